namespace Corvane.Puzzle.Animations;

/// <summary>
/// Turns the model about one of its own axes. Each play turns on from where the last one ended, and the plays of a
/// cycle add up to whole turns, so the model faces as it did when the next cycle begins.
/// </summary>
public sealed class ModelRotationAnimator(SceneObject? topElementGO, PuzzleAnimationConfigurator? config)
    : ModelAnimator(topElementGO, config)
{
    public override void Animate()
    {
        if (Config is null || !TopElementGO.Exists())
            return;
        Tween.Turn(TopElementGO, Config.Axis, Config.Angle, 2 * Config.Duration).WithEase(Config.Ease);
    }
}
