/*
 * Decides when to show a rating prompt and which wording it gets. AskToRateIfNeeded is the usual
 * way in: it checks for a store address, asks IsTimeToAskToRateTheApp, then calls
 * CallToRateTheApp. The counts, the date and the last wording live in UserLogs, so the pace
 * carries on from whatever the configuration holds.
 */
namespace Corvane.Services.Rating;

/// <summary>Asks now and then for a rating in the store, until the player has said yes. Its state is the configuration's.</summary>
public sealed class CallToRateManager
{
    private const int DaysBetweenPrompts = 12;
    private const int VisitsBetweenPrompts = 3;

    public static CallToRateManager Instance => field ??= new();

    public int NbTimesAsked => UserLogs.NbTimesCallToRateAsked;
    public CallToRatingMessageType LastMessageType => UserLogs.CallToRatingMessageType;

    private static UserLogs UserLogs => ConfigurationManager.Instance.Configuration.UserData.UserLogs;

    /// <summary>The whole minutes of play that must be exceeded before the first prompt.</summary>
    public static int GetMinimalPlayingDurationBeforeCallToRating() => 23;

    /// <summary>Older versions stored other timings; only this one is left.</summary>
    public static CallToRatingType ConvertToAllowedValues(CallToRatingType input) => CallToRatingType.FortyMinutes;

    public void IncreaseNbVisitsSinceLastCallToRate() => UserLogs.NbVisitsSinceLastCallToRate++;

    public void AskToRateIfNeeded()
    {
        if (Constants.CorvaneOnGooglePlayUrl.Length > 0 && IsTimeToAskToRateTheApp())
            CallToRateTheApp();
    }

    public bool IsTimeToAskToRateTheApp()
    {
        if (!GamesManager.Instance.IsCorvaneGame)
            return false;
        if (Constants.ForceAskRatingFirstTime || Constants.ForceAskRating)
            Log.Info("Test Rating Message");
        else if (UserLogs.StopToAskToRate)
            return false;
        // Written even when the answer turns out to be no, so this check is not a pure query.
        UserLogs.CallToRatingType = CallToRatingType.FortyMinutes;

        // The first prompt depends on playing time alone: 23 minutes is not enough, 24 is. Days
        // and visits start to matter with the second.
        if (NbTimesAsked == 0)
            return Constants.ForceAskRatingFirstTime
                || AnalyticsManager.Instance.DurationPlayedSinceInstallInMinute
                    > GetMinimalPlayingDurationBeforeCallToRating();
        // Days drops the part of a day, so 11 days and 23 hours count as 11 and are too few; both
        // the days and the visits must be reached.
        return Constants.ForceAskRating
            || (
                (WallClock.Now - UserLogs.LastCallToRatingDateTime).Days >= DaysBetweenPrompts
                && UserLogs.NbVisitsSinceLastCallToRate >= VisitsBetweenPrompts
            );
    }

    public void CallToRateTheApp()
    {
        // The new state is recorded before the question appears, so the wait for the next prompt
        // starts whatever the player answers.
        UserLogs.NbTimesCallToRateAsked++;
        UserLogs.NbVisitsSinceLastCallToRate = 0;
        UserLogs.LastCallToRatingDateTime = WallClock.Now;
        UserLogs.CallToRatingMessageType = NextMessageType();
        MessagesManager.Instance.AskToRateTheApp(GetCallToRateMessage(LastMessageType));
    }

    // The stored names count from nothing, 1, 2, 3 and the questions from nothing, 2, 3, 4.
    private static QuestionTag GetCallToRateMessage(CallToRatingMessageType type) =>
        type switch
        {
            CallToRatingMessageType.CallToRateMessage1 => QuestionTag.CallToRateMessage2,
            CallToRatingMessageType.CallToRateMessage2 => QuestionTag.CallToRateMessage3,
            CallToRatingMessageType.CallToRateMessage3 => QuestionTag.CallToRateMessage4,
            _ => QuestionTag.CallToRateMessage,
        };

    /// <summary>
    /// Adds a drawn offset to the stored enum value, so the order of CallToRatingMessageType
    /// matters: CallToRateMessage2 is 3, and 3 + 1 is CallToRateMessage3. From Undefined the result
    /// is CallToRateMessage2, which GetCallToRateMessage turns into the question
    /// CallToRateMessage3.
    /// </summary>
    private CallToRatingMessageType NextMessageType() =>
        LastMessageType switch
        {
            CallToRatingMessageType.Undefined => CallToRatingMessageType.CallToRateMessage2,
            CallToRatingMessageType.CallToRateMessage or CallToRatingMessageType.CallToRateMessage2 =>
                CallToRatingMessageType.CallToRateMessage2 + Rng.Range(0, 2),
            _ => CallToRatingMessageType.CallToRateMessage + Rng.Range(0, 2),
        };
}
