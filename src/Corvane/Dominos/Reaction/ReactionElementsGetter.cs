/*
 * Walks the reaction tree downwards, asking GeneratedElementsAccessor for the active direct
 * children at each step. One walk goes depth-first to a limited depth, one takes a single
 * generation, and one goes breadth-first through the descendants. Only the breadth-first walk
 * drops duplicates; the others list a child as often as they reach it.
 */
namespace Corvane.Dominos.Reaction;

/// <summary>Which elements follow a domino in the reaction tree.</summary>
public static class ReactionElementsGetter
{
    public const int MaxTry = 1_000_000;

    /// <summary>The children and grandchildren (to the tuned depth) that a touch or a hit wakes.</summary>
    public static List<GeneratedElement> GetElementsToConvert(GeneratedElement source)
    {
        List<GeneratedElement> elements = [];
        AddElementsAndChildrenToList(source, elements, TestDataMB.Instance.ConvertElementsDepth);
        // The source was added first and Remove takes the first match, so just that entry goes.
        elements.Remove(source);
        return elements;
    }

    /// <summary>
    /// A depth of 2 adds the element, its children and its grandchildren; 0 or less adds the
    /// element alone. The falling depth is also what ends the walk on a looping tree.
    /// </summary>
    public static void AddElementsAndChildrenToList(
        GeneratedElement element,
        List<GeneratedElement> elements,
        int remainingDepth
    )
    {
        elements.Add(element);
        if (remainingDepth < 1)
            return;
        foreach (var child in GeneratedElementsAccessor.GetReactionDirectActiveChildren(element))
            AddElementsAndChildrenToList(child, elements, remainingDepth - 1);
    }

    public static List<GeneratedElement> GetReactionActiveDirectChildren(IEnumerable<GeneratedElement>? elements)
    {
        List<GeneratedElement> children = [];
        foreach (var element in elements ?? [])
            children.AddRange(GeneratedElementsAccessor.GetReactionDirectActiveChildren(element));
        return children;
    }

    /// <summary>Every reaction descendant once, nearest first; a tree that loops is cut short.</summary>
    public static List<GeneratedElement> GetReactionChildrenAndSubChildren(GeneratedElement? element)
    {
        List<GeneratedElement> descendants = [];
        if (element is null)
            return descendants;
        Queue<GeneratedElement> queue = new([element]);
        // Holding the root from the start keeps a loop from listing it as its own descendant.
        HashSet<GeneratedElement> visited = [element];
        var steps = 0;
        while (queue.TryDequeue(out var current))
        {
            foreach (var child in GeneratedElementsAccessor.GetReactionDirectActiveChildren(current))
            {
                // Counts repeated children too; past the limit, the descendants found so far are
                // returned.
                if (++steps > MaxTry)
                {
                    Log.Error("Unexpected Loop");
                    return descendants;
                }
                if (!visited.Add(child))
                    continue;
                descendants.Add(child);
                queue.Enqueue(child);
            }
        }
        return descendants;
    }
}
