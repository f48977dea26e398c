namespace Corvane.Race.AI.Drivers.Aiming;

/// <summary>
/// Moves a racer's aim around the other racers: straight over jumps, beside a slower racer ahead to overtake it,
/// and away from one alongside.
/// </summary>
public sealed class AIBestTargetPositionComputer3
{
    public const float FORWARD_ANGLE_THRESHOLD = 25;
    public const float SIDE_ANGLE_THRESHOLD = 60;

    /// <summary>A racer ahead must be this much slower to be overtaken.</summary>
    private const float OvertakeSpeedMargin = 5;

    /// <summary>
    /// A car ahead slower than this stands in the way: it is gone round however slowly the racer comes up to it, as
    /// one that has just backed off it or been put back behind it does.
    /// </summary>
    public const float StandingSpeed = 4;

    /// <summary>Track points before and after a gate's own within which an overtaking racer passes through it.</summary>
    private const int NearGatePointsBefore = 5;
    private const int NearGatePointsAfter = 4;

    /// <summary>A racer ahead this far right of the middle is passed on its left.</summary>
    private const float PassLeftOffset = 1.4f;

    /// <summary>How many points ahead the aim moves aside from a racer alongside.</summary>
    private const int SidePointsAhead = 7;

    private VehicleManager? _vehicleManager;
    private TrackPoint? _targetedTrackPoint;
    private VehicleManager? _forwardVehicle;
    private VehicleManager? _forwardLeftVehicle;
    private VehicleManager? _forwardRightVehicle;
    private VehicleManager? _leftSideVehicle;
    private VehicleManager? _rightSideVehicle;

    public Vector3 ComputeBestTargetPosition(VehicleManager vehicleManager, TrackPoint? targetedTrackPoint)
    {
        _vehicleManager = vehicleManager;
        _targetedTrackPoint = targetedTrackPoint;
        var testData = TestDataMB.Instance;
        var nearest = vehicleManager.NearestTrackPoint;

        // Over a jump the racer keeps its side of the road and drives straight.
        if (
            targetedTrackPoint is not null
            && (
                nearest?.DistanceToComingJump < testData.StayStraightBeforeJumpDistance || targetedTrackPoint.IsInTheAir
            )
        )
            return targetedTrackPoint.MiddlePosition
                + targetedTrackPoint.RightDirection * vehicleManager.ComputeSignedDistanceToRoadMiddle();

        ComputeNearVehicles(testData);
        if (
            _forwardVehicle is { } ahead
            && (ahead.Speed < vehicleManager.Speed - OvertakeSpeedMargin || ahead.Speed < StandingSpeed)
            && GetOvertakingPosition(ahead, testData) is { } overtaking
        )
            return overtaking;
        if (_rightSideVehicle is not null || _forwardRightVehicle is not null)
            return GetForwardSidePosition(-1, testData);
        if (_leftSideVehicle is not null || _forwardLeftVehicle is not null)
            return GetForwardSidePosition(1, testData);
        return targetedTrackPoint?.InCurvePosition ?? vehicleManager.GetCurrentPosition();
    }

    /// <summary>
    /// Beside the slower racer ahead. Close to a gate the aim stays within the room that the gate leaves for two racers
    /// side by side, on the slower racer's other side if need be: beside one near the gate's edge it was in line with
    /// a post, which the racer then met. With room on neither side there is no overtaking there.
    /// </summary>
    private Vector3? GetOvertakingPosition(VehicleManager ahead, TestDataMB testData)
    {
        var at = ahead.NearestTrackPoint;
        var shift = (at?.RightDirection ?? Vector3.Zero) * testData.NearSideDistanceCoeff2;
        var aim = ahead.GetCurrentPosition() + shift * (ShouldGoLeft(ahead) ? -1 : 1);
        if (at is null || GetGateRoom(at) is not { } room || IsWithin(aim, at, room))
            return aim;
        var otherSide = 2 * ahead.GetCurrentPosition() - aim;
        return IsWithin(otherSide, at, room) ? otherSide : null;
    }

    private static bool IsWithin(Vector3 aim, TrackPoint at, float room) =>
        Math.Abs(Vector3.Dot(aim - at.MiddlePosition, at.RightDirection)) <= room;

    /// <summary>
    /// The half width of the gate that a point lies close to, less the room of two racers side by side, as its own
    /// track point has it; none away from gates. Below nought, for a gate too narrow for two, there is no room at all.
    /// The start line is left out: the grid stands right behind it, and the racers set off abreast across it.
    /// </summary>
    private static float? GetGateRoom(TrackPoint at)
    {
        if (!at.IsNearCheckpointBasedOnIndices(NearGatePointsBefore, NearGatePointsAfter))
            return null;
        var race = RaceManager.Instance;
        var gates = race.CheckpointsWaypoints;
        if ((uint)at.NextCheckpointIndex >= gates.Count || (uint)at.PreviousCheckpointIndex >= gates.Count)
            return null;
        // The start line's point is the lap's first: the lap's end comes before it.
        var next = at.NextCheckpointIndex == 0 ? race.NbTrackpoints : gates[at.NextCheckpointIndex];
        var gate =
            next - at.Index < at.Index - gates[at.PreviousCheckpointIndex]
                ? at.NextCheckpointIndex
                : at.PreviousCheckpointIndex;
        if (gate == 0)
            return null;
        return race.GetTrackPoint(gates[gate]) is { } gatePoint ? Math.Max(gatePoint.HalfWidth, 0) : null;
    }

