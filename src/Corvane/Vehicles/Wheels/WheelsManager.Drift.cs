/*
 * Makes the vehicle drift by taking sideways grip from its wheels and pushing its rear. StartDrift
 * and EndDrift both go through UpdateGrip, which sets IsDrifting and the stiffness of each wheel
 * together. WhenDriftAddSideForce acts only while that flag is set, and needs the rear wheels that
 * EnterCarManageWheels has listed.
 */
namespace Corvane.Vehicles.Wheels;

public sealed partial class WheelsManager
{
    private const float NormalGrip = 1;
    private const float RearGripDrift = 0;

    public bool IsDrifting { get; private set; }

    public void StartDrift() => UpdateGrip(isDrifting: true);

    public void EndDrift(bool force)
    {
        // With force, grip is put back to normal even if no drift is on.
        if (force || IsDrifting)
            UpdateGrip(isDrifting: false);
    }

    /// <summary>Swings the rear toward the outside of the turn; the counter force leaves only the turning effect.</summary>
    public void WhenDriftAddSideForce()
    {
        if (
            !IsDrifting
            || _backwheels.Count == 0
            || vehicle is not { CarControllerMB: { IsGrounded: true } car, VehicleRigidbody: { } body }
        )
            return;
        var tuning = TestDataMB.Instance;
        var strength =
            MathF.Pow(vehicle.VehicleMassWithoutCharacter, tuning.DriftPowerCoeff)
            * tuning.DriftFromSpeedCurve.Evaluate(car.SpeedInKPM)
            * tuning.DriftCoeff;
        // The minus sign pushes against the steering: an input of 1, to the right, with a strength
        // of 500 pushes the rear 500 to the left.
        var force = vehicle.GetVehicleRightDirection() * (-car.HorizontalInput * strength);
        body.AddForceAtPosition(force, GetBackWheelsWorldPosition());
        body.AddForceAtPosition(force * tuning.CounterForceCoeff, vehicle.GetCurrentPosition());

        // Steering either way counts alike, and reversing gives no carry: a curve value of 4,
        // steering of -0.5 and throttle of 1 give 2.
        var carry =
            tuning.DriftCarryCurve.Evaluate(car.SpeedInKPM)
            * Math.Abs(car.HorizontalInput)
            * Math.Max(car.VerticalInput, 0);
        body.AddForce(vehicle.GetMovingDirection() with { Y = 0 } * carry, ForceMode.Acceleration);
    }

    private void UpdateGrip(bool isDrifting)
    {
        IsDrifting = isDrifting;
        foreach (var wheel in _wheels)
        {
            var driftGrip = _backwheels.Contains(wheel) ? RearGripDrift : TestDataMB.Instance.FrontGripDrift;
            // Only Stiffness changes; the rest of the friction values stay as the collider was
            // given them.
            wheel.WheelCollider.SidewaysFriction = wheel.WheelCollider.SidewaysFriction with
            {
                Stiffness = isDrifting ? driftGrip : NormalGrip,
            };
        }
    }
}
