namespace Corvane.Race.Management.Display;

/// <summary>Everything shown on screen during a race: the HUD, the menus, the count-down and the end panel.</summary>
public sealed partial class RaceUIMB : BaseBehaviour
{
    private const float InRacePanelReopenDelay = 1;
    private const float ReplayButtonDelay = 0.5f;

    /// <summary>The end panel's buttons stand this far above the bottom of the screen.</summary>
    public const float EndButtonsBottom = 40;

    // Never closed yet: game time starts again at each load, and a press in the first second must count.
    private float _inRacePanelCloseTime = float.NegativeInfinity;

    // What a quit does around leaving the race, kept while the question whether to save the track waits for its
    // answer: the lesson ends before, or goes on to its crafting after.
    private Action? _beforeLeaving;
    private Action? _afterLeaving;

    // The steering thumb put away by the pause, to come back with the race; one that had run its time stays away.
    private bool _isSteeringHintPaused;
    private RaceSkiesDefinition _raceSkiesDefinition = null!;

    // The menus and panels.
    public SceneObject InRaceMenuPanelGO { get; set; } = null!;
    public UiButton InRaceMenuFirstButton { get; set; } = null!;
    public SceneObject InRaceTutorialMenuPanelGO { get; set; } = null!;
    public UiButton InRaceTutorialMenuFirstButton { get; set; } = null!;
    public SceneObject RaceEndPanelGO { get; set; } = null!;
    public SceneObject RaceEndButtonsGO { get; set; } = null!;
    public SceneObject[] HudPlayersGO { get; set; } = [];
    public SceneObject ForegroundCanevaGO { get; set; } = null!;
    public List<SceneObject> ButtonsToHide { get; } = [];
    public bool ShouldHideButtons { get; set; }
    public bool IsRecordingRacing { get; set; } = true;
    public SceneObject RaceStartCountDownGO { get; set; } = null!;
    public UiText RaceStartCountDownTextField { get; set; } = null!;
    public SceneObject KeyboardLeftRightGO { get; set; } = null!;

    /// <summary>The pad's left and right beside the driver's arrows, shown only with a pad.</summary>
    public SceneObject DriverArrowsPadGO { get; set; } = null!;
    public SceneObject KeyboardWASDGO { get; set; } = null!;
    public SceneObject KeyboardSpaceBarGO { get; set; } = null!;
    public SceneObject KeyboardRKeyWithBackgroundGO { get; set; } = null!;
    public SceneObject? GameName2QuorvelGO { get; set; }
    public SceneObject? SplitScreenGO { get; set; }
    public Camera?[] SplitCameras { get; } = new Camera?[4];
    public SceneObject? BackgroundCameraGO { get; set; }
    public SceneObject StarsParticlesGO { get; set; } = null!;
    public List<Color> SkyTopColors { get; } = [];
    public List<Color> SkyBottomColors { get; } = [];
    public bool UseSkySpecificIndices { get; set; }
    public int SkyTopTestedIndex { get; set; }
    public int SkyBottomTestedIndex { get; set; }
    public SceneObject RacingExtraLightsGo { get; set; } = null!;
    public SceneObject MovingCharactersExtraLightingGO { get; set; } = null!;
    public SceneObject? GamePadsControllerGo { get; set; }
    public UiText? NbDetectedGamePadsTextField { get; set; }
    public SceneObject InfoGo { get; set; } = null!;
    public UiText InfoTxt { get; set; } = null!;

    /// <summary>The set-up's arrows to the previous and next human player, which the set-up makes.</summary>
    public SceneObject? PreviousPlayerGO { get; set; }
    public SceneObject? NextPlayerGO { get; set; }

    /// <summary>Holds the computer racers' visuals.</summary>
    public SceneObject AIVisualsGO { get; } = new("AIVisuals");

