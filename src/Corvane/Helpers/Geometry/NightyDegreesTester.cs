/*
 * Measures how far an angle lies from the nearest multiple of 90, 0 included; the vector, rotation
 * and transform overloads demand it of all three Euler angles.
 */
namespace Corvane.Helpers.Geometry;

/// <summary>Tells whether angles are close to quarter turns.</summary>
public static class NightyDegreesTester
{
    private const float Tolerance = 10;

    /// <summary>
    /// IEEERemainder runs from -45 to 45: 85 gives -5 and passes, 70 gives -20 and fails.
    /// </summary>
    public static bool IsAbout90Degrees(float angleInDegrees) =>
        Math.Abs(MathF.IEEERemainder(angleInDegrees, 90)) <= Tolerance;

    public static bool IsAbout90Degrees(Vector3 localEulerAngles) =>
        IsAbout90Degrees(localEulerAngles.X)
        && IsAbout90Degrees(localEulerAngles.Y)
        && IsAbout90Degrees(localEulerAngles.Z);

    public static bool IsAbout90Degrees(Transform transform) => IsAbout90Degrees(transform.LocalRotation);

    public static bool IsAbout90Degrees(Quaternion quaternion) => IsAbout90Degrees(quaternion.EulerAngles);
}
