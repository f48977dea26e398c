namespace Corvane.Colors.Game;

/// <summary>
/// Starts a level of the colour game: the model stays where it stands, its guide copy keeps the colours to find, and
/// the pieces over it start in other colours.
/// </summary>
public sealed class ColorGameStarter() : PuzzleStarter(shouldRemoveInvisibleElement: false)
{
    // The screen refreshes once the pieces have their start colours drawn.
    private const float FirstRefreshDelay = 0.1f;

    private static ColorGameManager Manager => ColorGameManager.Instance;
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    // Pieces inside others, which follow the piece around them and need no button of their own.
    private HashSet<GeneratedElement> _hiddenPieces = [];

    public override void AfterInstantiateActions()
    {
        Manager.InitGame();
        if (!ColorGameManager.IsColorGameInPuzzle())
            return;
        new ColorsInitializer().InitializeColors();
        // Only the pieces are drawn and hit; the guide copy keeps the model's colours out of sight.
        foreach (var guide in Data.PuzzleGuideElements ?? [])
            guide.SetLayerToHiddenLayer();
        foreach (var piece in Data.PuzzleRealElements ?? [])
        {
            piece.UpdateCollider(true, false);
            piece.SetLayerToGeneratedElements();
        }
        _hiddenPieces = new ColorGameHiddenPieces().GatherHiddenGroups();
        Data.UpdateIsDoneOnAllElements();
        Data.UpdateAchievedOnAllGroups();
    }

    public override void EndOfGamePreparation()
    {
        var screen = Manager.ColorGameMB;
        if (ColorGameManager.IsColorGameInPuzzle())
        {
            InitColorButtons(screen);
            // Each button paints its own colour: the picker's cycle and random button go with the varying modes.
            ColorPickersManager.Instance.HsvColorPicker.SetColorVariatorTypeAsFixedColor();
            TargetManager.Instance.HideTarget();
            ExecutorMB.Instance.ExecuteWithDelay(screen.UpdateProgressBarAndButtons, FirstRefreshDelay);
            ExecutorMB.Instance.ExecuteWithDelay(StepBackUnderLevelCard, FirstRefreshDelay);
            if (Data.IsDifficultyAtLeastNormal)
                PuzzleManager.Instance.PuzzleGameAnimator.StartAnimation();
            Manager.StartAutoPlay();
            screen.UpdateGuideVisibility();
        }
        else if (Data.IsInCreativeMode)
            Data.ExecuteOnAllPiecesWithoutInvisible((_, piece) => piece.StoreOriginalColor0());
        new ColorTutorialTexter().DisplayInitialText();
        PuzzleManager.Instance.LevelSelectionScene.UpdateProgressBarVisibility();
        ColorTutorialProgression.Instance.InitAnyChanceToDragColors();
    }

    public override void InitSpecificMode()
    {
        if (Data.IsInCreativeMode)
            ToolModeSelector.Instance.SetCreativeColorGamePaintMode();
        else
            ToolModeSelector.Instance.SetColorGamePaintMode();
    }

    public void StopGame() => Log.Info("StopGame");

    /// <summary>
    /// The level's card covers the top of the screen, the guide picture a corner below it and the colour column the
    /// right side: the view steps back until the model's top shows below the level's card and no part of the model
    /// lies behind the picture or the column, or off the side of the screen (in a tall window the model spans the width).
    /// </summary>
    public static void StepBackUnderLevelCard()
    {
        if (
            Data.PuzzleRealElements is not { Count: > 0 } pieces
            || PuzzleManager.Instance.LevelSelectionScene.PlayInfoRect is not { Owner.IsActiveInHierarchy: true } card
        )
            return;
        var camera = CameraHelper.Instance.MainCameraCamera;
        var transform = CameraHelper.Instance.GetMainCameraTransform();
        var free = (card.ScreenRect.Y - Theme.Gap) / Math.Max(1, Screen.Height) - 0.5f;
        var highest = pieces.MaxBy(piece => piece.GO2Position().Y + piece.StandardWorldScale.Y / 2)!;
        var top = highest.GO2Position() + Vector3.Up * highest.StandardWorldScale.Y / 2;
        var seen = camera.WorldToViewportPoint(top);
        var above = seen.Y - 0.5f;
        // Seen from farther, a point comes nearer the middle of the view in the same proportion.
        var back = free <= 0.05f || seen.Z <= 0 || above <= free ? 0 : Math.Min(seen.Z * (above / free - 1), seen.Z);
        back = Math.Max(back, BackOutOfCovers(pieces, camera, Covers()));
        if (back <= 0)
            return;
        // The rig steps back, not the camera in it: zooming and turning work from the rig and keep the camera at its
        // middle.
        CameraHelper.Instance.ShiftCameraContainerPosition(-transform.Forward * back);
    }

