namespace Corvane.Race.Management;

/// <summary>The race clock: the race and current lap, player 1's last and best lap, and their displays.</summary>
public sealed class RaceTimeManager
{
    /// <summary>A lap must last longer than this, in seconds, to count as a best lap.</summary>
    public float MinLapDuration { get; } = 3;

    private const float HideMessagesDelay = 3;
    private const float ClearedLapTime = -0.01f;

    // The clocks add up a race's frames, minutes of them: a float sum drifted by hundredths of a second from the
    // game's time, and the race's time from the sum of its laps, which its records keep.
    private double _currentLapTime;
    private double _raceDuration;
    private float _bestLapTime = float.MaxValue;
    private float _lastLapTime = ClearedLapTime;
    private float _raceEndTime;

    private RaceTimeManager() => HideMessages();

    public static RaceTimeManager Instance => field ??= new();

    /// <summary>The racing game has one set of best times, so one mode.</summary>
    public int RaceMode => 0;

    /// <summary>Seconds of racing since GO, pauses left out.</summary>
    public float RaceDuration => (float)_raceDuration;

    public static int PlayerLapIndex => VehicleManager.Instance.RaceCheckpointsCrosser?.LapIndex ?? 0;

    private static RaceUIMB RaceUI => RaceManager.Instance.RaceUIMB;

    public void StartRace()
    {
        DisplayLapNumberAndIndex();
        StartLineCrossed(false);
        _raceDuration = 0;
        _currentLapTime = 0;
        UpdateCurrentLapTimeText();
    }

    public void IncreaseCurrentLapTime()
    {
        if (!RaceManager.Instance.IsRacing || RaceManager.Instance.IsRacePaused)
            return;
        _currentLapTime += GameTime.Delta;
        _raceDuration += GameTime.Delta;
        UpdateCurrentLapTimeText();
    }

    public void StartLineCrossed(bool isRaceOver)
    {
        if (RaceManager.Instance.IsRacing)
        {
            HandleLastLapTime();
            HandleBestLapTime();
        }
        if (isRaceOver)
        {
            InitBestTimes();
            return;
        }
        _currentLapTime = 0;
        UpdateCurrentLapTimeText();
    }

    public float GetCurrentLapTime() => (float)_currentLapTime;

    public void SetCurrentLapsTime(float time) => _currentLapTime = time;

    public float GetBestLapTime() => _bestLapTime;

    public void InitTimes()
    {
        _currentLapTime = 0;
        _raceDuration = 0;
    }

    /// <summary>The stored best lap of the configured track.</summary>
    public void InitBestLap()
    {
        GetBestTimes(out _, out var bestLapTime);
        _bestLapTime = bestLapTime;
    }

    public void OnRaceEnd() => _raceEndTime = GameTime.Now;

    public bool RaceJustEnded() => DurationSinceRaceEnd() < 0.5f;

    public float DurationSinceRaceEnd() => GameTime.Now - _raceEndTime;

    /// <summary>
    /// The stored best race and lap of the configured track; the largest float for none. A track of the player's own
    /// has its records too: without them every race there was a new best race, with no time beside the words.
    /// </summary>
    public static void GetBestTimes(out float bestRaceTime, out float bestLapTime)
    {
        var trackIndex = RaceTracksIdentifiersManager.GetTrackIndex(RaceConfigurationMB.Instance.GetTrackName());
        RaceManager.Instance.InitRacerDataManager();
        if (RacerDataManager.Instance is not { } results)
            (bestRaceTime, bestLapTime) = (RacerDataManager.NoTime, RacerDataManager.NoTime);
        else if (trackIndex >= 0)
            results.GetBestTimes(trackIndex, out bestRaceTime, out bestLapTime);
        else
            results.GetBestTimesOfCurrentTrack(out bestRaceTime, out bestLapTime);
    }

    public void InitBestTimes()
    {
        GetBestTimes(out var bestRaceTime, out var bestLapTime);
        RaceUI.ShowRaceTimes(bestRaceTime, bestLapTime, RaceConfigurationMB.Instance.GetTrackName());
    }

    public void ShowTimes()
    {
        UpdateCurrentLapTimeText();
        DisplayLastLapTime();
        DisplayRecordTime();
    }

    public void ClearUI()
    {
        _currentLapTime = ClearedLapTime;
        _lastLapTime = ClearedLapTime;
        _bestLapTime = float.PositiveInfinity;
        UpdateCurrentLapTimeText();
        ScenesManager.Instance.InGameManagerMB.ClearRaceUI();
        _raceEndTime = 0;
    }

    public void DisplayLapNumberAndIndex()
    {
        RaceUI.SetLapNumber(Constants.NbLapsToRace);
        RaceUI.SetLapIndexes();
    }

    public void UpdateCurrentLapTimeText() =>
        RaceUI.SetCurrentLapTime(
            _currentLapTime < 0 || RaceManager.Instance.NbHumanPlayers != 1 ? "" : Format(GetCurrentLapTime())
        );

    public void DisplayRecordTime() => RaceUI.DisplayBestTime(Format(_bestLapTime));

    /// <summary>
    /// The corner display shows the lap just driven, up to the start of the final lap; once the race is over the
    /// end boards show the laps. Before a lap of this race is done it has nothing to show, not even when the times
    /// are shown again on the way back from the track's editor.
    /// </summary>
    public void DisplayLastLapTime()
    {
        if (
            _lastLapTime >= 0
            && PlayerLapIndex is >= RaceCheckpointsCrosser.InitialLapIndex and <= Constants.NbLapsToRace
        )
            RaceUI.DisplayLastLapTime(Format(_lastLapTime));
    }

    public void DisplayNewRecordMessage()
    {
        if (!RaceButtonsVisibility.Instance.IsNoUI())
            RaceUI.ShowHideNewRecordMessage(true);
    }

    public void HideMessages() => RaceUI.HideMessages();

    /// <summary>A time of a day or more, as the largest float and infinity stand for no time, shows as dashes.</summary>
    public static string Format(float seconds) => TextHelpers.FormatTime(seconds, TimeFormat.RaceMinSecCenti);

    private void HandleLastLapTime()
    {
        _lastLapTime = GetCurrentLapTime();
        DisplayLastLapTime();
        RaceUI.DisplayLastLapTimeCenter(Format(_lastLapTime));
    }

    private void HandleBestLapTime()
    {
        var lapTime = GetCurrentLapTime();
        if (lapTime > MinLapDuration && (_bestLapTime < 0 || _bestLapTime > lapTime))
        {
            _bestLapTime = lapTime;
            DisplayRecordTime();
            RaceUI.DisplayHideLastLapCenter(true);
            DisplayNewRecordMessage();
        }
        ExecutorMB.Instance.ExecuteWithDelay(HideMessages, HideMessagesDelay);
    }
}
