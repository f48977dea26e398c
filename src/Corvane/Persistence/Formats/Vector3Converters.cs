using Google.FlatBuffers;

namespace Corvane.Persistence.Formats;

/// <summary>Writes engine values as schema structs. A struct must be written just before the field that holds it.</summary>
public static class Vector3Converters
{
    public static Offset<Vector2F> CreateVector2Offset(Vector2 v, FlatBufferBuilder builder) =>
        Vector2F.CreateVector2F(builder, v.X, v.Y);

    public static Offset<Vector3F> CreateVector3Offset(Vector3 v, FlatBufferBuilder builder) =>
        Vector3F.CreateVector3F(builder, v.X, v.Y, v.Z);

    public static Offset<QuaternionF> CreateQuaternionOffset(Quaternion q, FlatBufferBuilder builder) =>
        QuaternionF.CreateQuaternionF(builder, q.X, q.Y, q.Z, q.W);

    public static Offset<ColorF> CreateColorOffset(Color c, FlatBufferBuilder builder) =>
        ColorF.CreateColorF(builder, c.R, c.G, c.B, c.A);
}
