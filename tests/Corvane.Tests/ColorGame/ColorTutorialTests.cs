using Corvane.Tests.Puzzle;
using static Corvane.Tests.ColorGame.ColorGameDriver;

namespace Corvane.Tests.ColorGame;

public sealed class ColorTutorialTests
{
    private static ColorTutorialProgression Progression => ColorTutorialProgression.Instance;

    private static string? HelpText =>
        PuzzleManager.Instance.PuzzleVisualsManagerMB is { HelpTextGO.IsActive: true } visuals
            ? visuals.HelpTextText!.Text
            : null;

    [Theory]
    [InlineData(PuzzleDifficulty.Easy, 0, 2)]
    [InlineData(PuzzleDifficulty.Easy, 5, 2)]
    [InlineData(PuzzleDifficulty.Easy, 6, 4)]
    [InlineData(PuzzleDifficulty.Easy, 15, 6)]
    [InlineData(PuzzleDifficulty.Easy, 20, 8)]
    [InlineData(PuzzleDifficulty.Easy, 25, 10)]
    [InlineData(PuzzleDifficulty.Easy, 26, 14)]
    [InlineData(PuzzleDifficulty.Normal, 0, 15)]
    [InlineData(PuzzleDifficulty.Hard, 40, 20)]
    [InlineData(PuzzleDifficulty.Hardest, 0, 30)]
    public void HelpWaitsLongerOnceTheChildHasPaintedALot(PuzzleDifficulty difficulty, int rightPaints, int seconds)
    {
        using var game = GameDriver.InWorkshop();
        Preferences.SetInt(ColorTutorialProgression.NbElementsSolvedKey, rightPaints);
        Data.PuzzleDifficulty = difficulty;

        Assert.Equal(seconds, Progression.GetDurationBeforeHelp());
    }

    [Fact]
    public void RightPaintsAreCountedAcrossLaunchesUntilTheTipsAreReset()
    {
        using var game = InLevel();
        var piece = Pieces.First(piece => !piece.IsDone);
        game.PaintRight(piece);
        Assert.Equal(1, Preferences.GetInt(ColorTutorialProgression.NbElementsSolvedKey));

        game.Click(FieldNames.MenuButton);
        game.Click("ColorGameResetTutorial");

        Assert.Equal(0, Progression.NbElementsSolved);
        Assert.Equal(-1, Preferences.GetInt(ColorTutorialProgression.NbElementsSolvedKey, -1));
    }

    [Fact]
    public void ShowingTheTipsAgainGoesBackToTheLevelWithTheFirstTip()
    {
        using var game = InLevel();
        var piece = Pieces.First(piece => !piece.IsDone);
        game.PaintRight(piece);
        game.Step();
        Assert.Null(HelpText);

        game.Click(FieldNames.MenuButton);
        game.Click("ColorGameResetTutorial");

        Assert.False(PuzzleDriver.Screen.PuzzlePausePanelGO.IsActiveInHierarchy);
        Assert.True(PuzzleManager.Instance.IsPlaying);
        Assert.Equal("Colour it like the model", HelpText);
    }

