/*
 * Works out parents and children by matching parent ids with element ids inside the given
 * collections, or asks the registry or the element itself where no collection is to be searched.
 * The reaction forms follow a second tree with its own parent ids and child lists, and
 * GeneratedElement.InReactionTree picks the tree when a child list is asked for in an
 * OrFromReaction form. The sequences returned are lazy: read them before changing the elements, or
 * copy them first.
 */
namespace Corvane.Model.Registry;

// Queries about the parents and children within a collection.
public static partial class GeneratedElementsAccessor
{
    /// <summary>
    /// Removed elements are kept here, unlike in the queries for active children.
    /// </summary>
    public static IEnumerable<GeneratedElement> GetTrunkElements(IEnumerable<GeneratedElement> elements) =>
        elements.Where(element => element.IsATrunkElement());

    public static IEnumerable<GeneratedElement> GetActiveChildrenBasedOnNotTrunk(
        IEnumerable<GeneratedElement> elements
    ) => Live(elements).Where(element => element.HasAParent());

    public static IEnumerable<GeneratedElement> GetActiveChildrenBasedOnNotTrunk_OrFromReactionId(
        IEnumerable<GeneratedElement> elements
    ) => Live(elements).Where(element => element.HasAParent_OrFromReaction());

    /// <summary>
    /// This walks the collection until it meets a live child, so build the set of parent ids once
    /// instead when asking about many elements.
    /// </summary>
    public static bool ActiveAndHasChildren(IEnumerable<GeneratedElement> elements, int elementId) =>
        Live(elements).Any(element => element.ParentId == elementId);

    /// <summary>
    /// Without a collection, the search runs over the whole registry.
    /// </summary>
    public static bool ActiveAndIsParent(int elementId, IEnumerable<GeneratedElement>? elements = null) =>
        ActiveAndHasChildren(elements ?? Registry.Elements.Values, elementId);

    public static bool ActiveAndIsParent(GeneratedElement element, IEnumerable<GeneratedElement>? elements = null) =>
        ActiveAndIsParent(element.id, elements);

    /// <summary>Those of the elements that have a live child among all the elements.</summary>
    public static IEnumerable<GeneratedElement> GetActiveParents(
        IEnumerable<GeneratedElement> elements,
        IEnumerable<GeneratedElement> allElements
    )
    {
        // The set is built at the call, while the filter below runs when the result is read. Only
        // the children must be live: a removed parent with a live child is still returned.
        var parentIds = ParentIdsOf(Live(allElements));
        return elements.Where(element => parentIds.Contains(element.id));
    }

    /// <summary>
    /// A trunk element whose children are all removed counts as childless. Children are looked for
    /// in the given collection alone, so one that is only in the registry does not help its parent.
    /// Except also drops repeated ids.
    /// </summary>
    public static List<int> GetTrunkElementsWithoutChildren(IEnumerable<GeneratedElement> elements) =>
        [.. GetTrunkElements(elements).Select(element => element.id).Except(ParentIdsOf(Live(elements)))];

    public static void RemoveParentWithoutChildren(List<GeneratedElement> elements)
    {
        var singles = GetTrunkElementsWithoutChildren(elements).ToHashSet();
        // Remove is true only the first time an id is met, so each childless id takes one element
        // out of the list: with two entries of id 5, the first goes and the second stays.
        elements.RemoveAll(element => singles.Remove(element.id));
    }

    public static List<GeneratedElement> GetActiveDirectChildren(GeneratedElement? element) =>
        element?.GetActiveChildren() ?? [];

    public static List<GeneratedElement> GetReactionDirectActiveChildren(GeneratedElement? element) =>
        element?.ParentGroup.DirectChildren_Reaction.GetActive() ?? [];

    /// <summary>
    /// A null element gives an empty list in either tree.
    /// </summary>
    public static List<GeneratedElement> GetActiveDirectChildren_OrFromReaction(GeneratedElement? element) =>
        GeneratedElement.InReactionTree ? GetReactionDirectActiveChildren(element) : GetActiveDirectChildren(element);

    /// <summary>The children by the collection's parent ids when forced, else by the registered element's own list.</summary>
    public static List<GeneratedElement> GetActiveDirectChildren(
        IEnumerable<GeneratedElement> elements,
        int elementId,
        bool forceUseElementsFromList
    ) =>
        forceUseElementsFromList
            ? [.. Live(elements).Where(element => element.ParentId == elementId)]
            : Registry.GetActiveDirectChildren(elementId);

    /// <summary>
    /// Same choice of source as for the ordinary tree, but matched on ReactionParentId, so an
    /// element can be a child here and not there.
    /// </summary>
    public static List<GeneratedElement> GetActiveDirectChildren_Reaction(
        IEnumerable<GeneratedElement> elements,
        int elementId,
        bool forceUseElementsFromList
    ) =>
        forceUseElementsFromList
            ? [.. Live(elements).Where(element => element.ReactionParentId == elementId)]
            : Registry.GetActiveDirectChildren_Reaction(elementId);

    public static List<GeneratedElement> GetActiveDirectChildren_OrFromReaction(
        IEnumerable<GeneratedElement> elements,
        int elementId,
        bool forceUseElementsFromList
    ) =>
        GeneratedElement.InReactionTree
            ? GetActiveDirectChildren_Reaction(elements, elementId, forceUseElementsFromList)
            : GetActiveDirectChildren(elements, elementId, forceUseElementsFromList);

    /// <summary>Keeps the current element with all above and below it, unless they belong to something that moves.</summary>
    public static bool KeepOnlyCurrentElementAndHisParents_OrFromReactionId(
        IEnumerable<GeneratedElement> elements,
        int currentElementId,
        out List<GeneratedElement> outputList
    )
    {
        // Looked up once for the whole filter. If the id is not registered this is null, the test
        // for elements below it is false throughout, and only elements at or above the id can be
        // kept.
        var current = Registry.GetElement(currentElementId);
        outputList =
        [
            .. elements.Where(element =>
                (IsAtOrAbove(element, currentElementId) || IsAtOrAbove(current, element.id))
                && !element.IsPartOfAMovingItem(out _)
            ),
        ];
        // The result is true even when the list is empty, so callers must look at the list itself.
        return true;

        static bool IsAtOrAbove(GeneratedElement? upper, int lowerId) =>
            upper?.IsSearchedElementOrIsAboveSearchElementInParentHierarchy_OrFromReactionId(lowerId) ?? false;
    }

    /// <summary>
    /// Removed children count too, as the parent ids are taken from the elements without a filter
    /// for live ones.
    /// </summary>
    public static bool IsAtLeastAParentElementInTheList(
        IEnumerable<GeneratedElement> elements,
        IEnumerable<GeneratedElement> allElements
    ) => ParentIdsOf(allElements).Overlaps(elements.Select(element => element.id));

    /// <summary>
    /// The set holds 0 as soon as one element has no parent, which matters only if it is compared
    /// with an id of 0.
    /// </summary>
    private static HashSet<int> ParentIdsOf(IEnumerable<GeneratedElement> elements) =>
        [.. elements.Select(element => element.ParentId)];
}
