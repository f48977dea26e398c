/*
 * Reduces the corners that ExtremityComputer collects to single answers: a bound on one axis, the
 * element that owns the lowest corner, or the middle of four end corners. The per-axis methods
 * that take an id differ only in the reduction they hand to Compute, which fetches the corners
 * through GetExtremities. In local space the axes are those of topParentOriginElement, so
 * SetTopParentElement has to run first. The tip methods go through ExtremePositionsComputer2,
 * which sets that shared origin itself and measures in world space.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Geometry;

// The lowest and highest corner of a model along each axis, and the points at its ends.
public static partial class ExtremityComputer
{
    /// <summary>
    /// Children count when forceToIncludeChildren is set, or when mayIncludeChildren is set and the
    /// element is an invisible group or ParentChildAccess applies to children. Corners at X -1 and
    /// 3 give -1.
    /// </summary>
    public static bool ComputeLowestX(
        int elementId,
        bool useLocalSpace,
        bool mayIncludeChildren,
        out float value,
        bool forceToIncludeChildren = false
    ) =>
        Compute(
            elementId,
            useLocalSpace,
            mayIncludeChildren,
            corners => corners.Min(corner => corner.X),
            out value,
            forceToIncludeChildren
        );

    public static bool ComputeHighestX(
        int elementId,
        bool useLocalSpace,
        bool mayIncludeChildren,
        out float value,
        bool forceToIncludeChildren = false
    ) =>
        Compute(
            elementId,
            useLocalSpace,
            mayIncludeChildren,
            corners => corners.Max(corner => corner.X),
            out value,
            forceToIncludeChildren
        );

    public static bool ComputeLowestY(
        int elementId,
        bool useLocalSpace,
        bool mayIncludeChildren,
        out float value,
        bool forceToIncludeChildren = false
    ) =>
        Compute(
            elementId,
            useLocalSpace,
            mayIncludeChildren,
            corners => corners.Min(corner => corner.Y),
            out value,
            forceToIncludeChildren
        );

    public static bool ComputeHighestY(
        int elementId,
        bool useLocalSpace,
        bool mayIncludeChildren,
        out float value,
        bool forceToIncludeChildren = false
    ) =>
        Compute(
            elementId,
            useLocalSpace,
            mayIncludeChildren,
            corners => corners.Max(corner => corner.Y),
            out value,
            forceToIncludeChildren
        );

    public static bool ComputeLowestZ(
        int elementId,
        bool useLocalSpace,
        bool mayIncludeChildren,
        out float value,
        bool forceToIncludeChildren = false
    ) =>
        Compute(
            elementId,
            useLocalSpace,
            mayIncludeChildren,
            corners => corners.Min(corner => corner.Z),
            out value,
            forceToIncludeChildren
        );

    public static bool ComputeHighestZ(
        int elementId,
        bool useLocalSpace,
        bool mayIncludeChildren,
        out float value,
        bool forceToIncludeChildren = false
    ) =>
        Compute(
            elementId,
            useLocalSpace,
            mayIncludeChildren,
            corners => corners.Max(corner => corner.Z),
            out value,
            forceToIncludeChildren
        );

    /// <summary>The lowest corner of exactly these elements.</summary>
    public static bool ComputeLowestY(IEnumerable<GeneratedElement> elements, bool useLocalSpace, out float lowestY)
    {
        ComputeExtremities(elements, useLocalSpace, out var world, out var local);
        // Min over an empty sequence of floats throws, so DefaultIfEmpty supplies one zero vector
        // and lowestY becomes 0 when no element has corners.
        lowestY = (useLocalSpace ? local : world).Keys.DefaultIfEmpty().Min(corner => corner.Y);
        // World corners are filled in for both spaces, so their count tells whether anything was
        // measured even for a local request.
        return world.Count > 0;
    }

    /// <summary>The shape of a model that reaches lowest.</summary>
    [return: NotNullIfNotNull(nameof(topElement))]
    public static GeneratedElement? GetLowestExtremityElement(GeneratedElement? topElement) =>
        topElement is not null
        && ComputeExtremitiesElementAndSubElements(topElement.id, false, true, out var world, out _, true)
            ? GetLowestElement(world) ?? topElement
            : topElement;

    /// <summary>
    /// A corner position shared by two shapes is one key, held by the shape added last, so that
    /// shape is the one returned for it.
    /// </summary>
    public static GeneratedElement? GetLowestElement(Corners? extremitiesPositionsW) =>
        extremitiesPositionsW is { Count: > 0 } ? extremitiesPositionsW.MinBy(corner => corner.Key.Y).Value : null;

    /// <summary>The tip of a limb that points forward.</summary>
    public static bool ComputeForwardExtremityPosition(GeneratedElement memberElement, out Vector3 extremityPosition) =>
        Middle(
            ExtremePositionsComputer2.Get4MostForwardPositions(memberElement, out var corners),
            corners,
            out extremityPosition
        );

    /// <summary>The tip of a limb that hangs down.</summary>
    public static bool ComputeLowExtremityPosition(GeneratedElement memberElement, out Vector3 extremityPosition) =>
        Middle(
            ExtremePositionsComputer2.Get4LowestPositions(memberElement, out var corners),
            corners,
            out extremityPosition
        );

    private static bool Middle(bool found, List<Vector3> corners, out Vector3 middle)
    {
        // The mean of the four corners of a box face is its centre: corners at Z 3 with X and Y of
        // -1 or 1 give (0, 0, 3). A true found means at least four corners, so neither Aggregate
        // nor the division meets an empty list.
        middle = found ? corners.Aggregate(Vector3.Add) / corners.Count : Vector3.Zero;
        return found;
    }

    private static bool Compute(
        int elementId,
        bool useLocalSpace,
        bool mayIncludeChildren,
        Func<List<Vector3>, float> reduce,
        out float value,
        bool forceToIncludeChildren
    )
    {
        var found = GetExtremities(
            elementId,
            useLocalSpace,
            mayIncludeChildren,
            out var corners,
            forceToIncludeChildren
        );
        // On failure GetExtremities supplies one zero vector, so the reduction has an item to work
        // on and value is 0; only the returned flag tells that from a real bound at 0.
        value = reduce(corners);
        return found;
    }
}
