namespace Corvane.Race.Management.Configuration;

// Choosing a model: from the inventory, by the arrows or at random, and rebuilding the part of the race it changes.
public sealed partial class RaceConfigurationMB
{
    /// <summary>Players-step arrow presses closer together than this make one change.</summary>
    public const float MinIntervalBetweenChanges = 0.25f;

    private bool _skipLoadModel;
    private float _lastChangeTime = float.NegativeInfinity;

    /// <summary>While set, a choice is stored without rebuilding the scene: the shuffle rebuilds it once, from the track.</summary>
    public bool SkipLoadModel
    {
        get => _skipLoadModel;
        set => _skipLoadModel = value;
    }

    public void SelectDriver() => PrepareSelectModel(RaceSelectedModelType.Driver, 1);

    public void SelectVehicle() => PrepareSelectModel(RaceSelectedModelType.Vehicle, 1);

    public void SelectTrack() => PrepareSelectModel(RaceSelectedModelType.Track, 1);

    public void SelectStartCheckpoint() => PrepareSelectModel(RaceSelectedModelType.StartCheckpoint, 1);

    public void SelectCheckpointSides() => PrepareSelectModel(RaceSelectedModelType.CheckpointSides, 1);

    public void SelectDirectionSign() => PrepareSelectModel(RaceSelectedModelType.DirectionSigns, 1);

    public void SelectCollectible() => PrepareSelectModel(RaceSelectedModelType.Collectible, 1);

    public void SelectPuzzle() => PrepareSelectModel(RaceSelectedModelType.Puzzle, 1);

    public void SelectSelectionType(RaceSelectedModelType raceSelectedModelType)
    {
        if (raceSelectedModelType is >= RaceSelectedModelType.Driver and <= RaceSelectedModelType.DirectionSigns)
            PrepareSelectModel(raceSelectedModelType, 1);
    }

    public void PrepareSelectModel(RaceSelectedModelType selectionType, int playerIndex)
    {
        UpdateGettingSelectedModelTypes(selectionType, playerIndex);
        RaceInventoryPreparer.PrepareInventory(selectionType);
    }

    /// <summary>The inventory button of the track step: a model of the shown kind.</summary>
    public void SelectModelFromInventoryButtonAction()
    {
        Sounds.PlayClickSound();
        HideRaceConfigurationPanel2ClickSoundIfVisible();
        HideDifficultyButtonsPanel();
        PrepareSelectModel(_currentType, 1);
    }

    /// <summary>The inventory button of a player: a model of the kind that player is choosing.</summary>
    public void OnReplaceSelectedModelFromInventoryModelButtonClick(int playerIndex)
    {
        HideRaceConfigurationPanel2ClickSoundIfVisible();
        HideDifficultyButtonsPanel();
        Sounds.PlayClickSound();
        var type = IsPlayersStep() ? GetPlayerCurrentType(playerIndex) : _currentType;
        PrepareSelectModel(type, playerIndex);
    }

    /// <summary>The model picked for the pick target; its category may first move the set-up to the slot it fits.</summary>
    public void OnModelSelected(
        string modelName,
        bool isIncludedModel,
        Texture? selectedModelTexture,
        bool showRaceConfig,
        bool forceUpdate
    )
    {
        if (string.IsNullOrEmpty(modelName))
        {
            Log.Error("null model name");
            return;
        }
        UpdateHeaderBasedOnCategory(modelName, isIncludedModel);
        if (_gettingSelectedType == RaceSelectedModelType.Puzzle)
        {
            PuzzleGamePlayManager.Instance.OnModelSelected(modelName, isIncludedModel);
            ScenesManager.Instance.HideInventoriesPanel();
            ScenesManager.Instance.HideRaceConfiguration();
            return;
        }
        var (type, player) = (_gettingSelectedType, _gettingSelectedIndex);
        SelectModel(type, modelName, isIncludedModel, selectedModelTexture, out var isSameModel, player);
        ScenesManager.Instance.HideInventoriesPanel();
        if (!showRaceConfig)
            return;
        if (!forceUpdate && !Tutorial.IsInTutorial && (isSameModel || _skipLoadModel))
            return;
        // With no car of the player's on a prepared track, as when the track has no start yet, there is no driver or
        // car to change: the choice waits for the next preparation, which makes the car from it.
        if (IsTypePlayerType(type) && !HasCarInTheScene(player))
            return;
        // The driver or car that the pick replaces goes, also when a gate model picked at the players step left the
        // gates shown: kept, it stood in the scene beside the new one.
        RemoveDriverOrVehicleIfNeeded(type, player);
        LoadRelatedData(type, player);
    }

