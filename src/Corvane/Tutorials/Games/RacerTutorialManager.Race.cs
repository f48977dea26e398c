namespace Corvane.Tutorials.Games;

// The first race: choosing a driver, the start, and the explanations that stop the race for a moment.
public sealed partial class RacerTutorialManager
{
    // Steering below this is a resting stick, not a choice.
    private const float MinChangeCharacterInput = 0.1f;

    // Holding the stick browses the drivers at a pace a child can follow.
    private const float ChangeCharacterInterval = 0.5f;
    private const float MinAccelerateInput = 0.1f;
    private const float RaceStartDelay = 1;

    // The keys come back when the player has neither pressed anything nor moved for this long.
    private const float IdleHintDelay = 2;
    private const float IdleSpeed = 5;
    private const float EndOfRespawnDelay = 0.5f;

    private float _lastChangeCharacterInputTime = float.NegativeInfinity;
    private float _lastInputTime;

    public void SetStepAfterWelcomeMessage() => SetChooseYourCharacterStep();

    public void SetStepAfterChooseYourCharacter() => SetPrepareBeforeRaceStep();

    public void SetStepAfterPreRace() => SetRaceStep();

    /// <summary>Each frame, player 1's driving input.</summary>
    public void HandleInputs(float horizontalInput, float verticalInput, bool anyInput)
    {
        // Behind the lesson's pause menu the stick and the pedals are the menu's: they neither choose nor start, nor
        // does the pad's button that closes it, until it is let go.
        if (!_isInTutorial)
            return;
        if (RaceUI.IsInRaceTutorialMenuPanelVisible())
        {
            _waitsForRestingInputs = true;
            return;
        }
        if (anyInput)
            UpdateLastInputTime();
        _waitsForRestingInputs &= anyInput;
        if (_waitsForRestingInputs)
            return;
        switch (_currentStep)
        {
            case RacerTutoStep.ChooseYourCharacter:
                // The pad's cross as well as its stick: the driver's arrows show the cross, as the controls card does.
                ChangeCharacter(
                    MathF.Abs(horizontalInput) >= MinChangeCharacterInput
                        ? horizontalInput
                        : GamePadsControllerMB.Instance.GetX_Dpad(1)
                );
                break;
            case RacerTutoStep.PrepareForRace when MathF.Abs(verticalInput) > MinAccelerateInput:
                Dialogue.StopCoroutines();
                // The race is on its way: the green button goes, since a press now would call off the start.
                Dialogue.HideContinueButton();
                SetStep(RacerTutoStep.Race);
                Dialogue.ExecuteAfterDelay(SetRaceStep, RaceStartDelay);
                break;
        }
    }

    public void UpdateLastInputTime() => _lastInputTime = GameTime.Now;

    /// <summary>Whether the player has driven lately: pressed something or still moving.</summary>
    public bool IsTimeToClick()
    {
        var speed = RaceVehiclesManager.Instance.Player1VehicleManager?.Speed ?? 0;
        return GameTime.Now - _lastInputTime >= IdleHintDelay && MathF.Abs(speed) <= IdleSpeed;
    }

    /// <summary>Each frame of the race screen: the keys show again while the player waits.</summary>
    public void UpdateDuringRace()
    {
        if (!_isInTutorial || _currentStep != RacerTutoStep.Race)
            return;
        RaceUI.ShowHideKeyboardWASD(IsTimeToClick());
    }

    public void Handle2ndLapStart()
    {
        if (!_isInTutorial)
            return;
        SetStep(RacerTutoStep.RaceSecondLap);
        RaceVehiclesManager.Instance.Player1VehicleManager?.VehicleSoundsMB?.StopDriftSound();
        TimeScaleManager.Instance.StopTime();
        Dialogue.DisplayMessageFromKey("TutoDrift", 0);
        RaceUI.ShowKeyboardSpaceBar();
    }

    public void OnDriftClicked()
    {
        if (_isInTutorial && _currentStep == RacerTutoStep.RaceSecondLap)
            EndOfDriftStep();
    }

    /// <summary>
    /// A fall during the lesson's race stops it for a word, and only then. A car may lie that low before any race, on
    /// the grid of a track built low: the word stood over the greeting with time stopped, and its continue stops every
    /// routine of the race, a race being made for the set-up among them, which then never became ready. A car still
    /// low under the word, told of again each frame, counts as one fall.
    /// </summary>
    public void OnAutoRespawn()
    {
        if (!_isInTutorial || _currentStep != RacerTutoStep.Race)
            return;
        _nbRespawn++;
        SetStep(RacerTutoStep.RaceRespawn);
        RaceUI.ShowKeyboardRespawnButton();
        var key = _nbRespawn switch
        {
            1 => "TutoRespawn1",
            2 => "TutoBreak",
            _ => "TutoRespawnX",
        };
        Dialogue.DisplayMessageFromKey(key, 0);
        TimeScaleManager.Instance.StopTime();
    }

