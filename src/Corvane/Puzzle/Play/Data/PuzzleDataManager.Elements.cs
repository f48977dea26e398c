/*
 * Turns a loaded creation into the level's data in three linked shapes: guide elements, the pieces
 * copied from them, and the groups in which they are placed. InitPuzzleGuideElements must run
 * first, because piece creation and the id lists depend on what it stores, while grouping reads
 * the creation itself. Guides and pieces point at each other through DuplicatedElement and
 * RelatedGuideElement, so a group of guides also leads to its pieces. The current target index
 * selects a group, and the visibility methods show that group alone. Other methods walk these
 * lists with callbacks, or put colours back after they were changed.
 */
namespace Corvane.Puzzle.Play.Data;

/// <summary>A callback on one element of a list, numbered as the list's walk says.</summary>
public delegate void GeneratedElementDelegate(int index, GeneratedElement element);

// The guide elements of the level, their pieces, and the groups that cut them into what the player places.
public sealed partial class PuzzleDataManager
{
    public delegate void GroupDelegate(ElementsPuzzleGroup group);

    /// <summary>
    /// Order matters: _currentTargetIndex is a position in this list. Null means that no grouping
    /// was made, and progress is then counted by single pieces.
    /// </summary>
    private List<ElementsPuzzleGroup>? _groups;
    private Dictionary<GeneratedElement, ElementsPuzzleGroup>? _elementsToGroupAssociations;
    private int _currentTargetIndex;
    /// <summary>
    /// The list whose colours were noted, together with those colours in the same order. The list
    /// reference tells whether the note belongs to the model in hand.
    /// </summary>
    private (List<GeneratedElement> Elements, Color[] Colors)? _colorsBeforeFusing;

    public int NbElements { get; set; }
    public int NbElementsWithoutInvisible { get; set; }
    public List<int>? GuideElementsIdsListWithoutInvisible { get; set; }
    public List<int>? GuideElementsIdsList { get; set; }

    /// <summary>The visible elements of the model as it was loaded.</summary>
    public List<GeneratedElement>? PuzzleGuideElements { get; set; }

    /// <summary>Id of the first visible guide element, or -1; the selection sets it ahead of a load.</summary>
    public int PuzzleFirstGuideElementId { get; set; } = -1;

    /// <summary>The pieces, each a copy of a guide element.</summary>
    public List<GeneratedElement>? PuzzleRealElements { get; set; }
    public List<int>? RealElementsIdsList { get; set; }

    /// <summary>The pieces' objects in the order they drop into the box.</summary>
    public SceneObject[]? PuzzlePiecesGOs { get; set; }

    public int CurrentTargetIndex
    {
        get => _currentTargetIndex;
        set => _currentTargetIndex = value;
    }

    /// <summary>The running game's creation, as loaded.</summary>
    public List<GeneratedElement>? Elements => GamesManager.Instance.Game.Elements;

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    /// <summary>
    /// The two visible lists are built from one filtered list, so position i in both means the same
    /// element, while GuideElementsIdsList also holds the invisible ones. When no creation is
    /// loaded it returns false and leaves the earlier lists as they were.
    /// </summary>
    public bool InitPuzzleGuideElements()
    {
        if (Elements is not { } elements)
        {
            Log.Error("Unexpected Elements is null");
            return false;
        }
        GuideElementsIdsList = [.. elements.Select(element => element.Id)];
        PuzzleGuideElements = elements.FindAll(element => !element.IsInvisiblePrefab);
        GuideElementsIdsListWithoutInvisible = [.. PuzzleGuideElements.Select(element => element.Id)];
        PuzzleFirstGuideElementId = PuzzleGuideElements is [var first, ..] ? first.Id : -1;
        return true;
    }

    /// <summary>
    /// Counts what InitPuzzleGuideElements stored, so it has to run after it; without that list the
    /// number becomes 0.
    /// </summary>
    public void SetNbElementsWithoutInvisible()
    {
        if (GuideElementsIdsListWithoutInvisible is null)
            Log.Error("Unexpected null GuideElementsIdsListWithoutInvisible");
        NbElementsWithoutInvisible = GuideElementsIdsListWithoutInvisible?.Count ?? 0;
    }

