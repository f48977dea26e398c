namespace Corvane.World.Land;

/// <summary>Gives the terrain's first layer the texture and tiling chosen in the texture settings.</summary>
public sealed class TerrainTextureSetter
{
    public static TerrainTextureSetter Instance => field ??= new();

    public TerrainLayer GetLayer() => ScenesManager.Instance.InGameManagerMB.Terrain.Data.Layers[0];

    public void UpdateTerrainTexture(Texture texture) => GetLayer().Texture = texture;

    public void UpdateTiling(Vector2 tileSize) => GetLayer().TileSize = tileSize;
}
