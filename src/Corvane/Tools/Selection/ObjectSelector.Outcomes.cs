/*
 * Carries out what a click amounts to: clearing the selection, selecting or deselecting an
 * element, making a preview real, or centring the view. Live clicks arrive from SelectObject and
 * HandleHit, and ReplaySelectionRelatedRecordedAction feeds recorded actions into the same
 * methods. An outcome returns whether the selection changed and hands out the resulting ids, which
 * stay the previous list when it stops early. The click times stored here decide whether the next
 * click can count as a double click.
 */
namespace Corvane.Tools.Selection;

// What a click does once it is known what it landed on.
public sealed partial class ObjectSelector
{
    public bool HandleNoHit(
        Vector2 click2D,
        List<int> previouslySelectedObjectIds,
        bool isSelect,
        out List<int> nowSelectedObjectIds
    )
    {
        // Previews go even when isSelect keeps the selection, since this runs before that early
        // return.
        ElementsDuplicator.Instance.ClearDuplicates();
        nowSelectedObjectIds = previouslySelectedObjectIds;
        if (isSelect)
            return false;

        if (ScenesManager.Instance.BehaviorsMB.IsCharacterActions())
            RunModeActionSpecificator.DeselectCharacter();
        Selection.ResetSelection(false);
        nowSelectedObjectIds = [];
        // Forgetting the id keeps a quick click on the same element after this one from passing
        // HandleHit's double-click test.
        previouslyClickedElementId = Constants.UndefinedId;
        SelectionManager.Instance.Release();
        // Must run before the times below are stamped: it compares now with the previous
        // deselection, and with a fresh stamp each click on nothing would look like a double click
        // and reset the camera.
        HandleDoubleClick();
        lastSelectDeselectTime = lastDeselectTime = GameTime.Now;

        // Judged by the list from before the click: with two ids in it the result is true, with
        // none it is false. The times are stamped either way, so two quick clicks on nothing still
        // count as a double click.
        var changed = previouslySelectedObjectIds.Count > 0;
        if (changed)
        {
            InfoManager.Instance.SetMouseModeInfo();
            HideRotationPanelIfNothingSelected();
            AnimationStepsRecorder.Instance.RecordAction(ActionType.DeselectAll, GetWorldPosition(click2D));
        }
        SelectedElementsVisualGenerator.Instance.DeleteAllVisuals();
        return changed;
    }

    public bool HandleSelectOrDuplicate(
        List<int> previouslySelectedObjectIds,
        int elementId,
        Vector3 worldPosition,
        out List<int> nowSelectedObjectIds
    )
    {
        nowSelectedObjectIds = previouslySelectedObjectIds;
        if (Registry.GetElementWithoutError(elementId) is not { } element)
        {
            Log.Error($"Element {elementId} not found, so it cannot be selected.");
            return false;
        }
        // The duplicate is only made on the next frame, so the selection has not changed yet and
        // the answer is false.
        if (element.IsADuplicate)
        {
            DuplicateOnNextFrame(element, worldPosition);
            return false;
        }

        // Either call may replace the element by a relative, so the checks below and the selection
        // apply to the replacement, which need not have the clicked id.
        if (ParentChildAccess.Instance.ApplyToChildren)
            GeneratedElementsManager.ApplyOnParentIfSingleChildAndApplyOnChildren(ref element);
        else
            GeneratedElementsManager.ApplyOnFirstChildIfTransparentParent(ref element);
        // A removed or already selected element ends here with false and the previous list.
        return element is { IsRemoved: false, IsSelected: false }
            && SelectNotSelectedElement(element, worldPosition, previouslySelectedObjectIds, out nowSelectedObjectIds);
    }

    public bool SelectNotSelectedElement(
        GeneratedElement element,
        Vector3 worldPosition,
        List<int> previouslySelectedObjectIds,
        out List<int> nowSelectedObjectIds
    )
    {
        bool changed;
        // While this is set, ResetSelection leaves out its closing refreshes, because the call to
        // UpdateParameters below does them once for the whole click. The finally block clears it
        // even if selecting throws; otherwise later resets would go on skipping their refreshes.
        IsSelecting = true;
        try
        {
            Select(element);
            TouchModeHandler.SkipShortClick = true;
            // Compares the ids from before the click with those selected now. Only a real change
            // is recorded and stamped as a click time by HandleSelection; the switch of sub-mode
            // happens in both cases.
            changed = HandleResultingSelectedList(previouslySelectedObjectIds, out nowSelectedObjectIds);
            if (changed)
                HandleSelection(element, worldPosition);
            else
                SubModeAutoSwitcher.SwitchToPositionOrToNavByClickIfNeeded(element.Id);
            NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
            InputFieldsColorer.Instance.ColorInputFields();
        }
        finally
        {
            IsSelecting = false;
        }
        SelectedElements.UpdateParameters();
        return changed;
    }

    public void HandleSelection(GeneratedElement element, Vector3 worldPosition)
    {
        InfoManager.Instance.SetMouseModeInfo();
        lastSelectDeselectTime = GameTime.Now;
        Record(ActionType.Selection, worldPosition, element.Id);
        SubModeAutoSwitcher.SwitchToPositionOrToNavByClickIfNeeded(element.Id);
    }

