/*
 * Lists the creations folder in ascending priority and writes each edit straight to the file
 * concerned through DataSaver.UpdateFile. Start fills the list through SortModels, which rereads
 * the files, so the container must be set by then. Editing a single row does not reorder the list;
 * that waits for the next SortModels.
 */
using System.Globalization;

namespace Corvane.Persistence.Maintenance;

/// <summary>The makers' panel that lists the creation files by priority and edits them in place.</summary>
public sealed class SortModelsByPriorityScene : Component
{
    /// <summary>
    /// Sorting is ascending, so this comes after smaller values, and being non-zero it satisfies
    /// the export's priority check.
    /// </summary>
    private const int LowestPriority = 9999;

    public UiComponent ModelsButtonsContainer { get; set; } = null!;

    /// <summary>Makes "Banana Car" of "V_BananaCar".</summary>
    public static string GetModelName(string filename)
    {
        // The split stops at the first underscore, so "V_Big_Car" yields "Big_Car" before spaces
        // are added. A name without an underscore is logged and returned unchanged.
        if (filename.Split('_', 2) is [_, var name])
            return TextHelpers.AddSpaceBeforeFinalNumber(TextHelpers.AddSpaceBeforeUpperCase(name));
        Log.Error("Could not find delimiter");
        return filename;
    }

    public void SortModels()
    {
        ModelsButtonsContainer.Clear();
        foreach (
            var model in ModelsMerger
                .GetDataToMerge(CreationFileNamesAccessor.GetCreationsFolderPath())
                .OrderBy(model => model.Priority)
        )
            SortModelsByPriorityLayout.AddRow(this, model);
    }

    /// <summary>
    /// Overwrites the priority, identity and name of the listed creations, including those edited
    /// by hand, then rebuilds the list from the files.
    /// </summary>
    public void UpdateAllGuidsAndPriorities()
    {
        Log.Info("UpdateAllGuidsAndPriorities");
        var filenames = CreationFileNamesAccessor.GetUserCreationsFileNamesWithoutExtensions();
        foreach (var filename in filenames)
            DataSaver.UpdateFile(
                filename,
                model =>
                    (model.Priority, model.Guid, model.CreationName) = (
                        LowestPriority,
                        Guid.NewGuid(),
                        GetModelName(filename)
                    )
            );
        Log.Info($"End of UpdateAllGuidsAndPriorities. filenames: {filenames.Count}");
        SortModels();
    }

    public void SetNewUID(string filename) => DataSaver.UpdateFile(filename, model => model.SetNewGuid());

    public void OnCreationNameUpdated(string modelName, string filename) =>
        DataSaver.UpdateFile(filename, model => model.CreationName = modelName);

    /// <summary>
    /// Text that is not a whole number, such as an empty field, is ignored, and the file keeps its
    /// earlier priority.
    /// </summary>
    public void OnPriorityUpdated(string text, string filename)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var priority))
            DataSaver.UpdateFile(filename, model => model.Priority = priority);
    }

    protected override void Start() => SortModels();
}
