/*
 * Answers without reading the path or the vehicle: the signed distance is 0, and the nearest
 * waypoint is the caller's own currentPositionIndex, at a squared distance of float.MaxValue and
 * with the zero vector as its position.
 */
namespace Corvane.Race.AI.Drivers;

/// <summary>Measures where a vehicle is against the racing line.</summary>
public static partial class AIDistanceToPathComputer
{
    public static float ComputeSignedDistanceToRoadMiddle(VehicleManager vehicleManager) => 0;

    public static void ComputeNearestWaypointDistance(
        Vector3 aiPosition,
        List<Vector3> pathPositions,
        int nbPositions,
        int currentPositionIndex,
        bool isFirstTime,
        out int nearestIndex,
        out float sqrDistanceToNearestWayPoint,
        out Vector3 nearestPosition
    ) =>
        (nearestIndex, sqrDistanceToNearestWayPoint, nearestPosition) = (
            currentPositionIndex,
            float.MaxValue,
            Vector3.Zero
        );
}
