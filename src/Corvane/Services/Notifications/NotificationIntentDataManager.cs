using System.Globalization;

namespace Corvane.Services.Notifications;

/// <summary>Writes and reads the five numbers by which a notification is recognised when it starts the game.</summary>
public static class NotificationIntentDataManager
{
    public static string CreateIntent(
        NotificationType notificationType,
        int typeIndex,
        NotificationFrequency notificationFrequency,
        int index,
        CategoryType categoryType
    ) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{(int)notificationType}|{typeIndex}|{(int)notificationFrequency}|{index}|{(int)categoryType}"
        );

    /// <summary>A number that is missing or garbled reads as 0.</summary>
    public static (
        NotificationType Type,
        int TypeIndex,
        NotificationFrequency Frequency,
        int Index,
        CategoryType Category
    ) DecodeIntentData(string? intentData)
    {
        var pieces = (intentData ?? "").Split('|');
        int Number(int at) =>
            int.TryParse(pieces.ElementAtOrDefault(at), CultureInfo.InvariantCulture, out var number) ? number : 0;
        return (
            (NotificationType)Number(0),
            Number(1),
            (NotificationFrequency)Number(2),
            Number(3),
            (CategoryType)Number(4)
        );
    }
}
