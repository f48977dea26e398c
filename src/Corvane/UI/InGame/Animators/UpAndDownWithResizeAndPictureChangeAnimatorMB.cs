/*
 * Adds an icon swap to each step of the inherited bounce and shrink.
 */
namespace Corvane.UI.InGame.Animators;

/// <summary>Bounces a hand that seems to press at the far end.</summary>
public sealed class UpAndDownWithResizeAndPictureChangeAnimatorMB : UpAndDownWithResizeAnimatorMB
{
    /// <summary>
    /// Runs before any object initializer, so a minScale given there still wins.
    /// </summary>
    public UpAndDownWithResizeAndPictureChangeAnimatorMB() => minScale = 0.9f;

    public required UiImage Image { get; init; }
    public required Icon NotPressedSprite { get; init; }
    public required Icon PressedSprite { get; init; }
    public float pressThreshold { get; init; } = 0.8f;

    protected override void Show(float progress)
    {
        base.Show(progress);
        // At exactly 0.8 the default threshold is not yet passed. With position and sprite
        // animation off, the unpressed icon stays.
        Image.Icon = ShouldAnimatePositionAndSprite && progress > pressThreshold ? PressedSprite : NotPressedSprite;
    }
}
