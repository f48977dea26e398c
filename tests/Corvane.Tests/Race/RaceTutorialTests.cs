namespace Corvane.Tests.Race;

using Step = RacerTutorialManager.RacerTutoStep;

// A newcomer's first race with the tutorial, then the first track dressed step by step.
public sealed class RaceTutorialTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InFirstRace();

    private static RacerTutorialManager Tutorial => RacerTutorialManager.Instance;
    private static RaceConfigurationMB SetUp => RaceConfigurationMB.Instance;
    private static RaceUIMB Screen => RaceManager.Instance.RaceUIMB;
    private static DialogueMB Dialogue => SceneParts.Get<DialogueMB>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstInstallGreetsTheRacerAndPreparesTheSquareTrackWithoutRivals()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Equal(Step.WelcomeMessage, Tutorial.CurrentStep);
        Assert.Equal("TutoWelcome", Dialogue.LeftDialogTextField.Key);
        Assert.True(Dialogue.BottomLeftGO.IsActiveInHierarchy && Dialogue.IsContinueButtonVisible());
        Assert.True(Screen.GameName2QuorvelGO!.IsActiveInHierarchy);
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        Assert.Equal(0, SetUp.AIsNumber);
        Assert.Equal(RacerTutorialFirstTrackInitializer.TrackName, SetUp.GetTrackName());
        Assert.Equal(
            [
                RacerTutorialFirstTrackInitializer.StartCheckpointName,
                RacerTutorialFirstTrackInitializer.CheckpointSidesName,
                RacerTutorialFirstTrackInitializer.DirectionSignsName,
            ],
            new[]
            {
                RaceSelectedModelType.StartCheckpoint,
                RaceSelectedModelType.CheckpointSides,
                RaceSelectedModelType.DirectionSigns,
            }.Select(type => SetUp.GetModel(type).ModelName)
        );
        Assert.Equal(RacerTutorialFirstTrackInitializer.VehicleName, SetUp.GetCurrentModelName(1));
    }

    [Fact]
    public void TheRacerChoosesADriverThenAcceleratesIntoARaceAlone()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(Dialogue.ContinueButton);

        Assert.Equal(Step.ChooseYourCharacter, Tutorial.CurrentStep);
        Assert.True(SetUp.IsPlayersStep() && SetUp.IsInDriverSelection(1));
        Assert.False(Screen.GameName2QuorvelGO!.IsActiveInHierarchy || Dialogue.IsDialogBoxVisible());
        game.Run(0.75f);
        Assert.Equal("TutoChooseYourCharacter", Dialogue.LeftDialogTextField.Key);
        Assert.False(Screen.KeyboardLeftRightGO.IsActiveInHierarchy || Dialogue.IsContinueButtonVisible());
        game.Run(0.3f);
        Assert.True(Screen.KeyboardLeftRightGO.IsActiveInHierarchy);

        // Holding the stick for most of a second browses two drivers, and the racer may go on at once.
        var first = SetUp.GetCurrentModelName(1);
        var seen = new List<string>();
        game.Hold(Key.Right);
        for (var i = 0; i < 45; i++)
        {
            game.Step();
            if (SetUp.GetCurrentModelName(1) is var name && name != (seen.LastOrDefault() ?? first))
                seen.Add(name);
        }
        game.Release(Key.Right);
        Assert.Equal(2, seen.Count);
        Assert.True(Dialogue.IsContinueButtonVisible());
        game.Click(Dialogue.ContinueButton);

        Assert.Equal(Step.PrepareForRace, Tutorial.CurrentStep);
        Assert.True(Tutorial.SkipBackButtonBeforeRace());
        game.Run(1.05f);
        Assert.Equal("TutoPrepareRace", Dialogue.LeftDialogTextField.Key);
        Assert.True(Screen.KeyboardWASDGO.IsActiveInHierarchy);

        game.Hold(Key.W);
        game.Step(2);
        game.Release(Key.W);
        Assert.Equal(Step.Race, Tutorial.CurrentStep);
        Assert.False(Dialogue.IsContinueButtonVisible());
        game.Run(0.9f);
        Assert.True(Dialogue.IsDialogBoxVisible());
        game.Run(0.2f);
        Assert.False(Dialogue.IsDialogBoxVisible());
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 6);
        Assert.Equal(1, RaceManager.Instance.NbTotalPlayers);
        Assert.False(Tutorial.SkipInputs());

        // Standing still for two seconds brings the keys back.
        game.Run(2.1f);
        Assert.True(Screen.KeyboardWASDGO.IsActiveInHierarchy);
    }
}
