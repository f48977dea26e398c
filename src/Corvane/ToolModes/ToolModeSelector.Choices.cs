namespace Corvane.ToolModes;

// The switches that first work out which mode suits the situation.
public sealed partial class ToolModeSelector
{
    private const float DeselectCharacterDelay = 0.1f;

    /// <summary>Enters the select mode or, with a selection in the navigation view and unless forced, navigation by click.</summary>
    public void SetMouseMode(
        bool skipAddTimeToAllButtonsAndTitle = false,
        bool skipDisplayTitle = false,
        bool forceSetMouseMode = false
    )
    {
        if (!forceSetMouseMode && RaceStarterMB.IsPreparingRace)
            return;

        bool anySelected = SelectedElements.Instance.AnySelectedElements(true);
        bool switchToNavByClick =
            !OutOfGameActionsManager.Instance.IsReinitializing
            && !forceSetMouseMode
            && ViewManager.Instance.IsNavigationView()
            && anySelected;
        if (Constants.ShowSetModeLogs)
            Log.Info(
                $"SetSelectionMode skipAddTimeToAllButtonsAndTitle {skipAddTimeToAllButtonsAndTitle} forceSetMouseMode: {forceSetMouseMode} AnySelectedElements(): {anySelected} switchToNavByClick: {switchToNavByClick}"
            );

        if (switchToNavByClick)
            SetNavByClickMode();
        else
        {
            SetToolType(
                ToolModeType.MouseSelection,
                skipAddTimeToAllButtonsAndTitle,
                skipDisplayTitle: skipDisplayTitle
            );
            UpdateToolsMenu();
        }

        TowersBuilder.Instance.Reset();
    }

    public void SetMouseModeIfNavigationByClick()
    {
        if (Tester.IsInAModeWithCharacterNavigation())
            SetMouseMode(forceSetMouseMode: true);
    }

    public void SetMouseModeOrNavByClick()
    {
        if (HasModelInHand())
            SetNavByClickMode();
        else
            SetMouseMode();
    }

    public void HandleColorPickerClosing()
    {
        if (Tester.IsInColorPickerMode())
            SetMouseMode(skipAddTimeToAllButtonsAndTitle: true, forceSetMouseMode: true);
    }

    public void SetPreviousToolMode()
    {
        // These modes end with the character or the drag that they were entered for, the forward tool with the model
        // that it turns, and the gun tools with the model in hand, which leaving them may have let go.
        if (
            Modes.GetToolMode(PreviousToolModeType) is NavigateElementByClickMode or OnButtonDragMode
            || (
                PreviousToolModeType == ToolModeType.DefineForwardDirectionMode
                && !SelectedElements.Instance.AnySelectedElements(true)
            )
            || (Tester.IsAShooterMode(PreviousToolModeType) && !CharacterMovementsMB.IsSelectedElementNotNull())
        )
            PreviousToolModeType = ToolModeType.MouseSelection;
        SetToolType(PreviousToolModeType);
    }

    public void CloseParentParameter()
    {
        SetPreviousToolMode();
        InfoManager.Instance.SetToolModeTitleWithSaving(InfoManager.Instance.GetMouseModeInfoText());
    }

    public void SetDeleteOrCharacterShootMode() => SetModeOrCharacterMode(SetCharacterShootMode, SetDeleteMode);

    public void SetPaintOrCharacterPaintMode() => SetModeOrCharacterMode(SetCharacterPaintMode, SetPaintMode);

    public void SetCreateOrCharacterCreateMode()
    {
        ToolsUnlockerChecker.Instance.CheckUnlockFromCreateMode();
        SetModeOrCharacterMode(SetCharacterCreateMode, () => SetCreateElementsMode());
    }

    public void SetView360()
    {
        SelectedElements.Instance.SaveSelectedElementsList();
        if (Tester.IsInLandVehicleNavigation())
            return;

        if (Tester.IsInAGunMode())
            SetNavByClickMode();
        if (Tester.IsInNavigateByClickMode())
            ExecutorMB.Instance.ExecuteWithDelay(
                () => RunModeActionSpecificator.DeselectCharacter(),
                DeselectCharacterDelay
            );
        SetToolType(ToolModeType.View360, skipKeepAvailable: true);
    }

