/*
 * Turns the racer's lane and its neighbours into a direction, and the direction into a point to
 * aim at. ComputeBestTargetPosition sets the racer, forgets the earlier neighbour, then runs
 * GetDirection and GetAim in that order. The look ahead leaves the racer it found in a field,
 * which SideCase compares with and GetAim steers beside. The other public methods read the racer
 * set there, so they need an earlier call of ComputeBestTargetPosition.
 */
namespace Corvane.Race.AI.Drivers.Aiming;

/// <summary>
/// A chooser that the brain does not use: it picks a direction from the racer's lane and the racers in boxes ahead
/// of it and beside it, and aims at a point for that direction.
/// </summary>
public sealed class AIBestTargetPositionComputer2
{
    /// <summary>Racers farther than this are not looked for in the boxes.</summary>
    private const float MaxVehicleDistance = 14;

    private const float BoxHeight = 3;
    private const float DrawDuration = 0.1f;

    private readonly TestDataMB _testData = TestDataMB.Instance;
    private VehicleManager _vehicleManager = null!;
    /// <summary>
    /// The result of the latest look ahead, null when it found no one. The look to the side does
    /// not touch it.
    /// </summary>
    private VehicleManager? _otherVehicleManager;

    public Vector3 ComputeBestTargetPosition(VehicleManager vehicleManager, TrackPoint targetedTrackPoint)
    {
        _vehicleManager = vehicleManager;
        _otherVehicleManager = null;
        // The direction is worked out before GetAim starts, so the neighbour that GetAim reads is
        // already in place.
        return GetAim(GetDirection(), targetedTrackPoint);
    }

    /// <summary>
    /// The distance is positive to the right. With a limit of 2, for example, 1.9 is Middle, 2 is
    /// already Right and -2 is Left.
    /// </summary>
    public TrackSide GetLane()
    {
        var d = _vehicleManager.ComputeSignedDistanceToRoadMiddle();
        return Math.Abs(d) < _testData.SideLimitDistance ? TrackSide.Middle
            : d < 0 ? TrackSide.Left
            : TrackSide.Right;
    }

    public AIDirection GetDirection() =>
        GetLane() switch
        {
            TrackSide.Left => SideCase(TrackSide.Left, TrackSide.Right, AIDirection.FarLeft),
            TrackSide.Right => SideCase(TrackSide.Right, TrackSide.Left, AIDirection.FarRight),
            _ => MiddleCase(),
        };

    private AIDirection SideCase(TrackSide current, TrackSide opposite, AIDirection far)
    {
        // With its own lane free, the racer keeps to its side only when the opposite side is
        // occupied; otherwise it takes the inner curve.
        if (!IsSomethingInFrontOfSide(current))
            return IsSomethingBesideOrAhead(opposite) ? far : AIDirection.InnerCurve;
        // Not null here, because the look ahead returned true only after storing the racer it
        // found.
        var other = _otherVehicleManager!.ComputeSignedDistanceToRoadMiddle();
        // The racer passes on the side where it already is: at -2 against -3 it is further right,
        // which gives NearRight. A tie gives NearLeft.
        return _vehicleManager.ComputeSignedDistanceToRoadMiddle() > other
            ? AIDirection.NearRight
            : AIDirection.NearLeft;
    }

    private AIDirection MiddleCase()
    {
        if (!IsSomethingInFrontOfSide(TrackSide.Middle))
            return AIDirection.InnerCurve;
        // The right is tried first, so it wins when both sides are free. With both taken, the
        // racer stays on the inner curve.
        if (!IsSomethingBesideOrAhead(TrackSide.Right))
            return AIDirection.NearRight;
        return IsSomethingBesideOrAhead(TrackSide.Left) ? AIDirection.InnerCurve : AIDirection.NearLeft;
    }

    public Vector3 GetAim(AIDirection direction, TrackPoint targeted)
    {
        var right = _vehicleManager.GetTransfom()?.Right ?? Vector3.Right;
        switch (direction)
        {
            case AIDirection.FarLeft:
                return targeted.MiddlePosition - right * _testData.TrackPointWidthSideShift2;
            case AIDirection.FarRight:
                return targeted.MiddlePosition + right * _testData.TrackPointWidthSideShift2;
            case AIDirection.Middle:
                return targeted.MiddlePosition;
            // The condition covers both directions: without a stored neighbour they fall through
            // to the default, which aims at the inner curve.
            case AIDirection.NearLeft or AIDirection.NearRight when _otherVehicleManager is { } other:
                var sign = direction == AIDirection.NearLeft ? -1 : 1;
                // The shift is taken across the road where the other racer is, since the road may
                // have turned between the two.
                var otherRight = other.NearestTrackPoint?.RightDirection ?? right;
                var aim = other.GetCurrentPosition() + otherRight * (sign * _testData.NearSideDistanceCoeff2);
                Log.Info(
                    $"AI {_vehicleManager.Index} aims at {aim} sign {sign} beside {other.GetCurrentPosition()} {other.Name}"
                );
                return aim;
            case AIDirection.InnerCurve:
                return targeted.InCurvePosition;
            default:
                Log.Info($"Not defined for aiDirection: {direction}");
                return targeted.InCurvePosition;
        }
    }

