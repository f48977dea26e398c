/*
 * Says what the buttons do that pick a tool or act on the selected elements. Both tables are built
 * in the constructor, and the wrapper around a row decides what happens before its action.
 * Clicking only plays the sound, ChangingMode also clears menus, parameter and duplicate view, and
 * ChangingTool closes the open panel as well. Actions of several steps, such as creating,
 * duplicating and opening the kinematics, have methods at the end. Choose the wrapper with care
 * when adding a row, as the steps run in a fixed order.
 */
namespace Corvane.App.Buttons;

// The buttons that choose a tool or act on the selection.
public sealed partial class RunModeActionSpecificator
{
    /// <summary>
    /// DeleteButton shows the full order: click, ChangeModeClear, CloseParameterAction, then the
    /// delete mode. The tool must come last, because closing a background colour sets mouse mode
    /// and would undo a tool chosen earlier. The rows that raise, lower, smooth or texture the
    /// terrain are bare: they change the mode without a click from here and without closing
    /// anything. UndoButtonAction, RedoButtonAction and ShowModesButtons play their own sounds.
    /// </summary>
    private Dictionary<ButtonId, Action> ToolRows() =>
        new()
        {
            [ButtonId.SetCreateElementsModeButton] = Clicking(StartCreatingMany),
            [ButtonId.CreateElementThenEditButton] = ChangingMode(StartCreatingOne),
            [ButtonId.DeleteButton] = ChangingTool(() => Modes.SetDeleteOrCharacterShootMode()),
            [ButtonId.MouseModeButton] = ChangingMode(() => Modes.SetMouseModeOrNavByClick()),
            [ButtonId.PaintModeButton] = ChangingMode(() => Modes.SetPaintOrCharacterPaintMode()),
            [ButtonId.AnimMagicStickModeButton] = ChangingTool(() => Modes.SetAnimMagicStickMode()),
            [ButtonId.SetCurrentTerrainModeButton] = ChangingTool(() => Modes.SetCurrentTerrainMode()),
            [ButtonId.SetRaiseTerrain] = () => Modes.SetRaiseTerrainMode(),
            [ButtonId.SetLowerTerrain] = () => Modes.SetLowerTerrainMode(),
            [ButtonId.SetSmoothTerrain] = () => Modes.SetSmoothTerrainMode(),
            [ButtonId.SetTerrainHeight] = () => Modes.SetSetTerrainHeightMode(),
            [ButtonId.GetTerrainHeight] = () => Modes.SetGetTerrainHeightMode(),
            [ButtonId.SetTerrainTexture] = () => Modes.SetTerrainTextureMode(),
            [ButtonId.SetAssignElementCategoryModeSwitcher] = Clicking(() => Modes.SetAssignElementCategoryMode()),
            [ButtonId.SetParentModeButton] = Clicking(() => Modes.SetParentMode()),
            [ButtonId.CurrentModeButton] = ShowModesButtons,
            [ButtonId.NavigationModeButton] = () => Log.Error("Unexpected click on NavigationModeButton"),
            [ButtonId.UndoButton] = UndoButtonAction,
            [ButtonId.RedoButton] = RedoButtonAction,
            [ButtonId.SnapSwitcherMouseButton] = Clicking(() => SnapManager.Instance.SwitchSnaping()),
            [ButtonId.CreationSingleOrMultipleTypeSwitcher] = Clicking(() =>
                CreationTypesManager.Instance.SwitchCreationSingleOrMultipleType()
            ),
            [ButtonId.CreationDirectOrAsLineTypeSwitcher] = Clicking(() =>
                CreationTypesManager.Instance.SwitchCreationDirectOrAsLineType()
            ),
            [ButtonId.CreateElement] = CreateElementButton,
            [ButtonId.RotateTargetXButton] = () => CreateModeRotationManager.Instance.RotateTargetX(),
            [ButtonId.RotateTargetYButton] = () => CreateModeRotationManager.Instance.RotateTargetY(),
            [ButtonId.RotateTargetZButton] = () => CreateModeRotationManager.Instance.RotateTargetZ(),
            [ButtonId.ResetTargetRotationButton] = () => CreateModeRotationManager.Instance.ResetTargetRotation(),
            [ButtonId.TangentCreationAngleSwitcher] = () =>
                CreateModeTransparentElementManager.Instance.SwitchTangentAngleType(),
        };

