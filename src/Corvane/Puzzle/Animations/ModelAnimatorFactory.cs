/*
 * Matches each animated quantity to its model animator. Only the size animator takes isRealModel,
 * because the pieces and the guide model draw their stretch factors from different lists; an
 * unknown quantity throws.
 */
namespace Corvane.Puzzle.Animations;

public static class ModelAnimatorFactory
{
    public static IAnimator CreateAnimator(
        AnimParamType animParamType,
        SceneObject? topElementGO,
        PuzzleAnimationConfigurator? config,
        bool isRealModel
    ) =>
        animParamType switch
        {
            AnimParamType.Rotation => new ModelRotationAnimator(topElementGO, config),
            AnimParamType.Resize => new ModelSizeAnimator(topElementGO, config, isRealModel),
            AnimParamType.Position => new ModelPositionAnimator(topElementGO, config),
            _ => throw new ArgumentOutOfRangeException(nameof(animParamType), "Undefined for " + animParamType),
        };
}
