namespace Corvane.Colors.Game;

/// <summary>
/// Lays out the colour game's screen over the puzzle's level: the chosen colour's progress at the top right, the
/// column of colour buttons down the right side, the picture of the model as it must look at the top left, and the
/// highlighter button's arrow and key.
/// </summary>
public static class ColorGameLayout
{
    public const string ResetTutorialKey = "ColorTutoReset";
    public const string StillToPaintKey = "ColorGameStillToPaint";

    private const float BarWidth = 180;
    private const float GuideWidth = 220;
    private const float GuideHeight = 165;
    private const float ParticlesLife = 0.6f;

    // Below the level's card, which holds the clock and the stars and takes a tall screen's whole top.
    private const float PortraitBarTop = 184;

    // Room round the chosen button, which is larger than the others.
    private const float ColumnWidth = ColorButtonsGenerator.SelectedButtonSide + Theme.Gap;

    public static void Build(InGameManagerMB game)
    {
        var screen = SceneParts.Get<ColorGameMB>();
        var root = game.Screen.Root;
        BuildProgress(screen, root);
        BuildColumn(screen, root);
        var hud = Scene.Find(FieldNames.ColorGameHUD)!.Get<UiRect>()!;
        BuildGuidePicture(screen, hud);
        BuildHighlighter(screen, hud, game.RedOverlay.Color);
        BuildCameraSlider(screen);
        BuildPaintParticles(SceneParts.Get<PuzzleVisualsManagerMB>());
        BuildResetTutorial(screen);
    }

    /// <summary>One round colour button: its first child holds the outline, the ring and the colour.</summary>
    public static UiButton BuildColorButton(UiComponent container)
    {
        var button = container.Blank<UiButton>("ColorButton").Sized(ColorButtonsGenerator.ButtonSide);
        button.Face.Color = Color.Clear;
        var holder = button.Box(Color.White).Rounded().Fill(4).Named("Ring").Outlined(Color.White, 4);
        holder.With(ring => ring.Shadow = 6);
        // A thin edge, so that a white or pale colour still shows as a button on the white column.
        var colour = holder.Box(Color.White).Rounded().Fill(5).Named("Color").Outlined(Theme.Line, 2);
        button.Owner.Add(new ColorButtonMB(holder)).Bind(colour);
        return button;
    }

    private static void BuildProgress(ColorGameMB screen, UiComponent root)
    {
        var card = root.Card(Theme.Gap)
            .At(Anchor.TopRight, Theme.Margin, GameScreen.UnderTopRow)
            .Padded(new Insets(Theme.WideGap, Theme.Gap))
            .Named(FieldNames.CurrentColorProgressBar)
            .Hidden();
        screen.CurrentColorProgressCard = card.Rect;
        // On a tall screen the level's card takes the top's whole width, so the colour's bar goes under it.
        bool? wasPortrait = null;
        card.EachFrame(() =>
        {
            if (wasPortrait == UiCanvas.IsPortrait)
                return;
            wasPortrait = UiCanvas.IsPortrait;
            card.At(Anchor.TopRight, Theme.Margin, UiCanvas.IsPortrait ? PortraitBarTop : GameScreen.UnderTopRow);
        });
        // The colour, then its bar, which fills from the side where reading starts, then the count.
        var row = card.Row(Theme.Gap);
        row.FollowsReadingSide = true;
        screen.CurrentColorSwatch = row.Box(Color.White).Sized(Theme.IconSize).Rounded().Outlined(Theme.Line, 2);
        screen.CurrentColorProgressBar = row.ProgressBar().Wide(BarWidth);
        screen.CurrentColorProgressBar.FollowsReadingSide = true;
        screen.CurrentColorProgressBar_BarImage = screen.CurrentColorProgressBar.Filled;
        screen.CurrentColorProgressBarText = row.Words("0/0").Bolded().Named("CurrentColorProgressBarText");
    }

    private static void BuildColumn(ColorGameMB screen, UiComponent root)
    {
        var card = root.Card(0)
            .At(Anchor.TopRight, Theme.Margin, 0)
            .Padded(Theme.Gap)
            .Named(FieldNames.ColorGameColorPicker)
            .Hidden();
        var scroll = card.Scroll()
            .Wide(ColumnWidth)
            .Tall(ColorButtonsGenerator.GetSideSize(1) * ColorButtonsGenerator.Unit);
        // The column stands in the middle of the side as it was with all its colours, and keeps its top there as
        // finished colours leave it, so that the swatches above them stay under the child's finger.
        var top = float.NaN;
        card.EachFrame(() =>
        {
            var all = ColorButtonsGenerator.GetSideSize(screen.ColorButtons?.Count ?? 1) * ColorButtonsGenerator.Unit;
            var wanted = MathF.Max(0, (UiCanvas.Size.Y - all - (card.Rect.Height - scroll.Rect.Height)) / 2);
            if (wanted == top)
                return;
            top = wanted;
            card.At(Anchor.TopRight, Theme.Margin, top);
        });
        var column = (UiColumn)scroll.Content;
        column.Padded(0).Spaced(0).Aligned(Anchor.Top);
        screen.ColorButtonsContainerV = column;
        screen.ColorButtonsPanelRectTransform = scroll.Rect;
        scroll.Events().Dragged += pointer => screen.ColorButtonsPanelDragger?.OnDrag(pointer.Delta.Y);
        var selection = SceneParts.Get<PuzzleLevelSelectionMB>();
        selection.ColorPickerScrollRectV = scroll;
    }