    /// <summary>Makes a piece of every guide element, parents before their children.</summary>
    public void CreatePiecesByDuplicatingElements()
    {
        RealElementsIdsList = [];
        PuzzleRealElements = [];
        if (PuzzleGuideElements is null)
        {
            Log.Error("Unexpected null PuzzleGuideElements");
            return;
        }
        // Levels are computed for all the guides before sorting, since the order below depends on
        // them.
        foreach (var guide in PuzzleGuideElements)
            guide.ComputeLevel(false);
        GeneratedElement? firstElement = null;
        // A child's parent is looked up through the parent's DuplicatedElement, which exists only
        // once the parent has been copied. The sort is stable, so guides of one level keep the
        // model's order.
        foreach (var guide in PuzzleGuideElements.OrderBy(element => element.Level).ToList())
            DuplicateGuideElement(guide, ref firstElement);
    }

    /// <summary>
    /// Both lists must exist before the call, as CreatePiecesByDuplicatingElements ensures. A guide
    /// that can't be cloned or instantiated is skipped: it gets no link and enters neither list,
    /// and firstElement stays as it was for the next guide to fill.
    /// </summary>
    public void DuplicateGuideElement(GeneratedElement puzzleGuideElement, ref GeneratedElement? firstElement)
    {
        if (GeneratedElements.CloneExceptGameObject(puzzleGuideElement) is not { } piece)
            return;
        // The clone needs an id of its own before it is instantiated, so that piece and guide can
        // be told apart by id.
        piece.id = MaxElementIdManager.Instance.GetIncreasedMaxCurrentId();
        if (
            !DataLoadInstantiator.Instance.InstantiateGeneratedElement(
                piece,
                positionFromLocalPosition: false,
                isFake: false,
                isDuplication: true,
                mayNeedCollider: true
            )
        )
            return;
        // The parent is worked out while firstElement is still unset for the first piece, so that
        // piece can't be made its own parent.
        piece.ParentGroup.UpdateParentElement(ComputeDuplicatedElementParentId(puzzleGuideElement, firstElement));
        piece.ResetIsDone();
        piece.RelatedGuideElement = puzzleGuideElement;
        puzzleGuideElement.DuplicatedElement = piece;
        RealElementsIdsList!.Add(piece.Id);
        PuzzleRealElements!.Add(piece);
        // Only the first piece that succeeds is kept, whatever its kind; it is the fallback parent
        // for those that follow.
        firstElement ??= piece;
    }

    /// <summary>
    /// The first trunk piece stands alone and the later ones hang under it; a part right under a trunk stands alone, so
    /// that each can be dragged by itself; deeper parts keep the model's structure.
    /// </summary>
    public int ComputeDuplicatedElementParentId(GeneratedElement element, GeneratedElement? firstElement)
    {
        // With a first trunk piece of id 101, that piece itself gets 0 because firstElement is
        // still null, and a second trunk element gets 101. A leaf directly under either trunk gets
        // 0, and a part under that leaf gets the id of the leaf's piece.
        if (element.IsATrunkElement())
            return GetFirstElementOfTrunk(firstElement);
        if (element.GetParentElement() is not { } parent)
        {
            Log.Error("Unexpected null parentElement ");
            return GetFirstElementOfTrunk(firstElement);
        }
        if (parent.IsATrunkElement())
            return 0;
        if (parent.DuplicatedElement is { } parentPiece)
            return parentPiece.Id;
        // Reached when the parent was not copied, for instance because its instantiation failed.
        // The piece then hangs under the first piece instead of being lost.
        Log.Warning($"parentDuplicatedElement is null for parentId: {parent.Id}");
        return GetFirstElementOfTrunk(firstElement);
    }

    /// <summary>
    /// Id 0 stands for no parent, which is what the first piece gets.
    /// </summary>
    public int GetFirstElementOfTrunk(GeneratedElement? firstElement) => firstElement?.Id ?? 0;

