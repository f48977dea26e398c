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

    // A child who has meanwhile started the lessons is not asked. One who is elsewhere is asked on coming back:
    // - in another screen or in the menu: a question that opened under the pointer would take the click meant for it;
    // - in help: it would ask about lessons while the child is in one;
    // - in the inventory, or in a panel over the world (the shapes, the colours, the lights, a character's actions):
    //   the lessons would begin with it still open over them, and its buttons in reach while the tools are locked (the
    //   inventory can stay over the game screen when a question asked there is left);
    // - in the characters' pause: it would cover the pause's "Keep playing";
    // - watching a gift: the gift's own message would put it away unseen, and it would not be asked again.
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
            && !IsAPanelOpenOverTheWorld()
            && !NavMeshAgentsUpdater.Instance.IsGameInPause
            && !FreeModelsManager.Instance.IsRewarding
        )
            MessagesManager.Instance.AskStartTutorialQuestion();
        else
            ScenesManager.PlayAfterDelay(AskStartTutorialQuestionIfStillNew, RetryDelay);
    }

    private static bool IsAPanelOpenOverTheWorld() =>
        InventoryManager.Instance.IsPrefabsPanelDisplayed()
        || ColorPicker.isOpen
        || InGameUIHandler.Instance.LightsSettingsMB.LightsSettingsPanel.IsActiveInHierarchy
        || ScenesManager.Instance.BehaviorsMB.ActionsPanel.IsActiveInHierarchy;
}
