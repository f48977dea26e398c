/*
 * Keeps track of which step of the set-up is open, track or players, and which kind of model each
 * header has selected. The track step works with _currentType, while each player has an entry of
 * their own in _currentTypes; GetCurrentType picks between them by step. A header press goes
 * through one of the RaceHeaderButton overloads, which record the kind and then refresh panels,
 * header colours, camera and model details. The pair _gettingSelectedType and
 * _gettingSelectedIndex is rewritten along the way, so the last call to set it decides its value.
 * SetTrackStep and SetPlayerStep combine these calls in an order that matters.
 */
namespace Corvane.Race.Management.Configuration;

// The two steps of the set-up, and the headers that choose the kind of model being shown.
public sealed partial class RaceConfigurationMB
{
    /// <summary>There is no race-community screen in this build: its button is not shown.</summary>
    public static bool HasCommunityScreen => false;

    /// <summary>
    /// These views read _currentType, not the entries of _currentTypes. Pressing
    /// Driver1HeaderButton changes only player 1's entry, so IsDriverView keeps its answer, while
    /// DriverHeaderButton changes both.
    /// </summary>
    public bool IsTrackView => _currentType == RaceSelectedModelType.Track;
    public bool IsStartlineView => _currentType == RaceSelectedModelType.StartCheckpoint;
    public bool IsCheckpointView => _currentType == RaceSelectedModelType.CheckpointSides;
    public bool IsDirectionSignView => _currentType == RaceSelectedModelType.DirectionSigns;
    public bool IsDriverView => _currentType == RaceSelectedModelType.Driver;
    public bool IsVehicleView => _currentType == RaceSelectedModelType.Vehicle;
    public bool IsDriverOrVehicleView => IsDriverView || IsVehicleView;
    public bool IsSpecificModelView => IsTrackView || IsStartlineView;
    public bool IsCurrentTypeUndefined => _currentType == RaceSelectedModelType.Undefined;

    /// <summary>
    /// Kinds that UpdateRandomModels must skip when it walks the whole enum.
    /// </summary>
    public static bool IsSpecialType(RaceSelectedModelType type) =>
        type is RaceSelectedModelType.Undefined or RaceSelectedModelType.VehiclesCentering;

    public static bool IsTypePlayerType(RaceSelectedModelType type) =>
        type is RaceSelectedModelType.Driver or RaceSelectedModelType.Vehicle;

    public bool IsTrackStep() => _raceConfigurationStep == RaceConfigurationStep.Track;

    public bool IsPlayersStep() => _raceConfigurationStep == RaceConfigurationStep.Players;

    public void SetTrackStepIfNotYet()
    {
        // Entering a step again would play the click and put the headers back to their starting
        // kinds, so a step already open is left alone.
        if (!IsTrackStep())
            SetTrackStep();
    }

    public void SetPlayerStepIfNotYet()
    {
        if (!IsPlayersStep())
            SetPlayerStep();
    }

    public void SetTrackStep()
    {
        // Read before the step is overwritten on the next line; afterwards it could no longer tell
        // a return from the players step from a first opening.
        var wasPlayersStep = IsPlayersStep();
        _raceConfigurationStep = RaceConfigurationStep.Track;
        // Back from the racers to the whole track, whose sky the set-up's stars are over again.
        if (wasPlayersStep && IsRaceConfigurationSceneVisible() && !Tutorial.IsInTutorial)
            RaceManager.Instance.RaceUIMB.DisplayStarsParticles();
        // Leaves player 1's entry on the vehicle for the next visit to the players step. The
        // header call below then points the pair of getting fields at the track, so swapping the
        // two would leave it at the vehicle.
        UpdateCurrentType(1, RaceSelectedModelType.Vehicle);
        UpdateHeadersColors();
        // Relies on the step being set already, because it shows the model selection only on the
        // track step. While either init flag is set, the camera is left where it is.
        RaceHeaderButton(RaceSelectedModelType.Track, updateRace: !_isInit && !_isInit2);
        UpdateButtonsVisibilityBasedOnStep();
    }

