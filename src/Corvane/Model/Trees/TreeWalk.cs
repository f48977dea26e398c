namespace Corvane.Model.Trees;

/// <summary>Depth-first walks that neither recurse nor meet an element twice, whatever a file has made of the tree.</summary>
internal static class TreeWalk
{
    /// <summary>The active elements below a root, each before its own children; the root's children have depth 1.</summary>
    public static IEnumerable<(GeneratedElement Element, int Depth)> Below(
        GeneratedElement root,
        Func<GeneratedElement, bool>? includes = null,
        Func<GeneratedElement, bool>? enters = null
    ) =>
        Walk(
            root,
            element => element.ParentGroup.DirectChildren,
            child => child.IsActive && includes?.Invoke(child) != false,
            enters
        );

    /// <summary>The same over children that come from elsewhere.</summary>
    public static IEnumerable<(GeneratedElement Element, int Depth)> Below(
        GeneratedElement root,
        Func<GeneratedElement, IReadOnlyList<GeneratedElement>> childrenOf
    ) => Walk(root, childrenOf, _ => true, null);

    private static IEnumerable<(GeneratedElement Element, int Depth)> Walk(
        GeneratedElement root,
        Func<GeneratedElement, IReadOnlyList<GeneratedElement>> childrenOf,
        Func<GeneratedElement, bool> includes,
        Func<GeneratedElement, bool>? enters
    )
    {
        HashSet<int> seen = [root.id];
        Stack<(GeneratedElement Element, int Depth)> pending = new();
        PushChildren(root, 1);
        while (pending.TryPop(out var step))
        {
            if (!includes(step.Element) || !seen.Add(step.Element.id))
                continue;
            yield return step;
            if (enters?.Invoke(step.Element) != false)
                PushChildren(step.Element, step.Depth + 1);
        }

        void PushChildren(GeneratedElement parent, int depth)
        {
            var children = childrenOf(parent);
            for (var i = children.Count - 1; i >= 0; i--)
                pending.Push((children[i], depth));
        }
    }
}
