using System.Collections;

namespace Corvane.Race.Management.Starting;

/// <summary>Prepares a race while the player sets it up, then waits for it, tests the controls and counts down.</summary>
/// <remarks>
/// The flags are static so that any code can test the phase without a reference to the component; stopping the
/// routines leaves them as they are, so each stopping operation calls <see cref="Reinit"/> next.
/// </remarks>
public sealed class RaceStarterMB : BaseBehaviour
{
    /// <summary>The longest wait for a prepared race after Start is pressed.</summary>
    public const float MaxWaitForReadiness = 12;

    /// <summary>Between "3", "2", "1" and the start's call, "GO!" in English.</summary>
    private const float CountDownStep = 1;
    private const float BeforeCountDown = 0.4f;
    private const float GoMessageDuration = 1.7f;

    private static readonly Wait WaitBeforeEnterVehicle = Wait.Seconds(0.3f);

    private float _waitDuration;
    private bool _isNewConfig;
    private bool _forceCountDown;

    /// <summary>Counts the stops, so that an end of preparation waiting for its frame does not end a stopped one.</summary>
    private static int _stopsNumber;

    public static bool IsPreparingRace { get; private set; }
    public static bool IsReadyToStartRace { get; private set; }
    public static bool UseBoxColliders { get; private set; }
    public static bool IsEndOfPrepareRace { get; private set; }
    public static bool FirstRaceLoaded { get; private set; }
    public static bool IsBeforeCountDown { get; private set; }
    public static bool IsCountingDown { get; private set; }
    public static bool IsPreparingRace3 { get; private set; }
    public static bool IsInError { get; private set; }

    private static RaceManager Race => RaceManager.Instance;
    private static RaceConfigurationMB Configuration => RaceConfigurationMB.Instance;

    public static bool IsCountingDownOrBeforeCountDown() => IsCountingDown || IsBeforeCountDown;

    /// <summary>
    /// Whether a race is being made for the set-up: its track, cars and racers, up to its readiness. Its steps run in
    /// routines and on the queue; stopped half way, it never becomes ready, and Start waits for it and gives up.
    /// </summary>
    public static bool IsMakingRace => IsPreparingRace && !IsCountingDown;

    public static void ResetIsPreparingRace() => IsPreparingRace = false;

    public static void SetIsPreparingRace(bool isPreparingRace) => IsPreparingRace = isPreparingRace;

    public static void SetNotReadyToStartRace() => IsReadyToStartRace = false;

    public static void SetReadyToStartRace() => IsReadyToStartRace = true;

    public static void SetIsReadyToStartRace(bool isReady) => IsReadyToStartRace = isReady;

    public static void ResetIsBeforeCountDown() => IsBeforeCountDown = false;

    public static void ResetIsError() => IsInError = false;

    /// <summary>Builds the race for the set-up as it stands; a preparation under way is abandoned first.</summary>
    public void PrepareRace(RaceConfigurationMB raceConfigurationMB, bool isNewConfig)
    {
        // A second load in the same frame would otherwise build the track twice, each routine on the other's scene.
        StopRaceInitialization();
        _isNewConfig = isNewConfig;
        IsReadyToStartRace = false;
        ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
        StartRoutine(PrepareAndWait(raceConfigurationMB));
    }

    public void PrepareRaceSecondPart() => StartRoutine(PrepareSecondPart());

    /// <summary>Ends the preparation on the next frame, once the computer's racers have been made or given up.</summary>
    public void EndOfPrepareNextFrame()
    {
        // The last racer is seated a frame before: a stop in between, for the editor say, may have got the racer out
        // of the car already, and the end would take that car for the race's and mark the race ready under the editor.
        var stops = _stopsNumber;
        ExecutorMB.Instance.ExecuteOnNextFrame(() =>
        {
            if (stops != _stopsNumber)
                return;
            IsPreparingRace = false;
            EndOfPrepareRace();
        });
    }

