namespace Corvane.Race.AI.Replays;

/// <summary>
/// Builds the replay bar along the bottom of the screen: the way back, the racer before, play or pause, the racer after,
/// the race's progress, and the turn around the watched racer with its speed.
/// </summary>
public static class RaceReplayBarLayout
{
    private const float ButtonSize = 64;
    private const float BarWidth = 960;
    private const float SpeedFieldWidth = 64;

    // Above the bottom row, where the creation's name stays.
    private const float BottomMargin = 88;

    /// <summary>Turns per second of the orbit, before the tuning coefficient, until the player types another.</summary>
    public const string DefaultRotationSpeed = "1";

    public static void Build(RaceReplayUIMB replay)
    {
        var canvas = UiCanvas.Create("RaceReplay", UiOrder.Panel);
        var bar = canvas
            .Row(Theme.WideGap)
            .OnCard()
            .Padded(new Insets(Theme.WideGap, Theme.Gap))
            .AtMost(BarWidth)
            .At(Anchor.Bottom, 0, BottomMargin)
            .Named("RaceReplayBar");
        replay.RaceProgressBarGO = bar.Owner;
        // In a narrow window it keeps the margin from the window's sides, and what leaves the race's progress less than
        // a slider's width goes on to a second line rather than squeezing it to a stub too short to drag along.
        bar.Rect.ParentMargin = Theme.Margin;
        bar.Wrap = true;
        // From the side where reading starts, its arrows pointing that way, and the race's progress runs that way from
        // its start, as the other sliders do; the play button keeps its own direction.
        bar.FollowsReadingSide = true;

        // Back to the race's boards, as the back key goes, for a player with only a mouse or a finger.
        bar.IconButton(Icon.ArrowLeftBold, () => ScenesManager.Instance.InGameMenu.OnMainMenuClick(), ButtonSize)
            .PointingTheReadingWay()
            .Named("RaceReplayBackButton");
        bar.IconButton(Icon.ChevronLeft, replay.FollowPreviousPlayer, ButtonSize)
            .PointingTheReadingWay()
            .Named(FieldNames.PreviousCameraButton);
        replay.RaceReplayButtonImage = bar.IconButton(Icon.Play, replay.PlayPauseRaceReplayAction, ButtonSize)
            .Tinted(Theme.Go)
            .Named(FieldNames.PlayPauseRaceReplayButton);
        bar.IconButton(Icon.ChevronRight, replay.FollowNextPlayer, ButtonSize)
            .PointingTheReadingWay()
            .Named(FieldNames.NextCameraButton);
        replay.RaceProgressBar = bar.Slider().Grow().Named(FieldNames.RaceProgressBar);
        replay.RaceProgressBar.FollowsReadingSide = true;

        var orbit = bar.Row(Theme.Gap).Named("ReplayOrbit");
        orbit.FollowsReadingSide = true;
        orbit.Symbol(Icon.Rotate3dVariant).Color = Theme.Accent;
        var ui = SceneParts.Get<RaceUIMB>();
        ui.Is360DegreesRotationToggle = orbit.Toggle(onChanged: _ => replay.OnUIAction());
        // The speed reads as a multiple, "×1", rather than a bare number.
        orbit.Words("×").FontSized(Theme.HeadingSize).Bolded();
        var speed = orbit.Field(onChanged: _ => replay.OnUIAction(), characterLimit: 4).Wide(SpeedFieldWidth);
        speed.Text = DefaultRotationSpeed;
        ui.ReplayRotationSpeedInputField = speed;
    }
}
