namespace Corvane.Vehicles.Respawning;

public sealed partial class RespawnManager
{
    private const int NbLocationsToKeep = 10;
    private const float MinDistanceMovedToAllowStoringRespawn = 1.5f;
    private const float MinDurationBetween2Poses = 0.6f;
    private const float LevelCoeff = 0.94f;

    /// <summary>Twice the least move between two stored poses: nearer than this, a pose is where the car already is.</summary>
    private const float SameSpotDistance = 2 * MinDistanceMovedToAllowStoringRespawn;

    /// <summary>How far back along the road the ground is felt, and how steeply it must rise from there, for a ramp.</summary>
    private const float RampFeelLength = 1.5f;
    private const float RampLeastRise = 0.09f;

    /// <summary>How much lower than the road the ground off it must lie for a car there to be down in a hollow.</summary>
    private const float LeastSunkenDepth = 1;

    /// <summary>How far above a point the ground under it is felt from.</summary>
    private const float GroundFeelRise = 2;

    /// <summary>How far below a gate's middle the road must lie for a car sent back there to come down on it.</summary>
    private const float FallingDepth = 40;

    /// <summary>How high over the middle of the road a vehicle put back there stands, before the respawn's lift.</summary>
    private const float ClearanceOverTheRoad = 1;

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

    /// <summary>
    /// Stores the pose if the vehicle stands well and has moved on, but not down in a sunken middle: a car that drove
    /// about in the square track's middle filled the list with poses that a respawn passes over, pushing out those of
    /// the road, and was then put on the road nearest to where it had got to, across the middle and a corner or two
    /// further on. A car down in a jump's gap, whose road nearest to it is the jump's, still goes on past the landing.
    /// </summary>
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
            && !IsDownBelowTheRoad()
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

    /// <summary>
    /// A checkpoint just crossed becomes the only pose to go back to, unless nothing lies under its middle: a player's
    /// gate may hang out over the edge of the road, and a car sent back there fell past the road, and each fall sent it
    /// back there again. The poses of the road before such a gate stay.
    /// </summary>
    public void StoreRespawnDataOfCheckpointClearOthers(Transform checkpointTransform)
    {
        if (!HasGroundUnder(checkpointTransform.Position))
            return;
        _respawnDataList.Clear();
        Store(RespawnData.Of(checkpointTransform));
    }

    private static bool HasGroundUnder(Vector3 position) =>
        PhysicsWorld.Raycast(position, Vector3.Down, out _, FallingDepth, GroundLayers, hitTriggers: false);

    private void Store(RespawnData pose)
    {
        _lastStoreDataTime = GameTime.Now;
        _respawnDataList.Add(pose);
        if (_respawnDataList.Count > NbLocationsToKeep)
            _respawnDataList.RemoveAt(0);
    }

    /// <summary>
    /// Each respawn goes one pose further back; the oldest is never used up. In a race only a pose on the road will
    /// do: beside a raised road, as round the sunken middle of a square track, a car cannot climb back, so poses
    /// stored down there would only put it back down there. When none is left, the road's nearest point takes it.
    /// For a player, a pose where the car stands now is passed over too: a car that shuffled against a barrier stored
    /// its last pose there, and going back to it would leave the stuck car where it was. The computer's racers, whose
    /// own checks ask for their respawns, go back as they always did. No car goes back onto the run-up of a jump.
    /// </summary>
    private RespawnData? TakeLastGoodPose()
    {
        while (_respawnDataList is [_, .., var pose])
        {
            _respawnDataList.RemoveAt(_respawnDataList.Count - 1);
            if (IsOnTheRoad(pose) && !IsWhereTheCarStands(pose) && !IsOnARunUp(pose))
                return pose;
        }
        return _respawnDataList is [var oldest] && !IsOnTheRoad(oldest)
            ? NearestPointOfTheRoad() ?? oldest
            : _respawnDataList.FirstOrDefault();
    }

    /// <summary>
    /// A player's car goes back facing where its arrow points, the way the race goes on from there, not the way it
    /// faced then: a pose stored as the car ran on into a bend, or shuffled along its barrier, faces the outer wall,
    /// and the car would start again into it.
    /// </summary>
    private Quaternion FacingTheRace(RespawnData pose) =>
        vehicle.IsAI ? pose.Rotation : AlongTheRace(pose.Position) ?? pose.Rotation;

    /// <summary>Nearest in space, so that a road that passes over another takes its own way.</summary>
    private static TrackPoint? NearestTrackPointAround(Vector3 position) =>
        RaceManager.Instance.TrackPoints.MinBy(point => Vector3.DistanceSquared(point.MiddlePosition, position));

