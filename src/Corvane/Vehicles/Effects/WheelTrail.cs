/*
 * Creates an anchor object at the bottom of a wheel and, for race-related actions, a ribbon on it
 * that marks the ground. The anchor exists in either case, but the trail may be null, and then the
 * emitting and clearing calls do nothing. UpdateTrail follows the wheel's own skidding state,
 * whereas PlayStop takes the state from its caller.
 */
namespace Corvane.Vehicles.Effects;

/// <summary>The skid mark of one wheel; only races draw them.</summary>
public sealed class WheelTrail
{
    private const float HeightAboveGround = 0.03f;

    private readonly Wheel _wheel;
    private readonly Trail? _trail;

    public WheelTrail(Wheel wheel)
    {
        _wheel = wheel;
        var mount = wheel.WheelCollider.Transform;
        WheelBottomGO = new SceneObject($"{wheel.Name}_WheelBottom", mount.Parent);
        // With a radius of 0.35 the anchor lies 0.32 below the mount, just above the tyre's lowest
        // point, which keeps the ribbon from sinking into the ground.
        WheelBottomGO.Transform.Position =
            mount.Position + Vector3.Down * (wheel.WheelCollider.Radius - HeightAboveGround);
        if (RaceManager.Instance.IsRelatedRaceAction)
            _trail = CreateTrail();
    }

    public SceneObject WheelBottomGO { get; }

    public void UpdateTrail() => PlayStop(_wheel.IsSkidding);

    public void PlayStop(bool isSkidding) => _trail?.IsEmitting = isSkidding;

    public void StopTrail() => PlayStop(false);

    public void Clear() => _trail?.Clear();

    public void StopAndClear()
    {
        StopTrail();
        Clear();
    }

    private Trail CreateTrail()
    {
        var tuning = TestDataMB.Instance;
        // The mark takes the colour of the wheel's lowest element, or black if none is found.
        var color = ExtremityComputer.GetLowestExtremityElement(_wheel.WheelElement)?.Color ?? Color.Black;

        // Facing down, so that the ribbon lies flat on the ground.
        WheelBottomGO.Transform.EulerAngles = new(90, 0, 0);
        return WheelBottomGO.Add(
            new Trail
            {
                StartColor = color,
                EndColor = color,
                StartWidth = tuning.SkidTrailWidth,
                EndWidth = tuning.SkidTrailWidth,
                Lifetime = tuning.SkidTime,
                IsEmitting = false,
                IsAlignedWithObject = true,
            }
        );
    }
}
