/*
 * Shows each player's place during the race, fills the end-of-race boards and turns times into
 * stars. While racing, UpdatePlayersRanking either hides the place or hands the computed one to
 * SetRankingsInHud, which has the players' texts written. At the end, separate calls write names,
 * times, laps and records, while UpdateRankingsVisibility only hides the pieces and starts the
 * routine that reveals them one by one, ending with the action buttons. Star counts come from
 * GetNbStars, which compares a time with the track's targets and rewrites the target labels on the
 * way.
 */
using System.Collections;
using System.Globalization;

namespace Corvane.Race.Management.Display;

// The place in the race, the end-of-race boards and the stars that measure a time.
public sealed partial class RaceUIMB
{
    /// <summary>A racer still on the track has no time yet: the boards' own blank for a time not made.</summary>
    public static string NotFinishedTime => RaceTimeManager.Format(-1);
    /// <summary>
    /// Used when the race is solo: the ranking panel is then hidden and the laps panel stands
    /// alone, so the boards need less width.
    /// </summary>
    private const float SoloBoardsWidth = 550;
    private const float BoardsWidth = 1005;
    private const float BoardsHeight = 500;
    /// <summary>
    /// Seconds between the last lap time and the action buttons, in place of the much shorter
    /// DelayBetweenRanks.
    /// </summary>
    private const float PauseBeforeActions = 1;

    public SceneObject RankingDarkBG { get; set; } = null!;
    public UiText RankingTextField { get; set; } = null!;
    public UiText RankingOrdinalSuffixField { get; set; } = null!;
    /// <summary>
    /// Indexed by player number minus one, in step with RankingOrdinalSuffixFields: a player needs
    /// an entry in both lists to have a place written.
    /// </summary>
    public List<UiText> RankingTextFields { get; } = [];
    public List<UiText> RankingOrdinalSuffixFields { get; } = [];
    /// <summary>
    /// The colour of each place, with first place at index 0. The end board reads it by row without
    /// a range check, so it needs a colour for every place a player can finish in.
    /// </summary>
    public List<Color> RankingColors { get; } = [];
    public List<SceneObject> DriverRankingGos { get; } = [];
    /// <summary>
    /// One entry for each row of the end board, in step with CharacterRaceTimeTexts; a row missing
    /// from either list is not written at all.
    /// </summary>
    public List<UiText> DriverNameTexts { get; } = [];
    public List<UiText> CharacterRaceTimeTexts { get; } = [];
    public List<UiImage> RankingBGs { get; } = [];
    public SceneObject RaceRecordGO { get; set; } = null!;
    public SceneObject TimesLabelGO { get; set; } = null!;
    public SceneObject[] LapTimeGOs { get; set; } = [];
    public SceneObject BestTimeLabelGO { get; set; } = null!;
    public SceneObject BestTimeGO { get; set; } = null!;
    public SceneObject RaceEndActionBGGO { get; set; } = null!;
    public SceneObject RaceEndNormalActions { get; set; } = null!;
    public SceneObject RaceEndTutorialActions { get; set; } = null!;

    /// <summary>The player's place in the end board's title, and its ordinal suffix.</summary>
    public UiText EndRaceRankingPlaceText { get; set; } = null!;
    public UiText EndRaceRankingSuffixText { get; set; } = null!;

