/*
 * Finds the main vivid colour among a track's saved records and can replace it on the live
 * elements. ConvertTrackSaturatedMainColor joins the two steps. The records are only read:
 * ReplaceColor takes their ids and paints the registered elements, so the saved colours stay as
 * they were.
 */
namespace Corvane.Colors.Recoloring;

/// <summary>Answers colour questions about a stored track.</summary>
public static class TrackColorsHelpers
{
    public static bool IsVivid(Color color) => ColorHelpers.IsSaturated(color, 0.6f);

    public static List<Color> GetTrackColor(SavedData trackSavedData) =>
        [.. trackSavedData.Ges.Select(record => record.C).Distinct()];

    public static bool GetMostUsedSaturatedColor(SavedData trackSavedData, out Color saturatedColor)
    {
        // Counts records, not size, and compares colours exactly, so two nearly equal reds are
        // counted apart.
        var mostUsed = trackSavedData
            .Ges.Where(record => !TrackVisualsDefinition.IsAVisualCategory(record.T) && IsVivid(record.C))
            .GroupBy(record => record.C)
            .MaxBy(group => group.Count());
        saturatedColor = mostUsed?.Key ?? Color.White;
        return mostUsed is not null;
    }

    /// <summary>
    /// Without a vivid colour it returns false, paints nothing and gives white.
    /// </summary>
    public static bool ConvertTrackSaturatedMainColor(SavedData trackSavedData, out Color newColor)
    {
        newColor = Color.White;
        if (!GetMostUsedSaturatedColor(trackSavedData, out var main))
            return false;
        ReplaceColor(trackSavedData, main, newColor = RandomColorHelpers.ComputeRandomSaturatedColor());
        return true;
    }

    public static void ReplaceColor(SavedData trackSavedData, Color colorToReplace, Color newColor)
    {
        var registry = GeneratedElementsManager.Instance;
        foreach (var record in trackSavedData.Ges)
        {
            // A record without a live element is logged and passed over, and the rest are still
            // painted.
            if (!registry.ExistElement(record.Id))
                Log.Error($"Unexpected element not found: {record.Id}");
            else if (registry.GetElement(record.Id) is not { } element)
                Log.Error($"Unexpected null element for: {record.Id}");
            else if (element.Color.IsNear(colorToReplace))
                element.SetColor(newColor);
        }
    }
}
