namespace Corvane.Blocks.Editor.Area;

/// <summary>
/// Pans the programming area with the middle mouse button, or with two fingers about their midpoint, so that one
/// finger or the left button drags blocks instead.
/// </summary>
public sealed class CustomScrollRect : Component
{
    public int maximumTouchCount = 2;

    /// <summary>What is panned: the area's content.</summary>
    public UiRect? content;

    private Vector2? lastPoint;

    /// <summary>The mean of the first fingers, up to the maximum.</summary>
    public Vector2 MultiTouchPosition()
    {
        int count = Math.Min(Touches.Count, maximumTouchCount);
        if (count == 0)
            return default;
        var sum = Vector2.Zero;
        for (int i = 0; i < count; i++)
            sum += Touches.All[i].Position;
        return sum / count;
    }

    protected override void Update()
    {
        Vector2? point = null;
        if (Touches.Count >= maximumTouchCount)
            point = MultiTouchPosition();
        else if (!Mouse.IsTouch && Mouse.IsHeld(MouseButton.Middle))
            point = Mouse.Position;
        if (point is { } now && lastPoint is { } before && content is not null)
            content.ScreenPosition += now - before;
        if (point is not null && lastPoint is null && !IsOver(point.Value))
            point = null;
        lastPoint = point;
    }

    private bool IsOver(Vector2 point) => Owner.GetOrAdd<UiRect>().ContainsScreenPoint(point);
}