    public void SetPlayerStep()
    {
        // The camera leaves the whole track for the cars, and the stars, drawn flat on the screen, would stand over
        // them: they stay with the track.
        RaceManager.Instance.RaceUIMB.HideStarsParticles();
        // Makes the driver the shown kind and turns the camera to it. It runs before the step
        // changes, so IsTrackStep() inside it still answers for the step being left.
        DriverHeaderButton();
        // Moves player 1's entry on to the vehicle after the driver header has set it to the
        // driver. The method therefore ends with _currentType on Driver and _currentTypes[0] on
        // Vehicle.
        UpdateCurrentType(1, RaceSelectedModelType.Vehicle);
        UpdateHeadersColors();
        // From here GetCurrentType answers from the players' entries instead of _currentType, so
        // the step is set before the refreshes below.
        _raceConfigurationStep = RaceConfigurationStep.Players;
        UpdateButtonsVisibilityBasedOnStep();
        UpdateModelInfo();
        UpdateModelsInfo();
    }

    /// <summary>
    /// Sets the visibility of each step-bound widget from the current step, so it must run after
    /// _raceConfigurationStep has changed. Whatever is not the track step is treated as the players
    /// step.
    /// </summary>
    public void UpdateButtonsVisibilityBasedOnStep()
    {
        var widgets = Widgets;
        var isTrack = IsTrackStep();
        var tutorial = Tutorial.IsInTutorial;
        foreach (var each in widgets.TrackStepOnly)
            each.SetActive(isTrack);
        // HasCommunityScreen is false, so this stays hidden whatever the step.
        widgets.CommunityGO.SetActive(isTrack && !tutorial && HasCommunityScreen);
        widgets.TutorialGO.SetActive(isTrack && !tutorial && BuiltGames.HasRaceTutorial);
        widgets.MissionsButtonGO.SetActive(isTrack && !tutorial);
        // Hidden in both steps.
        widgets.NumberOfHumansConfigurationGO.SetActive(false);
        foreach (var each in widgets.PlayersStepOnly)
            each.SetActive(!isTrack);
        UpdateHeadersColors();
        UpdateStartButton();
    }

    /// <summary>Makes a kind of model the one shown, with its panel and header.</summary>
    public void RaceHeaderButton(RaceSelectedModelType raceSelectedModelType, bool updateRace)
    {
        Sounds.PlayClickSound();
        UpdateGettingSelectedModelTypes(raceSelectedModelType, 1);
        // Must precede the split-screen test, the best-times update and the model info, as the
        // first two decide by _currentType.
        _currentType = raceSelectedModelType;
        // Splitting takes more than one human player and a driver or vehicle in view; each other
        // case ends the split, so moving from a car to the track returns to one full view.
        if (NeedSplitScreenView())
        {
            NavigateLandVehicleMode.AssignCameraToFollowSelectedElement();
            SplitCameraCreator.Instance.SplitScreen();
        }
        else
            SplitCameraCreator.Instance.EndSplitScreen();
        UpdateBestTimesVisibility();
        RaceHeaderButton(raceSelectedModelType);
        UpdateModelInfo();
        Widgets.ModelsSelectionGo.SetActive(IsTrackStep());
        HideRaceConfigurationPanel2ClickSoundIfVisible();
        HideDifficultyButtonsPanel();
        LeadArrowsUpToHeaderOf(raceSelectedModelType);
        // Callers pass false while the set-up is initialising, to change the header without
        // resetting the angle or moving the camera.
        if (updateRace)
        {
            RaceModelsVisualizer.Instance.ResetInitialAngle();
            OrbitCameraOnType(raceSelectedModelType);
        }
        Tutorial.OnHeaderUpdated(raceSelectedModelType);
    }

    /// <summary>Shows the panel of the type and colours the header buttons.</summary>
    public void RaceHeaderButton(RaceSelectedModelType type)
    {
        var widgets = Widgets;
        // Buttons and panels follow the enum's values shifted by one: a type of value 3 selects
        // index 2 and clears the others. A value of 0 matches no index, so nothing stays selected.
        for (var i = 0; i < Last; i++)
        {
            // Too few header buttons is an error that ends the loop, whereas a missing panel is
            // merely passed over below.
            if (i >= widgets.ModelsHeadersButtons.Count)
            {
                Log.Error("Out of range");
                return;
            }
            var isType = (int)type == i + 1;
            if (i < widgets.ModelsPanelGOs.Count)
                widgets.ModelsPanelGOs[i].SetActive(isType);
            // Returning here leaves the later buttons and panels in their previous state, though
            // the panel of this index has already been switched.
            if (widgets.ModelsHeadersButtons[i] is not { } button)
            {
                Log.Error($"Unexpected null button for i {i}");
                return;
            }
            button.IsSelected = isType;
        }
    }

