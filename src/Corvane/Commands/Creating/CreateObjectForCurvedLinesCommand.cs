namespace Corvane.Commands.Creating;

/// <summary>Records an element that a drawn line has already made.</summary>
public sealed class CreateObjectForCurvedLinesCommand(int instantiatedId)
    : Command(ActionCommandType.CreateElement, 0.25f)
{
    public override bool Execute()
    {
        if (GamesManager.Instance.IsDominoGame)
            DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
        return true;
    }

    public override void UnExecute()
    {
        DominosMB.Instance.SetSliderPreviousValue();
        Registry.SetElementAsRemoved(instantiatedId, true, true);
        BehaviorsMB.Instance.HideCharacterActionsButtonIfNoCharacterSelected();
        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
    }

    public override void ReExecute()
    {
        Registry.SetElementAsRemoved(instantiatedId, false, true);
        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
    }
}
