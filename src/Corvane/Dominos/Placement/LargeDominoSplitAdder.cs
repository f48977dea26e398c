namespace Corvane.Dominos.Placement;

/// <summary>One domino twice as wide at the next place, so that two chains can start from it.</summary>
public sealed class LargeDominoSplitAdder : SplitAdder
{
    private GeneratedElement? largeDominoElement;

    public override void AfterInstantiationsActions() => AdderManager.Instance.SetElementToSelect(largeDominoElement);

    protected override void GetElementsToGenerateInner()
    {
        if (GoOnStraightWithoutRoom() is { } straight)
        {
            largeDominoElement = straight;
            return;
        }
        var domino = InitElementAsDefaultDomino();
        domino.RealCenterWorldPosition = DominoInstantiationPositionGetter.GetPositionAfterCurrentElement(
            CurrentElement,
            1
        );
        domino.LocalAngle = GetNextDominoAngle();
        var scale = domino.StandardWorldScale;
        domino.StandardWorldScale = scale with { X = scale.X * 2 };
        // On its side the doubled width stands up: the domino rises to rest on the ground all the same.
        var orientation = Data.CurrentOrientationType;
        domino.RealCenterWorldPosition +=
            Vector3.Up
            * (
                DominoStance.HalfHeight(orientation, domino.StandardWorldScale)
                - DominoStance.HalfHeight(orientation, scale)
            );
        domino.SetNotStandardScaleFromStandardScale();
        AddElementToFutureCurrentElements(domino, true);
        AddToRetrievedElements(domino);
        largeDominoElement = domino;
    }
}
