namespace Corvane.Puzzle.Animations;

/// <summary>Moves a model by its top element's pose object, which carries every other element of the model.</summary>
public abstract class ModelAnimator(SceneObject? topElementGO, PuzzleAnimationConfigurator? config) : IAnimator
{
    public SceneObject? TopElementGO { get; } = topElementGO;
    public PuzzleAnimationConfigurator? Config { get; } = config;

    public abstract void Animate();
}
