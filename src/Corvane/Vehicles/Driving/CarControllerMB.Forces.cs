/*
 * Turns the driver's input and the car's speed into forces, wheel torques and direct changes of
 * velocity. HandleMotorAndBreak is the path through most of it: down force, engine, brakes, the
 * hold at standstill, then the assist at the rear. The engine and the brakes both obey MustStop,
 * which cuts the torque and applies the stopping brake. Traction, stability and the debug rays are
 * separate public steps outside that path.
 */
namespace Corvane.Vehicles.Driving;

public sealed partial class CarControllerMB
{
    private const float DownForceCoeff = 100;
    private const float DriftTorqueShare = 0.1f;

    /// <summary>The brake torque of the pedal.</summary>
    private const float BrakeCoeff2 = 20000;

    /// <summary>The brake torque that stops a vehicle which nobody drives on.</summary>
    private const float StoppingBrake = 1000;
    private const float IdleBrake = 4;
    private const float AutoSpeedLowLimit = 5;
    private const float MinAssistSpeed = 3;

    /// <summary>
    /// While this is empty no wheel gets torque, but Boost still moves the car, since it does not
    /// depend on the motored wheels.
    /// </summary>
    private WheelCollider[] _motoredWheelsColliders = [];

    /// <summary>
    /// Scales both the wheel torque and the direct boost, so a change here counts in two places.
    /// </summary>
    private static float EnginePowerCoeff =>
        GamesManager.Instance.IsRacingGame ? RaceConfigurationMB.Instance.GetEnginePowerCoeff() : 1;

    private bool MustStop =>
        _shouldStopVehicleBecauseReleaseInputAroundCrossing
        || VehicleLeaver.IsLeavingVehicleOngoing
        || VehicleLeaver.IsLeaving;

    /// <summary>Gives all tyres a grip that grows with the speed.</summary>
    public void AdjustTraction()
    {
        // Grip is 1 at rest, 2 at 150 km/h and 3 at 300 km/h.
        const float gripPerKph = 2f / 300;
        var grip = 1 + SpeedInKPM * gripPerKph;
        foreach (var wheel in _wheels)
        {
            var collider = wheel.WheelCollider;
            // Peak and sliding grip get the same value, so a tyre loses none when it starts to
            // slide.
            collider.ForwardFriction = collider.ForwardFriction with { ExtremumValue = grip, AsymptoteValue = grip };
            collider.SidewaysFriction = collider.SidewaysFriction with { ExtremumValue = grip, AsymptoteValue = grip };
        }
    }

    /// <summary>Pushes a vehicle sideways while it travels backward or broadside.</summary>
    public void ControlStability()
    {
        const float minVelocity = 2,
            threshold = 0.1f,
            force = 10;
        // This is the cosine of the angle between heading and travel: 1 forward, 0 broadside, -1
        // straight backward. The threshold of 0.1 lets the push begin at about 84 degrees.
        var alignment = Vector3.Dot(Transform.Forward, Rigidbody.Velocity.Normalized);
        // The push follows the sign of the alignment: straight backward gives 10 to the right,
        // 0.05 gives 0.5 to the left, and exactly broadside gives none.
        if (Rigidbody.Velocity.Length() >= minVelocity && alignment < threshold)
            Rigidbody.AddForce(-Transform.Right * alignment * force, ForceMode.Acceleration);
    }

    /// <summary>Draws the heading, the direction of travel and the assist force.</summary>
    public void DrawRays(Vector3 forceWorldPosition, Vector3 stabilityAssistForce)
    {
        var origin = Transform.Position;
        DebugLines.Draw(origin, origin + Transform.Forward * Tuning.RaySize, Color.Green);
        DebugLines.Draw(origin, origin + Rigidbody.Velocity.Normalized * Tuning.RaySize, Color.Blue);
        DebugLines.Draw(forceWorldPosition, forceWorldPosition + stabilityAssistForce * Tuning.RaySize2, Color.Magenta);
    }

    private void HandleMotorAndBreak()
    {
        AddDownForce();
        HandleEnginePower();
        HandleBrakes();
        // This must follow the engine and the brakes: Boost writes the velocity directly, and its
        // gain would survive an earlier reset.
        if (_zeroCrossing.IsHolding)
            Rigidbody.Velocity = Vector3.Zero;
        HandleAssist();
    }

    private void AddDownForce()
    {
        var isOffTrack =
            GamesManager.Instance.IsRacingGame && RaceManager.Instance.IsRaceRelated && !_vehicle.IsNearTrack;
        if (!IsGrounded || isOffTrack)
            return;
        // The root makes the force grow ever more slowly: at the default mass, a velocity of 25
        // gives 500 and 100 gives 1000. The mass ratio gives heavier builds the same effect.
        var strength =
            Rigidbody.Mass / Constants.DefaultVehicleMass * DownForceCoeff * MathF.Sqrt(Rigidbody.Velocity.Length());
        Rigidbody.AddForce(-Transform.Up * strength);
    }

