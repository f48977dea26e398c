namespace Corvane.Tutorials.Help;

public sealed partial class HelpTutoFieldDisplayer
{
    public bool NotStartedYetAnythingYet { get; set; } = true;

    public bool PlayAnimationIfButtonIsForTutorial(ButtonId buttonId) => false;

    public void HandleStartTutorialButton() { }

    public void StartTutorial(bool initWorld) { }

    public void ContinueTutorial() { }

    public void StopTutorial() { }

    public void DisplayOrHideTutorialButtons() { }

    public void HideTutorialButtons() { }
}
