using System.Globalization;

namespace Corvane.Race.Management.Configuration;

// The numbers of racers, the computer's difficulty and the race options, kept from one run to the next.
public sealed partial class RaceConfigurationMB
{
    private static readonly string[] DifficultyKeys =
    [
        "RacerDifficultyEasy",
        "RacerDifficultyIntermediate",
        "RacerDifficultyAdvanced",
    ];

    private bool _useObstacles;
    private bool _useDisjoint = true;

    // No computer racers until the set-up has read its stored number, which only the racing game does.
    public int AIsNumber { get; private set; }
    public int HumanPlayersNumber { get; private set; } = HumanPlayersMinNumber;

    // The options that the race switches off answer as the race plays.
    public bool IsObstaclesOn => false;
    public bool IsGhostOn => false;

    public int PlayersTotalNumber() => AIsNumber + HumanPlayersNumber;

    public bool IsAtLeast2Players() => HumanPlayersNumber > 1;

    public bool IsAtLeast3Players() => HumanPlayersNumber > 2;

    public bool IsAtLeast4Players() => HumanPlayersNumber > 3;

    public bool IsAtLeastXPlayers(int x) => HumanPlayersNumber >= x;

    public static bool IsMaxHumanPlayers1() => true;

    public static bool IsZeroAIs() => false;

    public static bool IsAiHard() => true;

    public int GetAIDifficultyIndex() => 3;

    public float GetAIDifficultyCoeff() => 1;

    public float GetEnginePowerCoeff() => 1;

    /// <summary>The checkpoints and signs of a race keep their own colours.</summary>
    public bool GetUseRandomColor(RaceSelectedModelType raceSelectedModelType) => false;

    /// <summary>Reads the stored number of computer racers, which a damaged or hand-edited store may put out of range.</summary>
    public void LoadNbAIs() => SetAIsNumberToX(RaceConfigurationPreference.GetNbAIs());

    public void IncreaseNbAIs()
    {
        if (AIsNumber > AIsMaxNumber - 1)
            return;
        AIsNumber++;
        OnAIsNumberUpdated();
    }

    public void DecreaseNbAIs()
    {
        if (AIsNumber <= AIsMinNumber)
            return;
        AIsNumber--;
        OnAIsNumberUpdated();
    }

    public void SetAIsNumberToX(int nbAIs)
    {
        AIsNumber = Math.Clamp(nbAIs, AIsMinNumber, AIsMaxNumber);
        OnAIsNumberUpdated();
    }

    public void SetAIsNumberToMax() => SetAIsNumberToX(AIsMaxNumber);

    public void SetAIsNumberTo0() => SetAIsNumberToX(0);

    public void StoreNbAIs() => RaceConfigurationPreference.StoreNbAIs(AIsNumber);

    public void OnAIsNumberUpdated()
    {
        HideDifficultyButtonsPanel();
        // The tutorial's race alone is not the player's choice: a quit during it must find their own grid again.
        if (!Tutorial.IsInTutorial)
            StoreNbAIs();
        AIVehiclesDataManager.Instance.UpdateAI_RacingVehicles();
        UpdateNbAIsText();
        UpdateNbAIsButtonsVisibility();
        UpdateHumanPlayersAndAIsPositionsAndVisibility();
        RaceModelsVisualizer.Instance.UpdateCameraOrbit(RaceSelectedModelType.VehiclesCentering);
        var ui = RaceManager.Instance.RaceUIMB;
        ui.ShowPlayersNumber();
        UpdatePreviousNextPlayerButtons();
    }