    /// <summary>
    /// Changes the kind for one player only: _currentType, the panels and the camera stay as they
    /// are, unlike in the overload that takes updateRace.
    /// </summary>
    public void RaceHeaderButton(RaceSelectedModelType raceSelectedModelType, int playerIndex)
    {
        Sounds.PlayClickSound();
        UpdateCurrentType(playerIndex, raceSelectedModelType);
        UpdateBestTimesVisibility();
        UpdateHeadersColors();
        UpdateModelsInfo();
    }

    /// <summary>
    /// Called while an init flag is set, this changes the header without moving the camera; the
    /// three headers below pass true and have no such condition.
    /// </summary>
    public void TrackHeaderButtonAction() =>
        RaceHeaderButton(RaceSelectedModelType.Track, updateRace: !_isInit && !_isInit2);

    public void StartlineHeaderButtonAction() => RaceHeaderButton(RaceSelectedModelType.StartCheckpoint, true);

    public void CheckpointSideHeaderButtonAction() => RaceHeaderButton(RaceSelectedModelType.CheckpointSides, true);

    public void DirectionSignHeaderButtonAction() => RaceHeaderButton(RaceSelectedModelType.DirectionSigns, true);

    public void Driver1HeaderButton() => RaceHeaderButton(RaceSelectedModelType.Driver, 1);

    public void Driver2HeaderButton() => RaceHeaderButton(RaceSelectedModelType.Driver, 2);

    public void Driver3HeaderButton() => RaceHeaderButton(RaceSelectedModelType.Driver, 3);

    public void Driver4HeaderButton() => RaceHeaderButton(RaceSelectedModelType.Driver, 4);

    public void Vehicle1HeaderButton() => RaceHeaderButton(RaceSelectedModelType.Vehicle, 1);

    public void Vehicle2HeaderButton() => RaceHeaderButton(RaceSelectedModelType.Vehicle, 2);

    public void Vehicle3HeaderButton() => RaceHeaderButton(RaceSelectedModelType.Vehicle, 3);

    public void Vehicle4HeaderButton() => RaceHeaderButton(RaceSelectedModelType.Vehicle, 4);

    public void DriverHeaderButton() => PlayerTypeHeaderButton(RaceSelectedModelType.Driver);

    public void VehicleHeaderButton() => PlayerTypeHeaderButton(RaceSelectedModelType.Vehicle);

    /// <summary>
    /// Opens a header by kind, as if its button had been pressed. Kinds not listed, such as
    /// Collectible, change nothing.
    /// </summary>
    public void SetHeader(RaceSelectedModelType type)
    {
        switch (type)
        {
            case RaceSelectedModelType.Driver:
                DriverHeaderButton();
                break;
            case RaceSelectedModelType.Vehicle:
                VehicleHeaderButton();
                break;
            case RaceSelectedModelType.Track:
                TrackHeaderButtonAction();
                break;
            case RaceSelectedModelType.StartCheckpoint
            or RaceSelectedModelType.CheckpointSides
            or RaceSelectedModelType.DirectionSigns:
                RaceHeaderButton(type, true);
                break;
        }
    }

    /// <summary>
    /// Players count from 1 and the array from 0, so player 2 is entry 1. The index is not checked
    /// here: 0, or a number beyond the array's length, throws.
    /// </summary>
    public void UpdateCurrentType(int playerIndex, RaceSelectedModelType type)
    {
        _currentTypes[playerIndex - 1] = type;
        UpdateGettingSelectedModelTypes(type, playerIndex);
    }

    public void UpdateGettingSelectedModelTypes(RaceSelectedModelType type, int playerIndex) =>
        (_gettingSelectedType, _gettingSelectedIndex) = (type, playerIndex);

    /// <summary>
    /// Ends with the track as the shown kind, and with the vehicle both as player 1's entry and in
    /// the getting pair.
    /// </summary>
    public void InitCurrentTypes()
    {
        _currentType = RaceSelectedModelType.Track;
        UpdateCurrentType(1, RaceSelectedModelType.Track);
        UpdateCurrentType(1, RaceSelectedModelType.Vehicle);
        UpdateHeadersColors();
    }

    public void SelectVehicleHeaders()
    {
        UpdateCurrentType(1, RaceSelectedModelType.Vehicle);
        UpdateHeadersColors();
    }

