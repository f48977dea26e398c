/*
 * Builds the animator that GuideImageAnimationPlayer plays. The rectangle and the configuration
 * may both be null, since each picture animator checks them before it moves anything.
 */
namespace Corvane.Puzzle.Animations;

public static class PictureAnimatorFactory
{
    /// <summary>A picture either turns or, for anything else, stretches.</summary>
    public static IAnimator CreateAnimator(
        AnimParamType animParamType,
        UiRect? userGuideImageRectTransform,
        PuzzleAnimationConfigurator? config
    ) =>
        animParamType == AnimParamType.Rotation
            ? new PictureRotationAnimator(userGuideImageRectTransform, config)
            : new PictureSizeAnimator(userGuideImageRectTransform, config);
}
