/*
 * Names the category of the creation that is open when GetText runs, and on a start from the
 * notification offers to resume it.
 */
namespace Corvane.Services.Notifications.Kinds;

/// <summary>Invites the player to go on with the open creation.</summary>
public sealed class ContinueModelNotication() : WithCategoryNotication(NotificationType.ContinueModel)
{
    protected override bool UsePronoun => IsGerman;

    public override string GetTitleKey() => TitleAmong("NotificationPracticeTitle", "NotificationPracticeTitle");

    public override string GetKey() => KeyAmong("ContinueNotification1", "ContinueNotification2");

    public override void HandleStartFromThisNotification()
    {
        QuestionsMessagesManager.RedirectToHome();
        // The creation may be gone since the notification was scheduled, in which case the player
        // just lands at home.
        if (ScenesManager.Instance.MainMenuScene.IsCurrentCreation)
            Messages.AskToStartFromContinue(CategoryType);
    }

    protected override CategoryType GetCategoryType() => ScenesManager.Instance.CurrentCreationScene.CurrentCategory;
}
