namespace Corvane.Commands.Editing;

/// <summary>Brings the buttons that depend on the selection up to date.</summary>
public sealed class CheckSelectionButtons : IExecuter
{
    public void Execute()
    {
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        if (!DominoManager.Instance.IsDominoCreateMode())
            return;
        AdderManager.Instance.Regenerate();
        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
        DominosMB.Instance.SetLastElementButtonAction();
    }
}
