namespace Corvane.Persistence.Saving;

/// <summary>Writes the open creation, and knows its file name and whether it has unsaved changes.</summary>
public sealed partial class DataSaver
{
    private bool hasSomethingChanged;

    public static DataSaver Instance => field ??= new();

    public SavedDataGenerator SavedDataGenerator { get; } = new();

    /// <summary>The name that the creation was opened or saved under, as it was given; null for a new creation.</summary>
    public string? CurrentCreationFilename { get; private set; }

    /// <summary>Whether the name is that of a shipped model, so that a file of this name is another creation.</summary>
    public bool IsNamedAfterModel { get; private set; }

    public bool IsExporting { get; private set; }
    public bool IsSaving { get; set; }

    public bool IsSavedOnSpecificName
    {
        get;
        set
        {
            field = value;
            SceneParts.Get<InGameMenu>().SetSaveText();
        }
    }

    /// <summary>
    /// Whether there is unsaved work. What a load, a race or a help animation does to the scene is not work, nor are the
    /// items that the game places in a new world.
    /// </summary>
    public bool HasSomethingChanged
    {
        get =>
            hasSomethingChanged
            && DataLoader.Instance is { IsLoading: false, IsGeneratingWorld: false, IsLoadingUserGuide: false };
        set
        {
            if (!AreChangesIgnored)
                hasSomethingChanged = value;
        }
    }

    /// <summary>
    /// Whether work was left unsaved, also while a load is under way. A load's last step reads this to undo only what
    /// its own steps did: a guide's model finishes loading before the creation around it, which has already said
    /// whether its work is saved.
    /// </summary>
    internal bool WasMarkedAsChanged => hasSomethingChanged;

    /// <summary>The file of the open creation. Work restored from the auto-save knows it only through the configuration.</summary>
    private string? OwnFilename =>
        string.IsNullOrWhiteSpace(CurrentCreationFilename) ? Configuration.PreviousFileName : CurrentCreationFilename;

    private static ConfigurationData Configuration => ConfigurationManager.Instance.Configuration;
    private static ScenesManager Panels => ScenesManager.Instance;

    private static bool AreChangesIgnored =>
        RaceStarterMB.IsPreparingRace
        || RaceStarterMB.IsReadyToStartRace
        || (RaceManager.Instance.IsRacing && !RaceManager.Instance.IsEditingRaceAfterRacing)
        || RaceManager.Instance.IsEndOfRace
        // From the start of a lesson on, not only once it plays: getting it ready puts the tools and the light to
        // their defaults, and the player's own come back when it ends.
        || AnimationPlayer.Instance.IsPlayingOrPreparingAnimation
        || RacerTutorialFirstTrackInitializer.IsChoosingModels
        || ItemsInstantiator.IsMakingANewWorld
        || GameController.IsStarting;

    public void SomethingHasChanged()
    {
        if (!OutOfGameActionsManager.Instance.IsStarting)
            HasSomethingChanged = true;
    }

    public void ResetSomethingHasChanged() => HasSomethingChanged = false;

    /// <summary>
    /// The player has saved the work or given it up, so nothing is left unsaved, whatever the race is doing. A track
    /// changed during a race is saved or dropped on the way out of it, while the race runs or the next one stands
    /// ready, when the flag takes no change from the race's own work on the scene; this is none of that.
    /// </summary>
    public void ForgetChanges() => hasSomethingChanged = false;

    public void SetSomethingHasChangedBasedOnDefaultDataExist() =>
        HasSomethingChanged = DataLoader.Instance.DefaultDataExist();

    /// <summary>Forgets the file of the previous creation.</summary>
    public void InitIsSaved()
    {
        ForgetName();
        HasSomethingChanged = false;
        SavedDataGenerator.OpenedTracks = [];
        Panels.CurrentCreationScene.SetGUID(Guid.NewGuid());
        AutoSaver.Instance.NoteSceneCleared();
    }

    /// <summary>Records that the scene is now what the named file, or the named shipped model, holds.</summary>
    public void SetCurrentCreationFilenameAndIsSavedTrue(string filename, bool isUserCreation = true)
    {
        if (FileNames.IsAutoSave(filename))
        {
            if (!string.IsNullOrWhiteSpace(Configuration.PreviousFileName))
                IsSavedOnSpecificName = true;
            return;
        }

        CurrentCreationFilename = filename;
        IsNamedAfterModel = !isUserCreation;
        // After a restart the previous name is saved to unasked, so it must never be another creation's. The racing
        // game's tracks and models are not the creation game's work, which keeps its name for when it comes back.
        if (GamesChecker.AllowedToSave() && !GamesManager.Instance.IsRacingGame)
            Configuration.PreviousFileName = WouldReplaceAnotherCreation(filename) ? "" : filename;
        IsSavedOnSpecificName = true;
        HasSomethingChanged = false;
        Panels.CurrentCreationScene.ShowDeleteButton(true);
    }

    internal void ForgetName()
    {
        CurrentCreationFilename = null;
        IsNamedAfterModel = false;
        IsSavedOnSpecificName = false;
        Panels.CurrentCreationScene.ShowDeleteButton(false);
    }

    /// <summary>Marks work that was brought back, from the auto-save or from memory, as still unsaved.</summary>
    internal void MarkRestoredWorkAsUnsaved()
    {
        hasSomethingChanged = true;
        AutoSaver.Instance.NoteWorkRestored();
    }

    /// <summary>Whether the open creation is one of the player's own, whose file holds it as it is.</summary>
    internal bool IsKeptUnderItsName =>
        !HasSomethingChanged
        && !IsNamedAfterModel
        && !string.IsNullOrWhiteSpace(CurrentCreationFilename)
        && !FileNames.IsAutoSave(CurrentCreationFilename)
        && File.Exists(CreationFileNamesAccessor.GetCreationPath(CurrentCreationFilename));

    /// <summary>Whether saving under this name would write over one of the player's creations that is not this one.</summary>
    internal bool WouldReplaceAnotherCreation(string filename) =>
        IsNamedAfterModel
        && CreationFileNamesAccessor.FindCollidingCreation(FileNames.WithoutCreationExtension(filename)) is not null;
}
