/*
 * Turns an occurrence number into a kind of notification and a wording index by going round a
 * fixed table. The shorter overload looks up whether a creation with a known category is current
 * and passes the answer to the longer one, which chooses. Nothing is kept between calls, so equal
 * arguments give equal results.
 */
namespace Corvane.Services.Notifications;

/// <summary>Takes turns between the kinds and wordings of notifications.</summary>
public static class NotificationTypeRetriever
{
    private static readonly (NotificationType Type, int TypeIndex)[] Rotation =
    [
        (NotificationType.CategorySuggestion, 0),
        (NotificationType.Reward, 0),
        (NotificationType.ContinueModel, 0),
        (NotificationType.CategorySuggestion, 1),
        (NotificationType.DailyChallenge, 1),
        (NotificationType.CategorySuggestion, 2),
        (NotificationType.Reward, 1),
        (NotificationType.CategorySuggestion, 3),
        (NotificationType.ContinueModel, 1),
        (NotificationType.CategorySuggestion, 2),
        (NotificationType.DailyChallenge, 2),
    ];

    private static bool IsSomethingToContinue =>
        ScenesManager.Instance.MainMenuScene.IsCurrentCreation
        && ScenesManager.Instance.CurrentCreationScene.CurrentCategory != CategoryType.Undefined;

    public static NotificationType GetNotificationType(int occurenceNumber, out int typeIndex) =>
        GetNotificationType(occurenceNumber, IsSomethingToContinue, out typeIndex);

    public static NotificationType GetNotificationType(
        int occurenceNumber,
        bool includeContinueCurrentModel,
        out int typeIndex
    )
    {
        // The remainder of a negative number is negative or zero in C#, so without this branch -1
        // would index the table at -1 and throw.
        if (occurenceNumber < 0)
        {
            Log.Error("Unexpected occurenceNumber: " + occurenceNumber);
            Log.Error("GetNotificationTypeFromIndex Undefined for " + occurenceNumber % Rotation.Length);
            typeIndex = 0;
            return NotificationType.DailyChallenge;
        }
        (var type, typeIndex) = Rotation[occurenceNumber % Rotation.Length];
        // The wording index survives the swap: 13 % 11 is 2, giving ContinueModel with 0, or
        // DailyChallenge with 0 when there is nothing to continue.
        return type == NotificationType.ContinueModel && !includeContinueCurrentModel
            ? NotificationType.DailyChallenge
            : type;
    }
}
