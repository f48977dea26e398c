namespace Corvane.Commands.Linking;

/// <summary>Hangs elements under one parent.</summary>
public sealed class ParentElementSetter(int newParentElementId) : ParameterSetter<int>(ParameterType.ParentElement)
{
    private readonly Stack<LinkSnapshot> linksBefore = [];

    // The tree that the tool showed at the touch: a redo links in it again, whichever one the tool shows by then.
    private readonly bool onTheChain = GeneratedElement.InReactionTree;

    public override void GetPreviousValue(GeneratedElement element) => PreviousValue = element.ParentId;

    public override bool GetNewValue(GeneratedElement element) => Offer(newParentElementId);

    public override bool IsValidChange(GeneratedElement element)
    {
        // What goes a moment later, outside the history, keeps its links until then: a change would be undone to a
        // parent that is gone, or take the element away with a new parent that goes.
        if (element.IsGoingAway || Registry.GetElementWithoutError(NewValue) is { IsGoingAway: true })
            return false;
        if (NewValue != PreviousValue)
            return NewValue != element.Id && (NewValue == Constants.TrunkId || Registry.ExistElement(NewValue));
        ParameterSelector.Instance.ReleaseParameter();
        return false;
    }

    public override void Do(int newValue, GeneratedElement element)
    {
        linksBefore.Push(LinkSnapshot.OfBranch(element));
        ParentingManager.Instance.InTree(
            onTheChain,
            () => element.ParentGroup.UpdateParentElement(newValue, isParentOrReaction: true)
        );
        ParentingLineTracer.Instance.UpdateLines();
        UpdateDominoSlider();
    }

    // Last first, because one element's change can move the links of the next.
    public override void BeforeUndo()
    {
        while (linksBefore.TryPop(out var links))
            links.Restore();
    }

    public override void Undo(int previousValue, GeneratedElement element)
    {
        ParentingLineTracer.Instance.UpdateLines();
        ParentElementExecutor.HandleParentingClosing();
        UpdateDominoSlider();
    }
}
