/*
 * Replaces the alpha alone, then switches the drawing mode to match it.
 */
namespace Corvane.Helpers.Materials;

/// <summary>The alpha of an object's colour.</summary>
public sealed class TransparencyAccessor : MaterialAccessor<float>
{
    public override float Get(Material material) => material.Color.A;

    public override bool Set(Material material, float value)
    {
        // The comparison is exact, so an alpha that differs even slightly is written and the
        // drawing mode set again.
        if (material.Color.A == value)
            return false;
        material.Color = material.Color.WithAlpha(value);
        RenderingModeSetter.SetTransparencyMode(material, value);
        return true;
    }

    public override void Reset(Material material) => throw new NotSupportedException("Transparency has no default.");
}
