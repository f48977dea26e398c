/*
 * Holds the steps that the button tables have in common: closing parameters and inventories,
 * dropping the selection, opening the shapes, getting a character out of its seat and restoring a
 * saved view. CloseParameter builds on CloseParameterAction, and DeselectCharacter on
 * DeselectSelectedElementsAction, so a change to the inner method reaches both. Some methods play
 * their own sound, and their rows are therefore not wrapped in Clicking. Two flags kept elsewhere,
 * ReleaseCharacterNow and IsReseting, are lowered here once the work that reads them is done.
 */
namespace Corvane.App.Buttons;

// The actions that several buttons share, and that tools and menus call directly.
public sealed partial class RunModeActionSpecificator
{
    /// <summary>Closes the open parameter together with the inventories.</summary>
    public void CloseParameter()
    {
        MoreButtonsManager.Instance.HideAdvancedActionsIfNeeded();
        // The parameter is closed before the inventories, and its title is set back to mouse mode
        // unless the parenting tool was open.
        CloseParameterAction(false);
        Screens.CloseInventories();
        Screens.HideInventoriesPanel();
        WorkshopToWorldSwitchGridManager.Instance.SwitchBackToWorkshopIfNeeded();
    }

    /// <summary>Closes the colour picker, the shapes panel or the parenting tool, whichever is open.</summary>
    public void CloseParameterAction(bool skipSetTitle)
    {
        // Read once, before anything closes: the picker is shut below and the type is needed again
        // after that, when it might no longer be found.
        var open = CloseParameterSetter.Instance.GetCloseParameterType();
        if (open == CloseParameterEnum.SetParent)
        {
            // Parenting has its own way out. The return skips the picker, the title and the 3D
            // buttons below, so skipSetTitle makes no difference here.
            Modes.CloseParentParameter();
            return;
        }

        ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
        // The background colour is left by going back to mouse mode; the other types have their
        // parameter cleared instead.
        if (open == CloseParameterEnum.BackgroundColor)
            Modes.SetMouseMode(true, false, false);
        else
            ParametersManager.Instance.ClearParameters();
        if (!skipSetTitle)
            InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
        // Passes false while an export is being prepared, so the buttons stay away until that is
        // over.
        InGameUIHandler.Instance.Display3DButtonsAndSelectedElementActions(
            !InventoryManager.Instance.IsPreparingExport
        );
    }

    /// <summary>
    /// Drops the selection and releases the character. Pass false when the caller picks the next
    /// mode itself, as DeselectCharacter does.
    /// </summary>
    public static void DeselectSelectedElementsAction(bool shouldSetMouseMode)
    {
        ForShootingCharacterPreparer.Instance.ReinitCharacter(false);
        SelectedElements.Instance.DeselectSelectedElements(true);
        // Lowered only after the deselection, which thus still sees the value set by StopToEdit,
        // and before the mode changes.
        CharacterMovementsMB.ReleaseCharacterNow = false;
        if (shouldSetMouseMode)
            Modes.SetMouseMode(false, false, true);
        InfoManager.Instance.SetCharacterDeselectedInfo();
        CharacterMovementsMB.ReleaseCharacter(false);
        Screens.BehaviorsMB.DeselectCharacter();
    }

    public static void DeselectCharacter()
    {
        // False, because SetModeAfterDeselectCharacter chooses the mode below; setting mouse mode
        // here would come in its way.
        DeselectSelectedElementsAction(shouldSetMouseMode: false);
        // In the 360 degree view the mode and the view are left as they are; only the character's
        // button and name are hidden.
        if (!ToolModeTester.Instance.IsInView360Degrees())
        {
            Modes.SetModeAfterDeselectCharacter();
            RestoreSavedView();
            ExecutorMB.Instance.ExecuteWithDelay(
                () => NavigationInfoVisibility.Instance.ShowNavigationTheFirstTime(),
                0.3f
            );
        }
        Screens.BehaviorsMB.HideCharacterActionsButton();
        Screens.BehaviorsMB.HideCharacterName();
    }

    public static void UndoButtonAction()
    {
        SoundsController.Instance.PlaySound(SoundType3D.DragPosition, 1);
        // The duplicate view is left first, so that the undo is carried out in the move view. The
        // sound is the one of dragging, not the click.
        Views.SwitchToMoveViewIfDuplicateView();
        CommandsManager.Instance.Undo();
    }

    public static void RedoButtonAction()
    {
        Click();
        CommandsManager.Instance.Redo();
    }

