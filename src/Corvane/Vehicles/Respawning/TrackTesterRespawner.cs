namespace Corvane.Vehicles.Respawning;

/// <summary>Remembers where player 1 starts again after editing the track in the middle of a test drive.</summary>
public sealed class TrackTesterRespawner
{
    private RespawnData? _editRespawnData;

    public static TrackTesterRespawner Instance => field ??= new();

    public int CrossedCheckpointIndex { get; set; }

    /// <summary>Whether the pose is where player 1 stood when the race began, behind the start line.</summary>
    public bool IsTheStartingPose { get; private set; }

    public RespawnData? GetRespawnData() => _editRespawnData;

    public void OnInitRace()
    {
        _editRespawnData = null;
        CrossedCheckpointIndex = 0;
        StoreEditRespawnDataVehicleData();
        IsTheStartingPose = true;
    }

    public void StoreCrossedCheckpointData(int index) => CrossedCheckpointIndex = index;

    public void StoreSelectedCheckpointRespawnDataForEdit(
        GeneratedElement checkpointElement,
        int crossedCheckpointIndex
    )
    {
        if (!GamesManager.Instance.IsRacingGame || !RaceManager.Instance.IsRacing)
            return;
        CrossedCheckpointIndex = Math.Max(crossedCheckpointIndex, 0);
        StoreElementData(checkpointElement);
        IsTheStartingPose = false;
    }

    public void StoreEditRespawnDataVehicleData()
    {
        if (RaceVehiclesManager.Instance.GetPlayer1VehicleTopElement() is { } top)
            StoreElementData(top);
    }

    public void StoreElementData(GeneratedElement element) =>
        _editRespawnData = RespawnData.Of(element.GameObject1.Transform);
}
