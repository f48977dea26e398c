namespace Corvane.Colors.Recoloring;

/// <summary>Colours a checkpoint so that it stands out from its track.</summary>
public static class CheckpointsColorReplacer
{
    public static void ReplaceCheckpointsColors(GeneratedElement topElement)
    {
        var track = TrackColorReplacer.Instance.NewColors;
        var parts = ColorHelpersOnElement.GetParts(topElement);
        foreach (
            var (index, old) in parts
                .Select(part => part.Color)
                .Distinct()
                .Where(TrackColorsHelpers.IsVivid)
                .ToList()
                .Index()
        )
        {
            var color =
                track.Length == 0
                    ? RandomColorHelpers.ComputeRandomSaturatedColor()
                    : ColorHelpers.ComputeTriad1Color(track[index % track.Length]);
            parts.FindAll(part => part.HasColor(old)).ForEach(part => part.SetColor(color));
        }
    }
}
