namespace Corvane.Commands.Animating;

/// <summary>Records an animation that is already marked as deleted.</summary>
public sealed class DeleteAnimationCommand(int animationId)
    : RotationAnimationCommand(ActionCommandType.DeleteAnimation)
{
    public override bool Execute() => true;

    protected override void TakeBack() => Animations.SetAnimationIsNotDeleted(animationId);

    protected override void Repeat() => Animations.SetAnimationIsDeleted(animationId);
}
