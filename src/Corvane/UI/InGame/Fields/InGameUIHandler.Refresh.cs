/*
 * Recomputes what is on screen by switching most fields off and then showing them again group by
 * group. RefreshAllFieldsVisibility hands the current mode's field names to HideAndDisplay, then
 * lets the mode and several managers adjust the outcome, so later steps override earlier ones.
 * Fields shown through Display pass the filters and rules, whereas HideAllButtons sets the scene
 * objects directly. ClearScreen and UnClearScreen form a separate pair that works mostly through
 * the other managers.
 */
namespace Corvane.UI.InGame.Fields;

// Hiding everything, then showing what applies.
public sealed partial class InGameUIHandler
{
    /// <summary>
    /// HideAllButtons switches these names on, and SkipField keeps DisplayField away from them,
    /// until another call to SetSkippedFieldname replaces the set.
    /// </summary>
    private HashSet<string> skippedFieldnames = [];
    private bool isClearingScreen;

    private static bool IsHelpPlaying => AnimationPlayer.Instance.IsPlaying;
    private static BehaviorsMB Behaviors => ScenesManager.Instance.BehaviorsMB;

    /// <summary>Works out afresh which fields show; call it after any change that may alter them.</summary>
    public void RefreshAllFieldsVisibility()
    {
        // A refresh asked for during these phases is dropped, not queued, so it has to be asked
        // for again once the phase is over.
        if (RaceStarterMB.IsPreparingRace || InGameManagerMB.IsInitiating || GameController.IsStarting)
            return;
        var mode = ToolModesManager.Instance.CurrentToolMode;
        HideAndDisplay(mode.GetUIFieldsNames());
        // Has to follow HideAndDisplay, whose first step would hide whatever the mode's special
        // case had shown.
        mode.SpecificButtonCase();
        ElementsHider.Instance.UpdateButtonVisibility();
        CheckpointsLineRenderer.Instance.UpdateCheckpointLineVisibility();
        HandleAutomaticNavigationButton();
        if (Behaviors.IsCharacterActions())
            ShowExportButton();
        Help.UpdateSmoothIntroStartButton();
    }

    public void HideAndDisplay(IEnumerable<string> uiFieldNames)
    {
        // Hiding comes first, or it would undo the calls below. It leaves the lasting fields as
        // they are; DisplayPermanentButtons then puts them through the rules, which can still
        // switch them off.
        HideAllButtons(reallyAllExceptCurrentButton: false);
        DisplayPermanentButtons();
        DisplayPermanentInGameButtons();
        CommandsManagerGO.Instance.DisplayOrHideUndoRedoButtons();
        HelpTutoFieldDisplayer.Instance.DisplayOrHideTutorialButtons();
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        Display(uiFieldNames, true);
    }

    /// <param name="reallyAllExceptCurrentButton">Whether the almost permanent fields go too.</param>
    public void HideAllButtons(bool reallyAllExceptCurrentButton)
    {
        // The two sets differ in strength: a name in untouched is not written to at all, while one
        // in lasting is spared only if it is not also in skippedFieldnames.
        HashSet<string> untouched = [.. UIFieldsNames.GetSkippedButtons()];
        if (IsHelpPlaying && AnimationPlayerMB.Instance.CurrentField is { } shownByHelp)
            untouched.Add(shownByHelp);
        HashSet<string> lasting =
        [
            .. reallyAllExceptCurrentButton ? UIFieldsNames.GetPermanentButtons() : LastingFields(),
        ];
        if (ToolModesManager.Instance.CurrentToolMode?.ButtonName is { } ownButton)
            lasting.Add(ownButton);

        foreach (var (name, data) in UIelements)
        {
            // The flag is also the new state. A name in skippedFieldnames is switched on, even if
            // it is lasting, and a name found in none of the sets is switched off.
            bool isKept = skippedFieldnames.Contains(name);
            if (!untouched.Contains(name) && (isKept || !lasting.Contains(name)))
                data.gameObject?.SetActive(isKept);
        }
    }

    public void DisplayPermanentButtons() => Display(LastingFields(), true);

    public void DisplayPermanentInGameButtons() => Display(UIFieldsNames.GetInGamePermanentButtons(), true);

    /// <summary>Names the fields that stay while all the others are hidden.</summary>
    public void SetSkippedFieldname(IEnumerable<string> fieldNames) => skippedFieldnames = [.. fieldNames];

