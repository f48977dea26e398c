namespace Corvane.Dominos.State;

/// <summary>
/// Where a new chain begins: at the start of the table, or, when a character or an animal of the world stands there (a
/// world's player does, at the middle of it), the nearest place beside it, across the chain's way, that is clear of
/// them all. Standing inside one, the first domino was hidden and was knocked over at the first step.
/// </summary>
public static class ChainStart
{
    // Sideways, a domino's width at a time.
    private const float Step = 0.25f;
    private const int MostSteps = 40;

    // Kept between a domino and a character, so that neither touches the other.
    private const float Gap = 0.15f;

    // A character whose pose is farther than this from the start cannot reach over it.
    private const float Reach = 15;

    private static readonly Vector3 HalfDomino = DominosDataMB.DominoSize / 2 + new Vector3(Gap);

    public static Vector3 Position
    {
        get
        {
            var start = DominosDataMB.InitialPosition;
            var boxes = BoxesOfCharactersNear(start);
            if (boxes.Count == 0)
                return start;
            for (var step = 0; step <= MostSteps; step++)
            {
                // To the right first: the chain runs on beside the character, which the view shows from behind.
                foreach (var sign in (ReadOnlySpan<int>)[1, -1])
                {
                    var place = start + Vector3.UnitX * (sign * step * Step);
                    if (!boxes.Exists(box => Overlaps(box, place)))
                        return place;
                }
            }
            return start;
        }
    }

    private static List<(Vector3 Min, Vector3 Max)> BoxesOfCharactersNear(Vector3 start)
    {
        List<(Vector3, Vector3)> boxes = [];
        foreach (var element in GeneratedElementsManager.Instance.GetActiveElements())
        {
            if (!element.IsATopParent() || Vector3.Distance(element.GO1Position(), start) > Reach)
                continue;
            if (!element.IsACharacterOrAnimal())
                continue;
            if (ElementCubicSizeComputer.ComputeModelCubicSize(element, false, out var size, out var middle, true))
                boxes.Add((middle - size / 2, middle + size / 2));
        }
        return boxes;
    }

    private static bool Overlaps((Vector3 Min, Vector3 Max) box, Vector3 place)
    {
        var min = place - HalfDomino;
        var max = place + HalfDomino;
        return min.X < box.Max.X
            && max.X > box.Min.X
            && min.Y < box.Max.Y
            && max.Y > box.Min.Y
            && min.Z < box.Max.Z
            && max.Z > box.Min.Z;
    }
}
