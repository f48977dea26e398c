/*
 * Gives buttons a method to call for each screen or manager they lead to. Most hand their action
 * to Click, while a few forward directly, such as those for help, the tutorial and the daily
 * reward. No state is kept here; where a method takes several steps, their order is the part to
 * preserve.
 */
namespace Corvane.UI.Menus.Main;

// The buttons that lead to another screen or hand over to another manager.
public sealed partial class MainMenu
{
    public void ShowInGameScene(bool comeFromCreatePicture = false) => Screens.ShowInGameScene(comeFromCreatePicture);

    public void ShowMainMenu() => Screens.ShowMainMenu();

    public void ShowCurrentCreationScene() => Click(() => Screens.ShowCurrentCreationScene(true));

    public void ShowProfileScene() => Click(() => Screens.ShowProfileScene(false));

    public void ShowLanguageSelectionScene() =>
        Click(() => Screens.ShowLanguageSelectionScene(visible: true, fromMainMenu: true, isFirstLaunch: false));

    public void ShowLeaderboard() => Click(Screens.ShowLeaderBoardScene);

    public void ShowFeedbackForm() => Click(Screens.ShowFeedbackForm);

    /// <summary>
    /// While a duplicated element is still being animated the press is dropped altogether, without
    /// even a Click.
    /// </summary>
    public void ShowPictureModelSelectionScene()
    {
        if (!ElementDuplicatedAnimationMB.IsAnimating)
            Click(Screens.ShowPictureModelSelectionScene);
    }

    public void ShowSettingsScene()
    {
        Click(Screens.ShowSettingsScene);
        Analytics.SettingsSceneOpened();
    }

    /// <summary>
    /// Help is closed before the contact screen is shown, so that it does not stay open over it.
    /// </summary>
    public void ShowContactScene()
    {
        Click();
        TutoHelpMB.Instance.CloseHelp();
        Screens.ShowContactScene();
        Analytics.ContactSceneOpened();
    }

    /// <summary>
    /// The game screen is shown first, because help opens over it.
    /// </summary>
    public void ShowHelp()
    {
        Screens.ShowInGameScene(false);
        TutoHelpMB.Instance.OpenHelp(false, false);
    }

    public void TutorialGamesAccess() => Screens.ShowTutorialGamesScene();

    public void StartTutorial() => HelpTutoFieldDisplayer.Instance.HandleStartTutorialButton();

    public void StartPuzzle() => PuzzleManager.Instance.CreateAndStartPuzzle();

    public void DailyRewardClaimed() => FreeModelsManager.Instance.DailyRewardClaimed();

    public void ShareApp() => Click(AppSharer.Instance.ShareApp);

    public void SwitchFloorVisibility() => Click(() => WorkshopToWorldSwitchGridManager.Instance.SwitchFloorAndAxis());

    public void RepositionAllElementsOnFloorIfOk() =>
        CreationElementsPositionOnGridComputer.Instance.RepositionAllElementsOnFloorIfOk();

    public void QuitApplicationQuestion() => Click(Messages.QuitQuestion);
}
