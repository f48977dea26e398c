using Corvane.Tests.Puzzle;
using Google.FlatBuffers;

namespace Corvane.Tests.Tutorials.Lessons;

public sealed class ShippedLessonsTests
{
    private const float LessonSpeed = 0.32f;

    private static readonly ButtonId[] ButtonOrder =
    [
        ButtonId.NavigationSwitcher,
        ButtonId.MouseModeButton,
        ButtonId.CreateElementThenEditButton,
        ButtonId.DeleteButton,
        ButtonId.PaintModeButton,
        ButtonId.ParentParameterButton,
        ButtonId.OpenColorPicker,
        ButtonId.PrefabParameterButton,
        ButtonId.SelectionTypeSingleMultipleSwitcher,
        ButtonId.DeleteSelectedElements,
        ButtonId.ElementDuplicated,
        ButtonId.PositionViewButton,
        ButtonId.RotateViewButton,
        ButtonId.RotationCenterViewButton,
        ButtonId.ResizeViewButton,
        ButtonId.HideOtherElements,
        ButtonId.ApplyToChildrenSwitcher,
    ];

    public static TheoryData<int> Lessons => [.. Enumerable.Range(0, ButtonOrder.Length)];

    // The copy lesson's last caption starts at a step that no lesson has: it is kept back on purpose.
    private const int KeptBackFrom = 10000;

    private static AnimationPlayer Player => AnimationPlayer.Instance;

    /// <summary>The first step of each caption of a lesson, but for one kept back.</summary>
    private static int[] CaptionStarts(int index)
    {
        var rows = HelpAnimationTexts.GetStepRanges(index);
        return
        [
            .. Enumerable.Range(0, rows.GetLength(0)).Select(row => rows[row, 0]).Where(each => each < KeptBackFrom),
        ];
    }

    private static Dictionary<int, Vector3> Positions(List<GeneratedElement> elements) =>
        elements.ToDictionary(each => each.Id, each => each.GO2Position());

    private static AnimationPlayerMB Steps => SceneParts.Get<AnimationPlayerMB>();

    // A caption over the hand hides what the hand presses (the fingertip is the thumb's centre), or the hand's picture
    // hides the caption's words.
    private static bool HandOver(UiRect caption)
    {
        var hand = SceneParts.Get<HandMB>();
        var thumbs = new[]
        {
            (hand.LeftThumbContainer, hand.LeftThumbIcon),
            (hand.RightThumbContainer, hand.RightThumbIcon),
        };
        return thumbs.Any(each =>
            {
                var (thumb, picture) = each;
                if (!thumb.Owner.IsActiveInHierarchy)
                    return false;
                var tip = thumb.ScreenCenter;
                return new Rect(tip.X - 8, tip.Y - 8, 16, 16).Overlaps(caption.ScreenRect) || Hides(picture);
            })
            // The two fingers of a zoom reach the words of the caption that speaks of the wheel.
            || Hides(hand.Finger1)
            || Hides(hand.Finger2);

        bool Hides(UiImage picture) =>
            picture.Owner.IsActiveInHierarchy
            && picture.Rect.ScreenRect.Intersection(caption.ScreenRect) is { Width: > 16, Height: > 16 }
            && DrawnAt(picture) >= DrawnAt(caption);
        static int DrawnAt(UiComponent part) => part.Owner.GetInParent<UiCanvas>()!.SortOrder;
    }

    // The lesson's bar over a row of actions at the bottom, such as the linking tool's, hides what the lesson shows;
    // over the info line, whose words take two lines when a linked shape is chosen, it hides what was clicked.
    private static string? RowUnderTheBar()
    {
        var bar = SceneParts.Get<AnimationControllerMB>().AnimationPlayingInfoBoxRectTransform!;
        if (!bar.Owner.IsActiveInHierarchy)
            return null;
        var screen = ScenesManager.Instance.InGameManagerMB.Screen;
        return screen
            .Dock.Transform.Children.Concat(screen.InfoLine.Transform.Children)
            .Select(row => row.Owner)
            .FirstOrDefault(row =>
                row.IsActiveInHierarchy
                && row.Require<UiRect>().ScreenRect.Intersection(bar.ScreenRect) is { Width: > 1, Height: > 1 }
            )
            ?.Name;
    }

