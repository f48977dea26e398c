/*
 * Says what a press on the panel and camera buttons does. The constructor builds PanelRows and
 * CameraRows and merges them with the other tables into one dictionary, which
 * ExecuteSpecificButtonCode looks up at each press. That merge throws when a button stands in two
 * tables, while a key repeated inside one table silently replaces the earlier row. Longer actions
 * have methods of their own, which lean on shared steps such as CloseParameter,
 * CloseParameterAction and MakeRoomForAPanel. The close buttons meet in ClosePanelByHand, which
 * keeps IsClosingAPanelManually raised while it works.
 */
namespace Corvane.App.Buttons;

// The buttons that open and close panels, and those of the camera.
public sealed partial class RunModeActionSpecificator
{
    /// <summary>
    /// Handed to SelectTopCategory by the characters button. It has to match the id that the
    /// inventory uses for that category, as nothing here checks it.
    /// </summary>
    private const int CharactersHeaderId = 3;

    /// <summary>True while a close button is handled, so that the colour picker does not reopen behind the panel.</summary>
    public bool IsClosingAPanelManually { get; private set; }

    /// <summary>
    /// The rows are built while the constructor runs, so the managers are reached inside lambdas
    /// and methods, which look them up at the press and not at construction. PrefabButtonAction
    /// stands without Clicking because it plays the click itself; wrapped, it would sound twice.
    /// </summary>
    private Dictionary<ButtonId, Action> PanelRows() =>
        new()
        {
            [ButtonId.MenuButton] = Clicking(() => Screens.InGameMenu.OnMainMenuClick()),
            [ButtonId.ApplicationConfigurationButton] = Clicking(() => Screens.InGameMenu.OnAppConfigurationClick()),
            [ButtonId.MoreActionsButton] = Clicking(SwitchMoreActions),
            [ButtonId.PrefabParameterButton] = PrefabButtonAction,
            [ButtonId.OpenColorPicker] = Clicking(SwitchColorPicker),
            [ButtonId.ColorPickerForPaintButton] = Clicking(SwitchColorPicker),
            [ButtonId.SwitchNbColorNumber] = Clicking(() =>
                ColorPickersManager.Instance.ColorPicker.SwitchNbColorNumber()
            ),
            [ButtonId.CloseParameterButton] = Clicking(() => ClosePanelByHand(isInventory: false)),
            [ButtonId.CloseColorPickerPanelButton] = Clicking(() => ClosePanelByHand(isInventory: false)),
            [ButtonId.CloseShapesPanelButton] = Clicking(() => ClosePanelByHand(isInventory: false)),
            [ButtonId.CloseInventoriesPanelButton] = Clicking(() => ClosePanelByHand(isInventory: true)),
            [ButtonId.OpenModel] = Clicking(() => Screens.OpenTheOpenCreationScene(FileAccessSceneType.OpenShape)),
            [ButtonId.ModelButton] = Clicking(() =>
                Screens.InventoryMB.SelectModel(Screens.InventoryMB.BoxBoyModelItem, false, false)
            ),
            [ButtonId.ExportModel] = Clicking(ExportSelection),
            [ButtonId.ImportModel] = Clicking(() => Screens.InventoryMB.ImportSelectedModel()),
            [ButtonId.CharactersGroupButton] = Clicking(() =>
                Screens.InventoryMB.SelectTopCategory(CharactersHeaderId)
            ),
            [ButtonId.ShowInventoryButton] = Clicking(() => Screens.OpenInventoryForImport()),
            [ButtonId.ShapesGroupButton] = () => Screens.InventoryMB.ShowShapes(),
            [ButtonId.BackToAllShapes] = Clicking(ShowAllShapes),
            [ButtonId.PreviousShape] = () => SingleShapeGenerator.Instance.ShowPreviousShape(),
            [ButtonId.NextShape] = () => SingleShapeGenerator.Instance.ShowNextShape(),
        };

    /// <summary>
    /// MoveUp and MoveDown share one method and play no click from here; the other rows go through
    /// Clicking, which sounds before the action runs.
    /// </summary>
    private Dictionary<ButtonId, Action> CameraRows() =>
        new()
        {
            [ButtonId.SetViewCenter] = Clicking(CenterViewOnSelection),
            [ButtonId.SetView360] = Clicking(StartView360),
            [ButtonId.ResetCamera] = Clicking(ResetCamera),
            [ButtonId.MoveUp] = () => MoveCamera(isMoveUp: true),
            [ButtonId.MoveDown] = () => MoveCamera(isMoveUp: false),
            [ButtonId.NavigationSwitcher] = Clicking(SwitchNavigation),
            [ButtonId.ScreenShotButton] = Clicking(TakeScreenShot),
        };

