/*
 * Adds the camera's yaw to the stick's angle, then turns the model smoothly towards that heading
 * while moving it along the heading at once, so it can briefly walk in a direction it does not yet
 * face.
 */
namespace Corvane.Characters.Control;

/// <summary>Walks the controlled model where the stick points, as seen from the camera.</summary>
public static class CharacterMoverBasedOnDragDirection
{
    public const float Speed = 4;
    public const float TurnSmoothTime = 0.1f;

    /// <summary>
    /// Carried from one call to the next, as SmoothDampAngle needs its own last turning speed.
    /// </summary>
    private static float turnSmoothVelocity;

    public static void MoveBasedOnDragDirection(
        CharacterCapsule controller,
        Transform transform,
        Vector3 direction,
        float magnitude
    )
    {
        var targetAngle = ComputeTargetAngle(direction);
        transform.Rotation = GetAngle(transform, targetAngle);
        controller.Move(GetMotion(targetAngle, magnitude));
    }

    /// <summary>
    /// Stick right (1, 0, 0) gives 90 degrees; with the camera turned by 30, the heading is 120.
    /// </summary>
    private static float ComputeTargetAngle(Vector3 direction) =>
        MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees
        + CameraHelper.Instance.GetMainCameraTransform().EulerAngles.Y;

    private static Quaternion GetAngle(Transform transform, float targetAngle)
    {
        var yaw = transform.EulerAngles.Y;
        yaw = Scalar.SmoothDampAngle(yaw, targetAngle, ref turnSmoothVelocity, TurnSmoothTime, GameTime.Delta);
        return Quaternion.FromEuler(0, yaw, 0);
    }

    private static Vector3 GetMotion(float targetAngle, float magnitude) =>
        Quaternion.FromEuler(0, targetAngle, 0) * Vector3.Forward * (magnitude * Speed * GameTime.Delta);
}