    // A caption over the tool's own panels at the top, such as the size panel or the bar of steps, hides what it speaks
    // of, as one over a side panel would.
    private static string? ToolPanelUnder(UiRect caption) =>
        ScenesManager
            .Instance.InGameManagerMB.Screen.ToolPanels.Transform.Children.Select(panel => panel.Owner)
            .FirstOrDefault(panel =>
                panel.IsActiveInHierarchy && panel.Require<UiRect>().ScreenRect.Overlaps(caption.ScreenRect)
            )
            ?.Name;

    // A caption on the lesson's bar hides its pause, its stop or its speed, and the bar hides the caption's words.
    private static bool OnTheBar(UiRect caption)
    {
        var bar = SceneParts.Get<AnimationControllerMB>().AnimationPlayingInfoBoxRectTransform!;
        return bar.Owner.IsActiveInHierarchy
            && bar.ScreenRect.Intersection(caption.ScreenRect) is { Width: > 1, Height: > 1 };
    }

    // A caption over a row at the top, such as the tool's switches that drop below the selection's bar as the lesson
    // selects, hides the switches that the lesson speaks of.
    private static string? TopRowUnder(UiRect caption) =>
        Cards(ScenesManager.Instance.InGameManagerMB.Screen.TopCenter.Transform)
            .FirstOrDefault(row => row.ScreenRect.Intersection(caption.ScreenRect) is { Width: > 1, Height: > 1 })
            ?.Owner.Name;

    private static IEnumerable<UiRect> Cards(Transform parent) =>
        parent
            .Children.Where(child => child.Owner.IsActiveInHierarchy)
            .SelectMany(child =>
                child.Owner.Get<Tray>() is null && child.Owner.Get<UiButton>() is null
                    ? Cards(child)
                    : [child.Owner.Require<UiRect>()]
            );

    // A caption over the button that the lesson has lit hides what the child is to press, for as long as it is lit.
    private static string? LitButtonUnder(UiRect caption)
    {
        var (frame, field) = (SceneParts.Get<HandMB>().MagentaFrame, HelpButtonHighlighter.Instance.LastFramedField);
        if (!frame.Owner.IsActiveInHierarchy || field == "")
            return null;
        var lit = SceneFields.Find(field)?.Get<UiRect>() ?? frame.Rect;
        return lit.ScreenRect.Intersection(caption.ScreenRect) is { Width: > 1, Height: > 1 } ? field : null;
    }

    // A caption over the round button that floats beside the selection hides the way to the selection's actions.
    private static bool OnTheToolsButton(UiRect caption) =>
        SceneFields.Find(FieldNames.SelectedElementsActionsButton) is { IsActiveInHierarchy: true } button
        && button.Require<UiRect>().ScreenRect.Intersection(caption.ScreenRect) is { Width: > 1, Height: > 1 };

    // A caption over a number box beside a handle hides the value that the lesson's drag changes.
    private static string? NumberBoxUnder(UiRect caption) =>
        InputFieldsMB.Instance.ShownFieldOver(caption.ScreenRect)?.Owner.Name;

