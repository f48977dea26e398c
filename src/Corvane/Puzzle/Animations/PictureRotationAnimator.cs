namespace Corvane.Puzzle.Animations;

/// <summary>Turns the guide picture in its plane, or flips it like a card about its width or height.</summary>
public sealed class PictureRotationAnimator(UiRect? userGuideImageRectTransform, PuzzleAnimationConfigurator? config)
    : PictureAnimator(userGuideImageRectTransform, config)
{
    public override void Animate()
    {
        if (Config is null || UserGuideImageRectTransform is not { } rect || !rect.Owner.Exists())
            return;
        RectTransformHelpers.Reset(rect);
        Tween.Turn(rect.Owner, Config.Axis, Config.Angle, Config.Duration).WithEase(Config.Ease);
    }
}