    /// <summary>
    /// What stands over the view below the level's card, with a gap round it, each reaching on to the screen's edge that
    /// it stands against: the guide picture in the top left corner and the colour column on the right, when shown.
    /// </summary>
    private static List<Rect> Covers()
    {
        const float Beyond = 1e6f;
        var screen = Manager.ColorGameMB;
        List<Rect> covers = [];
        if (Shown(screen.UserGuideImagePanelGO?.Get<UiRect>()) is { } guide)
            covers.Add(Rect.FromMinMax(new(-Beyond, guide.Y), new(guide.Max.X, Beyond)));
        if (Shown(screen.ColorButtonsPanelRectTransform) is { } column)
            covers.Add(Rect.FromMinMax(column.Min, new(Beyond, column.Max.Y)));
        return covers;

        static Rect? Shown(UiRect? rect) =>
            rect is { Owner.IsActiveInHierarchy: true } ? rect.ScreenRect.Inflated(Theme.Gap) : null;
    }

    /// <summary>
    /// How far the view steps back for no corner of the pieces to show behind a cover or off the left or right of the
    /// screen: each such corner moves towards the middle until it is clear of the cover across one of its edges, and
    /// inside the screen's sides.
    /// </summary>
    private static float BackOutOfCovers(List<GeneratedElement> pieces, Camera camera, List<Rect> covers)
    {
        var (width, height) = (Math.Max(1, Screen.Width), Math.Max(1, (float)Screen.Height));
        // The covers' edges, from the middle of the view; one that reaches the middle is no way out.
        var edges = covers
            .Select(cover =>
                (
                    Left: cover.X / width - 0.5f,
                    Right: cover.Max.X / width - 0.5f,
                    Bottom: cover.Y / height - 0.5f,
                    Top: cover.Max.Y / height - 0.5f
                )
            )
            .ToList();
        var back = 0f;
        foreach (var piece in pieces)
        {
            var (middle, half) = (piece.GO2Position(), piece.StandardWorldScale * 0.5f);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = middle - half + half * 2 * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
                var seen = camera.WorldToViewportPoint(point);
                if (seen.Z <= 0)
                    continue;
                var (aside, above) = (seen.X - 0.5f, seen.Y - 0.5f);
                // The share of its distance from the middle at which the corner is in view and clear of every cover.
                var share = Math.Min(1, 0.5f / Math.Max(0.5f, Math.Abs(aside)));
                foreach (var (left, right, bottom, top) in edges)
                {
                    if (
                        aside * share < left
                        || aside * share >= right
                        || above * share < bottom
                        || above * share >= top
                    )
                        continue;
                    // The nearest way out: across an edge that lies between the corner and the middle.
                    var way = new[] { left / aside, right / aside, bottom / above, top / above }
                        .Where(ratio => ratio is > 0 and < 1 && float.IsFinite(ratio))
                        .DefaultIfEmpty(0)
                        .Max();
                    if (way >= 0.05f)
                        share = Math.Min(share, way);
                }
                if (share < 1)
                    back = Math.Max(back, Math.Min(seen.Z * (1 / share - 1), seen.Z));
            }
        }
        return back;
    }

    // The buttons are the model's own colours, which the guide copy keeps.
    private void InitColorButtons(ColorGameMB screen)
    {
        if (Data.PuzzleGuideElements is not { } guides)
        {
            Log.Error("Unexpected elements is null");
            return;
        }
        if (guides.Count == 0)
        {
            Log.Error("Unexpected no guide elements");
            return;
        }
        screen.InitColorButtons(ButtonColors(guides, _hiddenPieces));
    }

    /// <summary>
    /// Each model colour once, in the order of the guide, but for the colours of pieces inside others. Two colours within
    /// a hundredth look alike and paint alike, so they share one button.
    /// </summary>
    public static List<Color> ButtonColors(IEnumerable<GeneratedElement> guides, IReadOnlySet<GeneratedElement> hidden)
    {
        List<Color> colors = [];
        foreach (var guide in guides)
            if (
                !colors.Exists(color => ColorHelpers.EqualsValues(color, guide.Color, checkTransparencyAlso: true))
                && !(guide.DuplicatedElement is { } piece && hidden.Contains(piece))
            )
                colors.Add(guide.Color);
        return colors;
    }
}
