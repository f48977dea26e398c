/*
 * Starts the fetch of the remote values when the component awakes and spreads them over the log,
 * the event sender and the leaderboard. Awake signs in anonymously if nobody is signed in, then
 * passes ApplyRemoteConfig to the fetch as its callback. The public getters read RemoteConfig
 * directly, without a copy kept here.
 */
namespace Corvane.Services;

/// <summary>Fetches the remotely tuned values once per start, and applies them.</summary>
public sealed class RemoteConfigLoader : Component
{
    private const int Contests = 5,
        Categories = 3,
        Ranks = 5;

    // Contests are named after their month, from June 2021.
    private const int FirstContest = 202106;

    private static RemoteConfig Remote => RemoteConfig.Instance;

    public static int GetLatestAppVersion() => Remote.GetInt("LatestAppVersion", Constants.AppVersion);

    /// <summary>
    /// Indices start at 1: contest 1, category 2, rank 3 reads "BestCreator20210623". The month
    /// comes from plain addition, so it is a real one up to contest 7, which gives 202112.
    /// </summary>
    public static string GetBestCreatorInfo(int contestIndex, int categoryIndex, int rankIndex) =>
        Remote.GetString($"BestCreator{FirstContest + contestIndex - 1}{categoryIndex}{rankIndex}");

    /// <summary>Hands the leaderboard screen its configuration and the texts of the best creators.</summary>
    public static void GetLeaderBoardValues()
    {
        var leaderBoard = ScenesManager.Instance.LeaderBoardScene;
        leaderBoard.SetLeaderboardConfigNumber(LeaderBoardScene.GetConfigNumber());
        // Makes 5 * 3 * 5 = 75 lookups, one for each contest, category and rank.
        for (var contest = 1; contest <= Contests; contest++)
        for (var category = 1; category <= Categories; category++)
        for (var rank = 1; rank <= Ranks; rank++)
            leaderBoard.SetBestCreatorInfo(contest, category, rank, GetBestCreatorInfo(contest, category, rank));
    }

    protected override void Awake()
    {
        OnlineAccount.Initialize();
        if (!OnlineAccount.IsSignedIn)
            OnlineAccount.SignInAnonymously();
        Remote.Fetch(ApplyRemoteConfig);
    }

    private static void ApplyRemoteConfig()
    {
        LogsManager.Instance.Init(Remote.GetString("IgnoredLogs"));
        LogsManager.Instance.Logs = new()
        {
            UseAssertLogs = Remote.GetBool("UseAssertLogs", true),
            UseExceptionLogs = Remote.GetBool("UseExceptionLogs", true),
            UseErrorLogs = Remote.GetBool("UseErrorLogs", true),
            UseWarningLogs = Remote.GetBool("UseWarningLogs", false),
            UseInfoLogs = Remote.GetBool("UseInfoLogs", false),
            UseLogCollector = Remote.GetBool("UseLogCollector", true),
        };
        CustomEventSender.Instance.SetLevel(Remote.GetInt("CustomEventLevel", Constants.DefaultLevel));
        // A build that does not display the leaderboard skips the screen and its lookups
        // altogether.
        if (Constants.IsLeaderBoardDisplayed)
            GetLeaderBoardValues();
    }
}
