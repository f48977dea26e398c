namespace Corvane.Race.Tracks.Markers;

/// <summary>Where a new checkpoint or waypoint joins the loop: before or after the marker nearest to it.</summary>
public static class PositionInserter
{
    /// <summary>The markers' positions in order with the new one at its place; empty with fewer than two markers.</summary>
    public static List<Vector3> GetPositions(
        IReadOnlyList<GeneratedElement> orderedElements,
        Vector3 insertedPosition,
        out int insertedIndex
    )
    {
        var count = orderedElements.Count;
        var nearest = GeneratedElementsManager.GetNearestElement(orderedElements, insertedPosition, out var m);
        insertedIndex =
            nearest is null ? 0
            : !GoesBefore(orderedElements, m, insertedPosition) ? m + 1
            : m == 0 ? count
            : m;
        List<Vector3> positions = [];
        if (count < 2)
            return positions;
        for (var k = 0; k <= count; k++)
        {
            positions.Add(
                k == insertedIndex ? insertedPosition
                : k < insertedIndex ? orderedElements[k].GO1Position()
                : orderedElements[k - 1].GO1Position()
            );
        }
        return positions;
    }

    /// <summary>The positions and the first one again, so that the line closes the lap.</summary>
    public static Vector3[] AddOriginalPointToCreateALoop(IReadOnlyList<Vector3> positions) =>
        positions.Count == 0 ? [] : [.. positions, positions[0]];

    private static bool GoesBefore(IReadOnlyList<GeneratedElement> elements, int m, Vector3 inserted)
    {
        var marker = elements[m];
        var position = marker.GO1Position();
        if (marker.IsACheckpoint())
            return Vector3.Dot(marker.GameObject1.Transform.Forward, inserted - position) < 0;

        var previous = elements[m == 0 ? elements.Count - 1 : m - 1].GO1Position();
        var next = elements[m == elements.Count - 1 ? 0 : m + 1].GO1Position();
        var nearerToPrevious =
            Vector3.DistanceSquared(previous, inserted) < Vector3.DistanceSquared(previous, position);
        var diffPrevious = MathF.Abs(
            Vector3.DistanceSquared(previous, position) - Vector3.DistanceSquared(previous, inserted)
        );
        var fartherFromNext = Vector3.DistanceSquared(next, inserted) > Vector3.DistanceSquared(next, position);
        var diffNext = MathF.Abs(Vector3.DistanceSquared(next, position) - Vector3.DistanceSquared(next, inserted));
        return (nearerToPrevious, fartherFromNext) switch
        {
            (true, true) => true,
            (false, false) => false,
            _ => diffPrevious > diffNext,
        };
    }
}
