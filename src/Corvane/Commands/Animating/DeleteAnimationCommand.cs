namespace Corvane.Commands.Animating;

/// <summary>Records an animation that is already marked as deleted.</summary>
public sealed class DeleteAnimationCommand(int animationId)
    : RotationAnimationCommand(ActionCommandType.DeleteAnimation)
{
    public override bool Execute() => true;

    public override void UnExecute() => Animations.SetAnimationIsNotDeleted(animationId);

    public override void ReExecute() => Animations.SetAnimationIsDeleted(animationId);
}