    /// <summary>The end panel's way to the replay, which the keys and pads start on.</summary>
    public UiButton RaceEndWatchReplayButton { get; set; } = null!;
    public UiButton RaceEndContinueTutorialButton { get; set; } = null!;
    public SceneObject EndRaceRankingPanelGO { get; set; } = null!;
    public SceneObject EndRaceLapsPanelGO { get; set; } = null!;
    public SceneObject EndRaceRankingTitleGO { get; set; } = null!;
    public UiRect RaceEndStats { get; set; } = null!;
    public UiText[] LapTimesTexts { get; set; } = [];
    public UiText EndRaceRaceTime { get; set; } = null!;
    public UiText RaceEndBestRaceTextField { get; set; } = null!;
    public UiText BestRaceLabel { get; set; } = null!;
    public UiText RaceEndBestLapTextField { get; set; } = null!;
    public UiText BestLapLabel { get; set; } = null!;
    public UiText RaceSelection_BestRaceTime { get; set; } = null!;
    public UiText RaceSelection_BestLapTime { get; set; } = null!;
    public UiText RaceEnd_BestRaceTimeField { get; set; } = null!;
    public UiImage[] TrackSelectionBestRaceStars { get; set; } = [];
    public UiImage[] TrackSelectionBestLapStars { get; set; } = [];
    /// <summary>
    /// The outer index is the lap, from 0, and the inner one the star within that lap's row.
    /// </summary>
    public UiImage[][] LapsStars { get; set; } = [];
    public UiImage[] RaceEndRaceStars { get; set; } = [];
    public UiImage[] RaceEndBestRaceStars { get; set; } = [];
    public UiImage[] RaceEndBestLapStars { get; set; } = [];
    public UiText[] RaceTargetTimesTexts { get; set; } = [];
    public UiText[] LapTargetTimesTexts { get; set; } = [];

    public Color RankingNewRaceRecordTextColor { get; set; } = Theme.Go;
    public Color RankingDefaultTextColor { get; set; } = Theme.Ink;
    public Color RankingBGPlayer1Color { get; set; } = Color.FromHex(0xFFE9A8);
    public Color RankingBGDefaultColor { get; set; } = Theme.Well;
    public Color NewLapRecordTextColor { get; set; } = Theme.Go;
    public Color BestLapTextColor { get; set; } = Theme.Accent;
    public Color NormalLapTextColor { get; set; } = Theme.Ink;
    public Color HighlightedStarColor { get; set; } = new(1, 0.92156863f, 0.015686275f, 1);
    public Color NotHighlightedStarColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The pause between two pieces of the end boards as they appear.</summary>
    public float DelayBetweenRanks { get; set; } = 0.03f;
    /// <summary>
    /// While true, the place written during the race is BypassedRanking for every player, and the
    /// vehicle's own RankingIndex is not read.
    /// </summary>
    public bool ShouldBypassRanking { get; set; } = true;
    /// <summary>
    /// Has to lie between 1 and RankingColors.Count; outside that range the number is still
    /// written, but it gets no colour and an error is logged.
    /// </summary>
    public int BypassedRanking { get; set; } = 1;

    private static int NbRacers => RaceManager.Instance.NbTotalPlayers;

    /// <summary>
    /// Has three outcomes: the place is computed and shown, it is hidden, or, while the race is
    /// paused, it is left as it stands so that the player still sees it behind the pause.
    /// </summary>
    public void UpdatePlayersRanking()
    {
        var race = RaceManager.Instance;
        // ForceComputeRanking lets the computation run with a single racer, but the place still
        // stays hidden then, because SetRankingsInHud asks for two racers itself.
        if (
            !IsNoUI
            && race.IsRacing
            && !race.IsRacePaused
            && !RaceEditSwitcher.SkipStoringRespawnData
            && (NbRacers >= 2 || Constants.ForceComputeRanking)
        )
            SetRankingsInHud(RankingUpdater.ComputeRankings());
        else if (!race.IsRacePaused)
            HideRanking();
    }

    /// <summary>
    /// The number only decides between showing and hiding. The places written come from each
    /// player's vehicle, or from the bypass, in SetRankingsTextsAndColor.
    /// </summary>
    public void SetRankingsInHud(int rankingNumber)
    {
        if (rankingNumber < 1 || NbRacers < 2)
        {
            HideRanking();
            return;
        }
        ShowRanking();
        SetRankingsTextsAndColors();
    }

