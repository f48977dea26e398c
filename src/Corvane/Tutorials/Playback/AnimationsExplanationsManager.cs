namespace Corvane.Tutorials.Playback;

/// <summary>Splits a lesson's explanation into the short text of the help panel and its long text.</summary>
public sealed class AnimationsExplanationsManager
{
    public static AnimationsExplanationsManager Instance => field ??= new();

    public string ShortText { get; private set; } = "";
    public string LongText { get; private set; } = "";

    /// <summary>Line 1 is the short text; line 2 is a spare; the long text runs from line 3.</summary>
    public void SetAnimationExplanations(string key)
    {
        var value = LocalizationManager.Instance.GetLocalizedValue(key).Replace("\r", "");
        ShortText = TextHelpers.GetFirstLine(value);
        var lines = value.Split('\n');
        LongText = lines.Length < 3 ? "" : string.Concat(lines.Skip(2).Select(line => line + "\n"));
    }
}

/// <summary>The explanation keys of the first lessons, kept for the texts' authors.</summary>
public static class AnimationsExplanationsDefiner
{
    public static List<List<string>> GetAnimationsTags() =>
        [
            [
                "CreationAnim1",
                "SelectionAnim",
                "NavigationAnim",
                "DeleteAnim",
                "ShapeAnim",
                "ColorAnim1",
                "MoveElementsAnim",
                "RotateElementsAnim",
                "ResizeElementsAnim",
                "UndoRedoAnim",
                "DuplicateSelectedElementsAnim",
                "PaintModeAnim",
                "AdvancedParametersAnim",
                "CreationDepthAnim",
                "CreationSizeAnim",
            ],
        ];
}
