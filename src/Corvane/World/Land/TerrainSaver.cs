/*
 * Packs the live terrain's heights and a fresh description into a FlatBuffer and exports it.
 * TerrainLoader reads from the same GetTerrainFilePath, so both follow if the path changes.
 */
using Google.FlatBuffers;

namespace Corvane.World.Land;

/// <summary>Writes the terrain's heights to their own file.</summary>
public sealed class TerrainSaver
{
    private const string TerrainName = "Terrain0";

    public static TerrainSaver Instance => field ??= new();

    public static string GetTerrainFilePath() =>
        Path.Combine(CreationFileNamesAccessor.GetCreationsFolderPath(), "terrain.vk5");

    /// <summary>
    /// Each call describes a new terrain: another Guid, and one clock reading for both dates.
    /// </summary>
    public static FlatBufferBuilder GetTerrainFbb()
    {
        var description = new TerrainAllData { DataVersion = 1, TerrainName = TerrainName };
        description.SetNewGuid();
        description.SetFileName(TerrainName);
        description.CreationDate = description.LastModificationDate = WallClock.Now;
        return TerrainFBBGenerator.GenerateTerrainFBB(ScenesManager.Instance.InGameManagerMB.Terrain.Data, description);
    }

    public bool SaveTerrain() =>
        FlatBufferCreationsSaver.ExportToFlatFile(GetTerrainFbb(), GetTerrainFilePath(), false);
}
