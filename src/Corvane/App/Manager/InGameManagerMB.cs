/*
 * Brings the main scene from load to playable in two steps. Awake loads the configuration, turns
 * the scenes on and creates the singletons; Start then gives them their first state, sets up the
 * opening view and ends by clearing IsInitiating. Init returns the game to its defaults, mostly
 * through OutOfGameActionsManager.ReinitEverything. The list of screens is built on first use and
 * cached, and DefineScenes rebuilds it.
 */
namespace Corvane.App.Manager;

/// <summary>The main scene's hub: it brings the managers up, drives the frame and holds what the scene shares.</summary>
public sealed partial class InGameManagerMB : BaseBehaviour
{
    /// <summary>Whether all the managers exist.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>True until the end of the start step.</summary>
    public static bool IsInitiating { get; private set; } = true;

    /// <summary>The screens of which only one shows at a time.</summary>
    public List<SceneObject> Scenes => scenes ??= ListScenes();

    // After the other components, whose awake steps make them known, and before the game controller.
    protected override int LoadOrder => 10;

    /// <summary>
    /// Null until Scenes is first read or Awake defines the list. It is a snapshot: a screen
    /// assigned afterwards is missing until DefineScenes runs again.
    /// </summary>
    private List<SceneObject>? scenes;

    public void DefineScenes() => scenes = ListScenes();

    /// <summary>Returns the whole game to its defaults.</summary>
    public void Init(bool firstStart)
    {
        RaceManager.Instance.RaceConfigurationMB.HideRaceConfigurationPanel();
        RaceManager.Instance.RaceConfigurationMB.HideRaceConfigurationPanel2();
        ToolModeSelector.Instance.SetToolType(ToolModeType.ColorPicker, false, true, false, false);
        // Here firstStart decides two things: a first start initialises the handler of the
        // objects' colour picker, and a later one puts the tool back to its default mode unless a
        // race is being prepared.
        OutOfGameActionsManager.Instance.ReinitEverything(firstStart, fromAnim: false, resetCamera: true);
        // Comes after the reset, which switches tool modes itself and could leave one of them as
        // the previous mode.
        ToolModesManager.Instance.ClearPreviousToolMode();
        PrefabsHelpers.InitToDefaultPrefab();
        ParametersValuesManager.Instance.SaveKinematicTypeInParams(KinematicType.Fix, false);
        ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
        ParameterSelector.Instance.ReleaseParameter();
    }

    protected override void Awake()
    {
        ScreenOrientationHelper.Init();
        base.Awake();
        ForegroundCaneva.SetActive(true);
        AimingObject = AimingObjectGO.Get<AimingObject>()!;
        AnalyticsManager.Instance.InitAnalyticsToFalse();
        ConfigurationManager.Instance.LoadConfiguration();

        // The managers look their objects up by name, which finds only those that show.
        ScenesManager.Instance.EnableScenes(true);
        HideTimer();
        InitMinimalSingletons();
        InitSingletons();

        CloseExceptionPanel();
        DefineScenes();
        AnalyticsManager.Instance.UpdateAnalyticsStatus();
        if (Constants.AllowRecordAnimation)
            AnimationInitializer.Instance.UseGeneratedElements(false);
        WhatsNewPanel.HideWhatsNewPanel();
    }

    protected override void Start()
    {
        Runtime.TargetFrameRate = Constants.TargetFPS;
        SingletonStart();
        LanguageManager.Instance.LoadLanguage();
        MainCameraMover.Instance.Init();
        ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
        if (GamesManager.Instance.IsCorvaneGame)
            ScenesManager.Instance.ShowMainMenu();
        InfoManager.Instance.ClearInfoText();
        ViewManager.Instance.SetInitialViewType();
        ScenesManager.Instance.BehaviorsMB.InitVisibility();
        PrepareHelp();
        GridManager.Instance.UpdateGrid(Constants.SizeCoeff);
        InitTerrainFields();
        InventoryManager.Instance.SwitchToShapesPanel1();
        ScenesManager.Instance.Show3DShapes(false);
        InfoManager.Instance.PrecisionPanel.Init();
        ViewManager.Instance.SetViewAsPositionView(maySwitch: false);
        ClearRaceUI();
        // The help button may be absent, and then this does nothing.
        HelpButtonGO?.SetActive(false);
        // Has to stay the last step, so that code called from the steps above still sees
        // IsInitiating as true. An exception on the way leaves it true.
        IsInitiating = false;
    }

    public void ClearRaceUI()
    {
        RaceManager.Instance.RaceUIMB.ClearRaceUI();
        SetKPH(-1);
    }

    /// <summary>
    /// The parameters are initialised before the cube is saved into them; the other way round,
    /// InitAllParameters could overwrite the chosen prefab type.
    /// </summary>
    private static void SingletonStart()
    {
        ColorPickersManager.Instance.Start();
        ParametersValuesManager.Instance.InitAllParameters(false);
        PrefabsHelpers.SavePrefabTypeInParams(
            PrefabType.Cube,
            updateSelectedElements: false,
            shouldCloseIfSameElement: false,
            mayPlaySound: false,
            mayAutoCreateElement: true,
            shouldCreateTransparentElement: false
        );
        CreationTypesManager.Instance.DefaultInit();
    }

    /// <summary>
    /// The navigation switcher is selected in both cases, but the animation is loaded only outside
    /// the optimized test version, which therefore starts with the field chosen and no animation
    /// requested here.
    /// </summary>
    private static void PrepareHelp()
    {
        HelpButtonHighlighter.Instance.SetSelectField(ButtonId.NavigationSwitcher, showAnimationForThisField: true);
        if (!Constants.UseOptimizedTestVersion)
            ScenesManager.Instance.AnimationControllerMB.UpdateCurrentAnimation(
                setSelectField: true,
                loadAnimation: true,
                loadInitialState: false,
                setToolMode: false
            );
    }

    // The screens of a game that this build does not hold are null.
    private List<SceneObject> ListScenes()
    {
        SceneObject?[] all =
        [
            PictureModelSelectionSceneGO,
            BackgroundSelectionSceneGO,
            GameSceneGO,
            LastMessagePanelGO,
            RecordSceneGO,
            MainMenuSceneGO,
            QuestionMessageSceneGO,
            CurrentCreationSceneGO,
            PickCategorySceneGO,
            CategorySelectionSceneGO,
            SelectBackgroundPictureSceneGO,
            ShareScreenshotSceneGO,
            ContactSceneGO,
            RaceCommunitySceneGO,
            LanguageSelectionSceneGO,
            ProfileSceneGO,
            SettingsSceneGO,
            TutorialGamesSceneGO,
            LeaderBoardSceneGO,
        ];
        // OfType skips the null entries and keeps the order, so the 19 slots with 2 of them null
        // give a list of 17 screens.
        return [.. all.OfType<SceneObject>()];
    }
}
