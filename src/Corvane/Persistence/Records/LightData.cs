/*
 * Holds the three values of one light, which LightingIntensityData stores for each of its lights.
 */
namespace Corvane.Persistence.Records;

/// <summary>The stored settings of one light.</summary>
public sealed class LightData
{
    public float Intensity { get; set; }
    public bool DisplayShadows { get; set; }
    public float ShadowStrength { get; set; }

    /// <summary>
    /// A shallow copy is enough because the properties are value types; a mutable object added here
    /// would be shared.
    /// </summary>
    public LightData Clone() => (LightData)MemberwiseClone();

    public override string ToString() =>
        $"LightData:  (Intensity: {Intensity} DisplayShadows: {DisplayShadows} ShadowStrength: {ShadowStrength})";
}
