namespace Corvane.UI.Menus.Main;

/// <summary>Chains the screens of the very first start: language, age, terms, welcome, game.</summary>
public static class IntroFlowController
{
    public const int DurationBeforeToAskIfPlayTutorial = 30;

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

    public static void OnTermsAndConditionsValidatedAction() =>
        GamesManager.Instance.Game.OnTermsAndConditionsValidatedAction();

    public static void SetArrivedInWorld() => ArrivedInWorld = true;

    public static void OnWelcomMessageOk()
    {
        SetArrivedInWorld();
        LoadingManagerMB.Instance.UpdateVisibility();
        ScenesManager.Instance.ShowInGameScene(false);

        if (Constants.SkipTutoQuestion || !BuiltGames.HasSmoothIntro)
            return;
        if (GamesChecker.IsQVZ())
            ScenesManager.PlayAfterDelay(
                () => MessagesManager.Instance.AskStartTutorialQuestion(),
                DurationBeforeToAskIfPlayTutorial
            );
        else
            Log.Error("Unexpected");
    }
}
