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
    /// The level's card covers the top of the screen, and the guide picture a corner below it: the view steps back until
    /// the model's top shows below the level's card and no part of the model lies behind the picture (in a tall window
    /// the model spans the width).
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
        if (GuidePicture() is { } guide)
            back = Math.Max(back, BackOutOfGuide(pieces, camera, guide));
        if (back <= 0)
            return;
        // The rig steps back, not the camera in it: zooming and turning work from the rig and keep the camera at its
        // middle.
        CameraHelper.Instance.ShiftCameraContainerPosition(-transform.Forward * back);
    }

    /// <summary>Where the guide picture stands on the screen, with a gap round it; none when it is hidden.</summary>
    private static Rect? GuidePicture() =>
        Manager.ColorGameMB.UserGuideImagePanelGO is { IsActiveInHierarchy: true } panel
        && panel.Get<UiRect>() is { } rect
            ? rect.ScreenRect.Inflated(Theme.Gap)
            : null;

    /// <summary>
    /// How far the view steps back for no corner of the pieces to show behind the guide picture, which stands in the
    /// top left corner: each such corner moves towards the middle until it is below the picture or right of it.
    /// </summary>
    private static float BackOutOfGuide(List<GeneratedElement> pieces, Camera camera, Rect guide)
    {
        var (width, height) = (Math.Max(1, Screen.Width), Math.Max(1, (float)Screen.Height));
        // The picture's right and bottom edges, from the middle of the view.
        var (right, bottom) = (guide.Max.X / width - 0.5f, guide.Y / height - 0.5f);
        if (bottom <= 0.05f)
            return 0;
        var back = 0f;
        foreach (var piece in pieces)
        {
            var (middle, half) = (piece.GO2Position(), piece.StandardWorldScale * 0.5f);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = middle - half + half * 2 * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
                var seen = camera.WorldToViewportPoint(point);
                var (aside, above) = (seen.X - 0.5f, seen.Y - 0.5f);
                if (seen.Z <= 0 || aside >= right || above <= bottom)
                    continue;
                // The nearer of the two ways out: down below the picture, or across to its right when that edge lies
                // left of the middle.
                var share = bottom / above;
                if (right < 0 && aside < 0)
                    share = Math.Max(share, right / aside);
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
