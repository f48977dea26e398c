namespace Corvane.Colors.Game.Guidance;

/// <summary>
/// Shows in red, for a moment, the pieces that are still to paint, each ringed in white or ink, whichever stands out
/// from what it sits on: red alone shows little on a red model, and a small piece tucked in a crevice is lost.
/// </summary>
public sealed class ColorGameElementsHighlighter
{
    // The ring's width, in hundredths of the view's height.
    public const float RimWidth = 1;

    private Dictionary<GeneratedElement, Color>? _remainingElementsColors;

    public ColorGameElementsHighlighter() => HighlightRemainingElements();

    public int NbHighlighted => _remainingElementsColors?.Count ?? 0;

    public void HighlightRemainingElements()
    {
        _remainingElementsColors = [];
        foreach (var piece in PuzzleDataManager.Instance.GetRemainingElements() ?? [])
        {
            _remainingElementsColors[piece] = piece.Color;
            piece.SetRedOverlayMaterial();
            var rim = GetRimColor(piece);
            piece.ExecuteOnMeshRenderer(renderer =>
            {
                renderer.Material.OutlineColor = rim;
                renderer.Material.OutlineWidth = RimWidth;
            });
        }
    }

    /// <summary>
    /// White or ink, whichever differs more in brightness from what is seen around the piece: the first piece under it
    /// that shows its own colour, past those lit in red too (a pupil on an eye still to paint, on a dark face), or
    /// for a piece on nothing, its own colour as the model has it.
    /// </summary>
    public static Color GetRimColor(GeneratedElement piece)
    {
        var under = piece.GetParentElement();
        while (under is { IsDone: false } or { IsInvisiblePrefab: true })
            under = under.GetParentElement();
        var around = under?.Color ?? piece.OriginalColor;
        return Theme.Contrast(around, Color.White) >= Theme.Contrast(around, Theme.Ink) ? Color.White : Theme.Ink;
    }

    public void ResetRemainingElementsColor()
    {
        if (_remainingElementsColors is null)
        {
            Log.Error("Unexpected null _remainingElementsColors");
            return;
        }
        foreach (var piece in _remainingElementsColors.Keys)
            piece.ResetMaterial();
        _remainingElementsColors = null;
    }

    /// <summary>Writes the state of the level to the log, to look into a level that cannot be won.</summary>
    public static void LogOtherData()
    {
        var data = PuzzleDataManager.Instance;
        var percentage = data.GetAchievedPercentage(out var achieved, out var total);
        Log.Info($"Progress bar data: achievedElementsNb: {achieved} nbElements: {total} percentage: {percentage}%");
        Log.Info("Color Picker data: ");
        foreach (var button in ColorGameManager.Instance.ColorGameMB.ColorButtons ?? [])
            Log.Info(
                $"Color: {button.Color} remainingProportion01: {ColorGameManager.Instance.GetRemainingProportion01(button.Color)}"
            );
        foreach (var piece in data.PuzzleRealElements ?? [])
            Log.Info(
                $"element Id: {piece.Id} source element Id: {piece.RelatedGuideElement?.Id} IsDone: {piece.IsDone}"
                    + $" IsOriginalColor(): {piece.IsOriginalColor()} Color: {piece.Color} OriginalColor: {piece.OriginalColor}"
                    + $" element: {piece}"
            );
    }
}
