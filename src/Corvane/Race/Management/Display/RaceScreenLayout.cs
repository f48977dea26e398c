namespace Corvane.Race.Management.Display;

/// <summary>Builds the race screen: the players' HUDs, the messages, the count-down and the direction arrow.</summary>
public static class RaceScreenLayout
{
    private const float BigNumberSize = 44;
    private const float CountDownSize = 140;
    private const float CountDownHeight = 168;

    /// <summary>
    /// Where the count-down's board begins, in shares of the window's height: the car, seen from behind, reaches
    /// about a ninth of the height above the middle, at every size.
    /// </summary>
    private const float CountDownBottom = 0.64f;
    private const int NbStars = 14;
    private const float HudPartWidth = 320;
    private const float InfoHeight = 328;

    /// <summary>Behind every other screen: the stars must not cover a button.</summary>
    private const int StarsOrder = UiOrder.Game - 10;
    private const float HudPartHeight = 400;

    /// <summary>Lap 1, 2 and 3.</summary>
    private static readonly Color[] LapColors = [Theme.Accent, Theme.Orange, Theme.Go];

    /// <summary>Gold, silver and bronze, then the theme's colours.</summary>
    private static readonly Color[] RankColors =
    [
        Color.FromHex(0xE0A100),
        Color.FromHex(0x7D8AA6),
        Color.FromHex(0xC06A2B),
        Theme.Accent,
        Theme.Purple,
        Theme.Teal,
        Theme.Pink,
        Theme.Ink,
    ];

    public static void Build(RaceUIMB ui)
    {
        // The HUD shows the real place, not the fixed one that the component starts with.
        ui.ShouldBypassRanking = false;
        ui.LapNumberColors.AddRange(LapColors);
        ui.RankingColors.AddRange(RankColors);
        RaceSkyColors.Fill(ui.SkyTopColors, ui.SkyBottomColors);
        BuildStars(ui);
        BuildHuds(ui);
        BuildMessages(ui);
        BuildCountDown(ui);
        BuildArrow(ui);
        BuildLights(ui);
        SplitScreenLayout.Build(ui);
        RaceMenusLayout.Build(ui);
        RaceEndPanelLayout.Build(ui);
        RaceQuitSceneMB.Build(ui.Owner);
    }

    private static void BuildHuds(RaceUIMB ui)
    {
        var canvas = UiCanvas.Create("RaceHud", UiOrder.Game);
        canvas.Rect.ClickThrough();
        ui.ForegroundCanevaGO = canvas.Owner;
        var huds = new SceneObject[4];
        var lapFields = new UiText[4];
        var lapTimes = new UiText[4];
        for (var player = 1; player <= 4; player++)
        {
            var hud = canvas.Panel($"HudPlayer{player}").ClickThrough();
            huds[player - 1] = hud.Owner;
            // Room for the pieces, which take their size from their content but never outgrow their part.
            var topLeft = hud.Area(HudPartWidth, HudPartHeight).Named("TopLeft");
            var topRight = hud.Area(HudPartWidth, HudPartHeight).Named("TopRight");
            HudPlacement.Place(topLeft, AnchorPoints.TopLeft, new(5, -26), Pivot.TopLeft);
            HudPlacement.Place(topRight, AnchorPoints.TopRight, new(8, -8), Pivot.TopRight);
            if (player == 1)
                BuildPlayer1(ui, topLeft, topRight, out lapFields[0], out lapTimes[0]);
            else
                BuildOtherPlayer(ui, topLeft, topRight, out lapFields[player - 1], out lapTimes[player - 1]);
        }
        ui.HudPlayersGO = huds;
        ui.LapIndexFields = lapFields;
        ui.CurrentLapsTimeTextFields = lapTimes;
    }

