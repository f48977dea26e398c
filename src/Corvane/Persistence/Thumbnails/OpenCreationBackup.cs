using System.Diagnostics.CodeAnalysis;

namespace Corvane.Persistence.Thumbnails;

/// <summary>The open creation, put aside while the scene is used for something else.</summary>
internal sealed class OpenCreationBackup(SavedData data)
{
    private readonly string? filename = DataSaver.Instance.CurrentCreationFilename;
    private readonly bool isModel = DataSaver.Instance.IsNamedAfterModel;
    private readonly bool isUnsaved = DataSaver.Instance.HasSomethingChanged;
    private readonly string? previousFileName = ConfigurationManager.Instance.Configuration.PreviousFileName;

    /// <summary>False when the scene cannot be recorded, and must therefore be left alone.</summary>
    public static bool TryTake([NotNullWhen(true)] out OpenCreationBackup? backup)
    {
        backup = null;
        // A help lesson shows a scene of its own, which is no work of the player's to give back.
        if (DataSaver.IsStillLoading() || AnimationPlayer.Instance.IsPlaying)
            return false;
        // In case the game is closed before the creation is back.
        AutoSaver.Instance.AutoSaveIfNeeded(onlyIfTimeIsRight: false);
        if (
            DataSaver.Instance.SavedDataGenerator.GenerateSavedData(
                TargetManager.Instance.Target.Owner,
                isExporting: false,
                isAutoSave: true,
                needNewGuid: false,
                out var data
            )
        )
            backup = new(data);
        return backup is not null;
    }

    public void Restore()
    {
        var code = LoadingReturnedCode.Success;
        var name = filename ?? FileNames.AutoSavedFilename;
        // With no path the record counts as being of the newest version, which it is.
        DataLoader.Instance.PrepareDataAndLoadUIBasedOnLoadingReturnedCode(
            name,
            fromModels: false,
            dataPath: "",
            ref code,
            data,
            reset: true
        );
        if (GamesManager.Instance.IsRacingGame)
            TracksDataManager.Instance.LoadTracksData(data.Tracks, false);

        ConfigurationManager.Instance.Configuration.PreviousFileName = previousFileName;
        if (filename is null)
            DataSaver.Instance.ForgetName();
        DataSaver.Instance.SetCurrentCreationFilenameAndIsSavedTrue(name, !isModel);
        if (isUnsaved)
            DataSaver.Instance.MarkRestoredWorkAsUnsaved();
    }
}