    /// <summary>A racer in the box laid on the track a few points ahead, in that lane.</summary>
    public bool IsSomethingInFrontOfSide(TrackSide side)
    {
        // Nought is a valid sign for the middle lane, so an unknown side needs a marker of its
        // own.
        var sign = side switch
        {
            TrackSide.Left => -1,
            TrackSide.Middle => 0,
            TrackSide.Right => 1,
            _ => int.MinValue,
        };
        if (sign == int.MinValue)
        {
            Log.Info($"Unexpected side: {side}");
            return false;
        }
        var race = RaceManager.Instance;
        if (race.NbTrackpoints == 0)
            return false;
        // The remainder carries the index over the end of the lap: on 100 points, 98 plus 5 gives
        // point 3.
        var index = (_vehicleManager.NearestWaypointIndex + _testData.NbTrackpointAhead) % race.NbTrackpoints;
        var point = race.TrackPoints[index];
        var next = race.TrackPoints[(index + 1) % race.NbTrackpoints];
        var forward = Vector3.Normalize(next.MiddlePosition - point.MiddlePosition);
        // Two successive points at the same place have no direction between them, which shows as a
        // value that is not finite.
        if (!float.IsFinite(forward.X))
            return false;
        // The order of the cross product matters, as swapping the two would turn the result to the
        // left.
        var right = Vector3.Cross(point.UpNormal == Vector3.Zero ? Vector3.Up : point.UpNormal, forward).Normalized;
        var centre =
            point.MiddlePosition
            + (_vehicleManager.GetTransfom()?.Right ?? Vector3.Right) * (sign * _testData.DetectionSideDistance);
        // The box reaches half a detection length behind the centre and one and a half ahead: a
        // length of 4 covers 2 behind to 6 ahead. The field is overwritten even when no one is
        // found.
        _otherVehicleManager = FindInBox(
            centre - forward * (_testData.VehicleDetectionLength * 0.5f),
            centre + forward * (_testData.VehicleDetectionLength * 1.5f),
            right * (_testData.VehicleDetectionWidth * 0.5f),
            -right * (_testData.VehicleDetectionWidth * 0.5f)
        );
        return _otherVehicleManager is not null;
    }

    /// <summary>A racer beside or just ahead, on that side of the racer's centre line.</summary>
    public bool IsSomethingBesideOrAhead(TrackSide side)
    {
        var sign = side switch
        {
            TrackSide.Left => -1,
            TrackSide.Right => 1,
            _ => 0,
        };
        if (sign == 0)
            Log.Info($"Undefined for {side}");
        if (_vehicleManager.GetTransfom() is not { } transform)
            return false;
        var position = transform.Position;
        // The box runs from the racer's centre line out to one side, a full detection length both
        // ways. Its find is only tested, not stored, so the neighbour from the look ahead survives
        // for GetAim.
        return FindInBox(
            position - transform.Forward * _testData.VehicleDetectionLength,
            position + transform.Forward * _testData.VehicleDetectionLength,
            transform.Right * (sign * _testData.VehicleDetectionWidth),
            Vector3.Zero
        )
            is not null;
    }

    /// <summary>The first other racer, not too far, standing in the box from back to front between two sides.</summary>
    private VehicleManager? FindInBox(Vector3 back, Vector3 front, Vector3 leftShift, Vector3 rightShift)
    {
        var (backLeft, backRight, frontLeft, frontRight) = (
            back + leftShift,
            back + rightShift,
            front + leftShift,
            front + rightShift
        );
        BoxPositionHelpers.DrawRect(backLeft, backRight, frontRight, frontLeft, Color.Yellow, DrawDuration);
        var position = _vehicleManager.GetCurrentPosition();
        foreach (var other in RaceVehiclesManager.Instance.GetPlayingVehicles())
        {
            // The racer is left out by its index, since it could otherwise find itself in its own
            // box. A distance of exactly the maximum still counts.
            if (
                other.Index != _vehicleManager.Index
                && Vector3.Distance(other.GetCurrentPosition(), position) <= MaxVehicleDistance
                && BoxPositionHelpers.IsPositionInsideBox(
                    other.GetCurrentPosition(),
                    backLeft,
                    backRight,
                    frontLeft,
                    frontRight,
                    BoxHeight
                )
            )
                return other;
        }
        return null;
    }
}
