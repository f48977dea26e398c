namespace Corvane.Vehicles.Effects;

/// <summary>A make-believe gearbox: the engine's pitch climbs within each gear, and drops at the next.</summary>
public sealed class Gearbox
{
    public const float IdlePitch = 0.2f;
    private const float GearShiftLength = 20;

    /// <summary>The km/h that may be lost before changing down; a change cuts the torque, and must not undo itself.</summary>
    private const float DownshiftMargin = 3;
    private const float MaxPitch = 0.5f;
    private const float InTheAirMaxPitch = 0.69f;
    private const float ZeroSpeedMaxPitch = 0.45f;
    private const float GearPitchIncrease = 0.1f;
    private const float MaxPitchPerGearReductionCoeff = 0.03f;
    private const float Reactivity = 0.5f;

    private int _previousGearNumber = 1;

    public float Pitch { get; private set; } = IdlePitch;

    /// <summary>True for the one frame of a change, in which the engine gives no torque.</summary>
    public bool IsChangingGear { get; private set; }

    public void Idle() => (Pitch, IsChangingGear) = (IdlePitch, false);

    /// <summary>Advances one frame, at a speed in km/h and a throttle from 0 to 1.</summary>
    public void Update(float speed, float throttle, bool isGrounded)
    {
        var gear = (int)(speed / GearShiftLength);
        if (gear < _previousGearNumber)
            gear = (int)((speed + DownshiftMargin) / GearShiftLength);
        IsChangingGear = gear != _previousGearNumber;
        _previousGearNumber = gear;
        if (!IsChangingGear)
        {
            var top = MaxPitch - MaxPitchPerGearReductionCoeff * gear;
            var target =
                Scalar.Lerp(IdlePitch, top, Scalar.Clamp01(speed / GearShiftLength - gear)) + GearPitchIncrease * gear;
            Pitch = Scalar.Lerp(Pitch, target, Reactivity);
        }

        // The engine races when the wheels cannot move the vehicle.
        if (throttle > 0.05f && (!isGrounded || speed < 0.5f))
            Pitch = Math.Max(
                Pitch,
                Scalar.Lerp(IdlePitch, isGrounded ? ZeroSpeedMaxPitch : InTheAirMaxPitch, Math.Min(throttle, 1))
            );
    }
}
