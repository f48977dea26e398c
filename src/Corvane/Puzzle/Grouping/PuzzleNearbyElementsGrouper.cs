namespace Corvane.Puzzle.Grouping;

/// <summary>
/// Cuts a model's tree into branches of at least a share of the model's size, and raises that share until the pieces
/// are few enough for the difficulty. Invisible holders are climbed through: a piece is made of visible elements only,
/// and its root is always one of them, so that every piece has a copy to drop and to drag.
/// </summary>
public sealed class PuzzleNearbyElementsGrouper(PuzzleDifficulty puzzleDifficulty) : IPuzzleGrouper
{
    private const int NoGroupingLimit = 15;
    private const float MinSizeShare = 0.2f;
    private const float TooBigShare = 0.3f;
    private const float FallbackModelSize = 0.2f;
    private const int MaxClimbSteps = 100;

    private static readonly float[] IterationCoeffs =
    [
        0.2f,
        0.25f,
        0.3f,
        0.35f,
        0.4f,
        0.5f,
        0.6f,
        0.7f,
        0.8f,
        1,
        1.2f,
        1.4f,
        1.7f,
        2.2f,
        3,
        4,
        5,
        8,
        10,
        15,
        20,
        50,
    ];

    private readonly PuzzleDifficulty _puzzleDifficulty = puzzleDifficulty;
    private HashSet<GeneratedElement> _visitedElements = [];
    private List<GeneratedElement> _toDoLaterElements = [];
    private List<ElementsPuzzleGroup> _groups = [];

    // The branches keep their size through all the passes, and measuring one walks its whole subtree.
    private readonly Dictionary<GeneratedElement, float> _branchSizes = [];
    private List<GeneratedElement>? _bySize;
    private float _previousIterationCoeff = -1;
    private float _usedCoeff;
    private float _minSize;
    private float _modelSize;

    /// <summary>The coefficient of the last run that was too fine, or -1.</summary>
    public float PreviousIterationCoeff => _previousIterationCoeff;

    public float UsedCoeff => _usedCoeff;

    public List<ElementsPuzzleGroup> GroupElements(List<GeneratedElement>? elements)
    {
        _previousIterationCoeff = -1;
        var maxGroups = GetMaxGroups();
        if (elements is null || elements.Count <= NoGroupingLimit || elements.Count <= maxGroups)
            return SameColorNearbyElementsGrouper.CreateGroupsWithJust1ElementInThem(elements ?? []);

        _modelSize = ComputeModelSize(elements);
        _branchSizes.Clear();
        _bySize = null;
        foreach (var coeff in IterationCoeffs)
        {
            _usedCoeff = coeff;
            RunPass(elements, coeff);
            if (_groups.Count <= maxGroups)
                break;
            _previousIterationCoeff = coeff;
        }
        return _groups;
    }

    // The difficulty is read from the state, which is what the player chose last.
    private static int GetMaxGroups() =>
        PuzzleDataManager.Instance.PuzzleDifficulty switch
        {
            PuzzleDifficulty.Easy => 15,
            PuzzleDifficulty.Normal => 30,
            PuzzleDifficulty.Hard => 70,
            PuzzleDifficulty.Hardest => 200,
            var other => Undefined(other),
        };

    private static int Undefined(PuzzleDifficulty difficulty)
    {
        Log.Error($"Undefined for difficulty: {difficulty}");
        return 18;
    }

    private static float ComputeModelSize(List<GeneratedElement> elements)
    {
        var tops = elements.FindAll(element => element.IsATrunkElement() || element.IsParentInvisible());
        if (tops is not [var first, ..])
        {
            Log.Error("Unexpected no top parent");
            return FallbackModelSize;
        }
        first.SetSelfAsTopParent();
        return ElementCubicSizeComputer.ComputeModelCubicSize(elements, useLocalSpace: false, out var size, out _)
            ? Vector3Helpers.ComputeAverage(size)
            : FallbackModelSize;
    }

    private void RunPass(List<GeneratedElement> elements, float coeff)
    {
        (_groups, _visitedElements, _toDoLaterElements) = ([], [], []);
        _minSize = MinSizeShare * coeff * _modelSize;
        // Smallest first, equal sizes in the model's order.
        foreach (var element in _bySize ??= [.. elements.OrderBy(element => element.ComputeAverageSize())])
            Climb(element, checkTooBig: true);
        foreach (var element in _toDoLaterElements.ToList())
            Climb(element, checkTooBig: false);
    }

    private void Climb(GeneratedElement element, bool checkTooBig)
    {
        if (_visitedElements.Contains(element) || element.IsInvisiblePrefab)
            return;
        var current = element;
        for (var step = 0; step < MaxClimbSteps; step++)
        {
            var branchSize = BranchSize(current);
            if (checkTooBig && branchSize > _minSize && branchSize > TooBigShare * _modelSize)
            {
                if (!_toDoLaterElements.Contains(current))
                    _toDoLaterElements.Add(current);
                return;
            }
            var parent = VisibleParent(current);
            if (branchSize > _minSize || parent is null)
            {
                MakeGroup(current);
                return;
            }
            current = parent;
        }
        Log.Error("Break Infinity loop");
    }

    // A holder is no piece of its own: the climb goes on above it, and a branch whose holders lead to no visible
    // element is a top.
    private static GeneratedElement? VisibleParent(GeneratedElement element)
    {
        var parent = element.IsATopParent() ? null : element.GetParentElement();
        for (var step = 0; parent is { IsInvisiblePrefab: true } && step < MaxClimbSteps; step++)
            parent = parent.IsATopParent() ? null : parent.GetParentElement();
        return parent;
    }

    private float BranchSize(GeneratedElement element)
    {
        if (_branchSizes.TryGetValue(element, out var known))
            return known;
        var measured = ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(element, out var size, out _)
            ? Vector3Helpers.ComputeAverage(size)
            : 0;
        _branchSizes[element] = measured;
        return measured;
    }

    private void MakeGroup(GeneratedElement top)
    {
        if (
            !GeneratedElementsManager.Instance.GetSelfAndAllSubElements(
                out var branch,
                top.Id,
                andCheckElementIsActive: false
            )
        )
        {
            Log.Error("Failed to get elements list");
            return;
        }
        ElementsPuzzleGroup group = new();
        foreach (var element in branch.Prepend(top))
            if (!element.IsInvisiblePrefab && _visitedElements.Add(element))
                group.Add(element);
        if (group.Count > 0)
            _groups.Add(group);
    }
}
