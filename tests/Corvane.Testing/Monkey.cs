namespace Corvane.Testing;

/// <summary>Clicks, drags and types at random on whatever the game shows, as a small child might.</summary>
public sealed class Monkey
{
    private const int TrailLength = 12;
    private const int MostWaysOut = 20;
    private const float LongestWait = 60;

    private static readonly string[] Words =
    [
        "",
        "0",
        "1.5",
        "-3",
        "9",
        "45",
        "99999999",
        "NaN",
        "Car",
        "Data",
        "../x",
        "ff8000",
        "<b>{0}",
        "猫 🐱",
    ];

    // A shooting round hides the menu until it is left, which its pause panel does by the way home. A race's pause, the
    // race lesson's and a puzzle's are left by going on with the game. A page is left by its back arrow: a tap in its
    // middle can start what it offers, such as the practice shooter, whose end brings the page back. The card of a
    // puzzle or colour level that has ended takes neither the back key nor a tap, only its own buttons: its quit leads
    // back to the choice of levels.
    private static readonly string[] WaysOut =
    [
        "MiddleAnswer",
        "RightAnswer",
        "StopQuestButton",
        "RoundHome",
        "MenuResume",
        "MenuNewModel",
        FieldNames.RaceResumeButton,
        "RaceResume",
        "PuzzleResume",
        "GameOverQuit",
        "Back",
    ];

