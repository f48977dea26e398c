namespace Corvane.Model.Elements;

// Deleting only marks an element and hides it, so that undo can bring it back.
public sealed partial class GeneratedElement
{
    /// <summary>Set as a removal starts, and until the element is restored.</summary>
    public bool isGettingRemoved;

    /// <summary>Set as a removal ends, and until the element is restored.</summary>
    public bool isRemoved;

    private static ErrorOnce missingPoseOnRemovalError;
    private static ErrorOnce missingMeshOnRemovalError;

    public bool IsGettingRemoved
    {
        get => isGettingRemoved;
        set => isGettingRemoved = value;
    }
    public bool IsRemoved
    {
        get => isRemoved;
        set => isRemoved = value;
    }

    /// <summary>A preview that is not part of the creation.</summary>
    public bool IsFake
    {
        get => Has(States.Fake);
        set
        {
            Mark(States.Fake, value);
            NoteLookChanged();
        }
    }

    /// <summary>A copy that is still being placed.</summary>
    public bool IsADuplicate
    {
        get => Has(States.ADuplicate);
        set
        {
            Mark(States.ADuplicate, value);
            NoteLookChanged();
        }
    }
    public bool IsHelpElement
    {
        get => Has(States.HelpElement);
        set => Mark(States.HelpElement, value);
    }
    public bool IsUserGuidedElement
    {
        get => Has(States.UserGuidedElement);
        set => Mark(States.UserGuidedElement, value);
    }
    public bool IsNotSavable
    {
        get => Has(States.NotSavable);
        set => Mark(States.NotSavable, value);
    }
    public bool IsSavable => !IsNotSavable;

    /// <summary>Neither removed, nor being removed, nor fake.</summary>
    public bool IsActive => !isRemoved && !isGettingRemoved && !IsFake;

    /// <summary>A figure that lost its last head, and falls until it vanishes with all its parts.</summary>
    public bool IsFallingDead
    {
        get => Has(States.FallingDead);
        set => Mark(States.FallingDead, value);
    }

    /// <summary>Deleted, by itself or with an element above it, though it may still be falling or fading.</summary>
    public bool IsDoomed => isGettingRemoved || Ancestors(false).Any(ancestor => ancestor.isGettingRemoved);

    /// <summary>
    /// Deleted, or a part of a figure that falls dead: either way it goes a moment later, outside the history, so its
    /// links are left as they are until then.
    /// </summary>
    public bool IsGoingAway => IsDoomed || IsFallingDead || Ancestors(false).Any(ancestor => ancestor.IsFallingDead);

    /// <summary>Neither removed, nor a duplicate, nor fake; unlike <see cref="IsActive"/>, still true during a removal.</summary>
    internal bool IsInCreation => !isRemoved && !IsADuplicate && !IsFake;

    public void SetAsNonSavable() => IsNotSavable = true;

    public void ResetNonSavable() => IsNotSavable = false;

    /// <summary>Whether this is an invisible group that the game removed for holding nothing.</summary>
    public bool IsClearedAway
    {
        get => Has(States.ClearedAway);
        private set => Mark(States.ClearedAway, value);
    }

    /// <summary>
    /// Removes an invisible group that holds nothing; a shape that comes back into it brings it back. A chain that went
    /// on from it closes around it, as around a deleted domino; the links as they were are given for undo, none when it
    /// was gone already.
    /// </summary>
    public LinkSnapshot? ClearAway()
    {
        if (isRemoved)
            return null;
        var links = LinkSnapshot.CloseChainAround([this]);
        SetElementAsRemoved();
        IsClearedAway = true;
        return links;
    }

    public void SetElementAsRemoved(bool deleteNow = true, int subLevel = 0) =>
        SetElementAsRemovedInner(true, false, false, deleteNow, subLevel, false);

    public void SetElementAsRemovedDisconnectChildren(bool deleteNow = true, int subLevel = 0) =>
        SetElementAsRemovedInner(true, false, true, deleteNow, subLevel, false);

    public void SetElementAsRemovedAndRemoveHisChildren(bool deleteNow = true, int subLevel = 0, bool skipSound = false)
    {
        SetElementAsRemovedInner(true, GetSetIsRemovedToChildren(), false, deleteNow, subLevel, skipSound);
        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
    }

    /// <summary>
    /// Whether the children go with the element. A domino that is deleted leaves its children standing; a group, which
    /// is nothing without them, takes them along, whatever it was turned into as it was deleted.
    /// </summary>
    public bool GetSetIsRemovedToChildren() =>
        !GamesManager.Instance.IsDominoGame || IsInvisiblePrefab || !IsGravityOrFixToGravity();

