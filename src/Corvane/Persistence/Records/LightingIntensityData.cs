namespace Corvane.Persistence.Records;

/// <summary>The ambient light and the three lamps; a light that a file does not hold is null.</summary>
public sealed class LightingIntensityData
{
    public LightData? AmbientLight { get; set; }
    public LightData? Light1 { get; set; }
    public LightData? Light2 { get; set; }
    public LightData? Light3 { get; set; }

    public LightingIntensityData Clone() =>
        new()
        {
            AmbientLight = AmbientLight?.Clone(),
            Light1 = Light1?.Clone(),
            Light2 = Light2?.Clone(),
            Light3 = Light3?.Clone(),
        };

    public override string ToString() =>
        $"LightingIntensityData:  (AmbientLight: {AmbientLight} Light1: {Light1} Light2: {Light2} Light3: {Light3})";
}
