namespace Corvane.Tutorials.Help;

/// <summary>
/// Owns help mode, in which a pressed button, after doing its own work, becomes the help topic whose lesson the help
/// panel shows; and the switch of the information line at the bottom of the screen.
/// </summary>
public sealed partial class TutoHelpMB : BaseBehaviour
{
    private const string DisplayBottomInfoKey = "DisplayBottomInfo";
    private const float ForcedDisplayLinger = 1;

    // The help-mode frame round the screen, as shares of its width and height.
    public const float HorCoeffH = 0.94f;
    public const float HorCoeffV = 0.9f;
    public const float VertCoeffH = 0.9f;
    public const float VertCoeffV = 0.94f;

    /// <summary>Buttons whose press in help mode chooses no topic: they close, undo, or only adjust.</summary>
    public static readonly IReadOnlyList<ButtonId> ReferencedSkippedButtons =
    [
        ButtonId.MenuButton,
        ButtonId.CloseColorPickerPanelButton,
        ButtonId.CloseInventoriesPanelButton,
        ButtonId.CloseShapesPanelButton,
        ButtonId.CloseParameterButton,
        ButtonId.Rotate90X,
        ButtonId.Rotate90Y,
        ButtonId.Rotate90Z,
        ButtonId.ColorPickerButton,
        ButtonId.CreationSpeedSlider,
        ButtonId.DisconnectElementButton,
        ButtonId.HelpButton,
        ButtonId.HideRotationAnimationConfigPanel,
        ButtonId.UndoButton,
        ButtonId.RedoButton,
        ButtonId.ScreenShotButton,
        ButtonId.Undefined,
        ButtonId.SelectedElementActionsButton,
        ButtonId.MoreActionsButton,
        ButtonId.CreationSingleOrMultipleTypeSwitcher,
        ButtonId.TangentCreationAngleSwitcher,
        ButtonId.RotateTargetXButton,
        ButtonId.RotateTargetYButton,
        ButtonId.RotateTargetZButton,
        ButtonId.ResetTargetRotationButton,
        ButtonId.RightJoystick,
        ButtonId.EnterVehicle,
    ];

    public static TutoHelpMB Instance => SceneParts.Get<TutoHelpMB>();

    public static bool IsHelpOn { get; private set; }
    public static bool HelpIntroPanelIsDiplayed { get; set; }
    public static int instanceId { get; private set; }

    /// <summary>The player's choice, which survives a restart.</summary>
    public static bool IsBottomInfoTextDisplayed { get; private set; } = true;

    /// <summary>Whether a long operation is showing its progress on the line, whatever the player chose.</summary>
    public static bool IsBottomInfoTextDisplayedForced { get; private set; }

    // The overlay's parts, which its layout fills.
    public UiButton? DisplayHideBottomInfoImage { get; set; }
    public UiButton? ShowHideRecordingPanelButton { get; set; }
    public SceneObject? TutoHelpPlayPanel { get; set; }
    public SceneObject? TutoHelpRecordPanel { get; set; }
    public UiButton? StopRecordAnimationButton { get; set; }
    public UiButton? SmoothIntroStartButton { get; set; }
    public UiToggle? AutoPlayNext { get; set; }
    public UiText? LevelField { get; set; }
    public UiScrollView? HelpScrollRect { get; set; }
    public UiText? HelpText { get; set; }
    public SceneObject? HelpModeIndicatorPanel { get; set; }
    public UiRect? HelpModeIndicatorPanelRectTransform { get; set; }
    public SceneObject? ShiftContentHelperGO { get; set; }

    private ActionType animationActionType;
    private bool recordPanelIsVisible;

    private static AnimationControllerMB Controller => SceneParts.Get<AnimationControllerMB>();
    private static AnimationPlayer Player => AnimationPlayer.Instance;
    private static SoundsController Sounds => SoundsController.Instance;

    public static void ForceDisplayBottomInfo() => SetForced(true);

    /// <summary>Leaves the last words of the operation up long enough to be read.</summary>
    public static void StopForceDisplayBottomInfo() =>
        ExecutorMB.Instance.ExecuteWithDelay(() => SetForced(false), ForcedDisplayLinger);

