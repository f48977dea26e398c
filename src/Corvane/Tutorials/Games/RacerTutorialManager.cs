namespace Corvane.Tutorials.Games;

/// <summary>
/// Guides a new racer through a first race on a ready-made track, then through dressing a track of their own; it
/// speaks through the race's dialogue box and steers the set-up and the race screen.
/// </summary>
public sealed partial class RacerTutorialManager
{
    /// <summary>The steps of the tutorial, in the order they come; crafting follows the race.</summary>
    public enum RacerTutoStep
    {
        WelcomeMessage = 0,
        ChooseYourCharacter = 1,
        PrepareForRace = 2,
        Race = 3,
        RaceSecondLap = 4,
        RaceRespawn = 5,
        RaceBreak = 6,
        CraftStartline1 = 7,
        CraftStartline2 = 8,
        CraftCheckpoint1 = 9,
        CraftCheckpoint2 = 10,
        CraftDirectionSign1 = 11,
        CraftDirectionSign2 = 12,
        CraftSky = 13,
        AfterCraft = 14,
    }

    // The racers after the tutorial: a full grid, now that the player knows the controls.
    public const int AIsAfterTutorial = 7;

    private const float FirstTextDelay = 0.7f;
    private const float HintAfterTextDelay = 0.3f;
    private const float ChooseCharacterContinueDelay = 5;

    // The words before the race send the child to the green button, so it comes with them.
    private const float PrepareRaceContinueDelay = 0;

    /// <summary>A text that waits this long for its continue button in effect shows none.</summary>
    private const float NeverContinueDelay = 10000;

    private bool _isInTutorial;
    private RacerTutoStep _currentStep;
    private int _nbRespawn;
    private int _nbNextModelClicks;
    private int _nbTimesSkyButtonClicks;

    // The button that answers a word is also a pedal on a pad: until it is let go, it drives nothing.
    private bool _waitsForRestingInputs;

    public static RacerTutorialManager Instance => field ??= new();

    /// <summary>Whether the tutorial runs; the race game reads it to leave out what would distract a beginner.</summary>
    public bool IsInTutorial => _isInTutorial;

    /// <summary>Set once the tutorial has started in this run, so that a first install starts it only once.</summary>
    public bool WasTutorialStarted { get; private set; }

    public RacerTutoStep CurrentStep => _currentStep;

    /// <summary>Whether the tutorial runs with its words in this bottom corner of the screen.</summary>
    public bool SpeaksFrom(Anchor corner) => _isInTutorial && Dialogue.Corner == corner;

    private static RaceConfigurationMB Configuration => RaceConfigurationMB.Instance;
    private static RaceUIMB RaceUI => RaceManager.Instance.RaceUIMB;

    private static DialogueMB Dialogue => field.Exists() ? field : field = SceneParts.Get<DialogueMB>();

    public bool IsInWelcomeTutorial() => _isInTutorial && _currentStep == RacerTutoStep.WelcomeMessage;

    public bool IsRaceStep() => _currentStep == RacerTutoStep.Race;

    public bool IsDriftStep() => _currentStep == RacerTutoStep.RaceSecondLap;

    public bool IsRespawnStep() => _currentStep == RacerTutoStep.RaceRespawn;

    public bool IsBreakStep() => _currentStep == RacerTutoStep.RaceBreak;

    /// <summary>The car ignores the player while the tutorial talks, and until the race begins.</summary>
    public bool SkipInputs() =>
        _isInTutorial && (Dialogue.IsDialogBoxVisible() || IsBeforeRace || _waitsForRestingInputs);

    /// <summary>Before the race the back button must not send the set-up back to its track step.</summary>
    public bool SkipBackButtonBeforeRace() => _isInTutorial && IsBeforeRace;

    /// <summary>The set-up stays hidden while the tutorial prepares the first race.</summary>
    public bool ShouldHideRaceConfigurationBeforeRace() => SkipBackButtonBeforeRace();

    private bool IsBeforeRace => _currentStep < RacerTutoStep.Race;

    public void StartTutorial()
    {
        if (_isInTutorial)
            return;
        _isInTutorial = true;
        WasTutorialStarted = true;
        _waitsForRestingInputs = false;
        RaceManager.Instance.StopEveryCoroutines();
        WelcomeStep();
        InitWelcomeUI();
    }

    public void WelcomeStep() => SetStep(RacerTutoStep.WelcomeMessage);

    public void RestartTutorial()
    {
        _isInTutorial = false;
        HideUI();
        StartTutorial();
    }

