/*
 * Drives the guide picture's rectangle, turning or resizing it through an animator chosen once in
 * the constructor. The base constructor builds Config first, then the size is stored, the animator
 * made and the picture reset. Pausing, resuming and resetting go to the rectangle directly and do
 * nothing once its owner is gone.
 */
namespace Corvane.Puzzle.Animations;

/// <summary>Moves the colour game's guide picture, and puts it back to the size it had when the player was made.</summary>
public sealed class GuideImageAnimationPlayer : PuzzleAnimationPlayer
{
    /// <summary>
    /// Repeated entries act as weights: three of five picks are Forward. The list is static, so it
    /// is filled before the base constructor calls GetAxises.
    /// </summary>
    private static readonly IReadOnlyList<Vector3> RotationAxises =
    [
        Vector3.Right,
        Vector3.Up,
        Vector3.Forward,
        Vector3.Forward,
        Vector3.Forward,
    ];

    private readonly UiRect? _userGuideImageRectTransform;
    private readonly IAnimator _pictureAnimator;
    private float _originalWidth;
    private float _originalHeight;

    public GuideImageAnimationPlayer(AnimParamType animParamType)
        : base(animParamType)
    {
        _userGuideImageRectTransform = ColorGameManager.Instance.ColorGameMB.UserGuideImagePanelGORectTransform;
        // Must come before Reset, which writes the stored width and height back and would
        // otherwise apply zeros.
        StoreOriginalSize();
        _pictureAnimator = PictureAnimatorFactory.CreateAnimator(animParamType, _userGuideImageRectTransform, Config);
        Reset();
    }

    // Mostly turns in the picture's plane, which reads best.
    public override IReadOnlyList<Vector3> GetAxises() => IsRotation() ? RotationAxises : _axises;

    public override void Pause()
    {
        if (Target is { } rect)
            Pause(rect.Owner);
    }

    public override void Resume()
    {
        if (Target is { } rect)
            Resume(rect.Owner);
    }

    public override void ResetInner()
    {
        if (Target is not { } rect)
            return;
        RectTransformHelpers.SetWidthAndHeight(rect, _originalWidth, _originalHeight);
        Reset(rect);
    }

    public override void Animate() => _pictureAnimator.Animate();

    /// <summary>
    /// Checked anew on each use, because the picture can disappear while the player is still held.
    /// </summary>
    private UiRect? Target => _userGuideImageRectTransform is { } rect && rect.Owner.Exists() ? rect : null;

    private void StoreOriginalSize()
    {
        if (Target is { } rect)
            (_originalWidth, _originalHeight) = (rect.Width, rect.Height);
    }
}
