/*
 * Keeps track of where the vehicle is along the racing line. ComputeNearestWaypointDistance
 * searches for the nearest point, stores its index as the start of the next search and passes the
 * point on to the AI driver's brain. Two pieces of state result: NearestWaypointIndex, from which
 * the points ahead and the slope are worked out, and NearestTrackPoint, from which the distance to
 * the track is measured. The search brings both into line, but each can also be set alone.
 */
namespace Corvane.Vehicles;

public sealed partial class VehicleManager
{
    private const float NearTrackDistance = 5;

    /// <summary>
    /// While set, this vehicle's next search covers the whole line rather than the nearby points. Each vehicle keeps
    /// its own: a vehicle just put back on the track must not lose its whole-lap search to another vehicle's search.
    /// </summary>
    private bool _needFullComputationForNearestWaypoint = true;

    public bool NeedsFullComputationForNearestWaypoint => _needFullComputationForNearestWaypoint;
    public TrackPoint? NearestTrackPoint { get; private set; }
    public TrackPoint? TargetedTrackPoint { get; private set; }
    public int NearestWaypointIndex { get; set; }
    public int NearestTrackpointIndex => NearestWaypointIndex;

    /// <summary>
    /// Measured from the stored point, while GetDistanceToCurrentTrackpoint looks the point up by
    /// index, so the two may differ after only one of them was set.
    /// </summary>
    public float DistanceToNearestTrackPoint =>
        NearestTrackPoint is null ? 0 : Vector3.Distance(GetCurrentPosition(), NearestTrackPoint.MiddlePosition);

    /// <summary>
    /// Also true before any point is known, as the distance is then 0.
    /// </summary>
    public bool IsNearTrack => DistanceToNearestTrackPoint < NearTrackDistance;

    public void ResetNeedFullComputationForNearestWaypoint() => _needFullComputationForNearestWaypoint = true;

    public void InitNearestTrackPoint() => SetNearestTrackPoint(RaceManager.Instance.FirstTrackPoint);

    public void SetNearestTrackPoint(TrackPoint? nearestTrackPoint)
    {
        NearestTrackPoint = nearestTrackPoint;
        // A null point clears the property but leaves the brain with the last position it was
        // given.
        if (nearestTrackPoint is not null)
            AIVehicle?.AutoDriveBrain.SetNearestCubePosition(nearestTrackPoint.MiddlePosition);
    }

    public void SetNearestTrackPoint(int nearestTrackpointIndex)
    {
        // A bad index is logged and the former point stays. Valid indices run from 0 to count − 1.
        int count = RaceManager.Instance.NbTrackpoints;
        if (count == 0)
            Log.Error("Not any trackpoints");
        else if (nearestTrackpointIndex < 0 || nearestTrackpointIndex >= count)
            Log.Error($"Out of range: {nearestTrackpointIndex} nbTrackPoints: {count}");
        else
            SetNearestTrackPoint(RaceManager.Instance.GetTrackPoint(nearestTrackpointIndex));
    }

    public void SetTargetedTrackPoint(TrackPoint? targetedTrackPoint) => TargetedTrackPoint = targetedTrackPoint;

    public TrackPoint? GetNearTrackPoint() => RaceManager.Instance.GetTrackPoint(NearestWaypointIndex);

    public Vector3 GetCurrentTrackPointPosition() => GetNearTrackPoint()?.MiddlePosition ?? Vector3.Zero;

    public int GetNextWaypointIndex(int nbChange)
    {
        var index = NearestWaypointIndex + nbChange;
        int perLap = RaceManager.Instance.TrackPointsPerLap;
        // Wraps past the end of the lap: with 100 points, 5 on from 98 gives 103 and so 3. Just
        // one lap is taken off and negative results are not wrapped, so nbChange should lie
        // between 0 and one lap.
        return index >= perLap ? index - perLap : index;
    }

    public Vector3 GetNextTrackPointPosition(int indexDiff) =>
        RaceManager.Instance.GetTrackPoint(GetNextWaypointIndex(indexDiff))?.MiddlePosition ?? Vector3.Zero;

    /// <summary>
    /// Not normalised: its length is the gap between the two points.
    /// </summary>
    public Vector3 ComputeCurrentPathForwardDirection() =>
        GetNextTrackPointPosition(1) - GetCurrentTrackPointPosition();

    public float GetDistanceToNearestWaypoint() => DistanceToNearestTrackPoint;

    public float GetDistanceToCurrentTrackpoint() =>
        Vector3.Distance(GetCurrentPosition(), GetCurrentTrackPointPosition());

    public void ComputeNearestWaypointDistance(
        out int nearestIndex,
        out float sqrDistanceToNearestWayPoint,
        out Vector3 nearestWaypointPosition
    )
    {
        // The former index and the flag go in together: the flag asks for the whole line,
        // otherwise the search stays near that index.
        AIDistanceToPathComputer.ComputeNearestWaypointDistance(
            GetCurrentPosition(),
            RaceManager.Instance.AIpath,
            RaceManager.Instance.TrackPointsPerLap,
            NearestWaypointIndex,
            _needFullComputationForNearestWaypoint,
            out nearestIndex,
            out sqrDistanceToNearestWayPoint,
            out nearestWaypointPosition
        );
        NearestWaypointIndex = nearestIndex;
        // Cleared only after the search has used it, so that one request gives one full search.
        _needFullComputationForNearestWaypoint = false;
        // Turns the index into a point, which updates the distance to the track and the AI
        // driver's brain.
        SetNearestTrackPoint(nearestIndex);
    }

    public float ComputeSignedDistanceToRoadMiddle() =>
        AIDistanceToPathComputer.ComputeSignedDistanceToRoadMiddle(this);

    /// <summary>Degrees of climb of the track ahead, in the direction of travel.</summary>
    public float ComputeCurrentSlopeAngle() =>
        IsGrounded
            ? Vector3Helpers.GetSignedSlopeAngle(GetCurrentTrackPointPosition(), GetNextTrackPointPosition(2))
                * ComputeSign()
            : 0;

    /// <summary>−1 while a player drives the wrong way, else 1.</summary>
    public int ComputeSign() => !IsAI && CarControllerMB?.IsGoingInOppositeDirectionThanExpected() == true ? -1 : 1;

    /// <summary>The arrow that shows this player where to go.</summary>
    public SceneObject? GetTargetArrowDirectionGO()
    {
        // Also guards the array below: PlayerNumber is 0 for an AI racer, which would give index
        // −1.
        if (!IsAHumanPlayer)
            return null;
        // A single player has an arrow of its own; with several, players 1 to 4 use entries 0 to
        // 3.
        return RaceManager.Instance.IsSinglePlayer
            ? RaceManager.Instance.RaceUIMB.ArrowDirectionTransformCenterGO
            : RaceManager.Instance.RaceUIMB.ArrowDirectionTransformCenterGOs[PlayerNumber - 1];
    }
}
