/*
 * Groups the light's direction with its intensities, and clones both so that a copy can change
 * alone.
 */
namespace Corvane.Persistence.Records;

/// <summary>The stored lighting of a creation.</summary>
public sealed class LightingData
{
    public LightingOrientation Orientation { get; set; } = new();
    public LightingIntensityData Intensity { get; set; } = new();

    /// <summary>
    /// A memberwise copy would share both sub-records. A property added to the class must be added
    /// here too.
    /// </summary>
    public LightingData Clone() => new() { Orientation = Orientation.Clone(), Intensity = Intensity.Clone() };

    public override string ToString() => $"LightingData:  (Orientation: {Orientation} Intensity: {Intensity})";
}
