namespace Corvane.Race.Tracks.Editing;

/// <summary>
/// Stops a race to edit its track, and goes back to it: player 1's vehicle and driver go away while the markers
/// are edited, and come back at the last restart pose to go on from the same lap.
/// </summary>
public sealed partial class RaceEditSwitcher
{
    /// <summary>The ray that finds what lay under the vehicle starts this far above it.</summary>
    private const float GroundRayHeight = 205;

    /// <summary>The camera comes no nearer than this to the vehicle's place, to be past a marker in between.</summary>
    private const float NearestView = 4;

    private Vector3 _vehiclePosition;
    private bool _vehiclePositionSaved;

    /// <summary>Behind and above the road's point that the view turns round, when the vehicle had left the road.</summary>
    private static readonly Vector3 OverTheRoad = new(0, 12, -20);

    // Where the editor's view opens: at the vehicle, or over the road when the vehicle had left it far behind.
    private Vector3 _viewPosition;
    private Vector3? _cameraOverTheRoad;

    // What the replay had of player 1's vehicle before it was taken away, for the one rebuilt after the edit.
    private List<PoseRecord> _player1Poses = [];

    public static RaceEditSwitcher Instance => field ??= new();

    public bool IsEditingRace { get; private set; }

    /// <summary>Whether the track was opened for editing since the race began.</summary>
    public bool WasTrackEdited { get; private set; }

    /// <summary>True only while the rebuilt driver is seated, so that the ranking is not worked out meanwhile.</summary>
    public static bool SkipStoringRespawnData { get; set; }

    public void RaceInit()
    {
        IsEditingRace = false;
        WasTrackEdited = false;
        RaceEditSwitcherEditedVisualsManager.Instance.ClearLists();
        if (RaceManager.Instance.GhostRunnerMB is not { } runner)
        {
            Log.Error("Unexpected null RaceManager.Instance.GhostRunner");
            return;
        }
        runner.StartRecordindAndReplay();
    }

    public void ResetIsEditing() => IsEditingRace = false;

    public void SwitchToEditTrack()
    {
        IsEditingRace = true;
        WasTrackEdited = true;
        DirectionSignsAnimator.Instance.StopDirectionSignsAnimations();
        NavMeshAgentsUpdater.Instance.ResumeGameIfTimeIsStopped();
        NavMeshAgentsUpdater.Instance.ResumeGameIfPaused();
        var race = RaceManager.Instance;
        race.GhostRunnerMB?.PauseRecordingAndReplay();
        RaceRecorder.Instance.StopRaceActions(false);
        RaceRecorder.Instance.StopRecorder();
        race.SetIsEditingTrackAfterRacing();
        CheckpointsHighlighter.StopHighlighting();
        ScenesManager.Instance.InGameManagerMB.ClearRaceUI();
        StoreRaceState();
        StoreVehiclePosition();
        if (_vehiclePositionSaved)
        {
            (_viewPosition, _cameraOverTheRoad) = OnTheRoadNear(_vehiclePosition);
            SelectWhatLayUnderTheVehicle();
        }
        _player1Poses = [.. RaceVehiclesManager.Instance.Player1VehicleManager?.PosesManager.GetPoses() ?? []];
        RemoveVehicleAndDriver();
        SelectedElements.Instance.DeselectSelectedElements();
        ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
        // Choosing the select tool here turns the walking view on: the track is edited by turning round it, as the view
        // set up below expects, and only there does the wheel zoom.
        NavigationSwitcher.Instance.SetRotateAroundTargetNavigationIfNotYet();
        ShowMarkers();
        TrackColorReplacer.Instance.ResetToOriginalColors();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        if (!_vehiclePositionSaved)
            return;
        SetViewCenterCommandFactory.Instance.CreateCenterViewFromPosition(
            _viewPosition,
            onlySetTarget: true,
            smooth: false
        );
        // The camera had followed the vehicle down: from there the road would be out of sight, overhead. One that
        // followed it through a marker, the start line's say, would stand inside the marker, seen again for editing,
        // and look at everything through it: it steps back out of it. One still close behind the marker would see
        // nothing but its colour, and comes on past it.
        var camera = _cameraOverTheRoad ?? CameraHelper.Instance.MainCameraTransform.Position;
        var isStepped = MarkerBoxes.StepOut(ref camera, _viewPosition);
        isStepped |= MarkerBoxes.StepPast(ref camera, _viewPosition, NearestView);
        if (_cameraOverTheRoad is not null || isStepped)
            ViewCenterManager.Instance.InitiateResetCamera(useLerp: false, camera);
    }

