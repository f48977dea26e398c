/*
 * Writes the open creation, an export or an auto-save to disk. SaveConfigurationAndCreationData
 * runs SaveCreationData, which generates a record from the scene and passes it to
 * ExportDataToFile; names, panels and configuration follow only after that succeeded. UpdateFile
 * comes in by another way: it loads a stored record, changes it and writes it back through
 * ExportDataToFile, without touching the scene or the current name.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Persistence.Saving;

// From the scene to a file.
public sealed partial class DataSaver
{
    /// <summary>Writes a record into the creations folder; returns its path, or an empty text when it was not written.</summary>
    public static string ExportDataToFile(string outputDataFilename, SavedData savedData)
    {
        if (!IsAllowedToSave())
            return "";
        // Without this cut, a name that still carries the legacy extension would take it along
        // into the path. The comparison is case-sensitive.
        var isLegacyName = outputDataFilename.EndsWith(FileNames.LegacyCreationFileExtension, StringComparison.Ordinal);
        var name = isLegacyName
            ? outputDataFilename[..^FileNames.LegacyCreationFileExtension.Length]
            : outputDataFilename;
        var path = CreationFileNamesAccessor.GetCreationPath(name);
        return FlatBufferCreationsSaver.SaveInFile(savedData, path) ? path : "";
    }

    /// <summary>Changes a stored creation without opening it.</summary>
    public static void UpdateFile(string filename, Action<SavedData> savedDataAction)
    {
        if (
            DataLoader.Instance.GetCreation(filename, fromModels: false, out var savedData)
                != LoadingReturnedCode.Success
            || savedData is null
        )
        {
            Log.Error($"Cannot load '{filename}'");
            return;
        }
        savedDataAction(savedData);
        ExportDataToFile(filename, savedData);
    }

    /// <summary>Writes the creation and then the configuration. The creation takes the name only once it is on disk.</summary>
    public bool SaveConfigurationAndCreationData(
        string outputDataFilename,
        bool isExport,
        bool isAutoSave,
        bool needNewGuid,
        [NotNullWhen(true)] out SavedData? savedData
    )
    {
        if (!SaveCreationData(outputDataFilename, isExport, isAutoSave, needNewGuid, out savedData))
            return false;

        if (!isExport && !isAutoSave)
        {
            SetCurrentCreationFilenameAndIsSavedTrue(outputDataFilename);
            // The setter behind the call above ignores changes while a race or a lesson runs, so
            // the flag is cleared directly here.
            ForgetChanges();
            CurrentCreationManager.Instance.Filename = FileNames.WithoutCreationExtension(outputDataFilename);
            // The next save takes the creation's identity from this panel.
            Panels.CurrentCreationScene.SetOtherData(savedData);
        }
        Panels.MainMenuScene.InitButtons();
        if (!isAutoSave)
            RaceConfigurationMB.Instance.UpdateConfigurationIfNeeded(
                savedData.CreationCategory,
                FileNames.WithoutCreationExtension(outputDataFilename)
            );
        Log.Guard(ConfigurationManager.Instance.SaveConfiguration);
        return true;
    }

    public bool SaveCreationData(
        string outputDataFilename,
        bool isExport,
        bool isAutoSave,
        bool needNewGuid,
        [NotNullWhen(true)] out SavedData? savedData
    )
    {
        savedData = null;
        if (!IsAllowedToSave())
            return false;

        // Both flags are set before the record is generated, because ids are translated
        // differently while IsExporting is true. The earlier IsSaving is put back at the end, so a
        // caller that had set it keeps it.
        var wasSaving = IsSaving;
        (IsSaving, IsExporting) = (true, isExport);
        try
        {
            if (
                !SavedDataGenerator.GenerateSavedData(
                    TargetManager.Instance.Target.Owner,
                    isExport,
                    isAutoSave,
                    needNewGuid,
                    out savedData
                )
            )
                return false;
            // The record keeps the name as given, while the path uses the trimmed one: " Castle "
            // is stored as is but written as "Castle".
            savedData.FileName = outputDataFilename;
            var path = ExportDataToFile(outputDataFilename.Trim(), savedData);
            // Here savedData is already filled although the result is false, so callers must go by
            // the result.
            if (path.Length == 0)
                return false;
            // The legacy file of the same name goes only once the new one is written; a failed
            // save leaves it in place.
            DeleteFileManager.DeleteFile(Path.ChangeExtension(path, FileNames.LegacyCreationFileExtension));
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
        finally
        {
            (IsSaving, IsExporting) = (wasSaving, false);
        }
    }

    internal static bool IsAllowedToSave()
    {
        if (GamesChecker.AllowedToSave())
            return true;
        Log.Error("Unexpected Save");
        return false;
    }

    /// <summary>
    /// The saving methods of this class do not ask this themselves; it is for callers to check
    /// first.
    /// </summary>
    internal static bool IsStillLoading()
    {
        if (!DataLoader.Instance.IsSceneIncomplete)
            return false;
        Log.Info("Still loading, should not save");
        return true;
    }
}
