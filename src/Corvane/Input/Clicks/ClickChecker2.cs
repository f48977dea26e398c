namespace Corvane.Input.Clicks;

/// <summary>The way into the layer that lets several inputs steer the view at once.</summary>
public sealed class ClickChecker2
{
    public static ClickChecker2 Instance => field ??= new();

    public void PrepareClicks() => InputSystemManager.Instance.Update();

    /// <summary>Unlike a tool, the view can be moved straight after a change of mode.</summary>
    public bool ShouldClickBeCancelled() => ClickChecker.IsPausedOrJustResumed();

    public bool SingleClickScreenOrAnimPlayPosition(out Vector2 position) =>
        ClickChecker.Instance.SingleClickScreenOrAnimPlayPosition(out position);

    public bool SingleClickNormalizedPosition(out Vector2 normalizedPosition) =>
        ClickChecker.Instance.SingleClickNormalizedPosition(out normalizedPosition);
}
