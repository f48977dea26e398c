namespace Corvane.Race.Management.Missions;

/// <summary>One line of the missions panel: the goal, how far it has come, the prize and the buttons.</summary>
public sealed class MissionItemLayout
{
    public const int NbStarSlots = 3;

    /// <summary>Each star of the goal takes this much of the stars' row.</summary>
    public const float StarSlotWidth = 33;
    public const float StarsHeight = 35;

    private const float RewardWidth = 200;
    private const float ProgressBarWidth = 200;

    public UiRect Item { get; private init; } = null!;
    public UiText MissionText { get; private init; } = null!;
    public UiText StarsMissionText { get; private init; } = null!;
    public UiRect StarsGroup { get; private init; } = null!;
    public List<UiImage> StarImages { get; } = [];
    public UiRect ProgressBarGO { get; private init; } = null!;
    public UiProgressBar ProgressBar { get; private init; } = null!;
    public UiText ProgressionText { get; private init; } = null!;
    public UiImage RewardImage { get; private init; } = null!;
    public UiText RewardText { get; private init; } = null!;
    public UiButton SelectRewardModelButton { get; private init; } = null!;
    public UiButton MainButton { get; private init; } = null!;
    public UiText MainButtonText { get; private init; } = null!;
    public UiImage TaskDone { get; private init; } = null!;

    public static MissionItemLayout Build(UiComponent container, string name)
    {
        // As wide as the list, which narrows with the window.
        var item = container.Bar(Theme.WideGap).Stretched().Named(name);
        // The goal stands where reading starts, the prize and the buttons after it.
        item.FollowsReadingSide = true;
        // The stars stand under the start of the words, on whichever side reading starts.
        var content = item.Column(Theme.Gap).Grow().AlignedFromReadingSide(Anchor.Left);
        var missionText = content.Label().Aligned(TextAlign.Left).Stretched();
        var starsText = content.Label().Aligned(TextAlign.Left).Stretched();
        // The two lines of a mission start on the same side, one line long or two.
        (missionText.StartsOnReadingSide, starsText.StartsOnReadingSide) = (true, true);
        var stars = content.Row(0);
        stars.FollowsReadingSide = true;
        List<UiImage> starImages = [];
        for (var i = 0; i < NbStarSlots; i++)
            starImages.Add(stars.Area(StarSlotWidth, StarsHeight).Symbol(Icon.Star, 30).At(Anchor.Center, 0, 0));
        // Under the start of the words too: a bar at the far end drifted along as the line's buttons came and went.
        var progress = content.Row(Theme.Gap).Stretched().AlignedFromReadingSide(Anchor.Left);
        progress.FollowsReadingSide = true;
        // The bar gives way to its count where the line is narrow: a tall window, with the prize's buttons beside it.
        var bar = progress.ProgressBar().Grow().AtMost(ProgressBarWidth);
        bar.Rect.Width = ProgressBarWidth;
        bar.FollowsReadingSide = true;
        var progressText = progress.Words().Bolded();

        var reward = item.Column(Theme.Gap).Wide(RewardWidth);
        var rewardImage = reward.Symbol(Icon.Gift, 40).Tinted(Theme.Warning);
        var rewardText = reward.Words();
        var select = item.Button(Icon.CheckBold, "RaceMissionUsePrize").Accented(Theme.Accent);
        var main = item.Button(Icon.Play, "RaceMissionButtonStart");
        var done = item.Symbol(Icon.CheckCircle, 48).Tinted(Theme.Go);
        var layout = new MissionItemLayout
        {
            Item = item.Rect,
            MissionText = missionText,
            StarsMissionText = starsText,
            StarsGroup = stars.Rect,
            ProgressBarGO = progress.Rect,
            ProgressBar = bar,
            ProgressionText = progressText,
            RewardImage = rewardImage,
            RewardText = rewardText,
            SelectRewardModelButton = select,
            MainButton = main,
            MainButtonText = main.Label!,
            TaskDone = done,
        };
        layout.StarImages.AddRange(starImages);
        return layout;
    }
}
