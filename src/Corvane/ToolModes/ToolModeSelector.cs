/*
 * Carries out a change of tool mode: SetToolType ends passing activities, has ToolModesManager
 * hand over, then brings buttons, autosave, visuals and input in line, and SetMode also updates
 * the tools menu. Two flags tell the code called during a handover what is going on: one marks the
 * entry to driving or a gun mode, the other keeps ReleaseCharacterIfNeeded from letting the
 * character go. Apart from the previous mode, a saved mode is filled by
 * SaveSelectionAndToolmodeType and later used by RestoreSelectionAndToolMode, so that a caller can
 * come back to the same selection and tool.
 */
namespace Corvane.ToolModes;

/// <summary>The one way to change the current tool mode.</summary>
public sealed partial class ToolModeSelector
{
    private const float JustChangedDuration = 0.3f;
    private const float FreeRewardButtonsDelay = 0.5f;

    private ToolModeType savedToolmodeType = ToolModeType.MouseSelection;
    private float changedModeTime;

    public static ToolModeSelector Instance => field ??= new();

    /// <summary>True while handing over to driving or to a gun mode, which keep the controlled character.</summary>
    public static bool IsSettingACharacterMode { get; private set; }

    public ToolModeType PreviousToolModeType { get; private set; } = ToolModeType.MouseSelection;
    public bool IsSwitchingToOtherModeWithCharacter { get; set; }
    public bool IsLeavingCharacter => !IsSwitchingToOtherModeWithCharacter;

    private static ToolModesManager Modes => ToolModesManager.Instance;
    private static ToolModeTester Tester => ToolModeTester.Instance;

    /// <summary>Switches to a mode and brings the rest of the game in line with it.</summary>
    public void SetToolType(
        ToolModeType selectedToolMode,
        bool skipAddTimeToAllButtonsAndTitle = false,
        bool skipKeepAvailable = false,
        bool skipDisplayTitle = false,
        bool comeFromPreviousModeReactivate = false
    )
    {
        if (Constants.ShowSetModeLogs)
            Log.Info(
                $"SetToolType {selectedToolMode} skipAddTimeToAllButtonsAndTitle: {skipAddTimeToAllButtonsAndTitle} skipKeepAvailable: {skipKeepAvailable} skipDisplayTitle: {skipDisplayTitle} comeFromPreviousModeReactivate: {comeFromPreviousModeReactivate}"
            );

        // An unregistered mode is refused before anything is touched, so the current mode, the
        // previous mode and the time of change stay as they were.
        if (!Modes.Toolmodes.ContainsKey(selectedToolMode))
        {
            Log.Error(ToolModesManager.NotDefined(selectedToolMode));
            return;
        }

        // Stamped even when the same mode is entered again, so re-entry restarts the window that
        // JustChangedMode measures.
        changedModeTime = GameTime.Now;
        EndPassingActivities();
        MainTypeHelpers.HandlePreviousCreateOrSelectToolMode(selectedToolMode);
        // Must come before the handover, while the manager still reports the old mode. Re-entry
        // keeps the earlier value: Paint, then Delete, then Delete again leaves Paint as the
        // previous mode, so going back does not land on Delete itself.
        if (!Modes.IsSameMode(selectedToolMode))
            PreviousToolModeType = Modes.CurrentToolModeType();

        // Walking by click does not raise this flag, although the tester counts it as a character
        // mode. The finally block lowers it, so an exception in the handover cannot leave it
        // raised.
        IsSettingACharacterMode =
            selectedToolMode == ToolModeType.LandVehicle || Tester.IsAShooterMode(selectedToolMode);
        try
        {
            Modes.HandleToolsOnTheirMode(
                selectedToolMode,
                skipDisplayTitle,
                skipKeepAvailable,
                comeFromPreviousModeReactivate
            );
        }
        finally
        {
            IsSettingACharacterMode = false;
        }

        // Asked after the handover, so it judges the mode that is now current. Driving is not a
        // character mode in this test, so PutAway runs there too.
        if (!Tester.IsInACharacterMode())
            BehaviorsMB.Instance.PutAway();
        RefreshButtons(skipKeepAvailable);
        if (!OutOfGameActionsManager.Instance.IsStarting)
            AutoSaver.Instance.AutoSaveIfNeeded(true);
        ClickChecker.Instance.UpdateMode();
        RefreshVisuals(selectedToolMode);
        InputSystemManager.Instance.Clear();
    }

