using System.Collections;

namespace Corvane.Race.Management.Configuration;

/// <summary>The screen on which a race is set up: the track and its parts, then the racers.</summary>
/// <remarks>Its layout is built by <see cref="RaceConfigurationLayout"/>; it does its work only in the racing game.</remarks>
public sealed partial class RaceConfigurationMB : BaseBehaviour
{
    public const int HumanPlayersMinNumber = 1;
    public const int HumanPlayersMaxNumber = 1;
    public const int AIsMinNumber = 0;
    public const int AIsMaxNumber = 7;
    public const int TotalPlayersMaxNumber = 8;
    public const bool IsDifficultyDeactivated = true;
    public const bool IsEnginePowerConfigurationDeactivated = true;
    public const bool IsObstaclesDeactivated = true;
    public const bool IsGhostDeactivated = true;
    public const RaceSelectedModelType InitialType = RaceSelectedModelType.Track;

    /// <summary>Header buttons, for the types 1 to 7.</summary>
    public const int Last = 7;
    public const int MaxNbTry = 10;
    public const int MaxElementNb = 30;
    public const int MaxHumanPlayerSlots = 4;
    private const float QuitDelay = 0.13f;

    private RaceConfigurationStep _raceConfigurationStep = RaceConfigurationStep.Track;
    private RaceSelectedModelType _currentType = RaceSelectedModelType.Undefined;
    private readonly RaceSelectedModelType[] _currentTypes = new RaceSelectedModelType[MaxHumanPlayerSlots];
    private RaceSelectedModelType _gettingSelectedType;
    private int _gettingSelectedIndex;
    private bool _isUIVisible = true;
    private bool _isReadyToNextModel = true;
    private bool _isInit;
    private bool _isInit2;
    private bool _isMenuAwaited;

    public static RaceConfigurationMB Instance =>
        field.Exists() ? field : field = SceneParts.Get<RaceConfigurationMB>();

    public static bool IsSelectingPreviousNextModel { get; set; }

    public RaceStarterMB? RaceStarterMB { get; set; }
    public RaceMissionsUIManager RaceMissionsUIManager { get; set; } = null!;
    public AIStrategy AIStrategy { get; set; } = AIStrategy.Waypoint;
    public RaceConfigurationWidgets Widgets { get; set; } = null!;

    public RaceConfigurationStep Step => _raceConfigurationStep;
    public RaceSelectedModelType CurrentType => _currentType;
    public bool IsReadyToNextModel => _isReadyToNextModel;

    private static bool IsRacing => GamesManager.Instance.IsRacingGame;
    private static RacerTutorialManager Tutorial => RacerTutorialManager.Instance;
    private static SoundsController Sounds => SoundsController.Instance;

    protected override void Awake()
    {
        base.Awake();
        HideGameName();
        HideMissionsPanel();
        RaceConfigurationLayout.KeepNoticesOffTheTop(Widgets, ScenesManager.Instance.InGameManagerMB.Screen);
    }

    protected override void Update()
    {
        if (!IsRacing || Widgets is not { } widgets)
            return;
        RaceConfigurationLayout.FitToWindowShape(widgets);
        RaceConfigurationLayout.KeepHeadersClearOfBestTimes(widgets);
        RaceConfigurationLayout.KeepOptionsBelowHeaders(widgets);
        RaceConfigurationLayout.KeepOptionsAboveStart(widgets);
        RaceConfigurationLayout.KeepTrackSelectionClearOfOptions(widgets);
        StepAsideWhileAGiftIsShown(widgets);
    }

    // A gift is shown in place of the track and the racers, whose parts are out of the scene meanwhile: a press on the
    // set-up would place, measure or replace parts that are not there. The set-up leaves the view to the gift, as the
    // rest of the interface does, and comes back with the track.
    private static void StepAsideWhileAGiftIsShown(RaceConfigurationWidgets widgets)
    {
        if (widgets.SetUpGroup is not { } group)
            return;
        var isAside = FreeModelsManager.Instance.IsRewarding && ScreenshotButtonsHandler.IsTakingScreenShot;
        group.Interactable = group.BlocksPointer = !isAside;
        group.Alpha = isAside ? 0 : 1;
    }

    protected override void Start()
    {
        if (!IsRacing)
            return;
        Widgets.DemoGO?.SetActive(false);
        Init();
        UpdateGettingSelectedModelTypes(RaceSelectedModelType.Track, 1);
        RaceMissionsUIManager.UpdateMissionsUI();
        UpdateModelsInfo();
        UpdateModelInfo();
    }

