namespace Corvane.Persistence.Saving;

/// <summary>Keeps unsaved work in the auto-save file, without asking.</summary>
public sealed class AutoSaver
{
    public static AutoSaver Instance => field ??= new();

    public bool NeedToSaveBasedOnTiming { get; private set; }

    /// <summary>At these times the scene does not hold the player's creation as they left it.</summary>
    private static bool IsSceneBorrowed =>
        ToolModeTester.Instance.IsInPuzzleSelectionMode()
        || ToolModeTester.Instance.IsInPuzzleMode()
        || ToolModeTester.Instance.IsInReactionMode()
        || RaceManager.Instance.IsRacing
        || RaceStarterMB.IsReadyToStartRace
        || ShooterTutorialManager.Instance.IsPlayingGame
        || ShootersManager.Instance.IsOn
        || FreeModelsManager.Instance.IsRewarding
        || AnimationPlayer.Instance.IsTerminatingAnimation
        || AnimationPlayer.Instance.IsPlaying
        || AnimationPlayer.Instance.IsPreparingAnimation
        || LegsAndArmsManager.Instance.IsTestingAnimation
        || AutoBuilderMB.IsBuilding
        || SmallPicturesBuilder.Instance.IsRunning;

    /// <summary>Lets the next change of tool write the auto-save.</summary>
    public void AutoSaveWhenNothingHappening() => NeedToSaveBasedOnTiming = true;

    public void AutoSaveIfNeeded(bool onlyIfTimeIsRight)
    {
        var isDue = NeedToSaveBasedOnTiming || !onlyIfTimeIsRight;
        if (isDue && !Constants.SkipAutoSave && DataSaver.Instance.HasSomethingChanged && AutoSave())
            NeedToSaveBasedOnTiming = false;
    }

    /// <summary>Writes the scene, changed or not, provided that it holds the whole creation; tells whether it did.</summary>
    public bool AutoSave()
    {
        if (!GamesChecker.AllowedToSave() || IsSceneBorrowed || DataSaver.IsStillLoading())
            return false;
        if (
            !DataSaver.Instance.SaveConfigurationAndCreationData(
                FileNames.AutoSavedFilename,
                isExport: false,
                isAutoSave: true,
                needNewGuid: false,
                out _
            )
        )
            return false;
        CornerPictureLoader.Instance.SaveCornerPictureToAutoSavedModelIfAny();
        return true;
    }

    /// <summary>Drops the auto-save, once the work is saved under a name or the player has given it up.</summary>
    public void DeleteAutoSavedAndAutoModelFiles()
    {
        var path = CreationFileNamesAccessor.GetCreationPath(FileNames.AutoSavedFilename);
        if (File.Exists(path) && !DeleteFileManager.DeleteFile(path))
            return;
        CornerPictureLoader.Instance.DeleteAutoModelCornerPictureFile();
        DataSaver.Instance.ResetSomethingHasChanged();
    }
}
