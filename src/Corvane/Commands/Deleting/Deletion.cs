namespace Corvane.Commands.Deleting;

/// <summary>The deletion of one element, with all that undo needs to put it back as it was.</summary>
internal sealed class Deletion
{
    private readonly GeneratedElement element;
    private readonly HeadShotManager headShot = new();
    private readonly GeneratedElement? movingTop;
    private readonly int topParentId;
    private readonly int parentId;
    private readonly KinematicType kinematicType;
    private readonly Vector3 localPosition;
    private readonly Quaternion localAngle;
    private readonly bool leavesChildrenBehind;
    private readonly bool wasARaceCar;
    private List<GeneratedElement> detachedChildren = [];
    private LinkSnapshot? reactionLinks;
    private PlaceSnapshot? place;

    public Deletion(GeneratedElement element)
    {
        this.element = element;
        topParentId = element.GetTopParentElement(false, out var top) ? top.Id : element.Id;
        movingTop = element.IsMoving(out var moving) ? moving : null;
        parentId = element.ParentId;
        kinematicType = element.KinematicType;
        localPosition = element.GameObject1.Transform.LocalPosition;
        localAngle = element.GameObject1.Transform.LocalRotation;
        leavesChildrenBehind =
            movingTop is null && (!ParentChildAccess.Instance.ApplyToChildren || KeepsChildrenStanding(element));
        wasARaceCar = element.IsNotSavable && RaceVehiclesManager.Instance.GetVehicle(element.Id) is not null;
    }

    public int ElementId => element.Id;

    public int ParentId => parentId;

    /// <summary>
    /// Whether undo finds the parent gone of a part of a model that the race made for itself, such as the driver in
    /// its car, or finds such a car no longer raced: the race takes its cars away and makes them again by itself, at
    /// the set-up's choices, at its start and for an edit of the track, and the history knows nothing of it. There is
    /// nothing left to put the part back in, and brought back it would stand loose beside the one that the race made in
    /// its place.
    /// </summary>
    public bool IsLeftBehindByTheRace =>
        element.IsNotSavable
        && (
            parentId != Constants.TrunkId
                ? !Registry.ExistElement(parentId)
                : wasARaceCar && RaceVehiclesManager.Instance.GetVehicle(element.Id) is null
        );

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;
    private static bool IsGamePaused => NavMeshAgentsUpdater.Instance.IsGameInPause;

    /// <summary>Cuts the element loose and lets it fall.</summary>
    public void Begin()
    {
        headShot.AssignJustDiedFromHeadShotOrTrunkShot(movingTop is not null, element);
        headShot.JustDiedFromHeadShotRemoveTopElement(element);
        Unlink();
        element.isGettingRemoved = true;
        element.CollisionMB?.Destroy();
        element.CollisionMB = null;
        element.SetKinematic(KinematicType.Gravity);
    }

    /// <summary>Takes the element out of the selection, its chain and the world's places.</summary>
    public void Unlink()
    {
        if (leavesChildrenBehind)
            detachedChildren = Registry.DisconnectChildren(element.Id);
        CloseReactionChain();
        place = PlaceSnapshot.Of(element.Id);
        LocationsManager.Instance.RemoveLocation(element.Id);
        // What goes with it leaves the selection with it, such as a lone shape whose group is deleted in its place.
        Registry.ExecuteOnSelfAndAllSubElements(element.Id, each => each.IsSelected = false);
    }

    /// <summary>What is left of the model gets lighter; a walking figure flees or dies.</summary>
    public void LetModelReact()
    {
        KinematicHelpers.UpdateElementMass(parentId);
        if (movingTop is null)
            return;
        // A figure of which no shape is left, however many empty groups it still holds, is as dead as one that is
        // deleted whole: there is nothing to stand on the ground.
        if (
            headShot.JustDiedFromHeadShotOrTrunkShot
            || movingTop.isRemoved
            || movingTop.isGettingRemoved
            || !movingTop.HoldsAShape()
        )
        {
            CustomEventSender.Instance.SendDead();
            ShootersManager.Instance.OnKill();
        }
        else if (RefitModel() is { } top && !IsGamePaused)
            RunAwayPositionComputer.RunAway(top);
    }

