/*
 * Swaps a view's material for the guide's overlay, then colours it through the material overload,
 * which also picks the drawing mode from the alpha.
 */
namespace Corvane.Helpers.Materials;

/// <summary>Shows a piece of a guided model in the guide's overlay material.</summary>
public sealed class OverlayColorAccessor : MaterialAccessor<Color>
{
    private readonly InGameManagerMB inGameManagerMB = Finder.Find<InGameManagerMB>();

    public static OverlayColorAccessor Instance => field ??= new();

    public override Color Get(Material material) => material.Color;

    public override bool Set(MeshView? meshRenderer, Color value)
    {
        if (!meshRenderer.Exists())
            return false;
        // The swap must come first: the next line reads the material back from the view, and would
        // otherwise colour the piece's previous one.
        meshRenderer.Material = inGameManagerMB.UserGuideOverlay;
        return Set(meshRenderer.Material, value);
    }

    public override bool Set(Material material, Color value)
    {
        material.Color = value;
        RenderingModeSetter.SetTransparencyMode(material, value.A);
        return true;
    }

    public override void Reset(Material material) => material.Color = Color.Black;
}
