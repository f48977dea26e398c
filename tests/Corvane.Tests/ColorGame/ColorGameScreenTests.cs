using Corvane.Tests.Puzzle;
using static Corvane.Tests.ColorGame.ColorGameDriver;

namespace Corvane.Tests.ColorGame;

public sealed class ColorGameScreenTests
{
    [Fact]
    public void PastAThirdTheHighlighterShowsThePiecesLeftInRedForTwoSeconds()
    {
        using var game = InLevel();
        var highlighter = PuzzleDriver.Screen.HighlighterPressButtonGO;
        Assert.False(highlighter.IsActive);
        while (Data.GetAchievedPercentage() <= 30)
            game.PaintRight(Pieces.First(piece => !piece.IsDone));
        Assert.True(highlighter.IsActive);

        game.Click(highlighter.Get<UiButton>()!);

        Assert.True(ColorScreen.IsHighlighting);
        Assert.Equal(ColorScreen.NotHighlightingSprite, ColorScreen.HighlightingImage.Icon);
        var left = Pieces.First(piece => !piece.IsDone);
        Assert.Equal(
            ScenesManager.Instance.InGameManagerMB.RedOverlay.Color,
            ColorAccessor.Instance.Get(left.GameObject2)
        );
        // The red shows where the pieces are, hidden by what stands in front of them.
        Assert.False(GameObjectHelper.GetMeshRendererOnObjectOrOnChildren(left.GameObject2)!.SharedMaterial!.IsOverlay);
        // Next to a chosen colour the red could read as that colour's pieces: a key in the same red says what it is.
        var key = Scene.Find(ColorGameLayout.StillToPaintKey)!;
        Assert.True(key.IsActiveInHierarchy);
        Assert.Contains(key.GetAllInChildren<UiText>(), text => text.Key == ColorGameLayout.StillToPaintKey);
        Assert.Contains(
            key.GetAllInChildren<UiImage>(),
            image => image.Color == ScenesManager.Instance.InGameManagerMB.RedOverlay.Color
        );
        Assert.False(key.Get<UiRect>()!.ScreenRect.Overlaps(highlighter.Get<UiRect>()!.ScreenRect));
        game.Run(2.1f);
        Assert.False(ColorScreen.IsHighlighting);
        Assert.False(key.IsActiveInHierarchy);
        Assert.Equal(ColorScreen.HighlightingSprite, ColorScreen.HighlightingImage.Icon);
        Assert.Equal(left.Color, ShownColor(left));

        // Stopped by hand and started again at once, the highlight still has its two seconds.
        game.Click(highlighter.Get<UiButton>()!);
        game.Run(1);
        game.Click(highlighter.Get<UiButton>()!);
        game.Click(highlighter.Get<UiButton>()!);
        Assert.True(ColorScreen.IsHighlighting);
        game.Run(1.5f);
        Assert.True(ColorScreen.IsHighlighting);
        game.Run(0.6f);
        Assert.False(ColorScreen.IsHighlighting);
    }