    /// <summary>The shapes button: it opens the shapes or the models, and closes the shapes when they show.</summary>
    public static void PrefabButtonAction()
    {
        Click();
        MakeRoomForAPanel();
        // When replacement is on and the selection has models of its category, the press offers
        // those and ends there: neither the view nor the mode changes.
        if (Constants.ReplacementIsActive && SelectedElements.Instance.ExistModelsWithSelectedElementsCategory())
        {
            SelectedElements.Instance.OpenInventoryToReplaceSelectedElements();
            return;
        }

        Views.SwitchToMoveViewIfDuplicateView();
        if (CreateElementsMode.ShouldSetCreateModeOnClickPrefabButton())
            Modes.SetCreateOrCharacterCreateMode();
        // Three outcomes. If the inventory is not on shapes, it opens for import. If it is and the
        // panel is hidden, the panel opens; pressed again with the panel showing, the button
        // clears the parameter and so closes it.
        if (!InventoryManager.Instance.IsInventoryTypeShapes)
            Screens.OpenInventoryForImport();
        else if (InventoryManager.Instance.IsPrefabsPanelDisplayed())
            ParametersManager.Instance.ClearParameters();
        else
            OpenPrefabPanel();
    }

    public void SetParentModeButtonAction()
    {
        // The former parameter is released before parenting becomes the open one.
        ParameterSelector.Instance.ReleaseParameter();
        ParametersManager.Instance.SetParameterToParentElement();
        // Only the first selected element counts. It is null when nothing is selected; the pattern
        // below then fails, and the connection id stays as it was.
        var selected = SelectedElements.Instance.GetFirstSelectedElement();
        Modes.SetToolType(ToolModeType.SetParentElement, false, false, false, false);
        HideButtons();
        // The link of the tree that the tool edits: in the dominos game a part of a group may have no place in the chain.
        // A part of a figure that falls dead stays selected until it goes with the figure: its link is not offered.
        if (selected is { IsGoingAway: false } && selected.HasAParent_OrFromReaction())
            ParentingManager.Instance.UpdateSelectedConnectionId(selected.Id);
    }

    /// <summary>
    /// Plays its own click, so its row in ToolRows names it directly.
    /// </summary>
    public void ShowModesButtons()
    {
        StopSeating();
        Click();
        Screens.InGameMenu.ClearMenusIfOpen();
        foreach (
            var name in (string[])
                [FieldNames.ModesPanelR, FieldNames.ColorParameterButtonR, FieldNames.ShowPrefabsButtonR]
        )
            InGameUIHandler.Instance.DisplayFromDictionary(name, true);
    }

    public static void ShowNavigationInfoShortTime()
    {
        NavigationInfoVisibility.Instance.ShowNavigationSidesInfo(true);
        Screens.InGameManagerMB.UpdateNavigationDragInfoAfterDelay();
    }

    public static void LeaveForwardDirectionMode()
    {
        Click();
        Modes.SetMouseMode(true, false, false);
    }

    /// <summary>
    /// Creating goes through the gun's shot; there is no separate way to create here.
    /// </summary>
    public static void CreateElementButton() => GunModesHelpers.Shoot();

    public void TerminateAnimations() => Rotations90MB.TerminateRotationAnimationDirectly();

    private static void OpenPrefabPanel()
    {
        Screens.InGameManagerMB.ActivatePrefabsCamera();
        Screens.SetArrivedFromInGame();
        ParametersManager.Instance.SetParameterToPrefab();
        NavigationInfoVisibility.Instance.SetFirstSecondsDone();
        // Tested after the parameter is set to the shapes, so the answer takes the new parameter
        // into account.
        if (ParameterSelector.Instance.IsInUpdateParameterInCreateOrSelectedElementsMode)
            HideButtons();
    }

    private static void MakeRoomForAPanel()
    {
        StopSeating();
        TrackVisualsAdders.Instance.StopAddingVisuals();
        Screens.InGameMenu.ClearMenusIfOpen();
    }

    /// <summary>
    /// Does nothing without a current character or a seater, and leaves a rider in place: opening a
    /// panel must not throw someone off their mount.
    /// </summary>
    private static void StopSeating()
    {
        if (ItemsManager.Instance.GetCurrentCharacterItem()?.Seater is { IsRiding: false } seater)
            seater.StopSeatingIfSeating();
    }

    /// <summary>
    /// Undefined stands for no saved view. IsReseting is up only during the change of view, and the
    /// finally lowers it even if that throws.
    /// </summary>
    private static void RestoreSavedView()
    {
        if (Views.SavedViewType == ViewType.Undefined)
            return;
        Views.IsReseting = true;
        try
        {
            Views.SetViewType(Views.SavedViewType, false);
        }
        finally
        {
            Views.IsReseting = false;
        }
    }
}
