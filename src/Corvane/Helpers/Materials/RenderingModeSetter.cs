/*
 * Reduces an alpha or a blend mode to the material's IsTransparent flag. The overloads for objects
 * and views all end in ChangeRenderMode, which does the write.
 */
namespace Corvane.Helpers.Materials;

/// <summary>Switches materials between opaque and see-through drawing.</summary>
public static class RenderingModeSetter
{
    /// <summary>
    /// The small margin absorbs rounding: 0.9995 still counts as opaque, while 0.99 fades.
    /// </summary>
    public static BlendMode GetBlendMode(float alpha) => alpha > 0.999f ? BlendMode.Opaque : BlendMode.Fade;

    public static void SetTransparencyMode(Material material, float alpha) =>
        ChangeRenderMode(material, GetBlendMode(alpha));

    public static void SetTransparencyMode(SceneObject go, float alfa) => SetTransparencyMode(go, GetBlendMode(alfa));

    public static void SetTransparencyMode(SceneObject gameObject, BlendMode blendMode) =>
        MeshHelpers.DoOnMeshRenderer(gameObject, view => SetTransparencyMode(view, blendMode));

    public static void SetTransparencyMode(MeshView meshRenderer, BlendMode blendMode) =>
        ChangeRenderMode(meshRenderer.Material, blendMode);

    /// <summary>
    /// Cutout clears the flag just as Opaque does.
    /// </summary>
    public static void ChangeRenderMode(Material standardShaderMaterial, BlendMode blendMode) =>
        standardShaderMaterial.IsTransparent = blendMode is BlendMode.Fade or BlendMode.Transparent;
}
