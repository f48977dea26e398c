/*
 * Every method here has an empty body and IsPlayingGame is constantly false, so calls change
 * nothing; the instance just holds one DragAnimator.
 */
namespace Corvane.Tutorials.Games;

/// <summary>Teaches looking and moving with a target-shooting game.</summary>
public sealed partial class ShooterTutorialManager
{
    public static ShooterTutorialManager Instance => field ??= new();
    public bool IsPlayingGame => false;
    public DragAnimator DragAnimator { get; } = new();

    public void UpdateTutorialInstructions() { }

    public void InstantiateNewTargetIfNeeded() { }

    public void StopTutorial() { }
}
