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

    protected override void TakeBack() => ReverseAngle(!isReversedToSet);

    // Not through the test of Execute, which reads the panel.
    protected override void Repeat() => ReverseAngle(isReversedToSet);

    private static void ReverseAngle(bool isReversed)
    {
        Animations.ReverseAngleSelectedElement(isReversed);
        Panel.SetIsReversed(isReversed);
        InfoManager.Instance.SetInfoFromKey("AngleReversed");
    }
}
