/*
 * Loads a folder of creation files into a list and passes it to an exporter only if the list
 * passes its checks. MergeModels runs the sequence: GetDataToMerge reads, CheckData validates, the
 * exporter writes. One bad model therefore stops the whole export, and an unreadable file stops it
 * earlier with an exception.
 */
namespace Corvane.Persistence.Maintenance;

/// <summary>Reads a folder of creation files as a catalogue, and checks it.</summary>
public static class ModelsMerger
{
    public static void MergeModels(string sourceFolderPath, IExporter exporter)
    {
        var models = GetDataToMerge(sourceFolderPath);
        if (!CheckData(models))
            return;
        Log.Info($"Export {models.Count} models");
        exporter.Export(models);
    }

    /// <summary>Throws at the first file that cannot be read.</summary>
    public static List<SavedData> GetDataToMerge(string sourceFolderPath)
    {
        DirectoriesHelpers.ListFiles(sourceFolderPath, out var paths);
        return
        [
            .. paths
                .Where(path =>
                    Path.GetExtension(path) == FileNames.CreationFileExtension
                    && !FileNames.IsAutoSave(Path.GetFileName(path))
                )
                .Select(Read),
        ];
    }

    /// <summary>Logs every model without a priority or an identity of its own, and tells whether there was none.</summary>
    public static bool CheckData(List<SavedData> models) =>
        models.Count(CheckPriority) == models.Count & AllGuidAreDifferent(models);

    /// <summary>
    /// The file name is taken from the path, without its extension, because the priority panel
    /// later uses it as the key for updating the file.
    /// </summary>
    private static SavedData Read(string path)
    {
        if (
            FromFlatDataCreationGetter.LoadCreationFromPath(path, out var model) != LoadingReturnedCode.Success
            || model is null
        )
            throw new InvalidDataException($"failed to load data{path}");
        model.FileName = Path.GetFileNameWithoutExtension(path);
        if (model.SetGuidIfNull())
            Log.Info($"save data: {path}");
        return model;
    }

    /// <summary>
    /// Zero counts as no priority; other values pass, negative ones included.
    /// </summary>
    private static bool CheckPriority(SavedData model)
    {
        if (model.Priority == 0)
            Log.Error($"Null Priority for {model.CreationName} {model.FileName}");
        return model.Priority != 0;
    }

    /// <summary>
    /// CheckData joins the two checks with &amp; and not &amp;&amp;, so clashes are logged even
    /// when a priority is missing, and one run shows both kinds of problem.
    /// </summary>
    private static bool AllGuidAreDifferent(List<SavedData> models)
    {
        var clashes = models.GroupBy(model => model.Guid).Where(group => group.Count() > 1).ToList();
        foreach (var clash in clashes)
        {
            Log.Error("Several creations with same Guid");
            foreach (var model in clash)
                Log.Error($"creationsWithSameGuid: {model.CreationName} filename: {model.FileName} guid: {model.Guid}");
        }
        if (clashes.Count > 0)
            Log.Error("models won't be generated because several creations have the same guid");
        return clashes.Count == 0;
    }
}
