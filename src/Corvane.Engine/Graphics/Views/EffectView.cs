namespace Corvane.Engine.Graphics.Views;

/// <summary>A view whose unlit, blended triangles are built afresh for each camera, so that they can face it.</summary>
public abstract class EffectView : Drawable
{
    /// <summary>Whether positions are in the world or follow the object.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    /// <summary>Appends world-space triangles, three vertices each.</summary>
    internal abstract void Build(Camera camera, List<EffectVertex> triangles);

    private protected Vector3 ToWorld(Vector3 point) =>
        UsesWorldSpace ? point : Vector3.Transform(point, Transform.WorldMatrix);

    private protected static void AddQuad(
        List<EffectVertex> triangles,
        EffectVertex a,
        EffectVertex b,
        EffectVertex c,
        EffectVertex d
    ) => triangles.AddRange(a, b, c, a, c, d);

    protected override void OnEnable() => RenderWorld.Instance.Effects.Add(this);

    protected override void OnDisable() => RenderWorld.Instance.Effects.Remove(this);
}
