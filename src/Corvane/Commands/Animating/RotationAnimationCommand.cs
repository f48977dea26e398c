namespace Corvane.Commands.Animating;

/// <summary>
/// A change made in the rotation-animation panel. Undo and redo make it again to the animation that the panel showed
/// then, even when its arrows have since shown another one without a step in the history.
/// </summary>
public abstract class RotationAnimationCommand(ActionCommandType commandType) : Command(commandType, 0.5f)
{
    private readonly RotationAnimation? animation = Animations.CurrentAnimation;

    protected static AnimationsManager Animations => AnimationsManager.Instance;
    protected static RotationAnimationsConfigPanel Panel => Animations.RotationAnimationsConfigPanel;

    public sealed override void UnExecute() => OnItsAnimation(TakeBack);

    public sealed override void ReExecute() => OnItsAnimation(Repeat);

    protected abstract void TakeBack();

    /// <summary>Redoing is doing again, unless a command says otherwise.</summary>
    protected virtual void Repeat() => Execute();

    protected static bool IsSame(float first, float second) => FloatHelpers.Equals(first, second, 0.001f);

    protected static void Refresh()
    {
        Animations.UpdateRotationPanelUI();
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
    }

    // The panel then shows again the animation of the selection, with its own values.
    private void OnItsAnimation(Action change)
    {
        Animations.ActOn(animation, change);
        if (Animations.CurrentAnimation != animation)
            Panel.UpdateRotationPanelUIBasedOnSelectedElement();
    }
}
