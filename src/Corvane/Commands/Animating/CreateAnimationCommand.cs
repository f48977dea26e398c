namespace Corvane.Commands.Animating;

/// <summary>Records an animation that the panel has already made. It is undone together with playing it.</summary>
public sealed class CreateAnimationCommand(int animationId) : RotationAnimationCommand(ActionCommandType.PlayAnimation)
{
    public override bool Execute() => true;

    protected override void TakeBack() => Animations.SetAnimationIsDeleted(animationId);

    protected override void Repeat() => Animations.SetAnimationIsNotDeleted(animationId);
}
