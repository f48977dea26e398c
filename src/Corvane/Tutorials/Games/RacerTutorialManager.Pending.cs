namespace Corvane.Tutorials.Games;

/// <summary>Teaches driving in a race.</summary>
public sealed partial class RacerTutorialManager
{
    public static RacerTutorialManager Instance => field ??= new();
    public bool IsInTutorial => false;

    public bool SkipInputs() => false;

    public bool SkipBackButtonBeforeRace() => false;

    public void HandleInputs(float horizontalInput, float verticalInput, bool anyInput) { }

    public void OnContinueButtonClick() { }

    public void OnAutoRespawn() { }

    public void OnRespawnClicked() { }

    public void OnDriftClicked() { }

    public void HandleEnterKey() { }
}