    /// <summary>Each player who races reads their own place; alone, player 1 is the only one to write.</summary>
    public void SetRankingsTextsAndColors()
    {
        SetRankingsTextsAndColor(1);
        if (!RaceManager.Instance.IsMultiplayer)
            return;
        // Player 1 is already written, so the loop starts at 2: with three human players it
        // handles 2 and 3.
        for (var player = 2; player <= RaceManager.Instance.NbHumanPlayers; player++)
            SetRankingsTextsAndColor(player);
    }

    /// <summary>
    /// Takes the player number from 1. Where the vehicle is missing, driven by the AI or not really
    /// racing, the previous text and colour stay in place.
    /// </summary>
    public void SetRankingsTextsAndColor(int playerIndex)
    {
        var vehicle = RaceVehiclesManager.Instance.GetHumanVehicle(playerIndex);
        if (vehicle is null || vehicle.IsAI || !vehicle.IsReallyRacing)
            return;
        // A vehicle without a checkpoint crosser counts as place 0, which is written as text and
        // then stopped by the colour check further down.
        var ranking = ShouldBypassRanking ? BypassedRanking : vehicle.RaceCheckpointsCrosser?.RankingIndex ?? 0;
        var i = playerIndex - 1;
        if (i < 0 || i >= RankingTextFields.Count || i >= RankingOrdinalSuffixFields.Count)
        {
            Log.Error(
                $"Index out of range. playerIndex: {playerIndex} RankingColors: {RankingColors.Count} {RaceManager.Instance.GetRacingStates()}"
            );
            return;
        }
        var text = ranking.ToString(CultureInfo.InvariantCulture);
        var suffix = LocalizationManager.Instance.GetLocalizedOrdinalSuffix(ranking);
        RankingTextFields[i].Text = text;
        RankingOrdinalSuffixFields[i].Text = suffix;
        // The text is already set here, so a place without a colour keeps the colour of the one
        // before. Place 1 reads index 0, and with eight colours place 8 is the last that passes.
        if (ranking < 1 || ranking > RankingColors.Count)
        {
            Log.Error($"Index out of range. usedRanking: {ranking} RankingColors: {RankingColors.Count}");
            return;
        }
        var color = RankingColors[ranking - 1];
        RankingTextFields[i].Color = color;
        RankingOrdinalSuffixFields[i].Color = color;
    }

    /// <summary>
    /// IsNoUI overrules any request to show. Of the two lists only the first entry is switched, and
    /// an empty list is passed over; the entries of the other players keep their state.
    /// </summary>
    public void ShowHideRanking(bool isVisible)
    {
        isVisible &= !IsNoUI;
        RankingDarkBG.SetActive(isVisible);
        RankingTextField.Owner.SetActive(isVisible);
        RankingOrdinalSuffixField.Owner.SetActive(isVisible);
        RankingTextFields.FirstOrDefault()?.Owner.SetActive(isVisible);
        RankingOrdinalSuffixFields.FirstOrDefault()?.Owner.SetActive(isVisible);
    }

    public void ShowRanking() => ShowHideRanking(true);

    public void HideRanking() => ShowHideRanking(false);

    /// <summary>
    /// A place means nothing with a single racer, so it takes two to show it. Unlike
    /// UpdatePlayersRanking, this looks neither at the pause nor at whether the race is running.
    /// </summary>
    public void ShowHideRanking() => ShowHideRanking(NbRacers >= 2);

    public void ShowHideRankingDisplay() => ShowHideRanking();

    /// <summary>
    /// Switches the panels, not their contents: the pieces on the boards are hidden and revealed by
    /// UpdateRankingsVisibility.
    /// </summary>
    public void DisplayEndRankingAndTime(bool isVisible)
    {
        EndRaceRankingPanelGO.SetActive(isVisible);
        EndRaceLapsPanelGO.SetActive(isVisible);
        // Once the race has ended, the replay controls and the boards take turns: one shows
        // exactly when the other is hidden. Before the end the replay controls stay hidden either
        // way.
        RaceManager.Instance.RaceReplayUIMB.ShowHideRaceReplayUI(RaceManager.Instance.IsEndOfRace && !isVisible);
        var isSolo = RaceManager.Instance.IsRacingSolo;
        RaceEndStats.Sized(isSolo ? SoloBoardsWidth : BoardsWidth, BoardsHeight);
        EndRaceRankingTitleGO.SetActive(!isSolo);
        // Has the last word on this panel, which was switched above without regard to the number
        // of racers: a solo race has no ranking to show, only laps.
        EndRaceRankingPanelGO.SetActive(isVisible && !isSolo);
    }