    /// <summary>Cuts the model shown on the selection screen into the pieces the player will place.</summary>
    public void ComputeGroupedElements()
    {
        _testData ??= TestDataMB.Instance;
        // The colour game groups by colour and closeness, and its creative mode groups as at the
        // hardest difficulty whatever the player chose. The other games use the nearby grouper
        // with the chosen difficulty.
        IPuzzleGrouper grouper = GamesManager.Instance.IsColorGame
            ? new SameColorNearbyElementsGrouper(
                IsInCreativeMode ? PuzzleDifficulty.Hardest : PuzzleDifficulty,
                TestData.MinElementsBeforeStartGrouping
            )
            : new PuzzleNearbyElementsGrouper(PuzzleDifficulty);
        if (Elements is not { } elements)
        {
            Log.Error("Unexpected null Elements");
            return;
        }
        // Invisible elements are left out of every set, so looking up the group of one finds
        // nothing.
        var sets = grouper.GroupElements(elements.FindAll(element => !element.IsInvisiblePrefab));
        // The order of the sets becomes the order of the targets, so reordering has to come before
        // the groups are stored. The orderer also receives the full list, invisible elements
        // included.
        if (GamesManager.Instance.IsConstructionPuzzleGame)
            sets = PuzzleOrderer.CreateOrdererPuzzle(sets, elements);
        GenerateGroupsData(sets);
    }

    /// <summary>
    /// Replaces the groups of any earlier call. Null clears list and dictionary together, so
    /// GetGroup by index then logs an error and returns null.
    /// </summary>
    public void GenerateGroupsData(List<ElementsPuzzleGroup>? sets)
    {
        if (sets is null)
        {
            (_groups, _elementsToGroupAssociations) = (null, null);
            return;
        }
        (_groups, _elementsToGroupAssociations) = ([], []);
        foreach (var set in sets)
            GenerateAndAddGroupData(set);
    }

    public void GenerateAndAddGroupData(ElementsPuzzleGroup? set)
    {
        if (set is not { Count: > 0 })
        {
            Log.Error("Unexpected no elements");
            return;
        }
        // Elements are copied into a new group, so a later MergeGroupInto changes this group and
        // not the set that the grouper returned.
        ElementsPuzzleGroup group = new();
        foreach (var element in set.Elements)
        {
            group.Add(element);
            _elementsToGroupAssociations![element] = group;
        }
        _groups!.Add(group);
    }

    public bool AnyGroups() => _groups is { Count: > 0 };

    /// <summary>One group's elements join another, after its own, and the group itself goes.</summary>
    public void MergeGroupInto(ElementsPuzzleGroup group, ElementsPuzzleGroup into)
    {
        // Merging a group into itself must stop here, or the group would be removed from the list.
        // A group that is not in the list changes nothing. Removal shifts later positions: merging
        // A into C in [A, B, C] leaves [B, C], with C now at 1, and _currentTargetIndex is not
        // adjusted.
        if (_groups is null || group == into || !_groups.Remove(group))
            return;
        foreach (var element in group.Elements)
        {
            into.Add(element);
            _elementsToGroupAssociations?[element] = into;
        }
    }

    public int NbGroups => _groups?.Count ?? 0;

    /// <summary>
    /// This is the live list behind a read-only type, so a later merge shows through it. Without
    /// groups it is empty, never null.
    /// </summary>
    public IReadOnlyList<ElementsPuzzleGroup> Groups => _groups ?? [];

    /// <summary>
    /// Scans the groups in order, so the first one that contains the element wins; null when none
    /// does.
    /// </summary>
    public ElementsPuzzleGroup? GetGroup(GeneratedElement element) =>
        _groups?.FirstOrDefault(group => group.Contains(element));

    /// <summary>
    /// The index counts from 0. An index outside the list is logged and gives null instead of
    /// throwing.
    /// </summary>
    public ElementsPuzzleGroup? GetGroup(int index)
    {
        if (_elementsToGroupAssociations is null)
        {
            Log.Error("Unexpected null groups");
            return null;
        }
        if (_groups is null || index < 0 || index >= _groups.Count)
        {
            Log.Error($"Group not found for index: {index}");
            return null;
        }
        return _groups[index];
    }

    public ElementsPuzzleGroup? GetCurrentGroup() => GetGroup(_currentTargetIndex);

    public GeneratedElement? GetGroupFirstElement(GeneratedElement element)
    {
        if (GetGroup(element) is { } group)
            return group.GetFirstElement();
        Log.Error("Unexpected null group");
        return null;
    }

    /// <summary>0 for a group's root, else the root's id: every other member of a group hangs right under its root.</summary>
    public int GetElementParentIdFromGroup(GeneratedElement element)
    {
        if (!AnyGroups())
            return 0;
        if (GetGroup(element) is not { } group)
        {
            Log.Error("Unexpected null group");
            return 0;
        }
        if (group.GetFirstElement() is not { } first)
        {
            Log.Error("Unexpected null firstElement");
            return 0;
        }
        // In a group with ids 7, 9 and 12, where 7 comes first, element 7 gets 0 while 9 and 12
        // both get 7.
        return first.Id == element.Id ? 0 : first.Id;
    }

