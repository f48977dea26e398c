/*
 * Reads and writes the material's emission directly, and resets it to black, which adds no light.
 */
namespace Corvane.Helpers.Materials;

/// <summary>The light that an object gives off by itself.</summary>
public sealed class EmissionColorAccessor : MaterialAccessor<Color>
{
    public static EmissionColorAccessor Instance => field ??= new();

    public override Color Get(Material material) => material.Emission;

    public override bool Set(Material material, Color value)
    {
        // Nothing is compared first, so setting the same colour again also returns true.
        material.Emission = value;
        return true;
    }

    public override void Reset(Material material) => material.Emission = Color.Black;
}
