namespace Corvane.Dominos.State;

// The progression slider: its maximum is the deepest reaction level, its value the current domino's.
public sealed partial class DominoManager
{
    public void ComputeMaxValueAndUpdateSliderMaxValue()
    {
        if (!IsDominoGame)
            return;
        if (!DominoViewSwitcher.IsCenteredOnCurrentElement)
            Registry.UpdateMidPosition();
        if (!HasCurrentDominoElement() && !OutOfGameActionsManager.Instance.IsReinitializing)
            DominosMB.SetSliderPreviousValue();
        DominosMB.InitProgressionMaxValue(Registry.ComputeReactionMaxLevel());
    }

    public void UpdateAndAssignToMaxValue()
    {
        if (!IsDominoGame)
            return;
        ComputeMaxValueAndUpdateSliderMaxValue();
        // A shape laid freely is thrown to its place and becomes the current domino only as it lands: until then an
        // emptied table, or a lesson's own world, where the player's domino is not on show, has none.
        if (CurrentDominoElement is null)
        {
            if (IsDominoCreateMode())
                Log.Error("Unexpected null Current Element");
        }
        else if (IsLast())
            DominosMB.SetProgressionValue(DominosMB.GetSliderMaxValue());
    }

    public bool IsLast() => CurrentDominoElement?.ReactionLevel == DominosMB.GetSliderMaxValue();
}
