/*
 * Holds the identity, names and dates that TerrainSaver passes on with the heights when it builds
 * the terrain's file.
 */
namespace Corvane.World.Land;

/// <summary>Describes a terrain in its file.</summary>
public sealed class TerrainAllData
{
    public Guid Guid { get; set; }
    public int DataVersion { get; set; }
    public string FileName { get; set; } = "";
    public string? TerrainName { get; set; }
    public DateTime CreationDate { get; set; }
    public DateTime LastModificationDate { get; set; }
    public int Priority { get; set; }

    public void SetFileName(string fileName) => FileName = fileName;

    public void SetNewGuid() => Guid = Guid.NewGuid();

    /// <summary>
    /// Guid is a struct, so unset means Guid.Empty; true tells the caller that a new one was
    /// assigned.
    /// </summary>
    public bool SetGuidIfNull()
    {
        if (Guid != Guid.Empty)
            return false;
        SetNewGuid();
        return true;
    }
}
