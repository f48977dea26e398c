namespace Corvane.Testing;

// The places where tests begin.
public sealed partial class GameDriver
{
    /// <summary>The files of a player who has been through the first run and left nothing open.</summary>
    private static Dictionary<string, byte[]>? workshopFiles;

    /// <summary>A newcomer who has just arrived in the first world, as its character.</summary>
    public static GameDriver InWorld(int seed = 1, int age = 9)
    {
        var game = new GameDriver(seed);
        game.Launch();
        game.GoThroughFirstRun(age);
        return game;
    }

    /// <summary>A returning player in a new model: one selected cube, in the select mode, with nothing to undo.</summary>
    public static GameDriver InWorkshop(int seed = 1)
    {
        workshopFiles ??= RecordWorkshopFiles();
        var game = new GameDriver(seed);
        foreach (var (path, bytes) in workshopFiles)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(game.DataPath(path))!);
            File.WriteAllBytes(game.DataPath(path), bytes);
        }
        game.Launch();
        game.Answer(AnswerSide.MiddleAnswer);
        game.Click("MenuNewModel");
        game.WaitUntilLoaded();
        return game;
    }

    /// <summary>A newcomer in the racing game, past the first-run screens, on the race set-up.</summary>
    public static GameDriver InRacing(int seed = 1)
    {
        var game = new GameDriver(seed);
        game.Launch(nameof(GameType.Racing));
        // The racing game asks only for the language before its set-up.
        game.Click("ConfirmLanguage");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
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

    /// <summary>Closes the welcome-back message, and waits for the creation that was left open.</summary>
    public void ComeBack()
    {
        Answer(AnswerSide.MiddleAnswer);
        WaitUntilLoaded();
    }

    /// <summary>Starts a new model at once, leaving unsaved work behind.</summary>
    public void StartNewModel()
    {
        OutOfGameActionsManager.Instance.AfterSaveActionNewModelFromMenu();
        WaitUntilLoaded();
    }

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

    private static Dictionary<string, byte[]> RecordWorkshopFiles()
    {
        using var game = InWorld();
        game.StartNewModel();
        game.Quit();
        return Directory
            .GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(game.Host.DataFolder, file), File.ReadAllBytes);
    }
}
