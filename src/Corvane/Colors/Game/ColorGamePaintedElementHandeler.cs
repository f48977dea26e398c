namespace Corvane.Colors.Game;

/// <summary>
/// Judges one paint of the colour game: the piece takes the chosen colour, flashes, and the whole group it belongs to
/// follows; the child hears and sees whether it was right, and the screen shows the progress.
/// </summary>
public sealed class ColorGamePaintedElementHandeler
{
    // A right paint flashes this much lighter.
    private const float LighterStep = 0.03f;
    private const float FlashDuration = 0.1f;

    private static readonly Color WrongFlash = new(1, 0, 0, 1);

    private static int _lastElementId;

    /// <summary>Wrong paints in a row on one and the same piece.</summary>
    public static int NbConsecutiveFailedOnSameElement { get; private set; }

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    public void HandlePaintedElement(GeneratedElement paintedElement, Color colorNewValue, Vector3 position)
    {
        // The button's own colour: the picker would give a nearly clear model colour more alpha than the model has.
        if (ColorGameManager.IsColorGameInPuzzle())
            colorNewValue = ColorGameManager.Instance.SelectedColor;
        HandleColor(paintedElement, colorNewValue, out var isSuccess);
        if (Data.IsInCreativeMode)
            return;
        new PaintParticlesEmitter().BurstPaintParticles(position, colorNewValue, paintedElement);
        PuzzleSoundsPlayer.Instance.PlayPaintSound(isSuccess, paintedElement);
        Data.SuccessOrFailure(isSuccess);
        if (isSuccess)
            ColorTutorialManager.Instance.OnSuccessfulyPainted();
        else
            ColorTutorialManager.Instance.OnWrongColor();
        var screen = ColorGameManager.Instance.ColorGameMB;
        screen.UpdateProgressBarAndButtons();
        screen.UpdateCurrentColorProgressBar();
    }

    public void HandleColor(GeneratedElement paintedElement, Color colorNewValue, out bool isSuccess)
    {
        var wasDone = paintedElement.IsDone;
        paintedElement.SetColor(colorNewValue, force: true);
        isSuccess = Data.IsInCreativeMode || IsModelColor(paintedElement, colorNewValue);
        // Right within a hundredth, as the colour buttons are found: the piece then shows its model colour exactly.
        if (isSuccess && !Data.IsInCreativeMode)
            paintedElement.SetColor(paintedElement.OriginalColor, force: true);
        UpdateNbConsecutiveFailedOnSameElement(isSuccess, paintedElement);
        var keep = Data.IsDifficultyForKeepDoneColors;
        var spoiled = !isSuccess && wasDone;
        if (keep && spoiled)
            paintedElement.SetColor(paintedElement.OriginalColor, force: true);
        paintedElement.UpdateIsDoneBasedOnColor();
        if (!(keep && spoiled))
            ColorGroupElements(paintedElement, paintedElement.Color, isSuccess);
        AnimateColor(paintedElement, isSuccess);
        _lastElementId = paintedElement.Id;
    }

    public void UpdateNbConsecutiveFailedOnSameElement(bool isSuccess, GeneratedElement paintedElement) =>
        NbConsecutiveFailedOnSameElement =
            !isSuccess && paintedElement.Id == _lastElementId ? NbConsecutiveFailedOnSameElement + 1 : 0;

    public static void ColorGroupElements(GeneratedElement paintedElement, Color colorNewValue, bool isSuccess)
    {
        if (paintedElement.RelatedGuideElement is not { } guide || Data.GetGroup(guide) is not { } group)
            return;
        group.UpdateAchievedBasedOnColor(paintedElement);
        PaintOtherElementsOfTheGroup(group, paintedElement, colorNewValue, isSuccess);
    }

