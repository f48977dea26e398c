namespace Corvane.Model.Registry;

// Removing elements, emptying sets, and parking the creation.
public sealed partial class GeneratedElementsManager
{
    /// <summary>Deletes or restores an element; it stays in the set either way.</summary>
    public void SetElementAsRemoved(int id, bool removed, bool applyToChildren)
    {
        GeneratedElement.ResetCurrentElementIfSame(id);
        Expect(id)?.SetElementAsRemovedInner(removed, applyToChildren, disconnectChildren: false, deleteNow: true);
    }

    public void SetSubElementsAsRemoved(GeneratedElement element) =>
        Run(element.GetActiveChildren(), child => child.SetElementAsRemoved());

    /// <summary>Only names the selected elements; the eraser deletes them.</summary>
    public void SetSelectedObjectsAsRemoved(out List<int> deletedElements) =>
        deletedElements = [.. SelectedElements.Instance.GetActiveSelectedElementIds()];

    /// <summary>Removes an element and all below it for good.</summary>
    public void ReallyRemoveElement(int elementId)
    {
        if (!ExistElement(elementId, false))
            Log.Warning($"element {elementId} does not exist");
        ExecuteOnSelfAndAllSubElements(elementId, element => ReallyRemove(element, Elements));
    }

    public void ReallyRemoveElement(IEnumerable<GeneratedElement> elements) =>
        Run(elements, element => ReallyRemoveElement(element.id));

    public IEnumerable<GeneratedElement> GetRemovedElements() =>
        GeneratedElementsDirectAccess.Values.Where(element => element.isRemoved);

    public IEnumerable<GeneratedElement> GetRemovedElementsH() =>
        HelpAnimationsElements.Values.Where(element => element.isRemoved);

    public void ClearRemovedElements() =>
        Run(GetRemovedElements(), element => ReallyRemove(element, GeneratedElementsDirectAccess));

    public void ClearRemovedElementsH() =>
        Run(GetRemovedElementsH(), element => ReallyRemove(element, HelpAnimationsElements));

    public void ClearGeneratedElements()
    {
        var set = Elements;
        Recycle(set);
        if (set == GeneratedElementsDirectAccess)
            MaxElementIdManager.Instance.InitCurrentMaxId();
        else
            MaxElementIdManager.Instance.InitCurrentMaxIdOfASideWorld();
    }

    /// <summary>Empties the help world, and takes its models' agents and items away with it.</summary>
    public void ClearAnimationGeneratedElements()
    {
        NavMeshAgentsManager.Instance.ClearHelpWorldAgents();
        Recycle(HelpAnimationsElements);
        ItemsManager.Instance.ClearHelpWorldItems();
        UpdateMaxId();
    }

    /// <summary>Forgets the elements of all three sets without touching their scene objects. Parked elements stay.</summary>
    public void ClearAllGeneratedElements()
    {
        GeneratedElementsDirectAccess.Clear();
        HelpAnimationsElements.Clear();
        UserGuideElements.Clear();
        SelectedElements.Instance.SelectedElementsListUpdated();
        ParentGroup.RecomputeTrunkElements();
        ItemsManager.Instance.InitItemsList();
        CreateModeTransparentElementsManager.Instance.ClearTransparentElements();
        MaxElementIdManager.Instance.InitCurrentMaxId();
    }

    /// <summary>Parks the creation's elements, beside any that are parked already.</summary>
    public void MoveAllElementsToTemporaryList() => GeneratedElementsDirectAccess.MoveAllTo(parked);

    public void MoveBackTemporaryData() => parked.MoveAllTo(GeneratedElementsDirectAccess);

    private static void ReallyRemove(GeneratedElement element, ElementSet set)
    {
        element.ReallyRemoveElement(immediate: true);
        set.Remove(element.id);
        element.ParentGroup.RemoveFromTrunkChildren();
    }

    private static void Recycle(ElementSet set)
    {
        Run(set.NewestFirst, element => GOPooler.Instance.Recycle(element));
        set.Clear();
        ParentGroup.RecomputeTrunkElements();
    }
}
