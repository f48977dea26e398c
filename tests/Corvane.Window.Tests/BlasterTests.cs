namespace Corvane.Window.Tests;

/// <summary>
/// The two blaster games from the first world, played with the mouse in the real window: what there is to shoot must be
/// in view, and a shot must count. The window's targets are found in its own pixels, since they roam as they like.
/// </summary>
public sealed class BlasterTests : GuidedWindowTests
{
    private static readonly TimeSpan Round = TimeSpan.FromSeconds(ShooterScoreboard.InitialTime - 10);

    [Fact]
    public void AnEnemyShotInTheBlasterGameScoresAPoint()
    {
        StartFromTheMenu("MenuShooterGame");
        WaitUntilTheWindowShows(_guide.FindButton(FieldNames.TopLeftPauseButton), RunningProgram.Patience);
        var score = InGameUIHandler.Instance.GetButtonGO(FieldNames.ScoreText).Require<UiText>();
        // The round once began with its enemies behind the player, who then saw only sand.
        _window.WaitUntil(
            () => EnemyInView(_window.Capture()) is not null,
            TimeSpan.FromSeconds(5),
            "an enemy in view"
        );

        ShootUntilItCounts(score, EnemyInView);
    }

    [Fact]
    public void AShapeShotInTheBlasterQuestIsCounted()
    {
        StartFromTheMenu("MenuShooterQuest");
        var score = QuestsManager.Instance.QuestsPanel.ScoreText;
        _guide.WaitUntil(() => score.IsLive, seconds: 10);
        WaitUntilTheWindowShows(_guide.FindButton("StopQuestButton"), RunningProgram.Patience);

        // The shapes float one behind the other straight ahead: the first is the highest one of the middle column.
        var heights = Enumerable.Range(0, 24).Select(step => Screen.Height / 8 + step * Screen.Height / 48).ToList();
        var next = 0;
        ShootUntilItCounts(score, _ => new(Screen.Width / 2, heights[next++ % heights.Count]));
    }

    private void StartFromTheMenu(string row)
    {
        _guide.Launch();
        GoThroughTheFirstRun();
        Click("MenuButton");
        Click("MenuPlay");
        Click(row);
        _guide.Run(2);
    }

    /// <summary>Clicks where <paramref name="aim"/> says until the window's score is no longer what it first showed.</summary>
    private void ShootUntilItCounts(UiText score, Func<Screenshot, Vector2?> aim)
    {
        var box = score.Rect.ScreenRect;
        var (left, top, width, height) = (
            (int)box.Min.X,
            Screen.Height - (int)box.Max.Y,
            (int)box.Size.X,
            (int)box.Size.Y
        );
        int[] Digits(Screenshot picture) =>
            [
                .. Enumerable
                    .Range(0, width * height)
                    .Select(index => picture[left + index % width, top + index / width]),
            ];
        // Once the window shows the score as the guide does: the figures it showed before would change as the score
        // comes in, shot or not.
        WaitUntilTheWindowShows(score, RunningProgram.Patience, isPressable: false);
        var before = Digits(_window.Capture());
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed < Round; )
        {
            var picture = _window.Capture();
            if (!Digits(picture).SequenceEqual(before))
            {
                ExpectNoErrors();
                return;
            }
            if (aim(picture) is { } point)
                _window.Click((int)point.X, (int)point.Y);
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
        }
        _window.Capture().Save(_window.DataFolder + ".png");
        Assert.Fail($"Nothing shot counted. Screenshot: {_window.DataFolder}.png\n{_window.Program.Transcript}");
    }

    /// <summary>
    /// The middle of the busiest patch of pixels that are neither sand, nor its shadows, nor sky, away from the
    /// buttons: the trunk of an enemy, most often.
    /// </summary>
    private static Vector2? EnemyInView(Screenshot picture)
    {
        const int cell = 12;
        var (best, bestCount) = (default(Vector2?), cell * cell / 8);
        for (var y = Screen.Height / 4; y + cell < Screen.Height * 7 / 8; y += cell)
        for (var x = Screen.Width / 8; x + cell < Screen.Width * 7 / 8; x += cell)
        {
            var count = 0;
            for (var dy = 0; dy < cell; dy++)
            for (var dx = 0; dx < cell; dx++)
                count += IsSandOrSky(picture[x + dx, y + dy]) ? 0 : 1;
            if (count > bestCount)
                (best, bestCount) = (new Vector2(x + cell / 2, y + cell / 2), count);
        }
        return best;
    }

    private static bool IsSandOrSky(int rgb)
    {
        var (red, green, blue) = (rgb >> 16, rgb >> 8 & 255, rgb & 255);
        return blue > red || (red >= green && green >= blue && red - blue is >= 25 and <= 120);
    }
}