    /// <summary>
    /// The inventory's close button passes true, those of the parameter, the colour picker and the
    /// shapes pass false. With false, the race test stops at its first operand, so the race
    /// configuration is not brought back.
    /// </summary>
    private void ClosePanelByHand(bool isInventory)
    {
        IsClosingAPanelManually = true;
        try
        {
            // The inventory keeps its mode once closed: only one on the screen is choosing a race model. The menu's
            // import closes a shelf that may not be there, in the editor of the race's track say.
            var isChoosingARaceModel =
                isInventory
                && InventoryManager.Instance.IsInventoryDisplayed()
                && Screens.InventoryMB.IsRaceConfiguration;
            // Closes the inventories too, which is why the race question is answered above: asked
            // afterwards, the inventory would no longer be on the screen and the answer would be
            // false.
            CloseParameter();
            if (isChoosingARaceModel)
                Screens.ShowRaceConfiguration(true);
        }
        finally
        {
            // Lowered in a finally, so that an exception while closing cannot leave the flag up
            // and make later closings look like closings by hand.
            IsClosingAPanelManually = false;
        }
    }

    /// <summary>
    /// A toggle. When the picker is closed, the tool mode is settled first, then the colour becomes
    /// the open parameter, and the buttons are laid out and hidden last, once both are known.
    /// </summary>
    private void SwitchColorPicker()
    {
        // Runs for both directions of the toggle, so a press that only closes the picker also ends
        // seating, stops the adding of track visuals and clears open menus.
        MakeRoomForAPanel();
        if (ColorPicker.isOpen)
        {
            // Goes through the common closing path, so a picker opened for the background colour
            // ends in mouse mode, and another one has its parameter cleared.
            CloseParameterAction(false);
            return;
        }
        if (PaintMode.ShouldSetPaintMode())
            Modes.SetPaintOrCharacterPaintMode();
        // Asked after the possible switch to paint mode, so it sees the new mode: the colour index
        // goes back to 0 only if the tool is still the mouse.
        if (ToolModeTester.Instance.IsInMouseMode())
            ColorPickersManager.Instance.ColorPicker.SetCurrentColorIndexTo0();
        ParametersManager.Instance.SetParameterToColor();
        ButtonsManager.Instance.UpdateButtonsSizesAndPositions();
        AutoHideButtonsManager.Instance.UpdateButtonsVisibility();
        HideButtons();
        BasedOnColorElementSelector.DisplayHideBasedOnColorElementSelectorButton();
        MoreButtonsManager.Instance.HideAdvancedActionsIfNeeded();
    }

    // A selection that the game took away by itself, as a shape swept away after falling out of the world, leaves the
    // buttons up until the next change: with nothing left to export, they are worked out afresh instead.
    private static void ExportSelection()
    {
        if (SelectedElements.Instance.GetActiveSelectedElements().Count == 0)
            InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        else
            InventoryManager.Instance.ScreenShotAndPrepareExportModel();
    }

    /// <summary>
    /// Someone seated gets up first, unless they are riding: StopSeating leaves riders alone.
    /// </summary>
    private static void SwitchMoreActions()
    {
        StopSeating();
        MoreButtonsManager.Instance.SwitchDisplayMoreActions();
    }

    private static void ShowAllShapes()
    {
        InventoryManager.Instance.SwitchToShapesPanel1();
        InventoryManager.Instance.UpdateInventoryAndShapesVisibility(false);
    }

    private static void CenterViewOnSelection()
    {
        AdvancedParametersManager.Instance.ClearDetailedButtonsVisibility();
        SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommandMoveCamera(true, false);
    }

    private static void StartView360()
    {
        AdvancedParametersManager.Instance.ClearDetailedButtonsVisibility();
        Modes.SetView360();
    }

    /// <summary>
    /// With character navigation the view is centred again and the selection stays, since dropping
    /// it would let go of the character. In other modes the selection is dropped before the camera
    /// returns to the grid's centre. The message follows in both cases.
    /// </summary>
    private static void ResetCamera()
    {
        if (ToolModeTester.Instance.IsInAModeWithCharacterNavigation())
            SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommandMoveCamera(true, false);
        else
        {
            SelectedElements.Instance.DeselectSelectedElements(true);
            MainCameraDefaultData.Instance.ResetCameraInitCameraOnGridCenter(true);
        }
        InfoManager.Instance.SetCameraResetInfo();
    }

    private static void MoveCamera(bool isMoveUp)
    {
        MainCameraMover.Instance.MoveUpDown(isMoveUp);
        if (isMoveUp)
            InfoManager.Instance.DisplayMovingUpMessage();
        else
            InfoManager.Instance.DisplayMovingDownMessage();
    }

    /// <summary>
    /// The switch comes first, so the hints that a new user gets are shown for the navigation just
    /// chosen.
    /// </summary>
    private static void SwitchNavigation()
    {
        NavigationSwitcher.Instance.SwitchNavigation();
        if (GameController.IsNewUser())
            ShowNavigationInfoShortTime();
    }

    /// <summary>
    /// Outside character navigation the selection is dropped before the picture is taken, and it is
    /// not put back afterwards.
    /// </summary>
    private static void TakeScreenShot()
    {
        if (!ToolModeTester.Instance.IsInAModeWithCharacterNavigation())
            SelectedElements.Instance.DeselectSelectedElements(true);
        ScreenShotManager.ScreenShot(false, false);
    }
}
