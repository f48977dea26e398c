using System.Diagnostics;
using Corvane.Testing;

namespace Corvane.Window.Tests;

/// <summary>A race in the real window, by a racer who has been here before: started, driven, paused and left.</summary>
public sealed class RacingWindowTests() : GuidedWindowTests("--game", nameof(GameType.Racing))
{
    private const string ShortestTrack = "R_Track Tiny 2";

    private static RaceConfigurationWidgets SetUp => RaceConfigurationMB.Instance.Widgets;
    private static RaceUIMB RaceScreen => RaceManager.Instance.RaceUIMB;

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

    /// <summary>
    /// Three laps against seven racers on the shortest track, driven by the keys from what the window shows, to the
    /// end boards; then the replay and back, and the prize of a first finished race collected and put in the race.
    /// </summary>
    /// <remarks>
    /// On demand (`-explicit only`): the race alone takes two to four minutes, and on a busy machine the window may miss the press that
    /// chooses the track, where the steering, which knows only that track's road, loses its way.
    /// </remarks>
    [Fact(Explicit = true)]
    public void AWholeRaceIsDrivenToTheBoardsAndItsPrizeIsCollectedAndUsed()
    {
        ComeBackAfterTheFirstVisit(unlockedTrack: ShortestTrack);
        Click(SetUp.NextTrackModelButton);
        _guide.WaitUntil(
            () => RaceStarterMB.IsReadyToStartRace && RaceConfigurationMB.Instance.GetTrackName() == ShortestTrack,
            seconds: 60
        );
        Click(SetUp.RaceStartButton);
        Click(SetUp.RaceStartButton);
        _guide.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 10);
        ClickOn(SceneParts.Get<KeyboardInputTesterMB>().ReadyButtonRectTransform.Owner.Get<UiButton>()!);
        _guide.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 10);

        // The guide crosses its line at once, so that it shows the boards that the window is driven to.
        GameDriver.FinishTheRace();
        _guide.WaitUntil(() => RaceScreen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 10);
        var watch = _guide.FindButton(FieldNames.RaceEndWatchReplayButton);
        var (_, x, y, rgb) = LookAt(watch);
        DriveUntil(picture => picture.Shows(x, Screen.Height - 1 - y, rgb), TimeSpan.FromMinutes(5));

        ClickOn(watch);
        Click("RaceReplayBackButton");
        Click(FieldNames.RaceEndQuitButton);
        _guide.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 60);
        Click(SetUp.MissionsButtonGO.Get<UiButton>()!);
        // The board is laid out afresh once the prize is collected.
        static MissionItemLayout First() =>
            RaceConfigurationMB.Instance.RaceMissionsUIManager.Items.Single(item =>
                item.Item.Owner.Name == "Mission_00"
            );
        Click(First().MainButton);
        Click(First().SelectRewardModelButton);
        _guide.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 60);
        Assert.Equal(0, _window.Close());
        // The window kept the prize as the player's car.
        Assert.Contains("\"V_Kart\"", File.ReadAllText(Path.Combine(_window.DataFolder, "preferences.json")));
        ExpectNoErrors();
        _guide.TakeErrors();
    }

    /// <summary>
    /// Holds the throttle and steers by the keys, one press a frame as far as the road ahead leans; backs away when the
    /// car stands still, and has it put back on its wheels when that does not help. Lets go of the keys when the
    /// picture shows what is waited for.
    /// </summary>
    private void DriveUntil(Func<Screenshot, bool> isOver, TimeSpan patience)
    {
        var road = new RoadFollower(Screen.Width, Screen.Height);
        var held = new HashSet<string>();
        void Hold(string key, bool isDown)
        {
            if (isDown && held.Add(key))
                _window.KeyDown(key);
            else if (!isDown && held.Remove(key))
                _window.KeyUp(key);
        }
        var clock = Stopwatch.StartNew();
        var owed = 0.0;
        var backedAway = false;
        var (backOffs, rescues) = (0, 0);
        try
        {
            Hold("w", true);
            for (var picture = _window.Capture(); !isOver(picture); picture = _window.Capture())
            {
                if (clock.Elapsed > patience || _window.Program.HasExited)
                {
                    picture.Save(_window.DataFolder + ".png");
                    Assert.Fail(
                        $"The race did not end, after backing away {backOffs} times and {rescues} rescues. "
                            + $"Screenshot: {_window.DataFolder}.png\n{_window.Program.Transcript}"
                    );
                }
                if (!road.IsNewFrame(picture))
                    continue;
                var steer = road.Steer(picture);
                if (road.IsStuck)
                {
                    // Backed away and still stuck, it lies on its side or its back: R puts it on its wheels.
                    if (backedAway)
                    {
                        Hold("a", false);
                        Hold("d", false);
                        // Held over a few frames, or a busy window may miss it.
                        _window.Hold("r", seconds: 0.4);
                        Thread.Sleep(TimeSpan.FromSeconds(1));
                        rescues++;
                    }
                    else
                    {
                        var away = steer >= 0 ? "a" : "d";
                        Hold("w", false);
                        Hold("s", true);
                        Hold(away, true);
                        Thread.Sleep(TimeSpan.FromSeconds(1.5));
                        Hold("s", false);
                        Hold(away, false);
                        Hold("w", true);
                        backOffs++;
                    }
                    backedAway = !backedAway;
                    road.Unstick();
                    continue;
                }
                if (road.HasMoved)
                    backedAway = false;
                // A full press for each frame that the steering owes, so that a half turn is a press every other frame.
                owed += steer;
                var side =
                    owed > 0.5 ? "d"
                    : owed < -0.5 ? "a"
                    : null;
                owed -= side switch
                {
                    "d" => 1,
                    "a" => -1,
                    _ => 0,
                };
                Hold("a", side == "a");
                Hold("d", side == "d");
            }
        }
        finally
        {
            foreach (var key in held.ToList())
                Hold(key, false);
        }
    }

    /// <summary>A first visit asks for the language and begins the race tutorial; the next one opens on the set-up.</summary>
    /// <param name="unlockedTrack">A track that the racer was given since, besides the first one.</param>
    private void ComeBackAfterTheFirstVisit(string? unlockedTrack = null)
    {
        _guide.Launch(nameof(GameType.Racing));
        Click("ConfirmLanguage");
        _guide.WaitUntil(() => RacerTutorialManager.Instance.IsInTutorial, seconds: 30);
        // A busy window takes the press frames after the guide has gone on, and writes the answer only then: closed
        // before, it forgets the press and asks for the language again.
        var settings = Path.Combine(_window.DataFolder, FileNames.ConfigurationFilename);
        _window.WaitUntil(() => File.Exists(settings), RunningProgram.Patience, "the window keeps the language");
        byte[]? given = null;
        if (unlockedTrack is not null)
        {
            RaceTracksIdentifiersManager.Instance.GetIdentifier(
                RaceTracksIdentifiersManager.GetTrackIndex(unlockedTrack),
                out var track
            );
            ConfigurationManager.Instance.AvailableUids.Add(track);
            ConfigurationManager.Instance.SaveConfiguration();
            given = File.ReadAllBytes(FileNameAndLocationManager.GetConfigurationFilePath());
        }
        _guide.Quit();
        Assert.Equal(0, _window.Close());
        // The window comes back with the settings that the guide kept, the gift among them.
        if (given is not null)
            File.WriteAllBytes(settings, given);

        _window.Relaunch();
        _guide.StartAfresh();
        _guide.Launch(nameof(GameType.Racing));
        _guide.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
    }

    private void Click(UiComponent widget) => ClickOn(widget);
}
