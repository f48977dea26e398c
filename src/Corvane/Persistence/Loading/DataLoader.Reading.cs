/*
 * Gets a creation's record from a shipped model or a player's file and decides whether it can be
 * built. GetCreation does the reading for the other methods; LoadSavedDataFromFilePath also
 * publishes the file version in FileVersionSetter. MakeBuildable then needs that version to check,
 * mend and upgrade the record in place. Failures travel as a LoadingReturnedCode, and the steps
 * that build a scene pass them to ShowLoadingErrorMessage.
 */
namespace Corvane.Persistence.Loading;

// Reading and checking, which never touch the scene.
public sealed partial class DataLoader
{
    /// <summary>Reads a creation. The record is the caller's own to change, also for a shipped model.</summary>
    public LoadingReturnedCode GetCreation(string filename, bool fromModels, out SavedData? savedData)
    {
        // Models skip the editing permission that a player's own creations need below.
        if (fromModels)
            return ModelLoader.LoadModel(filename, out savedData);
        // A refusal returns Pb without calling the loader, so the out value has to be set first.
        savedData = null;
        return GamesChecker.IsAllowedToEdit()
            ? FromFlatDataCreationGetter.LoadCreation(filename, out savedData)
            : LoadingReturnedCode.Pb;
    }

    /// <summary>Reads a creation and makes its version the current one.</summary>
    public void LoadSavedDataFromFilePath(
        string dataFilename,
        bool fromModels,
        out string dataPath,
        out LoadingReturnedCode code,
        out SavedData? savedData
    )
    {
        dataPath = CreationFileNamesAccessor.GetCreationPath(dataFilename);
        code = GetCreation(dataFilename, fromModels, out savedData);
        // Runs after a failed read too, then with whatever record came back, so the shared version
        // changes even when the code is not Success.
        FileVersionSetter.CurrentFileVersion = FileVersionManager.GetFileVersion(savedData, dataPath, fromModels);
        // While a category is being prepared a failure is not logged here, but the caller still
        // gets the code.
        if (code != LoadingReturnedCode.Success && !LastImportedModelSelector.IsPreparingCategory)
            Log.Error(
                $"Loading error. loadingDataReturnedCode: {code} dataFilename: '{dataFilename}' shouldLoadFromModels: '{fromModels}' dataPath: '{dataPath}'"
            );
    }

    /// <summary>
    /// Only asks: the version stays local, so the current one is not disturbed. A sound creation
    /// with an empty list gives Success with containsElements false, while one that fails the check
    /// gives Pb with false.
    /// </summary>
    public LoadingReturnedCode FileContainsElements(string filename, bool fromModels, out bool containsElements)
    {
        var code = GetCreation(filename, fromModels, out var savedData);
        if (code == LoadingReturnedCode.Success && savedData is not null)
        {
            var path = CreationFileNamesAccessor.GetCreationPath(filename);
            var version = FileVersionManager.GetFileVersion(savedData, path, fromModels);
            if (CreationChecker.FindProblem(savedData.Ges, version) is not null)
                code = LoadingReturnedCode.Pb;
        }
        containsElements = code == LoadingReturnedCode.Success && savedData?.Ges.Count > 0;
        return code;
    }

    public CategoryType GetCategoryType(string filename, bool fromModels)
    {
        // The code is dropped on purpose: a read that yields no record ends as Undefined.
        GetCreation(filename, fromModels, out var savedData);
        return savedData?.CreationCategory ?? CategoryType.Undefined;
    }

    /// <summary>The creations in the catalogue makers' folder.</summary>
    public List<SavedData> GetAllUserCreationsData() => ModelsMerger.GetDataToMerge(CatalogueFolders.Current);

    /// <summary>Checks a record that was just read, and mends and upgrades it so that every element can be built.</summary>
    private static LoadingReturnedCode MakeBuildable(SavedData? savedData, FileVersion version)
    {
        if (savedData is null)
            return LoadingReturnedCode.savedDataNull;
        if (savedData.Ges is null)
            return LoadingReturnedCode.savedDataGeneratedElementNull;
        // The check judges the elements as they were saved, with the version they were saved in,
        // so it has to come before the mending and the upgrade.
        if (CreationChecker.FindProblem(savedData.Ges, version) is { } problem)
        {
            Log.Error($"'{savedData.FileName}' cannot be built: {problem}");
            return LoadingReturnedCode.Pb;
        }

        // Changes the list in place and gives the number of links mended; zero passes without a
        // warning.
        if (CreationChecker.MendTrees(savedData.Ges) is > 0 and var mended)
            Log.Warning($"'{savedData.FileName}': {mended} broken links between elements were mended");
        DataUpdaterBasedOnFileVersion.UpdateData(savedData, version);
        return LoadingReturnedCode.Success;
    }

    private void ShowLoadingErrorMessage(
        LoadingReturnedCode code,
        string dataFilename,
        bool fromModels,
        string dataPath
    )
    {
        // Logs, reports and tells the player, for imports and openings alike.
        Log.Error(
            $"load failed loadingDataReturnedCode: {code} dataPath: '{dataPath}' dataFilename: '{dataFilename}'"
                + $" shouldLoadFromModels: {fromModels} LoadType: {LoadType} IsLoadingUserGuide: {IsLoadingUserGuide}"
                + $" CreationSourceIsReward: {CreationSourceIsReward}"
                + $" Inventory.IsSelectedItemAReward: {Panels.InventoryMB.IsSelectedItemAReward}"
                + $" Inventory.LastOpenMode: {Panels.InventoryMB.LastOpenMode}"
        );
        CustomEventSender.Instance.SendLoadFailed(dataFilename, code, fromModels);
        MessagesManager.Instance.DisplayErrorDuringLoadingMessage(dataFilename);
    }
}