    public void DisplayEndRankingAndTime() => DisplayEndRankingAndTime(true);

    public void HideEndRankingAndTime() => DisplayEndRankingAndTime(false);

    /// <summary>
    /// Writes one row of the end board, with i counted from 0. Both lists are checked before the
    /// first write, so a row never gets a name without its time.
    /// </summary>
    public void SetPlayerRankingAndTime(
        int i,
        string modelName,
        bool isShipped,
        float raceTime,
        string raceTimeString,
        bool isPlayer,
        bool isNewRecord
    )
    {
        if (i < 0 || i >= DriverNameTexts.Count)
        {
            Log.Error($"Unexpected i: {i} Out of Range. DriverNameTexts");
            return;
        }
        if (i >= CharacterRaceTimeTexts.Count)
        {
            Log.Error($"Unexpected i: {i} Out of Range. CharacterRaceTimeTexts");
            return;
        }
        DriverNameTexts[i].Text = GetDriverName(modelName, isShipped, isPlayer);
        CharacterRaceTimeTexts[i].Text = raceTimeString;
        // The other racers only fill their row. The player's also feeds the race time with its
        // stars and the board's title, where row 2 reads as place 3 and takes the colour at index
        // 2.
        if (!isPlayer)
            return;
        UpdateThisRaceEndPanel(raceTime, raceTimeString);
        var place = i + 1;
        EndRaceRankingPlaceText.Text = place.ToString(CultureInfo.InvariantCulture);
        EndRaceRankingSuffixText.Text = LocalizationManager.Instance.GetLocalizedOrdinalSuffix(place);
        EndRaceRankingPlaceText.Color = EndRaceRankingSuffixText.Color = RankingColors[i];
    }

    /// <summary>
    /// Every racer is named as the set-up names its driver: a shipped model by its name in the player's language, the
    /// player's as the others', and a file of the player's kept under a shipped model's name by the name the player gave
    /// it. Any other name is the player's own text key where one exists, and goes without its prefix otherwise.
    /// </summary>
    public static string GetDriverName(string modelName, bool isShipped, bool isPlayer) =>
        ModelTitles.OfShipped(modelName) is not null ? RaceConfigurationMB.ShownModelName(modelName, isShipped)
        : isPlayer && LocalizationManager.Instance.ExistsKey(modelName)
            ? LocalizationManager.Instance.GetLocalizedValue(modelName)
        : TextHelpers.RemoveModelNamePrefix(modelName);

    /// <summary>
    /// An index without a background is passed over silently, unlike in SetPlayerRankingAndTime,
    /// which logs it.
    /// </summary>
    public void UpdateRankingBgAndTextColor(int index, bool isPlayer1)
    {
        if (index >= 0 && index < RankingBGs.Count)
            RankingBGs[index].Color = GetBgColor(isPlayer1);
    }

    /// <summary>
    /// The text is shown as given, but the stars are worked out from the number, so both have to
    /// describe the same time.
    /// </summary>
    public void UpdateThisRaceEndPanel(float raceTime, string raceTimeString)
    {
        EndRaceRaceTime.Text = raceTimeString;
        UpdateStars(RaceEndRaceStars, GetNbStars(true, raceTime, TrackName));
    }

