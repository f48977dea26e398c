/*
 * Keeps the index of the layer to paint with, which RaiseTerrainOnDrag reads on each edit. Choices
 * by ground type are first turned into an index; picture buttons pass theirs directly.
 */
namespace Corvane.World.Land;

/// <summary>Chooses the layer that the terrain's painting tool paints with.</summary>
public sealed class TerrainTexturesPanelMB : BaseBehaviour
{
    /// <summary>
    /// A ground's position here is its terrain layer, not its enum value: GreyMountain is 4 in the
    /// enum but layer 1.
    /// </summary>
    private static readonly TerrainTextureType[] Layers =
    [
        TerrainTextureType.Grass,
        TerrainTextureType.GreyMountain,
        TerrainTextureType.Stone,
        TerrainTextureType.Snow,
    ];

    public static int CurrentTextureIndex { get; private set; }

    public void SetTerrainTextureAsGrass() => SetTerrainTexture(TerrainTextureType.Grass);

    public void SetTerrainTextureAsGreyMountain() => SetTerrainTexture(TerrainTextureType.GreyMountain);

    public void SetTerrainTextureAsStoneMountain() => SetTerrainTexture(TerrainTextureType.Stone);

    public void SetTerrainTextureAsSnowMountain() => SetTerrainTexture(TerrainTextureType.Snow);

    public void SetTerrainTexture(TerrainTextureType terrainTextureType)
    {
        int layer = Array.IndexOf(Layers, terrainTextureType);
        // Undefined is not in the list, so it is logged and the previous choice stays.
        if (layer < 0)
            Log.Error($"TerrainTextureType not defined for {terrainTextureType}");
        else
            SetTerrainTexture(layer);
    }

    public void SetTerrainTexture(int terrainTextureIndex) => CurrentTextureIndex = terrainTextureIndex;
}
