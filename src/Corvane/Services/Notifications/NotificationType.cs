namespace Corvane.Services.Notifications;

/// <summary>What a come-back notification offers.</summary>
public enum NotificationType
{
    Undefined = 0,
    DailyChallenge = 1,
    CategorySuggestion = 2,
    ContinueModel = 3,
    Reward = 4,
}
