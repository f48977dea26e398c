namespace Corvane.Race.Management;

// The running race: its frame, pause, restart and clearing.
public sealed partial class RaceManager
{
    public void FrameUpdate()
    {
        ShowPlayer1Speed();
        RaceVehiclesManager.Instance.ExecuteOnEachHumanVehicle(
            (vehicle, index) =>
            {
                if (vehicle.IsReallyRacing)
                    VirtualCameraManager.Instance.RecenterCameraToPlayerTargetHeadingBasedOnSpeed(index, vehicle);
            }
        );
        DestroyedElementsManager.UpdateGarbage();
    }

    /// <summary>Player 1's speed, on the display that shows it.</summary>
    public void ShowPlayer1Speed() =>
        ScenesManager.Instance.InGameManagerMB.SetKPH(
            (int)(RaceVehiclesManager.Instance.Player1VehicleManager?.GroundSpeed ?? 0)
        );

    /// <summary>Starts the same race again from the grid, with the count-down and no input test.</summary>
    public void RestartRaceAction()
    {
        if (!GamesManager.Instance.IsRacingGame)
            return;
        // As the set-up does, a track left without a start line, or with a grid over nothing behind the one it has
        // now, is not raced again: the player is told what it lacks, and the race stays as it is.
        if (
            !RaceConfigurationMB.HasStartLineOrSaysSo(out _)
            || RaceConfigurationMB.IsGridOverNothingAndSaysSo(
                RaceStartPositionsComputer.Instance.IsGridOverNothingBehindTheStartLine()
            )
        )
            return;
        RaceReplayUIMB.Clear();
        var starter = SceneParts.Get<RaceStarterMB>();
        // A race still being made, back from the editor say, is not one to race again: stopping its preparation would
        // leave it without its ghost and the computer's racers. The restart waits for it, as Start does.
        var isBeingMade = RaceStarterMB.IsMakingRace;
        if (!isBeingMade)
            starter.StopRaceInitialization();
        SetIsRacing(false);
        var vehicles = RaceVehiclesManager.Instance;
        if (ToolModesManager.Instance.IsSameMode(ToolModeType.RaceReplay))
            vehicles.ConvertVehiclesAfterReplay();
        vehicles.ExecuteOnEachVehicle((vehicle, _) => vehicle.ClearTrails());
        // The start line moved since the cars were lined up, deleted say while the track was edited: they line up
        // behind the one there is now, which counts their laps.
        if (!RaceStartPositionsComputer.Instance.IsPlacedBehind(RaceModelsInstantiator.Instance.StartCheckpointElement))
            RaceConfigurationMB.PlaceRacersOnTheGrid();
        vehicles.RestartVehicles();
        RaceInGameCameraManager.Reset();
        CheckpointsHighlighter.StopHighlighting();
        StartlineCheckpointHighlighter.Instance.Clear();
        RaceTimeManager.Instance.ClearUI();
        RaceUIMB.HideRaceEndPanel();
        RaceUIMB.HideInRaceMenuPanels();
        RaceUIMB.HideTestInputPanel();
        RaceConfigurationMB.HideRaceConfigurationPanel();
        RemoveStartLineCrossing();
        RaceTimeManager.Instance.DisplayLapNumberAndIndex();
        // The end of a race stopped the signs and the obstacles where they stood: the race run again has them moving.
        DirectionSignsAnimator.Instance.AnimateDirectionSigns();
        MovingObstaclesInstantiator.Instance.StartAllAnimations();
        if (!isBeingMade)
            starter.EndOfPrepareRace2();
        RaceUIMB.DisplayStarsParticles();
        vehicles.StartAllEnginesSounds();
        starter.RaceInputsOrCountDown(true);
        RaceEndTester.ResetForcedVehicleIndex();
        // The clearing above took the best lap from the corner too: it comes back with the one to beat.
        RaceTimeManager.Instance.InitBestLap();
        RaceTimeManager.Instance.DisplayRecordTime();
        vehicles.DeactivateTensorAndGravity();
    }

    public void PauseRace()
    {
        RaceUIMB.PauseRace();
        RaceReplayUIMB.StopRaceReplay();
        var isCountingDown = RaceStarterMB.IsCountingDown;
        if (IsRacing || isCountingDown)
            NavMeshAgentsUpdater.Instance.StopAgents();
        if (isCountingDown)
            SoundsController.Instance.PauseSound(SoundType3D.RaceStartCountDown);
        RaceVehiclesManager.Instance.StopAllVehiclesSounds();
    }

    public void ResetPlayersStuck() =>
        RaceVehiclesManager.Instance.ExecuteOnEachHumanVehicle(
            (vehicle, _) =>
            {
                if (vehicle.PlayerStuckDetector is { } detector)
                    detector.Reset();
                else if (!_wasStuckDetectorErrorSent)
                {
                    _wasStuckDetectorErrorSent = true;
                    Log.Error("Unexpected null v.PlayerStuckDetector");
                }
            }
        );

    public void StopAndClearRace()
    {
        SetIsRacing(false);
        Clear();
    }

    /// <summary>Takes away everything that a race made; the track stays. Twice is harmless.</summary>
    public void Clear()
    {
        ResetEndOfRace();
        RaceUIMB.ForgetPausedSteeringHint();
        CheckpointsHighlighter.StopHighlighting();
        StartlineCheckpointHighlighter.Instance.Clear();
        TracksDataManager.Instance.RemoveCheckpointCrossings();
        RaceTimeManager.Instance.ClearUI();
        RemoveStartLineCrossing();
        RaceVehiclesManager.Instance.ClearVehicles();
        ClearGhost();
        AIVehiclesDataManager.Instance.ClearAllAIData();
        NavMeshPathComputer.Instance.Clear();
        AIVisuals.StaticClear();
        DestroyedElementsManager.Clear();
        HolesDetectorWallsBuilder.Instance.Clear();
        MovingObstaclesInstantiator.Instance.Clear();
        PhysicsObjectsInstantiator.Instance.Clear();
        RaceGiftsPiecesInstantiator.Instance.Clear();
    }

    /// <summary>The start line's clock and lap counting; a new one is added at GO.</summary>
    private static void RemoveStartLineCrossing()
    {
        foreach (var crossing in Scene.FindAll<StartLineCrossingMB>(includeInactive: true))
            crossing.Destroy();
    }

    /// <summary>The ghost's vehicles go, and so does the runner's system with its routine, which a new race remakes.</summary>
    public void ClearGhost()
    {
        GhostVisualsManager.Instance.DestroyGhostVehicles();
        GhostRunnerMB?.Clear();
    }

    public void OnLanguageUpdated()
    {
        RaceConfigurationMB.OnLanguageUpdated();
        RaceConfigurationMB.UpdateWrongWayBasedOnLanguage();
        // The number of racers is written for the reading direction of the language.
        RaceUIMB.ShowPlayersNumber();
    }

    private static bool _wasStuckDetectorErrorSent;
}
