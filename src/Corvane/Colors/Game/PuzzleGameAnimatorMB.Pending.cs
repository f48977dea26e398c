namespace Corvane.Colors.Game;

/// <summary>Plays the colour game's guide animations, and runs the level clock.</summary>
public sealed partial class PuzzleGameAnimatorMB : Component
{
    public void StartAnimation() { }

    public void StopAnimation() { }
}
