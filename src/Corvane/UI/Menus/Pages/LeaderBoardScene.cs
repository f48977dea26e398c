/*
 * Keeps the chosen contest and category of the winners page and redraws its controls from them.
 * Winner entries are put in by SetBestCreatorInfo under contest, category and rank, and the
 * configuration number decides how many contests can be seen. SelectContest and SelectCategory
 * change the choice and pass UpdateTextAndColors to Click; that method reads the entries back and
 * shows a link button only where GetUrl gives a web link. LeaderBoardLayout must have filled in
 * the controls before anything is redrawn. Contests and ranks count from 1.
 */
using System.Globalization;

namespace Corvane.UI.Menus.Pages;

/// <summary>Shows the winners of the monthly contests, as the remote configuration names them.</summary>
public sealed class LeaderBoardScene : MenuBehaviour
{
    public const int NbRanks = 5;
    public const int AllResultId = -1;
    /// <summary>
    /// Year and month as one number, so this is October 2021, the last of ContestMonths. With it
    /// all five contests are visible.
    /// </summary>
    public const int DefaultConfigNumber = 202110;
    public static readonly IReadOnlyList<string> ContestMonths = ["June", "July", "August", "September", "October"];

    private const int FirstMonthCode = 202106;
    private const string EndOfMonthTag = "EndOfMonth";

    /// <summary>
    /// Each value is "name;link", just a name, or EndOfMonthTag while there is no result yet.
    /// GetBestCreatorInfo takes it apart.
    /// </summary>
    private readonly Dictionary<(int Contest, int Category, int Rank), string> bestCreatorsInfo = [];
    private int configNumber = DefaultConfigNumber;
    private int currentContestId = 1;
    private RankingCategory currentCategory = RankingCategory.Instagram;

    public UiDialog Instructions { get; set; } = null!;
    public UiText InstructionText { get; set; } = null!;
    public UiButton AccessSubmittedImagesButton { get; set; } = null!;
    public List<(UiComponent Header, UiButton Button)> ContestButtons { get; } = [];
    public Dictionary<RankingCategory, UiButton> CategoryButtons { get; } = [];
    public List<(UiText Name, UiButton Link)> Ranks { get; } = [];

    private static LearderBoardCustomEventSender Reports => LearderBoardCustomEventSender.Instance;
    /// <summary>
    /// Contest 3 gives "august2021", and Hashtag then gives "corvaneaugust2021". The invariant
    /// lower case keeps the tag the same whatever language the device uses.
    /// </summary>
    private string MonthTag => ContestMonths[currentContestId - 1].ToLowerInvariant() + "2021";
    private string Hashtag => "corvane" + MonthTag;

    /// <summary>
    /// Only reads the number. It has no effect on the page until it is passed to
    /// SetLeaderboardConfigNumber.
    /// </summary>
    public static int GetConfigNumber() =>
        Constants.ForceLeaderBoardConfig
            ? DefaultConfigNumber
            : RemoteConfig.Instance.GetInt("LeaderboardConfigNumber", DefaultConfigNumber);

    public static Icon GetSprite(RankingCategory category) =>
        category switch
        {
            RankingCategory.Instagram => Icon.ImageMultiple,
            RankingCategory.Discord => Icon.Forum,
            _ => Icon.Email,
        };

    /// <summary>Links come from a server, which must not be able to open files or programs.</summary>
    public static bool IsWebLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public void SetLeaderboardConfigNumber(int number)
    {
        configNumber = number;
        UpdateTextAndColors();
    }

    /// <summary>
    /// Replaces an earlier entry with the same key but does not redraw. A changed entry shows after
    /// the next UpdateTextAndColors, which SetLeaderboardConfigNumber also runs.
    /// </summary>
    public void SetBestCreatorInfo(int contestIndex, int categoryIndex, int rankIndex, string info) =>
        bestCreatorsInfo[(contestIndex, categoryIndex, rankIndex)] = info;

    public void GetBestCreatorInfo(
        int contestIndex,
        int categoryIndex,
        int rankIndex,
        out string username,
        out string url
    )
    {
        // A missing entry becomes an empty text, which gives the "not available" name and no link.
        // "Ana; link" gives the name "Ana" and the url "link" without the space, and "Ana" alone
        // gives an empty url. Fields after the second are ignored.
        var info = bestCreatorsInfo.GetValueOrDefault((contestIndex, categoryIndex, rankIndex)) ?? "";
        var fields = info.Split(';');
        username = info switch
        {
            "" => Localize("InfoNotAvailable"),
            EndOfMonthTag => Localize("ResultsAtTheEndOfTheMonth"),
            _ => fields[0],
        };
        url = fields.Length > 1 ? fields[1].Trim() : "";
    }

