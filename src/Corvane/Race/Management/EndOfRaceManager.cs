namespace Corvane.Race.Management;

/// <summary>Ends player 1's race: the boards, the saved results, and the replay that follows.</summary>
public sealed class EndOfRaceManager
{
    private const float ReplayDelay = 1.5f;
    private const float SameTime = 0.001f;
    private static readonly bool fullLogs = false;

    /// <summary>The end panel's state, from the end until the next race is ready or the player quits.</summary>
    public static bool IsRaceEnd { get; set; }

    private static RaceUIMB RaceUI => RaceManager.Instance.RaceUIMB;

    public static void ResetIsRaceEnd() => IsRaceEnd = false;

    public void HandleRaceEnd(EndOfRaceData endOfRaceData)
    {
        IsRaceEnd = true;
        RaceTimeManager.Instance.OnRaceEnd();
        RaceUI.DisplayRaceEndPanel();
        RaceUI.HideAllPlayersHuds();
        var player1 = RaceVehiclesManager.Instance.Player1VehicleManager;
        endOfRaceData.Ranking = player1?.RaceCheckpointsCrosser?.FinalRanking ?? 0;
        endOfRaceData.RespawnNumber = player1?.RespawnManager.RespawnCount ?? 0;
        endOfRaceData.NumberOfBigCollisions = player1?.VehicleCollisionManager.NbBigCollisions ?? 0;
        if (fullLogs)
            Log.Info($"Race end: {endOfRaceData.RaceDuration} ranking {endOfRaceData.Ranking}");
        RacerCustomEventSender.Instance.SendRaceEndCustomEvent(
            endOfRaceData.RaceDuration,
            endOfRaceData.GetBestLapTime(),
            endOfRaceData.Ranking
        );
        // The record that this race has to beat is the one from before it is saved; the record shown is the one after.
        RaceTimeManager.GetBestTimes(out var previousBestRaceTime, out _);
        RaceManager.Instance.InitRacerDataManager();
        RacerDataManager.Instance?.SaveRace(endOfRaceData);
        DisplayStatistics(endOfRaceData, previousBestRaceTime);
        RacerTutorialManager.Instance.OnRaceEnd();
        RaceMissionsManager.Instance.OnEndOfRace(endOfRaceData);
        EndRace();
    }

    /// <summary>Stops the race, with or without results, and starts its replay a moment later.</summary>
    public static void EndRace()
    {
        IsRaceEnd = true;
        RaceStarterMB.ResetIsBeforeCountDown();
        var race = RaceManager.Instance;
        race.SetIsRacing(false);
        RaceUI.HideLastLapTime();
        RaceUI.HideAllPlayersHuds();
        // The speed is read only while racing: left up, it stood frozen at the last speed over the boards and the replay.
        ScenesManager.Instance.InGameManagerMB.SetKPH(-1);
        race.StopCameraOrbit();
        DirectionSignsAnimator.Instance.StopDirectionSignsAnimations();
        CheckpointsHighlighter.StopHighlighting();
        new SplitCameraCreator().EndSplitScreen();
        race.SetEndOfRace();
        AIBestCurveComputer.Instance.Clear();
        MovingObstaclesInstantiator.Instance.StopAllAnimations();
        ToolModeSelector.Instance.SetMode(ToolModeType.EndRace);
        foreach (var pad in Gamepad.All)
            pad.Rumble(0, 0);
        SoundsController.Instance.AudioSources.StopMusic();
        ExecutorMB.Instance.ExecuteWithDelay(StartReplayIfInEndRace, ReplayDelay);
    }

    public static void StartReplayIfInEndRace()
    {
        if (!ToolModesManager.Instance.IsSameMode(ToolModeType.EndRace))
            return;
        var recorder = RaceRecorder.Instance;
        recorder.LoadRacePrepareForReplay();
        // The bar that the boards gave way to early has nothing to play when no replay is coming; one still being
        // written starts playing, and decides on its bar, when it is.
        if (!ToolModeTester.Instance.IsInRaceReplayMode() && !recorder.IsSaving)
            RaceManager.Instance.RaceReplayUIMB.HideRaceReplayUI();
    }

