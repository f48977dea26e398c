namespace Corvane.Services.Notifications;

/// <summary>How often come-back notifications come; the first run has a rhythm of its own.</summary>
public enum NotificationFrequency
{
    Undefined = 0,
    EveryDay = 1,
    TwiceAWeek = 2,
    OnceAWeek = 3,
    OnceAMonth = 4,
    None = 5,
    FirstTime = 6,
}