    /// <summary>
    /// Laps count from 0. A lap beyond the board's texts is dropped here without a log, before
    /// UpdateLapStars looks for its row of stars.
    /// </summary>
    public void SetLapTimes(int lapIndex, float lapTime, bool isBest, bool isNewLapRecord)
    {
        if (lapIndex < 0 || lapIndex >= LapTimesTexts.Length)
            return;
        LapTimesTexts[lapIndex].Text = RaceTimeManager.Format(lapTime);
        LapTimesTexts[lapIndex].Color = GetLapTimeTextColor(isBest, isNewLapRecord);
        UpdateLapStars(lapIndex, lapTime, TrackName);
    }

    /// <summary>
    /// The race flag colours two texts, the best time and the player's own time, so call this after
    /// anything else that sets the colour of EndRaceRaceTime. The lap flag only affects the best
    /// lap and its label.
    /// </summary>
    public void SetEndRaceRecordTimes(
        float bestRaceTime,
        float bestLapTime,
        bool wasRaceRecordHit,
        bool wasLapRecordHit
    )
    {
        RaceEndBestRaceTextField.Text = RaceTimeManager.Format(bestRaceTime);
        var raceColor = wasRaceRecordHit ? RankingNewRaceRecordTextColor : RankingDefaultTextColor;
        RaceEndBestRaceTextField.Color = raceColor;
        EndRaceRaceTime.Color = raceColor;
        BestRaceLabel.Key = wasRaceRecordHit ? "NewBestRaceTime" : "BestRaceTime";
        RaceEndBestLapTextField.Text = RaceTimeManager.Format(bestLapTime);
        RaceEndBestLapTextField.Color = wasLapRecordHit ? NewLapRecordTextColor : NormalLapTextColor;
        BestLapLabel.Key = wasLapRecordHit ? "NewBestLapTime" : "BestLapTime";
        UpdateStars(RaceEndBestRaceStars, GetNbStars(true, bestRaceTime, TrackName));
        UpdateStars(RaceEndBestLapStars, GetNbStars(false, bestLapTime, TrackName));
    }

    /// <summary>Hides every piece of the boards, then shows them one after the other.</summary>
    public void UpdateRankingsVisibility()
    {
        HideAllRankingFields();
        // Ends a reveal still under way, so that two never switch the same pieces at once. It has
        // to come before StartRoutine, or it would end the new reveal as well, and it also ends
        // any other routine running on this component.
        StopAllRoutines();
        StartRoutine(RevealBoards());
    }

    /// <summary>
    /// The driver rows are handled apart from BoardPieces because a solo race never reveals them.
    /// </summary>
    public void HideAllRankingFields()
    {
        DriverRankingGos.ForEach(row => row.SetActive(false));
        foreach (var piece in BoardPieces)
            piece.SetActive(false);
    }

    /// <summary>
    /// The two groups are switched first because both calls at the end read
    /// RaceEndTutorialActions.IsActive to choose the button and the corner.
    /// </summary>
    public void ShowRaceEndTutoOrNormalActions()
    {
        var isInTutorial = RacerTutorialManager.Instance.IsInTutorial;
        RaceEndTutorialActions.SetActive(isInTutorial);
        RaceEndNormalActions.SetActive(!isInTutorial);
        FocusRaceEndButtons();
        PlaceRaceEndButtons();
    }

    /// <summary>
    /// The race lesson speaks from the bottom corner where reading starts: its buttons stand aside, in the other, and
    /// above its words where the window has no room for both side by side.
    /// </summary>
    public void PlaceRaceEndButtons()
    {
        var buttons = RaceEndButtonsGO.Require<UiComponent>();
        if (!RaceEndTutorialActions.IsActive)
        {
            buttons.At(Anchor.Bottom, Theme.Margin, EndButtonsBottom);
            return;
        }
        var bottom = EndButtonsBottom;
        var row = buttons.Rect.ScreenRect;
        // Only the horizontal spans are compared: a row from 600 to 900 overlaps words from 100 to
        // 650, but not words that end at 600. On overlap the top of the words is divided by the
        // canvas scale, so 300 at scale 2 becomes 150 before the gap is added, and the maximum
        // keeps the buttons from dropping below their usual height.
        if (SceneParts.Get<DialogueMB>().ShownBox() is { } words && row.Min.X < words.Max.X && words.Min.X < row.Max.X)
            bottom = MathF.Max(bottom, words.Max.Y / UiCanvas.ScaleFactor + Theme.Gap);
        buttons.At(DialogueLayout.Corner(isLeft: false), Theme.Margin, bottom);
    }

