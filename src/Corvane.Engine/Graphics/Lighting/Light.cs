namespace Corvane.Engine.Graphics.Lighting;

/// <summary>
/// Sunlight along its object's forward axis. The three brightest lights count, and the brightest of those that cast
/// shadows casts them. A key light of 1.5, a fill light of 1 and white ambient light show colours as they are.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = new(1, 1, 1, 1);
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; set; }

    /// <summary>How much of this light a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>One bit for each layer: the light serves the cameras that draw any of them.</summary>
    public int LayerMask { get; set; } = ~0;

    protected override void OnEnable() => RenderWorld.Instance.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Instance.Lights.Remove(this);
}