    private static List<AnimationVK3> ShippedFile()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", FieldNames.AnimationsPathInResources);
        return FromFlatDataAnimationsLoader.GetAnimations(new ByteBuffer(File.ReadAllBytes(path)));
    }

    // The build tool's lesson presses +, the button that builds, and its caption must say so, not name the tool.
    [Theory]
    [MemberData(nameof(Texts.ShippedTextsTests.Shipped), MemberType = typeof(Texts.ShippedTextsTests))]
    public void TheBuildLessonsCaptionNamesThePlusButtonWhereItsHandPressesIt(LanguageType language)
    {
        const int buildLesson = 2;
        using var game = GameDriver.InWorkshop();
        var steps = ShippedFile()[buildLesson].RecordedActions;
        var captions = TextFiles
            .Read(language)[HelpAnimationTexts.TextsKey]
            .Replace("\r", "")
            .Split('\n')[buildLesson]
            .Split(HelpAnimationTexts.delimiter);
        var rows = HelpAnimationTexts.GetStepRanges(buildLesson);
        var presses = Enumerable
            .Range(0, steps.Count)
            .Where(step => steps[step] is ButtonClickRecordedAction { ButtonId: ButtonId.CreateElement })
            .ToList();
        var shown = Enumerable
            .Range(0, rows.GetLength(0))
            .Where(row => presses.Any(step => rows[row, 0] <= step && step <= rows[row, 1]))
            .Select(row => captions[row])
            .ToList();

        Assert.NotEmpty(presses);
        Assert.NotEmpty(shown);
        Assert.Contains(shown, caption => caption.Contains('+') || caption.Contains('＋'));
    }

    /// <summary>
    /// The lesson that shows only the chosen shape says that nothing is in the way once its hand has hidden the
    /// others, not while it still goes to the button, and for long enough to be read.
    /// </summary>
    [Fact]
    public void TheOnlyThisOneLessonSaysNothingIsInTheWayOnceTheOthersAreHidden()
    {
        using var game = GameDriver.InWorkshop();
        var (beforeHiding, whileHidden) = (0f, 0f);

        SceneParts.Get<AnimationControllerMB>().LoadAnimation(15, false);
        SceneParts.Get<AnimationControllerMB>().PlayAnimationButton();
        game.WaitUntil(
            () =>
            {
                if (
                    Steps.AnimHelpTextGO is { IsActiveInHierarchy: true }
                    && Steps.AnimHelpText?.Text is "Now nothing is in the way."
                )
                {
                    if (ElementsHider.Instance.IsHidingElements)
                        whileHidden += GameTime.Delta;
                    else
                        beforeHiding += GameTime.Delta;
                }
                return !Player.IsPlayingOrPreparingAnimation;
            },
            60
        );

        Assert.Equal(0, beforeHiding);
        Assert.InRange(whileHidden, 1.5f, 10);
    }

    [Fact]
    public void TheShippedFileHoldsTheSeventeenLessonsInTheOrderOfTheirButtons()
    {
        using var game = GameDriver.InWorkshop();
        var lessons = ShippedFile();

        Assert.Equal(ButtonOrder, lessons.Select(each => each.ButtonId));
        Assert.All(lessons, each => Assert.Equal(2, each.Version));
        Assert.All(lessons, each => Assert.NotEmpty(each.InitialState.Ges));
        Assert.All(
            lessons,
            each =>
                Assert.NotEqual(
                    each.DescriptionKey,
                    LocalizationManager.Instance.GetLocalizedValue(each.DescriptionKey)
                )
        );
    }

    // Each lesson in a wide, an old square-ish, a large and an upright window: what stands where the lesson's bar and
    // caption go changes with the window's shape. German words are longer, and Arabic ones read from the right.
    public static TheoryData<int, int, int, LanguageType> LessonsInEachWindow =>
        [
            .. Enumerable
                .Range(0, ButtonOrder.Length)
                .SelectMany(index =>
                    new[]
                    {
                        (index, 1280, 720, LanguageType.en),
                        (index, 720, 1280, LanguageType.en),
                        (index, 1024, 768, LanguageType.en),
                        (index, 1920, 1080, LanguageType.en),
                        (index, 1024, 768, LanguageType.de),
                        (index, 720, 1280, LanguageType.ar),
                    }
                ),
        ];

    [Theory]
    [MemberData(nameof(LessonsInEachWindow))]
    public void EachLessonPlaysEveryStepAndEveryCaptionInTheHelpWorld(
        int index,
        int width,
        int height,
        LanguageType language
    )
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.Resize(width, height);
        var lesson = HelpAnimationsManager.Instance.GetAnimation(index);
        var own = game.Elements.Select(each => each.Id).ToHashSet();
        Player.AnimationSpeedCoeff = LessonSpeed;
        HashSet<string> captions = [];
        int deepestStep = -1;
        List<GeneratedElement>? atTheEnd = null;
        var starts = CaptionStarts(index);
        // Where the shapes stand as each caption starts, and as the lesson ends.
        List<Dictionary<int, Vector3>> atEachCaption = [];
        Dictionary<int, Vector3>? positionsAtTheEnd = null;
        bool choseAShape = false;
        HashSet<int> chosenOneAtATime = [];
        HashSet<string> coveredByTheirCaption = [];
        HashSet<string> underTheBar = [];
        HashSet<string> overToolPanels = [];
        HashSet<string> overNumberBoxes = [];
        HashSet<string> overTheBar = [];
        HashSet<string> overTopRows = [];
        HashSet<string> overTheLitButton = [];
        HashSet<string> overTheToolsButton = [];

        SceneParts.Get<AnimationControllerMB>().LoadAnimation(index, false);
        SceneParts.Get<AnimationControllerMB>().PlayAnimationButton();
        var start = game.Elements.ToDictionary(each => each.Id, each => each.Color);
        game.WaitUntil(
            () =>
            {
                if (Steps.AnimHelpTextGO is { IsActiveInHierarchy: true } && Steps.AnimHelpText is { } text)
                {
                    captions.Add(text.Text);
                    if (HandOver(Steps.AnimHelpTextGO.Get<UiRect>()!))
                        coveredByTheirCaption.Add(text.Text);
                    if (ToolPanelUnder(Steps.AnimHelpTextGO.Get<UiRect>()!) is { } panel)
                        overToolPanels.Add($"{panel}: {text.Text}");
                    if (NumberBoxUnder(Steps.AnimHelpTextGO.Get<UiRect>()!) is { } box)
                        overNumberBoxes.Add($"{box}: {text.Text}");
                    if (OnTheBar(Steps.AnimHelpTextGO.Get<UiRect>()!))
                        overTheBar.Add(text.Text);
                    if (TopRowUnder(Steps.AnimHelpTextGO.Get<UiRect>()!) is { } topRow)
                        overTopRows.Add($"{topRow} at step {Steps.StepCount}: {text.Text}");
                    if (LitButtonUnder(Steps.AnimHelpTextGO.Get<UiRect>()!) is { } lit)
                        overTheLitButton.Add($"{lit} at step {Steps.StepCount}: {text.Text}");
                    if (OnTheToolsButton(Steps.AnimHelpTextGO.Get<UiRect>()!))
                        overTheToolsButton.Add($"step {Steps.StepCount}: {text.Text}");
                }
                if (RowUnderTheBar() is { } row)
                    underTheBar.Add(row);
                deepestStep = Math.Max(deepestStep, Steps.StepCount);
                choseAShape |= Player.IsPlaying && game.Selection.Count > 0;
                if (Player.IsPlaying && game.Selection.Count == 1)
                    chosenOneAtATime.Add(game.Selection[0].Id);
                if (
                    Player.IsPlaying
                    && atEachCaption.Count < starts.Length
                    && Steps.StepCount >= starts[atEachCaption.Count]
                )
                    atEachCaption.Add(Positions(game.Elements));
                if (Player.IsPlaying && Steps.StepCount >= lesson.RecordedActions.Count)
                {
                    atTheEnd = game.Elements;
                    positionsAtTheEnd = Positions(atTheEnd);
                }
                return !Player.IsPlayingOrPreparingAnimation;
            },
            240
        );

        int played = lesson.RecordedActions.Count;
        Assert.All(starts, start => Assert.True(start < played, $"a caption starts at step {start} of {played}"));
        Assert.Equal(starts.Length, captions.Count);
        Assert.Empty(coveredByTheirCaption);
        Assert.Empty(underTheBar);
        Assert.Empty(overToolPanels);
        Assert.Empty(overNumberBoxes);
        Assert.Empty(overTheBar);
        Assert.Empty(overTopRows);
        Assert.Empty(overTheLitButton);
        Assert.Empty(overTheToolsButton);
        Assert.True(deepestStep >= played, $"stopped at step {deepestStep}");
        Assert.NotNull(atTheEnd);
        switch (index)
        {
            case 0:
                Assert.False(choseAShape, "looking around chooses no shape");
                break;
            case 1:
                // "Click another one": the second tap had gone to the move arrow of the first shape, over the other.
                Assert.Equal(2, chosenOneAtATime.Count);
                break;
            case 2:
                Assert.True(atTheEnd.Count > start.Count, "the lesson builds new shapes");
                break;
            case 3:
                Assert.Equal(start.Count - 2, atTheEnd.Count);
                break;
            case 4:
                Assert.Equal(2, atTheEnd.Count(each => start.TryGetValue(each.Id, out var was) && was != each.Color));
                break;
            case 6:
                // The hue slid to three quarters of the bar, between blue and magenta: the chosen shape ends violet.
                var chosen = Assert.Single(
                    atTheEnd,
                    each => start.TryGetValue(each.Id, out var was) && was != each.Color
                );
                Assert.True(chosen.Color is { R: > 0.3f, G: < 0.3f, B: > 0.7f }, $"{chosen.Color}");
                break;
            case 10:
                Assert.Equal(start.Count + 1, atTheEnd.Count);
                break;
            case 16:
                // The first move, with "apply to group" on, takes the small shapes with the big one; the last, with it
                // off, leaves them where they were.
                var big = Assert.Single(atTheEnd, each => each.GetParentElement() is null);
                var small = atTheEnd.Where(each => each != big).Select(each => each.Id).ToList();
                Vector3 Shift(int id, Dictionary<int, Vector3> from, Dictionary<int, Vector3> to) => to[id] - from[id];
                var (moveStart, moveEnd) = (atEachCaption[1], atEachCaption[2]);
                var (lastStart, end) = (atEachCaption[^1], positionsAtTheEnd!);
                Assert.True(Shift(big.Id, moveStart, moveEnd).Length() > 0.1f, "the first move takes the big shape");
                Assert.All(
                    small,
                    id =>
                        Assert.True(
                            Vector3.Distance(Shift(big.Id, moveStart, moveEnd), Shift(id, moveStart, moveEnd)) < 1e-3f,
                            "a small shape stays behind in the first move"
                        )
                );
                Assert.True(Shift(big.Id, lastStart, end).Length() > 0.1f, "the last move takes the big shape");
                Assert.All(
                    small,
                    id =>
                        Assert.True(Shift(id, lastStart, end).Length() < 1e-3f, "a small shape moves in the last move")
                );
                break;
        }
        Assert.Equal(own, game.Elements.Select(each => each.Id).ToHashSet());
    }

    // In an upright window the colours' panel reaches down to the lesson's bar, and the caption that found no room
    // beside it went below it, onto the bar's pause and stop, with no room beside the bar either: it stands just
    // above the bar.
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void InAnUprightWindowTheColourLessonsCaptionsStayOffTheLessonsBar(int index)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(720, 1280);
        Player.AnimationSpeedCoeff = LessonSpeed;
        HashSet<string> captions = [];
        HashSet<string> overTheBar = [];

        SceneParts.Get<AnimationControllerMB>().LoadAnimation(index, false);
        SceneParts.Get<AnimationControllerMB>().PlayAnimationButton();
        game.WaitUntil(
            () =>
            {
                if (Steps.AnimHelpTextGO is { IsActiveInHierarchy: true } caption && Steps.AnimHelpText is { } text)
                {
                    captions.Add(text.Text);
                    if (OnTheBar(caption.Get<UiRect>()!) || HandOver(caption.Get<UiRect>()!))
                        overTheBar.Add(text.Text);
                }
                return !Player.IsPlayingOrPreparingAnimation;
            },
            240
        );

        Assert.Equal(CaptionStarts(index).Length, captions.Count);
        Assert.Empty(overTheBar);
    }

    // The zoom of the first lesson spreads two fingers far apart: the lower one stays above the lesson's bar, where it
    // seemed to press the pause.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void TheZoomsFingersStayAboveTheLessonsBar(int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        var hand = SceneParts.Get<HandMB>();
        var bar = SceneParts.Get<AnimationControllerMB>().AnimationPlayingInfoBoxRectTransform!;
        Player.AnimationSpeedCoeff = AnimationPlayer.fullSpeedCoeff;
        int pinched = 0;
        HashSet<int> overTheBar = [];

        SceneParts.Get<AnimationControllerMB>().LoadAnimation(0, false);
        SceneParts.Get<AnimationControllerMB>().PlayAnimationButton();
        game.WaitUntil(
            () =>
            {
                if (Player.IsPlaying && Steps.actionTmp is { ActionType: ActionType.Pinch })
                {
                    pinched++;
                    if (
                        new[] { hand.Finger1, hand.Finger2 }.Any(finger =>
                            finger.Owner.IsActiveInHierarchy && finger.Rect.ScreenRect.Overlaps(bar.ScreenRect)
                        )
                    )
                        overTheBar.Add(Steps.StepCount);
                }
                return !Player.IsPlayingOrPreparingAnimation;
            },
            240
        );

        Assert.True(pinched > 0);
        Assert.Empty(overTheBar);
    }

    // "Tap the sky to let go": the hand's last tap in the choosing lesson landed beside the round tools button that
    // floats by the chosen shape, and in some windows on its very edge, so that it seemed to press that button. The
    // tap stands in the open, off the shapes and a finger's width clear of every button, in every window.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1600, 1000)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1280)]
    public void TheChoosingLessonLetsGoWithATapInTheOpen(int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        Player.AnimationSpeedCoeff = AnimationPlayer.fullSpeedCoeff;
        // A finger's width: the smallest button of the window.
        float reach = SceneFields.Find(FieldNames.MouseModeButtonR)!.Require<UiRect>().ScreenRect.Width / 2;
        Vector2? tap = null;
        bool onAShape = false;
        List<string> under = [];

        SceneParts.Get<AnimationControllerMB>().LoadAnimation(1, false);
        SceneParts.Get<AnimationControllerMB>().PlayAnimationButton();
        game.WaitUntil(
            () =>
            {
                if (
                    Player.IsPlaying
                    && Steps.actionTmp is { ActionType: ActionType.DeselectAll }
                    && game.Selection.Count > 0
                )
                {
                    var at = HelpButtonHighlighter.Instance.MarkedPosition;
                    tap = new Vector2(at.X * Screen.Width, at.Y * Screen.Height);
                    MouseModeDragActionDetector.GetContactPosition(tap.Value, out _, out onAShape, out _, out _, out _);
                    foreach (var dx in new[] { -reach, 0, reach })
                    foreach (var dy in new[] { -reach, 0, reach })
                        if (UiHitTest.Top(tap.Value + new Vector2(dx, dy)) is { } hit)
                            under.Add(hit.Name);
                }
                return !Player.IsPlayingOrPreparingAnimation;
            },
            240
        );

        Assert.NotNull(tap);
        Assert.False(onAShape, $"the tap at {tap} lands on a shape");
        Assert.Empty(under.Distinct());
    }

    // In an upright window the tools' names push the card of the shape and colour beside them into the middle of the
    // window: there it stood over the building lesson's ball, and over the link lesson's ball for as long as that
    // lesson pressed the card's link button. It shows beside the tools, the names put away, while a lesson presses
    // its buttons.
    [Theory]
    [MemberData(nameof(Lessons))]
    public void NoCardOfTheToolsStandsOverALessonsShapesInAnUprightWindow(int index)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(720, 1280);
        var camera = CameraHelper.Instance.MainCameraCamera;
        var card = SceneFields.Find(FieldNames.ParametersPanel)!.Get<UiRect>()!;
        HashSet<string> covered = [];

        PlayAtFullSpeed(
            game,
            index,
            () =>
            {
                // A new shape flies in from the side of the window.
                if (!card.Owner.IsActiveInHierarchy || CreateLineExecutor.IsCreating)
                    return;
                var shapes =
                    GeneratedElementsTransformGetter.Instance.HelpWorldTransform.Owner.GetAllInChildren<MeshView>();
                foreach (var shape in shapes.Where(each => each.IsLive && each.Mesh is not null))
                {
                    var world = shape.Transform.WorldMatrix;
                    if (
                        shape.Mesh!.Vertices.Any(vertex =>
                            camera.WorldToScreenPoint(Vector3.Transform(vertex, world)) is { Z: > 0 } seen
                            && card.ScreenRect.Contains(seen.XY)
                        )
                    )
                        covered.Add($"{shape.Owner.Name} at step {Steps.StepCount}, pressing {Player.PressedButton}");
                }
            }
        );

        Assert.Empty(covered);
    }

    /// <summary>Plays a lesson at full speed to its end, looking at each of its frames.</summary>
    private static void PlayAtFullSpeed(GameDriver game, int index, Action eachFrame)
    {
        Player.AnimationSpeedCoeff = AnimationPlayer.fullSpeedCoeff;
        SceneParts.Get<AnimationControllerMB>().LoadAnimation(index, false);
        SceneParts.Get<AnimationControllerMB>().PlayAnimationButton();
        game.WaitUntil(
            () =>
            {
                if (!Player.IsPlaying)
                    return !Player.IsPlayingOrPreparingAnimation;
                eachFrame();
                return false;
            },
            240
        );
    }

    public static TheoryData<int, int, int> LessonsInNarrowerWindows =>
        [
            .. Enumerable
                .Range(0, ButtonOrder.Length)
                .SelectMany(index => new[] { (index, 720, 1280), (index, 1024, 768) }),
        ];

    // The lessons are recorded in a wide window. In a narrower one their shapes and handles stand whole in the window,
    // and the hand that drags a handle keeps to it as it did in the recording's window.
    [Theory]
    [MemberData(nameof(LessonsInNarrowerWindows))]
    public void ALessonShowsItsShapesAndHandlesWholeInANarrowerWindowWithTheHandOnItsHandle(
        int index,
        int width,
        int height
    )
    {
        var (cut, handFromHandle) = PlayIn(index, width, height);
        var (_, handFromHandleAsRecorded) = PlayIn(
            index,
            (int)LessonView.RecordedWidth,
            (int)LessonView.RecordedHeight
        );

        Assert.Empty(cut);
        Assert.Equal(handFromHandleAsRecorded, handFromHandle, 1);
    }

    /// <summary>
    /// Plays a lesson in a window of a size: the parts of its shapes and handles that stood out of the window, and how
    /// far the hand that dragged a handle came from it, in pixels of the recording's window.
    /// </summary>
    private static (HashSet<string> Cut, float HandFromHandle) PlayIn(int index, int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        var window = new Rect(0, 0, width, height).Inflated(1);
        var camera = CameraHelper.Instance.MainCameraCamera;
        var gizmo = ScenesManager.Instance.InGameManagerMB.Gizmo;
        var recordedPixel = LessonView.ScaleFor(width / (float)height).X * width / LessonView.RecordedWidth;
        HashSet<string> cut = [];
        float handFromHandle = 0;

        PlayAtFullSpeed(
            game,
            index,
            () =>
            {
                // A new shape flies in from the side of the window.
                var shapes = CreateLineExecutor.IsCreating
                    ? []
                    : GeneratedElementsTransformGetter.Instance.HelpWorldTransform.Owner.GetAllInChildren<MeshView>();
                foreach (var view in shapes.Concat(gizmo.Root.GetAllInChildren<MeshView>()))
                    if (OnScreen(view.Bounds) is var seen && !(window.Contains(seen.Min) && window.Contains(seen.Max)))
                        cut.Add($"{view.Owner.Name} at step {Steps.StepCount}");
                if (
                    Steps.actionTmp is ActionRecordedAction { ActionType: var type } step
                    && ActionsLists.Button3DActionTypes.Contains(type)
                    && step.GetNormalizedPosition(out var pointed, out _)
                )
                {
                    var handle = gizmo.Find(ButtonClickRecordedAction.GetFieldNameFromAction(type));
                    var grips = handle.Owner.GetAllInChildren<MeshView>().Select(each => OnScreen(each.Bounds).Center);
                    var off = grips.Min(grip => Vector2.Distance(grip, pointed * Screen.Size)) / recordedPixel;
                    handFromHandle = Math.Max(handFromHandle, off);
                }
            }
        );
        return (cut, handFromHandle);

        Rect OnScreen(Bounds bounds)
        {
            var (min, max) = (bounds.Min, bounds.Max);
            var corners = Enumerable
                .Range(0, 8)
                .Select(corner =>
                    camera
                        .WorldToScreenPoint(
                            new(
                                (corner & 1) == 0 ? min.X : max.X,
                                (corner & 2) == 0 ? min.Y : max.Y,
                                (corner & 4) == 0 ? min.Z : max.Z
                            )
                        )
                        .XY
                )
                .ToList();
            return Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    // The dominos game lays dominos by default; a lesson there still starts in the select mode it was recorded in, and
    // its steps that work on the chosen shape find it chosen. That holds wherever the player's chain goes on from: a
    // shape of the lesson's was let go as soon as it was chosen, unless it had the id of the player's current domino.
    [Theory]
    [InlineData(15, 0)]
    [InlineData(16, 0)]
    [InlineData(16, 3)]
    [InlineData(1, 3)]
    [InlineData(11, 3)]
    public void InTheDominosGameALessonStartsInTheSelectModeItWasRecordedIn(int index, int laid)
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Domino);
        game.WaitUntilLoaded();
        for (var i = 0; i < laid; i++)
        {
            game.Click("CreateElementButton");
            game.Step(3);
        }
        game.Run(0.2f);
        Assert.False(ToolModeTester.Instance.IsInMouseMode());
        Player.AnimationSpeedCoeff = AnimationPlayer.fullSpeedCoeff;
        bool choseAShape = false;

        SceneParts.Get<AnimationControllerMB>().LoadAnimation(index, false);
        Player.PlayAnimation(index, false);
        Assert.True(ToolModeTester.Instance.IsInMouseMode());
        game.WaitUntil(
            () =>
            {
                choseAShape |= Player.IsPlaying && game.Selection.Count > 0;
                return !Player.IsPlayingOrPreparingAnimation;
            },
            120
        );

        Assert.True(choseAShape, "the lesson chooses its shape");
        Assert.Empty(game.TakeErrors());
    }

    // The dominos game's view follows the player's last domino. A lesson there is seen from its own camera, with its
    // shapes in the window; once it ends, the view follows the player's domino again and the chain's slider, which
    // the lesson's world hid, stands on that domino.
    [Fact]
    public void InTheDominosGameALessonIsSeenFromItsOwnCameraAndHandsTheChainBack()
    {
        const int deleteLesson = 3;
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Domino);
        game.WaitUntilLoaded();
        for (var i = 0; i < 3; i++)
        {
            game.Click(FieldNames.CreateElementButton);
            game.Step(3);
        }
        game.Run(0.2f);
        var domino = DominoManager.Instance.CurrentDominoElement;
        Assert.NotNull(domino);
        Assert.Same(domino, VirtualCameraManager.Instance._followedElement);
        var slider = DominoManager.Instance.DominosMB.DominosProgressionSlider!;
        var chainSlider = (slider.Max, slider.Value);
        Assert.Equal((3f, 3f), chainSlider);
        Assert.True(InGameUIHandler.Instance.IsVisible(FieldNames.DominoProgressionSlider));
        Player.AnimationSpeedCoeff = AnimationPlayer.fullSpeedCoeff;

        SceneParts.Get<AnimationControllerMB>().LoadAnimation(deleteLesson, false);
        Player.PlayAnimation(deleteLesson, false);
        game.Run(1.5f);

        Assert.True(Player.IsPlaying);
        var shapes = GeneratedElementsManager.Instance.Elements.Values.Select(game.ScreenPointOf).ToList();
        Assert.NotEmpty(shapes);
        var outside = shapes.Where(point =>
            point.X < 0 || point.X > Screen.Width || point.Y < 0 || point.Y > Screen.Height
        );
        Assert.True(!outside.Any(), string.Join(", ", outside));
        game.WaitUntil(() => !Player.IsPlayingOrPreparingAnimation, 120);
        Assert.Same(domino, VirtualCameraManager.Instance._followedElement);
        Assert.Equal(chainSlider, (slider.Max, slider.Value));
        Assert.True(InGameUIHandler.Instance.IsVisible(FieldNames.DominoProgressionSlider));
        Assert.Empty(game.TakeErrors());
    }
}
