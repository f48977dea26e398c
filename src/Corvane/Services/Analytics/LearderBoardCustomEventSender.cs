/*
 * Sends the leaderboard events as plain events through CustomEventSender.Send, so its level, age
 * and SkipTemporary checks apply; a rank only selects the event name and is not sent.
 */
namespace Corvane.Services.Analytics;

/// <summary>Reports what is opened on the leaderboard screen.</summary>
public sealed class LearderBoardCustomEventSender
{
    private const int NoRank = -1;

    public static LearderBoardCustomEventSender Instance => field ??= new();

    private static CustomEventSender Sender => CustomEventSender.Instance;

    public void SendAccessLeaderboardScene() => Sender.Send("LeaderBSceneAccessed");

    public void SendAccessLeaderboardInstructions() => Sender.Send("LeaderBSceneInstructions");

    public void SendAccessLeaderboardDiscord() => Sender.Send("LeaderBSceneDiscord");

    public void SendAccessLeaderboardEmail() => Sender.Send("LeaderBSceneEmail");

    /// <summary>
    /// Only -1 counts as no rank; another value, 0 included, selects the "Best" name.
    /// </summary>
    public void SendCustomEventInsta(int rank) => Sender.Send(rank == NoRank ? "LeaderBInsta" : "LeaderBInstaBest");

    public void SendCustomEventDiscord(int rank) =>
        Sender.Send(rank == NoRank ? "LeaderBDiscord" : "LeaderBDiscordBest");
}
