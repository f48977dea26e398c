using Corvane.Testing;

namespace Corvane.Window.Tests;

/// <summary>A race in the real window, by a racer who has been here before: started, driven, paused and left.</summary>
public sealed class RacingWindowTests() : GuidedWindowTests("--game", nameof(GameType.Racing))
{
    private static RaceConfigurationWidgets SetUp => RaceConfigurationMB.Instance.Widgets;

    [Fact]
    public void ARaceCountsDownGoesOnTheThrottlePausesOnEscapeAndIsLeftForTheSetUp()
    {
        ComeBackAfterTheFirstVisit();
        // The set-up's one button leads to the racers, then starts the race.
        Click(SetUp.RaceStartButton);
        Click(SetUp.RaceStartButton);
        _guide.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 10);
        var ready = SceneParts.Get<KeyboardInputTesterMB>().ReadyButtonRectTransform.Owner.Get<UiButton>()!;
        ClickOn(ready);

        // The speed shows once the count-down is over.
        _guide.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 10);
        var speed = ScenesManager.Instance.InGameManagerMB.SpeedKPH;
        WaitUntilTheWindowShows(speed, RunningProgram.Patience, isPressable: false);
        var standing = Pixels(_window.Capture(), speed);
        // On a busy machine the game may live through only a part of a hold: the throttle is held again until the
        // speed moves, or patience runs out.
        var deadline = DateTime.UtcNow + RunningProgram.Patience;
        Screenshot driving;
        do
        {
            _window.Hold("w", seconds: 2);
            driving = _window.Capture();
        } while (Pixels(driving, speed).SequenceEqual(standing) && DateTime.UtcNow < deadline);
        if (Pixels(driving, speed).SequenceEqual(standing))
        {
            driving.Save(_window.DataFolder + ".png");
            Assert.Fail(
                $"The speed did not change. Screenshot: {_window.DataFolder}.png\n{_window.Program.Transcript}"
            );
        }

        _window.Press("Escape");
        _guide.Escape();
        WaitUntilTheWindowShows(_guide.FindButton(FieldNames.RaceQuitButton), RunningProgram.Patience);
        Assert.True(RaceManager.Instance.IsRacePaused);
        Click(FieldNames.RaceQuitButton);
        _guide.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        WaitUntilTheWindowShows(SetUp.RaceStartButton, RunningProgram.Patience);
        Assert.True(RaceConfigurationMB.Instance.IsTrackStep());
        Assert.Equal(0, _window.Close());
        ExpectNoErrors();
        _guide.TakeErrors();
    }

    /// <summary>A first visit asks for the language and begins the race tutorial; the next one opens on the set-up.</summary>
    private void ComeBackAfterTheFirstVisit()
    {
        _guide.Launch(nameof(GameType.Racing));
        Click("ConfirmLanguage");
        _guide.WaitUntil(() => RacerTutorialManager.Instance.IsInTutorial, seconds: 30);
        // A busy window takes the press frames after the guide has gone on, and writes the answer only then: closed
        // before, it forgets the press and asks for the language again.
        var settings = Path.Combine(_window.DataFolder, FileNames.ConfigurationFilename);
        _window.WaitUntil(() => File.Exists(settings), RunningProgram.Patience, "the window keeps the language");
        _guide.Quit();
        Assert.Equal(0, _window.Close());

        _window.Relaunch();
        _guide.StartAfresh();
        _guide.Launch(nameof(GameType.Racing));
        _guide.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
    }

    private void Click(UiComponent widget) => ClickOn(widget);
}
