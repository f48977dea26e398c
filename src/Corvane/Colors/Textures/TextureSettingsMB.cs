/*
 * Holds the pattern chosen in one panel and applies it to the land or to the selected elements, as
 * ForTerrain decides. Pattern buttons go through UseTexture, which stores the id, while the
 * sliders and the toggle go straight to UpdateTerrainOrSelectedElementsTexture. TexturesLayout
 * assigns the panel, the tiling controls and the toggle after construction, and the methods here
 * count on them being set.
 */
namespace Corvane.Colors.Textures;

/// <summary>The panel that covers the selection, or the land, with a pattern.</summary>
public sealed class TextureSettingsMB : BaseBehaviour
{
    public bool ForTerrain { get; init; }
    /// <summary>
    /// Generated on the first read and then kept, so later reads return the same textures.
    /// </summary>
    public Texture[] Sprites => field ??= TexturePatterns.ForElements();
    public Texture[] TerrainTextures => field ??= TexturePatterns.ForTerrain();
    /// <summary>
    /// Stays 0 until a button is pressed, so a toggle change before that covers the selection with
    /// the first pattern.
    /// </summary>
    public int TextureId { get; private set; }
    public SceneObject TextureSettingsPanelGO { get; set; } = null!;
    public List<UiButton> TextureButtons { get; } = [];
    public TilingControls TilingX { get; set; } = null!;
    public TilingControls TilingY { get; set; } = null!;
    public UiToggle UseOriginalColorToggle { get; set; } = null!;
    public UiSlider Xslider => TilingX.Slider;
    public UiSlider Yslider => TilingY.Slider;

    public void OpenTexturesPanel() => ShowTexturesPanel(true);

    public void CloseTexturesPanel() => ShowTexturesPanel(false);

    public void ShowTexturesPanel(bool isVisible) => TextureSettingsPanelGO.SetActive(isVisible);

    public void ResetTiling()
    {
        TilingX.Reset();
        TilingY.Reset();
    }

    public void UseTexture(int textureId)
    {
        // While an animation plays, the press is dropped before the id or the marked button
        // changes.
        if (AnimationPlayer.Instance.IsPlaying)
            return;
        TextureId = textureId;
        foreach (var (index, button) in TextureButtons.Index())
            button.IsSelected = index == textureId;
        if (ForTerrain)
            TerrainTextureSetter.Instance.UpdateTerrainTexture(TerrainTextures[textureId]);
        else
            UpdateTerrainOrSelectedElementsTexture();
    }

    public void UpdateTerrainOrSelectedElementsTexture()
    {
        if (ForTerrain)
            TerrainTextureSetter.Instance.UpdateTiling(new Vector2(Xslider.Value, Yslider.Value));
        else
            SelectedElements.Instance.ExecuteOnSelectedElements(Cover);
    }

    private void Cover(GeneratedElement element)
    {
        if (element.IsInvisiblePrefab)
            return;
        TextureAccessor.Instance.SetTexture(element, TextureId, UseOriginalColorToggle.IsOn);
        element.NoteLookChanged();
    }
}
