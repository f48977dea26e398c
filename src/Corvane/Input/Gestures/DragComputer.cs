namespace Corvane.Input.Gestures;

/// <summary>Measures the drag of one finger or the mouse.</summary>
public sealed class DragComputer
{
    private bool isDragging;

    public static DragComputer Instance => field ??= new();

    public static Vector2 DragStartScreenPosition
    {
        get;
        set => field = InputGuard.IsNumber(value) ? value : field;
    }

    public Vector2 LastFrameScreenPosition { get; private set; }
    public bool IsStartingToDrag { get; private set; }

    /// <summary>The squared length of a movement, negative when it leads down or left.</summary>
    public static float ComputeXYDiff(Vector2 positionDiff) =>
        positionDiff.X + positionDiff.Y > 0 ? positionDiff.LengthSquared() : -positionDiff.LengthSquared();

    /// <summary>The pixels from the start of the drag to the pointer.</summary>
    public static Vector2 DragDiff() =>
        ClickChecker.Instance.SingleClickScreenOrAnimPlayPosition(out var position)
            ? position - DragStartScreenPosition
            : Vector2.Zero;

    public static Vector2 DragDiffRatio() => DragDiff() / Screen.Size;

    /// <summary>Looks for a drag; to be called once a frame.</summary>
    public bool IsDoingFunc()
    {
        bool wasDragging = isDragging;
        var clicks = ClickChecker.Instance;
        var position = Vector2.Zero;
        isDragging =
            clicks.IsExactly1Touch() && (wasDragging || clicks.SingleClickScreenOrAnimPlayPosition(out position));
        IsStartingToDrag = isDragging && !wasDragging;
        if (IsStartingToDrag)
        {
            LastFrameScreenPosition = DragStartScreenPosition = position;
            SelectedElements.Instance.SetRotationCenterPositionAtDragStart();
        }

        return isDragging;
    }

    public bool ComputeValues(out float xDiff, out float yDiff, out float xyDiff)
    {
        xDiff = yDiff = xyDiff = 0;
        if (!isDragging || !ClickChecker.Instance.SingleClickScreenOrAnimPlayPosition(out var position))
            return false;

        var moved = position - LastFrameScreenPosition;
        (xDiff, yDiff, xyDiff) = (moved.X, moved.Y, ComputeXYDiff(moved));
        LastFrameScreenPosition = position;
        return true;
    }
}