    public void OnModelSelected(
        int playerIndex,
        string modelName,
        bool isIncludedModel,
        Texture? selectedModelTexture,
        bool showRaceConfig
    )
    {
        if (string.IsNullOrEmpty(modelName))
        {
            Log.Error("null model name");
            return;
        }
        var type = _gettingSelectedType;
        SelectModel(playerIndex, type, modelName, isIncludedModel, selectedModelTexture, out var isSameModel);
        ScenesManager.Instance.HideInventoriesPanel();
        if (!showRaceConfig)
            return;
        ScenesManager.Instance.ShowRaceConfiguration(true);
        if (!_skipLoadModel && !isSameModel)
            LoadRelatedData(type, playerIndex);
    }

    /// <summary>Moves the header to the slot that the model's category calls for, so that the pick lands there.</summary>
    public void UpdateHeaderBasedOnCategory(string modelName, bool isIncludedModel)
    {
        var category = DataLoader.Instance.GetCategoryType(modelName, isIncludedModel);
        var cameraMove = !_isInit && !_isInit2;
        switch (category)
        {
            case CategoryType.Checkpoints:
                if (!IsCheckpointView)
                    RaceHeaderButton(RaceSelectedModelType.CheckpointSides, true);
                return;
            case CategoryType.RaceTracks:
                if (!IsTrackView)
                    RaceHeaderButton(RaceSelectedModelType.Track, cameraMove);
                return;
            case CategoryType.DirectionSigns:
                if (!IsDirectionSignView)
                    RaceHeaderButton(RaceSelectedModelType.DirectionSigns, true);
                return;
            case CategoryType.Startlines:
                if (!IsStartlineView)
                    RaceHeaderButton(RaceSelectedModelType.StartCheckpoint, true);
                return;
        }
        if (!IsSpecificModelView)
            return;
        var main = CategoriesManager.Instance.GetMainCategory(category);
        if (main is CategoryType.CharactersAndCreatures or CategoryType.Animals)
            MoveToPlayerHeader(RaceSelectedModelType.Driver);
        else if (main == CategoryType.Vehicles)
            MoveToPlayerHeader(RaceSelectedModelType.Vehicle);
        else
            RaceHeaderButton(RaceSelectedModelType.CheckpointSides, true);
    }

    private void MoveToPlayerHeader(RaceSelectedModelType type)
    {
        SetPlayerStepIfNotYet();
        if (type == RaceSelectedModelType.Driver)
            Driver1HeaderButton();
        else
            Vehicle1HeaderButton();
        // The player's header is a choice for player 1, which the pick must follow.
        UpdateCurrentType(1, type);
        _currentType = type;
    }

    /// <summary>The previous model of the shown kind; false when nothing changed.</summary>
    public bool PreviousModel() => PreviousNextModel(-1);

    /// <summary>The next model of the shown kind; false when nothing changed.</summary>
    public bool NextModel() => PreviousNextModel(1);

    public bool PreviousModel(int playerIndex) => PreviousNextModel(playerIndex, -1);

    public bool NextModel(int playerIndex) => PreviousNextModel(playerIndex, 1);

