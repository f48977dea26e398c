/*
 * Measures the box around elements by collecting their corner points with ExtremityComputer and
 * taking the extremes in ComputeSize. The size comes from local or world points as the caller
 * chooses, while the middle always comes from world points. Local measuring depends on the top
 * element last given to ExtremityComputer.SetTopParentElement, which is shared state: some entry
 * points set it themselves, and the others need the caller to have done so. Failures end in zero
 * vectors and false, so callers must test the result before using the box.
 */
namespace Corvane.Model.Geometry;

/// <summary>The size and the middle of the box around elements. On failure both are zero.</summary>
public static partial class ElementCubicSizeComputer
{
    private static ErrorOnce extremitiesError;

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    /// <summary>
    /// The two point sets may be in different spaces, which is why they come separately, the one
    /// for the middle first. The set for the middle must not be empty either, since Aggregate
    /// without a seed throws on an empty collection.
    /// </summary>
    public static bool ComputeSize(
        IReadOnlyCollection<Vector3> extremitiesPositionsForMiddlePosition,
        IReadOnlyCollection<Vector3> extremitiesPositionsForSize,
        out Vector3 size,
        out Vector3 middlePosition
    )
    {
        if (extremitiesPositionsForSize.Count == 0)
            return Fail(out size, out middlePosition, "no extremities. extremitiesPositionsForSize is empty");
        // Vector3.Max and Min work on each axis separately: the points (0, 0, 0) and (2, 4, 6)
        // give size (2, 4, 6).
        size = extremitiesPositionsForSize.Aggregate(Vector3.Max) - extremitiesPositionsForSize.Aggregate(Vector3.Min);
        // This is the middle of the extremes, (1, 2, 3) for those points, and not the average, so
        // many points on one side do not pull it over.
        middlePosition =
            (
                extremitiesPositionsForMiddlePosition.Aggregate(Vector3.Min)
                + extremitiesPositionsForMiddlePosition.Aggregate(Vector3.Max)
            ) / 2;
        return true;
    }

    /// <summary>The elements with all that hangs below them, each once.</summary>
    public static bool GetElementsAndSubElements(
        out List<GeneratedElement> selfAndSubElementslist,
        IEnumerable<GeneratedElement> elements,
        bool skipChildrenOfHands = false,
        bool stopWhenChildHasSpecificCategories = false
    )
    {
        selfAndSubElementslist = [];
        HashSet<int> seen = [];
        foreach (var element in elements)
        {
            if (
                !Registry.GetSelfAndAllSubElements(
                    out var branch,
                    element.id,
                    skipChildrenOfHands: skipChildrenOfHands,
                    stopWhenChildHasSpecificCategories: stopWhenChildHasSpecificCategories
                )
            )
            {
                // One branch that cannot be read empties the whole list, so a caller never
                // measures part of a model.
                selfAndSubElementslist.Clear();
                return false;
            }
            // Add is false for an id already seen. Given element 1 and its child 2, the branch of
            // 1 brings in both, and the branch of 2 adds nothing more.
            selfAndSubElementslist.AddRange(branch.Where(each => seen.Add(each.id)));
        }
        return true;
    }

    /// <summary>
    /// Does not set the top element itself, so with useLocalSpace the caller must have called
    /// SetTopParentElement first.
    /// </summary>
    public static bool ComputeModelCubicSize(
        IEnumerable<GeneratedElement>? elements,
        bool useLocalSpace,
        out Vector3 cubeSize,
        out Vector3 middleWorldPosition,
        bool acceptNoElement = false,
        bool includeSubElements = true,
        bool stopWhenChildHasSpecificCategories = false
    )
    {
        // Null counts as no elements. The copy lets the sequence be read just once, although it
        // may be needed again for the second search below.
        List<GeneratedElement> given = [.. elements ?? []];
        var measured = given;
        // Tells the two empty cases apart in the log: 1 when nothing was given, 2 when elements
        // were given but the search below them found none.
        var stage = given.Count == 0 ? 1 : 2;
        // The true leaves out what hands hold. Without includeSubElements, exactly the given
        // elements are measured.
        if (
            includeSubElements
            && !GetElementsAndSubElements(out measured, given, true, stopWhenChildHasSpecificCategories)
        )
            return Fail(out cubeSize, out middleWorldPosition);
        // acceptNoElement only silences the log; the result is still false with zero vectors.
        if (measured.Count == 0)
            return Fail(
                out cubeSize,
                out middleWorldPosition,
                acceptNoElement ? null : $"{stage}/ elementsAndSubElements does not have any elements"
            );

        ExtremityComputer.ComputeExtremities(measured, useLocalSpace, out var world, out var local);
        // What a hand holds is left out of a model's size, but a model whose only shapes hang from a hand, such as a
        // hand that is an invisible group, is measured by them rather than having no size at all.
        if (
            world.Count == 0
            && includeSubElements
            && GetElementsAndSubElements(out var withHeld, given, false, stopWhenChildHasSpecificCategories)
            && withHeld.Count > measured.Count
        )
            ExtremityComputer.ComputeExtremities(withHeld, useLocalSpace, out world, out local);
        // No corner even after the second try is a failure without a log entry, and it keeps
        // ComputeSize from getting empty sets.
        return world.Count == 0
            ? Fail(out cubeSize, out middleWorldPosition)
            : ComputeSize(world.Keys, (useLocalSpace ? local : world).Keys, out cubeSize, out middleWorldPosition);
    }

