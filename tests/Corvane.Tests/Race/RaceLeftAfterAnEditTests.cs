namespace Corvane.Tests.Race;

// The ways out of a race whose track was changed during it, besides its menus: each asks whether to save the track
// before it leaves the race, and does what it leads to only once the question is answered.
public sealed class RaceLeftAfterAnEditTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InRacing();

    private static RaceConfigurationMB SetUp => RaceConfigurationMB.Instance;
    private static RaceUIMB Screen => RaceManager.Instance.RaceUIMB;
    private static RaceMission Kart => RaceMissionsManager.Instance.GetMission(MissionEnum.FinishFirstRace);
    private static RaceMission AWin => RaceMissionsManager.Instance.GetMission(MissionEnum.Win1Race);

    public void Dispose() => game.Dispose();

    public enum Way
    {
        /// <summary>A mission started from the board at the race's end.</summary>
        MissionStart,

        /// <summary>A collected prize put into the race from the board at the race's end.</summary>
        PrizeChoice,

        /// <summary>The note on a car without working wheels, answered during the race.</summary>
        WheelsNote,
    }

    /// <summary>
    /// After a race on a changed track, a mission started from the board at its end asked whether to save the track
    /// and set the race up for the mission at once: the race's end came back over the question, which went away, and
    /// the mission was never started. A prize chosen there left the race's end behind the board, its car made again.
    /// The note on a car without wheels chose the stand-in before the question was answered. Each now waits for the
    /// answer; closed without one, the question leaves the player where they were, and nothing has changed.
    /// </summary>
    [Theory]
    [InlineData(Way.MissionStart, AnswerSide.LeftAnswer)]
    [InlineData(Way.MissionStart, AnswerSide.RightAnswer)]
    [InlineData(Way.PrizeChoice, AnswerSide.LeftAnswer)]
    [InlineData(Way.PrizeChoice, AnswerSide.RightAnswer)]
    [InlineData(Way.WheelsNote, AnswerSide.LeftAnswer)]
    [InlineData(Way.WheelsNote, AnswerSide.RightAnswer)]
    public void AfterARaceOnAChangedTrackEachWayOutAsksToSaveItThenGoesThrough(Way way, AnswerSide answer)
    {
        // The kart won, so that the stand-in for a car without wheels is another car than the race's.
        Kart.MarkDone();
        Kart.CollectReward();
        SetUp.SetAIsNumberToX(3);
        RaceOnAChangedTrack();
        if (way != Way.WheelsNote)
            ToTheBoardAtTheRaceEnd();
        var before = (SetUp.AIsNumber, SetUp.GetRaceData().VehicleName);

        TakeTheWay(way);
        AssertAskedWithNothingChanged(before);
        game.Click(ScenesManager.Instance.QuestionsMessagesManager.QuestionUIManager.Dialog.CloseButton);
        game.Step();
        Assert.False(ScenesManager.Instance.IsMessageBoxShown());
        Assert.Equal(before, (SetUp.AIsNumber, SetUp.GetRaceData().VehicleName));
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        if (way == Way.WheelsNote)
            Assert.True(Screen.IsInRaceMenuPanelVisible() && RaceManager.Instance.IsRacePaused);
        else
            Assert.Equal((true, false), (SetUp.IsMissionsBoardVisible(), Screen.IsRaceEndPanelVisible()));

        TakeTheWay(way);
        game.Answer(answer);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(1);

        Assert.False(RaceManager.Instance.IsRacing || RaceManager.Instance.IsEndOfRace || EndOfRaceManager.IsRaceEnd);
        Assert.False(Screen.IsRaceEndPanelVisible() || Screen.IsInRaceMenuPanelVisible());
        Assert.Equal(ToolModeType.PreRace, game.Tool);
        var (ais, car, isBoardOpen) = way switch
        {
            Way.MissionStart => (7, before.VehicleName, false),
            Way.PrizeChoice => (3, Kart.Reward.ModelName, true),
            _ => (3, Kart.Reward.ModelName, false),
        };
        Assert.Equal((ais, car), (SetUp.AIsNumber, SetUp.GetRaceData().VehicleName));
        // The board chosen from stays open; otherwise the set-up shows.
        Assert.Equal(
            (isBoardOpen, !isBoardOpen),
            (SetUp.IsMissionsBoardVisible(), SetUp.IsRaceConfigurationSceneVisible())
        );
        Assert.Equal(car, RaceVehiclesManager.Instance.Player1VehicleManager!.VehicleTopElement!.ModelName);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A track changed during the race and saved or dropped on the way out, from its menu or from its end, was still
    /// taken for unsaved work: the answer came while the race ran, or once the next one stood ready, when what the race
    /// does to the scene is not counted, and so the save's or the drop's clearing was not counted either. Quitting the
    /// game then asked to save the track again.
    /// </summary>
    [Theory]
    [InlineData(false, AnswerSide.LeftAnswer)]
    [InlineData(false, AnswerSide.RightAnswer)]
    [InlineData(true, AnswerSide.LeftAnswer)]
    [InlineData(true, AnswerSide.RightAnswer)]
    public void ATrackSavedOrDroppedOnTheWayOutOfTheRaceIsNoLongerUnsavedWork(bool atTheEnd, AnswerSide answer)
    {
        RaceOnAChangedTrack();
        if (atTheEnd)
        {
            GameDriver.EndTheRaceFirst();
            game.WaitUntil(() => Screen.IsInRaceEndButtonsVisible(), seconds: 3);
            game.Click(FieldNames.RaceEndQuitButton);
        }
        else
        {
            RaceManager.Instance.PauseRace();
            Screen.DisplayAppropriateRaceMenu();
            game.Step();
            game.Click(FieldNames.RaceQuitButton);
        }
        game.WaitForTheQuestion(QuestionTag.SaveBeforeLeavingRace, seconds: 1);
        game.Answer(answer);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        var copy = Path.Combine(CreationFileNamesAccessor.GetCreationsFolderPath(), SetUp.GetTrackName() + ".vk3");
        Assert.Equal(answer == AnswerSide.LeftAnswer, File.Exists(copy));
        Assert.False(DataSaver.Instance.HasSomethingChanged);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The race stopped to edit its track and taken up again, the track marked changed as any edit marks it.</summary>
    private void RaceOnAChangedTrack()
    {
        game.Click(SetUp.Widgets.RaceStartButton);
        game.Click(SetUp.Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        RaceManager.Instance.PauseRace();
        Screen.DisplayAppropriateRaceMenu();
        game.Step();
        game.Click(FieldNames.RaceEditTrackButton);
        game.Step();
        DataSaver.Instance.HasSomethingChanged = true;
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
    }

    /// <summary>The race won, and the board opened over its end, where the kart won before can be chosen.</summary>
    private void ToTheBoardAtTheRaceEnd()
    {
        GameDriver.EndTheRaceFirst();
        game.WaitUntil(() => Screen.IsInRaceEndButtonsVisible(), seconds: 3);
        SetUp.ShowMissionButtonAction();
        game.Step();
    }

    private void TakeTheWay(Way way)
    {
        switch (way)
        {
            case Way.MissionStart:
                Assert.Equal(MissionState.ReadyToStart, AWin.MissionState);
                game.Click(AWin.Button!);
                break;
            case Way.PrizeChoice:
                game.Click(Kart.SelectModelButton!);
                break;
            default:
                MessagesManager.Instance.DisplayWheelsInstructionsMessage();
                game.WaitForTheQuestion(QuestionTag.WheelsInstructions, seconds: 5);
                game.Click("MiddleAnswer");
                break;
        }
        game.Step();
    }

    private static void AssertAskedWithNothingChanged((int, string) before)
    {
        Assert.True(ScenesManager.Instance.IsMessageBoxShown());
        Assert.Equal(
            QuestionTag.SaveBeforeLeavingRace,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
        Assert.Equal(before, (SetUp.AIsNumber, SetUp.GetRaceData().VehicleName));
        Assert.False(SetUp.IsRaceConfigurationSceneVisible() || Screen.IsRaceEndPanelVisible());
    }
}
