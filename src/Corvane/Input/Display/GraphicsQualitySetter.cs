/*
 * Keeps one set of quality values in a shared instance, so each save needs its restore before the
 * next save; otherwise the raised values would be stored as the ones to return to.
 */
namespace Corvane.Input.Display;

/// <summary>Raises the drawing quality for a capture and puts it back afterwards.</summary>
public sealed class GraphicsQualitySetter
{
    private const float ScreenShotLodBias = 4;
    private const int ScreenShotSamples = 8;
    private const float RotationExtraLodBias = 0.5f;

    private (float LodBias, int AntiAliasing, ShadowResolution Shadows)? saved;

    public static GraphicsQualitySetter Instance => field ??= new();

    public void SaveAndIncreaseGraphicsQualitySettings(QualityType qualityType)
    {
        saved = (Quality.LodBias, Quality.AntiAliasing, Quality.ShadowResolution);
        if (qualityType == QualityType.Rotation360)
        {
            // Adds to the current bias, so 2 becomes 2.5, whereas a screenshot sets a fixed value.
            Quality.LodBias += RotationExtraLodBias;
            return;
        }

        Quality.LodBias = ScreenShotLodBias;
        Quality.AntiAliasing = ScreenShotSamples;
        if (Quality.Shadows)
            Quality.ShadowResolution = ShadowResolution.VeryHigh;
    }

    public void RestoreGraphicsQualitySettings()
    {
        // Does nothing before the first save, and writes back all three values whatever the type
        // was.
        if (saved is { } settings)
            (Quality.LodBias, Quality.AntiAliasing, Quality.ShadowResolution) = settings;
    }
}