    // Kept in one game, the parent knows its pauses and panels too: a field of theirs may be taking the keys.
    private static readonly string[] PenWaysOut =
    [
        .. WaysOut,
        BlocksMenusLayout.CloseCreateButton,
        BlocksEditorLayout.CloseButton,
        FieldNames.CloseInventoriesButton,
    ];
    private static readonly Key[] HeldKeys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Space,
        Key.Q,
        Key.Z,
        Key.I,
        Key.J,
        Key.K,
        Key.L,
    ];
    private static readonly Key[][] Shortcuts =
    [
        [Key.Escape],
        [Key.Enter],
        [Key.Delete],
        [Key.R],
        [Key.F],
        [Key.C],
        [Key.Control, Key.Z],
        [Key.Control, Key.Z],
        [Key.Control, Key.Shift, Key.Z],
        [Key.Control, Key.Y],
        [Key.Control, Key.J],
        [Key.Control, Key.I],
        [Key.Control, Key.K],
        [Key.Control, Key.S],
        [Key.Control, Key.Shift, Key.S],
    ];
    private static readonly (int Width, int Height)[] WindowSizes =
    [
        (1280, 720),
        (1920, 1080),
        (1024, 768),
        (720, 1280),
    ];

    private readonly GameDriver game;
    private readonly IMonkeyPen? pen;
    private readonly Random random;
    private readonly Func<string>[] urges;
    private readonly Queue<string> trail = [];
    private readonly Dictionary<string, int> uses = [];
    private float busyFor;
    private bool quitAsked;

    /// <summary>A monkey that goes wherever its clicks take it, or, with a pen, stays in one game.</summary>
    public Monkey(GameDriver game, int seed, IMonkeyPen? pen = null)
    {
        (this.game, this.pen, random) = (game, pen, new(seed));
        (Func<string> Act, int Weight)[] table =
        [
            (UseControl, 45),
            (ClickElement, 16),
            (ClickAnywhere, 8),
            (DragAnywhere, 6),
            (DragFromSelection, 8),
            (DragStickOrList, 3),
            (PressShortcut, 8),
            (HoldKey, 4),
            (TurnWheel, 2),
            (Wait, 4),
            (ResizeWindow, 1),
        ];
        urges = [.. table.SelectMany(row => Enumerable.Repeat(row.Act, row.Weight))];
        ListenToTheLog();
    }

    private void ListenToTheLog()
    {
        Log.MessageLogged -= Note;
        Log.MessageLogged += Note;
    }

    // Every way of quitting that the player chooses says so in the log, as the racing game's quit button does.
    private void Note(LogMessage message)
    {
        quitAsked |= message is { IsError: false, Text: "Quit" };
        if (message.Text == IntroSmoothSpecificInitializer.TooFewCreaturesError)
            lessonsLackedCreatures = CreaturesThatWalkByThemselves() < IntroSmoothSpecificInitializer.MinMovingItems;
    }

    /// <summary>
    /// Whether the error is the lessons' call for creatures in a world that truly had too few: the child deleted them,
    /// stilled them, or took the lessons up in a creation without any, and the lessons make some, as they are meant to.
    /// Creatures that stood there walking by themselves, only not counted, are a fault that the call still reports.
    /// </summary>
    public bool IsALessonsCallForMissingCreatures(LogMessage error) =>
        error.Text == IntroSmoothSpecificInitializer.TooFewCreaturesError && lessonsLackedCreatures;

    // Counted as the call is made, before the lessons add theirs: those that wait for their walk to be set up as well.
    private static int CreaturesThatWalkByThemselves() =>
        ItemsManager
            .Instance.RegisteredAndPendingItems.Where(item =>
                !item.IsRemoved && item.ItemState.IsAutomatic && item.IsACharacterOrAnimal()
            )
            .Select(item => item.Id)
            .Distinct()
            .Count();

    /// <summary>The latest actions, oldest first, to explain a failure.</summary>
    public string Trail => string.Join(", ", trail);

    /// <summary>How many actions began in the pen, and how many times the monkey was taken back to it.</summary>
    public (int Inside, int BroughtBack) PenCounts => (actionsInside, broughtBack);

    private int actionsInside;
    private bool lessonsLackedCreatures;
    private int broughtBack;

    private static bool IsBusy =>
        LoadingManagerMB.Instance.IsSomethingLoading()
        || DataLoader.Instance.IsFinishingToLoad
        || DataLoader.Instance.IsGeneratingWorld
        || FreeModelsManager.Instance.IsRewarding;

    // What keeps it busy, for the report of a load that never ends.
    private static string Busy =>
        string.Join(
            ", ",
            new (bool On, string What)[]
            {
                (LoadingManagerMB.Instance.IsSomethingLoading(), "the loading sign"),
                (DataLoader.Instance.IsFinishingToLoad, "finishing a load"),
                (DataLoader.Instance.IsGeneratingWorld, "a world coming in"),
                (FreeModelsManager.Instance.IsRewarding, "a gift"),
            }
                .Where(each => each.On)
                .Select(each => each.What)
        );

    // What may keep the back key and the way out from working, for the report of a screen that cannot be left.
    private static string Holding =>
        string.Join(
            ", ",
            new (bool On, string What)[]
            {
                (true, $"in {GamesManager.Instance.Game.GameType}"),
                (
                    AnimationPlayer.Instance.IsPlaying,
                    AnimationPlayer.Instance.IsPaused ? "a paused lesson" : "a lesson"
                ),
                (UiFocus.IsTyping, "a field has the keys"),
                (UiDropdown.IsAnyOpen, "a drop-down is open"),
                (ShootersManager.Instance.IsOn, "a shooting round"),
                (ScreenshotButtonsHandler.IsTakingScreenShot, "a picture being taken"),
                (InventoryManager.Instance.IsInventoryDisplayed(), "the shelf is shown"),
                (ScenesManager.Instance.ArrivedFromMenu, "arrived from the menu"),
            }
                .Where(each => each.On)
                .Select(each => each.What)
        );

    // Kept in one game, a help that shows how it is done is waited out too, even in a race.
    private bool IsOnGameScreen =>
        ScenesManager.Instance.IsInGame()
        && !IsBusy
        && (
            ReachableControls().Exists(control => control.Owner.Name == FieldNames.MenuButton)
            || IsOnChoiceOfLevels
            || (IsOnRaceScreen && (pen is null || !AnimationPlayer.Instance.IsPlaying))
        );

    // The puzzles' choice of levels has no menu button either: it takes input when nothing covers it.
    private static bool IsOnChoiceOfLevels =>
        GamesManager.Instance.IsPuzzleStyleGame
        && ToolModeTester.Instance.IsInPuzzleSelectionMode()
        && !ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible
        && ReachableControls().Exists(control => control.Owner.Name.StartsWith("PuzzleCell", StringComparison.Ordinal));

    // The racing game has no menu button: its menus are the race's pause, which the back key opens, and the in-game
    // menu of the set-up. With none of them open, the race or its set-up takes input.
    private static bool IsOnRaceScreen =>
        GamesManager.Instance.IsRacingGame
        && !ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible
        && RaceManager.Instance.RaceUIMB is var race
        && !race.InRaceMenuPanelGO.IsActiveInHierarchy
        && !race.InRaceTutorialMenuPanelGO.IsActiveInHierarchy;

    /// <summary>
    /// Does one thing; if that closes the game, starts it again. Throws when the game closed unasked (when the player asks,
    /// it says goodbye or logs that it quits), or when it has been loading for a minute.
    /// </summary>
    public void Act()
    {
        KeepInPen();
        var start = GameTime.UnscaledNow;
        if (pen?.IsInside == true)
            actionsInside++;
        trail.Enqueue(Pick(urges)());
        if (trail.Count > TrailLength)
            trail.Dequeue();
        for (var frames = random.Next(1, 12); frames > 0 && !Runtime.HasQuit; frames--)
            game.Step();
        busyFor = IsBusy && !Runtime.HasQuit ? busyFor + GameTime.UnscaledNow - start : 0;
        if (busyFor > LongestWait)
            throw new InvalidOperationException($"Still loading ({Busy}) after {LongestWait} s, after {Trail}");
        StartAgainIfClosed();
    }

    /// <summary>
    /// Backs out of whatever is open, as a parent would, until the game screen takes input: by the usual ways out,
    /// else by a button that stops what is going on, else by a tap in the middle of the screen or Escape.
    /// </summary>
    public void ReturnToGame()
    {
        var blindTries = 0;
        // Each screen it found and what it did there, for the report: a way out may lead round to the same screen.
        var tried = new List<string>();
        for (var tries = 0; tries < MostWaysOut; tries++)
        {
            game.Run(2);
            StartAgainIfClosed();
            if (IsOnGameScreen)
                return;
            tried.Add(ScenesManager.Instance.CurrentSceneType.ToString());
            var wayOut =
                (pen is null ? WaysOut : PenWaysOut)
                    .Select(name => ReachableControls().Find(control => control.Owner.Name == name))
                    .FirstOrDefault(control => control is not null)
                ?? ReachableControls().Find(control => IsStopButton(control.Owner.Name));
            // A question that comes back after the same answer twice is answered the other way: going on with the
            // lessons keeps the menu hidden until they are watched, and the back key asks again whether to stop them.
            if (wayOut?.Owner.Name == "RightAnswer" && tried.Count(each => each.EndsWith(" RightAnswer")) >= 2)
                wayOut = ReachableControls().Find(control => control.Owner.Name == "LeftAnswer") ?? wayOut;
            // A showing with the interface hidden, such as the view that circles the creation, ends with a tap. The tap
            // comes first, also after a way out: Escape opens the menu over such a showing, and a tap after it only
            // closes that menu again, while the menu's resume button leads back to the showing.
            // A field that has the keys lets go of them on the back key, which only then reaches the screen: pressed for
            // the field alone, it leaves the turn of the blind tries as it was, or a tap that lands in the field again
            // and a back key that lets go of it would take turns for good. So with a drop-down's list open, which a tap
            // in the middle of the block editor can open, and the back key closes.
            var done = wayOut?.Owner.Name ?? "tap";
            if (wayOut is not null)
                game.Click(wayOut);
            else if (UiFocus.IsTyping || UiDropdown.IsAnyOpen || blindTries++ % 2 != 0)
            {
                game.Press(Key.Escape);
                done = "back key";
            }
            else
                game.Click(new Vector2(Screen.Width, Screen.Height) / 2);
            tried[^1] += $" {done}";
        }
        throw new InvalidOperationException(
            $"Stuck on {ScenesManager.Instance.CurrentSceneType} (loading: {IsBusy}; {Holding}) with {string.Join(", ", ReachableControls().Select(control => control.Owner.Name))}, having tried {string.Join("; ", tried)}, after {Trail}"
        );
    }

    // Once what was loading has come, back out to the game screen, and from there into the pen.
    private void KeepInPen()
    {
        if (pen is null || pen.IsInside || IsBusy)
            return;
        ReturnToGame();
        pen.BringBack(game);
        StartAgainIfClosed();
        broughtBack++;
        trail.Enqueue($"back to {pen.GameName}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private static bool IsStopButton(string name) =>
        name.StartsWith("Stop", StringComparison.Ordinal) && name.EndsWith("Button", StringComparison.Ordinal);

    private void StartAgainIfClosed()
    {
        if (!Runtime.HasQuit)
            return;
        if (ScenesManager.Instance.CurrentSceneType != SceneType.LastMessagePanel && !quitAsked)
            throw new InvalidOperationException(
                $"Closed on {ScenesManager.Instance.CurrentSceneType} without being asked, after {Trail}"
            );
        game.StartAfresh();
        game.Launch(pen?.GameName);
        quitAsked = false;
        ListenToTheLog();
        trail.Enqueue("start again");
    }

    // Asked about all together, so that a canvas of thousands of blocks does not make each action slow.
    private static List<UiControl> ReachableControls() =>
        UiHitTest.Reachable(Scene.FindAll<UiControl>().FindAll(control => control.IsLive && control.IsInteractable));

    private string UseControl()
    {
        if (
            ReachableControls().FindAll(control => pen?.MayPress(control.Owner.Name) != false)
            is not { Count: > 0 } controls
        )
            return Wait();
        // The less used of a few, so that rare screens get their share.
        var control = Enumerable
            .Range(0, 3)
            .Select(_ => Pick(controls))
            .MinBy(each => uses.GetValueOrDefault(each.Owner.Name))!;
        var (name, point) = (control.Owner.Name, control.Rect.ScreenCenter);
        uses[name] = uses.GetValueOrDefault(name) + 1;
        if (control is UiInputField)
            return $"type \"{TypeAt(point)}\" in {name}";
        if (control is UiSlider)
            game.Drag(point, point + RandomShift(), seconds: 0.2f);
        else
            game.Click(point);
        return name;
    }

    private string TypeAt(Vector2 point)
    {
        var word = Pick(Words);
        game.Click(point);
        game.Press(Key.Control, Key.A);
        game.Press(Key.Backspace);
        game.Type(word);
        if (random.Next(2) == 0)
            game.Press(Key.Enter);
        return word;
    }

    private string ClickElement()
    {
        var points = game
            .Elements.ConvertAll(game.ScreenPointOf)
            .FindAll(new Rect(0, 0, Screen.Width, Screen.Height).Contains);
        game.Click(points.Count > 0 ? Pick(points) : RandomPoint());
        return "click an element";
    }

    private string ClickAnywhere()
    {
        game.Click(RandomPoint());
        return "click anywhere";
    }

    private string DragAnywhere()
    {
        var start = RandomPoint();
        game.Drag(start, start + RandomShift(), seconds: 0.2f);
        return "drag anywhere";
    }

    /// <summary>A thumb stick or a list that shows, which only a drag moves.</summary>
    private string DragStickOrList()
    {
        var pads = UiHitTest.Reachable(
            Scene.FindAll<UiPointerEvents>().FindAll(pad => pad is UiJoystick or UiScrollView && pad.IsLive)
        );
        if (pads.Count == 0)
            return DragAnywhere();
        var pad = Pick(pads);
        var start = pad.Rect.ScreenCenter;
        game.Drag(start, start + RandomShift(), seconds: 0.3f);
        return $"drag {pad.Owner.Name}";
    }

    /// <summary>The handles stand along the screen's axes, more or less, so that is where it aims.</summary>
    private string DragFromSelection()
    {
        if (game.Selection is not [var selected, ..])
            return DragAnywhere();
        var start = game.ScreenPointOf(selected) + Pick([Vector2.UnitX, Vector2.Up]) * random.Next(-140, 140);
        game.Drag(start, start + RandomShift(), seconds: 0.3f);
        return "drag by the selection";
    }

    private string PressShortcut()
    {
        var keys = Pick(Shortcuts);
        game.Press(keys);
        return string.Join('+', keys);
    }

    private string HoldKey()
    {
        var key = Pick(HeldKeys);
        game.Hold(key);
        game.Step(random.Next(5, 40));
        game.Release(key);
        return $"hold {key}";
    }

    private string TurnWheel()
    {
        game.TurnWheel(random.Next(-3, 4));
        return "wheel";
    }

    private string Wait()
    {
        game.Run(1);
        return "wait";
    }

    private string ResizeWindow()
    {
        var (width, height) = Pick(WindowSizes);
        game.Resize(width, height);
        return $"resize to {width}x{height}";
    }

    private Vector2 RandomPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private Vector2 RandomShift() => new(random.Next(-200, 200), random.Next(-200, 200));

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
