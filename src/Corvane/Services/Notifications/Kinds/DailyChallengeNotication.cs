/*
 * Fills one of three wordings with the category of the challenge for NotificationDateTime, not for
 * today, so that date must be set before GetText is called.
 */
namespace Corvane.Services.Notifications.Kinds;

/// <summary>Names the challenge of the day on which it appears.</summary>
public sealed class DailyChallengeNotication() : WithCategoryNotication(NotificationType.DailyChallenge)
{
    public override string GetTitleKey() => "DailyChallengeTitle";

    public override string GetKey() =>
        KeyAmong("DailyChallengeNotification1", "DailyChallengeNotification2", "DailyChallengeNotification3");

    public override void HandleStartFromThisNotification() => Messages.AskToStartDailyChallenge();

    protected override CategoryType GetCategoryType() => new DailyChallengeGetter(NotificationDateTime).GetCategory();
}
