namespace Corvane.World.Land;

/// <summary>Gives the terrain's first layer the texture and tiling chosen in the texture settings.</summary>
public sealed class TerrainTextureSetter
{
    public static TerrainTextureSetter Instance => field ??= new();

    private static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;

    private static TextureSettingsMB Settings => SceneParts.Get<TextureSettingsMB>();

    public TerrainLayer GetLayer() => Game.Terrain.Data.Layers[0];

    public void UpdateTerrainTexture(int textureId)
    {
        if (Settings.TerrainTextures.ElementAtOrDefault(textureId) is { } texture)
            GetLayer().Texture = texture;
        else
            Log.Error($"Unexpected too high textureId: {textureId}");
    }

    public void UpdateTiling() => GetLayer().TileSize = new(Settings.Xslider.Value, Settings.Yslider.Value);
}
