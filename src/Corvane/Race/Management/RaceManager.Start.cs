namespace Corvane.Race.Management;

// GO, the way back after a race that never got ready, and the colliders that the phases of a race switch.
public sealed partial class RaceManager
{
    private SceneObject? _startlineCheckpointGO;
    private RaceCameraManagerMB? _raceCameraManagerMB;

    public StartLineCrossingMB? StartLineCrossingMB { get; private set; }

    public void StartRace()
    {
        GamesChecker.CheckIsRacingGame();
        var vehicles = RaceVehiclesManager.Instance;
        if (RaceModelsInstantiator.Instance.StartCheckpointElement is { } start)
            PutStartLineCrossingOn(LineOf(start));
        ResetEndOfRace();
        vehicles.ClearHelpMessages();
        vehicles.ClearTrails();
        StartLineCrossingMB.StartRace();
        RaceTimeManager.Instance.StartRace();
        GhostRunnerMB?.CheckpointCrossed(0, false);
        vehicles.InitTargetedCheckpointIndexes(1);
        AIVehiclesDataManager.Instance.ForEachUsedAIExecute((ai, _) => ai.AutoDriveBrain.OnRestartRace());
        ResetPlayersStuck();
        vehicles.ClearPoses();
        // The checkpoint that player 1 targets: the start line where it is the only checkpoint.
        CheckpointsHighlighter.StartHighlightingTargetedCheckpoint();
        IsEditingRaceAfterRacing = false;
        ReactivateCheckpointsAndStartlineBoxColliders();
        ReactivateVehicleBoxColliders();
        IsRacing = true;
        RaceUIMB.ShowHideRankingDisplay();
        // The frame of GO is drawn before the screen's next update: the board gets its place now, not a blank or the
        // last race's, the arrow its aim rather than the way it was last left, and the speed its reading.
        RaceUIMB.UpdatePlayersRanking();
        RaceUIMB.RotateTargetDirectionArrows(atOnce: true);
        ShowPlayer1Speed();
        if (TestDataMB.Instance.StartWithSpeed)
            vehicles.SetSomeInitialSpeedInVehicles();
        if (!TestDataMB.Instance.SkipRecording)
            RaceRecorder.Instance.StartRecordingRace();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        RacerCustomEventSender.Instance.SendRaceStartCustomEvent();
        WasARaceStarted = true;
        if (Constants.IsTestingEndOfRace)
            ScenesManager.Instance.InGameManagerMB.CallAfter(
                Constants.TestingRacePlayedDuration,
                RaceEndTester.TestEndOfRace
            );
    }

    /// <summary>
    /// Once a race has begun, its start line is the first of the given checkpoints, in their order now: after the
    /// line was deleted, given another kind or put later in the order. The crossing that counts the laps and runs the
    /// lap clock stands there, the line's gate is put up there with the pillars that light up, the checkpoint that was
    /// the line gets a checkpoint's sides again, or nothing when it is no checkpoint any more, and the next restart
    /// lines the cars up behind the new line.
    /// </summary>
    public void MoveStartLineTo(List<GeneratedElement> checkpoints)
    {
        if (_startlineCheckpointGO is null || checkpoints.Count == 0)
            return;
        var start = checkpoints[0];
        MoveStartLineCrossingTo(start);
        var instantiator = RaceModelsInstantiator.Instance;
        var old = instantiator.StartCheckpointElement;
        if (ReferenceEquals(old, start))
            return;
        instantiator.MoveStartTo(start);
        // The old gate's pillars are not to be lit up any more, and the new gate finds its own.
        StartlineCheckpointHighlighter.Instance.Clear();
        var helpers = CheckpointsHelpers.Instance;
        helpers.UpdateCheckpoint(start, 0);
        if (old is null || !GeneratedElementsManager.Instance.ExistElement(old.id, true))
            return;
        var index = checkpoints.IndexOf(old);
        if (index > 0)
            helpers.UpdateCheckpoint(old, index);
        else
            TrackVisualsConverter.Instance.RemoveVisualsOf(old.id);
    }

    private void MoveStartLineCrossingTo(GeneratedElement start)
    {
        var line = LineOf(start);
        var isThere =
            ReferenceEquals(_startlineCheckpointGO, start.GameObject1)
            || ReferenceEquals(_startlineCheckpointGO, start.GameObject2);
        if (isThere || !line.Exists())
            return;
        if (StartLineCrossingMB.Exists())
            StartLineCrossingMB.DestroyNow();
        PutStartLineCrossingOn(line);
    }

