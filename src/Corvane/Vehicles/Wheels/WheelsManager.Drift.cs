namespace Corvane.Vehicles.Wheels;

public sealed partial class WheelsManager
{
    private const float RearGripNormal = 1;
    private const float RearGripDrift = 0;

    public bool IsDrifting { get; private set; }

    public void StartDrift() => UpdateRearWheels(isDrifting: true);

    public void EndDrift(bool force)
    {
        if (force || IsDrifting)
            UpdateRearWheels(isDrifting: false);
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
        var force = vehicle.GetVehicleRightDirection() * (-car.HorizontalInput * strength);
        body.AddForceAtPosition(force, GetBackWheelsWorldPosition());
        body.AddForceAtPosition(force * tuning.CounterForceCoeff, vehicle.GetCurrentPosition());
    }

    private void UpdateRearWheels(bool isDrifting)
    {
        IsDrifting = isDrifting;
        foreach (var collider in _backwheels.Select(wheel => wheel.WheelCollider))
            collider.SidewaysFriction = collider.SidewaysFriction with
            {
                Stiffness = isDrifting ? RearGripDrift : RearGripNormal,
            };
    }
}
