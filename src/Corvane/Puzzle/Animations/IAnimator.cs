namespace Corvane.Puzzle.Animations;

/// <summary>Plays one movement of a guide animation on its target.</summary>
public interface IAnimator
{
    void Animate();
}