    private void HandleEnginePower()
    {
        if (RaceManager.Instance.IsEndOfRace)
            return;
        var torque = ComputeMotorTorque();
        var isDrifting = _vehicle.WheelsManager.IsDrifting;
        var share =
            Tuning.NbWheelsToTorqueReduction.Evaluate(_motoredWheelsColliders.Length)
            * (isDrifting ? DriftTorqueShare : 1);
        foreach (var collider in _motoredWheelsColliders)
            collider.MotorTorque = torque * share * EnginePowerCoeff;
        // Boost takes the size of the torque only, because it multiplies by VerticalInput for the
        // direction. With a signed torque, the two negatives of reversing would push the car
        // forward.
        if (IsGrounded && !isDrifting && !Rigidbody.IsKinematic)
            Boost(Math.Abs(torque));

        foreach (var wheel in _wheels)
        {
            wheel.UpdateIsSkidding();
            wheel.WheelTrail.UpdateTrail();
            wheel.WheelDustEmitter.UpdateDust();
        }
    }

    private float ComputeMotorTorque()
    {
        // Zero here also cancels the boost, which is computed from this torque. A vehicle without
        // a sound component never counts as changing gear.
        if (MustStop || _vehicle.VehicleSoundsMB is { IsChangingGear: true })
            return 0;
        // The speed sets how strongly steering cuts the torque: a steering factor of 0.5 becomes
        // 0.25 with an exponent of 2, and 1, no cut at all, with an exponent of 0.
        var steeringReduction = MathF.Pow(
            Tuning.TorqueReductionBasedOnHorizontalInputCurve.Evaluate(Math.Abs(HorizontalInput)),
            Tuning.TorqueReductionReducedCoeffBasedOnSpeed.Evaluate(SpeedInKPM)
        );
        return Tuning.MassToMotorCoeffCurve2.Evaluate(_vehicle.VehicleMassWithoutCharacter)
            * steeringReduction
            * Tuning.TorqueAdditionalCoeff
            * VerticalInput;
    }

    /// <summary>Adds speed directly, so that any build pulls away briskly whatever its tyres can take.</summary>
    private void Boost(float torque)
    {
        var bySpeed = _isGoingFoward
            ? Tuning.SpeedToIncreaseSpeedCoeffCurve
            : Tuning.SpeedToIncreaseSpeedCoeffCurveBackward;
        // The gain is a change of speed per call, not per second.
        var gain =
            torque
            * Tuning.TorqueCoeff2
            * Tuning.TorqueToIncreaseSpeedCurve.Evaluate(torque)
            * bySpeed.Evaluate(SpeedInKPM)
            * EnginePowerCoeff;
        Rigidbody.Velocity += Transform.Forward * (VerticalInput * gain);
    }

    private void HandleBrakes()
    {
        if (!IsGrounded)
            return;
        var power = ComputeBrakePower();
        // The lights include the stopping brake, hence >= here, while the direct slowing below
        // uses > and so is left to the pedal's brake alone.
        _vehicle.VehiclePartsColorer.StoreDataAndUpdateColorsIfNeeded(
            power >= StoppingBrake,
            IsGoingBackward || _isLowSpeedInputBackward
        );
        foreach (var wheel in _wheels)
            wheel.WheelCollider.BrakeTorque = power;
        // The factor compounds with each call: 0.98 over ten calls would leave about 82% of the
        // speed.
        if (power > StoppingBrake)
            Rigidbody.Velocity *=
                Tuning.MassToBrakingCoeffCurve.Evaluate(_vehicle.VehicleMassWithoutCharacter)
                * Tuning.SpeedToBrakingCoeffCurve.Evaluate(SpeedInKPM);
    }

    private float ComputeBrakePower()
    {
        if (MustStop || RaceManager.Instance.IsEndOfRace)
            return StoppingBrake;
        // Input against the direction of travel brakes; input along it, or once that travel has
        // ended, leaves the wheels free for the motor. Without input, the car is held lightly at 3
        // km/h but coasts at 40.
        return VerticalInput switch
        {
            < -InputDeadZone => _isGoingFoward ? BrakeCoeff2 : 0,
            > InputDeadZone => IsGoingBackward ? BrakeCoeff2 : 0,
            _ => Math.Abs(VerticalInput) < 0.06f && SpeedInKPM <= AutoSpeedLowLimit ? IdleBrake : 0,
        };
    }

    /// <summary>Pushes the rear against its sideways slip, which keeps a slide from becoming a spin.</summary>
    private void HandleAssist()
    {
        var wheels = _vehicle.WheelsManager;
        if (SpeedInKPM < MinAssistSpeed || wheels.GetBackWheels() is not [var backWheel, ..])
            return;
        // The sign of the slip carries through, so the push changes sides with the slide.
        var strength =
            Tuning.StabilitySideForceCoeffBasedOnSpeed.Evaluate(SpeedInKPM)
            * backWheel.SidewaysSlip
            * Tuning.StabilityAssistStrength
            * (Rigidbody.Mass / Constants.DefaultVehicleMass);
        // Applied at the rear wheels rather than the centre of mass, the force also turns the car.
        Rigidbody.AddForceAtPosition(-Transform.Right * strength, wheels.GetBackWheelsWorldPosition());
    }
}