    /// <summary>The input test panel, which may be absent.</summary>
    public KeyboardInputTesterMB? KeyboardInputTesterMB =>
        field.Exists() ? field : field = Scene.Find<KeyboardInputTesterMB>(includeInactive: true);

    public static bool IsRacingGame => GamesManager.Instance.IsRacingGame;

    public SceneObject? HudPlayer1Go => HudPlayersGO.ElementAtOrDefault(0);

    protected override void Awake()
    {
        base.Awake();
        _raceSkiesDefinition = new RaceSkiesDefinition();
        RaceScreenLayout.Build(this);
        HideAllUis();
    }

    protected override void Start()
    {
        // The input test panel is made after the race screen, and shows or hides the pad's pictures of both.
        if (KeyboardInputTesterMB is { } tester)
        {
            tester.TutorialGamePadImageGOs.Add(DriverArrowsPadGO);
            DriverArrowsPadGO.SetActive(tester.IsGamepadDetected);
        }
        BestTimesBoxLayout.Fill(this);
        HandleRaceFieldsVisibility();
        ClearRaceUI();
        HideStarsParticles();
        HideRaceEndPanel();
        HideInRaceMenuPanels();
        HideRaceStartCountDownText();
    }

    protected override void Update()
    {
        if (!RaceManager.Instance.IsRacing)
            return;
        if (ShouldBypassLapIndex)
            SetLapIndexes();
        UpdatePlayersRanking();
        RotateTargetDirectionArrows();
        RacerTutorialManager.Instance.UpdateDuringRace();
    }

    public void DisplayAppropriateRaceMenu()
    {
        if (RacerTutorialManager.Instance.IsInTutorial)
            DisplayInRaceTutorialMenuPanel();
        else if (RaceManager.Instance.IsRacing || RaceStarterMB.IsCountingDownOrBeforeCountDown())
            DisplayInRaceMenuPanel();
        else
            DisplayRaceEndPanel();
    }

    public void DisplayHideInRaceMenuPanel(bool isVisible) =>
        ShowMenu(InRaceMenuPanelGO, InRaceMenuFirstButton, isVisible);

    public void DisplayInRaceMenuPanel() => DisplayHideInRaceMenuPanel(true);

    public void HideInRaceMenuPanel() => DisplayHideInRaceMenuPanel(false);

    public void DisplayHideInRaceTutorialMenuPanel(bool isVisible)
    {
        ShowMenu(InRaceTutorialMenuPanelGO, InRaceTutorialMenuFirstButton, isVisible);
        if (!isVisible)
            SceneParts.Get<DialogueMB>().FocusContinueButton();
    }

    public void DisplayInRaceTutorialMenuPanel() => DisplayHideInRaceTutorialMenuPanel(true);

    public void HideInRaceTutorialMenuPanel() => DisplayHideInRaceTutorialMenuPanel(false);

    public void HideInRaceMenuPanels()
    {
        HideInRaceMenuPanel();
        HideInRaceTutorialMenuPanel();
    }

    public void DisplayHideRaceEndPanel(bool isVisible)
    {
        RaceEndPanelGO.SetActive(isVisible);
        DisplayEndRankingAndTime(EndOfRaceManager.IsRaceEnd);
        if (isVisible)
            FocusRaceEndButtons();
    }

    public void DisplayRaceEndPanel() => DisplayHideRaceEndPanel(true);

    public void HideRaceEndPanel() => DisplayHideRaceEndPanel(false);

    public bool IsInRaceMenuPanelVisible() => InRaceMenuPanelGO.IsActiveInHierarchy;

    public bool IsInRaceTutorialMenuPanelVisible() => InRaceTutorialMenuPanelGO.IsActiveInHierarchy;

    public bool IsRaceEndPanelVisible() => RaceEndPanelGO.IsActiveInHierarchy;

    public bool IsInRaceEndButtonsVisible() => RaceEndButtonsGO.IsActiveInHierarchy;

    public bool WasInRacePanelJustClosed() => GameTime.Now - _inRacePanelCloseTime < InRacePanelReopenDelay;

