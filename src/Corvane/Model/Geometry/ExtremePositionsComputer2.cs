/*
 * Picks the four world corners of a branch that lie furthest forward or lowest, from which
 * ExtremityComputer averages the tip of a limb. Both pickers sort the corners that
 * ComputeExtremities gathers. That method also makes the element the shared origin for local
 * space, and it stays so after the call.
 */
namespace Corvane.Model.Geometry;

/// <summary>The four corners at one end of a limb.</summary>
public static class ExtremePositionsComputer2
{
    private const int FaceCorners = 4;

    /// <summary>The world corners of a branch, without what its hands hold.</summary>
    public static bool ComputeExtremities(GeneratedElement element, out List<Vector3> extremitiesPositions)
    {
        extremitiesPositions = [];
        ExtremityComputer.SetTopParentElement(element);
        if (!ElementCubicSizeComputer.GetElementsAndSubElements(out var branch, [element], skipChildrenOfHands: true))
            return false;
        ExtremityComputer.ComputeExtremities(branch, false, out var world, out _);
        extremitiesPositions = [.. world.Keys];
        if (world.Count < FaceCorners)
            Log.Error(
                branch.Count == 0
                    ? "Unexpected no element"
                    : $"Expected more extremities. nb extremities: {world.Count}"
            );
        return world.Count >= FaceCorners;
    }

    /// <summary>
    /// Negating Z puts the highest world Z first, whichever way the element faces.
    /// </summary>
    public static bool Get4MostForwardPositions(GeneratedElement element, out List<Vector3> fourMostForwardPositions) =>
        FirstFour(element, corner => -corner.Z, out fourMostForwardPositions);

    public static bool Get4LowestPositions(GeneratedElement element, out List<Vector3> fourLowestPositions) =>
        FirstFour(element, corner => corner.Y, out fourLowestPositions);

    private static bool FirstFour(GeneratedElement element, Func<Vector3, float> order, out List<Vector3> four)
    {
        var found = ComputeExtremities(element, out var corners);
        // Fewer than four corners are all passed on, with false. Y values 0, 0, 0, 0, 2, 2, 2, 2
        // keep the four at 0.
        four = [.. corners.OrderBy(order).Take(FaceCorners)];
        return found;
    }
}
