/*
 * Offers one shared tutorial object, made at the first read of Instance, for the race's input,
 * buttons and events to call. The status members here answer false, and the notification methods
 * have empty bodies, so calling them changes nothing.
 */
namespace Corvane.Tutorials.Games;

/// <summary>Teaches driving in a race.</summary>
public sealed partial class RacerTutorialManager
{
    public static RacerTutorialManager Instance => field ??= new();
    public bool IsInTutorial => false;

    /// <summary>
    /// False whatever the tutorial's state, so a caller that asks gets no reason here to hold back
    /// its inputs.
    /// </summary>
    public bool SkipInputs() => false;

    public bool SkipBackButtonBeforeRace() => false;

    /// <summary>
    /// The three values are accepted and dropped: nothing is stored from them.
    /// </summary>
    public void HandleInputs(float horizontalInput, float verticalInput, bool anyInput) { }

    public void OnContinueButtonClick() { }

    public void OnAutoRespawn() { }

    public void OnRespawnClicked() { }

    public void OnDriftClicked() { }

    public void HandleEnterKey() { }

    public bool WasStarted => false;
    public bool IsBeforeRaceStep => false;
    public bool IsAtWelcomeMessage => false;

    public void StartTutorial() { }

    public void OnContinueTutorialButtonAction() { }

    public void OnHeaderUpdated(RaceSelectedModelType type) { }

    public void IncreaseNbTimesSkyButtonClicked() { }

    public void IncreaseNbNextModelClicks() { }

    public void DisplayWelcomeMessage() { }

    public void Handle2ndLapStart() { }

    public void UpdateDuringRace() { }

    public void RestartTutorial() { }

    public void StopTutorialAndUpdateUI() { }

    public void OnRaceEnd() { }
}
