namespace Corvane.Engine.Graphics;

/// <summary>The settings that trade looks for speed.</summary>
public static class Quality
{
    private static readonly (int AntiAliasing, bool Shadows, ShadowResolution Resolution, float LodBias)[] Levels =
    [
        (0, false, ShadowResolution.Low, 0.4f),
        (0, false, ShadowResolution.Low, 0.7f),
        (0, true, ShadowResolution.Medium, 1),
        (4, true, ShadowResolution.High, 1),
        (4, true, ShadowResolution.High, 1.5f),
        (8, true, ShadowResolution.VeryHigh, 2),
    ];

    /// <summary>From 0 (fastest) to 5 (finest); setting it resets the other settings to that level's.</summary>
    public static int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Levels.Length - 1);
            (AntiAliasing, Shadows, ShadowResolution, LodBias) = Levels[field];
        }
    } = 3;

    /// <summary>Samples for each pixel; 0 for none.</summary>
    public static int AntiAliasing { get; set; } = 4;

    public static bool Shadows { get; set; } = true;
    public static ShadowResolution ShadowResolution { get; set; } = ShadowResolution.High;

    /// <summary>Shadows fade out this far from the camera, or further when everything that casts one is far away.</summary>
    public static float ShadowDistance { get; set; } = 40;

    /// <summary>Above 1, finer meshes stay in use further away.</summary>
    public static float LodBias { get; set; } = 1;
}
