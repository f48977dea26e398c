namespace Corvane.Colors.Game.Ball;

/// <summary>The ball game's animations; its checkpoints do not move yet.</summary>
public sealed class BallGameAnimator
{
    public void AnimateCheckpoints() { }
}
