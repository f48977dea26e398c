namespace Corvane.Colors.Recoloring;

/// <summary>Colours a checkpoint so that it stands out from its track.</summary>
public static class CheckpointsColorReplacer
{
    public static void ReplaceCheckpointsColors(GeneratedElement topElement)
    {
        var track = TrackColorReplacer.Instance.NewColors;
        var tuning = TestDataMB.Instance;
        (tuning.TrackColors, tuning.NewColors) = (new Color[track.Length], new Color[track.Length]);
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
            Color color;
            if (track.Length == 0)
                color = RandomColorHelpers.ComputeRandomSaturatedColor();
            else
            {
                // Kept in the tuning record, to see which track colour each checkpoint colour answers.
                int slot = index % track.Length;
                color = tuning.NewColors[slot] = ColorHelpers.ComputeTriad1Color(
                    tuning.TrackColors[slot] = track[slot]
                );
            }
            parts.FindAll(part => part.HasColor(old)).ForEach(part => part.SetColor(color));
        }
    }
}
