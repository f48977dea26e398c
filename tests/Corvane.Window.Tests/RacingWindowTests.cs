using System.Diagnostics;
using Corvane.Testing;

namespace Corvane.Window.Tests;

/// <summary>A race in the real window, by a racer who has been here before: started, driven, paused and left.</summary>
public sealed class RacingWindowTests() : GuidedWindowTests("--game", nameof(GameType.Racing))
{
    private const string ShortestTrack = "R_Track Tiny 2";

    /// <summary>The file of the choices that a player makes in the set-up, among others.</summary>
    private const string Choices = "preferences.json";

    private static RaceConfigurationWidgets SetUp => RaceConfigurationMB.Instance.Widgets;
    private static RaceUIMB RaceScreen => RaceManager.Instance.RaceUIMB;

    // How long a window is given to show that it has taken a click, and how many clicks it is given.
    private static readonly TimeSpan ClickPatience = TimeSpan.FromSeconds(30);
    private const int Clicks = 3;

    // A car that stands still again this soon after backing away has not got away from what stopped it.
    private static readonly TimeSpan StuckAgain = TimeSpan.FromSeconds(10);

    // A car that reads no speed for this long with the throttle held is held up by something.
    private static readonly TimeSpan StandingStill = TimeSpan.FromSeconds(2);

    // A car that has seen no road under it for this long is lost on the grass.
    private static readonly TimeSpan OffTheRoad = TimeSpan.FromSeconds(6);

    // How long the drive waits before it looks again for a frame that it has not read yet.
    private static readonly TimeSpan FrameWait = TimeSpan.FromMilliseconds(15);

