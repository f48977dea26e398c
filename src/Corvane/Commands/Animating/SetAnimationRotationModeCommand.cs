namespace Corvane.Commands.Animating;

/// <summary>Chooses between spinning, flapping and opening.</summary>
public sealed class SetAnimationRotationModeCommand(RotationAnimationMode mode)
    : RotationAnimationCommand(ActionCommandType.SetAnimationRotationMode)
{
    private readonly RotationAnimationMode previousMode = Panel.CurrentRotationAnimationMode;
    private readonly float previousAngle = Panel.CurrentAngle;

    public override bool Execute()
    {
        Panel.SetRotationMode(mode, true);
        return true;
    }

    // Spinning sets the angle to a full turn, so the angle comes back too.
    protected override void TakeBack()
    {
        Panel.SetRotationMode(previousMode, true);
        Panel.SetAngleInner(previousAngle);
    }
}
