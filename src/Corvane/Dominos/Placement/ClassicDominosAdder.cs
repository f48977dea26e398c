namespace Corvane.Dominos.Placement;

/// <summary>One domino after, before or beside the source, turned by the chosen angle.</summary>
public sealed class ClassicDominosAdder : Adder
{
    private GeneratedElement? addedDominoElement;

    public override void AfterTransparentElementsInstantiationActions()
    {
        CurrentDirectionSwitcher.SwitchDirectionIfAlreadyAnElementThere();
        if (Panel.IsDirectionsPanelVisible())
            new CurrentDirectionButtonsVisibilitySetter().UpdateDirectionButtonsVisibility();
    }

    public override void AfterInstantiationsActions()
    {
        if (addedDominoElement is not { } added)
            return;
        if (Data.IsGoingBackward())
        {
            ReverseReactionDirection(added);
            IncreaseAllChildrenReactionLevel(added);
        }
        AdderManager.Instance.SetElementToSelect(added);
    }

    protected override void GetElementsToGenerateInner()
    {
        var domino = InitElementAsDefaultDomino();
        domino.RealCenterWorldPosition = GetPosition();
        // The turn is chosen for standing dominos only, and its choices hide for the others: out of sight, it bent a
        // chain on its side or flat into a curve whose dominos stood in each other at every joint.
        domino.LocalAngle = GetNextDominoAngle(Data.IsUpOrientation() ? Data.GetAngle() : 0);
        if (Data.IsGoingSideway())
            domino.Color = CurrentColor;
        else if (Data.IsGoingBackward())
            domino.Color = PreviousColor;
        AddElementToFutureCurrentElements(domino, true);
        AddToRetrievedElements(domino);
        addedDominoElement = domino;
    }

    private Vector3 GetPosition()
    {
        if (CurrentElement is { } source)
            return DominoInstantiationPositionGetter.GetInstantiationWorldPosition(source);
        Log.Info("CurrentElement is null");
        return ChainStart.Position;
    }

    // A domino laid behind the chain's start becomes its new start: the chain now falls away from it.
    private void ReverseReactionDirection(GeneratedElement added)
    {
        if (CurrentElement is not { } source)
            return;
        added.ParentGroup.UpdateChildrenLists_Reaction(0);
        added.ReactionParentId = 0;
        added.SetReactionLevel(0);
        source.ParentGroup.UpdateChildrenLists_Reaction(added.Id);
        source.ReactionParentId = added.Id;
    }

    private static void IncreaseAllChildrenReactionLevel(GeneratedElement added)
    {
        foreach (var child in ReactionElementsGetter.GetReactionChildrenAndSubChildren(added))
            child.IncrementReactionLevel();
    }
}
