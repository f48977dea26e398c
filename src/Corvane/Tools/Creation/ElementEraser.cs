namespace Corvane.Tools.Creation;

/// <summary>Removes elements wholesale and for good; nothing here can be undone.</summary>
public sealed class ElementEraser
{
    public static ElementEraser Instance => field ??= new();

    public static void ClearUserGuideGOs() =>
        RecycleChildren(GeneratedElementsTransformGetter.Instance.UserGuideTransform);

    /// <summary>
    /// Gives the element and all below it, active or not, back to the pool, and takes them out of the creation: their
    /// objects go to the next shapes made, so an element left behind would still be found by its id or its kind, with
    /// objects that are no longer its own.
    /// </summary>
    public static void RemoveElementAndSubElements(int elementId)
    {
        var registry = GeneratedElementsManager.Instance;
        if (!registry.GetSelfAndAllSubElements(out var elements, elementId, andCheckElementIsActive: false))
            return;
        foreach (var element in elements)
        {
            GOPooler.Instance.Recycle(element);
            registry.RemoveFromList(element);
            element.ParentGroup.ChildrenAccessor.RemoveFromTrunkChildren();
        }
    }

    public void ClearAllGeneratedElementsAndTransforms()
    {
        // Children first: a pose that leaves alone does not carry its whole branch along to the pool.
        var registry = GeneratedElementsManager.Instance;
        registry.ExecuteOnInGameElementsNewestFirst(element => GOPooler.Instance.Recycle(element));
        registry.ExecuteOnHelpElements(element => GOPooler.Instance.Recycle(element));
        registry.ExecuteOnGuideElements(element => GOPooler.Instance.Recycle(element));
        RecycleChildren(GeneratedElementsTransformGetter.Instance.GeneratedElementsTransform);
        ClearUserGuideGOs();
        GeneratedElementsManager.Instance.ClearAllGeneratedElements();
    }

    public bool EraseSelectedObjects(out List<int> deleteElementIds)
    {
        GeneratedElementsManager.Instance.SetSelectedObjectsAsRemoved(out deleteElementIds);
        return true;
    }

    private static void RecycleChildren(Transform root)
    {
        foreach (var child in root.Children.ToList())
        {
            if (child.Name == FieldNames.AimingPrefab)
                throw new InvalidOperationException("AimingPrefab field should not be removed");
            // Whatever still hangs under a stray would come back with it as a ghost.
            foreach (var leftover in child.Children.ToList())
                leftover.Owner.DestroyNow();
            GOPooler.Instance.Recycle(child.Owner, PrefabType.Undefined);
        }
    }
}
