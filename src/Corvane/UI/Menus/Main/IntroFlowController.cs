namespace Corvane.UI.Menus.Main;

/// <summary>Chains the screens of the very first start: language, age, terms, welcome, game.</summary>
public static class IntroFlowController
{
    public const int DurationBeforeToAskIfPlayTutorial = 30;

    private const float RetryDelay = 5;

    public static bool ArrivedInWorld { get; private set; }

    public static void ShowFirstScene()
    {
        GamesManager.Instance.Game.Intro();
        GameController.ShowFirstScene();
    }

    public static void OnLanguageConfirmedAction()
    {
        if (GamesManager.Instance.IsRacingGame)
            OnTermsAndConditionsValidatedAction();
        else
            AskAgeScene();
    }

    public static void AskAgeScene() => ScenesManager.Instance.ShowProfileScene(isFirstTime: true);

    /// <summary>
    /// The creation game goes on to its welcome; for the other games the first run ends here, in the game, where the
    /// player has now arrived, so that the loading sign shows from here on.
    /// </summary>
    public static void OnTermsAndConditionsValidatedAction()
    {
        if (!GamesChecker.IsQVZ())
            SetArrivedInWorld();
        GamesManager.Instance.Game.OnTermsAndConditionsValidatedAction();
    }

    public static void SetArrivedInWorld() => ArrivedInWorld = true;

    public static void OnWelcomMessageOk()
    {
        SetArrivedInWorld();
        LoadingManagerMB.Instance.UpdateVisibility();
        ScenesManager.Instance.ShowInGameScene(false);

        // The introduction teaches the creation game's tools; the other games have none of them to unlock.
        if (Constants.SkipTutoQuestion || !BuiltGames.HasSmoothIntro || !GamesChecker.IsQVZ())
            return;
        ScenesManager.PlayAfterDelay(AskStartTutorialQuestionIfStillNew, DurationBeforeToAskIfPlayTutorial);
    }

    // A child who has meanwhile started the lessons is not asked; one in another screen, in the menu, in help, in
    // the inventory, in the characters' pause or watching a gift is asked on coming back: a question that opened under
    // the pointer would take the click meant for the menu, one over help would ask about lessons while the child is in
    // one, the lessons would begin with the inventory still open over them (it can stay over the game screen when a
    // question asked there is left), one over the pause would cover its "Keep playing", and one over a gift on show
    // would be put away unseen by the gift's own message, and not asked again.
    private static void AskStartTutorialQuestionIfStillNew()
    {
        if (ToolsUnlocker.Instance.IsInSmoothLearning)
            return;
        var scenes = ScenesManager.Instance;
        if (
            scenes.IsInGame()
            && !scenes.InGameMenu.IsMenuPanelIsVisible
            && !TutoHelpMB.IsHelpOn
            && !InventoryManager.Instance.IsInventoryDisplayed()
            && !NavMeshAgentsUpdater.Instance.IsGameInPause
            && !FreeModelsManager.Instance.IsRewarding
        )
            MessagesManager.Instance.AskStartTutorialQuestion();
        else
            ScenesManager.PlayAfterDelay(AskStartTutorialQuestionIfStillNew, RetryDelay);
    }
}
