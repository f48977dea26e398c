namespace Corvane.Testing;

// The places where tests begin.
public sealed partial class GameDriver
{
    /// <summary>The files of a player who has been through the first run and left nothing open.</summary>
    private static Dictionary<string, byte[]>? workshopFiles;

    /// <summary>The settings that a first run of the racing game leaves, and nothing that it chose for its tutorial.</summary>
    private static Dictionary<string, byte[]>? racingFiles;

    /// <summary>A newcomer who has just arrived in the first world, as its character, and closed the help.</summary>
    public static GameDriver InWorld(int seed = 1, int age = 9)
    {
        var game = new GameDriver(seed);
        game.Launch();
        game.GoThroughFirstRun(age);
        game.CloseHelp();
        return game;
    }

    /// <summary>A returning player in a new model: one selected cube, in the select mode, with nothing to undo.</summary>
    /// <remarks>The help that a new model opens for a player of few creations is closed.</remarks>
    public static GameDriver InWorkshop(int seed = 1)
    {
        workshopFiles ??= RecordWorkshopFiles();
        var game = new GameDriver(seed);
        game.WriteDataFiles(workshopFiles);
        game.Launch();
        game.Answer(AnswerSide.MiddleAnswer);
        game.Click("MenuNewModel");
        game.WaitUntilLoaded();
        game.CloseHelp();
        return game;
    }

    /// <summary>A returning player in a new model with its cube taken away: nothing in the scene but the ground.</summary>
    public static GameDriver InAnEmptyWorkshop(int seed = 1)
    {
        var game = InWorkshop(seed);
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        game.Step(2);
        return game;
    }

    /// <summary>Puts help mode away, if it is open, as the welcome back does, and folds the extra tools it unfolded.</summary>
    public void CloseHelp()
    {
        if (!TutoHelpMB.IsHelpOn)
            return;
        TutoHelpMB.Instance.HideHelpPanel();
        MoreButtonsManager.Instance.HideAdvancedActions();
        Step();
    }

    /// <summary>A racer who has been here before and chose nothing yet, on the race set-up.</summary>
    /// <remarks>Only a first install starts the race tutorial: this racer has the settings of an earlier run.</remarks>
    public static GameDriver InRacing(int seed = 1, Action<GameDriver>? beforeLaunch = null)
    {
        var game = LaunchRacing(seed, beforeLaunch);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        return game;
    }

    /// <summary>A racer who has been here before, in the track's editor, opened by the set-up's pencil.</summary>
    public static GameDriver InTrackEditor(int seed = 1)
    {
        var game = InRacing(seed);
        game.Click("EditRaceModel");
        game.WaitUntilLoaded();
        return game;
    }

    /// <summary>A racer who has been here before, in a race just begun from the set-up's Start, past the controls' test.</summary>
    public static GameDriver InARaceUnderWay(int seed = 1)
    {
        var game = InRacing(seed);
        game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
        game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        RaceManager.Instance.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        return game;
    }

