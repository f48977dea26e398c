/*
 * Creates the settings component first, because the callbacks of the buttons, sliders and toggle
 * all refer to it, and then fills its panel from top to bottom. The component is returned with its
 * panel hidden.
 */
namespace Corvane.Colors.Textures;

/// <summary>Builds a panel of patterns.</summary>
public static class TexturesLayout
{
    public static TextureSettingsMB Build(InGameManagerMB game, bool forTerrain = false)
    {
        var settings = new SceneObject("TextureSettings").Add(new TextureSettingsMB { ForTerrain = forTerrain });
        var panel = SidePanel.Create(game, "TextureSettingsPanel");
        settings.TextureSettingsPanelGO = panel.Root.Hidden().Owner;
        panel.Header.Heading("TexturesTitle").Grow();
        panel.Header.IconButton(Icon.Restore, settings.ResetTiling, Theme.MinTarget);
        panel.Header.IconButton(Icon.Close, settings.CloseTexturesPanel, Theme.MinTarget);

        var grid = panel.Body.Grid(96, 96, columns: 4, gap: Theme.Gap);
        // The index becomes the texture id, so the buttons must keep the order of the array that
        // UseTexture reads.
        foreach (var (id, texture) in (forTerrain ? settings.TerrainTextures : settings.Sprites).Index())
            settings.TextureButtons.Add(grid.PictureButton(texture, () => settings.UseTexture(id)));
        // The callback reads the other slider or the toggle as well, so it must not run until all
        // three are assigned.
        settings.TilingX = new(panel.Body, Icon.ArrowLeftRight, settings.UpdateTerrainOrSelectedElementsTexture);
        settings.TilingY = new(panel.Body, Icon.ArrowUpDown, settings.UpdateTerrainOrSelectedElementsTexture);
        settings.UseOriginalColorToggle = panel.Body.Toggle(
            "TexturesOwnColors",
            false,
            _ => settings.UpdateTerrainOrSelectedElementsTexture()
        );
        return settings;
    }
}
