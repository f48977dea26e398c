/*
 * Stops the current animation, and undo restarts the one that was current when the command was
 * built.
 */
namespace Corvane.Commands.Animating;

/// <summary>Stops the panel's animation.</summary>
public sealed class StopAnimationCommand() : RotationAnimationCommand(ActionCommandType.StopAnimation)
{
    public override bool Execute()
    {
        Panel.StopCurrentAnimationInner();
        return true;
    }

    protected override void TakeBack() => Panel.StartCurrentAnimationInner();
}