    // What carries the crossing: the line's shape, or its pose object where the shape is gone.
    private static SceneObject LineOf(GeneratedElement start) =>
        start.GameObject2.Exists() ? start.GameObject2 : start.GameObject1;

    private void PutStartLineCrossingOn(SceneObject line)
    {
        _startlineCheckpointGO = line;
        StartLineCrossingMB = line.Get<StartLineCrossingMB>() ?? line.Add<StartLineCrossingMB>();
    }

    /// <summary>A race that never got ready: back to the set-up, on another track or the same one again.</summary>
    public void HandleRaceStarterInError()
    {
        RaceStarterMB.ResetIsError();
        ScenesManager.Instance.ShowInGameScene(false);
        var configuration = RaceConfigurationMB;
        // The track step, with its Track header: the player chooses again from the start.
        configuration.SetTrackStep();
        // With one track only, moving to the next model would change nothing and prepare nothing.
        if (!configuration.NextModel())
            configuration.LoadRacingTrack();
    }

    public void StopEveryCoroutines()
    {
        RaceUIMB.HideLastLapTime();
        var configuration = RaceConfigurationMB;
        configuration.InitRaceStarter();
        configuration.RaceStarterMB?.StopAllRoutines();
        ScenesManager.Instance.InGameManagerMB.StopAllRoutines();
        ExecutorMB.Instance.ClearActionsQueue();
        LoadingManagerMB.Instance.Reset();
    }

    public void StopCameraOrbit()
    {
        _raceCameraManagerMB ??= SceneParts.Get<RaceCameraManagerMB>();
        _raceCameraManagerMB.StopCameraAnimation();
    }

    public void ActivateDeactivateVehicleBoxColliders(bool activate)
    {
        if (VehicleTopElement is not { } vehicle)
        {
            Log.Error("Unexpected null element");
            return;
        }
        ActivateDeactivateColliders([vehicle], activate);
    }

    public void DeactivateVehicleBoxColliders() => ActivateDeactivateVehicleBoxColliders(false);

    public void ReactivateVehicleBoxColliders() => ActivateDeactivateVehicleBoxColliders(true);

    public void ActivateDeactivateCheckpointsAndStartlineBoxColliders(bool activate) =>
        ActivateDeactivateColliders(TrackMarkers([CategoryType.Startlines, CategoryType.Checkpoints]), activate);

    public void DeactivateCheckpointsAndStartlineBoxColliders() =>
        ActivateDeactivateCheckpointsAndStartlineBoxColliders(false);

    public void ReactivateCheckpointsAndStartlineBoxColliders() =>
        ActivateDeactivateCheckpointsAndStartlineBoxColliders(true);

    public void ActivateDeactivateWaypointsBoxColliders(bool activate) =>
        ActivateDeactivateColliders(
            TrackMarkers([CategoryType.Waypoints, CategoryType.JumpTakeOffs, CategoryType.JumpLandingStarts]),
            activate
        );

    public void DeactivateWaypointsBoxColliders() => ActivateDeactivateWaypointsBoxColliders(false);

    public void ReactivateWaypointsBoxColliders() => ActivateDeactivateWaypointsBoxColliders(true);

    // A model still following the pointer to be placed may hold markers: its copies are made without colliders and
    // are no part of the track. A model that the player placed from the shelf, or filed as a marker, is held by an
    // invisible group, which has no collider to switch: its parts stay as solid as the rest of the track. A removed
    // element is no part of it either, and one taken away for good, as the car is when the track is edited, may have
    // given its objects to another element.
    private static IEnumerable<GeneratedElement> TrackMarkers(CategoryType[] categories) =>
        GeneratedElementsManager
            .Instance.GetElementsFromCategory(categories)
            .Where(element =>
                !element.IsRemoved && !element.IsADuplicate && element.PrefabType != PrefabType.Invisible
            );

    public static void ActivateDeactivateColliders(IEnumerable<GeneratedElement?> elements, bool activate)
    {
        foreach (var element in elements)
        {
            if (element is null)
            {
                Log.Error("Unexpected null element, in ActivateDeactivateBoxColliders");
                continue;
            }
            if (!element.GameObject2.Exists())
            {
                Log.Error($"Unexpected null GameObject2 for element {element.Id}");
                continue;
            }
            var collider = element.GameObject2.Get<Collider>() ?? element.GameObject1.Get<Collider>();
            if (collider is null)
            {
                Log.Error(
                    $"Unexpected null boxCollider for element {element.Id} category: {element.CategoryType} {element}"
                );
                continue;
            }
            collider.Enabled = activate;
        }
    }
}
