namespace Corvane.Puzzle.Animations;

/// <summary>Moves the colour game's guide picture; each play starts again from the upright, full-size picture.</summary>
public abstract class PictureAnimator(UiRect? userGuideImageRectTransform, PuzzleAnimationConfigurator? config)
    : IAnimator
{
    public UiRect? UserGuideImageRectTransform { get; set; } = userGuideImageRectTransform;
    public PuzzleAnimationConfigurator? Config { get; set; } = config;

    public abstract void Animate();
}
