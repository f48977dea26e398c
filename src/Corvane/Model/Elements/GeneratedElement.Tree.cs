using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Elements;

// The element's place in the parent tree and in the reaction tree of the dominos game.
public sealed partial class GeneratedElement
{
    private static ErrorOnce levelLimitError;

    // The links that ParentGroup stands for. They live in the element rather than in an object of their own, one
    // object fewer for each element that a load makes; besides the element's own parent ids, only ParentGroup reads
    // and writes them.
    internal int treeParentId,
        reactionTreeParentId;
    internal ParentingType parentingType;

    // Most elements never have a child, so until their first in the parent tree they share one empty list instead of
    // each making its own.
    internal ChildList? treeChildren,
        reactionTreeChildren;

    /// <summary>0 for a trunk element. Setting it leaves the children lists and the scene alone.</summary>
    public int ParentId
    {
        get => treeParentId;
        set => SetParentId(value, id != 0);
    }

    /// <summary>0 or -1 when nothing sets this element off.</summary>
    public int ReactionParentId
    {
        get => reactionTreeParentId;
        set => reactionTreeParentId = value;
    }
    public int ParentId_OrReactionId => InReactionTree ? ReactionParentId : ParentId;
    public int Level { get; set; }
    public int ReactionLevel { get; set; }
    public int Level_OrReaction => InReactionTree ? ReactionLevel : Level;
    public bool IsOnLonguestBranch
    {
        get => Has(States.OnLonguestBranch);
        set => Mark(States.OnLonguestBranch, value);
    }

    /// <summary>The top parent found by the last search; forgotten when this element's own parent changes.</summary>
    public GeneratedElement? CachedTopElement { get; set; }

    /// <summary>The top parent as it was when a rotation started.</summary>
    public GeneratedElement? TopParent { get; set; }

    /// <summary>Whether the members named "OrReaction" work on the reaction tree now.</summary>
    internal static bool InReactionTree => ParentingManager.Instance.IsParentReaction;

    private ChildList Children => ParentGroup.DirectChildren;

    public void StoreCachedTopElement(GeneratedElement? top) => CachedTopElement = top;

    public void SetIsOnLonguestBranch(bool isOn) => IsOnLonguestBranch = isOn;

    public void SetSelfAsTopParent() => TopParent = this;

    public void LogChildren() => ParentGroup.LogChildren();

    public void SetParentId(int parentId, bool computeLevel)
    {
        treeParentId = parentId;
        CachedTopElement = null;
        if (computeLevel)
            ComputeLevel(false);
    }

    public void SetParentId_OrReaction(int value) => ParentGroup.SetParentId_OrReaction(value);

    public void ResetParent(bool updateParentChildrenList)
    {
        if (updateParentChildrenList)
            UpdateParentChildrenList();
        ParentId = 0;
    }

    public void ResetParent_OrReaction(bool updateParentChildrenList)
    {
        if (updateParentChildrenList)
            UpdateParentChildrenList();
        if (InReactionTree)
            ReactionParentId = 0;
        else
            ParentId = 0;
    }

    /// <summary>Takes the element out of its parent's list of children.</summary>
    public void UpdateParentChildrenList()
    {
        if (InReactionTree)
            ParentGroup.RemoveElementFromHisParentChildrenList_Reaction();
        else
            ParentGroup.RemoveElementFromHisParentChildrenList();
    }

    public bool IsATrunkElement() => ParentId == 0;

    public bool IsATopParent() => IsATrunkElement();

    public bool HasAParent() => ParentId != 0;

    public bool IsAChildElement() => HasAParent();

    public bool IsAReactionTrunkElement() => ReactionParentId is 0 or -1;

    public bool HasAParent_Reaction() => !IsAReactionTrunkElement();

    public bool IsATrunkElement_OrFromReactionId() => ParentIdIn(InReactionTree) == 0;

    public bool HasAParent_OrFromReaction() => !IsATrunkElement_OrFromReactionId();

    /// <summary>The parent's id in one of the two trees; 0 for none in either.</summary>
    internal int ParentIdIn(bool reactionTree) =>
        !reactionTree ? ParentId
        : IsAReactionTrunkElement() ? 0
        : ReactionParentId;

    /// <summary>
    /// Stores and gives the depth in one of the trees. Levels stay frozen while a reaction runs, but for a reset's
    /// reload, which brings every domino back.
    /// </summary>
    public int ComputeLevel(bool isReaction)
    {
        if (ToolModeTester.Instance.IsInReactionMode() && !DominosReactionsStarter.Instance.IsBringingTheChainBack)
            return isReaction ? ReactionLevel : Level;
        if (isRemoved || id is 0 or -1)
            return 0;
        return isReaction ? ReactionLevel = ComputeLevelInner(true) : Level = ComputeLevelInner(false);
    }

    public int ComputeLevel_OrReaction() => ComputeLevel(InReactionTree);

    public void IncrementReactionLevel() => ReactionLevel++;

    public void DecrementReactionLevel() => ReactionLevel--;

    public void SetReactionLevel(int value) => ReactionLevel = value;