    /// <summary>Enters the mode in which the running game begins.</summary>
    public void SetDefaultMode()
    {
        if (GamesManager.Instance.IsDominoGame)
            DominoEditHelpers.InitDefaultMode();
        else if (GamesManager.Instance.IsColorGame)
            ColorGameManager.Instance.SetDefaultMode();
        else if (GamesManager.Instance.IsConstructionPuzzleGame)
            PuzzleGamePlayManager.Instance.SetMode();
        else if (UserGuideManager.Instance.IsUserGuideUsed)
            SetCreateElementsMode();
        else
            SetMouseMode();
    }

    /// <summary>Enters the mode, and opens the panel, in which a button can be seen.</summary>
    public void SetModeAndButtonVisibilityBasedOnButton(ButtonId buttonId)
    {
        SetModeBasedOnButton(buttonId);
        SetPanelBasedOnButton(buttonId);
    }

    public void SetModeBasedOnButton(ButtonId buttonId)
    {
        var type = ButtonsManager.GetRelatedMainToolmode(buttonId);
        switch (type)
        {
            case ToolModeType.Undefined:
                break;
            case ToolModeType.MouseSelection or ToolModeType.Navigation:
                SetMouseMode(skipAddTimeToAllButtonsAndTitle: true, skipDisplayTitle: true);
                break;
            case ToolModeType.CreateElements:
                SetCreateElementsMode(skipAddTimeToAllButtonsAndTitle: true);
                break;
            case ToolModeType.Delete:
                SetDeleteMode();
                break;
            case ToolModeType.Paint:
                SetPaintOrCharacterPaintMode();
                break;
            case ToolModeType.ColorGamePaint
            or ToolModeType.CreativeColorGameSelect
            or ToolModeType.CreativeColorGamePaint
            or ToolModeType.PuzzleSelection
            or ToolModeType.PreRace
            or ToolModeType.PreRaceWait
            or ToolModeType.EndRace
            or ToolModeType.Puzzle
            or ToolModeType.SetParentElement
            or ToolModeType.AnimMagicStick:
                SetMode(type);
                break;
            default:
                throw new NotImplementedException($"Not Implemented for {type}");
        }
    }

    private static void SetPanelBasedOnButton(ButtonId buttonId)
    {
        string fieldName = ButtonsManager.GetFieldName(buttonId);
        if (
            ButtonsLists.SelectionRelatedButtonsNot3D.Contains(fieldName)
            && fieldName != "SelectedElementsActionsButton"
        )
            SelectedElementsActionsPanelDisplayer.Instance.SetSelectedElementsActionsOn();

        if (fieldName == FieldNames.CreateElementThenEditButtonR)
            HelpButtonHighlighter.Instance.SetMainFieldToHighlight(FieldNames.CreateElementButton);
        // The tools stand in their column whether their names show or not: help frames the tool itself, never the
        // button that brings out the names.
        else if (ButtonsLists.IsAMode(fieldName))
            HelpButtonHighlighter.Instance.SetMainFieldToHighlight(fieldName);
    }

    // A model that is being let go, as help asks before a tool is taken up or a click on nothing does, keeps its
    // controller only until it lands: a character tool taken up for it would be left with nothing in hand, and the
    // steering tool would take it back in the view that its letting go brought back.
    private static bool HasModelInHand() =>
        CharacterMovementsMB.HasCharacterController() && !CharacterMovementsMB.ReleaseAfterReachGround;

    private static void SetModeOrCharacterMode(Action setCharacterMode, Action setModeWithoutCharacter)
    {
        if (TutoHelpMB.IsHelpOn)
            RunModeActionSpecificator.DeselectCharacter();

        bool hasCharacter = HasModelInHand();
        // Characters are taken in hand in the creation game alone: elsewhere the character tools would stop the game.
        if (
            !GamesChecker.IsQVZ()
            || NavMeshAgentsUpdater.Instance.IsGameInPause
            || (!hasCharacter && !SelectedElements.Instance.IsAMovableItemSelected())
        )
        {
            setModeWithoutCharacter();
            return;
        }

        if (!hasCharacter)
            ViewManager.Instance.SetViewAsNavigationView(true);
        setCharacterMode();
    }
}
