/*
 * Builds the one manager on first use and keeps track of where the player is. Instance stores the
 * new object and then runs Prepare, which already reaches for screens through the component
 * properties. CurrentSceneType and ArrivedFromMenu are the shared state: the screen changes write
 * them, and the yes-or-no checks, SceneInfo and the way back read them.
 */
namespace Corvane.App.Screens;

/// <summary>Shows one screen at a time, lays a few panels over it, and hands out the screens' components.</summary>
public sealed partial class ScenesManager
{
    private static ScenesManager? instance;

    public static ScenesManager Instance
    {
        get
        {
            if (instance is null)
            {
                // Stored before it is prepared, because the screens that it prepares ask for it.
                instance = new();
                instance.Prepare();
            }
            return instance;
        }
    }

    /// <summary>
    /// Static, unlike the other components, so reading it does not create the manager.
    /// </summary>
    public static CreationsListLoader CreationsListLoader => field ??= SceneParts.Get<CreationsListLoader>();

    /// <summary>
    /// Undefined is logged but still stored, so IsUndefined can become true afterwards. The initial
    /// MainMenu goes straight into the backing field without passing through the setter.
    /// </summary>
    public SceneType CurrentSceneType
    {
        get;
        set
        {
            if (value == SceneType.Undefined)
                Log.Error("Unexpected value: Undefined");
            field = value;
        }
    } = SceneType.MainMenu;

    /// <summary>Whether the current screen was reached from the main menu rather than from the game.</summary>
    public bool ArrivedFromMenu { get; set; } = true;

    /// <summary>
    /// The property asks SceneParts only while nothing is kept yet. An object that took this one's
    /// place in SceneParts later would not be noticed here.
    /// </summary>
    public InGameManagerMB InGameManagerMB => field ??= SceneParts.Get<InGameManagerMB>();
    public BehaviorsMB BehaviorsMB => field ??= SceneParts.Get<BehaviorsMB>();
    public AnimationControllerMB AnimationControllerMB => field ??= SceneParts.Get<AnimationControllerMB>();
    public InGameMenu InGameMenu => field ??= SceneParts.Get<InGameMenu>();
    public InGameToolsMenu InGameToolsMenu => field ??= SceneParts.Get<InGameToolsMenu>();
    /// <summary>
    /// Read through InGameManagerMB each time rather than kept here, so it follows whatever panel
    /// that object holds.
    /// </summary>
    public NewWorldConfigurationPanelMB NewWorldConfigurationPanelMB => InGameManagerMB.NewWorldConfigurationPanelMB;
    public MainMenu MainMenuScene => field ??= SceneParts.Get<MainMenu>();
    public CurrentCreationScene CurrentCreationScene => field ??= SceneParts.Get<CurrentCreationScene>();
    public QuestionsMessagesManager QuestionsMessagesManager => field ??= SceneParts.Get<QuestionsMessagesManager>();
    public CategorySelectionScene CategorySelectionScene => field ??= SceneParts.Get<CategorySelectionScene>();
    public PictureModelSelectionScene PictureModelSelectionScene =>
        field ??= SceneParts.Get<PictureModelSelectionScene>();
    public PickCategoryScene PickCategoryScene => field ??= SceneParts.Get<PickCategoryScene>();
    public BackgroundSelectionScene BackgroundSelectionScene => field ??= SceneParts.Get<BackgroundSelectionScene>();
    public OpenAsSaveAsScene OpenAsSaveAsScene => field ??= SceneParts.Get<OpenAsSaveAsScene>();
    public SelectBackgroundPictureScene SelectBackgroundPictureScene =>
        field ??= SceneParts.Get<SelectBackgroundPictureScene>();
    public ShareScreenshotScene ShareScreenshotScene => field ??= SceneParts.Get<ShareScreenshotScene>();
    public ContactScene ContactScene => field ??= SceneParts.Get<ContactScene>();
    public LanguageSelectionScene LanguageSelectionScene => field ??= SceneParts.Get<LanguageSelectionScene>();
    public ProfileScene ProfileScene => field ??= SceneParts.Get<ProfileScene>();
    public SettingsScene SettingsScene => field ??= SceneParts.Get<SettingsScene>();
    public TutorialGamesLaunchScene TutorialGamesScene => field ??= SceneParts.Get<TutorialGamesLaunchScene>();
    public LeaderBoardScene LeaderBoardScene => field ??= SceneParts.Get<LeaderBoardScene>();
    public InventoryMB InventoryMB => field ??= SceneParts.Get<InventoryMB>();

    /// <summary>
    /// Goes through Instance, so the first call may also create and prepare the manager.
    /// </summary>
    public static void PlayAfterDelay(Action action, float delay) =>
        Instance.InGameManagerMB.PlayAfterDelay(action, delay);

    public bool IsInGame() => CurrentSceneType == SceneType.InGame;

    public bool IsInLanguageSelectionScene() => CurrentSceneType == SceneType.LanguageSelection;

    public bool InInProfileScene() => CurrentSceneType == SceneType.Profile;

    public bool IsInMessageBox() => CurrentSceneType == SceneType.MessageBox;

    public bool IsTermsAndConditions() => CurrentSceneType == SceneType.TermsAndCondition;

    public bool IsUndefined() => CurrentSceneType == SceneType.Undefined;

    /// <summary>
    /// True for five scene types; SaveAsCreation, which RedirectTo opens through the same helper as
    /// four of them, gives false.
    /// </summary>
    public bool IsInOpenAs() =>
        CurrentSceneType
            is SceneType.OpenAsCreation
                or SceneType.OpenAsModel
                or SceneType.Import
                or SceneType.NewFromUserGuide
                or SceneType.OpenUserGuide;

    public void SetArrivedFromMenu() => ArrivedFromMenu = true;

    public void SetArrivedFromInGame() => ArrivedFromMenu = false;

    public void SetArriveFromValue(bool arrivedFromMenu) => ArrivedFromMenu = arrivedFromMenu;

    public void LogSceneType() => Log.Info("currentSceneType: " + CurrentSceneType);

    /// <summary>Where the player is and what they last did, for log reports.</summary>
    public string SceneInfo()
    {
        // The tag is read only while a message box is up; on other pages this part is left out.
        var question = IsInMessageBox() ? " CurrentQuestionTag: " + QuestionsMessagesManager.CurrentQuestionTag : "";
        // May be null; the two button ids are then printed as empty text instead of failing the
        // report.
        var buttons = InGameManagerMB.GameSceneButtonsMB;
        // ToolModesManager is asked only once InGameManagerMB is initialised; a report made
        // earlier ends with an empty mode.
        return $"CurrentScene: {CurrentSceneType}{question} {StateManager.Instance.Info()}"
            + $" TutoLevel: {HelpTutoFieldDisplayer.Instance.CurrentTutoLevel}"
            + $" LastClickedButtonId: {buttons?.LastClickedButtonId}"
            + $" LastUnSkippedClickedButtonId: {buttons?.LastUnSkippedClickedButtonId}"
            + $" CurrentMode: {(InGameManagerMB.IsInitialized ? ToolModesManager.Instance.CurrentToolModeType() : "")}";
    }

    /// <summary>
    /// Runs once, from Instance. Reading the panel fetches InGameManagerMB as well, so both that
    /// and the settings screen must be obtainable from SceneParts when the manager is first used.
    /// </summary>
    private void Prepare()
    {
        NewWorldConfigurationPanelMB.HidePanel();
        EnableCurrentCreationScene();
        SettingsScene.Init();
    }
}
