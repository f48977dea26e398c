namespace Corvane.World.MiniShooter;

/// <summary>Runs the one-minute game of shooting enemies in an arena.</summary>
public sealed class ShootersManager
{
    private static readonly string[] ButtonsToHide =
    [
        "MenuButton",
        "UndoPanel",
        "UndoButtonR",
        "RedoButtonR",
        "CurrentModeButton",
        "NavigationSwitcher",
        "SelectedElementsActionsButton",
        "SelectedElementsActionsPanel",
        "HideOtherElements",
        "InfoHelpFieldBG_L",
        "InfoHelpFieldBG_P",
        "HelpButtonBottomLeft",
    ];

    public static ShootersManager Instance => field ??= new();

    /// <summary>True from the start until the stop, also once the minute is over.</summary>
    public bool IsOn { get; private set; }

    public bool IsPaused { get; private set; }

    private static ShootersMB Arena => SceneParts.Get<ShootersMB>();
    private static ShooterScoreboard Scoreboard => SceneParts.Get<ShooterScoreboard>();
    private static GamePausedMB PauseScreen => SceneParts.Get<GamePausedMB>();

    public bool ShouldHideButton(string uiFieldName) => IsOn && ButtonsToHide.Contains(uiFieldName);

    public void MiniShooterSaveQuestionOrStart()
    {
        if (DataSaver.Instance.HasSomethingChanged)
            MessagesManager.Instance.AskSaveBeforeNewShooterGame();
        else
            InitMiniShooterGame();
    }

    public void InitMiniShooterGame()
    {
        OutOfGameActionsManager.Instance.ReinitEverything(firstStart: false, fromAnim: false, resetCamera: true);
        // The round hides the help button: help left open from before would start lessons over the round.
        SceneParts.Get<TutoHelpMB>().CloseHelp();
        IsOn = true;
        WorkshopToWorldSwitchGridManager.Instance.UpdateGround();
        ToolModeSelector.Instance.SetDeleteMode();
        // The enemies need a surface of the arena, not the one left by the last world.
        TerrainBaker.Instance.RebakeNavMeshNextFreeFrame(false, false, false);
        ShootersModelsInstantiator.Instance.CreateModels();

        // The view that was left may be anywhere, in the sky or turned away; the round starts facing its enemies.
        Arena.StandThePlayerBeforeTheArena();
        ViewCenterManager.Instance.InitiateResetCamera(useLerp: false, shouldSavePositionAndAngle: false);
        NavigationSwitcher.Instance.SetCharacterNavigation();
        NavigationInfoVisibility.Instance.ShowNavigationSidesInfo(true);

        Scoreboard.StartRound(GameOverActions);
        Arena.ExecuteCoroutines();
        CustomEventSender.Instance.SendShooterStarted();
        // The round hides the line at the bottom; the line under its time and score says what to do, as in the practice
        // round, where a card pinned to the top would stand over the figures.
        InfoManager.Instance.SetShooterTutoInfo(InfoManager.TutoShootStep.Shoot);
    }

    public void Pause()
    {
        IsPaused = true;
        GameTime.Scale = 0;
        Scoreboard.StopCountdown();
        PauseScreen.ShowPauseScene();
    }

    public void Resume()
    {
        Scoreboard.ResumeCountdown();
        GameTime.Scale = 1;
        IsPaused = false;
    }

    public void Stop()
    {
        if (!IsOn && !IsPaused)
            return;
        IsOn = IsPaused = false;
        GameTime.Scale = 1;
        Scoreboard.EndRound();
        Arena.StopCoroutines();
    }

    public void OnKill() => Scoreboard.IncreaseScore();

    public bool ShouldCreateEnemy()
    {
        if (!IsOn)
            Log.Error("Unexpected when Off");
        return IsOn && !IsPaused && ItemsManager.Instance.ComputeNbMovingItems() < Arena.MaxEnemies;
    }

    public void AddEnemiesIfNeeded()
    {
        if (ShouldCreateEnemy())
            ShootersModelsInstantiator.Instance.Create1Enemy();
    }

    private static void GameOverActions()
    {
        CustomEventSender.Instance.SendShooterGameOver();
        Arena.StopCoroutines();
        int score = Scoreboard.Score;
        int best = BestScoresManager.Instance.NewScore(score);
        // On the arena's own clock, so that a stop within the second cancels it.
        Arena.CallAfter(1, () => PauseScreen.ShowGameOverPanel(score, best));
    }
}
