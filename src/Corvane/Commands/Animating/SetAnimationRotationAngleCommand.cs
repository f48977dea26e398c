/*
 * Applies a new angle, and undoes it with the previous one given by the caller.
 */
namespace Corvane.Commands.Animating;

/// <summary>Sets how far the animation swings.</summary>
public sealed class SetAnimationRotationAngleCommand(float angleToSet, float previousAngle)
    : RotationAnimationCommand(ActionCommandType.SetAnimationRotationAngle)
{
    public override bool Execute()
    {
        // A difference within 0.001 counts as none and adds no step.
        if (IsSame(angleToSet, previousAngle))
            return false;
        Panel.SetAngleInner(angleToSet);
        return true;
    }

    protected override void TakeBack() => Panel.SetAngleInner(previousAngle);
}
