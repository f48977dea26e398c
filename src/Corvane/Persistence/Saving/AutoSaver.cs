namespace Corvane.Persistence.Saving;

/// <summary>Keeps unsaved work in the auto-save file, without asking.</summary>
public sealed class AutoSaver
{
    private Content content;

    /// <summary>Whether the scene is a world that the game made and that no file holds yet.</summary>
    private bool isNewWorldUnwritten;

    /// <summary>Whether the auto-save file holds a world as the game made it, with no change of the player's.</summary>
    private bool holdsOnlyAMadeWorld;

    /// <summary>What the auto-save file holds, if there is one.</summary>
    private enum Content
    {
        /// <summary>Unsaved work that is not in the scene, and that the player has not given up.</summary>
        OtherWork,

        /// <summary>Unsaved work on the open creation.</summary>
        OpenWork,

        /// <summary>A creation that had no unsaved changes.</summary>
        NothingNew,
    }

    // Beside the file, the time it was written and its length, while it holds a world as the game made it. The next
    // start reads it back as no work of the player's; a file written since, by any road, no longer matches.
    private const string MadeWorldKey = "AutoSaveHoldsAMadeWorld";

    public static AutoSaver Instance => field ??= new();

    /// <summary>Whether the auto-save file is, as written, a world that the game made and the player never changed.</summary>
    public bool HoldsOnlyAMadeWorld =>
        Preferences.GetString(MadeWorldKey) is { Length: > 0 } stamp && stamp == FileStamp();

    public bool NeedToSaveBasedOnTiming { get; private set; }

    private static string FilePath => CreationFileNamesAccessor.GetCreationPath(FileNames.AutoSavedFilename);

    /// <summary>At these times the scene does not hold the player's creation as they left it.</summary>
    public static bool IsSceneBorrowed =>
        GameController.IsStarting
        || OutOfGameActionsManager.Instance.IsReinitializing
        || ToolModeTester.Instance.IsInPuzzleSelectionMode()
        || ToolModeTester.Instance.IsInPuzzleMode()
        || ToolModeTester.Instance.IsInReactionMode()
        || IsRaceScene
        || ShooterTutorialManager.Instance.IsPlayingGame
        || ShootersManager.Instance.IsOn
        || FreeModelsManager.Instance.IsRewarding
        || AnimationPlayer.Instance.IsTerminatingAnimation
        || AnimationPlayer.Instance.IsPlaying
        || AnimationPlayer.Instance.IsPreparingAnimation
        || IsHelpWorldShown
        || LegsAndArmsManager.Instance.IsTestingAnimation
        || AutoBuilderMB.IsBuilding
        || SmallPicturesBuilder.Instance.IsRunning;

    /// <summary>While the help world stands in for the creation, the scene holds a lesson, never the player's work.</summary>
    private static bool IsHelpWorldShown => !GeneratedElementsTransformGetter.Instance.UseGeneratedElementsTransform;

    /// <summary>
    /// The racing game's scene is its track and its racers, from the set-up to the end of the race: never the
    /// player's open work, which the auto-save file keeps for the creation game.
    /// </summary>
    private static bool IsRaceScene =>
        GamesManager.Instance.IsRacingGame
        && (
            RaceManager.Instance.IsRaceRelated
            || RaceStarterMB.IsCountingDownOrBeforeCountDown()
            || RaceStarterMB.IsPreparingRace3
            || RaceModelsInstantiator.IsInstantiatingTrackForTheRace
        );

    /// <summary>Lets the next change of tool write the auto-save.</summary>
    public void AutoSaveWhenNothingHappening() => NeedToSaveBasedOnTiming = true;

    public void AutoSaveIfNeeded(bool onlyIfTimeIsRight)
    {
        var isDue = NeedToSaveBasedOnTiming || !onlyIfTimeIsRight || isNewWorldUnwritten;
        var isUnsaved = DataSaver.Instance.HasSomethingChanged || isNewWorldUnwritten;
        if (isDue && !Constants.SkipAutoSave && isUnsaved && AutoSave())
            NeedToSaveBasedOnTiming = false;
    }

