/*
 * Decides whether a gift may be taken, either as one of the early models, earned by progress or
 * play time, or as the gift of the day. IsFreeModelAvailable is the complete test, which
 * FreeModelsManager runs before giving a daily reward. The static overloads work on the values
 * passed to them, while the instance methods gather those from the managers. LastModelCollectTime
 * is the state kept here; ProvideModelToUser sets it, which starts the pause before the next early
 * model.
 */
namespace Corvane.World.Gifts;

/// <summary>Decides whether a gift can be collected now.</summary>
public sealed class FreeModelsAvailableGetter
{
    public const float MinDurationInSecondBetween2Collect = 30;

    // The minutes of play from which one more model is due, by the number that the player has.
    private static readonly int[] MinutesForNextGift = [1, 1, 4, 7, 12, 18];

    public static FreeModelsAvailableGetter Instance => field ??= new();

    /// <summary>
    /// Starting at -60 means that the pause of 30 seconds is already over at a game time of 0.
    /// </summary>
    public float LastModelCollectTime { get; set; } = -60;

    /// <summary>
    /// In smooth learning, progress decides: past field 10 the first model is due, and past field
    /// 13 the rest of the first three, so at field 12 a player with one model waits. Otherwise the
    /// first three are due at once and later ones depend on play time.
    /// </summary>
    public static bool IsAFirstModelAvailable(
        int nbUnlockedRewards,
        bool isInSmoothLearning,
        int unlockedFieldIndex,
        int playedTimeInMinutes
    ) =>
        isInSmoothLearning
            ? (unlockedFieldIndex > 10 && nbUnlockedRewards < 1)
                || (unlockedFieldIndex > 13 && nbUnlockedRewards < FreeModelsManager.FirstModelsCount)
            : nbUnlockedRewards < FreeModelsManager.FirstModelsCount
                || (
                    IsAFirstModelAvailableBasedOnTime(nbUnlockedRewards, false, playedTimeInMinutes)
                    && PriorityCreationSorter.IsAnyAvailableModel()
                );

    /// <summary>
    /// The number of gifts is the index into the table: with three, the next is due at 7 minutes.
    /// The length check comes before the lookup, and from six gifts on play time brings no more.
    /// </summary>
    public static bool IsAFirstModelAvailableBasedOnTime(
        int nbUnlockedRewards,
        bool isInSmoothLearning,
        int playedTimeInMinutes
    ) =>
        !isInSmoothLearning
        && nbUnlockedRewards < MinutesForNextGift.Length
        && playedTimeInMinutes >= MinutesForNextGift[nbUnlockedRewards];

    public bool IsAFirstModelAvailable() =>
        GameTime.Now - LastModelCollectTime >= MinDurationInSecondBetween2Collect
        && IsAFirstModelAvailable(
            CreationFileNamesAccessor.Instance.GetNumberOfUnlockedRewards(),
            ToolsUnlocker.Instance.IsInSmoothLearning,
            ToolsUnlocker.Instance.UnlockedFieldIndex,
            AnalyticsManager.Instance.DurationPlayedSinceInstallInMinute
        );

    public bool IsFreeModelAvailable()
    {
        // Either switch bypasses the tests below, even the one for models left to give; with both
        // on, ForceNoGift wins.
        if (Constants.ForceNoGift || Constants.ForceGiftAvailable)
            return !Constants.ForceNoGift;
        if (
            !GamesManager.Instance.IsCorvaneGame
            || VehicleManager.Instance.IsInVehicle
            || LoadingManagerMB.Instance.IsSomethingLoading()
            || Constants.CreateGooglePictures
        )
            return false;
        // The pause of 30 seconds binds the early models but not the daily gift; both need a model
        // that is still to be given.
        return (IsAFirstModelAvailable() || IsDailyGiftDue()) && PriorityCreationSorter.IsAnyAvailableModel();
    }

    /// <summary>
    /// Compares dates, not hours: after a gift at 23:50, another is due at 00:10. Without a time
    /// from the internet no daily gift is due.
    /// </summary>
    private static bool IsDailyGiftDue() =>
        InternetHelpers.TimeAvailableFromInternet
        && InternetHelpers.LastConnectedTime.Date > ConfigurationManager.Instance.Configuration.LastFreeModelDate.Date;
}