    /// <summary>The track-step arrows.</summary>
    public bool PreviousNextModel(int indexChange)
    {
        IsSelectingPreviousNextModel = true;
        try
        {
            Sounds.PlayClickSound();
            if (Tutorial.IsInTutorial)
                Tutorial.IncreaseNbNextModelClicks();
            var skip = ShouldSkipModelChange();
            HideRaceConfigurationPanel2ClickSoundIfVisible();
            HideDifficultyButtonsPanel();
            if (skip)
                return false;
            var type = _currentType;
            if (type == RaceSelectedModelType.Track)
            {
                // Only a new track throws away what the last preparation left waiting: the start line, the sides
                // and the signs are dressed on a track whose bake and racers must still come.
                ScenesManager.Instance.InGameManagerMB.StopAllRoutines();
                ExecutorMB.Instance.ClearActionsQueue();
                InitRaceStarter();
                RaceStarterMB!.StopRaceInitialization();
                RaceManager.Instance.Clear();
                LoadingManagerMB.Instance.Reset();
            }
            PrepareSelectModel(type, 1);
            if (GetNextModelName(GetCurrentModelName(), type, indexChange) is not { } next)
                return false;
            OnModelSelected(next, true, null, true, type == RaceSelectedModelType.Track);
            ScenesManager.Instance.ShowInGameScene(false);
            UpdateModelInfo();
            return true;
        }
        finally
        {
            IsSelectingPreviousNextModel = false;
        }
    }

    /// <summary>The players-step arrows: the car or driver is replaced at once, in its place on the grid.</summary>
    public bool PreviousNextModel(int playerIndex, int indexChange)
    {
        IsSelectingPreviousNextModel = true;
        try
        {
            if (ShouldSkipModelChange() || GameTime.Now - _lastChangeTime < MinIntervalBetweenChanges)
                return false;
            RaceManager.Instance.StopEveryCoroutines();
            var type = GetPlayerCurrentType(playerIndex);
            RemoveDriverOrVehicleIfNeeded(type, playerIndex);
            PrepareSelectModel(type, playerIndex);
            if (GetNextModelName(GetCurrentModelName(playerIndex), type, indexChange) is not { } next)
                return false;
            OnModelSelected(playerIndex, next, true, null, true);
            ScenesManager.Instance.ShowInGameScene(false);
            UpdateModelsInfo();
            _lastChangeTime = GameTime.Now;
            return true;
        }
        finally
        {
            IsSelectingPreviousNextModel = false;
        }
    }

    /// <summary>
    /// A kind with one model has nothing to step to. Nor does anything but a new track while the race is still being
    /// prepared: a rebuild then would lose the bake or the racers that are on their way.
    /// </summary>
    public bool ShouldSkipModelChange()
    {
        var type = IsPlayersStep() ? GetPlayerCurrentType(1) : _currentType;
        GetModelInfo(type, out _, out var nbModels);
        if (nbModels == 1)
            return true;
        return type != RaceSelectedModelType.Track && !RaceStarterMB.IsReadyToStartRace;
    }

    public static string? GetNextModelName(string currentModelName, RaceSelectedModelType currentType, int indexChange)
    {
        var names = ModelNameGetter.GetCurrentCategoryModelNames(currentType);
        if (names is null || names.Count == 0)
        {
            Log.Error($"no model for that type. _currentType: {currentType}");
            return null;
        }
        var index = names.IndexOf(currentModelName);
        var next = index < 0 ? names[0] : names[((index + indexChange) % names.Count + names.Count) % names.Count];
        if (string.IsNullOrEmpty(next))
        {
            Log.Error("null nextModelName");
            return null;
        }
        return next;
    }

