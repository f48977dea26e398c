namespace Corvane.Engine.Tweens;

public sealed partial class Tween
{
    /// <summary>Runs a number from one value to another and hands it to a callback each frame.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float duration, Action<float> onUpdate) =>
        new(owner, duration, () => share => onUpdate(float.Lerp(from, to, share)));

    /// <summary>Moves an object to a world position.</summary>
    public static Tween Move(SceneObject owner, Vector3 to, float duration) =>
        Between(owner, duration, to, transform => transform.Position, (transform, value) => transform.Position = value);

    /// <summary>Moves an object to a position in its parent's space.</summary>
    public static Tween MoveLocal(SceneObject owner, Vector3 to, float duration) =>
        Between(
            owner,
            duration,
            to,
            transform => transform.LocalPosition,
            (transform, value) => transform.LocalPosition = value
        );

    /// <summary>Takes an object to a local scale.</summary>
    public static Tween Scale(SceneObject owner, Vector3 to, float duration) =>
        Between(
            owner,
            duration,
            to,
            transform => transform.LocalScale,
            (transform, value) => transform.LocalScale = value
        );

    /// <summary>Turns an object to a world rotation, the shortest way.</summary>
    public static Tween Rotate(SceneObject owner, Quaternion to, float duration) =>
        new(
            owner,
            duration,
            () =>
            {
                var from = owner.Transform.Rotation;
                return share => owner.Transform.Rotation = Quaternion.Slerp(from, to.Normalized, share);
            }
        );

    /// <summary>Turns an object about one of its own axes, or its parent's, by any number of degrees.</summary>
    public static Tween Turn(
        SceneObject owner,
        Vector3 axis,
        float degrees,
        float duration,
        bool aboutOwnAxis = true
    ) =>
        new(
            owner,
            duration,
            () =>
            {
                var from = owner.Transform.LocalRotation;
                return share =>
                {
                    var turn = Quaternion.AngleAxis(degrees * share, axis);
                    owner.Transform.LocalRotation = aboutOwnAxis ? from * turn : turn * from;
                };
            }
        );

    /// <summary>Takes an interface rectangle to a width and height, keeping its anchors.</summary>
    public static Tween Resize(UiRect rect, Vector2 to, float duration) =>
        new(
            rect.Owner,
            duration,
            () =>
            {
                var from = rect.Size;
                return share => rect.Size = Vector2.Lerp(from, to, share);
            }
        );

    private static Tween Between(
        SceneObject owner,
        float duration,
        Vector3 to,
        Func<Transform, Vector3> read,
        Action<Transform, Vector3> write
    ) =>
        new(
            owner,
            duration,
            () =>
            {
                var from = read(owner.Transform);
                return share => write(owner.Transform, Vector3.Lerp(from, to, share));
            }
        );
}
