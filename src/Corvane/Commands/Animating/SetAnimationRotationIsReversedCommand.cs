namespace Corvane.Commands.Animating;

/// <summary>Chooses which way round the animation turns.</summary>
public sealed class SetAnimationRotationIsReversedCommand(bool isReversedToSet)
    : RotationAnimationCommand(ActionCommandType.SetAnimationRotationIsReversed)
{
    public override bool Execute()
    {
        if (isReversedToSet == Panel.IsReversed)
            return false;
        ReverseAngle(isReversedToSet);
        return true;
    }

    public override void UnExecute() => ReverseAngle(!isReversedToSet);

    private static void ReverseAngle(bool isReversed)
    {
        Animations.ReverseAngleSelectedElement(isReversed);
        Panel.SetIsReversed(isReversed);
        InfoManager.Instance.SetInfoFromKey("AngleReversed");
    }
}
