/*
 * Holds one drag of the linking tool, from the parent it starts on to the element it ends on.
 * ParentingOnDraggingSetter creates it and stores it in ParentingManager, then calls Act at each
 * move, which remembers the element under the pointer as the child. At the end of the drag
 * UpdateParenting makes the link through Finish, recycles the line and clears the manager's
 * reference. Making and cutting a link both go through the same command, cutting being a link to
 * the trunk.
 */
namespace Corvane.Tools.Parenting;

/// <summary>One drag from a parent: a red line follows the pointer, and the element it is let go on becomes the child.</summary>
public sealed class ShowParentingLineOnDragging
{
    private readonly GeneratedElement parent;
    private readonly SceneObject? line;
    /// <summary>
    /// Without an element under the pointer, the free end of the line is put at this depth, that of
    /// the parent when the drag began.
    /// </summary>
    private readonly float distanceFromCamera;
    /// <summary>
    /// Set afresh by each Act and read by Finish; null over empty space, over an element that can't
    /// be linked, or over the parent itself.
    /// </summary>
    private GeneratedElement? child;

    public ShowParentingLineOnDragging(GeneratedElement parent)
    {
        this.parent = parent;
        Origin = Tracer.GetUsedConnectionPointWorldPosition(parent);
        distanceFromCamera = Vector3.Distance(CameraHelper.Instance.GetMainCameraWorldPosition(), parent.GO1Position());
        line = Tracer.CreateDragLine();
        UpdatePositionSizeAndAngle(Origin);
    }

    public Vector3 Origin { get; }

    private static ParentingManager Manager => ParentingManager.Instance;
    private static ParentingLineTracer Tracer => ParentingLineTracer.Instance;
    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public static bool IsUpdatingParenting() => Manager.ShowParentingLineOnDragging is not null;

    /// <summary>Ends the drag, with a link if it ended on another element.</summary>
    public static void UpdateParenting()
    {
        // The end of a drag in another tool also comes here, with nothing to finish.
        if (Manager.ShowParentingLineOnDragging is not { } drag)
            return;
        try
        {
            // If the tool was left during the drag, no link is made, but the line is still removed
            // below.
            if (ToolModeTester.Instance.IsInSetParentElementMode())
                drag.Finish();
        }
        finally
        {
            ParentingEndOfDragWithoutChange();
        }
    }

    /// <summary>
    /// Also called by StartDraggingOnAParent to drop an earlier drag, when there may be none. The
    /// line is recycled before the manager lets go of the drag, which holds the only reference to
    /// it.
    /// </summary>
    public static void ParentingEndOfDragWithoutChange()
    {
        GOPooler.Instance.Recycle(Manager.ShowParentingLineOnDragging?.line, ParentingLineTracer.LinePrefabType);
        Manager.SetActorOnDragging(null);
    }

    /// <summary>Frees the child of the selected link.</summary>
    public static void ResetParentingFromButton()
    {
        var id = Manager.SelectedConnectionId;
        if (
            Registry.ExpectActive(id, $"Error in ResetParentingFromButton. Element {id} does not exist")
            is not { } element
        )
            return;
        if (element.IsATrunkElement_OrFromReactionId())
        {
            Log.Error("Unexpected disconnect a trunk element");
            return;
        }
        // Read before Detach, which moves the element to the trunk; the old parent's box has to be
        // computed again without it.
        var oldParentId = element.ParentId_OrReactionId;
        Detach(element);
        ElementCubicSizeComputer.UpdateTopParentBoxSizeAndReactivateNavigation(oldParentId, true);
        NavMeshObstaclesManager.Instance.AddNavMeshObstacleIfNotTooTransparent(element);
        // No redraw here, because UpdateLines follows.
        Manager.ResetSelectedConnection(false);
        Tracer.UpdateLines();
    }

    public void ResetParenting() => Detach(parent);

    public void Act()
    {
        // The floor can be the end of a link, whereas ParentingOnDraggingSetter.Execute leaves it
        // out when looking for the start.
        var target = ParentingOnDraggingSetter.FindLinkable(includeFloor: true, out var pointer);
        child = target == parent ? null : target;
        var end = child is null
            ? ScreenPoints.ToWorld(pointer, distanceFromCamera)
            : Tracer.GetUsedConnectionPointWorldPosition(child);
        InfoManager.Instance.SetToolInfo(child is null ? ActionType.DragToChild : ActionType.DraggingOnAChild);
        AnimationStepsRecorder.Instance.RecordAction(ActionType.DraggingForParenting, end);
        UpdatePositionSizeAndAngle(end);
    }

    public void UpdatePositionSizeAndAngle(Vector3 childWorldPosition)
    {
        if (line is not null)
            ParentingLineTracer.PlaceLine(line, Origin, childWorldPosition, isThick: true, Tracer.GetCoeffSize(parent));
    }

    /// <summary>
    /// Finish and ParentingManager.ReplayParentAssigned both link through here. When the command
    /// reports no change, the sound, the obstacles and the tool info are left as they are.
    /// </summary>
    public void AssignNewParent(GeneratedElement newChild)
    {
        if (!Link(newChild, parent.Id))
            return;
        SoundsController.Instance.PlayParentChangedSound();
        // A linked child stops being an obstacle of its own; ResetParentingFromButton adds the
        // obstacle again when the link is cut.
        if (!newChild.IsRemoved)
            NavMeshObstaclesManager.Instance.RemoveNavMeshObstacleOnTopElementAndAllSubElements(newChild);
        InfoManager.Instance.SetToolInfo(ActionType.ParentAssigned);
    }

    private static bool Link(GeneratedElement element, int parentId) =>
        ParentElementCommandFactory.Instance.CreateSetTouchedElementAsParentElementCommand2_OrReaction(
            element,
            parentId
        );

    private static void Detach(GeneratedElement element)
    {
        if (!Link(element, Constants.TrunkId))
            return;
        SoundsController.Instance.PlayParentResetSound();
        InfoManager.Instance.SetToolInfo(ActionType.ParentingReset);
    }

    private void Finish()
    {
        Manager.ResetSelectedConnection(true);
        // Either end can be taken away while the line is held, by an undo from the keyboard.
        if (parent.IsRemoved || child is not { IsRemoved: false } target)
        {
            AnimationStepsRecorder.Instance.RecordAction(
                ActionType.ParentingEndOfDragWithoutChange,
                ClickChecker.Instance.LastPressedPosition
            );
            return;
        }
        // A child that is alone in a transparent group is linked as the whole group, so that it
        // isn't pulled out of it.
        if (Registry.IsParentTransparentAndContainingOnlyThisElement(target, out var group))
            target = group;
        // Tested after the swap, since the group may be the parent itself: a drag from group 5 to
        // its only element 8 turns the target into 5, and nothing is linked. A target already
        // under this parent is left alone too.
        if (target != parent && target.ParentId_OrReactionId != parent.Id)
        {
            // Records the id after the swap, so a replay links the group as well.
            AnimationStepsRecorder.Instance.RecordAction(
                ActionType.ParentAssigned,
                target.RealCenterWorldPosition,
                new Vector2(target.Id, 0)
            );
            AssignNewParent(target);
        }
        // Needed even after the reset above, which redraws only if a link was selected.
        Tracer.UpdateLines();
    }
}
