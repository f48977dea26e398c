/*
 * Adds the brush button and one picture button per terrain layer; a layer's index goes straight to
 * the panel, so no list of grounds has to match here.
 */
namespace Corvane.World.Land;

/// <summary>Builds the terrain's painting tool and its four grounds.</summary>
public static class TerrainTexturesLayout
{
    public static void Build(UiRow row, Terrain terrain)
    {
        var panel = SceneParts.Get<TerrainTexturesPanelMB>();
        row.GameButton(ButtonId.SetTerrainTexture, Icon.Brush).Accented(Theme.Pink);
        foreach (var (index, layer) in terrain.Data.Layers.Index())
            row.PictureButton(layer.Texture, () => panel.SetTerrainTexture(index), size: GameScreen.ButtonSize);
    }
}
