/*
 * Runs one grouping pass per distance, from 0.1 up to 5, and keeps the first result with fewer
 * groups than the limit. A pass starts over from the full list: the first element left becomes a
 * seed, takes those within reach, and the whole group leaves the list before the next seed is
 * picked. Hard levels and small models skip this and get one group per element, through a helper
 * that PuzzleNearbyElementsGrouper also calls.
 */
namespace Corvane.Puzzle.Grouping;

/// <summary>
/// Puts together the elements of one colour that lie near a seed element, widening the distance until there are few
/// enough groups. The groups are stars round their seed, not chains.
/// </summary>
public sealed class SameColorNearbyElementsGrouper(
    PuzzleDifficulty puzzleDifficulty,
    int minElementsBeforeStartGrouping
) : IPuzzleGrouper
{
    private const int ManyGroups = 100;

    private static readonly float[] Distances = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.7f, 1, 1.5f, 2.5f, 5];

    public List<ElementsPuzzleGroup> GroupElements(List<GeneratedElement>? elements)
    {
        if (
            puzzleDifficulty is PuzzleDifficulty.Hard or PuzzleDifficulty.Hardest
            || elements is null
            || elements.Count < minElementsBeforeStartGrouping
        )
            return CreateGroupsWithJust1ElementInThem(elements ?? []);

        // Only Easy and Normal get here: Normal needs fewer than 100 groups, Easy fewer than
        // minElementsBeforeStartGrouping.
        var limit = puzzleDifficulty >= PuzzleDifficulty.Normal ? ManyGroups : minElementsBeforeStartGrouping;
        List<ElementsPuzzleGroup>? groups = null;
        foreach (var distance in Distances)
        {
            groups = RunPass(elements, distance);
            if (groups is not null && groups.Count < limit)
                return groups;
        }
        // When even distance 5 leaves too many groups, that last result is still used; a last pass
        // that failed gives an empty list.
        return groups ?? [];
    }

    public static List<ElementsPuzzleGroup> CreateGroupsWithJust1ElementInThem(
        IEnumerable<GeneratedElement> elements
    ) =>
        [
            .. elements.Select(element =>
            {
                ElementsPuzzleGroup group = new();
                group.Add(element);
                return group;
            }),
        ];

    public static void LogGroups(IEnumerable<ElementsPuzzleGroup> groups)
    {
        foreach (var (index, group) in groups.Index())
            Log.Info($"group {index}: {string.Join(", ", group.Elements.Select(element => element.Id))}");
    }

    private static List<ElementsPuzzleGroup>? RunPass(List<GeneratedElement> elements, float distance)
    {
        List<GeneratedElement> remaining = [.. elements];
        List<ElementsPuzzleGroup> groups = [];
        HashSet<GeneratedElement> visited = [];
        var isColorGame = GamesManager.Instance.IsColorGame;
        // Squared distances are compared, so 0.5 is tested as 0.25. With elements at 0, 0.4 and
        // 0.8 on a line, the seed at 0 takes 0.4, while 0.8 starts its own group.
        var squared = distance * distance;
        while (remaining is [var seed, ..])
        {
            ElementsPuzzleGroup group = new();
            group.Add(seed);
            groups.Add(group);
            visited.Add(seed);
            var seedPosition = seed.GO1Position();
            List<GeneratedElement> joined = [];
            foreach (var element in remaining)
            {
                if (element == seed)
                    continue;
                // Colour only separates elements in a colour game; elsewhere distance alone
                // decides.
                if (isColorGame && (element.Color != seed.Color || visited.Contains(element)))
                    continue;
                if (Vector3.DistanceSquared(element.GO1Position(), seedPosition) > squared)
                    continue;
                group.Add(element);
                visited.Add(element);
                joined.Add(element);
            }
            // Removed after the loop, since a list must not change while it is enumerated. The
            // seed goes even when nothing joined it, which lets the outer loop end.
            remaining.RemoveAll(element => element == seed || joined.Contains(element));
        }
        // An element listed twice counts once in the set, so the counts differ and the pass gives
        // null.
        if (visited.Count != elements.Count)
        {
            Log.Error(
                $"Unexpected different nbs:  nbElementsAtStart: {elements.Count} visitedElements: {visited.Count}"
            );
            return null;
        }
        return groups;
    }
}
