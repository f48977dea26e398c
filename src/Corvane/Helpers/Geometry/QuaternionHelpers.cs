namespace Corvane.Helpers.Geometry;

/// <summary>The rotation of groups of elements.</summary>
public static class QuaternionHelpers
{
    private const float Tolerance = 0.001f;

    public static bool IsIdentity(Quaternion comparedForwardDirection) =>
        RotationsHelpers.QuaternionEquals(comparedForwardDirection, Quaternion.Identity, Tolerance);

    /// <summary>The rotation of the first element's shape object stands for the group.</summary>
    public static bool GetAverageAngle(IEnumerable<GeneratedElement> elements, out Quaternion averageAngle) =>
        RotationsHelpers.GetAverageAngle(
            elements.Select(element => element.GameObject2!.Transform.Rotation),
            out averageAngle
        );
}