    public void SetReactionLevelBasedOnParent()
    {
        if (GetReactionParentElement() is { } parent)
            ReactionLevel = parent.ReactionLevel + 1;
    }

    public GeneratedElement? GetParentElement() => HasAParent() ? Registry.GetParentElement(this) : null;

    public GeneratedElement? GetReactionParentElement() => Registry.GetReactionParentElement(this);

    public GeneratedElement? GetParentElement_OrReaction() =>
        HasAParent_OrFromReaction() ? Registry.GetParentElement_OrReaction(this) : null;

    public bool GetTopParentElement(
        bool stopAtTopCategories,
        [NotNullWhen(true)] out GeneratedElement? topElement,
        bool logWarningIfNotFound = true,
        bool stopAtBigElement = false,
        bool stopWhenAnySpecificCategory = false
    ) =>
        Registry.GetTopTrunkParentElement(
            id,
            out topElement,
            stopAtTopCategories,
            logWarningIfNotFound,
            false,
            stopAtBigElement,
            stopWhenAnySpecificCategory
        );

    public List<GeneratedElement> GetActiveChildren() => Children.GetActive();

    public bool HasChildren() => Children.FirstActive is not null;

    public GeneratedElement? GetFirstChild()
    {
        var child = Children.FirstActive;
        if (child is null)
            Log.Error($"Unexpected no elements for {id}");
        return child;
    }

    /// <summary>The parents from the nearest up to the trunk. Ends at a missing parent, and is bounded in case of a loop.</summary>
    public IEnumerable<GeneratedElement> Ancestors(bool reactionTree = false)
    {
        var current = this;
        for (var step = 0; step < Constants.MaxTreeHierarchySubLevelsNumber; step++)
        {
            if (!Registry.Elements.TryGetValue(current.ParentIdIn(reactionTree), out current))
                yield break;
            yield return current;
        }
    }

    public bool IsAnyParent(
        Func<GeneratedElement, bool> predicate,
        [NotNullWhen(true)] out GeneratedElement? foundParentElement
    ) => (foundParentElement = HasAParent() ? Ancestors().FirstOrDefault(predicate) : null) is not null;

    public bool AnyParentIsSelected() => IsAnyParent(parent => parent.isSelected, out _);

    public bool IsElementOrAnyOfHisParents(
        Func<GeneratedElement, bool> predicate,
        [NotNullWhen(true)] out GeneratedElement? foundElement
    )
    {
        foundElement = this;
        return predicate(this) || IsAnyParent(predicate, out foundElement);
    }

    public bool HasForParentHimself(IReadOnlyDictionary<int, GeneratedElement> elements, bool isParentOrReaction) =>
        Registry.HasElementThatParentWithDictionary(elements, id, id, [], isParentOrReaction);

    public bool IsSearchedElementOrIsAboveSearchElementInParentHierarchy_OrFromReactionId(int searchedElementId)
    {
        if (Registry.GetElementWithoutError(searchedElementId) is not { } current)
        {
            Log.Error($"Unexpected element does not exist. elementId: {searchedElementId}");
            return false;
        }

        for (var step = 0; step < Constants.MaxTreeHierarchySubLevelsNumber; step++)
        {
            if (current.id == id && current.IsActive)
                return true;
            if (current.isRemoved || current.IsATrunkElement_OrFromReactionId())
                return false;
            if (Registry.GetElementWithoutError(current.ParentId_OrReactionId) is not { } parent)
            {
                Log.Error(
                    $"Unexpected element does not exist. currentElement.ParentIdOrReactionParentId: {current.ParentId_OrReactionId}"
                );
                return false;
            }
            current = parent;
        }

        Log.Error($"Did not find {searchedElementId} after {Constants.MaxTreeHierarchySubLevelsNumber} iterations");
        Log.Info($"Break tree loop. treeNotChanged: {Registry.BreakTreeLoops(true)}");
        return false;
    }

    private int ComputeLevelInner(bool isParentReaction)
    {
        if (!Registry.ExistElement(id, true))
            return 0;

        var current = this;
        for (var depth = 0; depth < Constants.MaxTreeHierarchySubLevelsNumber; depth++)
        {
            var parentId = current.ParentIdIn(isParentReaction);
            if (parentId == 0)
                return depth;
            if (!Registry.Elements.TryGetValue(parentId, out var parent))
            {
                var links =
                    $"currentElement: {current.id} ParentId: {current.ParentId} ReactionParentId: {current.ReactionParentId}";
                Log.Error(
                    parentId == -1
                        ? $"Unexpected parent id is not defined.{links}"
                        : $"Parent not found for {links} isParentReaction: {isParentReaction}"
                );
                return depth;
            }
            current = parent;
        }

        levelLimitError.Report(
            $"Max recurrence reached {Constants.MaxTreeHierarchySubLevelsNumber} for search parent of element: {id}"
                + $" isParentReaction: {isParentReaction} ReactionParentId: {ReactionParentId}"
        );
        return Constants.MaxTreeHierarchySubLevelsNumber;
    }
}
