namespace Corvane.Puzzle.Animations;

/// <summary>Squeezes the guide picture in width, in height or both, and lets it spring back.</summary>
public sealed class PictureSizeAnimator(UiRect? userGuideImageRectTransform, PuzzleAnimationConfigurator? config)
    : PictureAnimator(userGuideImageRectTransform, config)
{
    // An axis this close to up keeps the width, this close to right keeps the height.
    private const float KeptSideLimit = 0.9f;

    public override void Animate()
    {
        if (Config is null || UserGuideImageRectTransform is not { } rect || !rect.Owner.Exists())
            return;
        RectTransformHelpers.Reset(rect);
        var (from, to) = (rect.Size, GetTargetSize(rect.Size, Config.Axis));
        // An elastic or springy curve swings past its end: past the squeezed size, that would flatten the picture to
        // a sliver or to nothing, so it swings only on the side of the picture's whole size.
        Tween
            .Value(
                rect.Owner,
                0,
                1,
                Config.Duration,
                share => rect.Size = Vector2.Max(to, Vector2.Lerp(from, to, share))
            )
            .WithEase(Config.Ease)
            .PingPong(1);
    }

    public static Vector2 GetTargetSize(Vector2 size, Vector3 axis) => size * GetTargetNormalized(axis);

    /// <summary>The factors of the width and of the height.</summary>
    public static Vector2 GetTargetNormalized(Vector3 axis)
    {
        var coeff = PuzzleAnimationHelpers.GetResizeCoeff(false);
        return new(axis.Y > KeptSideLimit ? 1 : coeff, axis.X > KeptSideLimit ? 1 : coeff);
    }
}