    /// <summary>
    /// Passes on the side of the car ahead that the overtaking racer is already clear of it on. Otherwise on the left of
    /// one that keeps right, else on the side of the road that the overtaking racer is on. A racer already beside a car
    /// standing right of the middle turned across behind it to pass on its left, met its tail, backed off and met it
    /// again, until it was put back behind it.
    /// </summary>
    public bool ShouldGoLeft(VehicleManager ahead)
    {
        var self = _vehicleManager!;
        var (own, other) = (self.ComputeSignedDistanceToRoadMiddle(), ahead.ComputeSignedDistanceToRoadMiddle());
        if (Math.Abs(own - other) >= (self.VehicleSize.X + ahead.VehicleSize.X) * 0.5f)
            return own < other;
        return other >= PassLeftOffset || own < 0;
    }

    /// <summary>Sorts the nearby racers into five slots by their angle from the aim: ahead, ahead aside, alongside.</summary>
    private void ComputeNearVehicles(TestDataMB testData)
    {
        (_forwardVehicle, _forwardLeftVehicle, _forwardRightVehicle, _leftSideVehicle, _rightSideVehicle) = (
            null,
            null,
            null,
            null,
            null
        );
        if (_targetedTrackPoint is not { } targeted)
        {
            Log.Error("_targetedTrackPoint is nulll");
            return;
        }
        var self = _vehicleManager!;
        var position = self.GetCurrentPosition();
        var up = self.NearestTrackPoint?.UpNormal ?? Vector3.Up;
        var maxForward = testData.MaxDistanceForward * testData.MaxDistanceForward;
        foreach (var other in RaceVehiclesManager.Instance.GetPlayingVehicles())
        {
            if (other == self)
                continue;
            var offset = other.GetCurrentPosition() - position;
            var sqrDistance = offset.LengthSquared();
            if (sqrDistance > maxForward)
                continue;
            var distance = MathF.Sqrt(sqrDistance);
            var direction = distance > 0 ? offset / distance : Vector3.Zero;
            var angle = AIAngles.SignedAngle(targeted.InCurvePosition - position, direction, up);
            if (Math.Abs(angle) < FORWARD_ANGLE_THRESHOLD)
            {
                Take(ref _forwardVehicle, other, sqrDistance, position);
                continue;
            }
            var side = (self.VehicleSize.X + other.VehicleSize.X) * 0.5f * testData.MaxDistanceSideCoeff;
            if (sqrDistance > side * side)
                continue;
            if (Math.Abs(angle) < SIDE_ANGLE_THRESHOLD)
            {
                if (angle > 0)
                    Take(ref _forwardRightVehicle, other, sqrDistance, position);
                else
                    Take(ref _forwardLeftVehicle, other, sqrDistance, position);
            }
            else if (angle > 0)
                Take(ref _rightSideVehicle, other, sqrDistance, position);
            else
                Take(ref _leftSideVehicle, other, sqrDistance, position);
        }
    }

    /// <summary>A candidate takes a slot that is empty or held by a farther racer; on a tie the earlier stays.</summary>
    private static void Take(ref VehicleManager? slot, VehicleManager candidate, float sqrDistance, Vector3 position)
    {
        if (slot is null || sqrDistance < Vector3.DistanceSquared(slot.GetCurrentPosition(), position))
            slot = candidate;
    }

    private Vector3 GetForwardSidePosition(int side, TestDataMB testData)
    {
        var nearest = _vehicleManager!.NearestTrackPoint;
        if (nearest?.GetNextTrackPoint(SidePointsAhead) is not { } ahead)
            return _targetedTrackPoint?.InCurvePosition ?? _vehicleManager.GetCurrentPosition();
        var aim = ahead.InCurvePosition + ahead.RightDirection * side * testData.NearSideDistanceCoeff2;
        // The aim is beside the racing line, which can lie across the racer alongside: a racer on the outside of it
        // then swerved into the other's side. It is kept no nearer the other's side of the road than the racer is,
        // and on the road. A gate too narrow for two racers side by side leaves no room beside the line: its half width
        // is below nought.
        var room = Math.Max(ahead.HalfWidth, 0);
        // Where the road runs on past a gate, the aim is still between its posts: a racer kept out at its own side of
        // the road by one alongside drove on in line with a post, met it and climbed it.
        var gateRoom = GetGateRoomAhead(nearest, SidePointsAhead);
        if (gateRoom is { } between)
            room = Math.Min(room, between);
        var own = Math.Clamp(
            Vector3.Dot(_vehicleManager.GetCurrentPosition() - nearest.MiddlePosition, nearest.RightDirection),
            -room,
            room
        );
        var aimed = Vector3.Dot(aim - ahead.MiddlePosition, ahead.RightDirection);
        if ((aimed - own) * side < 0)
            (aim, aimed) = (aim + ahead.RightDirection * (own - aimed), own);
        if (gateRoom is not null && Math.Abs(aimed) > room)
            aim += ahead.RightDirection * (Math.Clamp(aimed, -room, room) - aimed);
        return aim;
    }

    /// <summary>
    /// The room of the first gate from the point to that many points on, as <see cref="GetGateRoom"/> gives it; none
    /// without a gate there. The start line is left out, as there.
    /// </summary>
    private static float? GetGateRoomAhead(TrackPoint from, int points)
    {
        for (var step = 0; step <= points; step++)
            if (from.GetNextTrackPoint(step) is { Index: not 0 } point && point.IsCheckpoint())
                return Math.Max(point.HalfWidth, 0);
        return null;
    }
}
