/*
 * Walks the element tree depth first from its roots and collects each element's group the first
 * time one of its members is reached. Siblings are sorted by the size of their group, so a large
 * piece and what hangs below it come before a smaller sibling. The instance holds the state of a
 * single run, and the caller gets its own list back if the result does not have as many groups as
 * it passed in.
 */
namespace Corvane.Puzzle.Play.Data;

/// <summary>Puts the pieces in building order: down the model's tree, the biggest piece first at every level.</summary>
public sealed class PuzzleOrderer
{
    private readonly List<ElementsPuzzleGroup> _currentGroups;
    private readonly List<ElementsPuzzleGroup> _orderedGroups = [];
    private readonly HashSet<GeneratedElement> _visited = [];
    /// <summary>
    /// Sizes are kept per group, because sorting asks for the same group again for each of its
    /// elements.
    /// </summary>
    private readonly Dictionary<ElementsPuzzleGroup, float> _sizes = [];

    private PuzzleOrderer(List<ElementsPuzzleGroup> groups) => _currentGroups = groups;

    /// <summary>The groups in placing order, or as they were when the tree cannot be walked whole.</summary>
    public static List<ElementsPuzzleGroup> CreateOrdererPuzzle(
        List<ElementsPuzzleGroup> groups,
        IReadOnlyList<GeneratedElement> elements
    )
    {
        PuzzleOrderer orderer = new(groups);
        var roots = elements.Where(element => element.IsATrunkElement() || element.IsParentInvisible()).ToList();
        if (!orderer.Walk(roots))
        {
            Log.Error("Failed");
            return groups;
        }
        // Catches what the walk's result does not tell: if a fault deeper down leaves 4 of 5
        // groups collected, the walk still returns true, and only this count brings back the given
        // order.
        if (orderer._orderedGroups.Count != groups.Count)
        {
            Log.Error(
                $"Unexpected different nb of groups. nb groups at start: {groups.Count} nb groups at end: {orderer._orderedGroups.Count}"
            );
            return groups;
        }
        return orderer._orderedGroups;
    }

    public static void LogGroups(IReadOnlyList<ElementsPuzzleGroup> groups)
    {
        Log.Info("Start Logs");
        foreach (var (index, group) in groups.Index())
        {
            Log.Info($"i: {index} group {index}");
            group.Log();
        }
    }

    private bool Walk(IEnumerable<GeneratedElement> elements)
    {
        foreach (var element in elements.OrderByDescending(SizeOfGroup).ToList())
        {
            // An invisible or already visited element adds no group, yet its children are still
            // walked below, since they may belong to other groups.
            if (!_visited.Contains(element) && !element.IsInvisiblePrefab)
            {
                if (GroupOf(element) is not { } group)
                {
                    Log.Error($"Unexpected: group is null for element {element.Id}");
                    return false;
                }
                // The whole group is marked before going down, so that a child in the same group
                // does not add it twice.
                foreach (var member in group.Elements)
                    _visited.Add(member);
                _orderedGroups.Add(group);
            }
            // A fault below stops only that branch.
            Walk(element.GetActiveChildren());
        }
        return true;
    }

    private ElementsPuzzleGroup? GroupOf(GeneratedElement element) =>
        _currentGroups.FirstOrDefault(group => group.Contains(element));

    /// <summary>
    /// An element without a group, or whose size cannot be computed, counts as 0; equal sizes keep
    /// their incoming order, as the sort is stable.
    /// </summary>
    private float SizeOfGroup(GeneratedElement element)
    {
        if (GroupOf(element) is not { } group)
            return 0;
        if (!_sizes.TryGetValue(group, out var size))
            _sizes[group] = size = ElementCubicSizeComputer.ComputeModelCubicSize(
                group.Elements,
                useLocalSpace: false,
                out var extent,
                out _
            )
                ? Vector3Helpers.ComputeAverage(extent)
                : 0;
        return size;
    }
}
