/*
 * Applies a new speed, and undoes it with the previous one given by the caller.
 */
namespace Corvane.Commands.Animating;

/// <summary>Sets how fast the animation turns.</summary>
public sealed class SetAnimationRotationSpeedCommand(float speedToSet, float previousSpeed)
    : RotationAnimationCommand(ActionCommandType.SetAnimationRotationSpeed)
{
    public override bool Execute()
    {
        // A difference within 0.001 counts as none and adds no step.
        if (IsSame(speedToSet, previousSpeed))
            return false;
        Panel.SetSpeedInner(speedToSet, true);
        return true;
    }

    protected override void TakeBack() => Panel.SetSpeedInner(previousSpeed, true);
}