    public void OnRespawnClicked()
    {
        if (!_isInTutorial || _currentStep is not (RacerTutoStep.RaceRespawn or RacerTutoStep.RaceBreak))
            return;
        TimeScaleManager.Instance.ResumeTimeIfStopped();
        Dialogue.ExecuteAfterDelay(EndOfRespawnStep, EndOfRespawnDelay);
    }

    /// <summary>
    /// The race's end has its words; the keys that came back while the car waited go, since there is no more driving
    /// for them to ask for under the end boards.
    /// </summary>
    public void OnRaceEnd()
    {
        if (!_isInTutorial)
            return;
        RaceUI.HideKeyboardWASD();
        Dialogue.DisplayMessageFromKey("TutoRaceEnd1", NeverContinueDelay);
    }

    /// <summary>
    /// The end screen's way on: from the race to dressing a track, once the race is left. A track changed in the race
    /// is offered for saving first; the crafting began at once under that question, which it hid, and left the race's
    /// end over the set-up.
    /// </summary>
    public void OnContinueTutorialButtonAction()
    {
        if (!_isInTutorial)
            return;
        RaceUI.QuitRace(Dialogue.HideMessage, CraftStepStartline1);
    }

    public void RaceStepValidated() => HideMessage();

    private void SetChooseYourCharacterStep()
    {
        SetStep(RacerTutoStep.ChooseYourCharacter);
        RaceUI.HideGameName2Quorvel();
        // The camera leaves the whole track for the car, and the welcome's stars stay behind, as they do when a
        // race goes to its grid: drawn flat on the screen, they would stand over the car and the track.
        RaceUI.HideStarsParticles();
        Dialogue.HideMessage();
        var configuration = Configuration;
        configuration.SetPlayerStep();
        configuration.DriverHeaderButton();
        Dialogue.ExecuteAfterDelay(
            () =>
            {
                Dialogue.DisplayMessageFromKey("TutoChooseYourCharacter", ChooseCharacterContinueDelay);
                Dialogue.ExecuteAfterDelay(RaceUI.ShowKeyboardLeftRight, HintAfterTextDelay);
            },
            FirstTextDelay
        );
    }

    private void ChangeCharacter(float horizontalInput)
    {
        if (MathF.Abs(horizontalInput) < MinChangeCharacterInput)
            return;
        if (GameTime.UnscaledNow - _lastChangeCharacterInputTime < ChangeCharacterInterval)
            return;
        _lastChangeCharacterInputTime = GameTime.UnscaledNow;
        BrowseDrivers(horizontalInput >= MinChangeCharacterInput ? 1 : -1);
    }

    /// <summary>
    /// The next driver, or the one before: from the keys, the pad, or the arrows on the screen, which a player without
    /// keys or pad presses.
    /// </summary>
    public void BrowseDrivers(int step)
    {
        if (
            !_isInTutorial
            || _currentStep != RacerTutoStep.ChooseYourCharacter
            || RaceUI.IsInRaceTutorialMenuPanelVisible()
        )
            return;
        var configuration = Configuration;
        if (step > 0)
            configuration.NextModel(1);
        else
            configuration.PreviousModel(1);
        configuration.ShowHideRaceConfiguration(false);
        Dialogue.ShowContinueButton();
    }

    private void SetPrepareBeforeRaceStep()
    {
        SetStep(RacerTutoStep.PrepareForRace);
        var ui = RaceUI;
        ui.HideKeyboardLeftRight();
        Dialogue.HideMessage();
        ui.HideLapTimeAndIndex(true);
        ToolModeSelector.Instance.SetPreRaceWaitMode();
        NavigateElementByClickMode.AssignCameraToFollowPlayer();
        VirtualCameraManager.Instance.SetCameraLookFromBehindAndABitAbove(RaceManager.Instance.VehicleTopElement);
        Dialogue.ExecuteAfterDelay(
            () =>
            {
                Dialogue.DisplayMessageFromKey("TutoPrepareRace", PrepareRaceContinueDelay);
                Dialogue.ExecuteAfterDelay(ui.ShowKeyboardWASD, HintAfterTextDelay);
            },
            FirstTextDelay
        );
    }

    private void SetRaceStep()
    {
        SetStep(RacerTutoStep.Race);
        HideMessage();
        // The arrow that took the car away may have moved the focus from the continue button to one beside it: the
        // race's arrows steer, and must not carry a ring among the race's buttons for Enter to press.
        if (!RaceUI.IsInRaceTutorialMenuPanelVisible())
            UiFocus.Selected = null;
        Configuration.StartRaceButtonAction();
        RaceUI.HideKeyboardWASD();
    }

    private void EndOfDriftStep()
    {
        HideMessage();
        RaceUI.HideKeyboardSpaceBar();
    }

    private void EndOfRespawnStep()
    {
        HideMessage();
        RaceUI.HideKeyboardRespawnButton();
    }
}
