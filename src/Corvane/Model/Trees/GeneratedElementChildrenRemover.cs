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
        List<GeneratedElement> loosened = [];
        foreach (var child in children)
        {
            // What hangs under a part that was knocked loose goes with that part, else a group would be left empty.
            if (loosened.Count > 0 && child.Ancestors().Any(loosened.Contains))
                continue;
            if (RemoveChild(child, shouldSetRemoved, deleteNow, skipSound))
                loosened.Add(child);
        }
    }

    /// <returns>Whether the child was knocked loose instead.</returns>
    private bool RemoveChild(GeneratedElement child, bool shouldSetRemoved, bool deleteNow, bool skipSound)
    {
        if (child.isRemoved == shouldSetRemoved)
            return false;

        // A player on foot knocks big things loose and does not wipe them out.
        if (shouldSetRemoved && child.IsBig(BigChildSize) && CurrentCharacterManager.Instance.IsCurrentlyACharacter())
        {
            child.ParentGroup.ResetParentElement();
            return true;
        }
        if (shouldSetRemoved)
            removedChildren.Add(child);
        child.SetElementAsRemovedInner(shouldSetRemoved, true, false, deleteNow, 0, shouldSetRemoved && skipSound);
        return false;
    }
}
