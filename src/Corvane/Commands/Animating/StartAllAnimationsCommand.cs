/*
 * Starts the animations found idle when the command was built, and undo returns them to their
 * saved angles.
 */
namespace Corvane.Commands.Animating;

/// <summary>Starts every rotation animation that is standing still.</summary>
public sealed class StartAllAnimationsCommand() : RotationAnimationCommand(ActionCommandType.StartAllAnimations)
{
    /// <summary>
    /// Fixed at construction, so redo and undo treat the same animations.
    /// </summary>
    private readonly List<AnimShortData> anims = AnimShortData.Of(Animations.GetNotRunningAnimations());

    public override bool Execute()
    {
        anims.ForEach(anim => Animations.PlayAnimation(anim.AnimationId));
        Refresh();
        InfoManager.Instance.SetInfoFromKey("AllAnimationsStarted");
        return true;
    }

    protected override void TakeBack()
    {
        foreach (var (id, angle) in anims)
        {
            // Stopped first, so that playing cannot move the restored angle.
            Animations.StopAnimation(id);
            Animations.SetCurrentAngle(id, angle);
        }
        Refresh();
    }
}