    // How far off straight ahead, in degrees, the way must be for the wheel to be turned all the way; and how far the
    // arrow may point off straight ahead for the road in sight to be taken as the way.
    private const double ArrowFullTurn = 35;
    private const double ArrowAlongTheRoad = 75;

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
    /// Each click waits for the window to show what it leads to, and is made again while the window shows no sign of
    /// it: a busy window may be slow to take a click.
    /// On demand (`-explicit only`): a window of five to seven frames a second is driven to the end in two to four
    /// minutes, but at three, beside other work on the same cores, the car may still go on running into the inner post
    /// of the tight left bend until the drive's eight minutes are out.
    /// </remarks>
    [Fact(Explicit = true)]
    public void AWholeRaceIsDrivenToTheBoardsAndItsPrizeIsCollectedAndUsed()
    {
        // A car in pieces after a bump on a gate's post takes the steering long to put right.
        ComeBackAfterTheFirstVisit(unlockedTrack: ShortestTrack, carsBreak: false);
        StartARace(ShortestTrack, level: null);
        var watch = DriveToTheBoards();
        ClickUntil(watch, "watching the replay", () => Shows(_guide.FindButton("RaceReplayBackButton")));
        // The replay's bar hides two seconds after it was last used, and a click where it was only brings it back.
        ClickUntil(
            _guide.FindButton("RaceReplayBackButton"),
            "leaving the replay",
            () => Shows(_guide.FindButton(FieldNames.RaceEndQuitButton)),
            atOnce: true
        );
        ClickUntil(
            _guide.FindButton(FieldNames.RaceEndQuitButton),
            "leaving the boards for the set-up",
            () =>
            {
                _guide.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 60);
                return Shows(SetUp.MissionsButtonGO.Get<UiButton>()!);
            }
        );
        // The board is laid out afresh once the prize is collected.
        static MissionItemLayout First() =>
            RaceConfigurationMB.Instance.RaceMissionsUIManager.Items.Single(item =>
                item.Item.Owner.Name == "Mission_00"
            );
        ClickUntil(SetUp.MissionsButtonGO.Get<UiButton>()!, "opening the missions", () => Shows(First().MainButton));
        // The prize's button takes the place of the mission's, in the same colours.
        ClickUntil(First().MainButton, "collecting the prize", () => Draws(First().SelectRewardModelButton));
        ClickUntil(
            First().SelectRewardModelButton,
            "putting the prize in the race",
            () =>
            {
                _guide.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 60);
                return Draws(First().TaskDone);
            }
        );
        Assert.Equal(0, _window.Close());
        // The window kept the prize as the player's car.
        Assert.Contains("\"V_Kart\"", File.ReadAllText(Path.Combine(_window.DataFolder, Choices)));
        ExpectNoErrors();
        _guide.TakeErrors();
    }

    /// <summary>
    /// A newcomer's lesson, from the greeting to the set-up with a full grid: a driver chosen by the keys, three laps
    /// alone driven by the keys from what the window shows, with a word to go on from on the second lap and after each
    /// fall, then the track dressed part by part and a sky.
    /// </summary>
    [Fact]
    public void ANewcomersLessonIsRacedAndTheTrackDressedToTheSetUp()
    {
        _guide.Launch(nameof(GameType.Racing));
        var dialogue = SceneParts.Get<DialogueMB>();
        Click("ConfirmLanguage");
        _guide.WaitUntil(() => RacerTutorialManager.Instance.IsInTutorial && RaceStarterMB.IsReadyToStartRace, 30);
        ClickUntil(dialogue.ContinueButton, "leaving the greeting", () => Draws(dialogue.LeftDialogTextField));
        _window.Press("Right");
        _guide.Press(Key.Right);
        _guide.WaitUntil(dialogue.IsContinueButtonVisible, seconds: 7);
        ClickUntil(
            dialogue.ContinueButton,
            "leaving the drivers",
            () =>
            {
                _guide.WaitUntil(dialogue.IsContinueButtonVisible, seconds: 5);
                return Draws(dialogue.LeftDialogTextField);
            }
        );
        ClickUntil(
            dialogue.ContinueButton,
            "starting the race",
            () =>
            {
                _guide.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 10);
                return Shows(ScenesManager.Instance.InGameManagerMB.SpeedKPH, isPressable: false);
            }
        );

        var speed = ScenesManager.Instance.InGameManagerMB.SpeedKPH;
        Assert.Equal("0", speed.Text);
        var standsStill = Draws(speed);
        GameDriver.FinishTheRace();
        _guide.WaitUntil(() => RaceScreen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 10);
        var carryOn = RaceScreen.RaceEndContinueTutorialButton;
        // Each word of the race waits on its focused continue button, ringed in the warning colour.
        var asks = Rgb(Theme.Warning);
        DriveUntil(
            Shows(carryOn),
            standsStill,
            TimeSpan.FromMinutes(8),
            picture => CountLowerHalf(picture, asks) > WordsRing
        );

        ClickUntil(carryOn, "going on to the track", () => Draws(SetUp.ModelNameLabel));
        foreach (
            var part in new[]
            {
                RaceSelectedModelType.StartCheckpoint,
                RaceSelectedModelType.CheckpointSides,
                RaceSelectedModelType.DirectionSigns,
            }
        )
        {
            ClickUntil(SetUp.HeaderOf(part)!, $"choosing the {part}", () => Draws(SetUp.ModelNameLabel));
            ClickUntil(SetUp.NextTrackModelButton, $"trying another {part}", () => Draws(SetUp.ModelNameLabel));
        }
        ClickUntil(
            SetUp.SkyButton,
            "choosing a sky",
            () =>
            {
                _guide.WaitUntil(dialogue.IsContinueButtonVisible, seconds: 3);
                return Shows(dialogue.ContinueButton);
            }
        );
        ClickUntil(
            dialogue.ContinueButton,
            "ending the lesson",
            () =>
            {
                Assert.False(RacerTutorialManager.Instance.IsInTutorial);
                return Draws(SetUp.RaceStartButtonText);
            }
        );
        var startLine = RaceConfigurationMB.Instance.GetModel(RaceSelectedModelType.StartCheckpoint).ModelName;
        Assert.Equal(0, _window.Close());
        // The window kept the start line that the track was dressed with.
        Assert.Contains($"\"{startLine}\"", File.ReadAllText(Path.Combine(_window.DataFolder, Choices)));
        ExpectNoErrors();
        _guide.TakeErrors();
    }

    // More pixels of the warning colour than this in the lower half of the window: a word's ringed continue button.
    private const int WordsRing = 60;

    private static int CountLowerHalf(Screenshot picture, int rgb)
    {
        var count = 0;
        for (var y = Screen.Height / 2; y < Screen.Height; y += 1)
        for (var x = 0; x < Screen.Width; x += 1)
            if (picture[x, y] == rgb)
                count++;
        return count;
    }

    private static readonly string[] ShippedTracks =
    [
        Constants.DefaultTrack_Square,
        Constants.SpaceshipTrack,
        Constants.TwoRampsTrack,
        ShortestTrack,
    ];

    public static TheoryData<string, AIDifficulty> EveryTrackAtEveryLevel() =>
        [.. from track in ShippedTracks from level in Enum.GetValues<AIDifficulty>() select (track, level)];

    /// <summary>
    /// Three laps against the seven racers of the set-up's first visit on each shipped track at each level, driven by
    /// the keys from what the window shows, to the end boards, where the player's place and time show.
    /// </summary>
    /// <remarks>On demand (`-explicit only`): each race takes the window two to fifteen minutes.</remarks>
    [Theory(Explicit = true)]
    [MemberData(nameof(EveryTrackAtEveryLevel))]
    public void ThreeLapsAgainstSevenRacersAreDrivenToTheBoards(string track, AIDifficulty level)
    {
        ComeBackAfterTheFirstVisit(
            unlockedTrack: track == Constants.DefaultTrack_Square ? null : track,
            carsBreak: false
        );
        StartARace(track, level);
        Assert.Equal(RaceConfigurationMB.AIsMaxNumber, RaceManager.Instance.NbAIs);
        // The longest track takes the computer's slowest racers seven minutes.
        DriveToTheBoards(TimeSpan.FromMinutes(20));
        Assert.Equal(0, _window.Close());
        ExpectNoErrors();
        _guide.TakeErrors();
    }

    /// <summary>
    /// Chooses a track in the set-up, and a level for the racers unless it is null, and starts the race in both,
    /// through the controls' test to the count-down.
    /// </summary>
    private void StartARace(string track, AIDifficulty? level)
    {
        // The card names the first track before the arrow is clicked, so that it is known to name the next one after.
        WaitUntilTheWindowDraws(SetUp.ModelNameLabel, "the set-up shows the first track");
        if (RaceConfigurationMB.Instance.GetTrackName() != track)
            ClickUntil(
                SetUp.NextTrackModelButton,
                $"choosing {track}",
                () =>
                {
                    _guide.WaitUntil(
                        () => RaceStarterMB.IsReadyToStartRace && RaceConfigurationMB.Instance.GetTrackName() == track,
                        seconds: 60
                    );
                    return Draws(SetUp.ModelNameLabel);
                }
            );
        ClickUntil(SetUp.RaceStartButton, "going on to the racers", () => Draws(SetUp.RaceStartButtonText));
        if (level is { } chosen)
        {
            ClickUntil(
                SetUp.AiDifficultyCaption,
                "opening the levels",
                () => Shows(SetUp.AI_DifficultyButtons[(int)chosen])
            );
            ClickUntil(
                SetUp.AI_DifficultyButtons[(int)chosen],
                $"choosing {chosen}",
                () =>
                {
                    Assert.Equal(chosen, RacerDataManager.Instance!.AIDifficulty);
                    return Draws(SetUp.AI_DifficultyText);
                }
            );
        }
        ClickUntil(
            SetUp.RaceStartButton,
            "starting the race",
            () =>
            {
                _guide.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 10);
                return Shows(Ready);
            }
        );
        ClickUntil(
            Ready,
            "leaving the controls' test",
            () =>
            {
                _guide.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 10);
                return Shows(ScenesManager.Instance.InGameManagerMB.SpeedKPH, isPressable: false);
            }
        );
    }

    /// <summary>Drives the window's race to its end boards, and answers their button for the replay.</summary>
    /// <param name="patience">How long the drive may take, at most.</param>
    private UiButton DriveToTheBoards(TimeSpan? patience = null)
    {
        // The guide's car has not moved yet: its reading shows what the window's shows when the car stands still.
        var speed = ScenesManager.Instance.InGameManagerMB.SpeedKPH;
        Assert.Equal("0", speed.Text);
        var standsStill = Draws(speed);
        // The guide crosses its line at once, so that it shows the boards that the window is driven to.
        GameDriver.FinishTheRace();
        _guide.WaitUntil(() => RaceScreen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 10);
        var watch = _guide.FindButton(FieldNames.RaceEndWatchReplayButton);
        DriveUntil(Shows(watch), standsStill, patience ?? TimeSpan.FromMinutes(8));
        return watch;
    }

    private static UiButton Ready =>
        SceneParts.Get<KeyboardInputTesterMB>().ReadyButtonRectTransform.Owner.Get<UiButton>()!;

    /// <summary>
    /// Clicks a widget in both, once the window shows it, then waits for the window to show where the click has led
    /// the guide. A window that shows no sign of it after a while, and still shows the widget, has not taken the click:
    /// it is clicked again, a few times.
    /// </summary>
    /// <param name="step">What the click is for, to be named if it fails.</param>
    /// <param name="isDone">Called once the guide has gone on: whether a picture shows that the window has too.</param>
    /// <param name="atOnce">For a widget that may go away soon after it shows; the second click then brings it back.</param>
    private void ClickUntil(UiComponent widget, string step, Func<Func<Screenshot, bool>> isDone, bool atOnce = false)
    {
        var showsTheWidget = Shows(widget);
        var center = _guide.Reach(widget);
        _window.WaitUntil(() => showsTheWidget(_window.Capture()), RunningProgram.Patience, $"{step}: {widget} shows");
        // As a hand does: a press the moment that a button shows may come before the window takes presses.
        if (!atOnce)
            Thread.Sleep(TimeSpan.FromSeconds(1));
        void ClickTheWindow() => _window.Click((int)center.X, Screen.Height - (int)center.Y);
        ClickTheWindow();
        _guide.Click(widget);
        _guide.Run(1);
        var done = isDone();
        for (var click = 1; ; click++)
        {
            var clock = Stopwatch.StartNew();
            var picture = _window.Capture();
            for (; !done(picture) && clock.Elapsed < ClickPatience; picture = _window.Capture())
                Thread.Sleep(100);
            if (done(picture))
                return;
            if (click == Clicks || _window.Program.HasExited)
            {
                picture.Save(_window.DataFolder + ".png");
                Assert.Fail(
                    $"The window did not go on after {click} clicks, {step}. "
                        + $"Screenshot: {_window.DataFolder}.png\n{_window.Program.Transcript}"
                );
            }
            if (atOnce || showsTheWidget(picture))
                ClickTheWindow();
        }
    }

    /// <summary>Whether a picture of the window shows a widget as the guide draws it now, at one point of it.</summary>
    private Func<Screenshot, bool> Shows(UiComponent widget, bool isPressable = true)
    {
        var (_, x, y, rgb) = LookAt(widget, isPressable);
        return picture => picture.Shows(x, Screen.Height - 1 - y, rgb);
    }

    /// <summary>
    /// Whether a picture of the window shows a widget's words or icon as the guide draws them now: each pixel that
    /// stands out from the widget's background in the guide's drawing, but for a few at the edges of the strokes.
    /// </summary>
    private Func<Screenshot, bool> Draws(UiComponent widget)
    {
        var drawing = _guide.DrawInterface();
        var box = widget.Rect.ScreenRect;
        var points = new List<(int X, int Y, int Rgb)>();
        for (var y = (int)box.Min.Y; y < (int)box.Max.Y; y++)
        for (var x = (int)box.Min.X; x < (int)box.Max.X; x++)
            points.Add((x, y, Rgb(drawing.GetPixel(x, y))));
        var background = points.GroupBy(point => point.Rgb).MaxBy(colour => colour.Count())!.Key;
        var ink = points.FindAll(point => !Screenshot.AreAlike(point.Rgb, background));
        Assert.True(ink.Count > 20, $"{widget} shows nothing but its background.");
        return picture =>
            ink.Count(point => picture.Shows(point.X, Screen.Height - 1 - point.Y, point.Rgb)) > 0.9 * ink.Count;
    }

    private void WaitUntilTheWindowDraws(UiComponent widget, string step)
    {
        var draws = Draws(widget);
        _window.WaitUntil(() => draws(_window.Capture()), RunningProgram.Patience, step);
    }

    /// <summary>
    /// Holds the throttle and steers by the keys, one press a frame as far as the road ahead leans, or the red arrow
    /// points where the road does not show the way, round the posts and signs in the way; backs away when the car
    /// stands still, and has it put back on the road when it stands still again soon after, or is long off the road.
    /// Lets go of the keys when the picture shows what is waited for.
    /// </summary>
    /// <param name="standsStill">Whether a picture's speed reading shows the car standing still.</param>
    /// <param name="asksToGoOn">Whether a picture shows words that stop the race until Return goes on from them.</param>
    private void DriveUntil(
        Func<Screenshot, bool> isOver,
        Func<Screenshot, bool> standsStill,
        TimeSpan patience,
        Func<Screenshot, bool>? asksToGoOn = null
    )
    {
        var road = new RoadFollower(Screen.Width, Screen.Height);
        var arrow = new WayArrow(Screen.Width, Screen.Height);
        var posts = new PostWatch(Screen.Width, Screen.Height);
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
        TimeSpan? backedAwayAt = null;
        var (lastOnTheRoad, lastMoving) = (TimeSpan.Zero, TimeSpan.Zero);
        var (backOffs, rescues, frames, words) = (0, 0, 0, 0);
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
                if (asksToGoOn?.Invoke(picture) == true)
                {
                    // Every key let go first: a key held through the words drives nothing until it is let go.
                    foreach (var key in held.ToList())
                        Hold(key, false);
                    Thread.Sleep(TimeSpan.FromSeconds(0.5));
                    _window.Press("Return");
                    Thread.Sleep(TimeSpan.FromSeconds(1));
                    words++;
                    Hold("w", true);
                    lastMoving = lastOnTheRoad = clock.Elapsed;
                    continue;
                }
                if (!road.IsNewFrame(picture))
                {
                    // A look far quicker than a frame: the window needs the cores more than the looks do.
                    Thread.Sleep(FrameWait);
                    continue;
                }
                frames++;
                var steer = road.Steer(picture);
                if (arrow.Angle(picture) is { } way)
                {
                    // The road is followed while the arrow points roughly along it: the arrow points at the middle of
                    // the road far ahead, across the bends. A car off the road, or turned away, heads where it points.
                    var aim = road.SeesTheRoad && Math.Abs(way) < ArrowAlongTheRoad ? steer * ArrowFullTurn : way;
                    if (Math.Abs(aim) < 90)
                        aim = posts.Aim(picture, aim);
                    steer = Math.Clamp(aim / ArrowFullTurn, -1, 1);
                }
                if (road.SeesTheRoad)
                    lastOnTheRoad = clock.Elapsed;
                var isLost = clock.Elapsed - lastOnTheRoad > OffTheRoad;
                if (!standsStill(picture))
                    lastMoving = clock.Elapsed;
                if (road.IsStuck || isLost || clock.Elapsed - lastMoving > StandingStill)
                {
                    // Stuck again so soon, it lies on its side, or went back into what stopped it, such as a gate's post
                    // at the edge of the road: R puts it back on its wheels, where it was last on the road. So it does
                    // for a car long off the road, which may be pushing against a sign or a bush without standing still.
                    if (isLost || clock.Elapsed - backedAwayAt < StuckAgain)
                    {
                        Hold("a", false);
                        Hold("d", false);
                        // Held over a few frames, or a busy window may miss it.
                        _window.Hold("r", seconds: 0.4);
                        Thread.Sleep(TimeSpan.FromSeconds(1));
                        rescues++;
                        backedAwayAt = null;
                        lastOnTheRoad = clock.Elapsed;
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
                        backedAwayAt = clock.Elapsed;
                    }
                    road.Unstick();
                    lastMoving = clock.Elapsed;
                    continue;
                }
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
            TestContext.Current.TestOutputHelper?.WriteLine(
                $"Driven for {clock.Elapsed:m\\:ss} at {frames / clock.Elapsed.TotalSeconds:0.0} frames a second, "
                    + $"backing away {backOffs} times, with {rescues} rescues and {words} words gone on from."
            );
        }
    }

    /// <summary>A first visit asks for the language and begins the race tutorial; the next one opens on the set-up.</summary>
    /// <param name="unlockedTrack">A track that the racer was given since, besides the first one.</param>
    /// <param name="carsBreak">False for a racer who has since switched off the breaking of cars on big bumps.</param>
    private void ComeBackAfterTheFirstVisit(string? unlockedTrack = null, bool carsBreak = true)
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
        byte[]? chosen = null;
        if (!carsBreak)
        {
            RaceConfigurationMB.Instance.OnDisjointToggle(false);
            Preferences.Save();
            chosen = File.ReadAllBytes(Path.Combine(_guide.Host.DataFolder, Choices));
        }
        _guide.Quit();
        Assert.Equal(0, _window.Close());
        // The window comes back with the settings and the choices that the guide kept, the gift among them.
        if (given is not null)
            File.WriteAllBytes(settings, given);
        if (chosen is not null)
            File.WriteAllBytes(Path.Combine(_window.DataFolder, Choices), chosen);

        _window.Relaunch();
        _guide.StartAfresh();
        _guide.Launch(nameof(GameType.Racing));
        _guide.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
    }

    private void Click(UiComponent widget) => ClickOn(widget);
}
