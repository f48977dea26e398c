namespace Corvane.Vehicles.Respawning;

public sealed partial class RespawnManager
{
    private const int NbLocationsToKeep = 10;
    private const float MinDistanceMovedToAllowStoringRespawn = 1.5f;
    private const float MinDurationBetween2Poses = 0.6f;
    private const float LevelCoeff = 0.94f;

    /// <summary>Oldest first.</summary>
    private readonly List<RespawnData> _respawnDataList = [];
    private Vector3? _lastRespawnPosition;
    private float _lastStoreDataTime;

    public bool EnoughTimeSinceLastStoreData() => GameTime.Now - _lastStoreDataTime > MinDurationBetween2Poses;

    public bool IsNear(Vector3 position) =>
        Vector3.Distance(vehicle.GetCurrentPosition(), position) < MinDistanceMovedToAllowStoringRespawn;

    public bool IsNearLastRespawnPosition() => _lastRespawnPosition is { } position && IsNear(position);

    public bool HasMovedEnoughSinceLastRespawnPosition() =>
        _respawnDataList is not [.., var last] || !IsNear(last.Position);

    /// <summary>Stores the pose if the vehicle stands well and has moved on.</summary>
    public void StoreRespawnInfoIfNeeded()
    {
        if (
            vehicle.IsInVehicle
            && EnoughTimeSinceLastStoreData()
            && EnoughTimeSinceLastRespawn()
            && vehicle.CarControllerMB?.Are3WheelsGrounded() == true
            && vehicle.IsUpsideUp(LevelCoeff)
            && HasMovedEnoughSinceLastRespawnPosition()
            && !IsNearLastRespawnPosition()
        )
            StoreRespawnData();
    }

    public void StoreRespawnData()
    {
        if (vehicle.IsAI ? TestDataMB.Instance.AI_SkipRespawn : vehicle.IsWrongDirection)
            return;
        if (vehicle.GetVehicleTransform() is { } body)
            Store(RespawnData.Of(body));
        else
            Log.Error("Unexpected vehicleTransform is null");
    }

    /// <summary>Stores where the drive begins, so that even an early fall has somewhere to end.</summary>
    public void StoreStartingPose()
    {
        if (_respawnDataList.Count == 0 && vehicle.GetTransfom() is { } body)
            Store(new RespawnData(body.Position, Upright(body)));
    }

    public void StoreRespawnDataOfCheckpointClearOthers(Transform checkpointTransform)
    {
        _respawnDataList.Clear();
        Store(RespawnData.Of(checkpointTransform));
    }

    private void Store(RespawnData pose)
    {
        _lastStoreDataTime = GameTime.Now;
        _respawnDataList.Add(pose);
        if (_respawnDataList.Count > NbLocationsToKeep)
            _respawnDataList.RemoveAt(0);
    }

    /// <summary>Each respawn goes one pose further back; the oldest is never used up.</summary>
    private RespawnData? TakeLastGoodPose()
    {
        var reach = TestDataMB.Instance.RespawnMaxDistance;
        while (_respawnDataList is [_, .., var pose])
        {
            _respawnDataList.RemoveAt(_respawnDataList.Count - 1);
            if (
                !RaceManager.Instance.IsRacing
                || RaceManager.Instance.IsPositionNearTrack(pose.Position, reach * reach, out _)
            )
                return pose;
        }
        return _respawnDataList.FirstOrDefault();
    }
}