    /// <summary>
    /// A random other model of the shown kind; checkpoint sides and signs are drawn again, up to ten times, while the
    /// one drawn is too big to be copied along the whole track.
    /// </summary>
    public void NextRandomModel()
    {
        GetModelInfo(_currentType, out _, out var count);
        if (count < 2)
            return;
        var change = Rng.Range(1, count);
        for (var i = 0; i < MaxNbTry; i++)
        {
            PreviousNextModel(change);
            if (_currentType is not (RaceSelectedModelType.CheckpointSides or RaceSelectedModelType.DirectionSigns))
                return;
            if (ComputeModelElementNb() < MaxElementNb)
                return;
        }
    }

    /// <summary>The number of elements of the shown kind's model, read from its file: loading it would reset the race.</summary>
    public int ComputeModelElementNb()
    {
        var name = GetCurrentModelName();
        if (!RaceDataChecker.GetModelData(name, GetCurrentModelIsIncluded(), out var creation) || creation is null)
        {
            Log.Info($"Unable to open model {name}");
            return int.MaxValue;
        }
        return creation.Ges.Count;
    }

    /// <summary>Rebuilds what the new model of that kind changes in the scene.</summary>
    public void LoadRelatedData(RaceSelectedModelType gettingSelectedType, int playerIndex)
    {
        CheckModelExistsReplaceIfNot(gettingSelectedType, playerIndex);
        var player = playerIndex < 1 ? 1 : playerIndex;
        switch (gettingSelectedType)
        {
            case RaceSelectedModelType.Driver:
                ReloadDriver(player);
                break;
            case RaceSelectedModelType.Vehicle:
                ReloadVehicle(playerIndex, player);
                break;
            case RaceSelectedModelType.Track:
                LoadRacingTrack();
                break;
            // A track that is still being built may have no checkpoint yet: the start line's model waits for the race.
            case RaceSelectedModelType.StartCheckpoint
                when RaceManager.Instance.CheckpointsManager?.GetOrderedCheckpointsElements().Count == 0:
                break;
            case RaceSelectedModelType.StartCheckpoint:
                CheckpointsHelpers.Instance.ConvertStartline();
                break;
            case RaceSelectedModelType.CheckpointSides:
                CheckpointsHelpers.Instance.ConvertCheckpoints(false);
                break;
            case RaceSelectedModelType.DirectionSigns:
                TrackVisualsConverter.Instance.ConvertDirectionSigns();
                break;
        }
    }

    private void ReloadDriver(int playerIndex)
    {
        if (RaceVehiclesManager.Instance.GetPlayerVehicleManager(playerIndex) is not { } vehicleManager)
        {
            Log.Error("Unexpected null vehicle");
            return;
        }
        // Only a race that was ready is ready again: one still being prepared ends its preparation itself.
        var wasReady = RaceStarterMB.IsReadyToStartRace;
        if (!RaceModelsInstantiator.Instance.CreatePlayerDriver(out _, vehicleManager, playerIndex, true))
            return;
        VirtualCameraManager.Instance.DetachCamera(-1);
        if (vehicleManager.VehicleTopElement is null)
            Log.Error("Unexpected null vehicle");
        if (wasReady)
            RaceStarterMB!.EndOfPrepareRace2();
        if (vehicleManager.VehicleTopElement is not null)
        {
            RaceStarterMB.OrbitCamera(RaceSelectedModelType.Driver);
            VirtualCameraManager.Instance.DetachCamera(-1);
        }
    }

    private void ReloadVehicle(int playerIndex, int player)
    {
        if (!_isReadyToNextModel)
            return;
        var wasReady = RaceStarterMB.IsReadyToStartRace;
        CheckModelExistsReplaceIfNot(RaceSelectedModelType.Driver, player);
        _isReadyToNextModel = false;
        try
        {
            if (playerIndex != -1 && RaceVehiclesManager.Instance.GetPlayerVehicleManager(player) is { } old)
                old.Clear();
            if (!CreatePlayerVehicleAndDriver(player, out _))
                return;
            SplitCameraCreator.Instance.FollowHumanPlayer(player);
            if (!RaceManager.Instance.IsSinglePlayer)
                return;
            VirtualCameraManager.Instance.DetachCamera(-1);
            if (wasReady)
                RaceStarterMB!.EndOfPrepareRace2();
            RaceStarterMB.OrbitCamera(RaceSelectedModelType.Vehicle);
            VirtualCameraManager.Instance.DetachCamera(-1);
        }
        finally
        {
            _isReadyToNextModel = true;
        }
    }

