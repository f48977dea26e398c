/*
 * Ties one light to its slider and toggle. Show fills the controls from data, Apply copies them to
 * the light, and Read turns them back into data, so the controls hold the state.
 */
namespace Corvane.World.Lighting;

/// <summary>One of the three lights, with the controls that set it.</summary>
public sealed record LampControls(Light Light, UiSlider Intensity, UiToggle Shadows)
{
    private const float MinIntensity = 0.005f;

    public LightData Read(float shadowStrength = 0) =>
        new()
        {
            Intensity = Intensity.Value,
            DisplayShadows = Shadows.IsOn,
            ShadowStrength = shadowStrength,
        };

    public void Show(LightData data)
    {
        Intensity.SetSilently(data.Intensity);
        Shadows.SetSilently(data.DisplayShadows);
    }

    /// <summary>
    /// Below MinIntensity the light is switched off altogether, as with the third lamp's default of
    /// 0.
    /// </summary>
    public void Apply() =>
        (Light.Intensity, Light.Enabled, Light.CastsShadows) = (
            Intensity.Value,
            Intensity.Value >= MinIntensity,
            Shadows.IsOn
        );
}
