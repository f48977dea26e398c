namespace Corvane.Helpers.Geometry;

/// <summary>Compares and describes poses.</summary>
public static class PoseHelpers
{
    public static bool PoseEquals(Pose lhs, Pose rhs, float epsilon) =>
        Vector3Helpers.Vector3Equals(lhs.Position, rhs.Position, epsilon)
        && RotationsHelpers.QuaternionEquals(lhs.Rotation, rhs.Rotation, epsilon);

    public static bool PoseEquals(Pose lhs, PoseRecord rhs, float epsilon) =>
        PoseEquals(lhs, new Pose(rhs.Position, rhs.Angle), epsilon);

    public static bool PoseEquals(PoseRecord lhs, PoseRecord rhs, float epsilon) =>
        PoseEquals(new Pose(lhs.Position, lhs.Angle), rhs, epsilon);

    public static string ToString(Pose pose) =>
        $"Position: {GraphicObjectsToString.VectorToString(pose.Position, "0.0")} Rotation: {RotationsHelpers.QuaternionToString(pose.Rotation)}";
}