    public void OpenHelp(bool loadAnimation = true, bool loadInitialState = true)
    {
        if (!GamesChecker.AllowedToOpenHelp())
            return;
        NavMeshAgentsUpdater.Instance.ResumeGameIfTimeIsStopped();
        // The racer seated in a race's car stays at the wheel: the race, not the player, put them there.
        if (VehicleManager.Instance.IsInVehicle && !GamesManager.Instance.IsRacingGame)
            VehicleManager.Instance.VehicleLeaver.LeaveVehicleAction();
        DisplayBottomInfo();
        // Help is opening anyway: the ended lesson must not open it a second time.
        Player.TerminateHelpAnimation(reopenHelp: false);
        if (!GameController.IsStarting)
            Sounds.PlayClickSound();
        IsHelpOn = true;
        UpdateHelpBasedOnHelpIsOn(true);
        SelectedElements.Instance.DeselectSelectedCharacterIfAny();
        ScenesManager.Instance.InGameMenu.ClearMenusIfOpen();
        Controller.ExtendTextSize();
        InfoManager.Instance.ShowInfoText();
        NavigationInfoVisibility.Instance.UpdateNavigationSidesInfo();
        MoreButtonsManager.Instance.ShowAdvancedActions();
    }

    public void CloseHelp()
    {
        if (!IsHelpOn)
            return;
        IsHelpOn = false;
        UpdateHelpBasedOnHelpIsOn(true);
    }

    public void HelpButton()
    {
        Sounds.PlayClickSound();
        IsHelpOn = !IsHelpOn;
        ConfigurationManager.Instance.Configuration.WasHelpEverOpened = true;
        // Every lesson shows the advanced actions: shown from the opening, the camera buttons and the rows that come
        // with them do not push help's panel aside under the pointer at the child's first "Next".
        if (IsHelpOn)
            MoreButtonsManager.Instance.ShowAdvancedActions();
        UpdateHelpBasedOnHelpIsOn(true);
    }

    public void CloseHelpButton()
    {
        Sounds.PlayClickSound();
        IsHelpOn = false;
        UpdateHelpBasedOnHelpIsOn(true);
    }

    public void OpenHelpButton()
    {
        CustomEventSender.Instance.SendHelpOpenedFromButton();
        if (!IsHelpOn)
            OpenHelp();
    }

    public void OpenHelpMenuButton()
    {
        CustomEventSender.Instance.SendHelpOpenedFromMenu();
        Player.LoadNavigationAnim();
        MoreButtonsManager.Instance.ShowAdvancedActions();
    }

    public void InfoBoxButton()
    {
        if (ShooterTutorialManager.Instance.IsPlayingGame || Player.IsPlaying)
            return;
        Sounds.PlayClickSound();
        if (IsHelpOn)
            CloseHelp();
        else
        {
            CustomEventSender.Instance.SendHelpOpenedFromInfoBox();
            OpenHelp();
        }
    }

    public void ShowHelp(bool visible)
    {
        if (IsHelpOn != visible)
            IsHelpOn = visible;
        RefreshPanels();
        NavigationInfoVisibility.Instance.UpdateNavigationSidesInfo();
    }

    public void ShowHelpPanel() => ShowHelp(true);

    public void HideHelpPanel() => ShowHelp(false);

