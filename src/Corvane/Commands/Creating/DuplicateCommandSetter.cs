namespace Corvane.Commands.Creating;

/// <summary>Takes copies away on undo and brings them back on redo.</summary>
public sealed class DuplicateCommandSetter() : NoParamParameterSetter(ParameterType.Duplicate, true)
{
    public override void Do(int newValue, GeneratedElement element) => SetRemoved(element, false);

    public override void Undo(int previousValue, GeneratedElement element)
    {
        DominosMB.Instance.SetSliderPreviousValue();
        SetRemoved(element, true);
    }

    private static void SetRemoved(GeneratedElement copy, bool isRemoved)
    {
        // Brought back through the registry, which also brings back the steering group that the undo cleared away
        // when it was left empty, so that the copy does not come back under a removed parent.
        if (isRemoved)
            copy.SetElementAsRemovedInner(true, true, false, true);
        else
            GeneratedElementsManager.Instance.SetElementAsRemoved(copy.Id, false, true);
        ViewManager.Instance.SwitchToMoveViewIfDuplicateView();
        SelectedElements.Instance.DeselectSelectedElements(true);
        UpdateDominoSlider();
    }
}
