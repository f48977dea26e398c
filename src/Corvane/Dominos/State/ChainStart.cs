namespace Corvane.Dominos.State;

/// <summary>
/// Where a new chain begins: at the start of the table, or, when a character or an animal of the world stands there (a
/// world's player does, at the middle of it), the nearest place beside it, across the chain's way, that is clear of
/// them all. Standing inside one, the first domino was hidden and was knocked over at the first step. The place is also
/// one that the first view sees: nothing the player built stands between that view and the domino, nor around the view
/// itself, as a car parked just behind the start did, whose seat then filled the screen.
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

    // Kept between the first view and what it looks past, the camera's own near reach.
    private const float ViewGap = 0.3f;

    private static readonly Vector3 HalfDomino = DominosDataMB.DominoSize / 2 + new Vector3(Gap);

    /// <summary>Where a new chain is first seen from, from its first domino: behind it and a little above.</summary>
    public static readonly Vector3 ViewOffset = new(0, 1.1f, -4.85f);

    public static Vector3 Position
    {
        get
        {
            var start = DominosDataMB.InitialPosition;
            var (characters, models) = BoxesNear(start);
            if (characters.Count == 0 && models.Count == 0)
                return start;
            for (var step = 0; step <= MostSteps; step++)
            {
                // To the right first: the chain runs on beside the character, which the view shows from behind.
                foreach (var sign in (ReadOnlySpan<int>)[1, -1])
                {
                    var place = start + Vector3.UnitX * (sign * step * Step);
                    if (
                        !characters.Exists(box => Overlaps(box, place))
                        && !models.Exists(box => HidesFromTheView(box, place))
                    )
                        return place;
                }
            }
            return start;
        }
    }

    /// <summary>The characters and animals near the start, and every model near it, each as the box around it.</summary>
    private static (List<(Vector3 Min, Vector3 Max)>, List<(Vector3 Min, Vector3 Max)>) BoxesNear(Vector3 start)
    {
        List<(Vector3, Vector3)> characters = [];
        List<(Vector3, Vector3)> models = [];
        foreach (var element in GeneratedElementsManager.Instance.GetActiveElements())
        {
            if (!element.IsATopParent() || Vector3.Distance(element.GO1Position(), start) > Reach)
                continue;
            // The chain's own dominos, laid or about to be, are what the view is there to see.
            if (element.IsFake || DominoSelector.IsDomino(element))
                continue;
            if (!ElementCubicSizeComputer.ComputeModelCubicSize(element, false, out var size, out var middle, true))
                continue;
            var box = (middle - size / 2, middle + size / 2);
            models.Add(box);
            if (element.IsACharacterOrAnimal())
                characters.Add(box);
        }
        return (characters, models);
    }

    // The view, grown by its near reach, is inside the box, or the line from it to the domino's middle goes through it.
    private static bool HidesFromTheView((Vector3 Min, Vector3 Max) box, Vector3 place)
    {
        var eye = place + ViewOffset;
        var (min, max) = (box.Min - new Vector3(ViewGap), box.Max + new Vector3(ViewGap));
        if (Vector3.Clamp(eye, min, max) == eye)
            return true;
        return Crosses(box, eye, place);
    }

    // Slabs: the part of the line from one end to the other that lies within the box on each axis in turn.
    private static bool Crosses((Vector3 Min, Vector3 Max) box, Vector3 from, Vector3 to)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, way, min, max) = (from[axis], to[axis] - from[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(way) < 1e-6f)
            {
                if (start < min || start > max)
                    return false;
                continue;
            }
            var (a, b) = ((min - start) / way, (max - start) / way);
            if (a > b)
                (a, b) = (b, a);
            enter = MathF.Max(enter, a);
            leave = MathF.Min(leave, b);
            if (enter > leave)
                return false;
        }
        return true;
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