    /// <summary>
    /// Where the end panel's buttons are shown, the keys and pads start on the replay; in the lesson, on its way on,
    /// which nothing else would reach with a pad.
    /// </summary>
    public void FocusRaceEndButtons()
    {
        var first = RaceEndTutorialActions.IsActive ? RaceEndContinueTutorialButton : RaceEndWatchReplayButton;
        // When the chosen button is not live, the focus stays where it was.
        if (first.IsLive)
            first.Focus();
    }

    /// <summary>
    /// Takes the track by name, so it can show the records of a track other than the current one.
    /// It fills the track selection's texts and the end board's best race time together.
    /// </summary>
    public void ShowRaceTimes(float bestRaceTime, float bestLapTime, string trackName)
    {
        var raceText = RaceTimeManager.Format(bestRaceTime);
        RaceEnd_BestRaceTimeField.Text = raceText;
        RaceSelection_BestRaceTime.Text = raceText;
        RaceSelection_BestLapTime.Text = RaceTimeManager.Format(bestLapTime);
        UpdateStars(bestRaceTime, bestLapTime, trackName);
    }

    /// <summary>
    /// Each count lights two rows, one in the track selection and one on the end board, so that
    /// both show the same stars.
    /// </summary>
    public void UpdateStars(float raceBestTime, float lapBestTime, string trackName)
    {
        var raceStars = GetNbStars(true, raceBestTime, trackName);
        UpdateStars(TrackSelectionBestRaceStars, raceStars);
        UpdateStars(RaceEndBestRaceStars, raceStars);
        var lapStars = GetNbStars(false, lapBestTime, trackName);
        UpdateStars(TrackSelectionBestLapStars, lapStars);
        UpdateStars(RaceEndBestLapStars, lapStars);
    }

    /// <summary>
    /// Stars fill from the first image: a count of 2 lights images 0 and 1 and greys image 2. Every
    /// image is recoloured, so nothing is left over from an earlier time, and a count of 0 greys
    /// the whole row.
    /// </summary>
    public void UpdateStars(UiImage[] images, int nbStars)
    {
        for (var k = 0; k < images.Length; k++)
            images[k].Color = GetStarColor(nbStars >= k + 1);
    }

    public void UpdateLapStars(int lapIndex, float lapTime, string trackName)
    {
        if (GetLapImages(lapIndex) is { } images)
            UpdateStars(images, GetNbStars(false, lapTime, trackName));
    }

    /// <summary>
    /// Null, with an error in the log, when the lap has no row of stars; UpdateLapStars then leaves
    /// the stars alone.
    /// </summary>
    public UiImage[]? GetLapImages(int lapIndex)
    {
        if (lapIndex >= 0 && lapIndex < LapsStars.Length)
            return LapsStars[lapIndex];
        Log.Error($"Undefined for lapIndex: {lapIndex}");
        return null;
    }

    /// <summary>
    /// Does more than count: it also rewrites the race or lap target labels for the given track, so
    /// the labels show the targets of whichever track was asked about last.
    /// </summary>
    public int GetNbStars(bool isRaceTime, float time, string trackName)
    {
        var targets = RacesBestTimesDefiner.GetTargetTimes(
            isRaceTime,
            RaceTracksIdentifiersManager.GetTrackIndex(trackName)
        );
        var texts = isRaceTime ? RaceTargetTimesTexts : LapTargetTimesTexts;
        // Three targets share a line: a whole second goes without its hundredths, which leaves them room at full size.
        for (var k = 0; k < texts.Length && k < targets.Length; k++)
            texts[k].Text = TextHelpers.FormatTime(
                targets[k],
                targets[k] % 1 == 0 ? TimeFormat.RaceMinSec : TimeFormat.RaceMinSecCenti
            );
        return GetNbStars(targets, time);
    }

