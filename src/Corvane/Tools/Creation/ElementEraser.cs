namespace Corvane.Tools.Creation;

/// <summary>Removes elements wholesale and for good; nothing here can be undone.</summary>
public sealed class ElementEraser
{
    public static ElementEraser Instance => field ??= new();

    public static void ClearUserGuideGOs() =>
        RecycleChildren(GeneratedElementsTransformGetter.Instance.UserGuideTransform);

    public static void RemoveElementAndSubElements(int elementId)
    {
        if (
            GeneratedElementsManager.Instance.GetSelfAndAllSubElements(
                out var elements,
                elementId,
                andCheckElementIsActive: false
            )
        )
            elements.ForEach(element => GOPooler.Instance.Recycle(element));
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
