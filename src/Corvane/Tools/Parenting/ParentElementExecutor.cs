/*
 * Finds the element under a click and makes it the parent of the selection through a saved
 * command, or detaches the selection when the id is the trunk's. Execute does the picking and
 * recording, then hands over to HandleTouchedId, which can also be called directly with an id. The
 * static previousParentIdRecorded links successive calls, so that the same parent is not recorded
 * twice in a row. The remaining methods cut a chosen link and close the parenting tool.
 */
namespace Corvane.Tools.Parenting;

/// <summary>Gives the selection a parent, or takes it away.</summary>
public static class ParentElementExecutor
{
    private static int previousParentIdRecorded = Constants.UndefinedId;

    /// <summary>
    /// Both ids are TrunkId if the click or selection is refused, and both are the current parent
    /// if no usable element is hit. They can differ only once an id has been parsed.
    /// </summary>
    public static bool Execute(Vector2 click, out int previousParentId, out int nowParentId)
    {
        previousParentId = nowParentId = Constants.TrunkId;
        if (!ScreenPoints.Check(click) || SelectedElements.Instance.IsNothingSelected())
            return false;
        previousParentId = nowParentId = ParametersValuesManager.Instance.GetParentElementId();
        if (!TouchedObjectHelper.CastPastStrays(click, 1 << Constants.GeneratedElementLayerId, out var hit, out _))
            return false;
        var touched = TouchedObjectHelper.GetOwner(hit);
        if (touched.Name == Constants.Quad || !TouchedObjectHelper.Parse(touched.Name, out var id, true))
            return false;

        nowParentId = id;
        // Has to be compared before HandleTouchedId overwrites the field. Two clicks in a row on
        // element 7 record one action, though the command runs both times.
        if (id != previousParentIdRecorded)
            AnimationStepsRecorder.Instance.RecordAction(
                ActionType.ParentGroupSet,
                touched.Transform.Position,
                new Vector2(id, 0)
            );
        return HandleTouchedId(id);
    }

    /// <summary>An id of 0 means no parent.</summary>
    public static bool HandleTouchedId(int touchedId)
    {
        var detaches = touchedId == Constants.TrunkId;
        if (detaches)
            ElementsHighlighter.Instance.UnHighlightParentOfSelectedElement();
        // Set before the command runs, so it holds the last id tried even when the command returns
        // false.
        previousParentIdRecorded = touchedId;
        var done = OnUpdateFactory.ExecuteAndSave(
            new OnParentElementChange(touchedId),
            new ParentElementSetter(touchedId),
            Vector2.Zero,
            ActionCommandType.SetParent
        );
        // Only the message and sound depend on success; the button, lines and highlight below are
        // refreshed either way.
        if (done)
            Announce(detaches);
        InGameUIHandler.Instance.DisplayButton(FieldNames.DisconnectElementButtonR, true);
        ParentingLineTracer.Instance.UpdateLines();
        if (GeneratedElementsManager.Instance.ExistElement(touchedId))
            ElementsHighlighter.Instance.HighlightParentElement(touchedId);
        return done;
    }

    public static void DisconnectSelectedParenting()
    {
        var manager = ParentingManager.Instance;
        if (!manager.IsSomeConnectionSelected())
        {
            Log.Error("Nothing selected. Cannot Disconnect");
            return;
        }
        // The child of the chosen link may have gone since it was chosen; then there is nothing left to cut.
        manager.ForgetSelectedConnectionIfUnlinked();
        // Asked a second time because the call above can drop the choice; without a link left,
        // only the lines are redrawn.
        if (manager.IsSomeConnectionSelected())
            ShowParentingLineOnDragging.ResetParentingFromButton();
        else
            ParentingLineTracer.Instance.UpdateLines();
    }

    public static void HandleParentingClosing()
    {
        SoundsController.Instance.PlayClickSound();
        // The parameter is closed only in the set-parent mode, but the lines are hidden in any
        // mode.
        if (ToolModeTester.Instance.IsInSetParentElementMode())
            ToolModeSelector.Instance.CloseParentParameter();
        ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.HideParentingLinesIn1Second();
    }

    private static void Announce(bool detaches)
    {
        // Both the title and the sound follow whether the parent was removed or set.
        InfoManager.Instance.SetToolInfo(detaches ? ActionType.ParentGroupReset : ActionType.ParentGroupSet);
        if (detaches)
            SoundsController.Instance.PlayParentResetSound();
        else
            SoundsController.Instance.PlayParentChangedSound();
    }
}
