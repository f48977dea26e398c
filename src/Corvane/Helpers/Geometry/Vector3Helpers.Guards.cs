/*
 * Guards numbers, vectors, rotations and colours against values that are not finite. The IsNan
 * overloads reduce each type to its single components, the ThrowIfNan overloads turn a hit into an
 * ArgumentOutOfRangeException, and Checked wraps the vector guard for use inside an expression.
 * One bad component is enough to condemn the whole value.
 */
namespace Corvane.Helpers.Geometry;

public static partial class Vector3Helpers
{
    /// <summary>Throughout the game the infinities count as not a number too.</summary>
    public static bool IsNan(float value) => !float.IsFinite(value);

    /// <summary>
    /// An int has no NaN or infinity, so int.MaxValue and its negative take their place.
    /// </summary>
    public static bool IsNan(int value) => value is int.MaxValue or -int.MaxValue;

    public static bool IsNan(Vector2 value) => IsNan(value.X) || IsNan(value.Y);

    public static bool IsNan(Vector3 value) => IsNan(value.X) || IsNan(value.Y) || IsNan(value.Z);

    public static bool IsNan(Quaternion value) => IsNan(value.X) || IsNan(value.Y) || IsNan(value.Z) || IsNan(value.W);

    public static bool IsNan(Color value) => IsNan(value.R) || IsNan(value.G) || IsNan(value.B) || IsNan(value.A);

    /// <summary>
    /// The exception names this method's own parameter, so the caller's variable shows up only
    /// through extraInfo.
    /// </summary>
    public static void ThrowIfNan(Vector3 vector3, string? extraInfo = null)
    {
        if (IsNan(vector3))
            throw new ArgumentOutOfRangeException(nameof(vector3), $"vector3 is Nan: {Text(vector3)}. {extraInfo}");
    }

    public static void ThrowIfNan(Vector2 vector2, string? extraInfo = null)
    {
        if (IsNan(vector2))
            throw new ArgumentOutOfRangeException(
                nameof(vector2),
                $" Vector2 is Nan: {GraphicObjectsToString.VectorToString(vector2, "0.0")}{extraInfo}"
            );
    }

    public static void ThrowIfNan(float value, string? extraInfo = null)
    {
        if (IsNan(value))
            throw new ArgumentOutOfRangeException(nameof(value), $"value is Nan: {value}. {extraInfo}");
    }

    /// <summary>
    /// All four components are tested, W too, and the message gives the Euler angles beside them.
    /// </summary>
    public static void ThrowIfNan(Quaternion quaternion, string? extraInfo = null)
    {
        if (IsNan(quaternion))
            throw new ArgumentOutOfRangeException(
                nameof(quaternion),
                $"quaternion is Nan: {RotationsHelpers.QuaternionToString(quaternion, "0.00")}. {extraInfo}"
            );
    }

    public static void ThrowIfNan(Color color, string? extraInfo = null)
    {
        if (IsNan(color))
            throw new ArgumentOutOfRangeException(nameof(color), $"value is Nan: {color}. {extraInfo}");
    }

    /// <summary>
    /// Zero passes, and so does NaN, because comparing it with 0 is false; use ThrowIfNan as well
    /// where that matters.
    /// </summary>
    public static void ThrowIfNegative(float value, string? extraInfo = null)
    {
        if (value < 0)
            throw new ArgumentOutOfRangeException(nameof(value), $"value is Negative: {value}. {extraInfo}");
    }

    /// <summary>The vector itself, once it has passed the not-a-number guard.</summary>
    internal static Vector3 Checked(Vector3 vector, string label)
    {
        // Throws before returning, so a caller can assign the result knowing that it is finite.
        ThrowIfNan(vector, label);
        return vector;
    }

    private static string Text(Vector3 vector) => GraphicObjectsToString.VectorToString(vector, "0.0");
}