    public void SetDriverViewIfNotDriverOrVehicle()
    {
        // A driver or vehicle already in view is kept, so a player looking at the car is not sent
        // back to the driver.
        if (!IsDriverOrVehicleView)
            DriverHeaderButton();
    }

    /// <summary>
    /// On the track step the player index is ignored, and even one out of range is not reported.
    /// </summary>
    public RaceSelectedModelType GetCurrentType(int playerIndex) =>
        IsPlayersStep() ? GetPlayerCurrentType(playerIndex) : _currentType;

    public RaceSelectedModelType GetPlayerCurrentType(int playerIndex)
    {
        // Accepts 1 up to the array's length. Anything else is logged and answered with Vehicle,
        // so callers that only read get a usable kind instead of an exception.
        if (playerIndex < 1 || playerIndex > _currentTypes.Length)
        {
            Log.Error(
                $"i Out of Range: {playerIndex - 1} playerIndex: {playerIndex} _currentTypes: {_currentTypes.Length}"
            );
            return RaceSelectedModelType.Vehicle;
        }
        return _currentTypes[playerIndex - 1];
    }

    public bool IsInDriverSelection(int playerIndex) =>
        GetPlayerCurrentType(playerIndex) == RaceSelectedModelType.Driver;

    public bool IsInVehicleSelection(int playerIndex) =>
        GetPlayerCurrentType(playerIndex) == RaceSelectedModelType.Vehicle;

    public bool NeedSplitScreenView() => HumanPlayersNumber > 1 && IsDriverOrVehicleView;

    public bool NeedFullScreen() => !NeedSplitScreenView();

    public void UpdateHeadersColors()
    {
        // Lets the types be set before the widgets exist; the colours then wait for the next call.
        if (Widgets is null)
            return;
        Widgets.DriversHeadersButtons[0].IsSelected = _currentTypes[0] == RaceSelectedModelType.Driver;
        Widgets.VehiclesHeadersButtons[0].IsSelected = _currentTypes[0] == RaceSelectedModelType.Vehicle;
    }

    private void PlayerTypeHeaderButton(RaceSelectedModelType type)
    {
        // Player 1's entry, then _currentType with panels and camera, then the per-player refresh:
        // together they keep both records of the current kind the same, which neither overload
        // does alone.
        UpdateCurrentType(1, type);
        RaceHeaderButton(type, true);
        RaceHeaderButton(type, 1);
    }

    /// <summary>
    /// Up from the model arrows, a pad or the arrow keys go to the header of the kind the arrows step through, so the
    /// player sees which kind that is and can change it at once; their other ways stay as they are. The kinds without a
    /// header of their own on the track step go to the track's.
    /// </summary>
    private void LeadArrowsUpToHeaderOf(RaceSelectedModelType type)
    {
        // StartCheckpoint leads up to its own header; Driver or Vehicle falls back to the track's.
        var kind = type
            is RaceSelectedModelType.StartCheckpoint
                or RaceSelectedModelType.CheckpointSides
                or RaceSelectedModelType.DirectionSigns
            ? type
            : RaceSelectedModelType.Track;
        // Both arrows get the same target, so going up ends in the same place from either side.
        Widgets.PreviousTrackModelButton.NeighborUp = Widgets.NextTrackModelButton.NeighborUp = Widgets.HeaderOf(kind);
    }

    private void UpdateStartButton()
    {
        // Only the text key changes with the step, so this has to run again after each change of
        // step.
        Widgets.RaceStartButtonText.Key = IsTrackStep() ? "StartRaceButton_Players" : "StartRaceButton";
    }

    /// <summary>
    /// Best times belong to a track, so they show only with the track as the shown kind and outside
    /// the tutorial.
    /// </summary>
    private void UpdateBestTimesVisibility() =>
        UpdateDuringConfigBestTimesGo(_currentType == RaceSelectedModelType.Track && !Tutorial.IsInTutorial);

    // The camera turns round the model only once player 1 sits in the car: before that there is nothing to frame.
    private static void OrbitCameraOnType(RaceSelectedModelType type)
    {
        var player1 = RaceVehiclesManager.Instance.GetPlayerVehicleManager(1);
        // Covers a missing manager for player 1 as well as a car whose driver item or character
        // has not been set.
        if (player1?.DriverItem is null || player1.CharacterTopElement is null)
            return;
        RaceModelsVisualizer.Instance.UpdateCameraOrbit(type);
    }
}
