namespace Corvane.Vehicles.Driving;

public sealed partial class CarControllerMB
{
    /// <summary>The driver's arms and head follow the steering in steps of this much input.</summary>
    private const float DriverAnimationStep = 0.15f;

    private SteeringWheelCollider[] _steeringWheelsColliders = [];
    private float _wheelBase;
    private float _trackWidth;
    private float _previouslyUsedHorizontalInput;

    /// <summary>Turns the road wheels, and player 1's steering wheels.</summary>
    public void HandleSteeringExceptCharacter()
    {
        if (!_isDefined)
            return;
        if (_vehicle.AreVehicleAndCharacterReady && !(IsPlayer && VehicleLeaver.IsLeavingVehicleOngoing))
        {
            foreach (var wheel in _steeringWheelsColliders)
                wheel.WheelCollider.SteerAngle = ComputeSteerAngle(wheel);
        }
        if (_vehicle.IsPlayer1)
            _vehicle.SteeringwheelManager.RotateSteeringwheelUI(HorizontalInput, steerUI: true);
    }

    public void AnimateCharacter()
    {
        if (!_isDefined || !_vehicle.IsACharacterInTheVehicle || !_vehicle.isInVehicle || IsAI)
            return;
        if (Math.Abs(HorizontalInput - _previouslyUsedHorizontalInput) < DriverAnimationStep)
            return;
        _vehicle.ArmsToSteeringwheelRotator.RotateArmsOnSteeringWheel();
        _vehicle.HeadDrivingRotator.RotateHeadsAndOtherParts(
            _vehicle.AreVehicleAndCharacterReady ? HorizontalInput : 0,
            isReset: false
        );
        _previouslyUsedHorizontalInput = HorizontalInput;
    }

    private void DefineSteering()
    {
        _steeringWheelsColliders =
        [
            .. _wheels
                .Where(wheel => wheel.IsSteering)
                .Select(wheel => new SteeringWheelCollider(wheel.IsLeftSide, wheel.IsFrontSide, wheel.WheelCollider)),
        ];
        _wheelBase = WheelsDistanceComputer.ComputeBaseDistance(_wheels);
        _trackWidth = WheelsDistanceComputer.ComputeDistanceBetweenLeftAndRightWheel(_wheels);
    }

    /// <summary>The inner wheel follows a smaller circle, so it turns more; rear wheels steer the other way.</summary>
    private float ComputeSteerAngle(SteeringWheelCollider wheel)
    {
        if (Math.Abs(HorizontalInput) <= InputNoise)
            return 0;
        var isOuter = wheel.IsLeftSide == HorizontalInput > 0;
        var radius = Tuning.SteeringSpeedCurve.Evaluate(SpeedInKPM) + (isOuter ? _trackWidth : -_trackWidth) / 2;

        // On a very wide build the inner radius would be negative, and that wheel would steer against the others.
        var angle = HorizontalInput * MathF.Atan(_wheelBase / Math.Max(radius, 1)) * Scalar.RadiansToDegrees;
        return wheel.IsFrontSide ? angle : -angle;
    }
}
