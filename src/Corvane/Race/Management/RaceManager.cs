namespace Corvane.Race.Management;

/// <summary>The state of the race, and the way to its screens and its track.</summary>
/// <remarks>
/// Every game asks it, also those that have no race: it finds its scene components only when they are first needed.
/// </remarks>
public sealed partial class RaceManager
{
    /// <summary>Seconds after GO during which big collisions and respawns are ignored.</summary>
    public const float RaceStartInvulnerabilityDuration = 2.0f;

    public static RaceManager Instance => field ??= new();

    public RaceUIMB RaceUIMB => field.Exists() ? field : field = SceneParts.Get<RaceUIMB>();
    public RaceConfigurationMB RaceConfigurationMB => RaceConfigurationMB.Instance;
    public RaceReplayUIMB RaceReplayUIMB => RaceReplayUIMB.Instance;
    public DestroyedElementsManager DestroyedElementsManager { get; } = new();
    public RaceEndTester RaceEndTester { get; } = new();
    public RaceInGameCameraManager RaceInGameCameraManager { get; } = new();

    public EndRaceCameraManagerMB EndRaceCameraManagerMB =>
        field.Exists() ? field : field = SceneParts.Get<EndRaceCameraManagerMB>();

    public GeneratedElement? VehicleTopElement => RaceVehiclesManager.Instance.GetPlayer1VehicleTopElement();
    public GeneratedElement? DriverTopElement =>
        RaceVehiclesManager.Instance.GetPlayerVehicleManager(1)?.CharacterTopElement;

    public int NbHumanPlayers => RaceConfigurationMB.HumanPlayersNumber;
    public int NbTotalPlayers => RaceConfigurationMB.AIsNumber + NbHumanPlayers;
    public int NbAIs => AIVehiclesDataManager.Instance.NbAIs;
    public bool IsSinglePlayer => NbHumanPlayers == 1;
    public bool IsMultiplayer => !IsSinglePlayer;
    public bool IsRacingSolo => IsSinglePlayer && RaceConfigurationMB.AIsNumber == 0;

    public bool IsObstaclesOn => RaceConfigurationMB.IsObstaclesOn;
    public bool IsGhostOn => RaceConfigurationMB.IsGhostOn;
    public bool IsGhostOff => !IsGhostOn;
    public bool IsAIEasy => RaceConfigurationMB.GetAIDifficultyIndex() == 0;

    // Read without sign, as the difficulty scale always has been: a negative index is not normal.
    public bool IsAINormal => (uint)(RaceConfigurationMB.GetAIDifficultyIndex() - 1) < 2;
    public bool IsAIHard => RaceConfigurationMB.GetAIDifficultyIndex() == 3;
    public bool IsDifficultyAtLeastHard => RacerDataManager.Instance?.IsDifficultyAtLeastHard() ?? false;

    public bool IsRacing { get; private set; }
    public bool IsEndOfRace { get; private set; }
    public bool IsEditingRaceAfterRacing { get; private set; }
    public bool WasARaceStarted { get; private set; }

    public bool IsConfiguringRace => ToolModeTester.Instance.IsInPreRaceOrPreRaceWaitMode();
    public bool IsRacePaused => NavMeshAgentsUpdater.Instance.IsGameInPause;

    /// <summary>Whether the menus should treat the race as running: from the count-down on.</summary>
    public bool IsCountingDownOrRacing => IsRacing || RaceStarterMB.IsCountingDown;

    public bool IsRelatedRaceAction2 =>
        IsRacing
        || RaceStarterMB.IsEndOfPrepareRace
        || RaceStarterMB.IsReadyToStartRace
        || RaceStarterMB.IsPreparingRace
        || RaceStarterMB.IsCountingDownOrBeforeCountDown();

    public bool IsRelatedRaceAction => IsRacePaused || IsRelatedRaceAction2;

    public bool IsRaceRelated =>
        IsRacing
        || IsEndOfRace
        || IsRacePaused
        || RaceStarterMB.IsPreparingRace
        || RaceStarterMB.IsEndOfPrepareRace
        || RaceStarterMB.IsReadyToStartRace
        // The count-down clears the readiness a moment before "3" marks the race as being prepared again.
        || RaceStarterMB.IsCountingDownOrBeforeCountDown()
        || IsConfiguringRace;

    public bool IsTestKeyboardStep => SceneParts.Get<KeyboardInputTesterMB>().IsInputsPanelVisible();

    /// <summary>In a race's first seconds vehicles ignore big collisions and respawns.</summary>
    public bool IsBeforeRaceStart =>
        GamesManager.Instance.IsRacingGame
        && (IsRacePaused || !IsRacing || RaceTimeManager.Instance.RaceDuration < RaceStartInvulnerabilityDuration);

    public static bool IsTrackExtraDataNeeded() => true;

    /// <summary>Whether the element is the top of player 1's race vehicle; outside a race there is none.</summary>
    public bool IsPlayer(int elementId) => VehicleTopElement is { } vehicle && vehicle.Id == elementId;

    public void InitMissions() => InitRacerDataManager();

    public void InitRacerDataManager()
    {
        if (RacerDataManager.Instance is not null)
            return;
        RacerDataManager.Create();
        RaceConfigurationMB.InitDifficulty();
    }

    public void SetIsRacing() => IsRacing = true;

    public void SetIsRacing(bool isRacing) => IsRacing = isRacing;

    public void StopRace() => IsRacing = false;

    public void SetEndOfRace() => IsEndOfRace = true;

    public void ResetEndOfRace()
    {
        IsEndOfRace = false;
        RaceVehiclesManager.Instance.ExecuteOnEachVehicle((vehicle, _) => vehicle.IsRacerOver = false);
    }

    public void SetIsEditingTrackAfterRacing() => IsEditingRaceAfterRacing = true;

    public void ResetIsEditingTrackAfterRacing() => IsEditingRaceAfterRacing = false;

    public string GetRacingStates()
    {
        var modes = ToolModeTester.Instance;
        return $"IsRacing: {IsRacing}"
            + $" IsCountingDownOrBeforeCountDown(): {RaceStarterMB.IsCountingDownOrBeforeCountDown()}"
            + $" IsConfiguringRace: {IsConfiguringRace}"
            + $" IsRacePaused: {IsRacePaused}"
            + $" IsRelatedRaceAction: {IsRelatedRaceAction}"
            + $" IsRelatedRaceAction2: {IsRelatedRaceAction2}"
            + $" IsReadyToStartRace: {RaceStarterMB.IsReadyToStartRace}"
            + $" IsPreparingRace: {RaceStarterMB.IsPreparingRace}"
            + $" IsEndOfPrepareRace: {RaceStarterMB.IsEndOfPrepareRace}"
            + $" IsEditingRaceAfterRacing: {IsEditingRaceAfterRacing}"
            + $" IsEndOfRace: {IsEndOfRace}"
            + $" IsInEndRaceMode: {modes.IsInEndRaceMode()}"
            + $" IsReadyToStartRace: {RaceStarterMB.IsReadyToStartRace}"
            + $" IsInRaceReplayMode(): {modes.IsInRaceReplayMode()}";
    }

    public void LogRacingStates() => Log.Info(GetRacingStates());

    /// <summary>Chooses a vehicle that does not exist, to see how a missing model is handled.</summary>
    public void SetAWrongModelName() =>
        RaceConfigurationMB.SetSelectedData(RaceSelectedModelType.Vehicle, "testError", true, out _);
}