    public IEnumerable<GeneratedElement> GetGroupsTopElements() =>
        Groups.Select(group => group.GetFirstElement()).OfType<GeneratedElement>();

    public IReadOnlyList<GeneratedElement>? GetGroupElements(GeneratedElement guide)
    {
        if (GetGroup(guide) is { } group)
            return group.Elements;
        Log.Error($"Unexpected null group for element: {guide.Id}");
        return null;
    }

    /// <summary>
    /// Guides without a piece are dropped, so the result can be shorter than the group. A guide
    /// outside every group gives an empty list and a logged error.
    /// </summary>
    public List<GeneratedElement> GetGroupPieces(GeneratedElement guide) =>
        [.. (GetGroupElements(guide) ?? []).Select(element => element.DuplicatedElement).OfType<GeneratedElement>()];

    /// <summary>The creation's elements but those of the invisible shape.</summary>
    public List<GeneratedElement>? UsedElements() =>
        Elements?.FindAll(element => element.PrefabType != PrefabType.Invisible);

    /// <summary>The number of pieces the player places, and the base of the time for three stars.</summary>
    public int NbGroupsOrElements => AnyGroups() ? NbGroups : UsedElements()?.Count ?? 0;

    /// <summary>
    /// An unknown id is a normal case and gives null; an id that is registered without an element
    /// throws, since the registry then contradicts itself.
    /// </summary>
    public GeneratedElement? GetElement(int id)
    {
        if (!Registry.ExistElement(id))
            return null;
        return Registry.GetElement(id) ?? throw new InvalidOperationException($"Unexpected2 element {id} is null");
    }

    public GeneratedElement? GetRelatedGuideElement(int pieceElementId)
    {
        if (GetElement(pieceElementId) is { } piece)
            return piece.RelatedGuideElement;
        Log.Error($"Unexpected element Not found: {pieceElementId}");
        return null;
    }

    public GeneratedElement? GetCurrentGuideElement()
    {
        if (GuideElementsIdsList is null)
        {
            Log.Error("Unexpected null TargetsElementIdsList");
            return null;
        }
        // These bounds are those of the guide ids, not of the groups. With 10 guide ids and 4
        // groups, index 6 passes here, and GetGroup then logs it and returns null.
        if (_currentTargetIndex >= GuideElementsIdsList.Count)
        {
            Log.Error($"Unexpected out of Range. currentTargetIndex: {_currentTargetIndex}");
            return null;
        }
        if (_currentTargetIndex < 0)
        {
            Log.Error($"Unexpected index Out of Range. currentTargetIndex: {_currentTargetIndex}");
            return null;
        }
        return GetGroup(_currentTargetIndex)?.GetFirstElement();
    }

    /// <summary>Counted from 1, among the visible guide elements.</summary>
    public GeneratedElement? GetTargetElementFromIndex(int index)
    {
        // Index 1 reads ids[0]. This agrees with the numbers that
        // ExecuteOnAllTargetsWithoutInvisible passes as long as every id is still registered.
        if (GuideElementsIdsListWithoutInvisible is { } ids && index >= 1 && index <= ids.Count)
            return GetElement(ids[index - 1]);
        Log.Error($"Unexpected: Index out of Range: {index}");
        return null;
    }

    public bool IsTargetInvisible() => GetCurrentGuideElement() is { PrefabType: PrefabType.Invisible };

    public bool HasTarget() => GuideElementsIdsList is not null;

    /// <summary>
    /// With NbElements at 5 this is true from index 4 on; with 0 it is true at once.
    /// </summary>
    public bool IsLastTarget() => _currentTargetIndex >= NbElements - 1;

    public void NextPiece() => _currentTargetIndex++;

    public void UpdateIndexToNextVisibleIndex() { }

    public GeneratedElement? GetTopElement()
    {
        if (PuzzleRealElements is not [var first, ..])
            return null;
        first.GetTopParentElement(stopAtTopCategories: false, out var top);
        return top;
    }

    public void ExecuteOnAllPiecesWithoutInvisible(GeneratedElementDelegate callback) =>
        ExecuteOnAll(RealElementsIdsList, callback);