    /// <summary>Switches to a mode and shows it in the tools menu.</summary>
    public void SetMode(ToolModeType type)
    {
        SetToolType(type);
        UpdateToolsMenu();
    }

    public void SetModeIfNotAlreadyInThatMode(ToolModeType toolModeType)
    {
        if (!Modes.IsSameMode(toolModeType))
            SetToolType(toolModeType);
    }

    /// <summary>
    /// With a change at 10.0 on the game clock, the answer is true at 10.2 and false at 10.5.
    /// </summary>
    public bool JustChangedMode() => GameTime.Now - changedModeTime < JustChangedDuration;

    /// <summary>Runs a switch during which the controlled character is not let go.</summary>
    public void ExecuteInsideIsSwitchingToOtherModeWithCharacter(Action action)
    {
        IsSwitchingToOtherModeWithCharacter = true;
        try
        {
            action();
        }
        finally
        {
            IsSwitchingToOtherModeWithCharacter = false;
        }
    }

    public void ReleaseCharacterIfNeeded()
    {
        if (IsLeavingCharacter)
            CharacterMovementsMB.ReleaseCharacterBasedOnProperty();
    }

    public void SetButtonsColors() =>
        ButtonColorManager.Instance.SetButtonsColors(
            ButtonsManager.Instance.Buttons,
            ButtonsManager.Instance.Buttons2,
            Modes.CurrentToolModeType()
        );

    public void InitRestoredMode() => savedToolmodeType = ToolModeType.MouseSelection;

    /// <summary>
    /// The mode has a single slot: a second save overwrites the first, and restoring does not empty
    /// it.
    /// </summary>
    public void SaveSelectionAndToolmodeType()
    {
        SelectedElements.Instance.SaveSelectedElementsList();
        savedToolmodeType = Modes.CurrentToolModeType();
    }

    public void RestoreSelection()
    {
        SelectedElements.Instance.RestoreReselectSelectedElements();
        NavigateElementByClickHighlighter.Instance.AddHighlightingIfNavCharacterMode();
    }

    public void RestoreSelectionAndToolMode()
    {
        RestoreSelection();
        // The selection has come back by now in every case; only the tool is left alone when the
        // saved mode is Undefined or already current.
        if (savedToolmodeType == ToolModeType.Undefined || Modes.IsSameMode(savedToolmodeType))
            return;

        var characters = CurrentCharacterManager.Instance;
        // The character is taken back before its tool is entered, and only when none is selected
        // and a previous one is remembered.
        if (
            Tester.IsACharacterMode(savedToolmodeType)
            && CharacterMovementsMB.SelectedElement is null
            && characters.PreviousCharacterMainElement is not null
        )
            characters.RestoreCharacterFromPreviousCharacter();
        // Inside a vehicle the current mode is kept, even though the selection has been restored.
        if (!VehicleManager.Instance.IsInVehicle)
            SetToolType(savedToolmodeType);
    }

    private static void UpdateToolsMenu() =>
        ScenesManager.Instance.InGameToolsMenu.UpdateCurrentModeImageAndClearMenu();

    private static void EndPassingActivities()
    {
        Seater.StopSeatingIfNeeded();
        InGameUIHandler.Instance.CloseLightsPanel(false);
        ElementsDuplicator.Instance.ClearDuplicates();
        DominoManager.Instance.DominosMB.ClosePanels();
    }

    private void RefreshButtons(bool skipKeepAvailable)
    {
        ParametersManager.Instance.SetShowingParametersButtons();
        // The parameter buttons are refreshed either way; this flag spares only the visibility and
        // colours of the others.
        if (skipKeepAvailable)
            return;

        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        SetButtonsColors();
    }

    private static void RefreshVisuals(ToolModeType type)
    {
        ScenesManager.Instance.InGameManagerMB.SetCurrentModeImage(type);
        NavigationInfoVisibility.Instance.UpdateTargetVisibility();
        MoreButtonsManager.Instance.HideAdvancedActionsIfNeeded();
        // Outside racing games the reward buttons are updated half a second later, when the mode
        // may have changed again, so the delayed call takes no mode from here.
        if (Constants.IsRacingGame())
            TrackVisualsManager.Instance.HandleVisualsVisibility();
        else
            ExecutorMB.Instance.ExecuteWithDelay(
                () => FreeModelsManager.Instance.UpdateFreeRewardButtonsVisibility(),
                FreeRewardButtonsDelay
            );
    }
}
