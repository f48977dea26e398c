using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Registry;

// Whether an edit is meant for an invisible group or for the shape inside it.
public sealed partial class GeneratedElementsManager
{
    public bool IsParentTransparentAndContainingOnlyThisElement(
        int elementId,
        [NotNullWhen(true)] out GeneratedElement? parentElement
    )
    {
        if (GetElementWithoutError(elementId) is { } element)
            return IsParentTransparentAndContainingOnlyThisElement(element, out parentElement);
        var problem = Elements.ContainsKey(elementId) ? "is not active" : "does not exist";
        Log.Error($"Error in IsParentTransparentAndContainingOnlyThisElement: element {problem}: {elementId}");
        parentElement = null;
        return false;
    }

    public bool IsParentTransparentAndContainingOnlyThisElement(
        GeneratedElement element,
        [NotNullWhen(true)] out GeneratedElement? parentElement
    )
    {
        parentElement = null;
        if (element.IsATrunkElement())
            return false;
        if (!ExistElement(element.ParentId, true, acceptIsGettedRemoved: true))
        {
            Log.Error($"Error: Parent element: {element.ParentId} of element {element.id} does not exist");
            return false;
        }
        parentElement = Elements[element.ParentId];
        return parentElement.IsInvisiblePrefabAndContains1Child();
    }

    /// <summary>
    /// Removes the invisible groups that hold no shape, as a save does: an empty group would still catch clicks. A group
    /// that empties its own group takes that one with it. Gives them in the order removed, each with the links of the
    /// chain that closed around it.
    /// </summary>
    public List<(GeneratedElement Group, LinkSnapshot? Links)> ClearAwayEmptyGroups()
    {
        List<(GeneratedElement, LinkSnapshot?)> removed = [];
        for (var level = 0; level < CheckLoopMaxCount; level++)
        {
            var empty = Elements.Values.Where(IsEmptyGroup).ToList();
            if (empty.Count == 0)
                break;
            foreach (var group in empty)
            {
                // Else the selection's buttons stay on screen with nothing left to act on.
                if (group.isSelected)
                    group.Deselect(false);
                removed.Add((group, group.ClearAway()));
            }
        }
        return removed;
    }

    private static bool IsEmptyGroup(GeneratedElement element) =>
        element.IsInvisiblePrefab && element.IsActive && !element.IsADuplicate && !element.HasChildren();

    /// <summary>Replaces an invisible group by its first child; false for an empty group.</summary>
    public static bool ApplyOnChildIfTransparent(ref GeneratedElement element)
    {
        if (element.IsInvisibleWithoutChildren())
        {
            Log.Error($"Invisible element (Id: {element.id}) without any children");
            return false;
        }
        if (element.IsInvisiblePrefab)
            element = element.GetFirstChild() ?? element;
        return true;
    }

    public static void ApplyOnParentIfSingleChildAndApplyOnChildren(ref GeneratedElement element)
    {
        if (element.IsASingleChildInInvisibleElementAndApplyOnChildren())
            element = element.GetParentElement() ?? element;
    }

    public static void ApplyOnFirstChildIfTransparentParent(ref GeneratedElement element)
    {
        if (element.IsInvisibleParent())
            element = element.GetFirstChild() ?? element;
    }

    /// <summary>The elements that the current tool acts on.</summary>
    public void GetTargetedObjects(bool removeSelectedChildOfSelectedParent, out List<GeneratedElement> targetedObjects)
    {
        targetedObjects = GetElements(ToolModesManager.Instance.CurrentToolMode.GetTargetedElements());
        if (removeSelectedChildOfSelectedParent)
            targetedObjects = ParentChildAccess.RemoveSelectedChildOfSelectedParent(targetedObjects);
        if (targetedObjects is not [var target])
            return;

        if (ParentChildAccess.Instance.ApplyToChildren)
            ApplyOnParentIfSingleChildAndApplyOnChildren(ref target);
        else
            ApplyOnFirstChildIfTransparentParent(ref target);
        targetedObjects = [target];
    }
}
