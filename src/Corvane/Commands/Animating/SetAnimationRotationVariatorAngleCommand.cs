namespace Corvane.Commands.Animating;

/// <summary>Shows the animation at a chosen angle. It is not kept while the animation plays.</summary>
public sealed class SetAnimationRotationVariatorAngleCommand(
    float angleToSet,
    float previousAngle,
    bool doNotSaveCommand
) : RotationAnimationCommand(ActionCommandType.SetAnimationRotationAngle)
{
    public override bool Execute()
    {
        if (IsSame(angleToSet, previousAngle))
            return false;
        Panel.SetVariatorAngleInner(angleToSet);
        if (doNotSaveCommand)
            return false;
        InfoManager.Instance.SetRotationAnimationVariatorAngleInfo(angleToSet);
        return true;
    }

    protected override void TakeBack() => Panel.SetVariatorAngleInner(previousAngle);
}
