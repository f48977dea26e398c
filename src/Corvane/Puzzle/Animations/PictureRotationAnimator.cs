namespace Corvane.Puzzle.Animations;

/// <summary>Turns the guide picture in its plane, or flips it like a card about its width or height.</summary>
public sealed class PictureRotationAnimator(UiRect? userGuideImageRectTransform, PuzzleAnimationConfigurator? config)
    : PictureAnimator(userGuideImageRectTransform, config)
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public override void Animate()
    {
        if (Config is null || UserGuideImageRectTransform is not { } rect || !rect.Owner.Exists())
            return;
        RectTransformHelpers.Reset(rect);
        TurnAboutMiddle(rect);
        Tween.Turn(rect.Owner, Config.Axis, Config.Angle, Config.Duration).WithEase(Config.Ease);
    }

    // A picture pinned by its corner would swing about that corner, off the screen and over the buttons beside it.
    private static void TurnAboutMiddle(UiRect rect)
    {
        if (rect.Pivot == Middle)
            return;
        var size = rect.Size;
        rect.AnchoredPosition += size * (Middle - rect.Pivot);
        rect.Pivot = Middle;
    }
}
