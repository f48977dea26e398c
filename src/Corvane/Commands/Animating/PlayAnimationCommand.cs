/*
 * Starts the current animation, and on undo stops it before putting its earlier angle back.
 */
namespace Corvane.Commands.Animating;

/// <summary>Starts the panel's animation.</summary>
public sealed class PlayAnimationCommand() : RotationAnimationCommand(ActionCommandType.PlayAnimation)
{
    /// <summary>
    /// Read at construction, before playing can move the angle.
    /// </summary>
    private readonly float previousVariatorAngle = Panel.CurrentVariatorAngle;

    public override bool Execute()
    {
        Panel.StartCurrentAnimationInner();
        return true;
    }

    protected override void TakeBack()
    {
        Panel.StopCurrentAnimationInner();
        Panel.SetVariatorAngleInner(previousVariatorAngle);
    }
}
