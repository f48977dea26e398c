namespace Corvane.Helpers.Menus;

/// <summary>Marks one choice among several with its outline.</summary>
public static class OutlinesHelpers
{
    /// <param name="index">Counted from 1; 0 marks none.</param>
    public static void OutlineSelected(int index, IEnumerable<Component> outlines)
    {
        foreach (var (position, outline) in outlines.Index())
            outline.Enabled = position == index - 1;
    }
}
