/*
 * Steps the running animations once per physics update, and has the panel follow the one that is
 * current.
 */
namespace Corvane.Tools.Animations.Rotation;

/// <summary>Advances the running rotation animations, in every tool and play mode.</summary>
public sealed class AnimationsAnimator : BaseBehaviour
{
    protected override void PhysicsUpdate()
    {
        var manager = AnimationsManager.Instance;
        if (!manager.IsAnyRunningAnimations())
            return;
        var shown = manager.CurrentAnimation;
        foreach (var animation in manager.GetRunningAnimations())
        {
            animation.Play();
            if (animation == shown)
                manager.RotationAnimationsConfigPanel.ShowProgress(animation);
            // A Door switches itself off within Play when it reaches an end, so the controls that
            // depend on the selection are refreshed here.
            if (!animation.IsOn)
                SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        }
    }
}