    /// <summary>
    /// A racer who has been here before, at GO of a race on a track and at a level, against the computer's racers;
    /// in a car of the test's choosing, if it names one, whose mission the racer has then won.
    /// </summary>
    public static GameDriver InARaceOn(string track, AIDifficulty difficulty, int seed = 1, string? vehicle = null)
    {
        var game = InRacing(seed);
        var setUp = RaceConfigurationMB.Instance;
        if (setUp.GetTrackName() != track)
        {
            // Only the first track can be chosen until the others are won; a test takes another one directly.
            setUp.GetModel(RaceSelectedModelType.Track).ModelName = track;
            setUp.LoadRacingTrack();
            game.Run(0.5f);
            game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 60);
        }
        game.Click("StartRaceButton_Players");
        game.Run(1);
        if (vehicle is not null)
        {
            foreach (var mission in RaceMissionsManager.Instance.Missions.Where(m => m.Reward.ModelName == vehicle))
            {
                mission.MarkDone();
                mission.CollectReward();
            }
            setUp.SelectModel(RaceSelectedModelType.Vehicle, vehicle);
            game.Run(0.5f);
            game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 60);
        }
        game.StartTheRaceAt(difficulty);
        return game;
    }

    /// <summary>On the set-up's players step, starts the race against the computer's racers at a level, up to GO.</summary>
    public void StartTheRaceAt(AIDifficulty difficulty)
    {
        RacerDataManager.Instance!.SetAIDifficulty((int)difficulty);
        Click("StartRaceButton");
        WaitUntil(() => RaceStarterMB.IsReadyToStartRace || RaceManager.Instance.IsRacing, seconds: 60);
        Run(1);
        if (!RaceManager.Instance.IsRacing)
            RaceManager.Instance.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction();
        WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 30);
    }

    /// <summary>The racing game of a racer who has been here before, as it starts, its first track still being made.</summary>
    public static GameDriver LaunchRacing(int seed = 1, Action<GameDriver>? beforeLaunch = null)
    {
        racingFiles ??= RecordRacingFiles();
        var game = new GameDriver(seed);
        game.WriteDataFiles(racingFiles);
        beforeLaunch?.Invoke(game);
        game.Launch(nameof(GameType.Racing));
        return game;
    }

    /// <summary>A newcomer in the racing game, whose first race starts the tutorial.</summary>
    public static GameDriver InFirstRace(int seed = 1)
    {
        var game = new GameDriver(seed);
        game.Launch(nameof(GameType.Racing));
        // The racing game asks only for the language before its set-up.
        game.Click("ConfirmLanguage");
        game.WaitUntil(() => RacerTutorialManager.Instance.IsInTutorial, seconds: 30);
        return game;
    }

    /// <summary>Language, age, terms and welcome.</summary>
    public void GoThroughFirstRun(int age = 9)
    {
        Click("ConfirmLanguage");
        Type(ScenesManager.Instance.ProfileScene.AgeInputField, $"{age}");
        Click("ProfileContinue");
        Click("ProfileAgree");
        Answer(AnswerSide.MiddleAnswer);
        WaitUntilLoaded();
    }

    /// <summary>
    /// Closes the welcome-back message, and waits for where it leads: the creation that was left open, or the main
    /// menu when none was, as an untouched new model is not kept.
    /// </summary>
    public void ComeBack()
    {
        Answer(AnswerSide.MiddleAnswer);
        if (ScenesManager.Instance.MainMenuScene.IsCurrentCreation)
        {
            WaitUntilLoaded();
            return;
        }
        WaitUntil(() =>
            ScenesManager.Instance.CurrentSceneType == SceneType.MainMenu
            && !LoadingManagerMB.Instance.IsSomethingLoading()
        );
        Run(1);
    }

    /// <summary>Starts a new model at once, leaving unsaved work behind.</summary>
    public void StartNewModel()
    {
        OutOfGameActionsManager.Instance.AfterSaveActionNewModelFromMenu();
        WaitUntilLoaded();
    }

    /// <summary>Waits until this question is asked.</summary>
    public void WaitForTheQuestion(QuestionTag question, float seconds = 40) =>
        WaitUntil(
            () =>
                ScenesManager.Instance.IsInMessageBox()
                && ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag == question,
            seconds
        );

    /// <summary>Waits for a question and presses one of its buttons.</summary>
    public void Answer(AnswerSide side)
    {
        WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 30);
        Run(0.5f);
        Click($"{side}");
    }

    /// <summary>Waits until the game screen shows and takes input.</summary>
    public void WaitUntilLoaded()
    {
        WaitUntil(
            () => ScenesManager.Instance.IsInGame() && !LoadingManagerMB.Instance.IsSomethingLoading(),
            seconds: 60
        );
        Run(1);
    }

    private void WriteDataFiles(Dictionary<string, byte[]> files)
    {
        foreach (var (path, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(DataPath(path))!);
            File.WriteAllBytes(DataPath(path), bytes);
        }
    }

    private static Dictionary<string, byte[]> RecordRacingFiles()
    {
        using var game = InFirstRace();
        game.Quit();
        var configuration = FileNameAndLocationManager.GetConfigurationFilePath();
        return new() { [Path.GetRelativePath(game.Host.DataFolder, configuration)] = File.ReadAllBytes(configuration) };
    }

    private static Dictionary<string, byte[]> RecordWorkshopFiles()
    {
        using var game = InWorld();
        game.StartNewModel();
        game.Quit();
        // The first world, which a new model leaves in the auto-save without a question, would come back at the
        // next start: this player has given it up.
        File.Delete(CreationFileNamesAccessor.GetCreationPath(FileNames.AutoSavedFilename));
        return Directory
            .GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(game.Host.DataFolder, file), File.ReadAllBytes);
    }
}