    // Below the game's own top row, whose menu and buttons stay reachable.
    private static void BuildPlayer1(
        RaceUIMB ui,
        UiRect topLeft,
        UiRect topRight,
        out UiText lapField,
        out UiText lapTime
    )
    {
        var left = topLeft.Column().At(Anchor.TopLeft, Theme.Margin - 5, GameScreen.UnderTopRow);
        var lap = left.Row().OnCard().Padded(new Insets(Theme.WideGap, Theme.Gap)).Named("LapDarkBG");
        // Read as words, as the place is: the flag, the lap, then the number of laps after its slash.
        lap.FollowsReadingSide = true;
        ui.LapDarkBG = lap.Owner;
        lap.Symbol(Icon.FlagCheckered);
        lapField = lap.Words().FontSized(BigNumberSize).Bolded();
        lap.Words("/").FontSized(Theme.HeadingSize);
        ui.LapsNumberField = lap.Words().FontSized(Theme.HeadingSize);

        var current = left.Row().OnCard().Padded(new Insets(Theme.WideGap, Theme.Gap)).Named("CurrentLapDarkBG");
        current.FollowsReadingSide = true;
        ui.CurrentLapDarkBG = current.Owner;
        current.Symbol(Icon.TimerOutline);
        lapTime = current.Words().FontSized(Theme.HeadingSize).Bolded();
        ui.CurrentLapsTimeTextField = lapTime;

        var last = left.Row().OnCard().Padded(new Insets(Theme.WideGap, Theme.Gap)).Named("LastLap");
        last.FollowsReadingSide = true;
        ui.LastLapTimeTextLabelGO = last.Owner;
        last.Caption("LastLapTime");
        ui.LastLapTimeTextField = last.Words().FontSized(Theme.BodySize);

        var best = left.Row().OnCard().Padded(new Insets(Theme.WideGap, Theme.Gap)).Named("BestTimeBG");
        best.FollowsReadingSide = true;
        ui.BestTimeBG = best.Owner;
        best.Symbol(Icon.Trophy).Color = Theme.Warning;
        ui.BestLapTextField = best.Words().FontSized(Theme.BodySize);

        var right = topRight.Column().At(Anchor.TopRight, Theme.Margin + 8, GameScreen.UnderTopRow);
        ui.P1TopRightHudGO = right.Owner;
        var rank = right.Row(2).OnCard().Padded(new Insets(Theme.WideGap, Theme.Gap)).Named("RankingDarkBG");
        // The place is words: the trophy, the place and its ordinal, then the racers, from where reading starts.
        rank.FollowsReadingSide = true;
        ui.RankingDarkBG = rank.Owner;
        rank.Symbol(Icon.Trophy);
        ui.RankingTextField = rank.Words().FontSized(BigNumberSize).Bolded();
        ui.RankingOrdinalSuffixField = rank.Words().FontSized(Theme.BodySize).Bolded();
        rank.BeforeTheRacersCount();
        ui.NbPlayersTextField = rank.Words().FontSized(Theme.HeadingSize);
        ui.RankingTextFields.Add(ui.RankingTextField);
        ui.RankingOrdinalSuffixFields.Add(ui.RankingOrdinalSuffixField);
        ui.NbPlayersTextFields.Add(ui.NbPlayersTextField);
    }

    /// <summary>
    /// The place and its ordinal stand close, as one word; the slash of the number of racers after them is set off
    /// by a full gap, as the lap's slash is, so that "8th / 8" reads as "1 / 3" does.
    /// </summary>
    internal static void BeforeTheRacersCount(this UiRow place) =>
        place.Area(Math.Max(0, Theme.Gap - 2 * place.Spacing), 0).Named("BeforeRacersCount");

    private static void BuildOtherPlayer(
        RaceUIMB ui,
        UiRect topLeft,
        UiRect topRight,
        out UiText lapField,
        out UiText lapTime
    )
    {
        var lap = topLeft.Row().OnCard().Padded(Theme.Gap).At(Anchor.TopLeft, Theme.Margin - 5, 0);
        lap.FollowsReadingSide = true;
        lap.Symbol(Icon.FlagCheckered);
        lapField = lap.Words().FontSized(Theme.HeadingSize).Bolded();
        // The number of laps after its slash, as on player 1's card.
        lap.Words("/").FontSized(Theme.BodySize);
        ui.OtherPlayersLapsNumberFields.Add(lap.Words().FontSized(Theme.BodySize));
        lapTime = lap.Words().FontSized(Theme.BodySize);
        var rank = topRight.Row(2).OnCard().Padded(Theme.Gap).At(Anchor.TopRight, Theme.Margin + 8, 0);
        rank.FollowsReadingSide = true;
        ui.RankingTextFields.Add(rank.Words().FontSized(Theme.HeadingSize).Bolded());
        ui.RankingOrdinalSuffixFields.Add(rank.Words().FontSized(Theme.CaptionSize));
        rank.BeforeTheRacersCount();
        ui.NbPlayersTextFields.Add(rank.Words().FontSized(Theme.BodySize));
    }

