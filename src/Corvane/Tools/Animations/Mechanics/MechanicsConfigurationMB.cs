namespace Corvane.Tools.Animations.Mechanics;

/// <summary>Holds the motion that the selection is given, and starts and stops it.</summary>
public sealed class MechanicsConfigurationMB : BaseBehaviour
{
    public MechanicData Data { get; set; } = new();

    public void AnimateSelectedElement() =>
        SelectedElements.Instance.ExecuteOnSelectedElements(element =>
            MechanicsAnimator.Instance.Animate(element, Data)
        );

    public void StopMechanics() => MechanicsAnimator.Instance.StopMechanics();
}
