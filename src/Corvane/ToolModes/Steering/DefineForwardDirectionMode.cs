/*
 * Lets the player change which way a model faces by turning the frame above it. Activation narrows
 * the selection to one top element, puts an invisible parent over it where needed, then sets the
 * forward view and the camera. A short click, or a step that finds no active selection, leaves
 * through Quit. Deactivation clears highlights, goes back to the position view and restores
 * character navigation if it was on at the start.
 */
namespace Corvane.ToolModes.Steering;

/// <summary>The player turns the direction that a model calls forward, while the model stays put.</summary>
public sealed class DefineForwardDirectionMode()
    : ToolMode(ToolModeType.DefineForwardDirectionMode, NoButton, ActionType.DefineForwardDirectionMode)
{
    /// <summary>
    /// Taken in SaveAndInitCamera before the camera changes, and read on deactivation to decide
    /// whether to go back to character navigation.
    /// </summary>
    private bool wasCameraInCharacterTypeAtStartMode;

    /// <summary>Leaves this mode, or navigation by click, when what is being undone was done outside it.</summary>
    public static void HandleUndoingNavigationSpecialCases(ActionCommandType currentCommandType)
    {
        // Undoing a SetForwardDirection keeps the mode open, as the player is still turning the
        // model; undoing another command closes it.
        if (
            currentCommandType != ActionCommandType.SetForwardDirection
            && ToolModeTester.Instance.IsInDefineForwardDirectionMode()
        )
            RunModeActionSpecificator.LeaveForwardDirectionMode();
        if (currentCommandType == ActionCommandType.NavByClick || !ToolModeTester.Instance.IsInNavigateByClickMode())
            return;

        RunModeActionSpecificator.LeaveForwardDirectionMode();
        // Stopping comes before deselecting because it finds the elements to stop through the
        // selection.
        NavigateElementByClickMode.StopSelectedElements(true, true, true);
        NavigateElementByClickMode.DeselectAndStopMoveByClickMode();
    }

    public override List<string> GetSpecificButtons() =>
        ["StopDefineForwardDirectionModeButton", "ForwardDirectionSliderGroup", "ForwardButtons"];

    protected override void DefineSpecificTouchs()
    {
        Handlers.SetShortClickExecutor(new ActionClick(Quit));
        // Checked at each step because the selection can be lost without a tap, and the mode has
        // nothing to turn without it.
        Handlers.SetAllTheTimeHandler(new ActionStep(QuitIfNothingIsSelected));
    }

    protected override void OnModeActivatedSpecific()
    {
        GamesChecker.CheckAccessToEdit();
        var selection = SelectedElements.Instance;
        if (!selection.AnySelectedElements(true))
        {
            Log.Error("Unexpected no selected elements");
            // With nothing to turn, the mode still takes its taps and its watch on the selection, which leave it at
            // the next step: left without them, no tap got out of it.
            base.OnModeActivatedSpecific();
            return;
        }

        // Cut down to one element before climbing to the top, so that a single model is turned.
        selection.KeepSelectedOnlyFirstSelectedElement();
        selection.SelectTopElementsInsteadOfCurrentElements();
        if (selection.GetFirstSelectedElement() is not { } topElement)
            return;

        // Where a box is added, it becomes the top that gets turned, while topElement still names
        // the model, on which the camera is centred below.
        ParentElementHelper.Instance.AddEmptyParentAboveTopElementIfNeeded(topElement);
        base.OnModeActivatedSpecific();
        ViewManager.Instance.SetViewAsForwardView(true);
        Game.GameSceneButtonsMB.InitForwardAngle();
        SaveAndInitCamera(topElement);
        SelectedElementsActionsPanelDisplayer.Instance.SetSelectedElementsActionsOff();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        NavigateElementByClickHighlighter.Instance.ClearHighlightings();
        base.OnModeDeactivatedSpecific();
        ViewManager.Instance.SetViewAsPositionView(true);
        if (wasCameraInCharacterTypeAtStartMode && !NavigationSwitcher.Instance.IsCharacterNavigation)
            NavigationSwitcher.Instance.SetCharacterNavigation();
    }

    private static void QuitIfNothingIsSelected()
    {
        if (SelectedElements.Instance.GetFirstActiveSelectedElement() is null)
            Quit();
    }

    private static void Quit()
    {
        RunModeActionSpecificator.LeaveForwardDirectionMode();
        NavigationInfoVisibility.Instance.SetFirstSecondsDone();
    }

    private void SaveAndInitCamera(GeneratedElement topElement)
    {
        // Must be read before the next line changes the navigation, or the character state could
        // not be restored.
        wasCameraInCharacterTypeAtStartMode = NavigationSwitcher.Instance.IsCharacterNavigation;
        NavigationSwitcher.Instance.SetRotateAroundTargetNavigationIfNotYet();
        SetViewCenterCommandFactory.Instance.CreateCenterViewOnElement(topElement);
        SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommandMoveCamera(true, false);
        InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
    }
}
