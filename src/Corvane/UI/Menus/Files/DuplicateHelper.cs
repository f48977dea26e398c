using System.Diagnostics.CodeAnalysis;

namespace Corvane.UI.Menus.Files;

/// <summary>Copies a creation or a shipped model under a new name, with its pictures and its ghost.</summary>
public static class DuplicateHelper
{
    /// <summary>Tells the file writers to keep item and track ids as they are.</summary>
    public static bool IsDuplicatingFile { get; private set; }

    public static bool DuplicateFiles(
        string sourceFilename,
        bool isModel,
        out string newFilename,
        [NotNullWhen(true)] out SavedData? savedData
    )
    {
        IsDuplicatingFile = true;
        try
        {
            // Named as the shelf shows the source: a shipped model in the player's language, a renamed one as renamed.
            var shown = CreationNameChecker.RemoveForbiddenCharacters(
                CreationFileItemAccessor.GetShownName(sourceFilename, isModel)
            );
            newFilename = ComputeFilename(isModel, shown);
            if (!DuplicateDataFileSetNewNameAndUID(sourceFilename, isModel, newFilename, out savedData))
                return false;
            PicturesDuplicator.DuplicateImages(isModel, sourceFilename, newFilename);
            GhostFilesManager.DuplicateGhostFile(isModel, sourceFilename, newFilename);
            return true;
        }
        finally
        {
            IsDuplicatingFile = false;
        }
    }

    public static string ComputeFilename(bool isModel, string baseName) =>
        UseNewName(isModel, baseName)
            ? CreationFileNamesAccessor.GetAvailableCreationNameIncreaseIndex(baseName)
            : baseName;

    /// <summary>False for the first copy of a shipped model, which keeps the model's name.</summary>
    public static bool UseNewName(bool isModel, string baseName) =>
        !isModel || CreationFileNamesAccessor.FindCollidingCreation(baseName) is not null;

    public static bool DuplicateDataFileSetNewNameAndUID(
        string sourceFilename,
        bool isModel,
        string newFileName,
        [NotNullWhen(true)] out SavedData? savedData
    )
    {
        savedData = null;
        DataLoader.Instance.LoadSavedDataFromFilePath(
            sourceFilename,
            isModel,
            out var path,
            out var code,
            out var source
        );
        if (code != LoadingReturnedCode.Success)
        {
            Log.Info($"Issue during duplicate for '{path}'");
            return false;
        }
        if (source is null)
        {
            Log.Error($"Unexpected savedData is null for '{path}'");
            return false;
        }
        var copy = source.Clone();
        copy.SetNewGuid();
        copy.SetFileName(newFileName);
        copy.CreationName = newFileName;
        copy.CreationDate = copy.LastModificationDate = WallClock.Now;
        if (DataSaver.ExportDataToFile(newFileName, copy).Length == 0)
            return false;
        savedData = copy;
        return true;
    }
}