    public void StopTutorial() => _isInTutorial = false;

    /// <summary>Ends the tutorial when the racing game is left: its words and its steps belong to that game alone.</summary>
    public void LeaveTutorial()
    {
        if (!_isInTutorial)
            return;
        _isInTutorial = false;
        HideUI();
    }

    /// <summary>Ends the tutorial from any step and gives the set-up back, with a full grid of racers.</summary>
    public void StopTutorialAndUpdateUI()
    {
        _isInTutorial = false;
        HideUI();
        var configuration = Configuration;
        configuration.ShowButtonsAfterCraftingRaceTuto();
        configuration.SetAIsNumberToX(AIsAfterTutorial);
        configuration.HideRaceConfigurationPanel2();
        configuration.ShowHideRaceConfiguration(true);
        configuration.ResetIsReadyToNextModel();
    }

    /// <summary>A step change; the click counts belong to a step, so they start again with each one.</summary>
    public void SetStep(RacerTutoStep newStep)
    {
        _currentStep = newStep;
        _nbNextModelClicks = 0;
        _nbTimesSkyButtonClicks = 0;
    }

    public void OnContinueButtonClick()
    {
        if (!_isInTutorial)
            return;
        _waitsForRestingInputs = true;
        switch (_currentStep)
        {
            case RacerTutoStep.WelcomeMessage:
                SetStepAfterWelcomeMessage();
                break;
            case RacerTutoStep.ChooseYourCharacter:
                SetStepAfterChooseYourCharacter();
                break;
            case RacerTutoStep.PrepareForRace:
                SetStepAfterPreRace();
                break;
            case RacerTutoStep.Race or RacerTutoStep.RaceBreak:
                HideMessage();
                break;
            case RacerTutoStep.RaceSecondLap:
                EndOfDriftStep();
                break;
            case RacerTutoStep.RaceRespawn:
                EndOfRespawnStep();
                break;
            case RacerTutoStep.AfterCraft:
                AfterCraftConfirmed();
                break;
            default:
                Log.Info($"Not defined for {_currentStep}");
                break;
        }
    }

    /// <summary>Return does what the continue button does, while that button shows.</summary>
    public void HandleEnterKey()
    {
        // Behind the lesson's pause menu the key is the menu's, as the continue button is out of reach.
        if (_isInTutorial && Dialogue.IsContinueButtonVisible() && !RaceUI.IsInRaceTutorialMenuPanelVisible())
            Dialogue.OnContinueButtonClick();
    }

    public void SelectContinueButton() => Dialogue.ContinueButton.Focus();

    public void DisplayWelcomeMessage() => Dialogue.DisplayMessageFromKey("TutoWelcome", 0);

    private void InitWelcomeUI()
    {
        RaceUI.ShowGameName2Quorvel();
        new RacerTutorialFirstTrackInitializer().InitFirstTrack();
        var configuration = Configuration;
        configuration.ShowGameName();
        Dialogue.HideMessage();
        // Begun again from the set-up, where the last lesson left its hand pointing at the start.
        Dialogue.HideHand();
        Dialogue.UseBottomLeftDialogue();
        configuration.ShowHideRaceConfiguration(false);
        configuration.HideRaceConfigurationPanel2();
        DisplayWelcomeMessage();
    }

    /// <summary>Takes every word, hint and pointer of the tutorial off the screen, and lets game time run again.</summary>
    private static void HideUI()
    {
        var ui = RaceUI;
        ui.HideGameName2Quorvel();
        Dialogue.StopCoroutines();
        Dialogue.HideMessage();
        Dialogue.HideHand();
        ui.HideAllKeyboardHelpUIs();
        // The tutorial's first lap goes without its number, its time and the place; the next race has them all.
        ui.HideLapTimeAndIndex(false);
        // A restart or a quit from a paused explanation must not leave the game frozen.
        TimeScaleManager.Instance.ResumeTimeIfStopped();
    }

    /// <summary>
    /// Closes an explanation during the race and lets it go on. What the race had pending stops with it, but not a race
    /// still being made, as the lesson's own first race is when the racer hurries through the words before the race:
    /// stopped half way, it never became ready, and the Start that follows waited and gave up.
    /// </summary>
    private void HideMessage()
    {
        if (!RaceStarterMB.IsMakingRace)
            RaceManager.Instance.StopEveryCoroutines();
        Dialogue.HideMessage();
        TimeScaleManager.Instance.ResumeTimeIfStopped();
        _lastInputTime = GameTime.Now;
        SetStep(RacerTutoStep.Race);
    }
}
