/*
 * Uses one title for both of its wordings, and offers the gift on a start only if a free model is
 * still available at that moment.
 */
namespace Corvane.Services.Notifications.Kinds;

/// <summary>Tells of a gift that is waiting.</summary>
public sealed class RewardNotication() : NotificationBase(NotificationType.Reward)
{
    public override string GetTitleKey()
    {
        // An index above 1 is only logged; the title stays the same.
        if (TypeIndex > 1)
            Log.Error("not defined for " + TypeIndex);
        return "RewardTitleNotification";
    }

    public override string GetKey() => KeyAmong("RewardNotification1", "RewardNotification2");

    public override void HandleStartFromThisNotification()
    {
        QuestionsMessagesManager.RedirectToHome();
        if (FreeModelsAvailableGetter.Instance.IsFreeModelAvailable())
            Messages.AskToStartFromReward();
    }
}
