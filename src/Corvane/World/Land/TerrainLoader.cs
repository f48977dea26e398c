/*
 * Restores the terrain's heights from the file at TerrainSaver's path. LoadTerrain reads the
 * bytes, lets GetCreations take the resolution and packed heights out of them, and compares both
 * with the live terrain. SetHeights comes only after every check has passed, so a failed load
 * leaves the land as it was.
 */
using Google.FlatBuffers;

namespace Corvane.World.Land;

/// <summary>Reads the terrain's heights back. A file that does not fit the terrain changes nothing.</summary>
public sealed class TerrainLoader
{
    public static TerrainLoader Instance => field ??= new();

    public LoadingReturnedCode LoadTerrain()
    {
        string path = TerrainSaver.GetTerrainFilePath();
        if (
            FromFlatDataCreationGetter.LoadByteBuffer(path, out var buffer) != LoadingReturnedCode.Success
            || GetCreations(buffer!, path, out int resolution, out var heights) != LoadingReturnedCode.Success
        )
            return LoadingReturnedCode.Pb;

        var data = ScenesManager.Instance.InGameManagerMB.Terrain.Data;
        if (resolution != data.HeightResolution || heights.Length < resolution * resolution)
        {
            Log.Error($"The terrain file '{path}' holds {heights.Length} heights at resolution {resolution}");
            return LoadingReturnedCode.Pb;
        }

        var block = new float[resolution, resolution];
        // The file runs through y within each x, while the block is indexed row first. At
        // resolution 65, the sample x = 2, y = 3 is heights[133] and goes to block[3, 2].
        for (int x = 0; x < resolution; x++)
        for (int y = 0; y < resolution; y++)
            block[y, x] = TerrainHeightCompressor.ComputeLoadedValue(heights[x * resolution + y]);
        data.SetHeights(0, 0, block);
        return LoadingReturnedCode.Success;
    }

    /// <summary>
    /// The out values are set before parsing, so a failure at the start still hands back the
    /// default resolution and an empty array.
    /// </summary>
    public LoadingReturnedCode GetCreations(ByteBuffer buffer, string path, out int resolution, out ushort[] heights)
    {
        resolution = Constants.DefaultTerrainResolution;
        heights = [];
        string step = "GetTerrains";
        try
        {
            var root = TerrainsF.GetRootAsTerrainsF(buffer);
            if (root.TerrainsLength != 1)
            {
                Log.Error($"Unexpected number of terrains: {root.TerrainsLength}");
                return LoadingReturnedCode.Pb;
            }

            step = "GetCreation 0";
            var data = root.Terrains(0)!.Value.TerrainData!.Value;
            // The length comes from the file, so it is checked against the buffer before an array
            // of that size is made. The exception is a SystemException, as is the one from an
            // absent table's Value, so the catch below turns both into Pb.
            if (data.HeightsLength > buffer.Length / sizeof(ushort))
                throw new InvalidDataException("The heights reach past the end of the file.");
            heights = data.GetHeightsArray() ?? [];
            resolution = data.TextureResolutions!.Value.HeightMapResolution;
            return LoadingReturnedCode.Success;
        }
        catch (SystemException exception)
        {
            Log.Error($"Exception during {step} of path '{path}'. {exception}");
            return LoadingReturnedCode.Pb;
        }
    }
}
