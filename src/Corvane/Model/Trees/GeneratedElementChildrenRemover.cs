namespace Corvane.Model.Trees;

/// <summary>Removes what hangs below an element, and on undo brings back exactly that.</summary>
public sealed class GeneratedElementChildrenRemover
{
    private const float BigChildSize = 3;

    private List<GeneratedElement> removedChildren = [];

    public void RemoveChildren(GeneratedElement element, bool shouldSetRemoved, bool deleteNow, bool skipSound)
    {
        var children = removedChildren;
        if (shouldSetRemoved)
        {
            removedChildren = [];
            if (!GeneratedElementsManager.Instance.GetAllSubElements(out children, element.id))
                return;
        }
        foreach (var child in children)
            RemoveChild(child, shouldSetRemoved, deleteNow, skipSound);
    }

    private void RemoveChild(GeneratedElement child, bool shouldSetRemoved, bool deleteNow, bool skipSound)
    {
        if (child.isRemoved == shouldSetRemoved)
            return;

        // A player on foot knocks big things loose and does not wipe them out.
        if (shouldSetRemoved && child.IsBig(BigChildSize) && CurrentCharacterManager.Instance.IsCurrentlyACharacter())
        {
            child.ParentGroup.ResetParentElement();
            return;
        }
        if (shouldSetRemoved)
            removedChildren.Add(child);
        child.SetElementAsRemovedInner(shouldSetRemoved, true, false, deleteNow, 0, shouldSetRemoved && skipSound);
    }
}
