namespace Corvane.Model.Trees;

// The element's lists of children in both trees, and the lists of trunk elements. The element keeps its lists with its
// links to its parents, rather than in an object of their own.
public readonly partial struct ParentGroup
{
    /// <summary>May also hold elements that have since got a parent, until <see cref="RecomputeTrunkElements"/>.</summary>
    public static Dictionary<int, GeneratedElement> TrunkElementsDic => field ??= [];
    public static ChildList TrunkElements_Reaction => field ??= [];

    public ChildList DirectChildren => element.treeChildren ?? ChildList.None;
    public ChildList DirectChildren_Reaction => element.reactionTreeChildren ??= [];
    public bool IsUsingReactionParents => GamesManager.Instance.IsDominoGame;

    public static void RecomputeTrunkElements()
    {
        TrunkElementsDic.Clear();
        foreach (var trunk in Registry.GetAllActiveTrunkElements())
            TrunkElementsDic[trunk.id] = trunk;
        TrunkElements_Reaction.Clear();
        foreach (var trunk in Registry.GetAllActiveTrunkReactionId())
            TrunkElements_Reaction.Add(trunk);
    }

    /// <summary>Enters a new element in the lists of its parents.</summary>
    public void AddChildInHisParentChildrenListAndReaction()
    {
        AddChildInHisParentChildrenList();
        if (IsUsingReactionParents)
            AddChildInHisParentChildrenList_Reaction();
    }

    public void AddChildInHisParentChildrenList() => AddElementInTheParentChildrenList(element.ParentId);

    public void AddChildInHisParentChildrenList_Reaction() =>
        AddElementInTheParentChildrenList_Reaction(element.ParentIdIn(reactionTree: true));

    /// <summary>Moves the element to another parent's list. Call it before the parent id changes.</summary>
    public void UpdateChildrenLists(int newParentId)
    {
        if (element.HasAParent())
            RemoveElementFromHisParentChildrenList();
        AddElementInTheParentChildrenList(newParentId);
    }

    public void UpdateChildrenLists_Reaction(int newReactionParentId)
    {
        if (element.HasAParent_Reaction())
            RemoveElementFromHisParentChildrenList_Reaction();
        AddElementInTheParentChildrenList_Reaction(newReactionParentId);
    }

    public void UpdateChildrenLists_OrReaction(int newParentId)
    {
        if (GeneratedElement.InReactionTree)
            UpdateChildrenLists_Reaction(newParentId);
        else
            UpdateChildrenLists(newParentId);
    }

    public void RemoveElementFromHisParentChildrenList()
    {
        if (element.IsATrunkElement())
            RemoveFromTrunkChildren();
        else
            Of(element.ParentId)?.RemoveChildFromList(element);
    }

    public void RemoveElementFromHisParentChildrenList_Reaction()
    {
        if (element.IsAReactionTrunkElement())
            RemoveFromTrunkChildren_Reaction();
        else
            Of(element.ReactionParentId)?.RemoveChildFromList_Reaction(element);
    }

    public void AddElementInTheParentChildrenList(int parentId)
    {
        if (parentId == 0)
            AddElementInTrunkChildren();
        else
            Of(parentId)?.AddChildInList(element);
    }

    public void AddElementInTheParentChildrenList_Reaction(int reactionParentId)
    {
        if (reactionParentId is 0 or -1)
            AddElementInTrunkChildren_Reaction();
        else if (Registry.ExistElement(reactionParentId, false))
            AddChild(reactionParentId);
        // A file may list a domino before the one that sets it off. A world comes one tree a frame, the nearest
        // first, so there the one that sets it off may come frames later: the retry waits behind the trees to come.
        // A preview may be gone by then, with that one.
        else
        {
            var child = element;
            ExecutorMB.Instance.ExecuteOnNextFrame(
                () =>
                {
                    if (!child.IsRemoved)
                        child.ParentGroup.AddChild(reactionParentId);
                },
                shouldEnqueue: DataLoader.Instance.IsGeneratingWorld
            );
        }
    }

    public void AddChild(int reactionParentId)
    {
        if (Registry.GetElementWithoutError(reactionParentId) is { } parent)
            parent.ParentGroup.AddChildInList_Reaction(element);
        else
            Log.Error($"Unexpected element does not exit: {reactionParentId}");
    }

    public void AddElementInTrunkChildren()
    {
        if (element.id == 0)
            Log.Error("Unexpected trying to add trunk to trunk children");
        else
            TrunkElementsDic[element.id] = element;
    }

    public void AddElementInTrunkChildren_Reaction()
    {
        if (element.id == 0)
            Log.Error("Unexpected trying to add trunk to trunk reaction children");
        else
            TrunkElements_Reaction.Add(element);
    }

    public void AddChildInList(GeneratedElement child) => Add(element.treeChildren ??= [], child);

    /// <summary>Makes room for that many more children, who are about to be added.</summary>
    internal void ExpectChildren(int count) => (element.treeChildren ??= []).MakeRoomFor(count);

    public void AddChildInList_Reaction(GeneratedElement child) => Add(DirectChildren_Reaction, child);

    public void RemoveFromTrunkChildren() => TrunkElementsDic.Remove(element.id);

    public void RemoveFromTrunkChildren_Reaction() => TrunkElements_Reaction.Remove(element);

    public void RemoveChildFromList(GeneratedElement child) => DirectChildren.Remove(child);

    public void RemoveChildFromList_Reaction(GeneratedElement child) => DirectChildren_Reaction.Remove(child);

    public void LogChildren() => Log.Info($"Element Id: {element.id} DirectChildren: {DirectChildren.Count}");

    public static void DisplayTrunkElements()
    {
        Log.Info($"nb TrunkElements: {TrunkElementsDic.Count}");
        foreach (var trunk in TrunkElementsDic.Values)
            Log.Info($"trunkElement {trunk}");
    }

    private static ParentGroup? Of(int id) => Registry.Elements.GetValueOrDefault(id)?.ParentGroup;

    private void Add(ChildList children, GeneratedElement child)
    {
        if (child.id == element.id)
            Log.Error($"Should never add current element has it's child. element: {element.id}");
        else
            children.Add(child);
    }
}