    /// <summary>Three stars at or under the first target, two under the second, one under the third.</summary>
    public static int GetNbStars(float[] targetTimes, float time)
    {
        // A time of 0 or less means none was made. Without this test it would fall under the first
        // target and earn three stars.
        if (time <= 0)
            return 0;
        // The first target that is met decides, so the targets must run from fastest to slowest.
        // With 60, 65 and 70, a time of 60 earns three stars, 64 two, 70 one and 71 none.
        for (var k = 0; k < targetTimes.Length; k++)
            if (time <= targetTimes[k])
                return 3 - k;
        return 0;
    }

    public Color GetRankingTextColor(bool isPlayer, bool isNewRecord) =>
        isPlayer && isNewRecord ? RankingNewRaceRecordTextColor : RankingDefaultTextColor;

    /// <summary>
    /// A new record outranks a best lap, so a lap that is both takes the record's colour.
    /// </summary>
    public Color GetLapTimeTextColor(bool isBest, bool isNewLapRecord) =>
        isNewLapRecord ? NewLapRecordTextColor
        : isBest ? BestLapTextColor
        : NormalLapTextColor;

    public Color GetBgColor(bool isPlayer1) => isPlayer1 ? RankingBGPlayer1Color : RankingBGDefaultColor;

    public Color GetStarColor(bool isOn) => isOn ? HighlightedStarColor : NotHighlightedStarColor;

    /// <summary>
    /// Read afresh at each use, so the stars follow the track currently configured.
    /// </summary>
    private static string TrackName => RaceConfigurationMB.Instance.GetTrackName();

    /// <summary>
    /// What HideAllRankingFields hides besides the driver rows. RevealBoards shows these pieces by
    /// name, so one added here stays hidden until it is shown there too.
    /// </summary>
    private IEnumerable<SceneObject> BoardPieces =>
        [RaceRecordGO, TimesLabelGO, .. LapTimeGOs, BestTimeLabelGO, BestTimeGO, RaceEndActionBGGO];

    /// <summary>
    /// With the default delay and three laps, a solo race shows the best time after about 0.03
    /// seconds, the record at 0.06, the times label at 0.15, the laps from 0.18 to 0.24 and the
    /// actions at 1.24. Otherwise each driver row adds another 0.03.
    /// </summary>
    private IEnumerator RevealBoards()
    {
        // Read once at the start, so a change to DelayBetweenRanks takes effect at the next
        // reveal.
        var delay = Wait.Seconds(DelayBetweenRanks);
        yield return delay;
        BestTimeLabelGO.SetActive(true);
        BestTimeGO.SetActive(true);
        yield return delay;
        if (!RaceManager.Instance.IsRacingSolo)
            for (var i = 0; i < Math.Min(NbRacers, DriverRankingGos.Count); i++)
            {
                DriverRankingGos[i].SetActive(true);
                yield return delay;
            }
        RaceRecordGO.SetActive(true);
        yield return delay;
        yield return delay;
        yield return delay;
        TimesLabelGO.SetActive(true);
        yield return delay;
        for (var lap = 0; lap < LapTimeGOs.Length; lap++)
        {
            LapTimeGOs[lap].SetActive(true);
            // The last lap is followed by the longer pause. With no laps at all the loop is
            // skipped, and the actions come one short delay after the label.
            yield return lap < LapTimeGOs.Length - 1 ? delay : Wait.Seconds(PauseBeforeActions);
        }
        RaceEndActionBGGO.SetActive(true);
        ShowRaceEndTutoOrNormalActions();
    }
}
