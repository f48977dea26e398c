namespace Corvane.Race.AI.Drivers.Aiming;

// Targets that the brain does not use: a shift around the nearest racer, and the key frames of the best ghost run.
public sealed partial class AITargetPositionGetter
{
    /// <summary>Points before the next checkpoint, and after the last, in which a shift is reduced.</summary>
    private const int NearCheckpointPointsBefore = 5;

    private const int NearCheckpointPointsAfter = 4;

    /// <summary>Room kept between two racers side by side.</summary>
    private const float SideGap = 0.5f;

    /// <summary>A racer this many points behind on the line counts as behind.</summary>
    private const int BehindIndexGap = -2;

    private List<GhostKeyframeData>? _keyframeDatas;

    public Vector3 UseLateralShiftedTargetPositionOnSameSide(
        TrackPoint targeted,
        VehicleManager nearbyNearestVehicle
    ) => Shifted(targeted, nearbyNearestVehicle, 1);

    // The sign is the other side's by construction; the argument is kept for the callers to come.
    public Vector3 UseLateralShiftedTargetPositionOnOppositeSide(
        TrackPoint targeted,
        VehicleManager nearbyNearestVehicle,
        int sign
    ) => Shifted(targeted, nearbyNearestVehicle, -1);

    private Vector3 Shifted(TrackPoint targeted, VehicleManager other, int side) =>
        targeted.MiddlePosition
        + targeted.RightDirection * (ComputeLateralShiftAmount(targeted, other) * _testData.ShiftCoeff * side);

    /// <summary>Away from the other racer's side of the middle, by both half widths and a gap, less near a checkpoint.</summary>
    public float ComputeLateralShiftAmount(TrackPoint targeted, VehicleManager other)
    {
        var offset = NearbyVehiclesAnalyzer.CommputeLateralOffsetToPathCenter(other);
        var reduction = targeted.IsNearCheckpointBasedOnIndices(NearCheckpointPointsBefore, NearCheckpointPointsAfter)
            ? _testData.NearCheckpointSideShiftReductionCoeff
            : 1;
        var sign = offset >= 0 ? 1 : -1;
        return -sign
            * (
                other.VehicleSize.X * 0.5f
                + _vehicleManager.VehicleSize.X * 0.5f
                + SideGap
                + reduction * Math.Abs(offset)
            );
    }

    public bool IsVehicleBehind(VehicleManager other) =>
        other.NearestWaypointIndex - _vehicleManager.NearestWaypointIndex < BehindIndexGap;

    /// <summary>Takes the best ghost run's key frames once, to be followed from the first.</summary>
    public void UpdateBasedOnGhostData()
    {
        if (_keyframeDatas is not null)
            return;
        _keyframeDatas = [.. GhostDataManager.Instance.GetBestTrack()?.KeyframeDatas ?? []];
        TargetedWaypointIndex = 0;
        _nbKeyFrames = _keyframeDatas.Count;
    }

    /// <summary>Aims at the point after the nearest, and further while the aimed point is already within reach.</summary>
    public void AdjustIndexBasedOnDistance()
    {
        var race = RaceManager.Instance;
        if (race.NbTrackpoints == 0)
            return;
        var next = _vehicleManager.NearestWaypointIndex + 1;
        TargetedWaypointIndex = next >= race.NbTrackpoints ? 0 : next;
        var position = _vehicleManager.GetCurrentPosition();
        for (var step = 0; step <= _nbKeyFrames; step++)
        {
            if (race.GetTrackPoint(TargetedWaypointIndex) is not { } point)
                return;
            if (Vector3.Distance(point.MiddlePosition, position) >= DistanceToTargetNextFrame)
                return;
            TargetedWaypointIndex = TargetedWaypointIndex + 1 >= race.NbTrackpoints ? 0 : TargetedWaypointIndex + 1;
        }
    }

    public Vector3 GetKeyframePosition()
    {
        var player = GetPlayerPosition(_vehicleManager.AIVehicle?.AutoDriveBrain);
        if (_keyframeDatas is null)
        {
            Log.Error("Unexpected _keyframeDatas is null");
            return player;
        }
        if (_keyframeDatas.Count == 0)
        {
            Log.Error("Unexpected _keyframeDatas does not have any data");
            return player;
        }
        if (TargetedWaypointIndex >= _nbKeyFrames)
            TargetedWaypointIndex = 0;
        if (TargetedWaypointIndex < 0 || TargetedWaypointIndex >= _keyframeDatas.Count)
        {
            Log.Error(
                $"Unexpected _waypointIndex: {TargetedWaypointIndex} out of Range. Range: {_keyframeDatas.Count}"
            );
            return player;
        }
        return _keyframeDatas[TargetedWaypointIndex].Position;
    }

    /// <summary>The aimed track point's middle, or its place in the curve.</summary>
    public Vector3 GetPosition(bool useCenterValue) =>
        RaceManager.Instance.GetTrackPoint(TargetedWaypointIndex) is { } point
            ? useCenterValue
                ? point.MiddlePosition
                : point.InCurvePosition
            : _vehicleManager.GetCurrentPosition();

    public void EndOfTrackRestartFromTheBeginning() => TargetedWaypointIndex = 0;
}
