namespace Corvane.Tutorials.Games;

/// <summary>The screen from which the tutorial games start.</summary>
public sealed partial class TutorialGamesLaunchScene : Component
{
    public void ReallyStartShooterTutorial() { }
}
