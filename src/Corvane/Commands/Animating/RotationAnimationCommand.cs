namespace Corvane.Commands.Animating;

/// <summary>A change made in the rotation-animation panel. Redoing it is doing it again.</summary>
public abstract class RotationAnimationCommand(ActionCommandType commandType) : Command(commandType, 0.5f)
{
    protected static AnimationsManager Animations => AnimationsManager.Instance;
    protected static RotationAnimationsConfigPanel Panel => Animations.RotationAnimationsConfigPanel;

    public override void ReExecute() => Execute();

    protected static bool IsSame(float first, float second) => FloatHelpers.Equals(first, second, 0.001f);

    protected static void Refresh()
    {
        Animations.UpdateRotationPanelUI();
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
    }
}
