/*
 * Looks up a sprite by index in the texture settings, puts it on the material and tiles it by the
 * two slider values. SetTexture does this for a whole element through the inherited object
 * overload.
 */
namespace Corvane.Helpers.Materials;

/// <summary>Covers an object with one of the colour panel's textures.</summary>
public sealed class TextureAccessor : MaterialAccessor<TextureData>
{
    private readonly TextureSettingsMB textureSettingsMB = Finder.Find<InGameManagerMB>().TextureSettingsMB;

    public static TextureAccessor Instance => field ??= new();

    public void SetTexture(GeneratedElement element, int index, bool useOriginalColor) =>
        Set(element.GameObject2, new TextureData(index, Color.White, useOriginalColor));

    /// <summary>
    /// The sliders are read at the moment of the call, so a later move reaches a material only
    /// through another call.
    /// </summary>
    public void UpdateScale(Material material) =>
        material.Tiling = new(textureSettingsMB.Xslider.Value, textureSettingsMB.Yslider.Value);

    public override TextureData Get(Material material) => new(0, material.Color, UseOriginalColor: true);

    /// <summary>
    /// Both checks come before the first write, so a bad index or an empty slot is logged and
    /// leaves the material as it was.
    /// </summary>
    public override bool Set(Material material, TextureData value)
    {
        if (value.Index < 0 || value.Index >= textureSettingsMB.Sprites.Length)
        {
            Log.Error($"Index ({value.Index}) out of range");
            return false;
        }
        if (textureSettingsMB.Sprites[value.Index] is not { } texture)
        {
            Log.Error($"Texture is null for Index {value.Index}");
            return false;
        }

        material.Texture = texture;
        material.TintsTexture = !value.UseOriginalColor;
        UpdateScale(material);
        return true;
    }

    public override void Reset(Material material) => material.Color = Color.Black;
}