    private static void BuildMessages(RaceUIMB ui)
    {
        var canvas = UiCanvas.Create("RaceMessages", UiOrder.Panel);
        canvas.Rect.ClickThrough();
        var centre = canvas.Column().At(Anchor.Center).Shifted(0, 170).ClickThrough();
        var lastLap = centre.Row().OnCard().Padded(new Insets(Theme.WideGap, Theme.Gap)).Named("LastLapCenter");
        lastLap.FollowsReadingSide = true;
        ui.LastLapTimeOnCrossingStartlineGO = lastLap.Owner;
        lastLap.Symbol(Icon.FlagCheckered);
        ui.LastLapTimeOnCrossingStartlineField = lastLap.Words().FontSized(BigNumberSize).Bolded();
        var record = centre.Row().OnCard(Theme.Warning).Padded(new Insets(Theme.WideGap, Theme.Gap)).Named("NewRecord");
        record.FollowsReadingSide = true;
        ui.NewRecordMessageGO = record.Owner;
        record.Symbol(Icon.Trophy);
        ui.NewRecordMessageText = record.Label("NewLapRecordMessage").Bolded();

        ui.WrongWayMessageGO = WrongWayCard(canvas).Owner;

        // Above the input test's card, which the start help speaks of.
        var info = canvas.Row().OnCard().Padded(new Insets(Theme.WideGap, Theme.Gap)).At(Anchor.Bottom, 0, InfoHeight);
        info.EachFrame(() => info.At(Anchor.Bottom, 0, AboveTheControlsCard(ui, info.Rect.Height)));
        info.FollowsReadingSide = true;
        info.Symbol(Icon.Lightbulb).Color = Theme.Warning;
        ui.InfoTxt = info.Paragraph().AtMost(640);
        ui.InfoGo = info.Owner;

        ui.KeyboardLeftRightGO = DriverArrows(ui);
        // Above the middle of the bottom edge: clear of the race lesson's words, the steering wheel and the rescue button.
        var keys = canvas.Row().At(Anchor.Bottom, 0, 176).ClickThrough();
        ui.KeyboardWASDGO = LetterKeysHelp(keys, "WASD");
        ui.KeyboardSpaceBarGO = KeyHelp(keys, Icon.KeyboardSpace);
        ui.KeyboardRKeyWithBackgroundGO = LetterKeysHelp(keys, "R");

        // The game's name, greeting a new racer at the top of the screen.
        var banner = canvas.Row(Theme.WideGap).OnCard().Padded(new Insets(Theme.WideGap * 2, Theme.Gap));
        banner.At(Anchor.Top, 0, Theme.Margin + 72).ClickThrough();
        banner.FollowsReadingSide = true;
        banner.Symbol(Icon.FlagCheckered, 56).Color = Theme.Accent;
        banner.Title("GameRacing").Color = Theme.Accent;
        ui.GameName2QuorvelGO = banner.Owner;
    }

    /// <summary>The red card that tells a player to turn round, at the top of the middle of the view.</summary>
    internal static UiRow WrongWayCard(UiComponent parent)
    {
        var wrongWay = parent.Row().OnCard(Theme.Danger).Padded(new Insets(Theme.WideGap, Theme.Gap)).Named("WrongWay");
        wrongWay.Rect.IgnoreLayout = true;
        wrongWay.FollowsReadingSide = true;
        HudPlacement.Place(wrongWay.Rect, AnchorPoints.CenterUp, new(0, -100), Pivot.TopMiddle);
        wrongWay.EachFrame(() => RacePlayersTopCenterHudPositionManager.KeepClearOfTheReadings(wrongWay.Rect));
        wrongWay.Symbol(Icon.Restart).Color = Color.White;
        wrongWay.Label("WrongWayMessage").Bolded().Color = Color.White;
        return wrongWay;
    }

    /// <summary>
    /// The controls card grows with long words and, in a tall window, stands above the wheel and the pedals: the help
    /// that speaks of it rises with it, so it lies over neither the card nor the wheel.
    /// </summary>
    private static float AboveTheControlsCard(RaceUIMB ui, float height)
    {
        if (ui.KeyboardInputTesterMB is not { } tester || !tester.IsInputsPanelVisible())
            return InfoHeight;
        var top = tester.TestInputsPanelGO.Get<UiRect>()!.ScreenRect.Max.Y / UiCanvas.ScaleFactor;
        // Never up into the row of buttons at the top, nor off the window, however tall the card grows.
        var highest = UiCanvas.Size.Y - GameScreen.UnderTopRow - height;
        return MathF.Min(MathF.Max(InfoHeight, top + Theme.Gap), MathF.Max(0, highest));
    }

