namespace Corvane.Engine.Scenes;

// Conversions between this object's space and the world's, and the moves and turns made in either.
public sealed partial class Transform
{
    /// <summary>Takes a point from this object's space to the world.</summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>Takes an offset from this object's space to the world, with scale.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, WorldMatrix);

    /// <summary>Takes a direction from this object's space to the world, without scale.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    /// <summary>Takes a world point into this object's space; an axis scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformVector(point - Position);

    /// <summary>Takes a world offset into this object's space, with scale; an axis scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformVector(Vector3 vector) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse)
            ? Vector3.TransformNormal(vector, inverse)
            : DivideOr(InverseTransformDirection(vector), WorldScale, Vector3.Zero);

    /// <summary>Takes a world direction into this object's space, without scale.</summary>
    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Moves the object along its own axes, or the world's.</summary>
    public void Translate(Vector3 offset, Space space = Space.Self) =>
        Position += space == Space.Self ? Rotation * offset : offset;

    /// <summary>Turns the object by Euler angles about its own axes, or the world's.</summary>
    public void Rotate(Vector3 eulerAngles, Space space = Space.Self) => Turn(Quaternion.FromEuler(eulerAngles), space);

    /// <summary>Turns the object about an axis of its own space, or of the world.</summary>
    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self) =>
        Turn(Quaternion.AngleAxis(degrees, axis), space);

    /// <summary>Swings the object about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Points the object's +Z at a world point.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        var direction = point - Position;
        if (direction.Normalized != Vector3.Zero)
            Rotation = Quaternion.LookRotation(direction, up);
    }

    private static Vector3 DivideOr(Vector3 value, Vector3 divisor, Vector3 fallback)
    {
        for (var axis = 0; axis < 3; axis++)
            value[axis] = MathF.Abs(divisor[axis]) > 1e-12f ? value[axis] / divisor[axis] : fallback[axis];
        return value;
    }

    private void Turn(Quaternion turn, Space space)
    {
        if (space == Space.Self)
            LocalRotation *= turn;
        else
            Rotation = turn * Rotation;
    }
}