    private static void BuildGuidePicture(ColorGameMB screen, UiRect hud)
    {
        var card = hud.Card(Theme.Gap)
            .At(Anchor.TopLeft, Theme.Margin, GameScreen.UnderTopRow)
            .Padded(Theme.Gap)
            .Named("ColorGameGuidePicture")
            .Hidden();
        bool? wasPortrait = null;
        card.EachFrame(() =>
        {
            if (wasPortrait == UiCanvas.IsPortrait)
                return;
            wasPortrait = UiCanvas.IsPortrait;
            card.At(Anchor.TopLeft, Theme.Margin, UiCanvas.IsPortrait ? PortraitBarTop : GameScreen.UnderTopRow);
        });
        var eye = new SceneObject("ColorGameGuideCamera");
        var camera = eye.Add(
            new Camera
            {
                LayerMask = 1 << Constants.HiddenGeneratedElementLayerId,
                // Narrower than the main view, so that the model fills the small picture much as it fills the screen.
                FieldOfView = 45,
                Clear = CameraClear.Color,
                BackgroundColor = Theme.Well,
                DrawsShadows = false,
            }
        );
        eye.Add<GuidePictureCameraMB>();
        var view = card.CameraView(camera, GuideWidth, GuideHeight);
        view.Rounded(Theme.SmallRadius);
        // The harder levels squeeze the picture: the whole model still shows in it, thinner or flatter, rather than
        // the narrow strip of the view that a camera drawing at the squeezed size would see. The card is what they
        // squeeze, and the view takes whatever height it leaves as it takes the width.
        view.Grow();
        view.PictureSize = new(GuideWidth, GuideHeight);
        view.Owner.Require<UiImage>().Fit = PictureFit.Stretch;
        screen.UserGuideImagePanelGO = card.Owner;
    }

    private static void BuildHighlighter(ColorGameMB screen, UiRect hud, Color red)
    {
        var selection = SceneParts.Get<PuzzleLevelSelectionMB>();
        var button = selection.HighlighterPressButtonGO.Get<UiButton>()!;
        button.OnClick(screen.OnHighlightButtonAction);
        screen.HighlightingImage = button;
        var arrow = hud.Symbol(Icon.ArrowLeftBold, Theme.IconButtonSize)
            .Tinted(Theme.Danger)
            .At(Anchor.BottomLeft, Theme.Margin + Theme.IconButtonSize + Theme.Gap, Theme.Margin)
            .Named("HighlighterButtonRedArrow")
            .ClickThrough()
            .Hidden();
        screen.HighlighterButtonRedArrowGO = arrow.Owner;
        // The red, next to a chosen colour, could read as the pieces of that colour: a key beside the button names it.
        var key = hud.Bar(Theme.Gap)
            .Tall(Theme.IconButtonSize)
            .At(Anchor.BottomLeft, Theme.Margin + Theme.IconButtonSize + Theme.Gap, Theme.Margin)
            .Named(StillToPaintKey)
            .ClickThrough()
            .Hidden();
        key.Symbol(Icon.Brush).Tinted(red);
        key.Label(StillToPaintKey).Bolded();
        screen.StillToPaintGO = key.Owner;
    }

    // The slider shows only where the switch asks for it; a two-finger drag moves it all the same.
    private static void BuildCameraSlider(ColorGameMB screen)
    {
        var selection = SceneParts.Get<PuzzleLevelSelectionMB>();
        var area = selection.VerticalCameraMovementScrollbarGO.Get<UiRect>()!;
        screen.VerticalCameraScrollbar = area.Slider(
                0,
                1,
                0.5f,
                screen.OnVerticalCameraPositionScrollbarChange,
                vertical: true
            )
            .Fill()
            .Named("VerticalCameraScrollbar");
    }

    private static void BuildPaintParticles(PuzzleVisualsManagerMB visuals)
    {
        var go = new SceneObject("PaintParticles");
        visuals.PaintParticleSystem = go.Add(
            new ParticleEmitter
            {
                Duration = 0.2f,
                Loops = false,
                StartLifetime = new(0.4f, ParticlesLife),
                RateOverTime = 0,
                Shape = EmitterShape.Cone,
                ShapeAngle = 40,
                ShapeRadius = 0.02f,
                GravityScale = 0.5f,
                SizeOverLifetime = CurveHelpers.CreateUpDownCurve2(),
            }
        );
        visuals.PaintParticleSystemGO = go;
    }

    // On the level's pause panel: the colour game's tips start over, for a new child on the same device.
    private static void BuildResetTutorial(ColorGameMB screen)
    {
        var panel = SceneParts.Get<PuzzleLevelSelectionMB>().PuzzlePausePanelGO.Transform;
        var found = panel.SelfAndDescendants().FirstOrDefault(node => node.Owner.Name == "PuzzlePausePanelCard");
        if (found?.Owner.Get<UiColumn>() is not { } card)
            return;
        var button = card.Button(Icon.Lightbulb, ResetTutorialKey, screen.ResetColorGameTutorial)
            .Stretched()
            .Named("ColorGameResetTutorial");
        card.EachFrame(() => button.Visible = GamesManager.Instance.IsColorGame);
    }
}
