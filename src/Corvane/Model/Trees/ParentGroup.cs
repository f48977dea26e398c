namespace Corvane.Model.Trees;

/// <summary>An element's links to its parents and children in both trees, and all that follows from changing them.</summary>
/// <remarks>
/// The links themselves are kept in the element, one object fewer for each element that a load makes: this only
/// stands for the element, so a copy of it works on the same links.
/// </remarks>
public readonly partial struct ParentGroup(GeneratedElement element)
{
    private const int MaxRemovalSubLevel = 5;

    /// <summary>While on, a change of parent leaves the element's rigid body alone.</summary>
    public static bool SkipKinematic { get; set; }

    /// <summary>Setting it leaves the children lists and the scene alone.</summary>
    public int ParentId
    {
        get => element.treeParentId;
        set => element.SetParentId(value, false);
    }

    public int ReactionParentId
    {
        get => element.reactionTreeParentId;
        set => element.reactionTreeParentId = value;
    }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    private bool InReactionTree => !IsTypeParentCurrently();

    public void SetParentId_OrReaction(int value)
    {
        if (GeneratedElement.InReactionTree)
            ReactionParentId = value;
        else
            ParentId = value;
    }

    public void SetParentingType(ParentingType type) => element.parentingType = type;

    public bool IsTypeParentCurrently() =>
        element.parentingType == ParentingType.Parent
        || (element.parentingType == ParentingType.ParentOrReaction && !GeneratedElement.InReactionTree);

    public int GetParentId() => InReactionTree ? ReactionParentId : ParentId;

    /// <summary>Hangs the element under another parent, or under none for 0. Nothing moves.</summary>
    /// <param name="justSetParent">Changes only the ids and the lists, and leaves the scene to the caller.</param>
    /// <param name="onlyUpdateTransform">Leaves the ids and the lists, which the caller has set.</param>
    public bool UpdateParentElement(
        int parentId,
        int subLevel = 0,
        bool justSetParent = false,
        bool onlyUpdateTransform = false,
        bool isParentOrReaction = false
    )
    {
        element.parentingType = isParentOrReaction ? ParentingType.ParentOrReaction : ParentingType.Parent;
        if (FindObjection(parentId) is { } objection)
        {
            Log.Error(objection);
            return false;
        }

        var previousParentId = GetParentId();
        if (!justSetParent)
            HandleCaseOfParentIsAChild(parentId);
        if (!onlyUpdateTransform)
            UpdateChildrenListAndParentId(parentId);
        if (justSetParent)
            return true;
        if (!UpdateParentTransformBasedOnType(subLevel))
            return false;

        if (ToolModeTester.Instance.IsInSetParentElementMode())
            ParentingLineColorsGenerator.GenerateParentingLineColors();
        return InReactionTree || UpdateModels(previousParentId, parentId);
    }

    public bool ResetParentElement(
        int subLevel = 0,
        bool onlyUpdateTransform = false,
        bool parentingOrReaction = false
    ) => UpdateParentElement(0, subLevel, false, onlyUpdateTransform, parentingOrReaction);

    /// <summary>Frees the element's model from whatever it hangs on, as a step that can be undone.</summary>
    public void DisconnectModel()
    {
        if (!element.GetTopParentElement(true, out var top))
            return;
        element.parentingType = ParentingType.Parent;
        ParentElementCommandFactory.Instance.CreateSetParentElementCommand(top, top.ParentId, 0);
    }

    /// <summary>Hands all the element's children to another parent.</summary>
    public void UpdateChildrenParentElement(int selectedParentId) => HandChildrenTo(selectedParentId, false);

    public void UpdateChildrenParentElement_OrReaction(int selectedParentId) =>
        HandChildrenTo(selectedParentId, GeneratedElement.InReactionTree);

    public void UpdateChildrenParentElement_Reaction(int selectedParentId) => HandChildrenTo(selectedParentId, true);

    /// <summary>Hangs the pose object under the parent's, keeping its place in the world.</summary>
    public bool UpdateParentTransformAndResetFromCurrentTransform(int subLevel = 0)
    {
        if (element.GameObject1.Exists())
        {
            element.GameObject1.Transform.SetParent(Registry.GetParentTransform(ParentId));
            ResetFromTransform();
            return true;
        }

        Log.Error(
            $"e.GameObject1 is null. In UpdateParentTransformAndResetFromCurrentTransform. ElementId: {element.id} subLevel: {subLevel}"
        );
        if (subLevel < MaxRemovalSubLevel)
            element.SetElementAsRemovedDisconnectChildren(true, subLevel + 1);
        else
            Log.Error("Max sub level reached");
        return false;
    }

    public bool UpdateParentTransformBasedOnType(int subLevel = 0) =>
        InReactionTree || UpdateParentTransformAndResetFromCurrentTransform(subLevel);

    /// <summary>Makes room for hanging the element under one of its own descendants, which takes over its children.</summary>
    public void HandleCaseOfParentIsAChild(int selectedParentId)
    {
        var reactionTree = InReactionTree;
        var isBelow = reactionTree
            ? Registry.IsChildOrGrandChildOtherElement_Reaction(selectedParentId, element.id)
            : Registry.IsChildOrGrandChildOtherElement(selectedParentId, element.id);
        if (!isBelow)
            return;

        // The chain between the two would close into a ring, so its oldest element first becomes the new top.
        var newParent = Registry.Elements[selectedParentId];
        var id = element.id;
        var chain = newParent.Ancestors(reactionTree).TakeWhile(ancestor => ancestor.id != id).Prepend(newParent);
        (chain.MinBy(Registry.Elements.RankOf) ?? newParent).ParentGroup.Detach(reactionTree);
        HandChildrenTo(selectedParentId, reactionTree);
    }

    public void UpdateChildrenListAndParentId(int parentId) => Link(parentId, InReactionTree);

    /// <summary>Reads the stored positions and angles back from the scene.</summary>
    public void ResetFromTransform()
    {
        GEPositionHelpers.ResetPositionsAndShiftFromTransforms(element);
        element.ResetAngleFromTransform();
    }

    /// <summary>Weighs the element's model again, and the one that it has left.</summary>
    public static void UpdateMass(GeneratedElement element, int parentId)
    {
        KinematicHelpers.UpdateMass(element, true);
        KinematicHelpers.UpdateElementMass(parentId);
    }

    /// <summary>Makes the element a trunk element, whatever its state.</summary>
    internal void Detach(bool reactionTree) => MoveUnder(0, reactionTree);

    private string? FindObjection(int parentId)
    {
        if (!Registry.ExistElement(element.id, true, acceptIsGettedRemoved: true))
            return $"Unexpected _e.Id does not exist: {element.id}";
        if (parentId == element.id)
            return $"Unexpected assign Self as parent Id. {parentId}";
        if (parentId != 0 && !Registry.ExistElement(parentId, true))
            return $"Error during UpdateParentElement: Element {parentId} does not exist, so it cannot be used as a parent.";
        return null;
    }

    private bool UpdateModels(int previousParentId, int parentId)
    {
        if (!SkipKinematic)
            KinematicHelpers.AddOrRemoveRigidBody(element);
        var deferred = ElementBatch.DeferModelUpdate(element);
        if (!deferred && !NavMeshObstaclesManager.Instance.RemoveNavMeshObstacleOnTopElementAndAllSubElements(element))
            return false;

        ElementsHighlighter.HandleElementParentHighlighting(previousParentId, parentId);
        element.UpdateShadowsOfElementAndAllSubElements();
        if (!deferred)
            UpdateMass(element, previousParentId);
        else if (Registry.GetElementWithoutError(previousParentId) is { } previousParent)
            ElementBatch.DeferModelUpdate(previousParent);
        return true;
    }

    private void HandChildrenTo(int parentId, bool reactionTree)
    {
        var children = reactionTree ? DirectChildren_Reaction : DirectChildren;
        foreach (var child in children.GetActive().Where(child => child.id != parentId))
            child.ParentGroup.MoveUnder(parentId, reactionTree);

        if (reactionTree)
            Registry.ComputeReactionLevels();
        else if (Registry.GetElementWithoutError(parentId) is { } parent)
            Registry.ExecuteOnSelfAndAllSubElements(
                Registry.ReplaceByTopElement(parent).id,
                each => each.ComputeLevel(false)
            );
        else
            Registry.ComputeParentingLevels();
    }

    private void MoveUnder(int parentId, bool reactionTree)
    {
        Link(parentId, reactionTree);
        if (!reactionTree)
            UpdateParentTransformAndResetFromCurrentTransform();
    }

    // The lists come first, because leaving one needs the old id.
    private void Link(int parentId, bool reactionTree)
    {
        if (reactionTree)
        {
            UpdateChildrenLists_Reaction(parentId);
            ReactionParentId = parentId;
        }
        else
        {
            UpdateChildrenLists(parentId);
            ParentId = parentId;
        }
    }
}
