namespace Corvane.UI.Menus.Files;

/// <summary>Makes grid entries from file names.</summary>
public static class CreationFileItemAccessor
{
    public static List<CreationFileItem> GetCreationsItems(
        IEnumerable<string> modelsFilesNames,
        bool shouldGetModels
    ) =>
        GetCreationItemsFromList(
            shouldGetModels ? modelsFilesNames : CreationFileNamesAccessor.GetUserCreationsFileNamesWithoutExtensions(),
            shouldGetModels
        );

    public static List<CreationFileItem> GetCreationItemsFromList(
        IEnumerable<string> fileNames,
        bool shouldGetModels
    ) =>
        [
            .. fileNames
                .Where(name => !FileNames.IsAutoSave(name))
                .Select(name => GetCreationFileItem(name, shouldGetModels))
                .OfType<CreationFileItem>(),
        ];

    public static CreationFileItem? GetCreationFileItem(string filename, bool shouldGetModels)
    {
        if (string.IsNullOrWhiteSpace(filename))
        {
            Log.Error($"Unexpected empty filename: '{filename}'");
            return null;
        }
        var modelName = "";
        var priority = Constants.UseSorterScene ? GetPriority(shouldGetModels, filename, out modelName) : 0;
        return new()
        {
            ItemName = GetShownName(filename, shouldGetModels),
            Filename = filename,
            ModelName = modelName,
            Priority = priority,
            LastModificationDate = FilesHelpers2.GetLastModificationDate(GetFilePath(filename)),
            CreationFileType = shouldGetModels
                ? CreationFileType.InventoryModel
                : CreationFileType.InventoryUserCreation,
        };
    }

    /// <summary>
    /// A shipped model goes by its title: its file name is not meant for players. So does a creation of the player's
    /// that is kept under a shipped model's name, as a rebuilt gift is, until the player renames it: then it goes by
    /// the name the player gave it. A file kept under a name that the model went by before goes by the same.
    /// </summary>
    /// <param name="filename">The file's name, without its extension.</param>
    /// <param name="isModel">Whether it is the shipped model itself, not the player's file of that name.</param>
    public static string GetShownName(string filename, bool isModel) =>
        ModelLibrary.CurrentName(filename) is var current
        && !CreationFileNamesAccessor.Instance.GetAllModels().Exists(model => model.FileName == current)
            ? filename
        : isModel ? ModelTitles.Of(filename)
        : ModelTitles.OfOwnFile(filename);

    public static int GetPriority(bool shouldGetModels, string fileName, out string creationName)
    {
        DataLoader.Instance.GetCreation(fileName, shouldGetModels, out var creation);
        if (creation is null)
            Log.Error($"Unexpected null creation for '{fileName}'");
        creationName = creation?.CreationName ?? "";
        return creation?.Priority ?? 0;
    }

    public static string GetFilePath(string fileName) =>
        Path.Combine(CreationFileNamesAccessor.GetCreationsFolderPath(), fileName + FileNames.CreationFileExtension);
}