    public void UpdateNbAIsText()
    {
        if (Widgets is not null)
            Widgets.NbAIsLabel.Text = AIsNumber.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// At a limit, its button stays in its place, faded: hidden, it would let the other one slide under the
    /// player's next press, which then undoes the last.
    /// </summary>
    public void UpdateNbAIsButtonsVisibility()
    {
        if (Widgets is null)
            return;
        Widgets.IncreaseNbAIsButtonGO.Get<UiButton>()!.Interactable = PlayersTotalNumber() < TotalPlayersMaxNumber;
        Widgets.DecreaseNbAIsButtonGO.Get<UiButton>()!.Interactable = AIsNumber > AIsMinNumber;
    }

    public void LoadNbHumanPlayers()
    {
        HumanPlayersNumber = HumanPlayersMinNumber;
        UpdateLighting();
        UpdateNbHumanPlayersText();
        UpdateNbHumanPlayersButtonsVisibility();
        RacePlayersBottomHudPositionManager.UpdateBottomHudPosition(1);
        RacePlayersTopCenterHudPositionManager.UpdateTopCenterPosition(1);
    }

    public void IncreaseNbHumanPlayers()
    {
        if (HumanPlayersNumber >= HumanPlayersMaxNumber)
            return;
        var previous = HumanPlayersNumber;
        HumanPlayersNumber++;
        if (PlayersTotalNumber() > TotalPlayersMaxNumber)
        {
            AIsNumber = AIsMaxNumber - previous;
            OnAIsNumberUpdated();
        }
        OnHumanPlayersNumberUpdated();
    }

    public void DecreaseNbHumanPlayers()
    {
        if (HumanPlayersNumber <= 0)
            return;
        HumanPlayersNumber--;
        OnHumanPlayersNumberUpdated();
    }

    public void StoreNbHumanPlayers() => RaceConfigurationPreference.StoreNbHumanPlayers(HumanPlayersNumber);

    public void OnHumanPlayersNumberUpdated()
    {
        StoreNbHumanPlayers();
        if (!IsDriverOrVehicleView)
            DriverHeaderButton();
        if (NeedSplitScreenView())
            SplitCameraCreator.Instance.SplitScreen();
        else
            SplitCameraCreator.Instance.EndSplitScreen();
        // A player who joins a race already made gets a car before the grid is laid out again.
        if (IsAtLeast2Players() && RaceModelsInstantiator.Instance.StartCheckpointElement is not null)
            MakeOtherPlayersCars(isRemaking: false);
        RaceVehiclesManager.Instance.UpdatePlayer_RacingVehicles();
        UpdateNbAIsText();
        UpdateNbAIsButtonsVisibility();
        UpdateNbHumanPlayersText();
        UpdateNbHumanPlayersButtonsVisibility();
        UpdateHumanPlayersAndAIsPositionsAndVisibility();
        RaceModelsVisualizer.Instance.UpdateCameraOrbit(RaceSelectedModelType.VehiclesCentering);
        RaceManager.Instance.RaceUIMB.ShowPlayersNumber();
        // The best lap is a record of a player alone: its card, shown when the track was made, goes when others join.
        RaceTimeManager.Instance.DisplayRecordTime();
        AIVehiclesDataManager.Instance.UpdateAIEnginesSounds();
        UpdatePreviousNextPlayerButtons();
        SceneParts.Get<GamePadsControllerMB>().UpdateGamepadsAndKeyboards();
        UpdateLighting();
    }

    /// <summary>
    /// Makes the car and driver of each player after the first who races: all of them for a new race, or only those
    /// who have none in the scene. False when one cannot be made.
    /// </summary>
    public bool MakeOtherPlayersCars(bool isRemaking)
    {
        for (var player = 2; player <= HumanPlayersNumber; player++)
        {
            if (
                !isRemaking
                && RaceVehiclesManager.Instance.GetPlayerVehicleManager(player) is { } racer
                && HasCarAndDriverInTheScene(racer)
            )
                continue;
            AddPlayerRecordsIfMissing(player);
            CheckModelExistsReplaceIfNot(RaceSelectedModelType.Vehicle, player);
            CheckModelExistsReplaceIfNot(RaceSelectedModelType.Driver, player);
            if (!CreatePlayerVehicleAndDriver(player, out _))
                return false;
        }
        return true;
    }

    public void UpdateNbHumanPlayersText()
    {
        if (Widgets is not null)
            Widgets.NbPlayersLabel.Text = HumanPlayersNumber.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateNbHumanPlayersButtonsVisibility()
    {
        if (Widgets is null)
            return;
        Widgets.IncreaseNbPlayersButtonGO.SetActive(HumanPlayersNumber < HumanPlayersMaxNumber);
        Widgets.DecreaseNbPlayersButtonGO.SetActive(HumanPlayersNumber > HumanPlayersMinNumber);
    }

    public void UpdateLighting() =>
        RaceManager.Instance.RaceUIMB.ShowHideExtraLighting(RaceManager.Instance.NbHumanPlayers != 1);

    /// <summary>Puts every racer in use on its grid slot, and hides the others.</summary>
    public void UpdateHumanPlayersAndAIsPositionsAndVisibility()
    {
        Sounds.PlayRaceCreateSound();
        PlaceRacersOnTheGrid();
    }

    /// <summary>Every racer in use on its grid slot behind the start line, where it starts from; the others hidden.</summary>
    public void PlaceRacersOnTheGrid()
    {
        var vehicles = RaceVehiclesManager.Instance;
        vehicles.ExecuteOnEachVehicle((vehicle, _) => vehicle.VehicleTopElement?.Deactivate());
        RaceStartRankingInitializer.Instance.Reset();
        UpdateP1PositionAndVisibility();
        for (var player = 2; player <= MaxHumanPlayerSlots; player++)
        {
            if (HumanPlayersNumber < player)
                break;
            if (vehicles.GetHumanVehicle(player) is { } human)
                UpdatePositionAndVisibility(player, human);
            else
                Log.Error($"Unexpected null vehicleManager  for player {player}");
        }
        AIVehiclesDataManager.Instance.ForEachUsedAIExecute(
            (ai, index) => UpdatePositionAndVisibility(index, ai.VehicleManager)
        );
    }

    public void UpdateP1PositionAndVisibility()
    {
        if (RaceVehiclesManager.Instance.GetPlayerVehicleManager(1) is not { VehicleTopElement: { } top } player1)
            return;
        // A car chosen over a track without a start line, as the race lesson chooses its car before its track, has no
        // grid slot yet: it is placed and shown once the track has one.
        if (RaceManager.Instance.NbCheckpoints == 0)
            return;
        if (RaceStartPositionsComputer.Instance.UpdatePlayerVehicleInitialPosition(player1))
            top.Activate();
    }

    public void ShowPlayersIfAny() => UpdateHumanPlayersAndAIsPositionsAndVisibility();

    public static void ShowPlayer(int playerIndex, bool shouldShowPlayer) =>
        RaceVehiclesManager
            .Instance.GetPlayerVehicleManager(playerIndex)
            ?.VehicleTopElement?.Activate(shouldShowPlayer);

    public static void UpdatePositionAndVisibility(int index, VehicleManager? vehicleManager)
    {
        if (vehicleManager?.VehicleTopElement is not { } top)
        {
            Log.Error($"Unexpected null vehicleManager  for index {index}");
            return;
        }
        // A car deleted in the editor stays its racer's, for an undo to bring back, until the race makes its cars
        // again at its start: until then it has no place on the grid and stays hidden.
        if (!GeneratedElementsManager.Instance.ExistElement(top.id))
            return;
        if (RaceStartPositionsComputer.Instance.PlaceOnItsSlot(TestDataMB.Instance, vehicleManager, top))
            top.Activate();
    }

    public static void UpdateReplayButtonsVisibility() => UpdatePreviousNextPlayerButtons();

    public void InitDifficulty() => SetDifficulty(RaceConfigurationPreference.GetAIDifficultyIndex());

    public void SetDifficulty(int difficultyIndex)
    {
        RaceManager.Instance.InitRacerDataManager();
        RacerDataManager.Instance!.SetAIDifficulty(difficultyIndex);
        UpdateAIDifficultyButtonText();
        UpdateAIDifficultyButtonsColor();
        HideDifficultyButtonsPanel();
    }

    public void SetDifficultyButtonAction(int difficultyIndex)
    {
        Sounds.PlayClickSound();
        SetDifficulty(difficultyIndex);
    }

    public void DifficultyButton()
    {
        Sounds.PlayClickSound();
        ShowHideDifficultyButtonsPanel(!Widgets.AiDifficultyButtonsContainer.IsActiveInHierarchy);
    }

    public void ShowDifficultyButtonsPanel() => ShowHideDifficultyButtonsPanel(true);

    public void HideDifficultyButtonsPanel() => ShowHideDifficultyButtonsPanel(false);

    /// <summary>The open choices stand where the caption was, so that the current level shows once.</summary>
    public void ShowHideDifficultyButtonsPanel(bool isVisible)
    {
        if (Widgets is null)
            return;
        Widgets.AiDifficultyButtonsContainer.SetActive(isVisible);
        Widgets.AiDifficultyCaption.Visible = !isVisible;
    }

    public void UpdateDifficultyButtons()
    {
        UpdateAIDifficultyButtonText();
        UpdateAIDifficultyButtonsColor();
    }

    /// <summary>The closed caption names the chosen level with the word and the picture of its own choice.</summary>
    public void UpdateAIDifficultyButtonText()
    {
        if (Widgets is null || RacerDataManager.Instance is not { } store)
            return;
        Widgets.AI_DifficultyText.Key = GetRacerAiDifficultyTextKey();
        var level = (int)store.AIDifficulty;
        if (level >= 0 && level < Widgets.AI_DifficultyButtons.Count)
            Widgets.AiDifficultyCaption.Icon = Widgets.AI_DifficultyButtons[level].Icon;
    }

    public void UpdateAIDifficultyButtonsColor()
    {
        if (Widgets is null || RacerDataManager.Instance is not { } store)
            return;
        for (var i = 0; i < Widgets.AI_DifficultyButtons.Count; i++)
            Widgets.AI_DifficultyButtons[i].IsSelected = (int)store.AIDifficulty == i;
    }

    public static string GetRacerAiDifficultyTextKey() =>
        DifficultyKeys[(int)(RacerDataManager.Instance?.AIDifficulty ?? AIDifficulty.Intermediate)];

    public static Color GetButonColor(bool isSelected) => isSelected ? Theme.Accent : Theme.Card;

    /// <summary>The switch as the player left it, which the obstacles follow once a racing line is worked out.</summary>
    public void LoadObstaclesToggle()
    {
        SetToggle(Widgets?.ObstaclesToggle, _useObstacles = RaceConfigurationPreference.GetUseObstacles());
        MovingObstaclesInstantiator.Instance.ToggleObstacles(_useObstacles);
    }

    public void LoadGhostToggle() => SetToggle(Widgets?.GhostToggle, RaceConfigurationPreference.GetUseGhost());

    public void LoadDisjointToggle() =>
        SetToggle(Widgets?.DisjointToggle, _useDisjoint = RaceConfigurationPreference.GetUseDisjoint());

    public void OnObstaclesToggle(bool useObstacles)
    {
        _useObstacles = useObstacles;
        RaceConfigurationPreference.StoreUseObstacles(useObstacles);
        MovingObstaclesInstantiator.Instance.ToggleObstacles(useObstacles);
    }

    public void OnGhostToggle(bool useGhost) => RaceConfigurationPreference.StoreUseGhost(useGhost);

    public void OnDisjointToggle(bool useDisjoint)
    {
        _useDisjoint = useDisjoint;
        RaceConfigurationPreference.StoreUseDisjoint(useDisjoint);
    }

    public bool UseDisjoint() => _useDisjoint;

    public void SetRandomModelFromToggleClicked(RaceSelectedModelType selectedModelType, bool useRandomModel)
    {
        UpdateUseRandomModelDictionary(selectedModelType, useRandomModel);
        RaceConfigurationPreference.StoreUseRandomModel(selectedModelType, useRandomModel);
    }

    public void SetRandomColorFromToggleClicked(RaceSelectedModelType selectedModelType, bool useRandomColor)
    {
        UpdateUseRandomColorDictionary(selectedModelType, useRandomColor);
        RaceConfigurationPreference.StoreUseRandomColor(selectedModelType, useRandomColor);
    }

    public void UpdateUseRandomModelDictionary(RaceSelectedModelType type, bool useRandomModel)
    {
        if (_selectedModels?.GetValueOrDefault(type) is { } record)
            record.UseRandomModel = useRandomModel;
    }

    public void UpdateUseRandomColorDictionary(RaceSelectedModelType type, bool useRandomColor)
    {
        if (_selectedModels?.GetValueOrDefault(type) is { } record)
            record.UseRandomColor = useRandomColor;
    }

    public void LoadUseRandomModelIntoToggle(RaceSelectedModelType type, bool useRandomModel)
    {
        if (Widgets?.UseRandomModelToggles.GetValueOrDefault(type) is not { } toggle)
            return;
        SetToggle(toggle, useRandomModel);
        UpdateUseRandomModelDictionary(type, useRandomModel);
    }

    public void LoadUseRandomColorIntoToggle(RaceSelectedModelType type, bool useRandomColor)
    {
        if (Widgets?.UseRandomColorToggles.GetValueOrDefault(type) is not { } toggle)
            return;
        SetToggle(toggle, useRandomColor);
        UpdateUseRandomColorDictionary(type, useRandomColor);
    }

    public void UseRandomColorForDriver(bool use) => SetRandomColorFromToggleClicked(RaceSelectedModelType.Driver, use);

    public void UseRandomColorForVehicle(bool use) =>
        SetRandomColorFromToggleClicked(RaceSelectedModelType.Vehicle, use);

    public void UseRandomColorForTrack(bool use) => SetRandomColorFromToggleClicked(RaceSelectedModelType.Track, use);

    public void UseRandomColorForStartCheckpoint(bool use) =>
        SetRandomColorFromToggleClicked(RaceSelectedModelType.StartCheckpoint, use);

    public void UseRandomColorForCheckpointSides(bool use) =>
        SetRandomColorFromToggleClicked(RaceSelectedModelType.CheckpointSides, use);

    public void UseRandomColorForDirectionSigns(bool use) =>
        SetRandomColorFromToggleClicked(RaceSelectedModelType.DirectionSigns, use);

    public void UseRandomColorForCollectible(bool use) =>
        SetRandomColorFromToggleClicked(RaceSelectedModelType.Collectible, use);

    public void UseRandomModelForDriver(bool use) => SetRandomModelFromToggleClicked(RaceSelectedModelType.Driver, use);

    public void UseRandomModelForVehicle(bool use) =>
        SetRandomModelFromToggleClicked(RaceSelectedModelType.Vehicle, use);

    public void UseRandomModelForTrack(bool use) => SetRandomModelFromToggleClicked(RaceSelectedModelType.Track, use);

    public void UseRandomModelForStartCheckpoint(bool use) =>
        SetRandomModelFromToggleClicked(RaceSelectedModelType.StartCheckpoint, use);

    public void UseRandomModelForCheckpointSides(bool use) =>
        SetRandomModelFromToggleClicked(RaceSelectedModelType.CheckpointSides, use);

    public void UseRandomModelForDirectionSigns(bool use) =>
        SetRandomModelFromToggleClicked(RaceSelectedModelType.DirectionSigns, use);

    private static void UpdatePreviousNextPlayerButtons()
    {
        var ui = RaceManager.Instance.RaceUIMB;
        var any = RaceManager.Instance.NbTotalPlayers > 0;
        ui.PreviousPlayerGO?.SetActive(any);
        ui.NextPlayerGO?.SetActive(any);
    }

    private static void SetToggle(UiToggle? toggle, bool isOn) => toggle?.SetSilently(isOn);
}
