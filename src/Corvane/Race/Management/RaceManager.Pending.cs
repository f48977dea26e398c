/*
 * Gives the game one shared object, made on first use, through which the race's state, screens and
 * player counts are read. The pause, the number of players and player 1's vehicle are asked of
 * their own managers at each read, so no copy here can fall out of step.
 */
namespace Corvane.Race.Management;

/// <summary>The state of the race, and the way to its screens and its track.</summary>
public sealed partial class RaceManager
{
    public static RaceManager Instance => field ??= new();

    /// <summary>
    /// The found screen is kept, and looked up again once it no longer exists.
    /// </summary>
    public RaceUIMB RaceUIMB => field.Exists() ? field : field = SceneParts.Get<RaceUIMB>();
    public RaceConfigurationMB RaceConfigurationMB => RaceConfigurationMB.Instance;
    public RaceReplayUIMB RaceReplayUIMB => RaceReplayUIMB.Instance;
    public DestroyedElementsManager DestroyedElementsManager { get; } = new();
    public CheckpointsOrderer? CheckpointsManager => null;
    public GeneratedElement? VehicleTopElement => RaceVehiclesManager.Instance.GetPlayer1VehicleTopElement();

    public int NbHumanPlayers => RaceConfigurationMB.HumanPlayersNumber;
    public int NbTotalPlayers => NbHumanPlayers;
    /// <summary>
    /// Exactly one human counts as single player; any other number, zero included, makes
    /// IsMultiplayer true.
    /// </summary>
    public bool IsSinglePlayer => NbHumanPlayers == 1;
    public bool IsMultiplayer => !IsSinglePlayer;

    public bool IsRacing => false;
    public bool IsEndOfRace => false;
    public bool IsConfiguringRace => false;
    public bool IsCountingDownOrRacing => false;
    public bool IsEditingRaceAfterRacing => false;
    public bool WasARaceStarted => false;
    public bool IsRelatedRaceAction2 => false;
    /// <summary>
    /// The pause is held by the agents' updater, and the two properties below follow it.
    /// </summary>
    public bool IsRacePaused => NavMeshAgentsUpdater.Instance.IsGameInPause;
    public bool IsRelatedRaceAction => IsRacePaused;
    public bool IsRaceRelated => IsRacePaused;
    public bool IsBeforeRaceStart => GamesManager.Instance.IsRacingGame;

    public List<Vector3> AIpath { get; } = [];
    public int TrackPointsPerLap => 0;
    public int NbTrackpoints => 0;
    public TrackPoint? FirstTrackPoint => null;

    public TrackPoint? GetTrackPoint(int index) => null;

    /// <summary>
    /// When it returns false the out point is null, so callers must test the result first.
    /// </summary>
    public bool IsPositionNearTrack(Vector3 position, float sqrMaxDistance, out TrackPoint? foundTrackPoint)
    {
        foundTrackPoint = null;
        return false;
    }

    public void InitMissions() { }

    public void FrameUpdate() { }

    public void PauseRace() { }

    public void RestartRaceAction() { }

    public void StopRace() { }

    public void StopAndClearRace() { }

    public void StopCameraOrbit() { }

    public void ResetIsEditingTrackAfterRacing() { }

    public void HandleRaceStarterInError() { }

    public void OnLanguageUpdated() { }

    public bool IsTestKeyboardStep => false;

    /// <summary>
    /// Without a vehicle for player 1 the comparison is with null, so no id matches.
    /// </summary>
    public bool IsPlayer(int elementId) => VehicleTopElement?.Id == elementId;
}
