/*
 * Turns the impulse of a hit into a head rotation, at most once per 1.5 seconds.
 * VehicleCollisionManager asks for the same readiness to decide whether a hit is felt at all.
 */
namespace Corvane.Vehicles.Collisions;

/// <summary>Jolts the driver's head on a strong hit.</summary>
public sealed class OnCollisionBodyAnimator(VehicleManager vehicle)
{
    private const float MinDurationBetween2CollisionsAnimation = 1.5f;
    private const float MinAngle = 2;
    private const float MaxAngle = 30;

    private float _previousCollisionTime;

    public bool IsReadyForCollisionAnimation() =>
        GameTime.Now - _previousCollisionTime > MinDurationBetween2CollisionsAnimation;

    public void AnimateBodyOnCollisionIfReady(Collision collision)
    {
        if (!IsReadyForCollisionAnimation())
            return;
        // Stamped before the angle is known, so a hit too weak to move the head starts the wait
        // too.
        _previousCollisionTime = GameTime.Now;
        // An impulse of 7000 is half of 14000 and gives 16, midway between 2 and 30.
        var angle = collision.Impulse.Length() switch
        {
            < 2000 => 0,
            > 10000 => MaxAngle,
            var impulse => Scalar.Lerp(MinAngle, MaxAngle, impulse / 14000),
        };
        var sign = Vector3.Dot(collision.Impulse, vehicle.GetVehicleForwardDirection()) > 0 ? -1 : 1;
        if (angle > 0)
            vehicle.CarControllerMB?.RotateHeadFromImpact(sign, 0, angle);
    }
}
