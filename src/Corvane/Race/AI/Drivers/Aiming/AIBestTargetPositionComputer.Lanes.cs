/*
 * Decides whether a lane of the targeted point is free to aim at. A public case method gets a lane
 * from its table, by the best lane and the racer's own, and TryLane then looks towards it through
 * IsSomethingOnSide and hands out its point when nothing is met. The looks are kept in the side
 * data properties and shared by the cases, so trying several cases in turn costs one look per
 * lane. A kept look does not record its racer or target, so an instance must serve one racer and
 * one targeted point.
 */
namespace Corvane.Race.AI.Drivers.Aiming;

// Lane tactics that the brain does not use: each tries at most one lane of the targeted point and takes it when a
// look towards it meets nothing.
public sealed partial class AIBestTargetPositionComputer
{
    private const float LaneProbeReach = 8;

    /// <summary>
    /// Built for the first racer asked about and then kept for later looks.
    /// </summary>
    private VehicleInFrontDetector? _probe;

    /// <summary>
    /// Moves to the best lane when it lies right next to the racer's lane.
    /// </summary>
    public bool IsCase2(VehicleManager vehicleManager, TrackSide bestSide, TrackSide vehicleSide, out Vector3 found) =>
        TryLane(vehicleManager, bestSide, Case2(bestSide, vehicleSide), out found);

    /// <summary>
    /// Stays in the racer's own lane when that is not the best one: with Left best and the racer in
    /// Middle, Middle is tried.
    /// </summary>
    public bool IsCase3(VehicleManager vehicleManager, TrackSide bestSide, TrackSide vehicleSide, out Vector3 found) =>
        TryLane(vehicleManager, bestSide, Case3(bestSide, vehicleSide), out found);

    /// <summary>
    /// Goes to the middle when the best lane is on the far side of the road. From the middle it
    /// tries the side away from the best one.
    /// </summary>
    public bool IsCase4(VehicleManager vehicleManager, TrackSide bestSide, TrackSide vehicleSide, out Vector3 found) =>
        TryLane(vehicleManager, bestSide, Case4(bestSide, vehicleSide), out found);

    /// <summary>
    /// Crosses the whole road to the best lane in one go, where Case4 would stop in the middle.
    /// </summary>
    public bool IsCase5(VehicleManager vehicleManager, TrackSide bestSide, TrackSide vehicleSide, out Vector3 found) =>
        TryLane(vehicleManager, bestSide, Case5(bestSide, vehicleSide), out found);

    /// <summary>
    /// Applies when the middle is best but the racer is on a side, and tries the opposite side.
    /// </summary>
    public bool IsCase6(VehicleManager vehicleManager, TrackSide bestSide, TrackSide vehicleSide, out Vector3 found) =>
        TryLane(vehicleManager, bestSide, Case6(bestSide, vehicleSide), out found);

    public bool IsCase7(VehicleManager vehicleManager, TrackSide bestSide, TrackSide vehicleSide, out Vector3 found) =>
        IsCase6(vehicleManager, bestSide, vehicleSide, out found);

    /// <summary>The look towards a lane point of the targeted track point, made once per lane and computation.</summary>
    public SideData IsSomethingOnSide(VehicleManager vehicleManager, TrackSide side)
    {
        var existing = side switch
        {
            TrackSide.Left => LeftSideData,
            TrackSide.Middle => MiddleSideData,
            _ => RightSideData,
        };
        if (existing is not null)
            return existing;
        _probe ??= new VehicleInFrontDetector(vehicleManager);
        var data = _probe.IsSomethingInThisDirection(GetLanePoint(vehicleManager, side), side, LaneProbeReach);
        _ = side switch
        {
            TrackSide.Left => LeftSideData = data,
            TrackSide.Middle => MiddleSideData = data,
            _ => RightSideData = data,
        };
        return data;
    }

    private static Vector3 GetLanePoint(VehicleManager vehicleManager, TrackSide side)
    {
        // Without a targeted point, the racer's own position stands for the lane's point.
        var point = vehicleManager.TargetedTrackPoint;
        return side switch
            {
                TrackSide.Left => point?.GetLeftSide(),
                TrackSide.Right => point?.GetRightSide(),
                _ => point?.MiddlePosition,
            } ?? vehicleManager.GetCurrentPosition();
    }

    private bool TryLane(VehicleManager vehicleManager, TrackSide bestSide, TrackSide? lane, out Vector3 found)
    {
        // The zero vector goes with a result of false and is no aim, so callers must test the
        // result first.
        found = Vector3.Zero;
        if (bestSide is not (TrackSide.Left or TrackSide.Middle or TrackSide.Right))
        {
            Log.Error($"Not defined for: {bestSide}");
            return false;
        }
        // A table without a lane for this pair ends the try before any look is made.
        if (lane is not { } tried || IsSomethingOnSide(vehicleManager, tried).HasHitSomething)
            return false;
        found = GetLanePoint(vehicleManager, tried);
        return true;
    }

    // The tables of tries: best lane, then the racer's lane, give the lane tried, or none.
    private static TrackSide? Case2(TrackSide best, TrackSide vehicle) =>
        (best, vehicle) switch
        {
            (TrackSide.Right, TrackSide.Middle) => TrackSide.Right,
            (TrackSide.Middle, TrackSide.Left) or (TrackSide.Middle, TrackSide.Right) => TrackSide.Middle,
            (TrackSide.Left, TrackSide.Middle) => TrackSide.Left,
            _ => null,
        };

    private static TrackSide? Case3(TrackSide best, TrackSide vehicle) =>
        best == vehicle || best is not (TrackSide.Left or TrackSide.Middle or TrackSide.Right) ? null : vehicle;

    private static TrackSide? Case4(TrackSide best, TrackSide vehicle) =>
        (best, vehicle) switch
        {
            (TrackSide.Right, TrackSide.Left) or (TrackSide.Left, TrackSide.Right) => TrackSide.Middle,
            (TrackSide.Right, TrackSide.Middle) => TrackSide.Left,
            (TrackSide.Left, TrackSide.Middle) => TrackSide.Right,
            _ => null,
        };

    private static TrackSide? Case5(TrackSide best, TrackSide vehicle) =>
        (best, vehicle) switch
        {
            (TrackSide.Right, TrackSide.Left) => TrackSide.Right,
            (TrackSide.Left, TrackSide.Right) => TrackSide.Left,
            _ => null,
        };

    private static TrackSide? Case6(TrackSide best, TrackSide vehicle) =>
        (best, vehicle) switch
        {
            (TrackSide.Middle, TrackSide.Left) => TrackSide.Right,
            (TrackSide.Middle, TrackSide.Right) => TrackSide.Left,
            _ => null,
        };
}
