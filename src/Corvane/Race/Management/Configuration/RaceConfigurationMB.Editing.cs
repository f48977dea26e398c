namespace Corvane.Race.Management.Configuration;

// The way between the set-up and the editor: a chosen model opened there, and one saved there taken back.
public sealed partial class RaceConfigurationMB
{
    /// <summary>A race model just saved in the editor becomes the choice of its kind, without reloading the race.</summary>
    public void UpdateConfigurationIfNeeded(CategoryType creationCategory, string modelName)
    {
        if (!ShouldUpdateRaceConfiguration(creationCategory))
            return;
        var type = GetRaceSelectedModelTypeFromCategory(creationCategory);
        RaceHeaderButton(type, false);
        UpdateGettingSelectedModelTypes(type, 1);
        RaceInventoryPreparer.PrepareInventory(type);
        OnModelSelected(modelName, false, null, false, false);
    }

    public static bool ShouldUpdateRaceConfiguration(CategoryType creationCategory) =>
        IsRacing && CategoriesManager.Instance.IsCategoryARaceMainCategoryOrAChildOfAnyOfThem(creationCategory, true);

    public static RaceSelectedModelType GetRaceSelectedModelTypeFromCategory(CategoryType creationCategory) =>
        CategoriesDefinition.GetRaceSelectedModelTypeFromMainCategory(
            CategoriesManager.Instance.GetRaceMainCategory(creationCategory)
        );

    /// <summary>
    /// Whether the editor, opened from the set-up or from a race, holds changes not saved yet. Only a save keeps them:
    /// the set-up takes its models again from their files, and the auto-save is the creation game's.
    /// </summary>
    public static bool HasUnsavedEdits() => IsInTheEditor() && DataSaver.Instance.HasSomethingChanged;

    /// <summary>
    /// Whether the racing game shows the editor, opened from the set-up or from a race: the one place where its models
    /// are changed. The set-up and the race take them again from their files.
    /// </summary>
    public static bool IsInTheEditor() =>
        IsRacing
        && (
            RaceManager.Instance.IsEditingRaceAfterRacing
            || !RaceManager.Instance.IsRaceRelated && !Instance.IsRaceConfigurationSceneVisible()
        );

    /// <summary>
    /// The game ends with changes that only a save keeps, in the editor or in the race taken up again after its track
    /// was changed: with no one left to answer the question to save, they are saved, as the answer to save would.
    /// </summary>
    public static void SaveUnsavedEditsAsTheGameEnds()
    {
        var wasTrackChangedInTheRace =
            IsRacing && RaceEditSwitcher.Instance.WasTrackEdited && DataSaver.Instance.HasSomethingChanged;
        if (HasUnsavedEdits() || wasTrackChangedInTheRace)
            DataSaver.Instance.SaveUnasked();
    }

    /// <summary>Opens the chosen model of that kind in the editor.</summary>
    public void EditModel(RaceSelectedModelType selectionType)
    {
        // As for a model opened from the shelf: a race still being made would go on building over the model opened
        // here, and the game would go on taking the editor for a race being prepared.
        RaceStarterMB?.StopRaceInitialization();
        RaceStarterMB.SetNotReadyToStartRace();
        // A creation of the player's may be deleted or emptied since it was chosen: as at a race's start, the player is
        // told and the default takes its place, else the editor opened on nothing and reading the file reported a fault.
        CheckModelExistsReplaceIfNot(selectionType, 1);
        GetSelectedModelData(selectionType, out var name, out var isIncluded, out _, out _);
        RaceModelsInstantiator.LoadModel(name, isIncluded, false, out _);
        LeaveForTheEditor();
    }

    /// <summary>
    /// For what takes the scene from the set-up to the editor by another way than the pencil: the race waiting at the
    /// start is stopped, as the pencil stops it, else the editor's back key would offer the end boards of a race whose
    /// car the editor may have changed.
    /// </summary>
    /// <param name="isTheRacerGettingOut">Whether the caller gets the racer out of the car, to walk in the editor.</param>
    public void StopTheRaceForTheEditor(bool isTheRacerGettingOut = false)
    {
        // Past Start, at the controls' test, the racer is already at the wheel: the car's controls and camera are
        // left, and its engine stopped, before the editor resets the view that the car's mode keeps for itself.
        var wasAtTheWheel = RaceStarterMB.IsBeforeCountDown && ToolModeTester.Instance.IsInLandVehicleNavigation();
        RaceStarterMB?.StopRaceInitialization();
        if (wasAtTheWheel)
        {
            RaceVehiclesManager.Instance.ExecuteOnEachPlayingVehicle(
                (vehicle, _) => vehicle?.VehicleSoundsMB?.StopEngine()
            );
            ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
        }
        // The race seats the racer in the car that the set-up shows. The pencil's load takes that car away; a way that
        // loads nothing over the race left the racer counted at the wheel in the editor, of a car that still drove. As
        // when a race's track is taken into the editor, the car is left at once; its driver stays in it, the car's own
        // for the race made again on the way back.
        if (
            !isTheRacerGettingOut && RaceVehiclesManager.Instance.Player1VehicleManager is { isInVehicle: true } player1
        )
            player1.VehicleLeaver.ReallyResetVehicleNow(isReenteringAVehicle: true);
        LeaveForTheEditor();
    }

    /// <summary>Puts the set-up away while the editor shows; the race is made ready again on the way back.</summary>
    public void LeaveForTheEditor()
    {
        RaceStarterMB.SetNotReadyToStartRace();
        HideRaceConfigurationPanel();
        StartLineCrossingMB.UpdateButtonsVisibility();
    }

    public void EditDriverModel() => EditModel(RaceSelectedModelType.Driver);

    public void EditVehicleModel() => EditModel(RaceSelectedModelType.Vehicle);

    public void EditTrackModel() => EditModel(RaceSelectedModelType.Track);

    public void EditStartCheckpointModel() => EditModel(RaceSelectedModelType.StartCheckpoint);

    public void EditCheckpointSidesModel() => EditModel(RaceSelectedModelType.CheckpointSides);

    public void EditDirectionSignModel() => EditModel(RaceSelectedModelType.DirectionSigns);

    public void EditCollectibleModel() => EditModel(RaceSelectedModelType.Collectible);

    public void EditModelButtonAction()
    {
        Sounds.PlayClickSound();
        HideRaceConfigurationPanel2ClickSoundIfVisible();
        HideDifficultyButtonsPanel();
        EditModel(IsPlayersStep() ? GetPlayerCurrentType(1) : _currentType);
    }
}