    /// <summary>The first half of undo: the element exists again.</summary>
    public void BringBack()
    {
        headShot.RestoreTopElement();
        Revive(element, kinematicType);
        reactionLinks?.RestoreReactionParents();
        place?.Restore();
    }

    /// <summary>The second half of undo: the element has its parent, pose and children again.</summary>
    public void PutBackInPlace()
    {
        RestoreParent();
        RestorePose();
        detachedChildren.ForEach(child => child.ParentGroup.UpdateParentElement(element.Id));
        headShot.RestoreLegsAndMovingAgent();
        if (movingTop is not null)
            RefitModel();
        if (topParentId != element.Id)
            return;

        LegsAndArmsManager.Instance.ResetCharacter(element);
        if (!element.HasAnAgent())
            NavMeshObstaclesManager.Instance.AddNavMeshObstacle(element.Id);
        BehaviorsMB.Instance.SetAutomaticOnOffBasedOnSelectedElement();
    }

    /// <summary>Ends the fading and falling of an element and its children.</summary>
    public static void Revive(GeneratedElement element, KinematicType kinematicType)
    {
        if (element.isRemoved)
            element.SetElementAsRemovedInner(false, true, false, true);
        Registry.ExecuteOnSelfAndAllSubElements(
            element.Id,
            each =>
            {
                ScenesManager.Instance.InGameManagerMB.TerminateProgressiveDeleteAnimation(each.Id);
                each.SetGO2ToOpaque();
            }
        );
        element.StopMovement();
        element.SetKinematic(kinematicType);
    }

    // In the dominos game only a group takes its children along; a shape leaves them standing, set free, and undo
    // hangs them back.
    private static bool KeepsChildrenStanding(GeneratedElement element) =>
        GamesManager.Instance.IsDominoGame && !element.IsInvisiblePrefab;

    // The chain runs through the dominos, not through the box above one: a box that goes takes its dominos along, and
    // the chain closes around each of them.
    private void CloseReactionChain()
    {
        List<GeneratedElement> going = [element];
        if (element.GetSetIsRemovedToChildren() && Registry.GetAllSubElements(out var below, element.Id))
            going.AddRange(below);
        reactionLinks = LinkSnapshot.CloseChainAround(going);
        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
    }

    private void RestoreParent()
    {
        if (parentId == Constants.TrunkId || Registry.ExistElement(parentId))
            element.ParentGroup.UpdateParentElement(parentId);
        else
            Log.Error(
                $"Error during Undo Delete. Element {parentId} does not exist, so it cannot be used as a parent."
            );
    }

    private void RestorePose()
    {
        var pose = element.GameObject1.Transform;
        (pose.LocalPosition, pose.LocalRotation) = (localPosition, localAngle);
        GEPositionHelpers.ResetPositionAndAngleFromTransforms(element, applyOnChildren: true);
        if (element.IsLegOrArm())
            LegsAndArmsManager.Instance.RotateOrResetLegsAndArms1(element, topParentId);
    }

    // A figure that lost a leg, or got it back, stands on the ground again.
    private GeneratedElement? RefitModel()
    {
        if (Registry.GetElementWithoutError(topParentId) is not { IsActive: true } top)
            return null;
        ElementCubicSizeComputer.UpdateTopParentBoxSizeAndReactivateNavigation(top.Id, reactivateNav: false);
        TerrainPositionHelper.SetToGroundPosition(top);
        if (!IsGamePaused && top.GameObject1.Get<NavAgent>() is { } agent)
            agent.Enabled = true;
        return top;
    }
}
