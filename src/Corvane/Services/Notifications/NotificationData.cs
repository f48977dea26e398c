namespace Corvane.Services.Notifications;

/// <summary>The player's choice of notifications, as the configuration stores it.</summary>
public sealed class NotificationData
{
    /// <summary>When the frequency was last chosen; every fire date counts from here.</summary>
    public DateTime LastModificationDate { get; set; }
    public NotificationFrequency FrequencyType { get; set; }
    public bool FrequencyIsDefined { get; set; }

    /// <summary>A copy to store, without the flag, which is worked out again on loading.</summary>
    public NotificationData Clone() =>
        new() { LastModificationDate = LastModificationDate, FrequencyType = FrequencyType };

    public override string ToString() => $"LastModificationDate: {LastModificationDate} FrequencyType: {FrequencyType}";
}
