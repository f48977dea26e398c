namespace Corvane.Commands.Creating;

/// <summary>Records an element that a drawn line has already made.</summary>
public sealed class CreateObjectForCurvedLinesCommand(int instantiatedId)
    : Command(ActionCommandType.CreateElement, 0.25f)
{
    // A model that is only a group around one shape loses that group when it lands on another element.
    private readonly GeneratedElement? onlyShape =
        Registry.GetElementWithoutError(instantiatedId) is { IsInvisiblePrefab: true } group
        && group.GetActiveChildren() is [var only]
            ? only
            : null;

    private int TopId => onlyShape is not null && onlyShape.ParentId != instantiatedId ? onlyShape.Id : instantiatedId;

    public override bool Execute()
    {
        if (GamesManager.Instance.IsDominoGame)
            DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
        return true;
    }

    public override void UnExecute()
    {
        DominosMB.Instance.SetSliderPreviousValue();
        Registry.SetElementAsRemoved(TopId, true, true);
        BehaviorsMB.Instance.HideCharacterActionsButtonIfNoCharacterSelected();
        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
    }

    public override void ReExecute()
    {
        Registry.SetElementAsRemoved(TopId, false, true);
        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
    }
}