    public void ExecuteOnAllTargetsWithoutInvisible(GeneratedElementDelegate callback) =>
        ExecuteOnAll(GuideElementsIdsListWithoutInvisible, callback);

    /// <summary>
    /// Numbers start at 0 here, unlike the two walks above, which start at 1. The list itself is
    /// walked, so the callback must not add or remove guides.
    /// </summary>
    public void ExecuteOnAllGuideElements(GeneratedElementDelegate callback)
    {
        if (PuzzleGuideElements is null)
        {
            Log.Error("Unexpected null PuzzleGuideElements");
            return;
        }
        foreach (var (index, element) in PuzzleGuideElements.Index())
            callback(index, element);
    }

    /// <summary>
    /// Walks the live list: a callback that merges groups changes it and makes the loop throw.
    /// </summary>
    public void ExecuteOnAllGroups(GroupDelegate callback)
    {
        foreach (var group in Groups)
            callback(group);
    }

    public void HideAllTargetedElements()
    {
        foreach (var guide in PuzzleGuideElements ?? [])
            if (guide.GameObject2.Exists())
                guide.GameObject2.SetActive(false);
    }

    /// <summary>
    /// An index outside the groups shows nothing and logs nothing, which lets NextPiece step past
    /// the last group. Elements whose object no longer exists are skipped.
    /// </summary>
    public void ShowCurrentGroupElements()
    {
        if (_groups is not null && _currentTargetIndex >= 0 && _currentTargetIndex < _groups.Count)
            foreach (var element in _groups[_currentTargetIndex].Elements)
                if (element.GameObject2.Exists())
                    element.GameObject2.SetActive(true);
    }

    public void UpdateTargetElementsVisibility()
    {
        // Hiding must come first, since it also covers the current group, which is then shown
        // again.
        HideAllTargetedElements();
        ShowCurrentGroupElements();
    }

    /// <summary>
    /// Puts back the colours that a freshly loaded model had before its first fusing; on its first call for a model it
    /// only notes them. Each load makes a new list of elements.
    /// </summary>
    public void RestoreColorsBeforeFusing(List<GeneratedElement> elements)
    {
        // Lists are compared by reference. The first call with a list notes, say, red and blue and
        // changes nothing; a later call with that same list sets red and blue again. Colours are
        // paired by position, so the list must keep its order in between.
        if (_colorsBeforeFusing is not { } before || before.Elements != elements)
        {
            _colorsBeforeFusing = (elements, [.. elements.Select(element => element.Color)]);
            return;
        }
        foreach (var (element, color) in elements.Zip(before.Colors))
            element.SetColor(color);
    }

    public void StoreNewColors2()
    {
        foreach (var element in Elements ?? [])
            element.StoreNewColor2();
    }

    public void RestoreNewColor2()
    {
        if (Elements is null)
            Log.Error("Unexpected Elements is null");
        foreach (var element in Elements ?? [])
            element.RestoreNewColor2();
    }

    public static void RestoreElements(IEnumerable<GeneratedElement>? elements)
    {
        foreach (var element in elements ?? [])
            element.RestoreOriginalColor0();
    }

    public void RestoreOriginaleColors0() => RestoreElements(Elements);

    public void RestoreRealElements() => RestoreElements(PuzzleRealElements);

    public static void LogRemainingGroups(IEnumerable<ElementsPuzzleGroup> groups)
    {
        foreach (var (index, group) in groups.Index())
        {
            Log.Info($"remainingGroup i: {index} nbElements: {group.Count}");
            foreach (var element in group.Elements)
                Log.Info($"element Id: {element.Id} duplicated element Id: {element.DuplicatedElement?.Id}");
        }
    }

    public void LogTargetsWithoutInvisibles()
    {
        foreach (var (index, id) in (GuideElementsIdsListWithoutInvisible ?? []).Index())
            Log.Info($"TargetsElementIdsListWithoutInvisible i: {index} elementId: {id}");
    }

    /// <summary>
    /// Walks a copy of the ids, so a callback may change the list. Ids without an element are
    /// skipped and use up no number: for 4, 5, 6 with 5 missing, the callback gets 1 for id 4 and 2
    /// for id 6.
    /// </summary>
    private void ExecuteOnAll(List<int>? ids, GeneratedElementDelegate callback)
    {
        if (ids is null)
            return;
        var count = 0;
        foreach (var id in ids.ToList())
            if (GetElement(id) is { } element)
                callback(++count, element);
    }
}