    /// <summary>A tip that stays was still up when the level was left, and came back over the puzzles' guide.</summary>
    [Fact]
    public void ATipThatStaysLeavesWithTheLevelAndIsNotShownInThePuzzles()
    {
        using var game = InLevel();
        Assert.Equal("Colour it like the model", HelpText);

        game.Click(FieldNames.MenuButton);
        game.Click("PuzzleQuit");
        game.Run(0.5f);
        Assert.Null(HelpText);

        game.EnterPuzzles();
        game.PlayChosenLevel();
        Assert.True(PuzzleManager.Instance.IsPlaying);
        Assert.Null(HelpText);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PausingTheLevelTakesAwayTheHandThatWasShowingWhatToDoUntilThePlayGoesOn(bool withTheKey)
    {
        using var game = InLevel();
        // More colours than the column shows: the hand keeps showing how to slide them.
        GiveSevenColours();
        game.Run(0.5f);
        var hand = ColorTutorialManager.Instance.DragAnimator;
        Assert.True(hand.IsDragging);

        if (withTheKey)
            game.Press(Key.Escape);
        else
            game.Click(FieldNames.MenuButton);
        game.Run(1);

        // The pause stops time, which would hold the hand over the pause panel, pointing at what cannot be pressed.
        Assert.True(PuzzleDriver.Screen.PuzzlePausePanelGO.IsActiveInHierarchy);
        Assert.False(hand.IsPlayingTouch || hand.IsDragging);
        Assert.False(MouseAnimator.Instance.HandMB.RightThumbContainer.Owner.IsActiveInHierarchy);

        game.Click("PuzzleResume");
        game.Run(0.5f);
        Assert.True(hand.IsDragging);
        Assert.Equal("Slide the colours up or down to see more", HelpText);
    }

    [Fact]
    public void ATipStepsAsideForThePauseCardAndComesBackForTheRestOfItsTime()
    {
        using var game = InLevel();
        var piece = Pieces.First(piece => !piece.IsDone);
        game.ChooseColor(
            Data.PuzzleGuideElements!.Select(guide => guide.Color).First(color => color != piece.OriginalColor)
        );
        Paint(piece);
        game.Step();
        Assert.Equal("Wrong colour", HelpText);

        game.Press(Key.Escape);
        game.Run(5);
        Assert.True(PuzzleDriver.Screen.PuzzlePausePanelGO.IsActiveInHierarchy);
        Assert.Null(HelpText);

        game.Click("PuzzleResume");
        game.Run(1);
        Assert.Equal("Wrong colour", HelpText);
        game.Run(2.5f);
        Assert.NotEqual("Wrong colour", HelpText);
    }

    [Fact]
    public void ThirdWrongPaintInARowRemindsThatTheViewCanZoom()
    {
        using var game = InLevel();
        var piece = Pieces.First(piece => !piece.IsDone);
        var wrong = Data.PuzzleGuideElements!.Select(guide => guide.Color).First(color => color != piece.OriginalColor);
        game.ChooseColor(wrong);
        List<string?> texts = [];
        for (var attempt = 0; attempt < 3; attempt++)
        {
            Paint(piece);
            game.Step();
            texts.Add(HelpText);
        }

        Assert.Equal(["Wrong colour", "Wrong colour", "Remember, you can zoom"], texts);
        Assert.Equal(2, ColorGamePaintedElementHandeler.NbConsecutiveFailedOnSameElement);
    }

    [Theory]
    [InlineData(false, "Roll the mouse wheel forward to zoom in", "Roll the mouse wheel back to zoom out")]
    [InlineData(true, "Spread 2 fingers apart to zoom in", "Pinch 2 fingers to zoom out")]
    public void TheZoomTipsTeachTheWheelAtAMouseAndTheFingersOnATouchScreen(bool byTouch, string zoomIn, string zoomOut)
    {
        using var game = InLevel();
        if (byTouch)
        {
            game.Touch(TouchPhase.Began, new Vector2(4, 4));
            game.Touch(TouchPhase.Ended, new Vector2(4, 4));
        }
        var tutorial = ColorTutorialManager.Instance;
        var fingers = tutorial.DragAnimator;

        tutorial.ShowZoomHelp(zoomIn: true);
        var shownIn = (HelpText, fingers.ZoomInGo.IsActiveInHierarchy);
        tutorial.StopHelp();
        tutorial.Act(ColorTutorialManager.ActionToDo.ZoomOut);

        // The two fingers that spread or pinch would contradict words about a wheel.
        Assert.Equal((zoomIn, byTouch), shownIn);
        Assert.Equal((zoomOut, byTouch), (HelpText, fingers.ZoomOutGo.IsActiveInHierarchy));
        game.ForgetMissingModels();
    }

    /// <summary>
    /// The help to look higher or lower asks for a slide of two fingers, which a mouse cannot make: at a mouse it shows
    /// how to turn the view instead, and the two fingers only on a touch screen.
    /// </summary>
    [Theory]
    [InlineData(false, ColorTutorialManager.ActionToDo.GoUpPanDown, ColorTutorialTexter.RotateViewKey)]
    [InlineData(false, ColorTutorialManager.ActionToDo.GoDownPanUp, ColorTutorialTexter.RotateViewKey)]
    [InlineData(true, ColorTutorialManager.ActionToDo.GoUpPanDown, ColorTutorialTexter.GoUpPanDownKey)]
    public void TheHelpToLookHigherOrLowerAsksForTwoFingersOnlyOnATouchScreen(
        bool byTouch,
        ColorTutorialManager.ActionToDo action,
        string key
    )
    {
        using var game = InLevel();
        if (byTouch)
        {
            game.Touch(TouchPhase.Began, new Vector2(4, 4));
            game.Touch(TouchPhase.Ended, new Vector2(4, 4));
        }
        var tutorial = ColorTutorialManager.Instance;

        tutorial.Act(action);

        Assert.Equal(LocalizationManager.Instance.GetLocalizedValue(key), HelpText);
        var fingers = tutorial.DragAnimator;
        Assert.Equal(byTouch, fingers.PanDownGo.IsActiveInHierarchy || fingers.PanUpGo.IsActiveInHierarchy);
        game.ForgetMissingModels();
    }

    [Fact]
    public void TheHandPointsWhereATouchReachesThePieceNotAtAMiddleThatAnotherPieceCovers()
    {
        using var game = Corvane.Tests.Colors.Game.ColorGameGuideTests.PlayColorLevel(
            PuzzleDifficulty.Easy,
            PuzzleMode.Action,
            palette: 2
        );
        // A piece that shows beside the piece in front of its middle, and the last of its colour, as late in a level.
        var covered = Pieces.Single(piece => piece.Id == 67);
        Manager.SelectedColor = covered.OriginalColor;
        foreach (
            var piece in Pieces.Where(piece =>
                piece != covered && ColorHelpers.EqualsValues(piece.OriginalColor, covered.OriginalColor, true)
            )
        )
        {
            piece.SetColor(piece.OriginalColor, force: true);
            piece.UpdateIsDoneBasedOnColor();
        }
        Assert.False(covered.IsDone);
        Assert.False(ColorGameAutoPlayerElementChecker.RayCast(covered, 0, out _));

        // The child turns the view while the hint to turn it runs: the hand shows where a touch paints the piece.
        var tutorial = ColorTutorialManager.Instance;
        tutorial.Act(ColorTutorialManager.ActionToDo.Rotate);
        tutorial.OnRotateView();

        Assert.True(tutorial.DragAnimator.IsPlayingTouch);
        var camera = CameraHelper.Instance.MainCameraCamera;
        var hand = camera.ViewportToScreenPoint(tutorial.DragAnimator.TouchPosition.WithZ(0)).XY;
        var touched = MouseModeDragActionDetector.GetElementAt(hand, false);
        Assert.NotNull(touched);
        Assert.Same(covered, ColorGamePaintedElementHandeler.PieceUnderTouch(touched, hand));
        game.ForgetMissingModels();
    }

    /// <summary>
    /// A model colour a shade off another shares its button. When only pieces of that shade are left, the help still
    /// points at them, as it does for any piece of the chosen colour, rather than asking to turn the view.
    /// </summary>
    [Fact]
    public void WhenOnlyTheChosenButtonsSecondShadeIsLeftTheHelpPointsAtItsPieces()
    {
        using var game = InLevel(PuzzleDifficulty.Easy);
        // The first model colour names the button that the shade joins.
        var chosen = Data.PuzzleGuideElements![0].Color;
        var left = Pieces
            .Where(piece =>
                !piece.IsDone
                && !SameColour(piece.OriginalColor, chosen)
                && ColorGameAutoPlayerElementChecker.RayCast(piece, 0, out _)
            )
            .MaxBy(piece => piece.ComputeVolume())!;
        var shade = chosen with { R = Math.Clamp(chosen.R + 0.004f, 0, 1) };
        var shaded = Data.GetGroupPieces(Data.GetGroupFirstElement(left.RelatedGuideElement!)!);
        foreach (var piece in shaded)
        {
            piece.OriginalColor = shade;
            piece.RelatedGuideElement!.SetColor(shade, force: true);
        }
        ColorScreen.InitColorButtons(
            ColorGameStarter.ButtonColors(Data.PuzzleGuideElements!, new HashSet<GeneratedElement>())
        );
        game.Step();
        foreach (var piece in Pieces.Except(shaded))
        {
            piece.SetColor(piece.OriginalColor, force: true);
            piece.UpdateIsDoneBasedOnColor();
        }
        game.ChooseColor(chosen);
        Assert.Equal(chosen, Manager.SelectedColor);

        var tutorial = ColorTutorialManager.Instance;
        tutorial.DetectHelpAction();

        var zoomIn = LocalizationManager.Instance.GetLocalizedValue(ColorTutorialTexter.WheelZoomInKey);
        Assert.True(tutorial.DragAnimator.IsPlayingTouch || HelpText == zoomIn, HelpText);
        game.ForgetMissingModels();
    }

    /// <summary>
    /// The tip to zoom in on a small piece first brings the view level with it: the wheel heads for the middle of the
    /// view, which on a figure is its body, and took the pieces of its head up under the level's card.
    /// </summary>
    [Fact]
    public void AfterTheTipToZoomInOnTheHeadTheWheelKeepsItInSight()
    {
        using var game = InLevel(PuzzleDifficulty.Easy);
        game.Run(1);
        var chosen = Pieces.Where(piece => SameColour(piece.OriginalColor, Manager.SelectedColor)).ToList();
        var top = chosen.Max(piece => piece.RealCenterWorldPosition.Y);
        // Only the chosen colour's pieces at the top of the head are left, and they count as small on the screen.
        var head = chosen.Where(piece => piece.RealCenterWorldPosition.Y > top - 0.01f).ToList();
        foreach (var piece in Pieces.Except(head))
        {
            piece.SetColor(piece.OriginalColor, force: true);
            piece.UpdateIsDoneBasedOnColor();
        }
        Assert.All(head, piece => Assert.True(ColorGamePieceLeftViewer.IsShown(piece), $"{piece.Id}"));
        TestDataMB.Instance.IsBigRatioLimit = 10;

        ColorTutorialManager.Instance.DetectHelpAction();
        Assert.Equal(LocalizationManager.Instance.GetLocalizedValue(ColorTutorialTexter.WheelZoomInKey), HelpText);
        game.Run(1.5f);
        game.MoveTo(new Vector2(Engine.Platform.Screen.Width / 2f, Engine.Platform.Screen.Height / 2f));
        for (var notch = 0; notch < 4; notch++)
        {
            game.TurnWheel(1);
            game.Step(5);
        }
        game.Run(1);

        Assert.All(head, piece => Assert.True(ColorGamePieceLeftViewer.IsShown(piece), $"{piece.Id}"));
        game.ForgetMissingModels();
    }

    private static bool SameColour(Color color, Color other) => ColorHelpers.EqualsValues(color, other, true);

    /// <summary>
    /// The hint to take another colour puts its target on that colour's button, and the colour shows through the
    /// middle of the target as it is: a wash over it would make the orange asked for look like a peach on the column.
    /// </summary>
    [Fact]
    public void TheColourThatTheHintAsksForShowsThroughItsTarget()
    {
        using var game = InLevel(PuzzleDifficulty.Easy);
        var column = ColorScreen.ColorButtonsPanelRectTransform;
        var piece = Pieces.First(piece =>
            !piece.IsDone
            && !ColorHelpers.EqualsValues(piece.OriginalColor, Manager.SelectedColor, true)
            && RectTransformVisibilityHelpers.IsAtLeast90PercentVisible(
                ColorScreen.GetColorButton(piece.OriginalColor)!.Rect,
                column
            )
        );
        var middle = ColorScreen.GetColorButton(piece.OriginalColor)!.Rect.ScreenRect.Center;
        var bare = game.DrawInterface().GetPixel((int)middle.X, (int)middle.Y);

        var tutorial = ColorTutorialManager.Instance;
        tutorial.HighLightColorButtonOrTellToDragColorButtons(piece);
        game.Step(3);

        var target = MouseAnimator.Instance.HandMB.TargetIcon;
        Assert.True(target.Owner.IsActiveInHierarchy);
        Assert.True(target.ScreenRect.Contains(middle), $"The target {target.ScreenRect} is off {middle}");
        var shown = game.DrawInterface().GetPixel((int)middle.X, (int)middle.Y);
        Assert.True(shown.IsNear(bare, 0.02f), $"The colour {bare} shows as {shown} under the target.");
        tutorial.StopHelp();
        game.ForgetMissingModels();
    }

    /// <summary>
    /// The hand that shows how to slide the colours presses and lets go on the column: a drag as long as the screen
    /// pressed on the colour's progress, with the lifted hand over the lighting button.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHandThatShowsHowToSlideTheColoursDragsOnTheColumn(bool up)
    {
        using var game = InLevel(PuzzleDifficulty.Hard);
        var tutorial = ColorTutorialManager.Instance;
        var column = ColorScreen.ColorButtonsPanelRectTransform;

        tutorial.DisplayDragColorButtonsAnimation(up);
        game.Step();

        var drag = tutorial.DragAnimator;
        foreach (var end in new[] { drag.StartPosition, drag.TargetPosition })
        {
            var point = end * Engine.Platform.Screen.Size;
            Assert.True(column.ScreenRect.Contains(point), $"{point} is off the column {column.ScreenRect}");
            Assert.Contains(column.Owner, UiHitTest.All(point));
        }
        Assert.Equal(up, drag.TargetPosition.Y > drag.StartPosition.Y);
        tutorial.StopHelp();
        game.ForgetMissingModels();
    }

    /// <summary>
    /// The lesson can begin before the level's screen has found its places, as a tall window's column first stands at
    /// its top: the hand that stayed where the column began drew its slide over the colour's count.
    /// </summary>
    [Fact]
    public void TheHandThatShowsHowToSlideTheColoursFollowsTheColumnWhenItMoves()
    {
        using var game = InLevel(PuzzleDifficulty.Hard);
        var tutorial = ColorTutorialManager.Instance;
        var column = ColorScreen.ColorButtonsPanelRectTransform;
        tutorial.DisplayDragColorButtonsAnimation(true);
        game.Step();

        game.Resize(720, 1280);
        game.Run(0.5f);
        // As each frame of the lesson asks for it again.
        tutorial.DisplayDragColorButtonsAnimation(true);
        game.Step();

        var drag = tutorial.DragAnimator;
        foreach (var end in new[] { drag.StartPosition, drag.TargetPosition })
        {
            var point = end * Engine.Platform.Screen.Size;
            Assert.True(column.ScreenRect.Contains(point), $"{point} is off the column {column.ScreenRect}");
        }
        tutorial.StopHelp();
        game.ForgetMissingModels();
    }

    /// <summary>The lifted hand rested above the top of its slide, over the chosen colour's count.</summary>
    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 1024, 768)]
    [InlineData(false, 720, 1280)]
    public void TheHandThatShowsHowToSlideTheColoursLeavesTheCountInSight(bool up, int width, int height)
    {
        using var game = InLevel(PuzzleDifficulty.Hard);
        game.Resize(width, height);
        game.Run(0.5f);
        var tutorial = ColorTutorialManager.Instance;
        var count = ColorScreen.CurrentColorProgressBarText.Rect.ScreenRect;
        var hand = MouseAnimator.Instance.HandMB;

        tutorial.DisplayDragColorButtonsAnimation(up);
        var shown = 0;
        for (var frame = 0; frame < 100; frame++)
        {
            game.Run(0.05f);
            foreach (
                var thumb in new[] { hand.LeftThumbIcon, hand.RightThumbIcon }.Where(t => t.Owner.IsActiveInHierarchy)
            )
            {
                shown++;
                Assert.False(thumb.Rect.ScreenRect.Overlaps(count), $"{thumb.Rect.ScreenRect} over {count}");
            }
        }

        Assert.True(shown > 0);
        tutorial.StopHelp();
        game.ForgetMissingModels();
    }

    [Fact]
    public void TheColumnLessonComesWithSevenColoursAndAScrollOfAFourteenthOfTheScreenEndsItForGood()
    {
        using var game = InLevel();
        var dragger = ColorScreen.ColorButtonsPanelDragger!;
        // A first game of few colours: the child scrolls, though there is nothing to learn.
        ColorScreen.InitColorButtons([Color.Red, Color.Blue]);
        Progression.InitAnyChanceToDragColors();
        Assert.False(Progression.AnyChanceToDragColors());
        dragger.OnDrag(Engine.Platform.Screen.Height);
        Assert.False(Progression.HasAlreadyTeachedDragColorButtons());

        // A later game holds more colours than the column shows: the lesson comes, and a real scroll ends it.
        GiveSevenColours();
        game.Step(2);
        ColorTutorialManager.Instance.HelpPlayerIfTimeToHelp();
        Assert.Equal("Slide the colours up or down to see more", HelpText);

        var fourteenth = Engine.Platform.Screen.Height / 14f;
        dragger.OnDrag(fourteenth);
        Assert.False(Progression.HasAlreadyTeachedDragColorButtons());
        dragger.OnDrag(-1);
        Assert.True(Progression.HasAlreadyTeachedDragColorButtons());
        Assert.Equal(1, Preferences.GetInt(ColorTutorialProgression.DragColorButtonsKey));
        Assert.Null(HelpText);
    }

    // Seven pieces of seven colours, more than the column shows, as the lesson of sliding it asks for.
    private static void GiveSevenColours()
    {
        var colors = Enumerable.Range(0, 7).Select(index => ColorHelpers.ToColor(new(index * 0.8f, 1, 1))).ToList();
        foreach (var (piece, index) in Pieces.Take(7).Select((piece, index) => (piece, index)))
        {
            piece.OriginalColor = colors[index];
            piece.ResetIsDone();
        }
        ColorScreen.InitColorButtons(colors);
        Progression.InitAnyChanceToDragColors();
    }
}
