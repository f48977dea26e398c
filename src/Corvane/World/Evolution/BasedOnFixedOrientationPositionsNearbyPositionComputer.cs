/*
 * Tries each direction in turn through ByColliderSpaceDetector and returns the first free place,
 * so the order of the list is the order of preference.
 */
namespace Corvane.World.Evolution;

/// <summary>Looks for room in eight fixed directions, the straight ones first.</summary>
public sealed class BasedOnFixedOrientationPositionsNearbyPositionComputer : INearbyPositionComputer
{
    private static readonly Direction[] Directions =
    [
        Direction.Forward,
        Direction.Right,
        Direction.Left,
        Direction.Backward,
        Direction.ForwardRight,
        Direction.ForwardLeft,
        Direction.BackwardRight,
        Direction.BackwardLeft,
    ];

    public bool ComputeNearbyPosition(Vector3 position, Vector3 modelSize, int maxTry, out Vector3 nearbyWorldPosition)
    {
        foreach (var direction in Directions)
            if (ByColliderSpaceDetector.GetFreePosition(position, direction, modelSize, out nearbyWorldPosition))
                return true;
        // The out value must be set even on failure; zero is also a real position, so callers have
        // to go by the returned bool.
        nearbyWorldPosition = Vector3.Zero;
        return false;
    }
}