    public bool HandleShortclickDeselection(
        List<int> previouslySelectedObjectIds,
        int elementId,
        Vector3 worldPosition,
        out List<int> nowSelectedObjectIds
    )
    {
        // The element must be deselected before the list is read, or the comparison would find no
        // change and the deselection would be neither recorded nor timed.
        Selection.DeselectElement(elementId);
        Registry.ColorSelectedObjects();
        if (!HandleResultingSelectedList(previouslySelectedObjectIds, out nowSelectedObjectIds))
            return false;
        InfoManager.Instance.SetToolInfo(ActionType.ElementDeselected);
        Record(ActionType.ElementDeselected, worldPosition, elementId);
        HideRotationPanelIfNothingSelected();
        lastSelectDeselectTime = lastDeselectTime = GameTime.Now;
        return true;
    }

    public bool DoubleClickSetViewCenter(
        List<int> previouslySelectedObjectIds,
        out List<int> nowSelectedObjectIds,
        Vector3 worldPosition,
        int elementId
    )
    {
        nowSelectedObjectIds = previouslySelectedObjectIds;
        var changed = false;
        // The first click of the pair has already acted. If it selected the element, the selection
        // stays and only the navigation mode is switched off; if it deselected the element and
        // left nothing selected, the element is selected again here.
        if (Selection.AnySelectedElements())
            NavigationSwitcher.Instance.SetRotateAroundTargetNavigation(false);
        else
            changed = HandleSelectOrDuplicate(
                previouslySelectedObjectIds,
                elementId,
                worldPosition,
                out nowSelectedObjectIds
            );
        Record(ActionType.DoubleClickSetViewCenter, worldPosition, elementId);
        SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommandMoveCamera(true, false);
        return changed;
    }

    public bool ReplaySelectionRelatedRecordedAction(
        List<int> previouslySelectedObjectIds,
        ActionType actionType,
        int selectedId,
        out List<int> nowSelectedObjectIds
    )
    {
        // Sets the out list up front, so that the failing paths below return the unchanged
        // selection.
        var previous = nowSelectedObjectIds = previouslySelectedObjectIds;
        if (!AnimationPlayer.Instance.IsPlayingGetWorldPosition(out Vector3 position))
        {
            Log.Error("Unexpected not playing anim where should be");
            return false;
        }
        switch (actionType)
        {
            case ActionType.Selection:
                return HandleSelectOrDuplicate(previous, selectedId, position, out nowSelectedObjectIds);
            case ActionType.ElementDeselected:
                return HandleShortclickDeselection(previous, selectedId, position, out nowSelectedObjectIds);
            case ActionType.DeselectAll:
                // The zero point only feeds the position that HandleNoHit records, and false for
                // isSelect makes it really clear the selection.
                return HandleNoHit(Vector2.Zero, previous, false, out nowSelectedObjectIds);
            case ActionType.DoubleClickSetViewCenter:
                return DoubleClickSetViewCenter(previous, out nowSelectedObjectIds, position, selectedId);
            default:
                Log.Error($"Unexpected: {actionType} {AnimationPlayer.Instance.GetLogs()}");
                return false;
        }
    }

    public void DuplicateOnNextFrame(GeneratedElement element, Vector3 worldPosition)
    {
        InfoManager.Instance.DisplayDuplicateMessage();
        // Read now rather than in the callback, which then needs only the id and not the element
        // as it is a frame later.
        var side = element.DuplicateSideId;
        ExecutorMB.Instance.ExecuteOnNextFrame(() =>
        {
            AnimationStepsRecorder.Instance.RecordDuplicateSideSelected(worldPosition, side);
            ElementsDuplicator.Instance.ReallyCreateDuplicateElement(side);
        });
    }

    public bool GetShouldSetProperties(GeneratedElement element) => !ItemsManager.Instance.ExistItem(element.Id);

    public bool HandleResultingSelectedList(List<int> previouslySelectedObjectIds, out List<int> nowSelectedObjectIds)
    {
        nowSelectedObjectIds = Selection.GetActiveSelectedElementIds();
        return ListH.ListHasChanged(previouslySelectedObjectIds, nowSelectedObjectIds);
    }

    public void HideRotationPanelIfNothingSelected() =>
        AnimationsManager.Instance.RotationAnimationsConfigPanel.HideRotationPanelIfNothingSelected();

    /// <summary>
    /// The element's id travels as the X of a vector, with Y unused.
    /// </summary>
    private static void Record(ActionType action, Vector3 worldPosition, int elementId) =>
        AnimationStepsRecorder.Instance.RecordAction(action, worldPosition, new Vector2(elementId, 0));

    private void Select(GeneratedElement element)
    {
        // In simple selection the old selection goes first; done after element.Select, the reset
        // would drop the new element too. In other modes the element joins what is already
        // selected.
        if (SelectionManager.Instance.SelectionTypeIsSimpleSelection)
            Selection.ResetSelection(false);
        element.Select(GetShouldSetProperties(element), setColor: true, allowDeselectRightAway: true);
        if (element.IsACheckpoint())
            TrackTesterRespawner.Instance.StoreSelectedCheckpointRespawnDataForEdit(
                element,
                TracksDataManager.Instance.GetCheckpointWaypointIndex(element)
            );
        ElementCubicSizeComputer.UpdateTopParentBoxSizeAndReactivateNavigation(element.Id, true);
        if (ViewManager.Instance.IsDuplicateView())
            ElementsDuplicator.Instance.CreateTransparentDuplicatesForEachSelectedElement();
    }
}