    public void HideAll()
    {
        HideStarsParticles();
        HideInRaceMenuPanels();
        HideRaceEndPanel();
        HideAllKeyboardHelpUIs();
        RaceConfigurationMB.Instance.HideRaceConfigurationPanel2();
        RaceConfigurationMB.Instance.HideRaceConfigurationPanel();
    }

    public void ResumeRaceButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        HideBothMenusAndOptions();
        NavMeshAgentsUpdater.Instance.StopPause();
        if (RaceStarterMB.IsCountingDown)
            SoundsController.Instance.ResumeSound(SoundType3D.RaceStartCountDown);
        RaceVehiclesManager.Instance.StartAllEnginesSounds();
        if (
            _isSteeringHintPaused
            && ToolModeTester.Instance.IsInLandVehicleNavigation()
            && !SteeringwheelManager.IsSteeringwheelLearned
        )
            ShooterTutorialManager.Instance.DragAnimator.StartSteeringWheelAnimationHelper();
        _isSteeringHintPaused = false;
    }

    public void RestartRaceButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        NavMeshAgentsUpdater.Instance.StopPause();
        HideBothMenusAndOptions();
        RaceManager.Instance.RestartRaceAction();
        RaceManager.Instance.RaceReplayUIMB.HideRaceReplayUI();
    }

    /// <summary>
    /// Back to the set-up, which takes the track again from its file: a track changed during the race and not saved
    /// since is offered for saving first, as on the way back from the editor.
    /// </summary>
    public void QuitRaceButtonAction() => QuitRace(null, null);

    /// <summary>
    /// Ends the lesson and leaves its race for the set-up. A question whether to save the track comes first, over the
    /// lesson paused as it was: nothing changes until it is answered, and closed without an answer it leaves the
    /// lesson under its menu. Ended before that, the lesson gave the set-up and its Start while its race went on
    /// behind them.
    /// </summary>
    public void QuitTutorial() => QuitRace(EndTheLesson, null);

    /// <summary>
    /// Leaves the race as its Quit does, with what the caller does before and after the race is left: after the
    /// question whether to save the track when there is one, and not at all when it is closed without an answer.
    /// </summary>
    public void QuitRace(Action? beforeLeaving, Action? afterLeaving)
    {
        SoundsController.Instance.PlayClickSound();
        (_beforeLeaving, _afterLeaving) = (beforeLeaving, afterLeaving);
        if (RaceEditSwitcher.Instance.WasTrackEdited && DataSaver.Instance.HasSomethingChanged)
        {
            HideBothMenus();
            MessagesManager.Instance.AskSaveBeforeLeavingRace();
            return;
        }
        LeaveTheRace();
    }

    /// <summary>
    /// Back to the set-up, on the track step, with what the quit does before and after. The race stops as the set-up
    /// shows. The pause ends first, so that no failure after can freeze the game.
    /// </summary>
    public void LeaveTheRace()
    {
        var (before, after) = (_beforeLeaving, _afterLeaving);
        (_beforeLeaving, _afterLeaving) = (null, null);
        before?.Invoke();
        NavMeshAgentsUpdater.Instance.StopPause();
        SceneParts.Get<RaceStarterMB>().StopRaceInitialization();
        HideBothMenus();
        RaceManager.Instance.RaceReplayUIMB.StopRaceReplay();
        EndOfRaceManager.EndRace();
        var configuration = RaceConfigurationMB.Instance;
        configuration.ShowRaceConfigurationPanel();
        configuration.SetTrackStep();
        SoundsController.Instance.AudioSources.PlayCasualWalkMusic();
        // A track changed during the race may have been saved on the way out, as the player's own copy with its picture.
        if (RaceEditSwitcher.Instance.WasTrackEdited)
            configuration.InitModelsPictures();
        configuration.LoadRacingTrack();
        configuration.TrackHeaderButtonAction();
        EndOfRaceManager.ResetIsRaceEnd();
        after?.Invoke();
    }

    private static void EndTheLesson()
    {
        RacerTutorialManager.Instance.StopTutorialAndUpdateUI();
        RaceConfigurationMB.Instance.HideRaceConfigurationPanel2();
    }

    /// <summary>The tutorial from its greeting again, with the race's pause and its HUD put away first.</summary>
    public void RestartTutorial()
    {
        SoundsController.Instance.PlayClickSound();
        NavMeshAgentsUpdater.Instance.StopPause();
        // The race under way ends here: the tutorial prepares its own, and when its models are those of this race it
        // loads none again, so nothing else would stop the clock and the recording of cars that it takes away.
        SceneParts.Get<RaceStarterMB>().StopRaceInitialization();
        RaceManager.Instance.StopRace();
        RaceRecorder.Instance.StopRecorder();
        HideBothMenus();
        HideRaceEndPanel();
        HideAllPlayersHuds();
        RacerTutorialManager.Instance.RestartTutorial();
        RaceConfigurationMB.Instance.HideRaceConfigurationPanel2();
    }

    public void WatchReplayAction()
    {
        if (RaceTimeManager.Instance.DurationSinceRaceEnd() < ReplayButtonDelay)
            return;
        SoundsController.Instance.PlayClickSound();
        HideAllPlayersHuds();
        RaceEndPanelGO.SetActive(false);
        HideBothMenus();
        DisplayEndRankingAndTime(false);
        // A race stopped to be watched has not ended, but its replay is under way and wants its bar all the same.
        if (ToolModeTester.Instance.IsInRaceReplayMode())
            RaceReplayUIMB.Instance.ShowRaceReplayUI();
        // The replay went on behind the boards and its bar's time ran out there: it stays as after any use of it.
        var replay = RaceReplayUIMB.Instance;
        replay.OnUIAction();
        // Back from the boards the replay waits, paused, for its play button: the keys and the pad start on it, as
        // they started on the boards' button that led here.
        if (replay.IsUIVisible() && !replay.IsReplaying())
            replay.RaceReplayButtonImage.Focus();
    }

    public void RaceEndBackgroundClickAction()
    {
        if (!RacerTutorialManager.Instance.IsInTutorial)
            WatchReplayAction();
    }

    /// <summary>
    /// Starts the count-down once the player has tried the controls. Only the first press counts: a second one
    /// during the count-down or the race would start the clock again.
    /// </summary>
    public void ReadyToStartRaceButtonFromTestInputPanelAction()
    {
        SoundsController.Instance.PlayClickSound();
        if (WasInRacePanelJustClosed())
            return;
        if (RaceStarterMB.IsCountingDown || RaceManager.Instance.IsRacing)
            return;
        if (IsInRaceMenuPanelVisible())
            ResumeRaceButtonAction();
        if (KeyboardInputTesterMB is { } tester)
        {
            tester.SetValidated();
            tester.HideTestInputPanel();
        }
        RaceStarterMB.ResetIsBeforeCountDown();
        SceneParts.Get<RaceStarterMB>().StartCountDownWhenReady();
    }

    /// <summary>
    /// The race manager's pause: the cursor stays as it is, since the game never hides it. The thumb that shows how to
    /// steer goes: it stands over every card, and would stay frozen over the pause menu's buttons.
    /// </summary>
    public void PauseRace()
    {
        var hint = ShooterTutorialManager.Instance.DragAnimator;
        _isSteeringHintPaused |= hint.IsDragging;
        hint.StopLerpThumbDragging();
    }

    /// <summary>A race left or cleared during the pause takes its steering thumb with it: the next one has its own.</summary>
    public void ForgetPausedSteeringHint() => _isSteeringHintPaused = false;

    public void UpdateHudsVisibility()
    {
        var configuration = RaceConfigurationMB.Instance;
        // The stars belong to the set-up; the race is run without them.
        HideStarsParticles();
        HudPlayersGO[0].SetActive(true);
        HudPlayersGO[1].SetActive(configuration.IsAtLeast2Players());
        HudPlayersGO[2].SetActive(configuration.IsAtLeast3Players());
        HudPlayersGO[3].SetActive(configuration.IsAtLeast4Players());
        if (IsRacingGame && RaceManager.Instance.IsSinglePlayer)
            UpdateArrowsVisibility(true);
    }

    public void HideAllPlayersHuds()
    {
        foreach (var hud in HudPlayersGO)
            hud.SetActive(false);
        UpdateArrowsVisibility(false);
        HideLastLapTime();
        ShowHideNewRecordMessage(false);
        HideTestInputPanel();
    }

    public void HideAllUis()
    {
        HideAllPlayersHuds();
        HideAllKeyboardHelpUIs();
        HideGameName2Quorvel();
    }

    public void ClearRaceUI()
    {
        ClearCurrentLapTime();
        HideLastLapTime();
        HideBestTime();
        ShowHideNewRecordMessage(false);
        HideRanking();
        GhostLinesRender.Instance.ClearLineRenderers();
        SetLapNumber(-1);
        HideStarsParticles();
        HideRaceInfoMessage();
        WrongWayMessageGO.SetActive(false);
        HelpToPlayerMessageDetector.HideAllWrongWayMessages();
    }

    public void HandleRaceFieldsVisibility()
    {
        var isRacing = IsRacingGame;
        BestTimeBG.SetActive(isRacing && RaceManager.Instance.IsSinglePlayer);
        CurrentLapDarkBG.SetActive(isRacing);
        LastLapTimeTextField.Owner.SetActive(isRacing);
        BestLapTextField.Owner.SetActive(isRacing);
        NewRecordMessageText.Owner.SetActive(isRacing);
        LastLapTimeOnCrossingStartlineGO.SetActive(false);
        if (!isRacing)
            HideInRaceMenuPanels();
    }

    public void ShowRaceHuds()
    {
        if (IsRecordingRacing)
            ShowHideRaceHuds(true);
        else
            ShowQVZNotUsedButtons();
    }

    public void HideRaceHuds()
    {
        if (IsRecordingRacing)
            ShowHideRaceHuds(false);
        else
            HideQVZNotUsedButtons();
    }

    public void ShowHideRaceHuds(bool isVisible)
    {
        ForegroundCanevaGO.SetActive(isVisible);
        UpdateArrowsVisibility(isVisible);
    }

    public void ShowQVZNotUsedButtons() => ButtonsToHide.ForEach(button => button.SetActive(true));

    public void HideQVZNotUsedButtons()
    {
        if (ShouldHideButtons)
            ButtonsToHide.ForEach(button => button.SetActive(false));
    }

    public SceneObject? GetPlayerHudGO(int playerIndex)
    {
        if (playerIndex is >= 1 and <= 4)
            return HudPlayersGO[playerIndex - 1];
        Log.Error($"Unexpected index: {playerIndex}");
        return null;
    }

    public UiRect? GetPlayerHudRectTransform(int playerIndex) => GetPlayerHudGO(playerIndex)?.Get<UiRect>();

    private void HideBothMenus()
    {
        DisplayHideInRaceMenuPanel(false);
        DisplayHideInRaceTutorialMenuPanel(false);
    }

    private void HideBothMenusAndOptions()
    {
        HideBothMenus();
        RaceConfigurationMB.Instance.HideRaceConfigurationPanel2();
    }

    private void ShowMenu(SceneObject panel, UiButton firstButton, bool isVisible)
    {
        if (InRaceMenuPanelGO.IsActiveInHierarchy && !isVisible)
            _inRacePanelCloseTime = GameTime.Now;
        panel.SetActive(isVisible);
        if (isVisible)
            firstButton.Focus();
    }
}
