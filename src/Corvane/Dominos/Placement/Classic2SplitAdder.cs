namespace Corvane.Dominos.Placement;

/// <summary>Two dominos side by side at the next place: the chain goes on along both.</summary>
public sealed class Classic2SplitAdder : SplitAdder
{
    private const float SideGapCoeff = 1.05f;
    private const float TurningAbove = 0.1f;

    private GeneratedElement? leftDomino;
    private GeneratedElement? rightDomino;

    public override void AfterInstantiationsActions() => AdderManager.Instance.SetElementToSelect(leftDomino);

    public override void AfterInstantiationsActionsAfterSelect()
    {
        base.AfterInstantiationsActionsAfterSelect();
        // Branches that went on straight keep turning as they did.
        if (rightDomino is not null && Data.GetAngle() > TurningAbove)
            Panel.ReverseAngle();
    }

    protected override void GetElementsToGenerateInner()
    {
        if (GoOnStraightWithoutRoom() is { } straight)
        {
            (leftDomino, rightDomino) = (straight, null);
            return;
        }
        leftDomino = MakeDomino(-1);
        rightDomino = MakeDomino(1);
        AddToLeftSide(leftDomino);
        AddToRightSide(rightDomino);
        AddToRetrievedElements([leftDomino, rightDomino]);
    }

    private GeneratedElement MakeDomino(int sign)
    {
        var domino = InitElementAsDefaultDomino();
        domino.LocalAngle = GetNextDominoAngle();
        domino.RealCenterWorldPosition = GetPosition(sign);
        return domino;
    }

    private Vector3 GetPosition(int sign)
    {
        var halfWidth = DominoStance.HalfWidth(Data.CurrentOrientationType, DominosDataMB.DominoSize);
        var side = sign * halfWidth * SideGapCoeff;
        // With no domino left to go on from, the branches start where a new chain does, as the other techniques.
        if (CurrentElement is not { } source)
            return ChainStart.Position + Vector3.UnitX * side;
        var ahead = DominoInstantiationPositionGetter.GetPositionAfterCurrentElement(source, 1);
        return ahead + CurrentRight() * side;
    }
}