    public void ContinueToTestTrack()
    {
        if (TracksDataManager.Instance.GetCurrentTrack() is null)
        {
            IsEditingRace = false;
            Log.Error("Unexpected track is null");
            return;
        }
        // A track left without a checkpoint has no start line to race on: as at the set-up, the player is asked to add
        // some, and the track stays open to do so.
        if (!RaceConfigurationMB.Instance.HasStartLineOrSaysSo(out _))
            return;
        IsEditingRace = false;
        var race = RaceManager.Instance;
        race.SetIsRacing();
        race.ResetIsEditingTrackAfterRacing();
        DirectionSignsAnimator.Instance.AnimateDirectionSigns();
        RaceTimeManager.Instance.ShowTimes();
        race.RaceUIMB.ShowHideRanking(RaceConfigurationMB.Instance.PlayersTotalNumber() > 1);
        RaceTimeManager.Instance.DisplayLapNumberAndIndex();
        ConvertMarkersToRaceModels();
        RebuildTrackDataIfChanged();
        RebuildVehicleAndCharacter();
        RestoreRaceState();
        if (race.IsSinglePlayer)
            CheckpointsHighlighter.StartHighlightingTargetedCheckpointOnceDressed();
        if (!Constants.SkipGhost)
            race.ResumeGhost(_vehiclePosition);
        if (!TestDataMB.Instance.SkipRecording)
            RaceRecorder.Instance.ResumeRecordingRace();
        TrackColorReplacer.Instance.ResetToNewColors();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public void ResetVehicle() => RebuildVehicleAndCharacter();

    public void ReInitAnimatedCheckpoint() => CheckpointsHighlighter.StartHighlightingTargetedCheckpoint();

    private void StoreVehiclePosition()
    {
        if (RaceVehiclesManager.Instance.GetPlayer1VehicleTopElement() is { } vehicle)
        {
            _vehiclePosition = vehicle.GO1Position();
            _vehiclePositionSaved = true;
        }
        else
        {
            Log.Error("Unexpected null player1VehicleTopElement");
            _vehiclePositionSaved = false;
        }
    }

    /// <summary>Selects the piece of track under the vehicle, which brings the view there, then turns around it.</summary>
    private void SelectWhatLayUnderTheVehicle()
    {
        var above = _vehiclePosition + Vector3.Up * GroundRayHeight;
        if (
            TerrainPositionHelper.Instance.GetPositionOnTerrainContact(above, true, out var contact, yUpShift: 0)
            && contact.GeneratedElementId >= 0
            && GeneratedElementsManager.Instance.GetElement(contact.GeneratedElementId) is { } element
            && GeneratedElementsManager.Instance.ExistElement(element.id, true)
        )
            element.Select(setShape: true, setColor: true, assignAsCurrentElementId: true);
        NavigationSwitcher.Instance.SetRotateAroundTargetNavigationIfNotYet();
        SelectedElements.Instance.DeselectSelectedElements();
    }

    /// <summary>
    /// The vehicle's place, unless it had left the road far behind: one fallen off the track, into the empty space
    /// below it, would give a view with nothing to edit. The middle of the road nearest it, across the ground, is
    /// where it left the track, and the camera then looks at it from behind and above, along the race.
    /// </summary>
    private static (Vector3 View, Vector3? Camera) OnTheRoadNear(Vector3 position)
    {
        var race = RaceManager.Instance;
        var reach = TestDataMB.Instance.RespawnMaxDistance;
        if (race.TrackPoints.Count == 0 || race.IsPositionNearTrack(position, reach * reach, out _))
            return (position, null);
        var road = race.TrackPoints.MinBy(point =>
            new Vector2(point.MiddlePosition.X - position.X, point.MiddlePosition.Z - position.Z).LengthSquared()
        )!;
        return (road.MiddlePosition, road.MiddlePosition + Vector3.Transform(OverTheRoad, road.Rotation));
    }

    private static void RemoveVehicleAndDriver()
    {
        if (RaceVehiclesManager.Instance.Player1VehicleManager is not { } vehicleManager)
            return;
        // Taken before the reset, which sets the driver down and forgets it.
        var (vehicle, driverItem, driver) = (
            vehicleManager.VehicleTopElement,
            vehicleManager.DriverItem,
            vehicleManager.CharacterTopElement
        );
        vehicleManager.ClearEngineSound();
        vehicleManager.VehicleLeaver.ReallyResetVehicleNow(isReenteringAVehicle: false);
        if (vehicle is null)
        {
            Log.Error("Unexpected null playerVehicleTopElement");
            return;
        }
        // The rebuilt vehicle joins the racers under its own id; the old one must not stay among them.
        RaceVehiclesManager.Instance.RemoveVehicle(vehicle.id);
        ElementEraser.RemoveElementAndSubElements(vehicle.id);
        if (driverItem is null)
        {
            Log.Error("Unexpected null vehicleManager.DriverItem");
            return;
        }
        if (driver is null)
        {
            Log.Error("Unexpected null characterTopElement");
            return;
        }
        ElementEraser.RemoveElementAndSubElements(driver.id);
    }

    /// <summary>Every marker shows again for editing, and the race models hide.</summary>
    private static void ShowMarkers()
    {
        TrackVisualsConverter.Instance.HideVisualsModels();
        TrackVisualsConverter.EnableVisualsMeshRenderers();
        TrackVisualsConverter.StopHidingAllVisuals();
        TrackVisualsConverter.EnableBoxColliders();
    }

    private static void ConvertMarkersToRaceModels()
    {
        // A marker still selected would keep its highlight and its direction object on the road.
        SelectedElements.Instance.DeselectSelectedElements();
        TrackVisualsManager.Instance.RemoveAllVisuals();
        var edited = RaceEditSwitcherEditedVisualsManager.Instance;
        var converter = TrackVisualsConverter.Instance;
        converter.RemoveVisuals(edited.GetGeneratedModelsElementsToRemove());
        converter.ShowVisualsModels();
        var registry = GeneratedElementsManager.Instance;
        foreach (var id in edited.GetGeneratedModelsElementIdsToConvert())
        {
            // Checkpoints and signs get new models; waypoints and jump markers have none.
            if (registry.ExistElement(id, true) && registry.GetElement(id) is { } marker)
                converter.Redress(marker);
        }
        // Dressed now: a later edit notes its own changes, and those of this one are not made again.
        edited.ClearLists();
        // No marker shows in a race, and none stands in the way: the signs' boxes were solid while editing.
        TrackVisualsConverter.DisableVisualsMeshRenderers();
        TrackVisualsConverter.HideAllVisuals();
        TrackVisualsConverter.DisableBoxColliders();
        TracksDataManager.Instance.GetCurrentTrack()?.CheckpointsManager.UpdateCheckpointsColliders();
    }

    private void RebuildVehicleAndCharacter()
    {
        _isBackOnTheGrid = false;
        // The player's own car or driver may have been emptied or deleted while the track was edited: as at the start
        // of a race, the player is told and the default takes its place, else the race went on with nobody at the wheel.
        var setUp = RaceConfigurationMB.Instance;
        setUp.CheckModelExistsReplaceIfNot(RaceSelectedModelType.Vehicle, 1);
        setUp.CheckModelExistsReplaceIfNot(RaceSelectedModelType.Driver, 1);
        var instantiator = RaceModelsInstantiator.Instance;
        if (
            !instantiator.CreatePlayerVehicle(out var vehicle, 1)
            || RaceVehiclesManager.Instance.GetPlayerVehicleManager(1) is not { } vehicleManager
            || !instantiator.CreatePlayerDriver(out var driver, vehicleManager, 1, isReplacingDriver: false)
            || driver is null
        )
            return;
        SkipStoringRespawnData = true;
        try
        {
            RaceModelsInstantiator.EnterVehicle(vehicleManager, vehicle, driver, isReplacingDriver: false);
            vehicleManager.PosesManager.ReplacePoses(_player1Poses);
            _player1Poses = [];
            if (vehicleManager.VehicleTopElement is not { } top)
            {
                Log.Error("Unexpected null playerVehicleTopElement");
                return;
            }
            // Without a restart pose, the vehicle starts again from its place on the grid.
            var restart = TrackTesterRespawner.Instance.GetRespawnData();
            if (restart is not null)
                top.GameObject1.Transform.SetPose(restart.Position, restart.Rotation);
            else
                vehicleManager.ResetVehicleToStartPositionAndAngle();
            _isBackOnTheGrid = restart is null || TrackTesterRespawner.Instance.IsTheStartingPose;
            top.Activate();
            // As at GO: the vehicle falls and drives, the camera follows it and the HUD is back.
            vehicleManager.ActivateTensorAndGravity(true);
            NavigateElementByClickMode.AssignCameraToFollowPlayer();
            RaceManager.Instance.RaceUIMB.UpdateHudsVisibility();
        }
        finally
        {
            SkipStoringRespawnData = false;
        }
    }
}
