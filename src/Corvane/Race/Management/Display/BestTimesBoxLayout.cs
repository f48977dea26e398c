namespace Corvane.Race.Management.Display;

/// <summary>
/// The best-times box of the race set-up: the track's best race and lap with their stars, and the three target
/// times of each. The set-up places it; until then the race screen keeps a hidden one, so that its fields exist.
/// </summary>
public static class BestTimesBoxLayout
{
    // Beside the set-up's row of headers, which reaches to 954 at 1280 wide. Longer labels widen the card, and the
    // headers move left to make room for it, rather than the words shrinking past reading.
    private const float BoxWidth = 296;
    private const float StarSize = 22;

    /// <summary>Fills the set-up's box; the race screen's fields then show there.</summary>
    public static void Fill(RaceUIMB ui)
    {
        if (RaceConfigurationMB.Instance.Widgets?.DuringConfigBestTimesGO.Get<UiColumn>() is { } box)
            Build(ui, box.AtLeast(BoxWidth));
    }

    public static UiColumn Build(RaceUIMB ui, UiColumn box)
    {
        ui.RaceSelection_BestRaceTime = Line(
            ui,
            box,
            Icon.FlagCheckered,
            "BestRaceTime",
            out var raceStars,
            out var raceTargets
        );
        ui.TrackSelectionBestRaceStars = raceStars;
        ui.RaceTargetTimesTexts = raceTargets;
        ui.RaceSelection_BestLapTime = Line(
            ui,
            box,
            Icon.TimerOutline,
            "BestLapTime",
            out var lapStars,
            out var lapTargets
        );
        ui.TrackSelectionBestLapStars = lapStars;
        ui.LapTargetTimesTexts = lapTargets;
        return box;
    }

    public static void BuildPlaceholder(RaceUIMB ui)
    {
        var holder = UiRect.Create("BestTimesBoxHolder", null);
        Build(ui, holder.Column());
        holder.Owner.SetActive(false);
    }

    private static UiText Line(
        RaceUIMB ui,
        UiColumn box,
        Icon icon,
        string key,
        out UiImage[] stars,
        out UiText[] targets
    )
    {
        // Each line reads from the side where reading starts, as the end panel's best times do: the icon, the words,
        // the time, the stars; then the targets from three stars down, each its star, its number and its time.
        var row = box.Row().Stretched();
        row.FollowsReadingSide = true;
        row.Symbol(icon).Color = Theme.Warning;
        // On one line, shrinking rather than wrapping once a time fills the field beside it.
        var label = row.Label(key).FontSized(Theme.CaptionSize).Aligned(TextAlign.Left).Grow();
        (label.Wrap, label.StartsOnReadingSide) = (false, true);
        var time = row.Words().FontSized(Theme.CaptionSize).Bolded();
        stars = RaceEndPanelLayout.Stars(ui, row, StarSize);
        var targetRow = box.Row().Stretched();
        targetRow.FollowsReadingSide = true;
        targets = new UiText[3];
        for (var k = 0; k < 3; k++)
        {
            // The number of stars keeps to its star, apart from the time, so that "3" and "01:00" never read as one.
            var target = targetRow.Row(Theme.Gap / 2);
            var count = target.Row(2);
            (target.FollowsReadingSide, count.FollowsReadingSide) = (true, true);
            count.Symbol(Icon.Star, 20).Color = ui.HighlightedStarColor;
            count.Words($"{3 - k}").FontSized(Theme.CaptionSize);
            targets[k] = target.Words().FontSized(Theme.CaptionSize);
        }
        return time;
    }
}