    public static void PaintOtherElementsOfTheGroup(
        ElementsPuzzleGroup elementsGroup,
        GeneratedElement paintedElement,
        Color colorNewValue,
        bool isSuccess
    )
    {
        foreach (var member in elementsGroup.Elements)
        {
            if (member.DuplicatedElement is not { } piece || piece.Id == paintedElement.Id)
                continue;
            piece.SetColor(isSuccess && !Data.IsInCreativeMode ? piece.OriginalColor : colorNewValue, force: true);
            piece.UpdateIsDoneBasedOnColor();
            AnimateColor(piece, isSuccess);
        }
    }

    /// <summary>The piece flashes lighter when right, red when wrong, and is back to its colour 0.2 s later.</summary>
    public static void AnimateColor(GeneratedElement paintedElement, bool isSuccess)
    {
        if (!paintedElement.GameObject2.Exists())
            return;
        var initial = paintedElement.Color;
        var target = isSuccess ? GetLighterColor(initial) : WrongFlash;
        // Cut short, as a new guide animation cuts every tween, the flash still ends on the piece's own colour.
        Tween
            .Value(
                paintedElement.GameObject2,
                0,
                1,
                FlashDuration,
                value => paintedElement.ShowColor(ComputeTemporaryColor(initial, target, value))
            )
            .WithEase(Ease.InOutSine)
            .PingPong(1)
            .SettlesWhenCancelled();
    }

    public static Color GetLighterColor(Color initialColor) =>
        new(
            Math.Clamp(initialColor.R + LighterStep, 0, 1),
            Math.Clamp(initialColor.G + LighterStep, 0, 1),
            Math.Clamp(initialColor.B + LighterStep, 0, 1),
            initialColor.A
        );

    public static Color ComputeTemporaryColor(Color initialColor, Color targetColor, float t) =>
        Color.Lerp(initialColor, targetColor, Math.Clamp(t, 0, 1));

    /// <summary>Paints the first piece left of the chosen colour as if the child had.</summary>
    public void ColorAnElementOfCurrentColor()
    {
        if (ColorGameManager.Instance.GetARemainingElementOfCurrentColor() is not { } piece)
        {
            Log.Info("No remaining elements in current color");
            return;
        }
        Log.Info($"Color An Element Of CurrentColor: {piece.Id}");
        HandlePaintedElement(piece, piece.RelatedGuideElement?.Color ?? piece.OriginalColor, piece.GO2Position());
    }

    /// <summary>
    /// The piece that a touch paints. In a level, a touch on a piece already done goes on through the done pieces to
    /// the first piece left, when that one is of the chosen colour and lies within the touched piece's size behind the
    /// point touched: a rim that shows only edge-on round a sleeve, or a piece that the highlighter shows through the
    /// piece over it, is painted where the child touches it. Otherwise the piece touched, as before.
    /// </summary>
    public static GeneratedElement PieceUnderTouch(GeneratedElement touched, Vector2 click2D)
    {
        if (!ColorGameManager.IsColorGameInPuzzle() || !PuzzleManager.Instance.IsPlaying || !touched.IsDone)
            return touched;
        var selected = ColorGameManager.Instance.SelectedColor;
        var hits = PhysicsWorld.RaycastAll(
            ScreenPoints.RayThroughAsPressed(click2D),
            Constants.RayMaxDistance,
            TouchedObjectHelper.ElementsMask
        );
        if (hits.Count == 0)
            return touched;
        var farthest = hits[0].Distance + MaxComponent(touched.StandardWorldScale);
        foreach (var hit in hits)
        {
            if (
                hit.Distance > farthest
                || !GeneratedElementHelpers.GetElement(hit.Object, out var piece)
                || piece.RelatedGuideElement is null
            )
                return touched;
            if (!piece.IsDone)
                return ColorHelpers.EqualsValues(piece.OriginalColor, selected, true) ? piece : touched;
        }
        return touched;
    }

    private static float MaxComponent(Vector3 size) => Math.Max(size.X, Math.Max(size.Y, size.Z));

    private static bool IsModelColor(GeneratedElement piece, Color color) =>
        ColorHelpers.EqualsValues(color, piece.OriginalColor, true);
}