    public void EndOfPrepareRace()
    {
        // Only the racing game prepares a race; racers made elsewhere have nothing to end.
        if (!GamesManager.Instance.IsRacingGame)
            return;
        IsEndOfPrepareRace = true;
        ScenesManager.Instance.ShowInGameScene(false);
        StartLineCrossingMB.UpdateButtonsVisibility();
        InitBestTime();
        Race.RaceUIMB.ShowPlayersNumber();
        Race.ResetEndOfRace();
        var player1 = RaceVehiclesManager.Instance.GetPlayerVehicleManager(1);
        if (player1?.DriverItem is null)
        {
            Log.Error($"Unexpected null vehicleManager.DriverItem on {player1?.Name}");
            IsEndOfPrepareRace = false;
            EndOfPrepareRace2();
            return;
        }
        if (!VehicleManager.Instance.IsInVehicle && player1.VehicleTopElement is { } vehicle)
        {
            RacePlayerCameraManager.Instance.InitFirstPersonCamera(vehicle, player1.CharacterTopElement);
            player1.VehicleSoundsMB?.StopEngine();
            Race.DeactivateVehicleBoxColliders();
            Race.RaceEndTester.ResetForcedVehicleIndex();
            EndOfPrepareRace2();
            return;
        }
        IsEndOfPrepareRace = false;
        EndOfPrepareRace2();
    }

    public void EndOfPrepareRace2()
    {
        if (!ToolModeTester.Instance.IsInPreRaceMode())
            ToolModeSelector.Instance.SetPreRaceMode();
        EndOfRaceManager.IsRaceEnd = false;
        IsEndOfPrepareRace = false;
        IsReadyToStartRace = true;
        FirstRaceLoaded = true;
        RaceModelsInstantiator.Instance.GiveBackHeldShape();
    }

    /// <summary>Start was pressed: waits for the prepared race, then tests the controls or counts down.</summary>
    public void RaceInputsOrCountDown(bool forceCountDown)
    {
        _forceCountDown = forceCountDown;
        ToolModeSelector.Instance.SetPreRaceWaitMode();
        StartRoutine(WaitThenStart());
    }

    public void StartCountDownWhenReady()
    {
        GamesChecker.CheckIsRacingGame();
        StartRoutine(CountDown());
    }

    /// <summary>Gives up a start under way, with the controls test that it may wait at.</summary>
    public void StopRaceInitialization()
    {
        StopAllRoutines();
        _stopsNumber++;
        // The computer's racers are made one a frame, outside these routines: a batch left to run would end the
        // stopped preparation later and mark the race ready under whatever the scene shows by then.
        AIVehiclesInstantiator.Instance.AbandonBatch();
        RaceModelsInstantiator.Instance.GiveBackHeldShape();
        Reinit();
        IsBeforeCountDown = false;
        Race.RaceUIMB.HideTestInputPanel();
    }

    public void Reinit()
    {
        IsPreparingRace = false;
        IsEndOfPrepareRace = false;
        IsReadyToStartRace = false;
        IsCountingDown = false;
        Race.RaceUIMB.HideRaceStartCountDownText();
    }

    public void HideGoMessage() => Race.RaceUIMB.HideRaceStartCountDownText();

    public static void OrbitCamera(RaceSelectedModelType selectedModelType)
    {
        if (selectedModelType == RaceSelectedModelType.Track)
            SceneParts.Get<RaceCameraManagerMB>().InitCameraOrbitAroundTrackAnimation();
        else
            RaceModelsVisualizer.Instance.UpdateCameraOrbit(selectedModelType);
    }

    public static void InitCameraPositionForFutureOrbit() =>
        SceneParts.Get<RaceCameraManagerMB>().InitParametersAndPosition();

    public static void RaceStartCameraTransition()
    {
        Race.StopCameraOrbit();
        VirtualCameraManager.Instance.RaceStartCameraTransition();
    }

    public static void InitCameraOnPlayers()
    {
        ToolModeSelector.Instance.SetLandVehicleMode();
        if (Configuration.IsAtLeast2Players())
            SplitCameraCreator.Instance.SplitScreen();
    }