    /// <summary>Builds the selections from the defaults and the stored choices, at the track step.</summary>
    public void Init()
    {
        _isInit = true;
        try
        {
            HideRaceConfigurationPanel2();
            InitData();
            RaceConfigurationPreference.LoadStoredSelectedData();
            RaceConfigurationPreference.LoadUseRandomColorAndModel();
            RaceManager.Instance.RaceUIMB.ActivateExtraLightingOnMovingElements();
            LoadNbAIs();
            LoadNbHumanPlayers();
            LoadObstaclesToggle();
            LoadGhostToggle();
            LoadDisjointToggle();
            InitModelsPicturesAndLabels();
            // The track step's card was written at the track step, before the stored choices were read.
            UpdateModelInfo();
        }
        finally
        {
            _isInit = false;
        }
    }

    public void InitRaceStarter() => RaceStarterMB ??= SceneParts.Get<RaceStarterMB>();

    public void LoadRacingTrack()
    {
        InitRaceStarter();
        RaceStarterMB!.PrepareRace(this, true);
    }

    public void ShowHideRaceConfiguration(bool isVisible)
    {
        if (isVisible)
        {
            if (Tutorial.ShouldHideRaceConfigurationBeforeRace() || IsMissionsBoardVisible())
                return;
            if (!IsRacing)
            {
                Log.Error("Unexpected Show Race configuration");
                return;
            }
            ScenesManager.Instance.ShowInGameScene(false);
        }
        // The hand that points at one of its buttons, as at its start once the lesson is over, goes with it: it stayed
        // over the track's editor, pointing at nothing.
        else if (Widgets.RaceConfigurationSceneGO.IsActive)
            SceneParts.Get<DialogueMB>().HideHand();
        Widgets.RaceConfigurationSceneGO.SetActive(isVisible);
    }

    /// <summary>The way back to the set-up after a race or a question; outside the racing game there is none.</summary>
    public void ShowRaceConfigurationPanel()
    {
        if (!IsRacing)
            return;
        HideRaceConfigurationPanel2();
        ShowHideRaceConfiguration(true);
        _isReadyToNextModel = true;
    }

    public void HideRaceConfigurationPanel() => ShowHideRaceConfiguration(false);

    public void ShowHideRaceConfigurationPanel2(bool isVisible)
    {
        if (isVisible)
        {
            GamesChecker.CheckIsRacingGame();
            SceneParts.Get<DialogueMB>().HideHand();
        }
        ScenesManager.Instance.SettingsScene.InitScreenResolutions();
        Widgets.RaceConfigurationPanelGO.SetActive(isVisible);
    }

    public void ShowRaceConfigurationPanel2() => ShowHideRaceConfigurationPanel2(true);

    public void HideRaceConfigurationPanel2() => ShowHideRaceConfigurationPanel2(false);

    public void SwitchRaceConfigurationPanel2()
    {
        Sounds.PlayClickSound();
        ShowHideRaceConfigurationPanel2(!IsConfigurationPanelVisible());
    }

    public void HideRaceConfigurationPanel2ClickSoundIfVisible()
    {
        if (!IsConfigurationPanelVisible())
            return;
        Sounds.PlayClickSound();
        HideRaceConfigurationPanel2();
    }

    public void ConfigurationHeaderButton()
    {
        Sounds.PlayClickSound();
        ShowRaceConfigurationPanel2();
    }

    public void ShowMissionsPanel() => ShowHideMissionsPanel(true);

    public void HideMissionsPanel() => ShowHideMissionsPanel(false);

    public void ShowHideMissionsPanel(bool isVisible) => Widgets?.MissionsPanelGO?.SetActive(isVisible);

    public void ShowMissionButtonAction()
    {
        Sounds.PlayClickSound();
        RaceMissionsUIManager.UpdateMissionsUI();
        HideRaceConfigurationPanel();
        // The lesson's hand points at the set-up's start button, which the missions now cover.
        RaceUIMB.HideHand();
        RaceManager.Instance.RaceUIMB.HideRaceEndPanel();
        ShowMissionsPanel();
        RaceMissionsUIManager.DisplayItems1by1(RaceMissionsUIManager.MissionsContainerGO);
        RaceMissionsManager.Instance.SelectFirstCollectButtonIfAny();
    }

