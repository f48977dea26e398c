namespace Corvane.UI.InGame.Animators;

/// <summary>Bounces a widget to and fro for ever.</summary>
public class UpAndDownAnimatorMB : UiComponent
{
    public float moveDistance { get; init; } = -10;
    public float animationDuration { get; init; } = 1;
    public Ease easeType { get; init; } = Ease.InOutSine;
    public Vector2 moveDirection { get; init; } = Vector2.Up;
    public bool ShouldAnimatePositionAndSprite { get; init; } = true;

    private Vector2 startPosition;

    protected override void Start()
    {
        startPosition = Rect.AnchoredPosition;
        Tween.Value(Owner, 0, 1, animationDuration, Show).WithEase(easeType).PingPong();
    }

    /// <param name="progress">0 at rest, 1 at the far end of the bounce.</param>
    protected virtual void Show(float progress)
    {
        if (ShouldAnimatePositionAndSprite)
            Rect.AnchoredPosition = startPosition + moveDirection.Normalized * moveDistance * progress;
    }
}
