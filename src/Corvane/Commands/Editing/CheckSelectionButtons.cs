namespace Corvane.Commands.Editing;

/// <summary>Brings the buttons that depend on the selection up to date.</summary>
public sealed class CheckSelectionButtons : IExecuter
{
    public void Execute()
    {
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        if (!DominoManager.Instance.IsDominoCreateMode())
            return;
        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
        DominosMB.Instance.SetLastDominoOfTheChain();
        // The preview of the next step is built from the domino that the chain now goes on from. Built from the one
        // before, it found the domino that a redo brought back standing in its way, and turned the chain aside for
        // good: to the side, or, after a split, back into the split's own domino.
        AdderManager.Instance.Regenerate();
    }
}
