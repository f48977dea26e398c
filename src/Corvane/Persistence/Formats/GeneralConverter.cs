namespace Corvane.Persistence.Formats;

/// <summary>Reads schema structs as engine values, with a neutral value for one that is not stored.</summary>
public static class GeneralConverter
{
    public static Vector3 Vector3FToVector3(Vector3F? stored, Vector3 otherwise = default) =>
        stored is { } v ? new(v.X, v.Y, v.Z) : otherwise;

    public static Quaternion QuaternionFToQuaternion(QuaternionF? stored, Quaternion? otherwise = null) =>
        stored is { } q ? new(q.X, q.Y, q.Z, q.W) : otherwise ?? Quaternion.Identity;

    public static Color ColorFToColor(ColorF? stored, Color? otherwise = null) =>
        stored is { } c ? new(c.R, c.G, c.B, c.A) : otherwise ?? Color.Black;

    public static Vector2 GetValue(Vector2F? stored) => stored is { } v ? Vector2FToVector2(v) : Vector2.Zero;

    public static Vector2 Vector2FToVector2(Vector2F v) => new(v.X, v.Y);
}
