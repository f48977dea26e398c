/*
 * Writes a colour to a material and brings its drawing mode in line with the new alpha.
 */
namespace Corvane.Helpers.Materials;

/// <summary>An object's colour; an alpha below 1 makes it see-through.</summary>
public sealed class ColorAccessor : MaterialAccessor<Color>
{
    public static ColorAccessor Instance => field ??= new();

    public override Color Get(Material material) => material.Color;

    public override bool Set(Material material, Color value)
    {
        // Alpha counts in the comparison, so a change of transparency alone still gets through; on
        // a match, smoothness and drawing mode stay untouched too.
        if (ColorHelpers.EqualsValues(material.Color, value, checkTransparencyAlso: true))
            return false;
        material.Color = value;
        material.Smoothness = 0;
        RenderingModeSetter.SetTransparencyMode(material, value.A);
        return true;
    }

    public override void Reset(Material material) => material.Color = Color.Black;
}
