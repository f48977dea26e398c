/*
 * Gives the elements of a list new consecutive ids in place. Childless trunk elements are dropped
 * from the list first, then parents take -1, -2 and so on, children take the numbers that follow,
 * and a last pass flips the signs. Parents 10 and 20 with children 11, 12 and 21 thus become 1 and
 * 2 with children 3, 4 and 5. The children of a parent are looked up in the registry, so the list
 * must hold the registry's own elements, still under their old ids. A failed check throws and
 * leaves the ids as they are at that moment.
 */
namespace Corvane.Model.Registry;

/// <summary>Renumbers a creation of two levels: the parents from 1, then their children.</summary>
/// <remarks>It passes through negative ids, so that old and new ids never meet. The registry is not told.</remarks>
public static class ElementIdRecomputer
{
    public static void RecomputeElementIds(List<GeneratedElement> elements, bool reallyRecomputeMaxId)
    {
        GeneratedElementsAccessor.RemoveParentWithoutChildren(elements);
        CheckIfAnyIdIsNegative(elements);
        RecomputeElementsIdIntern(elements);
        CheckIfAnyIdIsNegative(elements);
        if (reallyRecomputeMaxId)
            MaxElementIdManager.Instance.UpdateCurrentMaxId(elements);
    }

    public static void CheckIfAnyIdIsNegative(List<GeneratedElement> elements)
    {
        foreach (var (index, element) in elements.Index())
            element.CheckIds(index);
    }

    private static void RecomputeElementsIdIntern(List<GeneratedElement> elements)
    {
        GetParentsAndChildrenLists(elements, out var parents, out var children);
        var nextId = ResetParentsToLowNegativeIdsAndUpdateRelatedChildren(parents);
        ResetChildrenToLowNegativeIds(children, nextId);
        ReinvertNegativeIdsToPositiveIdsAndUpdateNames(elements);
    }

    private static void GetParentsAndChildrenLists(
        List<GeneratedElement> elements,
        out List<GeneratedElement> parents,
        out List<GeneratedElement> children
    )
    {
        const string problem = "RecomputeElementsIdIntern: nbElements inconsistent: ";
        // These queries are lazy, so they are copied into lists now, before the ids and parent ids
        // that they test begin to change.
        parents = [.. GeneratedElementsAccessor.GetActiveParents(elements, elements)];
        children = [.. GeneratedElementsAccessor.GetActiveChildrenBasedOnNotTrunk(elements)];
        // A chain 1, 2, 3 fails here: 2 is both a parent and a child, so the lists hold 2 + 2 for
        // 3 elements. A removed element without live children is in neither list and upsets the
        // count the other way.
        Require(
            elements.Count == parents.Count + children.Count,
            $"{problem}elements.Count != parentsElements.Count + childrenElements.Count: {elements.Count} != {parents.Count}+{children.Count}"
        );
        Require(
            children.Count == 0 || parents.Count > 0,
            $"{problem}childrenElements: {children.Count} parentsElements: 0. If there are any children elements, there should be some parents."
        );
    }

    private static int ResetParentsToLowNegativeIdsAndUpdateRelatedChildren(List<GeneratedElement> parents)
    {
        var nextId = -1;
        foreach (var parent in parents)
        {
            var children = GeneratedElementsManager.Instance.GetActiveDirectChildren(parent.id);
            if (children.Count == 0)
            {
                // A parent without children in the registry uses up no number. This value can be
                // negated without overflow, which int.MinValue cannot, and it ends as
                // int.MaxValue.
                parent.id = -int.MaxValue;
                continue;
            }
            Require(
                parent.id >= 0,
                $"ResetParentToLowNegativeIdAndUpdateRelatedChildren: {-nextId - 1} parentElement.Id should not be < 0: {parent.id}"
            );
            // The lookup above needs the parent's old id, so the parent itself is renumbered only
            // after its children point to the new one.
            foreach (var child in children)
                child.SetParentId(nextId, computeLevel: false);
            parent.id = nextId--;
        }
        // The first number still free for the children: -3 after two parents with children.
        return nextId;
    }

    private static void ResetChildrenToLowNegativeIds(List<GeneratedElement> children, int nextId)
    {
        foreach (var (index, child) in children.Index())
        {
            Require(child.id >= 0, $"ResetChildrenToLowNegativeIds: {index} childElement.Id should be > 0: {child.id}");
            // The pass over the parents has already made this negative. A positive value means
            // that the child's parent was not renumbered there.
            Require(
                child.ParentId <= 0,
                $"ResetChildrenToLowNegativeIds: {index} childElement.ParentId should be < 0: {child.ParentId}"
            );
            child.id = nextId--;
        }
    }

    private static void ReinvertNegativeIdsToPositiveIdsAndUpdateNames(List<GeneratedElement> elements)
    {
        const string step = nameof(ReinvertNegativeIdsToPositiveIdsAndUpdateNames);
        foreach (var (index, element) in elements.Index())
        {
            Require(element.id <= 0, $"{step}: {index} element.Id should be < 0: {element.id}");
            Require(
                element.ParentId <= 0,
                $"{step}: {index} element.ParentId should be < 0: elementId: {element.id} elementParentId: {element.ParentId}"
            );
            element.id = -element.id;
            // Zero is its own negative, so a parent id of 0 goes through unchanged and the element
            // stays without a parent.
            element.SetParentId(-element.ParentId, computeLevel: false);
        }
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new ApplicationException(otherwise);
    }
}
