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
        // A steering group that the undo cleared away comes back with the copy.
        copy.SetElementAsRemovedInner(isRemoved, true, false, true);
        ViewManager.Instance.SwitchToMoveViewIfDuplicateView();
        SelectedElements.Instance.DeselectSelectedElements(true);
        UpdateDominoSlider();
    }
}