    [Fact]
    public void ThePiecesLeftAreRingedInAColourThatStandsOutFromTheRedAndFromWhatTheySitOn()
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Color);
        game.ShowOnSelectionScreen(Constants.RedMascotte);
        game.StartLevel(PuzzleDifficulty.Easy);
        while (Data.GetAchievedPercentage() <= 30)
            game.PaintRight(Pieces.First(piece => !piece.IsDone));
        var left = Pieces.Where(piece => !piece.IsDone && piece.GetParentElement() is not null).ToList();
        Assert.NotEmpty(left);

        game.Click(PuzzleDriver.Screen.HighlighterPressButtonGO.Get<UiButton>()!);

        var red = ScenesManager.Instance.InGameManagerMB.RedOverlay.Color;
        foreach (var piece in left)
        {
            var look = LookOf(piece);
            Assert.Equal(red, look.Color);
            Assert.True(look.OutlineWidth > 0, $"{piece.Id} has no ring");
            Assert.True(Theme.Contrast(look.OutlineColor, red) >= 3, $"{look.OutlineColor} by {red}");
            // What shows around a piece is the first piece under it that keeps its own colour: one in red is lit too.
            var under = piece.GetParentElement();
            while (under is { IsDone: false } or { IsInvisiblePrefab: true })
                under = under.GetParentElement();
            if (under is null)
                continue;
            var around = ShownColor(under);
            Assert.True(Theme.Contrast(look.OutlineColor, around) >= 3, $"{look.OutlineColor} on {around}");
        }
        game.Run(2.1f);
        Assert.All(left, piece => Assert.Equal(0, LookOf(piece).OutlineWidth));
        game.ForgetMissingModels();

        static Material LookOf(GeneratedElement piece) =>
            GameObjectHelper.GetMeshRendererOnObjectOrOnChildren(piece.GameObject2)!.SharedMaterial!;
    }

    /// <summary>The colour whose pieces are the smallest in all.</summary>
    private static Color SmallestColour() =>
        Pieces.GroupBy(piece => piece.OriginalColor).MinBy(pieces => pieces.Sum(piece => piece.ComputeVolume()))!.Key;

    /// <summary>Paints every piece of the other colours, and takes that colour up for the pieces left.</summary>
    private static void LeaveOnlyTheColour(GameDriver game, Color last)
    {
        while (Pieces.FirstOrDefault(piece => !piece.IsDone && piece.OriginalColor != last) is { } piece)
            game.PaintRight(piece);
        game.ChooseColor(last);
    }

    [Theory]
    // Turned away from the smallest pieces, left to the end.
    [InlineData(false)]
    // Zoomed in on the middle of the figure, which leaves the pieces at its top under the level's card.
    [InlineData(true)]
    public void TheHighlighterTurnsTheViewToTheLastPiecesWhenNoneIsInSight(bool byZoom)
    {
        using var game = InLevel();
        LeaveOnlyTheColour(
            game,
            byZoom ? Pieces.MaxBy(piece => piece.GO2Position().Y)!.OriginalColor : SmallestColour()
        );
        for (var steps = 0; steps < 24 && IsOneShown(); steps++)
        {
            if (byZoom)
                CameraTranslator.Instance.MoveForward(0.3f);
            else
                AroundTargetCameraMode.Instance.MoveCameraAroundTargetH(30);
            game.Step();
        }
        Assert.False(IsOneShown());

        game.Click(PuzzleDriver.Screen.HighlighterPressButtonGO.Get<UiButton>()!);
        game.Run(1.5f);

        Assert.True(IsOneShown());
        Assert.NotNull(new ColorGameAutoPlayerElementChecker(4).GetElementToPaint(false, true, out _));
        // Once one is in sight, the view stays where the child turned it.
        var camera = CameraHelper.Instance.GetMainCameraWorldPosition();
        game.Run(2.1f);
        game.Click(PuzzleDriver.Screen.HighlighterPressButtonGO.Get<UiButton>()!);
        game.Run(1);
        Assert.Equal(camera, CameraHelper.Instance.GetMainCameraWorldPosition());

        static bool IsOneShown() => Pieces.Any(piece => !piece.IsDone && ColorGamePieceLeftViewer.IsShown(piece));
    }

    /// <summary>
    /// The last pieces painted while the view still glides round to them win the level, and the win puts the level's
    /// own view back: the glide went on over it and left the end's turn round the model far out, where it had stopped.
    /// </summary>
    [Fact]
    public void ALevelWonWhileTheViewGlidesToThePiecesLeftEndsInTheLevelsOwnView()
    {
        using var game = InLevel();
        LeaveOnlyTheColour(game, SmallestColour());
        for (
            var steps = 0;
            steps < 24 && Pieces.Any(piece => !piece.IsDone && ColorGamePieceLeftViewer.IsShown(piece));
            steps++
        )
        {
            AroundTargetCameraMode.Instance.MoveCameraAroundTargetH(30);
            game.Step();
        }
        var view = CameraHelper.Instance.MainCameraContainerTransform;
        var before = view.Position;
        game.Click(PuzzleDriver.Screen.HighlighterPressButtonGO.Get<UiButton>()!);
        game.Step(3);
        Assert.NotEqual(before, view.Position);

        foreach (var piece in Pieces.Where(piece => !piece.IsDone).ToList())
            Paint(piece);
        Assert.True(ColorGameEnder.IsLevelEnded);
        game.Run(1);

        // The end turns round the model, at the height and the distance of the level's own view.
        var levels = Data.CameraData!.Position;
        var target = TargetManager.Instance.GetTargetPosition();
        Assert.Equal(levels.Y, view.Position.Y, 0.01f);
        Assert.Equal(Vector3.Distance(levels, target), Vector3.Distance(view.Position, target), 0.01f);
    }

    [Theory]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.cn)]
    public void ALanguageChosenDuringALevelRenamesTheLevelOnTheBarAndTheEndPanel(LanguageType language)
    {
        using var game = InLevel();

        LanguageManager.Instance.SetLanguage(language);

        var words = LocalizationManager.Instance.GetLocalizedValue("PuzzleLevelPrefix");
        Assert.NotEqual("LEVEL ", words);
        Assert.Equal(words + "1", PuzzleDriver.Screen.LevelText.Text);
        Assert.Equal(words + "1", PuzzleDriver.Screen.GameOverLevelText.Text);
    }

    [Theory]
    [InlineData(1280, 720, null)]
    [InlineData(1024, 768, null)]
    [InlineData(720, 1280, null)]
    [InlineData(720, 1280, "A_Duck2")]
    [InlineData(1024, 768, "A_Duck2")]
    public void TheModelsCardLeavesTheModelAndTheGameTilesFreeAndAPlayedModelHasNoNameToEdit(
        int width,
        int height,
        string? model
    )
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        game.SwitchTo(GameType.Color);
        game.Run(1);
        if (model != null)
            game.ShowOnSelectionScreen(model);
        var screen = PuzzleDriver.Screen;
        var card = screen.ModelInfoRect.ScreenRect;
        Assert.False(card.Overlaps(screen.GameTilesRect.ScreenRect), $"{card} {screen.GameTilesRect.ScreenRect}");
        if (width > height)
            Assert.True(card.X > width / 2f + 100, $"{card}");
        Assert.False(ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.CreationNameField!.IsLive);

        game.StartLevel(PuzzleDifficulty.Easy);
        game.Run(0.5f);
        // The model's top shows below the level's card.
        var highest = Pieces.MaxBy(piece => piece.GO2Position().Y + piece.StandardWorldScale.Y / 2)!;
        var top = CameraHelper.Instance.MainCameraCamera.WorldToScreenPoint(
            highest.GO2Position() + Vector3.Up * highest.StandardWorldScale.Y / 2
        );
        Assert.True(top.Y < screen.PlayInfoRect!.ScreenRect.Y, $"{top} {screen.PlayInfoRect.ScreenRect}");
        // Nor does any of it hide behind the guide picture or the colour column, which a tall window's model would reach
        // across, or run off the side of the screen.
        var guide = ColorScreen.UserGuideImagePanelGO.Get<UiRect>()!.ScreenRect;
        var column = ColorScreen.ColorButtonsPanelRectTransform.ScreenRect;
        foreach (var piece in Pieces)
        {
            foreach (var point in Boxes.Corners(piece.GO2Position(), piece.StandardWorldScale))
            {
                var seen = CameraHelper.Instance.MainCameraCamera.WorldToScreenPoint(point);
                var at = new Vector2(seen.X, seen.Y);
                Assert.False(guide.Contains(at), $"{piece.PrefabType} {seen} {guide}");
                Assert.False(column.Contains(at), $"{piece.PrefabType} {seen} {column}");
                Assert.InRange(seen.X, 0, width);
            }
        }
        Assert.False(ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.CreationNameField!.IsLive);
    }

    /// <summary>
    /// The model just coloured in stays in sight beside the end panel as the view turns round it. In a tall window
    /// the panel stands at the bottom, and the model, framed as it was made, stood half under it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void TheFinishedModelStaysClearOfTheEndPanel(int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        game.SwitchTo(GameType.Color);
        game.Run(1);
        game.StartLevel(PuzzleDifficulty.Easy);
        foreach (var piece in Pieces.ToList())
            if (!piece.IsDone)
                game.PaintRight(piece);
        game.WaitUntil(() => PuzzleDriver.Screen.GameOverPuzzlePanelGO.IsActiveInHierarchy, seconds: 3);
        var panel = Scene.Find("GameOverPuzzlePanelCard")!.Get<UiRect>()!;
        for (var turn = 0; turn < 4; turn++)
        {
            game.Run(1.5f);
            var card = panel.ScreenRect;
            foreach (var piece in Pieces)
            {
                foreach (var point in Boxes.Corners(piece.GO2Position(), piece.StandardWorldScale))
                {
                    var seen = CameraHelper.Instance.MainCameraCamera.WorldToScreenPoint(point);
                    var at = new Vector2(seen.X, seen.Y);
                    Assert.False(card.Contains(at), $"{piece.PrefabType} {seen} {card}");
                    Assert.InRange(seen.X, 0, width);
                    Assert.InRange(seen.Y, 0, height);
                }
            }
        }
    }

    /// <summary>
    /// The pause card of a level kept one width in every language, so that the button that shows the colour tips
    /// again broke Japanese "いろの ヒントを もう いちど みる" onto two lines in a smaller size than the other buttons
    /// at 1024x768, and Russian and Spanish with it. The card widens for its longest button, within the window.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.jp)]
    [InlineData(LanguageType.ru)]
    [InlineData(LanguageType.es)]
    [InlineData(LanguageType.tr)]
    public void ThePauseCardKeepsEachButtonOnOneLineAtItsSizeAndStaysInTheWindow(LanguageType language)
    {
        using var game = InLevel();
        LanguageManager.Instance.SetLanguage(language);
        game.Press(Key.Escape);
        game.Run(1);
        Assert.True(PuzzleDriver.Screen.PuzzlePausePanelGO.IsActiveInHierarchy);
        var panel = Scene.Find("PuzzlePausePanelCard")!.Get<UiRect>()!;
        List<string> faults = [];
        foreach (var (width, height, density) in LookWindows.All)
        {
            game.Resize(width, height, density);
            game.Step(3);
            var window = new Rect(0, 0, Screen.Width, Screen.Height);
            var card = panel.ScreenRect;
            if (!window.Contains(card.Min) || !window.Contains(card.Max))
                faults.Add($"the card at {card} leaves the window at {width}x{height}");
            foreach (var button in panel.Owner.GetAllInChildren<UiButton>())
                if (button.IsLive && button.Label is { } words)
                    if (words.LineCount > 1 || words.FittedFontSize < words.FontSize - 0.5f)
                        faults.Add(
                            $"'{words.PlainText}' at {words.FittedFontSize} of {words.FontSize} on {words.LineCount} lines at {width}x{height}"
                        );
        }
        Assert.Empty(faults);
    }

    /// <summary>The pause card stands clear of the dimmed level card above it, a margin apart, at every size.</summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.jp)]
    public void ThePauseCardKeepsAMarginFromTheLevelCard(LanguageType language)
    {
        using var game = InLevel();
        LanguageManager.Instance.SetLanguage(language);
        game.Press(Key.Escape);
        game.Run(1);
        var (pause, level) = (Scene.Find("PuzzlePausePanelCard")!.Get<UiRect>()!, PuzzleDriver.Screen.PlayInfoRect!);
        List<string> faults = [];
        foreach (var (width, height, density) in LookWindows.All)
        {
            game.Resize(width, height, density);
            game.Step(3);
            var (card, bar) = (pause.ScreenRect, level.ScreenRect);
            float margin = Theme.Margin * UiCanvas.ScaleFactor;
            if (card.Inflated(margin - 1).Overlaps(bar))
                faults.Add($"the card at {card} is within {margin} of the level card at {bar} at {width}x{height}");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void AfterTheViewStepsBackUnderTheLevelCardTheWheelStillZoomsInAndOut()
    {
        using var game = InLevel();
        game.Run(2);
        var (start, nearer, back) = game.TurnTheWheelInAndOutAtTheMiddle();
        Assert.True(nearer < start * 0.95f, $"{start} -> {nearer}");
        Assert.True(back > nearer * 1.05f);
        Assert.Equal(Vector3.Zero, CameraHelper.Instance.MainCameraTransform.LocalPosition);
    }

    [Theory]
    [InlineData(0.5f, 100, 0.2f)]
    [InlineData(0.5f, -100, 0.8f)]
    [InlineData(0.1f, 100, 0)]
    public void ATwoFingerVerticalDragMovesTheViewBetweenTheLowestAndHighestPiece(float from, float drag, float to)
    {
        using var game = InLevel();
        ColorScreen.VerticalCameraScrollbar.Value = from;

        ColorScreen.OnVerticalDoubleDrag(drag);

        Assert.Equal(to, ColorScreen.GetVerticalCameraScrollbarValue(), 0.001f);
        var (low, high) = (Data.GetCurrentLowestElement()!, Data.GetCurrentHighestElement()!);
        var centre = new ColorGameCameraCenterer().ComputeCentralTargetPosition(to);
        var (bottom, top) = (low.GameObject2.Transform.Position.Y, high.GameObject2.Transform.Position.Y);
        Assert.Equal(bottom + to * (top - bottom), centre.Y, 0.001f);
    }

    [Fact]
    public void TheSwatchesAboveAFinishedColourStayUnderTheFinger()
    {
        using var game = InLevel();
        var color = Manager.SelectedColor;
        var index = ColorScreen.ColorButtons!.FindIndex(button => button.Color == color);
        Assert.True(index > 0);
        var above = ColorScreen.ColorButtons.Take(index).Select(button => button.Owner.Get<UiRect>()!).ToList();
        var before = above.Select(rect => rect.ScreenRect.Center).ToList();

        foreach (var piece in Pieces.Where(piece => piece.OriginalColor == color).ToList())
            if (!piece.IsDone)
                game.PaintRight(piece);
        game.Step(2);

        Assert.False(ColorScreen.GetColorButton(color)!.Owner.IsActive);
        Assert.Equal(before, above.Select(rect => rect.ScreenRect.Center));
    }

    /// <summary>A white colour's button was white on white, its ring and disc alike: only its shadow showed.</summary>
    [Fact]
    public void AWhiteColoursButtonShowsItsEdgeOnTheWhiteColumn()
    {
        using var game = InLevel();
        var button = VisibleButtons()[0];
        button.SetColor(Color.White);

        var edge = button.ColorImage!.Owner.Get<UiOutline>();
        Assert.NotNull(edge);
        Assert.True(edge.Enabled && edge.Width >= 1);
        Assert.True(Theme.Contrast(edge.Color, Theme.Card) > 1.3f, $"{edge.Color}");
        game.ForgetMissingModels();
    }

    /// <summary>A white colour's bar filled white on the white card, so its filled half looked like no bar at all.</summary>
    [Fact]
    public void AWhiteColoursBarShowsHowFarItIsFilledOnTheWhiteCard()
    {
        using var game = InLevel();
        ColorScreen.UpdateProgressBarColor(Color.White);
        ColorScreen.UpdateCurrentColorProgressBar(1, 2, 0.5f);
        game.Step(2);

        var filled = ColorScreen.CurrentColorProgressBar_BarImage.Rect.ScreenRect;
        Assert.True(filled.Width > 8, $"{filled}");
        var picture = game.DrawInterface();
        // The top edge of the filled part, and its end, against the card round the bar.
        var top = picture.GetPixel((int)filled.Center.X, (int)filled.Max.Y - 1);
        var end = picture.GetPixel((int)filled.Max.X - 1, (int)filled.Center.Y);
        Assert.True(Theme.Contrast(top, Theme.Card) > 1.3f, $"{top}");
        Assert.True(Theme.Contrast(end, Theme.Card) > 1.3f, $"{end}");
        game.ForgetMissingModels();
    }

    [Fact]
    public void OnHardAFinishedColourLeavesTheChoiceToTheChild()
    {
        using var game = InLevel(PuzzleDifficulty.Hard);
        var color = Manager.SelectedColor;

        foreach (var piece in Pieces.Where(piece => piece.OriginalColor == color).ToList())
            if (!piece.IsDone)
                game.PaintRight(piece);

        Assert.False(ColorScreen.GetColorButton(color)!.Owner.IsActive);
        Assert.Equal(color, Manager.SelectedColor);
    }

    [Fact]
    public void OnHardTheSqueezedGuidePictureStillShowsTheWholeModel()
    {
        using var game = InLevel(PuzzleDifficulty.Hard);
        var card = ColorScreen.UserGuideImagePanelGORectTransform;
        var view = card.Owner.GetInChildren<UiCameraView>()!;
        var picture = view.Owner.Get<UiImage>()!;
        var (width, height) = (picture.Texture!.Width, picture.Texture.Height);
        var full = card.Width;

        // The level's own guide animation squeezes it soon after the start.
        for (var frames = 0; card.Width > full / 2 && frames < 500; frames++)
            game.Step();
        game.Step();

        Assert.True(view.Rect.Width < full / 2, $"{view.Rect.Width} of {full}");
        // The camera still draws all that it drew, which the narrower picture then holds whole.
        Assert.Equal((width, height), (picture.Texture!.Width, picture.Texture.Height));
    }

    [Fact]
    public void FromNormalOnTheGuideMovesTwoSecondsAfterTheStartAndThePauseHoldsIt()
    {
        using var game = InLevel(PuzzleDifficulty.Normal);
        var animator = PuzzleManager.Instance.PuzzleGameAnimator;
        Assert.True(animator.IsAnimating);
        Assert.True(ColorScreen.UserGuideImagePanelGO.IsActiveInHierarchy);

        game.Click(FieldNames.MenuButton);
        Assert.False(PuzzleManager.Instance.IsPlaying);
        game.Click("PuzzleQuit");
        game.Run(1.5f);
        Assert.False(animator.IsAnimating);

        game.StartLevel(PuzzleDifficulty.Hardest);
        Assert.False(ColorScreen.UserGuideImagePanelGO.IsActiveInHierarchy);
    }
}