    public void CloseMissionsButtonAction()
    {
        Sounds.PlayClickSound();
        HideMissionsPanel();
        if (RaceManager.Instance.IsEndOfRace)
        {
            RaceManager.Instance.RaceUIMB.DisplayRaceEndPanel();
            return;
        }
        HideRaceConfigurationPanel2();
        ShowHideRaceConfiguration(true);
        _isReadyToNextModel = true;
    }

    /// <summary>Closes the options and the difficulty buttons, when the player touches the scene.</summary>
    public void HideAnyOpenedPanel()
    {
        HideRaceConfigurationPanel2ClickSoundIfVisible();
        HideDifficultyButtonsPanel();
    }

    public void ShowGameName() => ShowHideGameName(true);

    public void HideGameName() => ShowHideGameName(false);

    public void ShowHideGameName(bool isVisible) => Widgets?.GameNameGO.SetActive(isVisible);

    public void ShowButtonsAfterCraftingRaceTuto() => ShowHideButtonsForCraftingRaceTuto(true);

    public void HideButtonsForCraftingRaceTuto() => ShowHideButtonsForCraftingRaceTuto(false);

    public void UpdateDuringConfigBestTimesGo(bool isVisible) => Widgets.DuringConfigBestTimesGO.SetActive(isVisible);

    public void UpdateDirectionSignsHeaderVisibility() =>
        Widgets.DirectionSignsHeaderGO.SetActive(TracksDataManager.Instance.AnyDirectionSigns());

    public bool IsRaceConfigurationSceneVisible() => Widgets.RaceConfigurationSceneGO.IsActiveInHierarchy;

    public bool IsConfigurationPanelVisible() => Widgets.RaceConfigurationPanelGO.IsActiveInHierarchy;

    public bool IsMissionsBoardVisible() => Widgets.MissionsPanelGO?.IsActiveInHierarchy == true;

    public bool IsStartButtonVisible() => Widgets.StartButtonGO.IsActiveInHierarchy;

    public void LogRaceConfigurationSceneVisibility() =>
        Log.Info($"RaceConfigurationSceneVisible: {IsRaceConfigurationSceneVisible()}");

    public void StartRaceButtonAction()
    {
        Sounds.PlayClickSound();
        HideRaceConfigurationPanel2ClickSoundIfVisible();
        HideDifficultyButtonsPanel();
        if (IsPlayersStep())
            ReallyStartRace();
        else
            SetPlayerStep();
        RaceUIMB.HideHand();
    }

    /// <summary>
    /// The set-up's corner button. Where racing is one game of several, it is the menu button of every game: the menu
    /// leads to the other games and asks before it closes them all. It waits only for a race being made ready, not, as
    /// the back key does, for the first race since the start: a track without gates never gets one. A press while the
    /// race is being made opens the menu once it is: the press was lost, and the button did nothing for as long as the
    /// making lasted, seconds in a busy window. In a build of racing alone, it closes the game.
    /// </summary>
    public void CornerButtonAction()
    {
        if (!BuiltGames.OffersAChoice)
            QuitGameButton();
        else if (!RaceStarterMB.IsPreparingRace)
            OpenTheMenu();
        else if (!_isMenuAwaited)
        {
            _isMenuAwaited = true;
            Sounds.PlayClickSound();
            StartRoutine(OpenTheMenuOnceTheRaceIsMade());
        }
    }

    private void OpenTheMenu()
    {
        Sounds.PlayClickSound();
        HideRaceConfigurationPanel2ClickSoundIfVisible();
        ScenesManager.Instance.InGameMenu.OnMainMenuClick();
    }

    // The race may have been started meanwhile, or the set-up left: the menu opens only where the button still stands.
    private IEnumerator OpenTheMenuOnceTheRaceIsMade()
    {
        try
        {
            yield return Wait.While(() => RaceStarterMB.IsPreparingRace);
            if (
                GamesManager.Instance.IsRacingGame
                && Widgets.RaceQuitGameButton.IsLive
                && !ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible
            )
                OpenTheMenu();
        }
        finally
        {
            _isMenuAwaited = false;
        }
    }

    public void QuitGameButton()
    {
        Sounds.PlayClickSound();
        ExecutorMB.Instance.ExecuteWithDelay(
            () =>
            {
                Log.Info("Quit");
                Runtime.Quit();
            },
            QuitDelay
        );
    }

    public void ShowRaceCommunityScene()
    {
        Sounds.PlayClickSound();
        HideRaceConfigurationPanel2();
        ScenesManager.Instance.ShowContactScene();
    }