    /// <summary>
    /// The arrows that choose a driver in the race lesson, on a canvas of their own since they are pressed: the keys'
    /// arrows, which the screen's arrows are too, and with a pad its own left and right, as the controls card shows them.
    /// They stand over the top of the view: the car being chosen, seen from close by, fills the middle and reaches down
    /// to the lesson's words. A tall window has the track's name there, and they stand below it.
    /// </summary>
    private static SceneObject DriverArrows(RaceUIMB ui)
    {
        var canvas = UiCanvas.Create("RaceDriverArrows", UiOrder.Panel);
        var choosing = canvas.Row().At(Anchor.Top, 0, Theme.Margin);
        choosing.EachFrame(() =>
            choosing.At(Anchor.Top, 0, UiCanvas.IsPortrait ? GameScreen.UnderTopRow : Theme.Margin)
        );
        var card = choosing.Row(4).OnCard().Padded(Theme.Gap);
        Arrow(Icon.ArrowLeftBold, -1);
        var pad = card.Row(4).Named("DriverArrowsPad").Hidden();
        pad.Symbol(Icon.GamepadLeft);
        pad.Symbol(Icon.GamepadRight);
        ui.DriverArrowsPadGO = pad.Owner;
        Arrow(Icon.ArrowRightBold, 1);
        return card.Owner;

        // The pad's press answers the lesson's words: its focus stays on their button, not on these.
        void Arrow(Icon icon, int step) =>
            card.IconButton(icon, () => RacerTutorialManager.Instance.BrowseDrivers(step)).CanFocus = false;
    }

    private static SceneObject KeyHelp(UiRow keys, params Icon[] icons)
    {
        var row = keys.Row(4).OnCard().Padded(Theme.Gap);
        foreach (var icon in icons)
            row.Symbol(icon);
        return row.Owner;
    }

    /// <summary>Letter keys in the game's own lettering, as its other hints are written.</summary>
    private static SceneObject LetterKeysHelp(UiRow keys, string letters)
    {
        var row = keys.Row(Theme.WideGap).OnCard().Padded(new Insets(Theme.WideGap, Theme.Gap));
        foreach (var letter in letters)
            row.KeyLetters(letter.ToString());
        return row.Owner;
    }

    private static void BuildCountDown(RaceUIMB ui)
    {
        // Over the race and the controls panel, under the menu that holds it: paused, its number leaves the
        // menu's buttons to be read.
        var canvas = UiCanvas.Create("RaceCountDown", UiOrder.Page);
        canvas.Rect.ClickThrough();
        var badge = canvas.Box(Theme.Card).Sized(260, CountDownHeight).Rounded(Theme.CardRadius).At(Anchor.Center);
        // In the sky over the player's car, which the camera behind it keeps in the middle of the view: the car stays
        // in sight while the count runs, and the speed that shows at GO stays clear above the board.
        HudPlacement.Place(badge.Rect, new Vector2(0.5f, CountDownBottom), Vector2.Zero, new Vector2(0.5f, 0));
        badge.Shadow = 8;
        badge.ClickThrough();
        ui.RaceStartCountDownGO = badge.Owner;
        // Inset from the board's edges, so that "GO!", as wide as the board at full size, shrinks inside it.
        ui.RaceStartCountDownTextField = badge.Words().FontSized(CountDownSize).Bolded().Fill(Theme.WideGap);
        ui.RaceStartCountDownTextField.Color = Theme.Accent;
    }

    // A handful of stars over the set-up, thrown to new places with each new track.
    private static void BuildStars(RaceUIMB ui)
    {
        var canvas = UiCanvas.Create("RaceStars", StarsOrder);
        canvas.Rect.ClickThrough();
        ui.StarsParticlesGO = canvas.Owner;
        for (var i = 0; i < NbStars; i++)
            canvas.Panel("RaceStar").ClickThrough().Owner.Add<RaceStarMB>();
    }

    private static void BuildArrow(RaceUIMB ui)
    {
        ui.ArrowDirectionTransformCenterGO = RaceDirectionArrow.Create("RaceDirectionArrow");
        for (var player = 1; player <= 4; player++)
            ui.ArrowDirectionTransformCenterGOs.Add(RaceDirectionArrow.Create($"RaceDirectionArrow{player}"));
    }

    private static void BuildLights(RaceUIMB ui)
    {
        ui.RacingExtraLightsGo = new SceneObject("RacingExtraLights");
        ui.RacingExtraLightsGo.SetActive(false);
        ui.MovingCharactersExtraLightingGO = new SceneObject("MovingCharactersExtraLighting");
        ui.MovingCharactersExtraLightingGO.SetActive(false);
    }
}
