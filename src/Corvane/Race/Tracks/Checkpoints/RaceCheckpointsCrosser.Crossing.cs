namespace Corvane.Race.Tracks.Checkpoints;

public sealed partial class RaceCheckpointsCrosser
{
    /// <summary>
    /// Share of the lap that a vehicle must have driven, on a track whose only checkpoint is the start line, before
    /// the line ends its lap again: the grid lies behind the line, and a vehicle must not end a lap by rolling
    /// back and forth over it.
    /// </summary>
    private const float StartLineOnlyLapShare = 0.6f;

    /// <summary>A checkpoint trigger reports the vehicle; only the targeted checkpoint counts.</summary>
    public void OnCheckpointCrossed(int checkpointIndex)
    {
        if (!Race.IsRacing || !IsCrossingTargetedCheckpoint(checkpointIndex))
            return;
        CrossCheckpointAction(checkpointIndex);
    }

    /// <summary>The start line reports the vehicle once per pass, or a test forces the crossing.</summary>
    public void OnStartlineCrossed(bool force)
    {
        if (!force && !IsReadyToCrossStartLine())
            return;
        var isOver = StartLineCrossed(out var isPlayer);
        // The race is written once it is over for everybody: players sharing the screen may finish after player 1,
        // whose later passes over the line write nothing either.
        if (isOver && !Race.IsRacing && (isPlayer || _vehicleManager?.IsAPlayingHumanPlayer == true))
            RaceRecorder.Instance.SaveRaceData();
        else if (!(isOver && isPlayer))
            CheckpointCrossedCommonCode(0);
    }

    /// <summary>
    /// Whether a crossing of the start line ends a lap: every other checkpoint was crossed in order since the lap
    /// began or, where the start line is the only checkpoint, most of the lap was driven.
    /// </summary>
    public bool IsReadyToCrossStartLine() =>
        Race.IsRacing
        && TargetedCheckpointIndex == 0
        && (Race.NbCheckpoints > 1 || HasDrivenMostOfTheLap(ReachedTrackpointIndex1_ForRanking, Race.NbTrackpoints));

    public static bool HasDrivenMostOfTheLap(int reachedIndex, int nbTrackpoints) =>
        reachedIndex >= (int)(StartLineOnlyLapShare * nbTrackpoints);

    public bool IsCrossingTargetedCheckpoint(int crossedIndex) => crossedIndex == TargetedCheckpointIndex;

    /// <summary>Counts a lap; true when it was this vehicle's last.</summary>
    public bool StartLineCrossed(out bool isPlayer)
    {
        isPlayer = _vehicleManager?.IsPlayer1 == true;
        if (_vehicleManager is not { } vehicle)
            return false;
        if (vehicle.IsRacerOver)
            return true;
        LapIndex++;
        if (LapIndex == InitialLapIndex + 1)
            RacerTutorialManager.Instance.Handle2ndLapStart();
        var isOver = LapIndex > NbLaps;
        vehicle.IsRacerOver = isOver;
        if (isOver)
            FinalRanking = ++_nbPlayersReachedTheEnd;
        EndOfRaceData.IsRaceOver = isOver;
        if (isPlayer)
        {
            Race.RaceUIMB.SetRankingsInHud(FinalRanking);
            Race.RaceUIMB.SetLapIndex(1, LapIndex);
        }
        StartLineCrossedInner(isOver);
        return isOver;
    }