    public void StartTutorialButtonAction()
    {
        Sounds.PlayClickSound();
        Tutorial.StartTutorial();
    }

    public void ContinueTutorialButtonAction() => Tutorial.OnContinueTutorialButtonAction();

    public void ShuffleConfigButtonAction() => RaceConfigurationShufflerMB.Instance.GenerateRandomRace();

    public void ShuffleAIVehiclesButtonAction() => RaceConfigurationShufflerMB.Instance.GenerateRandomAIVehicles();

    public void ShuffleRaceSkyButtonAction()
    {
        Sounds.PlayClickSound();
        if (!IsTrackView)
            TrackHeaderButtonAction();
        HideRaceConfigurationPanel2ClickSoundIfVisible();
        HideDifficultyButtonsPanel();
        RaceManager.Instance.RaceUIMB.UpdateRaceSky();
        if (Tutorial.IsInTutorial)
            Tutorial.IncreaseNbTimesSkyButtonClicked();
    }

    /// <summary>
    /// Back to the set-up from editing. A save that something waits on (a new creation, say) goes on to it a moment
    /// later and clears the scene: a race begun in between would be cut off with its racer at the wheel, so the set-up
    /// waits until the save is announced.
    /// </summary>
    public void AskSaveBeforeShowRaceConfiguration()
    {
        if (!IsRacing || SceneParts.Get<CreationsListLoader>().IsSaveWithFollowUpFinishing)
            return;
        if (DataSaver.Instance.HasSomethingChanged)
        {
            MessagesManager.Instance.AskSaveBeforeRace();
            return;
        }
        ShowAndReloadTrack();
    }

    /// <summary>Back to the set-up from editing, after the question to save or without it: the race takes the track again.</summary>
    public void ShowAndReloadTrack()
    {
        HideRaceConfigurationPanel2();
        ShowHideRaceConfiguration(true);
        _isReadyToNextModel = true;
        // A race stopped to edit its track was set up on the racers' step, and the view now circles the track again.
        // A car saved in the editor became the car of the race and the kind shown, which the track step has no
        // header for: the track is shown there again.
        if (!IsTrackStep() || IsDriverOrVehicleView)
            SetTrackStep();
        // A save on the way back may have made the player's own copy of the track, and written its picture since.
        InitModelsPictures();
        LoadRacingTrack();
    }

    public UiRect? GetPlayerBottomHudRectTransform(int playerIndex) => Widgets.BottomLeftHudGos[playerIndex - 1];

    public UiRect? GetPlayerTopMessageRectTransform(int playerIndex)
    {
        if (playerIndex is >= 1 and <= MaxHumanPlayerSlots)
            return Widgets.TopCenterHudGos[playerIndex - 1];
        Log.Error($"playerIndex: {playerIndex} out of Range");
        return null;
    }

    public void UpdateWrongWayBasedOnLanguage()
    {
        var isMeshFont = LanguageManager.Instance.IsMeshTextFontOk;
        Widgets.WrongWayMeshTexts[0].Owner.SetActive(isMeshFont);
        Widgets.WrongWayTexts[0].Owner.SetActive(!isMeshFont);
    }

    public void SwitchShowHideUIButton()
    {
        if (_isUIVisible)
            RaceManager.Instance.RaceUIMB.HideRaceHuds();
        else
            RaceManager.Instance.RaceUIMB.ShowRaceHuds();
        _isUIVisible = !_isUIVisible;
    }

    public void OnLanguageUpdated()
    {
        UpdateStartButton();
        UpdateModelInfo();
        UpdateModelsInfo();
        if (Tutorial.IsInWelcomeTutorial())
            Tutorial.DisplayWelcomeMessage();
        UpdateAIDifficultyButtonText();
    }

    private void ShowHideButtonsForCraftingRaceTuto(bool isVisible)
    {
        var widgets = Widgets;
        foreach (var each in new[] { widgets.GameNameGO, widgets.ConfigurationGO, widgets.MissionsButtonGO })
            each.SetActive(isVisible);
        widgets.StartButtonGO.SetActive(isVisible);
        widgets.QuitGO.SetActive(isVisible);
        widgets.DuringConfigBestTimesGO.SetActive(isVisible);
        widgets.CommunityGO.SetActive(isVisible && HasCommunityScreen);
        widgets.TutorialGO.SetActive(isVisible && BuiltGames.HasRaceTutorial);
    }
}
