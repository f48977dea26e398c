namespace Corvane.Helpers.Geometry;

/// <summary>Snaps a direction to the nearest level world axis.</summary>
public static class OrientationHelpers
{
    // A tie goes to the earlier one, so a vertical direction gives forward.
    private static readonly Vector3[] LevelAxes = [new(0, 0, 1), new(1, 0, 0), new(0, 0, -1), new(-1, 0, 0)];

    public static Vector3 GetBest90DegreesOrientation(Vector3 sourceForward) =>
        LevelAxes.MaxBy(axis => Vector3.Dot(sourceForward.Normalized, axis));

    public static Vector3 GetBest90DegreesOrientation(Transform transform) =>
        GetBest90DegreesOrientation(transform.Forward);

    public static Quaternion GetBest90DegreesOrientationQuaternion(Transform transform) =>
        Quaternion.LookRotation(GetBest90DegreesOrientation(transform), Vector3.Up);
}
