/*
 * Two poses match only when each position component and the rotations' X, Y and Z differ by less
 * than epsilon.
 */
namespace Corvane.Helpers.Geometry;

/// <summary>Compares recorded poses.</summary>
public static class PoseHelpers
{
    public static bool PoseEquals(PoseRecord lhs, PoseRecord rhs, float epsilon) =>
        Vector3Helpers.Vector3Equals(lhs.Position, rhs.Position, epsilon)
        && RotationsHelpers.QuaternionEquals(lhs.Angle, rhs.Angle, epsilon);
}