    /// <summary>Writes the scene, changed or not, provided that it holds the whole creation; tells whether it did.</summary>
    public bool AutoSave()
    {
        if (!GamesChecker.AllowedToSave() || IsSceneBorrowed || DataSaver.IsStillLoading())
            return false;
        // A save writes the configuration too, and its file counts as the agreement to the terms.
        if (!ConfigurationManager.Instance.AreTermsAndConditionsAccepted)
            return false;
        // The racing game edits its tracks and their models, never the creation game's work that the file keeps
        // meanwhile: set aside for a track, that work would be out of the player's reach, and the creation game would
        // open the track in its place. A track is kept by saving it, as its editor asks on the way back to the set-up.
        if (content == Content.OtherWork && GamesManager.Instance.IsRacingGame)
            return false;
        var hasChanges = DataSaver.Instance.HasSomethingChanged;
        if (!hasChanges && !ScenesManager.Instance.MainMenuScene.IsCurrentCreation)
            return false;
        // The player's own creation, unchanged since it was saved under its name, is in that file already, which the
        // next start and the way back from another game open. A copy here would come back as unsaved work under no
        // name: the game then asked to save it again, and as a new creation. Other work that the file still holds is
        // set aside all the same, or it would come back in the named creation's place.
        if (!hasChanges && DataSaver.Instance.IsKeptUnderItsName)
        {
            RescueOtherWork();
            return false;
        }
        if (
            !RescueOtherWork()
            || !DataSaver.Instance.SaveConfigurationAndCreationData(
                FileNames.AutoSavedFilename,
                isExport: false,
                isAutoSave: true,
                needNewGuid: false,
                out _
            )
        )
            return false;
        if (hasChanges || isNewWorldUnwritten)
            content = Content.OpenWork;
        holdsOnlyAMadeWorld = !hasChanges && (isNewWorldUnwritten || holdsOnlyAMadeWorld);
        isNewWorldUnwritten = false;
        NoteWhatTheFileHolds();
        CornerPictureLoader.Instance.SaveCornerPictureToAutoSavedModelIfAny();
        return true;
    }

    /// <summary>
    /// Drops the auto-save, once the work is saved under a name or the player has given it up. In another game the
    /// file holds the creation game's work, not this game's: a track saved on the way out of a race leaves it for the
    /// creation game to bring back, where setting it aside would have lost it to the player.
    /// </summary>
    public void DeleteAutoSavedAndAutoModelFiles()
    {
        var keepsTheCreationGamesWork = content == Content.OtherWork && !GamesManager.Instance.IsCorvaneGame;
        if (keepsTheCreationGamesWork || RescueOtherWork() && DeleteFiles())
            DataSaver.Instance.ForgetChanges();
    }

    /// <summary>
    /// Writes a world that the game has just made, which is kept nowhere else, as the open work: a new creation sets it
    /// aside, unasked. One made before the terms were agreed is written at the first chance after.
    /// </summary>
    public void KeepNewWorld()
    {
        isNewWorldUnwritten = true;
        AutoSave();
    }

    internal void NoteWorkRestored() => content = Content.OpenWork;

    /// <summary>
    /// The world brought back is still as the game made it: it is the open work, kept as before, and like the world
    /// just made it asks nothing when a new creation takes its place.
    /// </summary>
    internal void NoteMadeWorldRestored()
    {
        content = Content.OpenWork;
        holdsOnlyAMadeWorld = true;
    }

    internal void NoteSceneCleared()
    {
        isNewWorldUnwritten = false;
        if (content == Content.OpenWork)
            content = Content.OtherWork;
    }

    /// <summary>The next start must bring back the creation that is opened now, not an unchanged copy of the one before.</summary>
    internal void NoteOtherCreationOpened()
    {
        if (content == Content.NothingNew)
            DeleteFiles();
    }

    private bool DeleteFiles()
    {
        if (File.Exists(FilePath) && !DeleteFileManager.DeleteFile(FilePath))
            return false;
        content = Content.NothingNew;
        holdsOnlyAMadeWorld = false;
        NoteWhatTheFileHolds();
        CornerPictureLoader.Instance.DeleteAutoModelCornerPictureFile();
        return true;
    }

    private void NoteWhatTheFileHolds()
    {
        if (holdsOnlyAMadeWorld)
            Preferences.SetString(MadeWorldKey, FileStamp());
        else
            Preferences.Delete(MadeWorldKey);
    }

    private static string FileStamp()
    {
        var file = new FileInfo(FilePath);
        return file.Exists ? FormattableString.Invariant($"{file.LastWriteTimeUtc.Ticks}:{file.Length}") : "";
    }

    // A scene can be cleared without a question: by another game, or by a start that found no configuration. A world
    // that the game made and the player never changed is no work of theirs: kept aside, every new world given up
    // would leave another copy on the disk for good.
    private bool RescueOtherWork()
    {
        if (content != Content.OtherWork)
            return true;
        if (holdsOnlyAMadeWorld)
            return DeleteFiles();
        if (File.Exists(FilePath) && AtomicFile.SetAside(FilePath, "unsaved") is null)
            return false;
        content = Content.NothingNew;
        holdsOnlyAMadeWorld = false;
        return true;
    }
}
