/*
 * Aims a push from an element's position towards the average position of its active reaction
 * children. When they lie almost straight above or below, the walk climbs to the reaction parent
 * and tries again from there. Without children or an average, the element that the walk has
 * reached gives its own forward.
 */
namespace Corvane.Dominos.Reaction;

/// <summary>Which way a domino is pushed: towards the dominos that it knocks over.</summary>
public static class ReactionElementDirectionComputer
{
    /// <summary>
    /// Compared with a cosine: above 0.9 the direction is within about 26 degrees of the vertical.
    /// </summary>
    private const float AlmostUpright = 0.9f;
    private const float ShortestLength = 0.00001f;

    public static Vector3 ComputeForwardDirection(GeneratedElement? elementToPush)
    {
        if (elementToPush is null)
        {
            Log.Error("Unexpected null elementToPush");
            return Vector3.Zero;
        }
        // Stops parents that loop from being climbed forever: a parent already seen ends the walk
        // with the steep direction.
        HashSet<GeneratedElement> seen = [];
        for (var element = elementToPush; ; )
        {
            seen.Add(element);
            var children = GeneratedElementsAccessor.GetReactionDirectActiveChildren(element);
            if (children.Count == 0)
                return GetDefaultForwardDirection(element);
            if (!Vector3Helpers.GetAverageWorldGoPosition(children, out var average))
            {
                Log.Error("Could not compute average position");
                return GetDefaultForwardDirection(element);
            }
            var offset = average - element.GO1Position();
            var direction = offset.Length() > ShortestLength ? Vector3.Normalize(offset) : Vector3.Zero;
            // The next domino stands on this one: the push goes the way that the chain came.
            if (
                MathF.Abs(Vector3.Dot(direction, Vector3.Up)) > AlmostUpright
                && element.GetReactionParentElement() is { } parent
                && !seen.Contains(parent)
            )
            {
                element = parent;
                continue;
            }
            return direction;
        }
    }

    public static Vector3 GetDefaultForwardDirection(GeneratedElement element) => element.Forward();
}
