namespace Corvane.Vehicles.Driving;

public sealed partial class CarControllerMB
{
    private const float FullInput = 0.999f;

    /// <summary>Letting go of the throttle below this many km/h stops the vehicle.</summary>
    private const float ReleaseStopSpeed = 15;
    private const float StandstillSpeed = 0.5f;

    private readonly ZeroSpeedCrossing _zeroCrossing = new();
    private bool _wasGrounded = true;
    private float _lastContactWithGroundTime;
    private float _previousVerticalInput;
    private bool _isGoingFoward;
    private bool _isLowSpeedInputBackward;
    private bool _shouldStopVehicleBecauseReleaseInputAroundCrossing;

    public bool IsGrounded { get; private set; }
    public bool IsInTheAir => !IsGrounded;
    public float InTheAirDuration { get; private set; }

    /// <summary>Whether it is on the ground with more than one wheel lifted.</summary>
    public bool IsSpinningNow { get; private set; }
    public bool IsGoingBackward { get; private set; }
    public float SpeedInKPM { get; private set; }

    /// <summary>
    /// In km/h, along the ground only: what the speedometer shows. A car that drops onto its wheels, as at GO, goes
    /// nowhere and reads 0, where its speed counted the fall.
    /// </summary>
    public float GroundSpeedInKPM { get; private set; }

    public void Init() => _zeroCrossing.Reset();

    /// <summary>A vehicle stopped at once reads no speed until its next step measures one.</summary>
    public void ForgetSpeed() => SpeedInKPM = GroundSpeedInKPM = 0;

    public Vector3 GetPreviousVelocity() => _speedChangeDetector.GetPreviousVelocity();

    /// <summary>Whether more than three wheels stand on firm ground.</summary>
    public bool Are3WheelsGrounded() =>
        _wheels.Count(wheel => wheel.WheelCollider.GetGroundHit(out var hit) && IsFirmGround(hit.Collider.Owner)) > 3;

    public bool IsGoingInOppositeDirectionThanExpected() =>
        _isDefined
        && _vehicle.GetTargetArrowDirectionGO() is { } arrow
        && Vector3.Dot(arrow.Transform.Forward, Rigidbody.Velocity.Normalized) < -0.4f;

    public void SetLastContactWithGroundTime()
    {
        _lastContactWithGroundTime = GameTime.Now;
        InTheAirDuration = 0;
    }

    private static bool IsFirmGround(SceneObject ground) =>
        ground.Layer is Constants.GeneratedElementLayerId or Constants.FloorLayerId
        || ground.Name == FieldNames.GridGroundCollider;

    private void UpdateGrounded()
    {
        var grounded = _wheels.Count(wheel => wheel.WheelCollider.IsGrounded);
        IsSpinningNow = grounded > 0 && _wheels.Length - grounded > 1;
        if (grounded > 0 && !IsGrounded)
            _vehicle.OnLanding();
        IsGrounded = grounded > 0;

        if (IsGrounded || _wasGrounded)
            SetLastContactWithGroundTime();
        else
            InTheAirDuration = GameTime.Now - _lastContactWithGroundTime;
        _wasGrounded = IsGrounded;
    }

    private void UpdateMovement()
    {
        var velocity = Rigidbody.Velocity;
        var forwardSpeed = Vector3.Dot(velocity, Transform.Forward);
        SpeedInKPM = velocity.Length() * MetresPerSecondToKph;
        GroundSpeedInKPM = (velocity with { Y = 0 }).Length() * MetresPerSecondToKph;
        IsGoingBackward = forwardSpeed < -1;
        _isGoingFoward = forwardSpeed > 1;
        _isLowSpeedInputBackward = Math.Abs(forwardSpeed) < 3 && VerticalInput < -0.5f;

        _speedChangeDetector.Update(velocity, Transform.Forward);
        DetectBigCollision();
        _zeroCrossing.Update(forwardSpeed, SpeedInKPM, VerticalInput);
        UpdateReleaseStop();
    }

    private void UpdateReleaseStop()
    {
        var throttle = Math.Abs(VerticalInput);
        if (Math.Abs(_previousVerticalInput) >= FullInput && throttle < FullInput && SpeedInKPM < ReleaseStopSpeed)
            _shouldStopVehicleBecauseReleaseInputAroundCrossing = true;
        else if (throttle > InputDeadZone || SpeedInKPM < StandstillSpeed)
            _shouldStopVehicleBecauseReleaseInputAroundCrossing = false;
    }

    /// <summary>A head-on crash may be a soft contact, so it is told by the loss of speed.</summary>
    private void DetectBigCollision()
    {
        if (
            !GamesManager.Instance.IsRacingGame
            || RaceManager.Instance.IsBeforeRaceStart
            || !RaceConfigurationMB.Instance.UseDisjoint()
            || JustRespawned()
            || !_speedChangeDetector.IsCollisionBasedOnSpeedChange()
        )
            return;
        _vehicle.VehicleCollisionManager.DestroyVehicleBecauseCollisionBasedOnFastSpeedChange();
        _speedChangeDetector.Reset();
    }
}
