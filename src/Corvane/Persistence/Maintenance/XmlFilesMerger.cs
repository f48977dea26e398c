namespace Corvane.Persistence.Maintenance;

/// <summary>Reads a folder of creations in the older XML form as a catalogue.</summary>
public static class XmlFilesMerger
{
    public static void MergeXmlFiles(string sourceFolderPath, IExporter exporter) =>
        exporter.Export(GetDataToMerge(sourceFolderPath));

    /// <summary>Skips the files that cannot be read, and writes back those that had to be given an identity.</summary>
    public static List<SavedData> GetDataToMerge(string sourceFolderPath)
    {
        DirectoriesHelpers.ListFiles(sourceFolderPath, out var paths);
        List<SavedData> models = [];
        foreach (var path in paths)
        {
            XmlFileHelpers.DeserializeXMLDataFromFile(path, out SavedData? model);
            if (model is null)
                continue;
            model.FileName = Path.GetFileNameWithoutExtension(path);
            if (model.SetGuidIfNull())
                XMLHelpers.SaveNotesInXMLFile(model, path);
            models.Add(model);
        }
        return models;
    }
}
