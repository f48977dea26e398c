/*
 * Answers the tutorial's calls without acting: the methods here have empty bodies or return a
 * constant, and the two settable flags only hold what callers assign.
 */
namespace Corvane.Tutorials.Help;

public sealed partial class HelpTutoFieldDisplayer
{
    public bool NotStartedYetAnythingYet { get; set; } = true;

    public bool JustReachedLastLevel { get; set; }

    public bool wasNavigationAnimationPlayed => true;

    public void IncreaseTutoLevelIfNeededDisplayMessage(int animationIndex) { }

    public void IfTutoPlayNextAnimationIfInLastAnim(int animationIndex) { }

    public void PlayNextAvailableAnimation() { }

    public void HighlightNextButtonIfNeeded() { }

    /// <summary>
    /// False, whatever the button, tells the caller that no lesson took the press.
    /// </summary>
    public bool PlayAnimationIfButtonIsForTutorial(ButtonId buttonId) => false;

    public void HandleStartTutorialButton() { }

    public void StartTutorial(bool initWorld) { }

    public void ContinueTutorial() { }

    public void StopTutorial() { }

    public void DisplayOrHideTutorialButtons() { }

    public void HideTutorialButtons() { }
}
