/*
 * Stops the animations found running when the command was built, and undo plays those same ones
 * again.
 */
namespace Corvane.Commands.Animating;

/// <summary>Stops every running rotation animation. It is undone together with starting them all.</summary>
public sealed class StopAllAnimationsCommand() : RotationAnimationCommand(ActionCommandType.StartAllAnimations)
{
    /// <summary>
    /// Listed before Execute, since afterwards these no longer count as running.
    /// </summary>
    private readonly List<AnimShortData> anims = AnimShortData.Of(Animations.GetRunningAnimations());

    public override bool Execute()
    {
        anims.ForEach(anim => Animations.StopAnimation(anim.AnimationId));
        Refresh();
        InfoManager.Instance.SetInfoFromKey("AllAnimationsStopped");
        return true;
    }

    protected override void TakeBack()
    {
        // Animations that stood still beforehand are not in the list and stay so.
        anims.ForEach(anim => Animations.PlayAnimation(anim.AnimationId));
        Refresh();
    }
}