    /// <summary>Puts away everything but the creation, until <see cref="UnClearScreen"/>.</summary>
    public void ClearScreen()
    {
        if (isClearingScreen)
            return;
        // Raised before the calls below, so that one of them leading back here returns at once.
        // The finally lowers it even when a step throws; otherwise later calls would do nothing.
        isClearingScreen = true;
        try
        {
            ScenesManager.Instance.InGameMenu.ClearMenus();
            HelpTutoFieldDisplayer.Instance.HideTutorialButtons();
            HideTarget();
            ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
            AutoHideButtonsManager.Instance.HideAllButtons(true);
            RunModeActionSpecificator.Instance.CloseParameterAction(false);
            CloseLightsPanel(localPlaySound: false);
            DisplaySamplePic(false);
            InfoManager.Instance.ClearInfoText();
            InfoManager.Instance.HideInfo();
            ElementsHider.Instance.HideStopButton();
            ScenesManager.Instance.MainMenuScene.HideFreeRewardButtons();
            WorkshopToWorldSwitchGridManager.Instance.HideTemporarily();
            Help.HideThings();
            UserGuideManager.Instance.HideModelTemporarily();
            Behaviors.InitVisibility();
        }
        finally
        {
            isClearingScreen = false;
        }
    }

    /// <summary>
    /// Not an exact mirror of ClearScreen: nothing here asks for the menus, the colour picker or
    /// the lights panel to open again.
    /// </summary>
    public void UnClearScreen()
    {
        Help.RedisplayThings();
        // Goes straight to the last link of the chain, so the line does not depend on the
        // auto-hide state, which is dealt with further down. Its own rule can still refuse it.
        DisplayFromDictionary(FieldNames.InfoHelpFieldBG_L);
        ShowTarget();
        WorkshopToWorldSwitchGridManager.Instance.UpdateDisplay();
        AutoHideButtonsManager.Instance.StopHidingAllButtons();
        UserGuideManager.Instance.HandleUserGuideVisibility();
        ElementsHider.Instance.UpdateButtonVisibility();
        Behaviors.ShowHideCharacterActionsButton();
    }

    public void HideTarget() => TargetGO.SetActive(false);

    public void ShowTarget() => TargetGO.SetActive(true);

    public void CloseLightsPanel(bool localPlaySound) => LightsSettingsMB.CloseLightsSettingsPanel(localPlaySound);

    public void Display3DButtonsAndSelectedElementActions(bool visible) =>
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Update3DButtonsVisibility(visible);

    public void HandleAutomaticNavigationButton() =>
        Manager.AutoNavigationButton.Require<UiButton>().Interactable = !AreAgentsPaused;

    public void ShowExportButton() => DisplayButton(FieldNames.ExportModelButton, true);

    /// <summary>
    /// The setting is flipped before the refresh so that the rules see the new value. If the
    /// refresh returns early, the flip stands and shows at a later refresh.
    /// </summary>
    public void DisplayHideParametersButtons()
    {
        ParametersManager.Instance.ReverseShowingParametersButtons();
        RefreshAllFieldsVisibility();
    }

    /// <summary>
    /// Asks for the panel with true in both cases; ShouldHideStepForEditingPanel, reached through
    /// the rules, is what hides it.
    /// </summary>
    public void DisplayHideStepForEditingPanel() => DisplayField(FieldNames.StepForEditingPanel, true);

    public void HideModesButtons() => DisplayFromDictionary(FieldNames.ModesPanelR, false);

    public bool IsVisibleModesPanel() => IsVisible(FieldNames.ModesPanelR);

    /// <summary>What every editing tool does before it starts.</summary>
    public void InitialCommonCode()
    {
        HideModesButtons();
        NavigationInfoVisibility.Instance.SetFirstSecondsDone();
        if (!IsCreativeColorGame)
            ParameterSelector.Instance.ReleaseParameter();
    }

    /// <summary>
    /// Builds a new list at each call, so taking the menu button out while help plays leaves the
    /// source lists alone. HideAllButtons(false) may then hide that button.
    /// </summary>
    private static List<string> LastingFields()
    {
        List<string> names = [.. UIFieldsNames.GetPermanentButtons(), .. UIFieldsNames.GetAlmostPermanentButtons()];
        if (IsHelpPlaying)
            names.Remove(FieldNames.MenuButton);
        return names;
    }
}
