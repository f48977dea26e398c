/*
 * Draws candidate points at a fixed distance from a centre and answers the first whose box is
 * free. The static method serves callers that hold a ground point: it lifts that to a centre and
 * searches with a coefficient of 2.
 */
namespace Corvane.World.Evolution;

/// <summary>Looks for room in random directions, a number of model widths away.</summary>
public sealed class RandomNearbyPositionComputer(float coeff = 1.7f) : INearbyPositionComputer
{
    private const int MaxTryNumbers = 4;
    private const float VerticalMargin = 0.2f;

    /// <summary>Looks for room next to a model that stands on a ground point.</summary>
    public static bool ComputeNextNearbyPosition(
        Vector3 lastInstantiatedItemPosition,
        Vector3 modelSize,
        out Vector3 nextNearbyPosition
    )
    {
        // A model of height 2 gets its centre 1.1 above the ground point.
        var center = lastInstantiatedItemPosition + Vector3.Up * (0.1f + modelSize.Y / 2);
        return new RandomNearbyPositionComputer(2).ComputeNearbyPosition(
            center,
            modelSize,
            MaxTryNumbers,
            out nextNearbyPosition
        );
    }

    public bool ComputeNearbyPosition(Vector3 position, Vector3 modelSize, int maxTry, out Vector3 nearbyWorldPosition)
    {
        // The mean of width and depth sets the distance: 2 by 4 with a coefficient of 1.5 gives
        // 4.5.
        float distance = (modelSize.X + modelSize.Z) / 2 * coeff;
        for (int attempt = 0; attempt < maxTry; attempt++)
        {
            nearbyWorldPosition = PositionHelpers.ComputeRandomPositionAroundPosition(position, distance);
            if (ByColliderSpaceDetector.IsFreeSpaceInBox(nearbyWorldPosition, modelSize, VerticalMargin))
                return true;
        }
        // Reached when the tries run out, or at once if maxTry is zero or less.
        nearbyWorldPosition = Vector3.Zero;
        return false;
    }
}
