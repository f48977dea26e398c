namespace Corvane.Desktop.Rendering;

/// <summary>The three lights that light one camera's view, the key light first.</summary>
internal sealed class LightRig
{
    private const int Count = 3;

    /// <summary>Chosen so that the usual key, fill and ambient light add up to about 1 on a face turned to the key.</summary>
    private const float IntensityScale = 0.27f;

    private readonly List<Light> _lights = [];
    private readonly Vector3[] _directions = new Vector3[Count],
        _colors = new Vector3[Count];

    /// <summary>The key light, when it casts shadows.</summary>
    public Light? ShadowLight => _lights is [var key, ..] && Shades(key) ? key : null;

    public void Choose(Camera camera)
    {
        _lights.Clear();
        foreach (var light in RenderWorld.Instance.Lights)
        {
            if (light.Intensity > 0 && (light.LayerMask & camera.LayerMask) != 0)
                _lights.Add(light);
        }
        _lights.Sort(static (a, b) => (Shades(b), b.Intensity).CompareTo((Shades(a), a.Intensity)));
        for (var i = 0; i < Count; i++)
        {
            var light = i < _lights.Count ? _lights[i] : null;
            _directions[i] = light is null ? Vector3.Up : -light.Transform.Forward;
            _colors[i] = light is null
                ? Vector3.Zero
                : light.Color.Rgb * light.Color.Rgb * (light.Intensity * IntensityScale);
        }
    }

    public void Apply(ShaderProgram program)
    {
        program.Set("uToLight", _directions);
        program.Set("uLightColor", _colors);
        program.Set("uAmbient", Sky.AmbientLight.Rgb);
    }

    private static bool Shades(Light light) => light.CastsShadows && light.ShadowStrength > 0;
}
