/*
 * Applies a new axis, and on undo returns to the one the panel had before.
 */
namespace Corvane.Commands.Animating;

/// <summary>Chooses the axis that the animation turns about.</summary>
public sealed class SetAnimationRotationAxisCommand(DimensionType axisToSet)
    : RotationAnimationCommand(ActionCommandType.SetAnimationRotationAxis)
{
    /// <summary>
    /// Captured at construction, because Execute overwrites the panel's axis.
    /// </summary>
    private readonly DimensionType previousAxis = Panel.CurrentAxis;

    public override bool Execute()
    {
        Panel.SetAxis(axisToSet, true);
        return true;
    }

    protected override void TakeBack() => Panel.SetAxis(previousAxis, true);
}