    public static void StartEnginesSounds() =>
        RaceVehiclesManager.Instance.ExecuteOnEachPlayingVehicle(
            (vehicle, _) =>
            {
                if (vehicle is null)
                    Log.Error("Unexpected null vehicle");
                else if (vehicle.VehicleSoundsMB is not { } sounds)
                    Log.Error($"Unexpected null VehicleSoundsMB for {vehicle.Name}");
                else
                    sounds.StartEngine();
            }
        );

    public static void InitVariables()
    {
        TrackTesterRespawner.Instance.OnInitRace();
        RaceEditSwitcher.Instance.RaceInit();
        DataSaver.Instance.ResetSomethingHasChanged();
    }

    /// <summary>The stored best lap becomes the one to beat, and the HUD shows it; the set-up's box shows both records.</summary>
    public static void InitBestTime()
    {
        RaceTimeManager.Instance.InitBestLap();
        RaceTimeManager.Instance.DisplayRecordTime();
        RaceTimeManager.Instance.InitBestTimes();
    }

    public static void CheckAllModels()
    {
        foreach (var type in RaceSelectedModelTypeDefinition.TrackModelTypes)
            Configuration.CheckModelExistsReplaceIfNot(type, -1);
    }

    private IEnumerator PrepareAndWait(RaceConfigurationMB configuration)
    {
        Race.RaceUIMB.HideInRaceMenuPanels();
        configuration.HideRaceConfigurationPanel2();
        IsPreparingRace = true;
        yield return PrepareFirstPart();
    }

    private IEnumerator PrepareFirstPart()
    {
        CheckAllModels();
        yield return Wait.Frame;

        UseBoxColliders = false;
        var instantiator = RaceModelsInstantiator.Instance;
        if (!instantiator.CreateTrack())
        {
            Race.RaceInGameCameraManager.Reset();
            if (instantiator.IsTrackWithoutStartLine)
                yield return ShowTrackWithoutRace();
            IsPreparingRace = false;
            yield break;
        }
        OrbitCamera(RaceSelectedModelType.Track);
        Configuration.UpdateDirectionSignsHeaderVisibility();
        Race.RaceInGameCameraManager.Reset();
        ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
        Race.RaceUIMB.DisplayStarsParticles();
        TrackVisualsConverter.HideAllVisuals();
        if (
            !instantiator.CreatePlayerVehicle(out _, 1)
            || RaceVehiclesManager.Instance.GetPlayerVehicleManager(1) is not { } player1
            || !instantiator.CreatePlayerDriver(out _, player1, 1, isReplacingDriver: false)
        )
        {
            IsPreparingRace = false;
            yield break;
        }
        if (Configuration.IsAtLeast2Players() && !Configuration.MakeOtherPlayersCars(isRemaking: true))
        {
            IsPreparingRace = false;
            yield break;
        }
        yield return Wait.Frame;

        CheckpointsHelpers.Instance.ConvertCheckpoints(true);
        Configuration.UpdateP1PositionAndVisibility();
        if (_isNewConfig)
            yield break;
        ObjectSizeRelatedToCameraManager.UpdateSizes();
        if (!RaceModelsInstantiator.ShouldBake())
            instantiator.ContinueToPrepareRace();
    }

    /// <summary>
    /// A track with no gate yet has no race to make, and Start asks for gates. Meanwhile the set-up shows it as it
    /// shows any track: in the set-up's own tool, not the editor's with its bars and colour picker, circled under the
    /// race's sky, and with its markers put away.
    /// </summary>
    private IEnumerator ShowTrackWithoutRace()
    {
        // The track's loading ends on the queue, and takes it for a creation to edit unless a race is being made.
        yield return Wait.While(() => DataLoader.Instance.IsSceneIncomplete);
        ToolModeSelector.Instance.SetPreRaceMode();
        ColorPickerOpenerCloser.Instance.CloseColorPickerUIForGood();
        OrbitCamera(RaceSelectedModelType.Track);
        Configuration.UpdateDirectionSignsHeaderVisibility();
        Race.RaceUIMB.DisplayStarsParticles();
        TrackVisualsConverter.HideAllVisuals();
        TrackVisualsConverter.Instance.ConvertDirectionSigns();
    }

