namespace Corvane.Model.Registry;

// Editing never makes a loop of parents, but a file can hold one.
public sealed partial class GeneratedElementsManager
{
    private ErrorOnce missingInLoopSearchError;

    /// <summary>Opens every loop in the creation; true when there was none. Does nothing around a race.</summary>
    public bool BreakTreeLoops(bool isParentOrReaction = false) =>
        RaceManager.Instance.IsRaceRelated
        || BreakTreeLoopsWithDictionary(GeneratedElementsDirectAccess, isParentOrReaction);

    public bool BreakTreeLoopsWithDictionary(
        IReadOnlyDictionary<int, GeneratedElement> elements,
        bool isParentOrReaction
    )
    {
        var reactionTree = isParentOrReaction && GeneratedElement.InReactionTree;
        var noLoop = true;
        HashSet<int> rooted = new(elements.Count + 1) { 0 };
        HashSet<int> path = [];
        foreach (var element in elements.Values.ToList())
        {
            // A chain known to reach a root is not walked again, which keeps the whole search linear. Parents come
            // before their children in nearly every creation, so most elements are settled by their parent alone.
            if (rooted.Contains(element.ParentIdIn(reactionTree)))
            {
                rooted.Add(element.id);
                continue;
            }
            path.Clear();
            var id = element.id;
            while (!rooted.Contains(id) && path.Add(id) && elements.TryGetValue(id, out var current))
                id = current.ParentIdIn(reactionTree);

            if (rooted.Contains(id) || !element.HasForParentHimself(elements, isParentOrReaction))
            {
                foreach (var walked in path)
                    rooted.Add(walked);
                continue;
            }
            element.ParentGroup.Detach(reactionTree);
            noLoop = false;
        }
        return noLoop;
    }

    /// <summary>Whether the chain above an element loops. A loop that does not pass through the checked element is opened.</summary>
    public bool HasElementThatParentWithDictionary(
        IReadOnlyDictionary<int, GeneratedElement> elements,
        int checkedElementId,
        int currentElementId,
        HashSet<int> parentIds,
        bool isParentOrReaction
    )
    {
        var reactionTree = isParentOrReaction && GeneratedElement.InReactionTree;
        while (elements.TryGetValue(currentElementId, out var current))
        {
            currentElementId = current.ParentIdIn(reactionTree);
            if (currentElementId == checkedElementId)
                return true;
            if (currentElementId == 0)
                return false;
            if (parentIds.Add(currentElementId))
                continue;
            DetachChildrenOf(currentElementId, elements, reactionTree);
            return true;
        }
        missingInLoopSearchError.Report(
            $"HasElementThatParentWithDictionary currentElementId {currentElementId} not found"
        );
        return false;
    }

    private static void DetachChildrenOf(
        int parentId,
        IReadOnlyDictionary<int, GeneratedElement> elements,
        bool reactionTree
    )
    {
        Log.Info($"Loop found for Id {parentId}. Reset parent of found elements");
        var children = elements.Values.Where(element => element.ParentIdIn(reactionTree) == parentId).ToList();
        children.ForEach(child => child.ParentGroup.Detach(reactionTree));
        Log.Info($"Loop fix: Parent reset on {children.Count} elements");
    }
}