    /// <summary>Removes or restores the element; its children go with it, are set free, or are left as they are.</summary>
    public void SetElementAsRemovedInner(
        bool shouldSetRemoved,
        bool setIsRemovedToChildren,
        bool disconnectChildren,
        bool deleteNow,
        int subLevel = 0,
        bool skipSound = false
    )
    {
        if (shouldSetRemoved && isRemoved)
            return;
        if (setIsRemovedToChildren && disconnectChildren)
        {
            Log.Error($"Unexpected setIsRemovedToChildren && disconnectChildren at the same time for element Id {id}");
            return;
        }

        ResetCurrentElementIfSame(id);
        if (shouldSetRemoved)
            BeginRemoval(deleteNow);
        else
        {
            RestoreClearedGroupsAbove();
            BeginRestoring();
        }

        if (disconnectChildren)
            Registry.DisconnectChildren(id, subLevel);
        if (setIsRemovedToChildren)
            (Extra.ChildrenRemover ??= new()).RemoveChildren(this, shouldSetRemoved, deleteNow, skipSound);
        if (!skipSound && !isRemoved && !IsInvisiblePrefab && !RaceConfigurationMB.IsSelectingPreviousNextModel)
            SoundsController.Instance.PlayDestroyedSound(RealCenterWorldPosition);

        isRemoved = shouldSetRemoved;
        ItemsManager.Instance.OnDeleteElement(id, shouldSetRemoved);
        if (shouldSetRemoved)
            ObjectGenerator.Instance.DecrementObjectInstantiatedNumber();
        else
            ObjectGenerator.Instance.IncrementObjectInstantiatedNumber();
        ShowRemovalInScene(atOnce: deleteNow || !shouldSetRemoved);
        if (!shouldSetRemoved)
            TracksManager.OnRestoreElement(this);
    }

    /// <summary>Removes the element for good and gives its objects back to the pool.</summary>
    public void ReallyRemoveElement(bool immediate)
    {
        isRemoved = true;
        LocationsManager.Instance.RemoveLocation(id);
        GOPooler.Instance.Recycle(this);
    }

    public void ReactivateGameObjects() => SetObjectsActive(true);

    public void ResetParentGroupIdIfRemovedIsCurrentParentId()
    {
        if (ParametersValuesManager.Instance.GetParentElementId() == id)
            ParametersValuesManager.Instance.ResetParentElementIdInParams();
    }

    /// <summary>Reports an element that has lost a scene object and takes it out of the creation; its children stay.</summary>
    internal void Discard(string error)
    {
        Log.Error(error);
        if (!isGettingRemoved)
            SetElementAsRemovedDisconnectChildren();
    }

    private void BeginRemoval(bool deleteNow)
    {
        if (!DataSaver.Instance.IsSaving)
        {
            NavMeshObstaclesManager.Instance.RemoveNavMeshObstacle(this, true);
            NavMeshAgentsManager.Instance.RemoveAgent(id);
        }
        isGettingRemoved = true;
        // The list of names offered for the element goes with it, whatever takes it away: the labels' refresh, which
        // would close it too, waits while the walking test plays.
        ElementCategoryButtonsManager.Instance.ForgetElement(this);
        if (!deleteNow)
        {
            ScenesManager.Instance.InGameManagerMB.TerminateProgressiveDeleteAnimation(id);
            ReactivateGameObjects();
        }
        ResetParentGroupIdIfRemovedIsCurrentParentId();
        TracksManager.OnRemoveElement(this);
    }

    // An invisible group that an undo leaves empty is cleared away, and that tidying may be older than whatever brings
    // the element back, a redo or a revival; the group comes back with it, so that it is not left under a removed parent.
    private void RestoreClearedGroupsAbove()
    {
        var element = this;
        while (Registry.Elements.TryGetValue(element.ParentId, out var parent) && parent.IsInvisiblePrefab)
        {
            if (parent.isRemoved && parent.IsClearedAway)
                parent.SetElementAsRemovedInner(false, false, false, true);
            element = parent;
        }
    }

    private void BeginRestoring()
    {
        isGettingRemoved = false;
        IsClearedAway = false;
        NoteLookChanged();
        ResetParentGroupIdIfRemovedIsCurrentParentId();
    }

    private void ShowRemovalInScene(bool atOnce)
    {
        if (!GameObject1.Exists())
            missingPoseOnRemovalError.Report($"GameObject1 is null for elementId {id}");
        if (!GameObject2.Exists())
            missingMeshOnRemovalError.Report($"Unexpected GameObject2 is null for Element {id}");

        if (atOnce)
            SetObjectsActive(!isRemoved);
        else
            ScenesManager.Instance.InGameManagerMB.DeleteProgressively(id);
        TerrainBaker.Instance.RebakeNeeded();
    }

    private void SetObjectsActive(bool active)
    {
        if (GameObject1.Exists())
            GameObject1.SetActive(active);
        if (GameObject2.Exists())
            GameObject2.SetActive(active);
    }
}
