/*
 * Builds a complete terrain buffer holding a single terrain, from two sources: the description
 * gives identity, names, dates and priority, and the terrain data gives resolutions and heights.
 * The buffer grows from the leaves up, because FlatBuffers cannot start a table while another is
 * open: mesh resolution, heights and layer come before the terrain's data, then the terrain, the
 * vector around it and the root. The layer and the mesh resolution are filled from constants, not
 * from the terrain passed in.
 */
using Google.FlatBuffers;
using static Corvane.Persistence.Formats.Vector3Converters;

namespace Corvane.Persistence.Formats.Writing;

/// <summary>Turns the terrain's heights and description into the buffer of the terrain file.</summary>
public static class TerrainFBBGenerator
{
    // The file has room for a layer of ground detail, which our terrain does not have.
    private const int DetailResolution = 1024;
    private const int DetailResolutionPerPatch = 32;

    /// <summary>
    /// Written as 200 on all three axes whatever terrain is being saved.
    /// </summary>
    private static readonly Vector3 StoredSize = new(200);
    private static readonly Vector2 TileSize = new(0.8f);

    /// <summary>
    /// The builder comes back finished, so a caller can take its bytes but add nothing more.
    /// </summary>
    public static FlatBufferBuilder GenerateTerrainFBB(TerrainData terrainData, TerrainAllData terrainAllData)
    {
        var builder = new FlatBufferBuilder(CreationsFBBGenerator.InitialCapacity);
        var terrains = TerrainsF.CreateTerrainsVector(builder, [CreateTerrain(terrainAllData, terrainData, builder)]);
        builder.Finish(TerrainsF.CreateTerrainsF(builder, terrains).Value);
        return builder;
    }

    /// <summary>The height codes, column by column.</summary>
    public static ushort[] GenerateHeights(TerrainData terrainData)
    {
        var side = terrainData.HeightResolution;
        // One call fetches the whole square grid, side by side samples from its origin.
        var heights = terrainData.GetHeights(0, 0, side, side);
        var codes = new ushort[side * side];
        for (var x = 0; x < side; x++)
        {
            for (var y = 0; y < side; y++)
            {
                // The source grid is indexed with y first, while the loops run with x outermost.
                // Each height is rounded before it is turned into its code.
                var height = FloatHelpers.Round(heights[y, x], Constants.TerrainHeightLowestRatio / 100);
                // With a side of 3, the sample at x = 1, y = 2 goes to index 1 * 3 + 2 = 5. A
                // reader has to use the same order, or the terrain comes out with its axes
                // swapped.
                codes[x * side + y] = TerrainHeightCompressor.ComputeSavedValue(height);
            }
        }
        return codes;
    }

    private static Offset<TerrainF> CreateTerrain(
        TerrainAllData description,
        TerrainData terrainData,
        FlatBufferBuilder builder
    ) =>
        TerrainF.CreateTerrainF(
            builder,
            builder.CreateString(description.Guid.ToString()),
            description.DataVersion,
            builder.CreateString(description.FileName),
            CreationsFBBGenerator.CreateStringOffset(builder, description.TerrainName),
            builder.CreateString(StoredDates.ToText(description.CreationDate)),
            builder.CreateString(StoredDates.ToText(description.LastModificationDate)),
            description.Priority,
            CreateTerrainData(builder, terrainData)
        );

    /// <summary>
    /// C# evaluates the arguments first, so each nested object is finished before this table is
    /// opened. The paint resolution fills two of the three texture resolutions.
    /// </summary>
    private static Offset<TerrainDataF> CreateTerrainData(FlatBufferBuilder builder, TerrainData terrainData) =>
        TerrainDataF.CreateTerrainDataF(
            builder,
            CreateMeshResolution(builder),
            TextureResolutionsF.CreateTextureResolutionsF(
                builder,
                terrainData.HeightResolution,
                terrainData.PaintResolution,
                terrainData.PaintResolution
            ),
            TerrainDataF.CreateHeightsVectorBlock(builder, GenerateHeights(terrainData)),
            TerrainDataF.CreateLayersVector(builder, [CreateLayer(builder)])
        );

    private static Offset<MeshResolutionF> CreateMeshResolution(FlatBufferBuilder builder)
    {
        MeshResolutionF.StartMeshResolutionF(builder);
        // The size is a struct stored inline, so it must be written between the start and the end
        // of the table, directly as its field is added.
        MeshResolutionF.AddTerrainSize(builder, CreateVector3Offset(StoredSize, builder));
        MeshResolutionF.AddDetailResolutionPerPatch(builder, DetailResolutionPerPatch);
        MeshResolutionF.AddDetailResolution(builder, DetailResolution);
        return MeshResolutionF.EndMeshResolutionF(builder);
    }

    private static Offset<LayerF> CreateLayer(FlatBufferBuilder builder)
    {
        // The tiling is a table of its own and must be ended before the layer starts, whereas the
        // colour below is inline and must be written inside it.
        var tiling = CreateTiling(builder);
        LayerF.StartLayerF(builder);
        LayerF.AddSpecular(builder, CreateColorOffset(Color.White, builder));
        LayerF.AddTiling(builder, tiling);
        return LayerF.EndLayerF(builder);
    }

    private static Offset<TilingF> CreateTiling(FlatBufferBuilder builder)
    {
        TilingF.StartTilingF(builder);
        TilingF.AddSize(builder, CreateVector2Offset(TileSize, builder));
        TilingF.AddOffset(builder, CreateVector2Offset(Vector2.Zero, builder));
        return TilingF.EndTilingF(builder);
    }
}
