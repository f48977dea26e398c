namespace Corvane.Dominos.Placement;

/// <summary>A split is one step: afterwards the chain is laid straight on again, on each branch.</summary>
public abstract class SplitAdder : Adder
{
    // How far a split reaches to each side of its branch, as a share of a domino's width: two dominos side by side, a
    // little apart.
    private const float ReachCoeff = 1.05f;

    public override void AfterInstantiationsActionsAfterSelect()
    {
        Panel.SetTechnicForwards();
        Panel.SetForwardDirection();
    }

    /// <summary>
    /// Lays one domino straight ahead, as a line, when the branch laid from runs too close to another for a split on
    /// each: the dominos of one split stood inside the other's, where two branches' sides met. Gives that domino, or none
    /// when there is room.
    /// </summary>
    protected GeneratedElement? GoOnStraightWithoutRoom()
    {
        if (HasRoomAcross(2 * DominosDataMB.DominoSize.X * ReachCoeff))
            return null;
        var domino = InitElementAsDefaultDomino();
        domino.RealCenterWorldPosition = DominoInstantiationPositionGetter.GetPositionAfterCurrentElement(
            CurrentElement,
            1
        );
        domino.LocalAngle = GetNextDominoAngle();
        AddElementToFutureCurrentElements(domino, true);
        AddToRetrievedElements(domino);
        return domino;
    }
}
