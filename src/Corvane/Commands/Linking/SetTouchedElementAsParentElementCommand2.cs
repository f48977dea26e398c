namespace Corvane.Commands.Linking;

/// <summary>Gives one element the parent, or reaction parent, that a dragged line ends on; 0 removes the link.</summary>
public sealed class SetTouchedElementAsParentElementCommand2(GeneratedElement childElement, int newParentId)
    : Command(ActionCommandType.SetParent, 0.07f)
{
    private readonly int previousParentId = childElement.ParentId_OrReactionId;
    private readonly LinkSnapshot linksBefore = LinkSnapshot.OfBranch(childElement);

    // The tree that the line was drawn in: a redo links in it again, whichever one the tool shows by then.
    private readonly bool onTheChain = GeneratedElement.InReactionTree;
    private bool removedInvisibleElement;

    public override bool Execute()
    {
        if (FindObjection() is { } objection)
        {
            Log.Error(objection);
            return false;
        }
        // A link changed meanwhile would be undone to a parent that is gone, or leave its child under one.
        if (childElement.IsGoingAway || Registry.GetElementWithoutError(newParentId) is { IsGoingAway: true })
            return false;
        var linked = ParentingManager.Instance.InTree(onTheChain, UpdateParentElement);
        Refresh();
        return linked;
    }

    public override void UnExecute()
    {
        if (IsMissing(previousParentId))
        {
            Log.Error($"Undo Parenting problem. PreviousParentId element does not exist {previousParentId}");
            return;
        }
        if (removedInvisibleElement)
            childElement.SetElementAsRemovedInner(false, false, false, true);
        linksBefore.Restore();
        Refresh();
    }

    public override void ReExecute()
    {
        if (IsMissing(newParentId))
            Log.Error($"Redo Parenting problem. NewParentId element does not exist {newParentId}");
        else
            Execute();
    }

    private static bool IsMissing(int parentId) => parentId > Constants.TrunkId && !Registry.ExistElement(parentId);

    private static void Refresh()
    {
        ParentingLineTracer.Instance.UpdateLines();
        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
    }

    private string? FindObjection() =>
        childElement.Id == 0 ? "Unexpected element Id = 0"
        : childElement.Id == newParentId ? $"Unexpected element.Id == idToSet: {newParentId}"
        : IsMissing(newParentId) ? $"Parent element does not exist {newParentId}"
        : null;

    private bool UpdateParentElement()
    {
        // A line drawn onto one's own child turns that link round.
        if (
            Registry.GetElementWithoutError(newParentId) is { } futureParent
            && futureParent.ParentId == childElement.Id
        )
            futureParent.ParentGroup.ResetParentElement(parentingOrReaction: true);

        // A box around a single shape is tidied away in the tree of parts only: on the chain it is a link of its own,
        // which what goes on from it still names.
        removedInvisibleElement =
            !GeneratedElement.InReactionTree
            && InvisibleMiddleElementRemover.GetShouldRemoveTransparentElement(childElement, newParentId);
        if (!removedInvisibleElement)
            return childElement.ParentGroup.UpdateParentElement(newParentId, isParentOrReaction: true);
        InvisibleMiddleElementRemover.RemoveInvisibleMiddleElement(childElement, newParentId);
        return true;
    }
}
