/*
 * Paths are rebuilt under FileNames.RecordedDataPath at each read; Current is the source of the
 * flat export and the newer side of the identity comparison, and ModelsFile is where that export
 * lands.
 */
namespace Corvane.Persistence.Maintenance;

/// <summary>The folders that the makers of the shipped models work in.</summary>
public static class CatalogueFolders
{
    public static string Current => Path.Combine(FileNames.RecordedDataPath, "Creations");
    public static string Previous => Path.Combine(FileNames.RecordedDataPath, "PreviousCreations");
    public static string XmlSources => Path.Combine(FileNames.RecordedDataPath, "XmlCreations");
    public static string ModelsFile => Path.Combine(FileNames.RecordedDataPath, "Models.bytes");
    public static string XmlFile => Path.Combine(FileNames.RecordedDataPath, "Creations.xml");
}