    /// <summary>
    /// Measures a single element together with all that hangs below it.
    /// </summary>
    public static bool ComputeModelCubicSize(
        GeneratedElement topElement,
        bool useLocalSpace,
        out Vector3 modelSize,
        out Vector3 middleWorldPosition,
        bool acceptNoElement = false,
        bool stopWhenChildHasSpecificCategories = false
    ) =>
        ComputeModelCubicSize(
            [topElement],
            useLocalSpace,
            out modelSize,
            out middleWorldPosition,
            acceptNoElement,
            true,
            stopWhenChildHasSpecificCategories
        );

    /// <summary>A model's size along its top element's own axes, and its middle in the world.</summary>
    public static bool ComputeModelCubeSizeAfterInit(
        GeneratedElement topElement,
        out Vector3 modelSize,
        out Vector3 middleWorldPosition,
        bool stopWhenChildHasSpecificCategories = false
    )
    {
        // Must come before the measuring, because the local points refer to this element.
        // UpdateTopParentBoxSizeAndReactivateNavigation ends up writing the resulting size into
        // the shape's local scale, so it has to run along the element's own axes.
        ExtremityComputer.SetTopParentElement(topElement);
        return ComputeModelCubicSize(
            topElement,
            true,
            out modelSize,
            out middleWorldPosition,
            false,
            stopWhenChildHasSpecificCategories
        );
    }

    /// <summary>The box around the whole creation.</summary>
    public static bool ComputeModelCubicSizeAndMiddlePosition(
        bool useLocalSpace,
        out Vector3 cubeSize,
        out Vector3 middlePosition
    ) =>
        ComputeModelCubicSizeAndMiddlePosition(
            Registry.GetActiveElements(),
            useLocalSpace,
            out cubeSize,
            out middlePosition
        );

    /// <summary>The box around exactly these elements; local space is that of the first.</summary>
    public static bool ComputeModelCubicSizeAndMiddlePosition(
        IEnumerable<GeneratedElement> elements,
        bool useLocalSpace,
        out Vector3 cubeSize,
        out Vector3 middlePosition
    )
    {
        // The sequence is read here and again for the corners, so it must be one that can be read
        // more than once and gives the same elements. An empty one fails without a log entry.
        if (elements.FirstOrDefault() is not { } first)
            return Fail(out cubeSize, out middlePosition);
        ExtremityComputer.SetTopParentElement(first);
        // Children are not looked up here: an element counts only if it is in the sequence.
        ExtremityComputer.ComputeExtremities(elements, useLocalSpace, out var world, out var local);
        return ComputeSize(world.Keys, (useLocalSpace ? local : world).Keys, out cubeSize, out middlePosition);
    }

    /// <summary>
    /// Measures in whatever local space was set last; use the variant that also sets the top parent
    /// when the element's own axes are wanted.
    /// </summary>
    public static bool ComputeModelCubicSizeAndMiddlePosition(
        int elementId,
        bool useLocalSpace,
        out Vector3 cubeSize,
        out Vector3 middlePosition,
        bool forceToIncludeChildren = false,
        bool stopWhenChildHasSpecificCategories = false
    )
    {
        if (!Registry.ExistElement(elementId, false))
            return Fail(out cubeSize, out middlePosition, $"elementId {elementId} does not exist");
        if (
            ExtremityComputer.ComputeExtremitiesElementAndSubElements(
                elementId,
                useLocalSpace,
                true,
                out var world,
                out var local,
                forceToIncludeChildren,
                stopWhenChildHasSpecificCategories
            )
        )
            return ComputeSize(world.Keys, (useLocalSpace ? local : world).Keys, out cubeSize, out middlePosition);
        // Reported through a field that lasts between calls instead of straight to the log.
        extremitiesError.Report($"Error during ComputeExtremitiesElementAndSubElements. elementId: {elementId}");
        return Fail(out cubeSize, out middlePosition);
    }

    /// <summary>
    /// The element becomes the top element before its id is measured, and stays so after the call,
    /// also when the measuring fails.
    /// </summary>
    public static bool ComputeModelCubicSizeAndMiddlePositionAndSetTopParent(
        GeneratedElement element,
        bool useLocalSpace,
        out Vector3 cubeSize,
        out Vector3 middlePosition,
        bool forceToIncludeChildren = false,
        bool stopWhenChildHasSpecificCategories = false
    )
    {
        ExtremityComputer.SetTopParentElement(element);
        return ComputeModelCubicSizeAndMiddlePosition(
            element.id,
            useLocalSpace,
            out cubeSize,
            out middlePosition,
            forceToIncludeChildren,
            stopWhenChildHasSpecificCategories
        );
    }

    /// <summary>
    /// The id is resolved first, so an unknown one fails with a log entry and leaves the current
    /// top element as it was.
    /// </summary>
    public static bool ComputeModelCubicSizeAndMiddlePositionAndSetTopParent(
        int elementId,
        bool useLocalSpace,
        out Vector3 cubeSize,
        out Vector3 middlePosition,
        bool forceToIncludeChildren = false,
        bool stopWhenChildHasSpecificCategories = false
    ) =>
        Registry.GetElementWithoutError(elementId) is { } element
            ? ComputeModelCubicSizeAndMiddlePositionAndSetTopParent(
                element,
                useLocalSpace,
                out cubeSize,
                out middlePosition,
                forceToIncludeChildren,
                stopWhenChildHasSpecificCategories
            )
            : Fail(out cubeSize, out middlePosition, $"elementId {elementId} does not exist");

    /// <summary>
    /// Sets both out values and returns false, so that callers can leave in one expression. Without
    /// an error text it stays silent, for cases that are expected or already reported.
    /// </summary>
    private static bool Fail(out Vector3 size, out Vector3 middle, string? error = null)
    {
        if (error is not null)
            Log.Error(error);
        size = middle = Vector3.Zero;
        return false;
    }
}