    /// <summary>
    /// ParentParameterButton runs SetParentModeButtonAction, which opens parenting as a parameter,
    /// whereas the similarly named SetParentModeButton in ToolRows calls Modes.SetParentMode.
    /// DisconnectElementButton hands over the trunk's id as if the trunk had been touched, while
    /// RemoveParentingConnectionButton disconnects the selected link. The three kinematic types
    /// share one call and differ only in the value passed.
    /// </summary>
    private Dictionary<ButtonId, Action> SelectionRows() =>
        new()
        {
            [ButtonId.SelectionTypeSingleMultipleSwitcher] = Clicking(() =>
                SelectionManager.Instance.SwitchSelectionTypeSingleMultiple()
            ),
            [ButtonId.SelectionLockSwitcher] = Clicking(() =>
                SelectionManager.Instance.SwitchSelectionLockedUnlocked()
            ),
            [ButtonId.SelectionMultipleFromColorSwitcher] = Clicking(() =>
                SelectionManager.Instance.SwitchSelectionMultipleFromColor()
            ),
            [ButtonId.SelectedElementActionsButton] = Clicking(() =>
                SelectedElementsActionsPanelDisplayer.Instance.OnSelectedElementsActionsButtonClick()
            ),
            [ButtonId.DeselectSelectedElements] = Clicking(() =>
                DeselectSelectedElementsAction(shouldSetMouseMode: true)
            ),
            [ButtonId.DeleteSelectedElements] = () =>
                DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave(),
            [ButtonId.ElementDuplicated] = StartDuplicating,
            [ButtonId.HideOtherElements] = Clicking(() => ElementsHider.Instance.HandleHideOtherElements()),
            [ButtonId.StopHidingElements] = Clicking(() => ElementsHider.Instance.StopHidingElements()),
            [ButtonId.KinematicsSwitcher] = Clicking(OpenKinematics),
            [ButtonId.FixKinematicButton] = () => KinematicsManager.Instance.SetKinematicTypeFromUI(KinematicType.Fix),
            [ButtonId.ZeroGravityKinematicButton] = () =>
                KinematicsManager.Instance.SetKinematicTypeFromUI(KinematicType.ZeroGravity),
            [ButtonId.GravityKinematicButton] = () =>
                KinematicsManager.Instance.SetKinematicTypeFromUI(KinematicType.Gravity),
            [ButtonId.PhysicsButton] = () => KinematicsManager.Instance.PhysicsButton(),
            [ButtonId.ParentParameterButton] = Clicking(SetParentModeButtonAction),
            [ButtonId.ApplyToChildrenSwitcher] = Clicking(() => ParentChildAccess.Instance.SwitchApplyToChildren()),
            [ButtonId.DisconnectElementButton] = () => ParentElementExecutor.HandleTouchedId(Constants.TrunkId),
            [ButtonId.RemoveParentingConnectionButton] = Clicking(() =>
                ParentElementExecutor.DisconnectSelectedParenting()
            ),
        };

    /// <summary>
    /// Calls ChangeModeClear itself, after the creation type is set, so its row uses Clicking; with
    /// ChangingMode the clearing would run twice, the first time before the type is known.
    /// </summary>
    private static void StartCreatingMany()
    {
        CreationTypesManager.Instance.SetCreationTypeToMultiple();
        ChangeModeClear();
        // Set last, since leaving the duplicate view during the clearing goes back to the select
        // tool and would replace the create mode.
        Modes.SetCreateOrCharacterCreateMode();
    }

    /// <summary>
    /// Its row uses ChangingMode, so menus, parameter and duplicate view are already cleared when
    /// this starts. Called directly, it would skip that.
    /// </summary>
    private static void StartCreatingOne()
    {
        CreationTypesManager.Instance.PrepareToCreate1Element();
        // The mode is asked for after PrepareToCreate1Element has run, so the target is placed for
        // the mode in force by then; keep the two calls in this order.
        CreateModeTransparentElementManager.Instance.InitTargetPositionNearScreenCenter(
            ToolModeTester.Instance.IsInCharacterCreateMode()
        );
    }

    private static void StartDuplicating()
    {
        // A second press while the duplicate view is on does nothing, so the selection does not
        // get a second set of transparent copies.
        if (Views.IsDuplicateView())
            return;
        InfoManager.Instance.DisplayDuplicateMessage();
        Views.SetViewType(ViewType.Duplicate, false);
        // The copies are made one frame after the view has changed, not within this press. The
        // selection is therefore the one found in that next frame.
        ExecutorMB.Instance.ExecuteOnNextFrame(() =>
            ElementsDuplicator.Instance.CreateTransparentDuplicatesForEachSelectedElement()
        );
    }

    /// <summary>
    /// The kinematics become the open parameter first, then the buttons are hidden. The choice
    /// itself is made later, by the buttons that call SetKinematicTypeFromUI.
    /// </summary>
    private static void OpenKinematics()
    {
        ParametersManager.Instance.SetParameterToKinematic();
        HideButtons();
    }
}