    /// <summary>
    /// Contest 1 is visible whatever the number is. Each later one needs its own month to be
    /// reached: contest 3 needs at least 202106 + 3 - 1 = 202108.
    /// </summary>
    public bool IsContestVisible(int contestId) =>
        contestId == 1
        || (contestId > 1 && contestId <= ContestMonths.Count && configNumber >= FirstMonthCode + contestId - 1);

    /// <summary>
    /// Picks the contest to open with: 202107 - 202106 = 1 opens contest 1, 202108 opens 3, 202109
    /// opens 4, and every other number opens 5. The result is not checked here; SelectContest
    /// refuses it if that contest is not visible.
    /// </summary>
    public int GetInitialContest() =>
        (configNumber - FirstMonthCode) switch
        {
            0 or 1 => 1,
            2 => 3,
            3 => 4,
            _ => 5,
        };

    public void SelectContest(int contestId)
    {
        if (!IsContestVisible(contestId))
        {
            Log.Info("Skip not visible button");
            return;
        }
        currentContestId = contestId;
        Click(UpdateTextAndColors);
    }

    public void SelectCategory(RankingCategory category)
    {
        currentCategory = category;
        Click(UpdateTextAndColors);
        if (category == RankingCategory.ByEmail)
            Reports.SendAccessLeaderboardEmail();
        else if (category == RankingCategory.Discord)
            Reports.SendAccessLeaderboardDiscord();
    }

    public void UpdateTextAndColors()
    {
        foreach (var (index, (header, button)) in ContestButtons.Index())
            (header.Visible, button.IsSelected) = (IsContestVisible(index + 1), index + 1 == currentContestId);
        foreach (var (category, button) in CategoryButtons)
            button.IsSelected = category == currentCategory;
        // The list index is one less than the rank. Only the name is taken here, because GetUrl
        // looks up the link itself and also covers the category that has none.
        foreach (var (index, (name, link)) in Ranks.Index())
        {
            GetBestCreatorInfo(currentContestId, (int)currentCategory, index + 1, out var username, out _);
            name.Text = username;
            (link.Visible, link.Icon) = (IsWebLink(GetUrl(index + 1)), GetSprite(currentCategory));
        }
        AccessSubmittedImagesButton.Visible = IsWebLink(GetUrl(AllResultId));
        AccessSubmittedImagesButton.Icon = GetSprite(currentCategory);
    }

    public void Redirect(int rank)
    {
        // The e-mail category has no page to open, so the request is only logged.
        if (currentCategory is not (RankingCategory.Discord or RankingCategory.Instagram))
        {
            Log.Info($"Undefined for currentCategoryId {(int)currentCategory} rank: {rank}");
            return;
        }
        // The var pattern always matches and merely names the url for use below. The link is
        // tested again here, so that a call which does not come from a visible button cannot open
        // anything else.
        if (GetUrl(rank) is var url && !IsWebLink(url))
            return;
        InternetHelpers.OpenURL(url);
        if (currentCategory == RankingCategory.Discord)
            Reports.SendCustomEventDiscord(rank);
        else
            Reports.SendCustomEventInsta(rank);
    }

    public void ShowInstructionsButton()
    {
        var format = Localize("ContestsInstructions");
        try
        {
            // The translated text takes the hashtag as {0} and the chat channel, such as
            // "#contest-august2021", as {1}. A translation with a broken placeholder throws; it is
            // then logged, the dialog keeps its earlier text and still opens.
            InstructionText.Text = string.Format(CultureInfo.InvariantCulture, format, Hashtag, "#contest-" + MonthTag);
        }
        catch (FormatException e)
        {
            Log.Error(
                $"Error for textWithoutTags: {format} for language: {LanguageManager.Instance.CurrentLanguage} Exception: {e}"
            );
        }
        Click(Instructions.Show);
        Reports.SendAccessLeaderboardInstructions();
    }

    public void CloseInstructionsButton() => Click(Instructions.Hide);

    public void BackButton()
    {
        if (Instructions.Visible)
            Instructions.Hide();
        else
            Screens.ShowMainMenu();
    }

    protected override void Start()
    {
        // SelectContest returns without redrawing when the contest is not visible, so the page is
        // redrawn after it in any case.
        SelectContest(GetInitialContest());
        UpdateTextAndColors();
    }

    private string GetUrl(int rank)
    {
        if (currentCategory == RankingCategory.ByEmail)
            return "";
        // The link to all entries is not stored with the winners: Discord has one fixed address,
        // and the other category gets one with the hashtag of the chosen month.
        if (rank == AllResultId)
            return currentCategory == RankingCategory.Discord
                ? Constants.DiscordUrl
                : Constants.HashtagUrl.Replace("{0}", Hashtag);
        GetBestCreatorInfo(currentContestId, (int)currentCategory, rank, out _, out var url);
        return url;
    }
}
