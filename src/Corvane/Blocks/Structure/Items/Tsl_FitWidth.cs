namespace Corvane.Blocks.Structure.Items;

/// <summary>How wide a drop-down or text field grows to show its text.</summary>
internal static class Tsl_FitWidth
{
    /// <summary>The offset plus the text's width, within the minimum and, when above 0, the maximum.</summary>
    public static float For(float textWidth, float offset, float minWidth, float maxWidth)
    {
        float width = Math.Max(offset + textWidth, minWidth);
        return maxWidth > 0 ? Math.Min(width, maxWidth) : width;
    }

    /// <summary>The width that a label would take to show the text; the label keeps what it shows.</summary>
    public static float Measure(UiText label, string text)
    {
        string shown = label.Text;
        label.Text = text;
        float width = label.PreferredWidth;
        label.Text = shown;
        return width;
    }
}
