namespace Corvane.Tools.Precision;

/// <summary>The one way through which values would snap to the grid. With snapping off, they pass unchanged.</summary>
public static class SnapHelper
{
    public static Vector3 SnapValueIfNeeded(Vector3 value) => value;

    public static bool SnapIfNeeded(
        Vector3 position,
        Vector3 localStandardSize,
        Quaternion angle,
        out Vector3 resultingPosition
    )
    {
        Vector3Helpers.ThrowIfNan(position, nameof(position));
        Vector3Helpers.ThrowIfNan(localStandardSize, nameof(localStandardSize));
        Vector3Helpers.ThrowIfNan(angle, nameof(angle));
        resultingPosition = position;
        return true;
    }
}