    /// <summary>Makes a human player's car from the set-up's choice, seats the driver and puts it on its grid slot.</summary>
    public static bool CreatePlayerVehicleAndDriver(int playerIndex, out VehicleManager? playerVehicleManager)
    {
        playerVehicleManager = null;
        var instantiator = RaceModelsInstantiator.Instance;
        // The race knows a car by its element: the old one must not race beside the new one.
        if (RaceVehiclesManager.Instance.GetPlayerVehicleManager(playerIndex) is { VehicleTopElement: { } old })
            RaceVehiclesManager.Instance.RemoveVehicle(old.Id);
        if (playerIndex > 1)
            return CreateOtherPlayerVehicleAndDriver(playerIndex, out playerVehicleManager);
        if (
            !instantiator.CreatePlayerVehicle(out _, playerIndex)
            || RaceVehiclesManager.Instance.GetPlayerVehicleManager(playerIndex) is not { } vehicleManager
            || !instantiator.CreatePlayerDriver(out _, vehicleManager, playerIndex, isReplacingDriver: false)
        )
            return false;
        playerVehicleManager = vehicleManager;
        Instance.UpdateP1PositionAndVisibility();
        return true;
    }

    /// <summary>
    /// Players 2 to 4 are made as the computer's racers are, from their own choices: a car of their own, in their own
    /// slot, on their own grid place, with their driver seated at once.
    /// </summary>
    private static bool CreateOtherPlayerVehicleAndDriver(int playerIndex, out VehicleManager? playerVehicleManager)
    {
        if (RaceVehiclesManager.Instance.GetPlayerVehicleManager(playerIndex) is { VehicleTopElement: { } old })
            old.SetElementAsRemovedAndRemoveHisChildren(deleteNow: true, 0, skipSound: true);
        AIVehiclesInstantiator.Instance.CreateAndStoreVehicleAndDriver(
            playerIndex,
            new AIVehiclesNameGetter(),
            new AIDriversModelNameGetter(),
            out playerVehicleManager
        );
        return playerVehicleManager is { VehicleTopElement: not null, DriverItem: not null };
    }

    private static bool HasCarInTheScene(int playerIndex) =>
        RaceVehiclesManager.Instance.GetPlayerVehicleManager(Math.Max(playerIndex, 1)) is { } racer
        && IsInTheScene(racer.VehicleTopElement);

    public void RemoveDriverOrVehicleIfNeeded(RaceSelectedModelType currentType, int playerIndex)
    {
        if (currentType == RaceSelectedModelType.Driver)
            RemovePlayerDriver(playerIndex);
        else if (currentType == RaceSelectedModelType.Vehicle)
            RaceVehiclesManager.Instance.RemovePlayerVehicle(playerIndex);
    }

    public void RemovePlayerDriver(int playerIndex)
    {
        var vehicleManager = RaceVehiclesManager.Instance.GetPlayerVehicleManager(playerIndex < 1 ? 1 : playerIndex);
        if (vehicleManager?.DriverItem is null)
        {
            Log.Error("Unexpected null driverItem");
            return;
        }
        if (vehicleManager.CharacterTopElement is not { } driver)
        {
            Log.Error("Unexpected null driverTopElement");
            return;
        }
        CurrentCharacterManager.Instance.ResetIfCurrent(driver);
        ItemsManager.Instance.RemoveItemFromList(driver.Id);
        GOPooler.Instance.RecycleElementAndChildren(driver.Id);
    }

    public void ResetIsReadyToNextModel() => _isReadyToNextModel = true;
}
