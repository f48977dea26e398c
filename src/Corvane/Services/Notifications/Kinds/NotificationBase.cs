namespace Corvane.Services.Notifications.Kinds;

/// <summary>A come-back notification: its words, and what the game offers when it is started from it.</summary>
public abstract class NotificationBase(NotificationType notificationType)
{
    public NotificationType NotificationType => notificationType;

    /// <summary>Which of the kind's wordings is used.</summary>
    public int TypeIndex { get; set; }

    /// <summary>How many notifications lie between the choice of the frequency and this one.</summary>
    public int OccurenceNumber { get; set; }

    /// <summary>Its place in the series that is being scheduled.</summary>
    public int Index { get; set; }
    public DateTime NotificationDateTime { get; set; }
    public NotificationFrequency NotificationFrequency { get; set; }

    protected static MessagesManager Messages => MessagesManager.Instance;

    public abstract string GetTitleKey();

    public abstract string GetKey();

    public abstract void HandleStartFromThisNotification();

    public string GetTitle() => LocalizationManager.Instance.GetLocalizedValue(GetTitleKey());

    public virtual string GetText() => LocalizationManager.Instance.GetLocalizedValue(GetKey());

    public virtual string GetIntentData() => IntentWith(CategoryType.Undefined);

    public override string ToString() =>
        $"{GetType().Name} Notification notificationType: {NotificationType} typeIndex: {TypeIndex} occurenceNumber: {OccurenceNumber} "
        + $"notificationDateTime: {NotificationDateTime} notificationFrequency: {NotificationFrequency} index: {Index} title: {GetTitle()} text: {GetText()}";

    protected string IntentWith(CategoryType category) =>
        NotificationIntentDataManager.CreateIntent(NotificationType, TypeIndex, NotificationFrequency, Index, category);

    /// <summary>The key for this notification's wording, or the first for a wording that the kind does not have.</summary>
    protected string KeyAmong(params ReadOnlySpan<string> keys)
    {
        if (TypeIndex >= 0 && TypeIndex < keys.Length)
            return keys[TypeIndex];
        Log.Error("Not Defined for " + TypeIndex);
        return keys[0];
    }

    /// <summary>The key for this notification's title, or the general one for a wording that the kind does not have.</summary>
    protected string TitleAmong(params ReadOnlySpan<string> keys)
    {
        if (TypeIndex >= 0 && TypeIndex < keys.Length)
            return keys[TypeIndex];
        Log.Error("not defined for " + TypeIndex);
        return "NotificationSuggestionTitle";
    }
}
