namespace Corvane.Race.Management.Racers;

/// <summary>Knows every vehicle of a race, by the id of its top element; player 1's is also driven in the other games.</summary>
/// <remarks>
/// Registry order is the map's own: a freed place goes to the next new vehicle. "Playing" vehicles are player 1 and the
/// computer's racers in use; "really racing" ones are those whose flag is set. Both are worked out when enumerated.
/// </remarks>
public sealed class RaceVehiclesManager
{
    public const int MaxPlayingVehicles = 8;

    private Dictionary<int, VehicleManager> _vehicles = [];
    private bool _isStopped;
    private float _aiLastUpdatedTime;

    public RaceVehiclesManager() => Init();

    public static RaceVehiclesManager Instance => field ??= new();

    public VehicleManager? Player1VehicleManager { get; private set; }
    public VehicleManager? Player2VehicleManager { get; private set; }
    public VehicleManager? Player3VehicleManager { get; private set; }
    public VehicleManager? Player4VehicleManager { get; private set; }

    /// <summary>Set while the vehicles are shown in a replay: their respawn poses are not stored meanwhile.</summary>
    public bool IsStopped => _isStopped;

    public void Init()
    {
        _vehicles = [];
        _isStopped = false;
    }

    public void AddVehicle(int elementId, VehicleManager? vehicleManager)
    {
        if (vehicleManager is null)
        {
            Log.Error("Unexpected null vehicleManager");
            return;
        }
        _vehicles[elementId] = vehicleManager;
        IsNbPlayersOk();
    }

    public void UpdatePlayerVehicle(VehicleManager vehicleManager)
    {
        if (vehicleManager.VehicleTopElement is not { } top)
        {
            Log.Error("Unexpected vehicleManager.VehicleTopElement is null");
            return;
        }
        _vehicles.Remove(-1);
        _vehicles[top.Id] = vehicleManager;
        IsNbPlayersOk();
    }

    public void RemoveVehicle(int elementId) => _vehicles.Remove(elementId);

    /// <summary>Takes a human player's car, and the driver in it, out of the scene; the player's slot stays.</summary>
    public void RemovePlayerVehicle(int playerIndex)
    {
        if (GetPlayerVehicleManager(playerIndex) is not { } vehicleManager)
            return;
        if (vehicleManager.CharacterTopElement is { } driver)
        {
            CurrentCharacterManager.Instance.ResetIfCurrent(driver);
            ItemsManager.Instance.RemoveItemFromList(driver.Id);
            driver.SetElementAsRemovedAndRemoveHisChildren(deleteNow: true, 0, skipSound: true);
        }
        vehicleManager.VehicleTopElement?.SetElementAsRemovedAndRemoveHisChildren(deleteNow: true, 0, skipSound: true);
    }

    /// <summary>Forgets the race's vehicles; player 1's slot stays, as it is also the other games' car.</summary>
    public void ClearVehicles()
    {
        _vehicles.Clear();
        _isStopped = false;
    }

    public void StorePlayer1VehicleManager(VehicleManager vehicleManager) => Player1VehicleManager = vehicleManager;

    public void StorePlayer2VehicleManager(VehicleManager vehicleManager) => Player2VehicleManager = vehicleManager;

    public void StorePlayer3VehicleManager(VehicleManager vehicleManager) => Player3VehicleManager = vehicleManager;

    public void StorePlayer4VehicleManager(VehicleManager vehicleManager) => Player4VehicleManager = vehicleManager;

    public void StorePlayerVehicleManager(VehicleManager vehicleManager, int playerIndex)
    {
        switch (playerIndex)
        {
            case 1:
                Player1VehicleManager = vehicleManager;
                break;
            case 2:
                Player2VehicleManager = vehicleManager;
                break;
            case 3:
                Player3VehicleManager = vehicleManager;
                break;
            case 4:
                Player4VehicleManager = vehicleManager;
                break;
            default:
                Log.Error($"Undefined for {playerIndex}");
                break;
        }
    }

    public VehicleManager? GetPlayerVehicleManager(int playerIndex)
    {
        switch (playerIndex)
        {
            case 1:
                return Player1VehicleManager;
            case 2:
                return Player2VehicleManager;
            case 3:
                return Player3VehicleManager;
            case 4:
                return Player4VehicleManager;
            default:
                Log.Error($"Unexpected playerIndex: {playerIndex}");
                return null;
        }
    }

    public VehicleManager? GetHumanVehicle(int playerIndex) => GetPlayerVehicleManager(playerIndex);

    public GeneratedElement? GetPlayer1VehicleTopElement() => Player1VehicleManager?.VehicleTopElement;

    public VehicleManager? GetVehicle(int elementId) => _vehicles.GetValueOrDefault(elementId);

    /// <summary>The vehicle that a trigger was touched by.</summary>
    public VehicleManager? GetVehicle(Collider other)
    {
        var registry = GeneratedElementsManager.Instance;
        if (!ElementNames.TryGetId(other.Owner, out var id))
            return null;
        if (!registry.ExistElement(id, true))
            return null;
        if (!registry.GetTopTrunkParentElement(id, out var top))
        {
            Log.Error("Error during get top parent");
            return null;
        }
        return GetVehicle(top.Id);
    }