    private IEnumerator PrepareSecondPart()
    {
        ToolModeSelector.Instance.SetPreRaceMode();
        IsPreparingRace = true;
        RaceStartRankingInitializer.Instance.Reset();
        TrackVisualsConverter.Instance.ConvertDirectionSigns();
        yield return WaitBeforeEnterVehicle;

        DirectionSignsAnimator.Instance.AnimateDirectionSigns();
        Race.DeactivateCheckpointsAndStartlineBoxColliders();
        if (
            !BuiltGames.HasRaceTutorial
            || !GameController.IsFirstInstall
            || RacerTutorialManager.Instance.WasTutorialStarted
        )
            yield break;
        // A first race is prepared behind the choice of language: the tutorial greets the racer once it is made.
        yield return Wait.While(ScenesManager.Instance.IsInLanguageSelectionScene);
        RacerTutorialManager.Instance.StartTutorial();
    }

    private IEnumerator WaitThenStart()
    {
        yield return WaitForReadiness();
        if (IsInError)
            yield break;

        IsPreparingRace3 = true;
        try
        {
            // The camera leaves the set-up for the grid, and its stars stay behind: over the track they would
            // cover the gate and the cars.
            Race.RaceUIMB.HideStarsParticles();
            InitCameraOnPlayers();
            StartEnginesSounds();
            RaceVehiclesManager.Instance.ExecuteOnEachPlayingVehicle((vehicle, _) => vehicle.InitNearestTrackPoint());
            var tester = SceneParts.Get<KeyboardInputTesterMB>();
            if (tester.GetShouldDisplayInputs(_forceCountDown))
            {
                IsBeforeCountDown = true;
                VirtualCameraManager.Instance.SetCameraLookFromBehindAndABitAbove(Race.VehicleTopElement, 0);
                tester.ShowTestInputPanel();
            }
            else
            {
                IsBeforeCountDown = false;
                StartCountDownWhenReady();
            }
        }
        finally
        {
            IsPreparingRace3 = false;
        }
    }

    private IEnumerator WaitForReadiness()
    {
        var loading = LoadingManagerMB.Instance;
        loading.StartLoading("WaitForTheRaceToBeReady");
        _waitDuration = 0;
        while (!IsReadyToStartRace)
        {
            _waitDuration += GameTime.Delta;
            if (_waitDuration >= MaxWaitForReadiness)
            {
                Log.Error("Unexpected too long to load");
                IsInError = true;
                IsCountingDown = false;
                Race.StopEveryCoroutines();
                ScenesManager.Instance.ShowRaceConfiguration(true);
                yield break;
            }
            yield return Wait.Frame;
        }
        loading.EndOfLoading("End of WaitForTheRaceToBeReady");
    }

    private IEnumerator CountDown()
    {
        GamesChecker.CheckIsRacingGame();
        IsCountingDown = true;
        _waitDuration = 0;
        IsReadyToStartRace = false;
        yield return Wait.Seconds(BeforeCountDown);

        var ui = Race.RaceUIMB;
        ui.DisplayRaceStartCountDownText();
        ui.UpdateCountDownText("3");
        SoundsController.Instance.PlayCountDownSound();
        if (Race.NbHumanPlayers == 1 && !RacerTutorialManager.Instance.IsInTutorial)
            NavigateElementByClickMode.AssignCameraToFollowPlayer();
        IsPreparingRace = true;
        yield return Wait.Seconds(CountDownStep);

        ui.UpdateCountDownText("2");
        yield return Wait.Seconds(CountDownStep);

        RaceVehiclesManager.Instance.ActivateTensorAndGravity();
        RaceVehiclesManager.Instance.InitRespawnData();
        ui.UpdateCountDownText("1");
        yield return Wait.Seconds(CountDownStep);

        ui.UpdateCountDownText(LocalizationManager.Instance.GetLocalizedValue("RaceCountDownGo"));
        ui.UpdateHudsVisibility();
        CallAfter(GoMessageDuration, HideGoMessage);
        // Once the preparation is over, or the flag of unsaved changes would not be cleared: the work that the
        // creation game left behind for the race would then count as changes to the track made during the race.
        IsPreparingRace = false;
        InitVariables();
        IsCountingDown = false;
        Race.StartRace();
    }
}