    /// <summary>
    /// A car put down at rest on the run-up of a jump is too slow there for the jump. A computer's racer turns back for
    /// its run-up, which its own checks answer with another respawn, one pose further back and still on the run-up; a
    /// player's car put back at the top of the take-off ramp, beside the gap it fell into, tips into it again. So the
    /// poses up a take-off ramp are passed over, and the car goes back to where the run-up begins, or before.
    /// </summary>
    private static bool IsOnARunUp(RespawnData pose) =>
        RaceManager.Instance.IsRacing && NearestTrackPointAround(pose.Position) is { } point && point.IsBeforeJump();

    /// <summary>
    /// Whether a player's car lies on the slope of a jump's take-off ramp. Stood up there, at rest, and driven on at
    /// once, it went off the top too slowly and tipped into the gap: it goes back as an upright one does, to before the
    /// run-up. A car lying on the flat beside the ramp is stood up where it is.
    /// </summary>
    private bool IsOnATakeOffRamp()
    {
        var position = vehicle.GetCurrentPosition();
        if (
            vehicle.IsAI
            || !IsOnARunUp(new RespawnData(position, Quaternion.Identity))
            || NearestTrackPointAround(position) is not { } point
        )
            return false;
        var back = Vector3.Normalize((point.Rotation * Vector3.UnitZ) with { Y = 0 }) * -RampFeelLength;
        return GroundHeight(position) is { } here
            && GroundHeight(position + back) is { } behind
            && here - behind > RampLeastRise * RampFeelLength;
    }

    /// <summary>
    /// Whether the vehicle lies off the road, over ground that lies well below it, as the middle of a square track
    /// does: a car on the flat beside a road, or in the wide corner of a bend, lies at the road's height, and one on
    /// the flat beside a jump's ramp lies below only the ramp, which rises from that flat.
    /// </summary>
    private bool IsOverASunkenMiddle()
    {
        var position = vehicle.GetCurrentPosition();
        return !IsOnTheRoad(new RespawnData(position, Quaternion.Identity))
            && NearestTrackPoint(position) is { } point
            && !point.IsBeforeJump()
            && GroundHeight(position) is { } ground
            && point.MiddlePosition.Y - ground > LeastSunkenDepth;
    }

    private bool IsDownBelowTheRoad() =>
        RaceManager.Instance.IsRacing
        && IsOverASunkenMiddle()
        && NearestTrackPoint(vehicle.GetCurrentPosition())
            is { IsInTheAir: false, IsNearJumpTakeOff: false, IsNearJumpLandingStart: false };

    private static float? GroundHeight(Vector3 point) =>
        PhysicsWorld.Raycast(
            point + Vector3.Up * GroundFeelRise,
            Vector3.Down,
            out var hit,
            2 * GroundFeelRise,
            GroundLayers,
            hitTriggers: false
        )
            ? hit.Point.Y
            : null;

    private bool IsWhereTheCarStands(RespawnData pose) =>
        !vehicle.IsAI && Vector3.Distance(vehicle.GetCurrentPosition(), pose.Position) < SameSpotDistance;

    private static bool IsOnTheRoad(RespawnData pose)
    {
        var race = RaceManager.Instance;
        if (!race.IsRacing)
            return true;
        var reach = TestDataMB.Instance.RespawnMaxDistance;
        return race.IsPositionNearTrack(pose.Position, reach * reach, out _)
            && NearestTrackPoint(pose.Position) is { } point
            && AcrossTheGround(point.MiddlePosition, pose.Position) <= point.HalfWidth;
    }

    /// <summary>
    /// The middle of the road nearest the vehicle, facing the way the race goes, but not on the run-up to a jump: a
    /// car put down at rest there, as on the take-off's top beside the gap it fell into, rolls back down the ramp or
    /// drives off its edge too slowly to fly, and falls in again. So a car in a jump's gap goes on past the landing.
    /// </summary>
    private RespawnData? NearestPointOfTheRoad() =>
        NearestTrackPoint(vehicle.GetCurrentPosition(), point => !point.IsBeforeJump()) is { } point
            ? new RespawnData(point.MiddlePosition + Vector3.Up * ClearanceOverTheRoad, point.Rotation)
            : null;

    private static TrackPoint? NearestTrackPoint(Vector3 position, Func<TrackPoint, bool>? isFit = null) =>
        RaceManager
            .Instance.TrackPoints.Where(point => isFit?.Invoke(point) ?? true)
            .MinBy(point => AcrossTheGround(point.MiddlePosition, position));

    private static float AcrossTheGround(Vector3 from, Vector3 to) =>
        new Vector2(to.X - from.X, to.Z - from.Z).Length();
}