    public void StartLineCrossedInner(bool isThisDriverRaceOver)
    {
        ReachedTrackpointIndex1_ForRanking = 0;
        if (isThisDriverRaceOver)
            EndOfRaceData.RaceDuration = RaceTimeManager.Instance.RaceDuration;
        if (_vehicleManager is not { } vehicle)
            return;
        if (vehicle.IsAPlayingHumanPlayer)
            Race.RaceUIMB.SetLapIndex(vehicle.GetPlayerCameraIndex(), LapIndex);
        if (!vehicle.IsPlayer1)
        {
            // The last of the players to finish ends the race, with player 1's results.
            if (isThisDriverRaceOver && vehicle.IsAPlayingHumanPlayer && HaveAllPlayersFinished())
                EndTheRaceWithPlayer1sResults();
            return;
        }
        PlaySound(isThisDriverRaceOver);
        StoreLapTime();
        if (isThisDriverRaceOver && (Race.IsSinglePlayer || HaveAllPlayersFinished()))
            new EndOfRaceManager().HandleRaceEnd(EndOfRaceData);
        RaceTimeManager.Instance.StartLineCrossed(isThisDriverRaceOver);
        try
        {
            Race.CheckpointCrossedUpdateGhost(0, isThisDriverRaceOver);
        }
        catch (Exception e)
        {
            Log.Error("Unexpected exception during CheckpointCrossed. " + e);
        }
    }

    /// <summary>
    /// Players sharing the screen each race to their own finish: one who finishes first waits for the others, who
    /// would otherwise have their race taken from them before its end.
    /// </summary>
    private static bool HaveAllPlayersFinished()
    {
        var haveAll = true;
        RaceVehiclesManager.Instance.ExecuteOnEachPlayingHumanVehicle((human, _) => haveAll &= human.IsRacerOver);
        return haveAll;
    }

    private static void EndTheRaceWithPlayer1sResults()
    {
        if (RaceVehiclesManager.Instance.Player1VehicleManager?.RaceCheckpointsCrosser is { } player1)
            new EndOfRaceManager().HandleRaceEnd(player1.EndOfRaceData);
    }

    public void CrossCheckpointAction(int checkpointIndex)
    {
        UpdateCrossedCheckpointTime();
        if (_vehicleManager is not { } vehicle)
            return;
        if (vehicle.IsPlayer1 && Race.IsSinglePlayer)
            Race.CheckpointCrossedUpdateGhost(checkpointIndex, false);
        if (vehicle.IsAPlayingHumanPlayer)
            SoundsController.Instance.PlayCrossCheckpointSound();
        CheckpointCrossedCommonCode(checkpointIndex);
    }

    /// <summary>What every counted crossing does, of a checkpoint or of the start line (index 0).</summary>
    public void CheckpointCrossedCommonCode(int crossedCheckpointIndex)
    {
        UpdateRespawnData(crossedCheckpointIndex);
        IncrementTargetedCheckpointIndex();
        if (_vehicleManager is not { } vehicle)
            return;
        if (vehicle.IsPlayer1)
        {
            CheckpointsHighlighter.StopHighlighting(crossedCheckpointIndex, false);
            CheckpointsHighlighter.StartHighlightingTargetedCheckpoint();
            TrackTesterRespawner.Instance.StoreCrossedCheckpointData(crossedCheckpointIndex);
        }
        vehicle.RespawnManager.StoreRespawnInfoIfNeeded();
    }

    public void UpdateRespawnData(int crossedCheckpointIndex)
    {
        if (Race.CheckpointsManager?.GetCheckpointElementOnIndex(crossedCheckpointIndex) is not { } checkpoint)
        {
            Log.Error("Unexpected null checkpointElement");
            return;
        }
        _vehicleManager?.RespawnManager.StoreRespawnDataOfCheckpointClearOthers(checkpoint.GameObject1.Transform);
    }

    public void StoreLapTime()
    {
        var lapTime = RaceTimeManager.Instance.GetCurrentLapTime();
        RacerDataManager.Instance?.SaveBestLap(lapTime);
        RacerCustomEventSender.Instance.SendFinishedLapCustomEvent(lapTime);
        EndOfRaceData.AddLapTime(lapTime);
    }

    /// <summary>Adds a lap time to the results only, as the end-of-race test does.</summary>
    public void StoreLapTime(float lapTime) => EndOfRaceData.AddLapTime(lapTime);

    public static void PlaySound(bool isRaceOver)
    {
        if (isRaceOver)
            SoundsController.Instance.PlayRaceEndSound();
        else
            SoundsController.Instance.PlayCrossStartlineSound();
    }
}