    public void DisplayStatistics(EndOfRaceData endOfRaceData, float previousBestRaceTime) =>
        DisplayBoards(endOfRaceData, previousBestRaceTime);

    public void DisplayBoards(EndOfRaceData endOfRaceData, float previousBestRaceTime)
    {
        DisplayRankings(previousBestRaceTime, out var wasRaceRecordHit);
        DisplayLapTimes(endOfRaceData, wasRaceRecordHit);
    }

    public void DisplayRankings(float bestRaceTime, out bool wasRaceRecordHit)
    {
        wasRaceRecordHit = false;
        var i = 0;
        foreach (var vehicle in GetRankedVehicles())
            wasRaceRecordHit = DisplayPlayerRanking(wasRaceRecordHit, i++, vehicle, bestRaceTime);
        RaceUI.UpdateRankingsVisibility();
    }

    /// <summary>
    /// The finished racers by the order in which they crossed the line, then the others by their places. Places
    /// alone would rank a finished racer by how far it drove after the line.
    /// </summary>
    public static IEnumerable<VehicleManager> GetRankedVehicles() =>
        OrderByFinish(
            RaceVehiclesManager.Instance.GetRankedVehicles(),
            vehicle => vehicle.IsRacerOver,
            vehicle => vehicle.RaceCheckpointsCrosser?.FinalRanking ?? int.MaxValue
        );

    /// <summary>The finished racers by their finishing places, then the others in the order that they came in.</summary>
    public static IEnumerable<T> OrderByFinish<T>(
        IEnumerable<T> ranked,
        Func<T, bool> isOver,
        Func<T, int> finalRanking
    ) =>
        ranked
            .Select((racer, place) => (racer, place))
            .OrderBy(entry => isOver(entry.racer) ? 0 : 1)
            .ThenBy(entry => isOver(entry.racer) ? finalRanking(entry.racer) : 0)
            .ThenBy(entry => entry.place)
            .Select(entry => entry.racer);

    public bool DisplayPlayerRanking(bool wasRaceRecordHit, int i, VehicleManager vehicle, float bestRaceTime)
    {
        var time = vehicle.RaceCheckpointsCrosser?.EndOfRaceData.RaceDuration ?? 0;
        var text = vehicle.IsRacerOver ? RaceTimeManager.Format(time) : RaceUIMB.NotFinishedTime;
        var name = vehicle.CharacterTopElement?.ModelName ?? "";
        var isPlayer1 = vehicle == RaceVehiclesManager.Instance.Player1VehicleManager;
        RaceUI.SetPlayerRankingAndTime(i, name, vehicle.IsShippedDriver, time, text, isPlayer1, false);
        RaceUI.UpdateRankingBgAndTextColor(i, isPlayer1);
        return wasRaceRecordHit || isPlayer1 && time < bestRaceTime;
    }

    /// <summary>
    /// Runs after the race was saved, so that the record shown is the one this race may have just set, beside the
    /// label that says so.
    /// </summary>
    public void DisplayLapTimes(EndOfRaceData endOfRaceData, bool wasRaceRecordHit)
    {
        var bestIndex = MinHelpers.GetIndexOfBest(endOfRaceData.LapTimes);
        RaceTimeManager.GetBestTimes(out var bestRaceTime, out var bestLapTime);
        var wasLapRecordHit = false;
        for (var k = 0; k < endOfRaceData.LapTimes.Count; k++)
        {
            var lapTime = endOfRaceData.LapTimes[k];
            var isNewLapRecord = MathF.Abs(lapTime - bestLapTime) < SameTime;
            wasLapRecordHit |= isNewLapRecord;
            RaceUI.SetLapTimes(k, lapTime, k == bestIndex, isNewLapRecord);
        }
        RaceUI.SetEndRaceRecordTimes(bestRaceTime, bestLapTime, wasRaceRecordHit, wasLapRecordHit);
    }
}
