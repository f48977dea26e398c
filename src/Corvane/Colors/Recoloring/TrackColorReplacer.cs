namespace Corvane.Colors.Recoloring;

/// <summary>Recolours a track for a race, and gives it its own colours back for editing.</summary>
public sealed class TrackColorReplacer
{
    private List<GeneratedElement> replacedElements = [];

    public static TrackColorReplacer Instance => field ??= new();

    public Color[] NewColors { get; private set; } = [];

    // The triplets left out are too loud for something as large as a track.
    public void ReplaceTrackColors(GeneratedElement topElement, bool justComputeColor) =>
        NewColors = new VehicleColorReplacer().ReplaceVehicleColors(
            topElement,
            [1, 4, 16, 18],
            justComputeColor,
            out replacedElements
        );

    public void ResetToOriginalColors() => replacedElements.ForEach(each => each.SetColor(each.OriginalColor));

    public void ResetToNewColors() => replacedElements.ForEach(each => each.SetColor(each.NewColor));

    public void Clear() => replacedElements = [];
}
