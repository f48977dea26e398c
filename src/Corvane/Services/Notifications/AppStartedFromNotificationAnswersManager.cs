/*
 * Each method carries out one accepted offer: it first reports the answer as an event, then
 * prepares the state, then hands over to the main menu. The three that start something new tell
 * DataSaver before they do so, whereas resuming redirects to home first.
 */
namespace Corvane.Services.Notifications;

/// <summary>Carries out the offer of a notification once the player has said yes.</summary>
public sealed class AppStartedFromNotificationAnswersManager
{
    public static AppStartedFromNotificationAnswersManager Instance => field ??= new();

    private static CustomEventSender Events => CustomEventSender.Instance;
    private static MainMenu MainMenu => ScenesManager.Instance.MainMenuScene;

    public void YesStartFromDailyChallenge()
    {
        Events.SendLandedFromNotificationAnswerYesToDailyChallenge();
        DataSaver.Instance.SetSomethingHasChangedBasedOnDefaultDataExist();
        MainMenu.NewCreationDailyChallenge();
    }

    public void YesStartFromThisCategory()
    {
        Events.SendLandedFromNotificationAnswerYesToSuggestion();
        DataSaver.Instance.SetSomethingHasChangedBasedOnDefaultDataExist();
        // Only the origin is passed, not the category;
        // AppStartedFromNotificationManager.CategoryType holds the one that the notification
        // named.
        MainMenu.NewCreationWithDefinedCategory(MainMenu.NewCreationCategoryType.FromNotification);
    }

    public void YesContinuePreviousModel()
    {
        Events.SendLandedFromNotificationAnswerYesToContinue();
        QuestionsMessagesManager.RedirectToHome();
        MainMenu.ResumeIfSomethingToResume();
    }

    public void YesStartWitReward()
    {
        Events.SendLandedFromNotificationAnswerYesToReward();
        DataSaver.Instance.SetSomethingHasChangedBasedOnDefaultDataExist();
        MainMenu.DailyRewardClaimed();
    }
}