    public void HelpButtonsUpdate()
    {
        UpdateHelpBasedOnHelpIsOn(false);
        ScenesManager.Instance.InGameMenu.ClearMenusIfOpen();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public void ShowHelpIfIsOpened()
    {
        if (IsHelpOn)
            Controller.ExtendTextSize();
    }

    /// <summary>In help mode a pressed button, once it has done its work, becomes the topic.</summary>
    public void OnButtonClicked(ButtonId buttonId)
    {
        if (
            !IsHelpOn
            || AnimationRecorder.Instance.IsRecording
            || Player.IsPlayingOrPreparingAnimation
            || buttonId == ButtonId.CurrentModeButton
            || ReferencedSkippedButtons.Contains(buttonId)
        )
            return;
        HelpButtonHighlighter.Instance.SetSelectField(buttonId, true);
        Controller.ShowAnimationForThisField(buttonId);
    }

    public void OnButtonClicked(ActionType actionType) => OnButtonClicked(PressButtonsActor.GetButtonId(actionType));

    public void TutoVisibility(bool loadAnimation, bool loadInitialState)
    {
        NavMeshAgentsUpdater.Instance.ResumeGameIfTimeIsStopped();
        bool idle = !Player.IsPlaying && !AnimationRecorder.Instance.IsRecording;
        DisplayShowHideRecordingPanelButton(Constants.AllowRecordAnimation && IsHelpOn);
        TutoHelpRecordPanel?.SetActive(Constants.AllowRecordAnimation && recordPanelIsVisible && IsHelpOn && idle);
        StopRecordAnimationButton?.Visible = AnimationRecorder.Instance.IsRecording;
    }

    public void SwitchRecordPanelVisibility()
    {
        recordPanelIsVisible = !recordPanelIsVisible;
        TutoVisibility(false, false);
    }

    public void DisplayPlayRecordPanels(bool visible)
    {
        TutoHelpPlayPanel?.SetActive(visible);
        if (!visible)
            TutoHelpRecordPanel?.SetActive(false);
    }

    public void DisplayShowHideRecordingPanelButton(bool visible) => ShowHideRecordingPanelButton?.Visible = visible;

    public void HideThings()
    {
        TutoHelpRecordPanel?.SetActive(false);
        DisplayShowHideRecordingPanelButton(false);
        SceneParts.Get<AnimationPlayerMB>().HideHelpAnimationText();
        NavigationInfoVisibility.Instance.HideBothSides();
    }

    public void RedisplayThings()
    {
        if (IsHelpOn)
            RefreshPanels();
        NavigationInfoVisibility.Instance.UpdateNavigationSidesInfo();
    }

    public bool ShouldAutomaticallyPlayNextAnimation()
    {
        if (AutoPlayNext is null)
            Log.Error("AutoPlayNext is null");
        return AutoPlayNext?.IsOn ?? false;
    }

    public void SetAutoPlayNext(bool isOn) => AutoPlayNext?.IsOn = isOn;

    public void AnimationCurrentAction(ActionType actionType) => animationActionType = actionType;

    public void ScrollToTopHelp()
    {
        if (HelpScrollRect is { } scroll)
            scroll.Progress = 0;
    }

    public void UseBestFit(bool isEnabled) { }

    public void StartSmoothIntroButton()
    {
        Sounds.PlayClickSound();
        MessagesManager.Instance.AskNewIntroQuestion();
    }

    public void StopSmoothIntro() => ToolsUnlocker.Instance.StopSmoothIntro();

    /// <summary>
    /// The tools one by one are offered where the answer can start them: in the creation game, while they are not
    /// being learnt already, not over a lesson, which holds the panel until it ends, and not while a gift is on show,
    /// which stands in the world that they would make anew.
    /// </summary>
    public static bool CanOfferSmoothIntro() =>
        BuiltGames.HasSmoothIntro
        && GamesChecker.IsQVZ()
        && ToolsUnlocker.Instance.AllUnlocked
        && !Player.IsPlaying
        && !Player.IsPaused
        && !FreeModelsManager.Instance.IsRewarding;

    public void UpdateSmoothIntroStartButton() => SmoothIntroStartButton?.Visible = CanOfferSmoothIntro();

    public void PlayNextAvailableAnimation() => HelpTutoFieldDisplayer.Instance.PlayNextAvailableAnimation();

    public void AskTutoLevelInfoQuestion() => MessagesManager.Instance.AskTutoLevelInfoQuestion();

    /// <summary>Help with nothing to show it on makes a first shape in the middle, chosen and looked at.</summary>
    public static void CreateFirstElementSelectItAndCenterView() =>
        OutOfGameActionsManager.Instance.CreateFirstElement();

    /// <summary>The frame round the screen that says help mode is on, shown while a lesson plays.</summary>
    public void ShowHelpModeIndicator(bool isVisible) => HelpModeIndicatorPanel?.SetActive(isVisible);

    public void LoadDisplayBottomInfoText()
    {
        IsBottomInfoTextDisplayed = Preferences.GetInt(DisplayBottomInfoKey, 1) == 1;
        SaveParameterAndUpdateButtons();
    }

    public void ToggleDisplayHideBottomInfoText()
    {
        IsBottomInfoTextDisplayed = !IsBottomInfoTextDisplayed;
        SaveParameterAndUpdateButtons();
    }

    public void DisplayBottomInfo()
    {
        IsBottomInfoTextDisplayed = true;
        SaveParameterAndUpdateButtons();
    }

    public void SaveParameterAndUpdateButtons()
    {
        Preferences.SetInt(DisplayBottomInfoKey, IsBottomInfoTextDisplayed ? 1 : 0);
        DisplayHideBottomInfoImage?.Icon = IsBottomInfoTextDisplayed ? Icon.Subtitles : Icon.SubtitlesOutline;
        ShiftContentHelperGO?.SetActive(IsBottomInfoTextDisplayed);
        RefreshFields();
    }

    protected override void Awake()
    {
        instanceId++;
        LoadDisplayBottomInfoText();
    }

    protected override void Start() => RefreshPanels();

    protected override void Update()
    {
        if (ScreenOrientationC.ScreenRatioHasChanged && HelpModeIndicatorPanelRectTransform is { } indicator)
        {
            bool landscape = Screen.Width >= Screen.Height;
            var (h, v) = landscape ? (HorCoeffH, HorCoeffV) : (VertCoeffH, VertCoeffV);
            indicator.Size = new Vector2(h * UiCanvas.Size.X, v * UiCanvas.Size.Y);
        }
        HelpTutoNextButtonHighlighter.Instance.NextLevelButtonHighlighting();
    }

    // The frames last one frame, so they are drawn anew each frame, once the interface has settled.
    protected override void LateUpdate() => HelpButtonHighlighter.Instance.HighlightIfNeeded(animationActionType);

    private void UpdateHelpBasedOnHelpIsOn(bool useLerp)
    {
        NavMeshAgentsUpdater.Instance.ResumeGameIfTimeIsStopped();
        // A rebuild's pieces are its guide's, laid by the child: a first shape made here stood under the ghost as if
        // + had laid it there. A creation still coming is not an empty one either, such as a world whose first trees
        // wait behind a lesson: a first shape made here would stay among them when they come.
        if (
            IsHelpOn
            && !UserGuideManager.Instance.IsUserGuideUsed
            && !DataLoader.Instance.IsSceneIncomplete
            && !GeneratedElementsManager.Instance.AnyActiveElement()
        )
            OutOfGameActionsManager.Instance.CreateFirstElement();
        RefreshPanels(useLerp);
        TutoVisibility(false, false);
        if (!IsHelpOn)
        {
            AnimationRecorder.Instance.StopRecording();
            // Help is closing: the ended lesson must not open it again.
            Player.TerminateHelpAnimation(reopenHelp: false);
            PlayersWork.ForgetWalker();
        }
        ButtonsPositionsManager.Instance.CenterCentralButtons();
        if (IsHelpOn)
            Controller.ShowAnimationForThisField(HelpButtonHighlighter.Instance.SelectedFieldId);
        InfoManager.Instance.ClearInfoText();
        RefreshFields();
        NavigationInfoVisibility.Instance.UpdateNavigationSidesInfo();
        if (IsHelpOn)
            ScrollToTopHelp();
    }

    /// <summary>The help panel and its text show while help is on.</summary>
    private void RefreshPanels(bool useLerp = false)
    {
        DisplayPlayRecordPanels(IsHelpOn);
        UpdateSmoothIntroStartButton();
        Controller.DisplayShortText(IsHelpOn, useLerp);
    }

    private static void SetForced(bool isForced)
    {
        IsBottomInfoTextDisplayedForced = isForced;
        RefreshFields();
    }

    private static void RefreshFields() => InGameUIHandler.Instance.RefreshAllFieldsVisibility();
}
