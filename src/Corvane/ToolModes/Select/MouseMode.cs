/*
 * Wires the gestures that select and edit, and lists the buttons that go with them. One permission
 * check governs both: without the right to edit, no executors are installed and the button list is
 * empty. While a drag is under way, GetTargetedElements joins the selection with the id that
 * SetAsSelectionExecutor holds as current, and may change the selection as it does so.
 * Deactivation releases the current parameter and closes the colour picker.
 */
namespace Corvane.ToolModes.Select;

/// <summary>The select mode: a click selects, and a drag on an element or a handle edits.</summary>
public sealed class MouseMode : UpdateSelectionMode
{
    public MouseMode()
        : base(ToolModeType.MouseSelection, "MouseModeButtonB", useColorHighlighting: true) =>
        ButtonName2 = "MouseModeButtonR";

    /// <summary>
    /// Works only on the handlers passed in, so it can be used without an instance of this mode.
    /// </summary>
    public static void InstallSelectingExecutors(ToolModeHandlers handlers)
    {
        handlers.SetTouchModeHandlerV3Executor(new SetAsSelectionExecutor());
        handlers.SetDragExecutor(new MouseModeOnDragExecutor());
        handlers.SetShortClickExecutor(new ReleaseParameterAndSelectionDeselectionExecutor());
        handlers.SetEndOfDragHandlerExecutor(new MoveElementCanceler());
    }

    public static List<string> GetMouseModeButtonsExcept3DTools() =>
        [
            .. ParametersButtons,
            .. ButtonsLists.ModesWithPanelAndNavigation,
            "StepForEditingPanel",
            "ColorParameterButtonR",
            "ShowPrefabsButtonR",
            "SelectionTypeSwitcher",
            "SelectionMultipleFromColorSwitcher",
            "ApplyToChildrenSwitcher",
        ];

    /// <summary>
    /// Built anew on each call, so the racing buttons follow the current game and adding them
    /// alters no shared list.
    /// </summary>
    public static List<string> GetMouseModeButtons()
    {
        if (!GamesChecker.IsAllowedToEdit())
            return [];

        List<string> buttons =
        [
            .. GetMouseModeButtonsExcept3DTools(),
            .. ButtonsLists.Resize3DArrowsFieldNames,
            .. ButtonsLists.Resize3DLinesFieldNames,
            "SelectBasedOnSelectedColorButtonBG",
            "ParentParameterButtonR",
        ];
        if (GamesManager.Instance.IsRacingGame)
            buttons.AddRange([
                "StartStopHighlightCheckpointButton",
                "PreviousCheckpointButton",
                "NextCheckpointButton",
                "IncreaseCheckpointIndexButton",
                "DecreaseCheckpointIndexButton",
                .. ButtonsLists.TracksButtons,
            ]);
        return [.. buttons, .. InfoBar];
    }

    public override List<string> GetSpecificButtons() => GetMouseModeButtons();

    /// <summary>The selection and the element being dragged, which takes the place of a single other selected element.</summary>
    public override List<int> GetTargetedElements()
    {
        // A copy, so that clearing and adding below leave the selection's own collection alone.
        List<int> ids = [.. SelectedElements.Instance.GetActiveSelectedElementIds()];
        if (!MouseModeOnDragExecutor.IsDraggingElement)
            return ids;

        int draggedId = SetAsSelectionExecutor.CurrentElementId;
        var selection = SelectionManager.Instance;
        // Only a lone selected element other than the dragged one gives way: with 5 selected and 8
        // dragged, 5 is deselected and the result is 8. With a locked selection, another selection
        // type or several selected ids, the selection stays and the dragged id joins it.
        if (
            selection.SelectionTypeIsSimpleSelection
            && !selection.SelectionIsLocked
            && ids is [int selectedId]
            && selectedId != draggedId
        )
        {
            UpdateSelectionCommandFactory.Instance.CreateDeselectObjectFromMoveCommand(selectedId);
            SelectedElements.Instance.DeselectSelectedElements(true);
            // The ids were copied before the deselection, which therefore does not empty them.
            ids.Clear();
        }

        // Keeps the dragged id from appearing twice, and leaves it out when the registry no longer
        // has that element.
        if (!ids.Contains(draggedId) && GeneratedElementsManager.Instance.ExistElement(draggedId))
            ids.Add(draggedId);
        return ids;
    }

    protected override void DefineSpecificTouchs()
    {
        if (GamesChecker.IsAllowedToEdit())
            InstallSelectingExecutors(Handlers);
    }

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        NavigationInfoVisibility.Instance.SetFirstSecondsDone();
        if (SelectedElements.Instance.AreAnySelectedElementsMoving())
            SelectedElements.Instance.DeselectSelectedElements(true);
        ColorPickerOpenerCloser.Instance.ReopenIfJustClosed();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        base.OnModeDeactivatedSpecific();
        ParametersManager.Instance.CurrentParameterDeactivate();
        ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
    }
}
