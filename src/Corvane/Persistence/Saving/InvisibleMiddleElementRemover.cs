namespace Corvane.Persistence.Saving;

/// <summary>Removes invisible groups that stand between a parent and its children for no reason.</summary>
public static class InvisibleMiddleElementRemover
{
    /// <summary>Whether the element, under that parent, would be a plain group around a single child.</summary>
    public static bool GetShouldRemoveTransparentElement(GeneratedElement element, int parentId) =>
        element.IsInvisiblePrefab
        && !element.IsABuilding()
        && parentId > 0
        && ChildrenOf(element).Count == 1
        && !IsACharacterOrAnimal(element);

    /// <summary>
    /// Hands the group's single child to the given parent, and removes the group. A chain that went on from the group
    /// closes around it, as around one cleared away; the caller's undo puts those links back.
    /// </summary>
    public static void RemoveInvisibleMiddleElement(GeneratedElement invisibleElement, int parentIdToSet)
    {
        SetParent(ChildrenOf(invisibleElement)[0], parentIdToSet);
        LinkSnapshot.CloseChainAround([invisibleElement]);
        // Only hidden, so that undo can bring it back.
        invisibleElement.SetElementAsRemoved();
    }

    /// <summary>
    /// Drops the group a creation has just brought, when it holds a single child under a parent. A parent deleted while
    /// the creation flew, or still on its way out, has nothing to take the child: the group then lands as it is.
    /// </summary>
    public static void RemoveInvisibleElementAtEndOfInstantiationIfNeeded(GeneratedElement element)
    {
        if (
            GetShouldRemoveTransparentElement(element, element.ParentId)
            && GeneratedElementsManager.Instance.GetElementWithoutError(element.ParentId) is { IsDoomed: false }
        )
            RemoveInvisibleMiddleElement(element, element.ParentId);
    }

    public static bool ShouldRemoveInvisibleElement(GeneratedElement invisibleElement) =>
        invisibleElement.ParentId > 0 && !IsACharacterOrAnimal(invisibleElement);

    public static void UpdateParentOfChildren(GeneratedElement invisibleElement)
    {
        foreach (var child in ChildrenOf(invisibleElement))
            SetParent(child, invisibleElement.ParentId);
    }

    public static void UpdateChildrenThenRemoveInvisibleElement(GeneratedElement invisibleElement)
    {
        UpdateParentOfChildren(invisibleElement);
        RemoveElement(invisibleElement);
    }

    public static void RemoveInvisibleMiddleElementIfExist()
    {
        foreach (
            var group in GeneratedElementsManager
                .Instance.GetInvisibleActiveElements()
                .ToList()
                .Where(ShouldRemoveInvisibleElement)
        )
            UpdateChildrenThenRemoveInvisibleElement(group);
    }

    public static void RemoveElement(GeneratedElement invisibleElement) => GOPooler.Instance.Recycle(invisibleElement);

    private static List<GeneratedElement> ChildrenOf(GeneratedElement element) =>
        [.. GeneratedElementsAccessor.GetActiveDirectChildren(element)];

    private static bool IsACharacterOrAnimal(GeneratedElement element) =>
        CategoriesManager.Instance.IsACharacterOrAnimal(element.CategoryType);

    private static void SetParent(GeneratedElement child, int parentId) =>
        child.ParentGroup.UpdateParentElement(parentId);
}