    public PlayingVehicles GetPlayingVehicles() => new(_vehicles, RaceManager.Instance.NbAIs);

    public VehicleManager? GetFirstVehicle() => GetPlayingVehicles().FirstOrDefault();

    public List<GeneratedElement> GetVehiclesTopElements() =>
        [.. GetPlayingVehicles().Select(vehicle => vehicle.VehicleTopElement).OfType<GeneratedElement>()];

    public List<GeneratedElement> GetVehiclesElements()
    {
        List<GeneratedElement> elements = [];
        foreach (var top in GetVehiclesTopElements())
            if (GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var all, top.Id))
                elements.AddRange(all);
        return elements;
    }

    public VehicleManager? GetVehicleAtIndex(int index)
    {
        if (GetPlayingVehicles().FirstOrDefault(vehicle => vehicle.Index == index) is { } found)
            return found;
        Log.Error($"Index out of range: {index}");
        return null;
    }

    public VehicleManager? GetVehicleFromRanking(int rankingIndex) =>
        GetPlayingVehicles().FirstOrDefault(vehicle => vehicle.RaceCheckpointsCrosser?.RankingIndex == rankingIndex);

    public List<VehicleManager> GetRankedVehicles() =>
        [.. GetPlayingVehicles().OrderBy(vehicle => vehicle.RaceCheckpointsCrosser?.RankingIndex ?? int.MaxValue)];

    public bool Any(Func<VehicleManager, bool> test)
    {
        foreach (var vehicle in GetPlayingVehicles())
        {
            if (test(vehicle))
                return true;
        }
        return false;
    }

    /// <summary>Every vehicle of the registry, in its order, for a step that adds or removes none.</summary>
    public Dictionary<int, VehicleManager>.ValueCollection Vehicles => _vehicles.Values;

    public void ExecuteOnEachVehicle(Action<VehicleManager, int> action) => Run(_vehicles.Values, action);

    public void ExecuteOnEachPlayingVehicle(Action<VehicleManager, int> action) =>
        Run(_vehicles.Values.Where(vehicle => vehicle.IsReallyRacing), action);

    /// <summary>
    /// Player 1's vehicle, then those of the other players who have a place in the race, each with its player's number.
    /// </summary>
    public void ExecuteOnEachHumanVehicle(Action<VehicleManager, int> action) =>
        ForEachHuman(action, isPlayingOnly: false);

    public void ExecuteOnEachPlayingHumanVehicle(Action<VehicleManager, int> action) =>
        ForEachHuman(action, isPlayingOnly: true);

    private void ForEachHuman(Action<VehicleManager, int> action, bool isPlayingOnly)
    {
        if (Player1VehicleManager is { } player1 && (!isPlayingOnly || player1.IsReallyRacing))
            action(player1, 1);
        // Alone, player 1 is the only one: nothing more to look at, at each frame of a race.
        if (!RaceConfigurationMB.Instance.IsAtLeast2Players())
            return;
        for (var player = 2; player <= RaceConfigurationMB.MaxHumanPlayerSlots; player++)
            if (
                GetPlayerVehicleManager(player) is { IsAPlayingHumanPlayer: true } vehicle
                && (!isPlayingOnly || vehicle.IsReallyRacing)
            )
                action(vehicle, player);
    }

    public void ClearPoses() => ExecuteOnEachVehicle((vehicle, _) => vehicle.ClearPoses());

    public void ClearTrails() => ExecuteOnEachVehicle((vehicle, _) => vehicle.ClearTrails());

    public void InitTargetedCheckpointIndexes(int index)
    {
        foreach (var vehicle in GetPlayingVehicles())
            vehicle.RaceCheckpointsCrosser?.InitTargetedCheckpointIndex(index);
    }

    /// <summary>
    /// Each racer's poses begin on the grid: one kept from before, such as where a driver got in before the car
    /// was put in its place, would be the oldest, which every late respawn returns to.
    /// </summary>
    public void InitRespawnData()
    {
        foreach (var vehicle in GetPlayingVehicles())
        {
            vehicle.RespawnManager.ResetData();
            vehicle.RespawnManager.StoreRespawnData();
        }
    }

    public void SetSomeInitialSpeedInVehicles()
    {
        foreach (var vehicle in GetPlayingVehicles())
            vehicle.SetSomeInitialSpeed();
    }

    /// <summary>A restarted race stores its respawn poses again, whether or not a replay was watched before.</summary>
    public void RestartVehicles()
    {
        _isStopped = false;
        foreach (var vehicle in GetPlayingVehicles().ToList())
            vehicle.RestartDuringRace();
    }

    public void ForceInitialPositionsAndAngles()
    {
        foreach (var vehicle in GetPlayingVehicles())
            vehicle.ResetVehicleToStartPositionAndAngle();
    }

    public void ConvertVehiclesForReplay()
    {
        _isStopped = true;
        foreach (var vehicle in GetPlayingVehicles())
            vehicle.ConvertVehicleForReplay();
    }

    /// <summary>Back from the replay to a race: the vehicles race again, and store their respawn poses again.</summary>
    public void ConvertVehiclesAfterReplay()
    {
        _isStopped = false;
        foreach (var vehicle in GetPlayingVehicles())
            vehicle.ConvertBackVehicleForRestartRace();
    }

    public void ActivateTensorAndGravity() => SetTensorAndGravity(true);

    public void DeactivateTensorAndGravity() => SetTensorAndGravity(false);

    public void HideAllVehicles() => ExecuteOnEachVehicle((vehicle, _) => vehicle.VehicleTopElement?.Deactivate());

    public void ShowActiveVehicles() =>
        ExecuteOnEachPlayingVehicle((vehicle, _) => vehicle.VehicleTopElement?.Activate());

    public void ClearHelpMessages()
    {
        if (Player1VehicleManager is not { IsReallyRacing: true })
            Log.Info("vehicle is null");
        ExecuteOnEachPlayingHumanVehicle(
            (vehicle, _) =>
            {
                if (vehicle.HelpToPlayerMessageDetector is { } detector)
                    detector.Clear();
                else
                    Log.Info($"HelpToPlayerMessageDetector is null for {vehicle.Name}");
            }
        );
    }

    public void UpdateKeyboardInputs() =>
        ExecuteOnEachHumanVehicle((vehicle, _) => vehicle.CarControllerMB?.ConfigurePlayerKeyboardInputs());

    /// <summary>
    /// Each human's vehicle races when the race has a place for its player; one left from a race of more players no
    /// longer does.
    /// </summary>
    public void UpdatePlayer_RacingVehicles()
    {
        for (var player = 1; player <= RaceConfigurationMB.MaxHumanPlayerSlots; player++)
            GetPlayerVehicleManager(player)
                ?.SetIsReallyRacing(RaceConfigurationMB.Instance.HumanPlayersNumber >= player);
    }

    public void StopAllDriftSounds() => ExecuteOnEachVehicle((vehicle, _) => vehicle.VehicleSoundsMB?.StopDriftSound());

    public void StopAllCollisionsSounds() =>
        ExecuteOnEachVehicle((vehicle, _) => vehicle.VehicleSoundsMB?.StopCollisionSound());

    public void StopAllEnginesSounds(float delay) =>
        ScenesManager.Instance.InGameManagerMB.PlayAfterDelay(
            () => ExecuteOnEachVehicle((vehicle, _) => vehicle.VehicleSoundsMB?.StopEngine()),
            delay
        );

    public void StopAllVehiclesSounds()
    {
        StopAllDriftSounds();
        StopAllEnginesSounds(0);
        StopAllCollisionsSounds();
    }

    public void StartAllEnginesSounds()
    {
        foreach (var vehicle in GetPlayingVehicles())
            vehicle.VehicleSoundsMB?.StartEngine();
    }

    public void ActivateDeactivateEngines(bool isActivate)
    {
        if (isActivate)
            StartAllEnginesSounds();
        else
            StopAllEnginesSounds(0);
    }

    public void UpdateEnginesSFXVolume(float sfxVolume) =>
        ExecuteOnEachVehicle((vehicle, _) => vehicle.VehicleSoundsMB?.UpdateSFXVolume(sfxVolume));

    /// <summary>Every half second while racing, each playing vehicle keeps a pose to respawn at.</summary>
    public void StoreRespawnInfoIfNeeded()
    {
        if (_isStopped || !RaceManager.Instance.IsRacing)
            return;
        foreach (var vehicle in GetPlayingVehicles())
            vehicle.RespawnManager?.StoreRespawnInfoIfNeeded();
    }

    /// <summary>Steps the computer's racers and each player's help, at most once per tuned interval.</summary>
    public void UpdateAIsAndHumans()
    {
        var now = GameTime.Now;
        if (now - _aiLastUpdatedTime < TestDataMB.Instance.DurationBetweenAIupdate)
            return;
        _aiLastUpdatedTime = now;
        AIVehiclesDataManager.Instance.ForEachUsedAIExecute((ai, _) => ai.AutoDriveBrain?.AutoDrive());
        ExecuteOnEachPlayingHumanVehicle((vehicle, _) => vehicle.HelpToPlayerMessageDetector?.HandleHelpToPlayer());
    }

    public bool IsNbPlayersOk()
    {
        var playing = GetPlayingVehicles().ToList();
        if (playing.Count <= MaxPlayingVehicles)
            return true;
        Log.Error(
            $"Unexpected too many vehicles: {playing.Count} {string.Join(", ", playing.Select(each => each.Name))}"
        );
        return false;
    }

    private void SetTensorAndGravity(bool isOn)
    {
        foreach (var vehicle in _vehicles.Values.Where(vehicle => vehicle.IsReallyRacing))
            vehicle.ActivateTensorAndGravity(isOn);
    }

    private static void Run(IEnumerable<VehicleManager> vehicles, Action<VehicleManager, int> action)
    {
        var position = 1;
        foreach (var vehicle in vehicles.ToList())
            action(vehicle, position++);
    }
}
