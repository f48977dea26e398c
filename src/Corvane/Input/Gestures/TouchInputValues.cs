/*
 * Holds the state of one gesture for the current frame. ComputeSpeedAndValues asks the subclass
 * whether the gesture is on and what it measures, then either stores the amounts and adds to the
 * speeds, or resets both. Readers check IsDoing before they use the rest.
 */
namespace Corvane.Input.Gestures;

/// <summary>The amounts of one gesture in this frame, in pixels.</summary>
public abstract class TouchInputValues
{
    private const float AxisThreshold = 5;
    private const float DominantRatio = 4;
    private const float DiagonalRatio = 1.34f;

    public bool IsDoing { get; private set; }
    public float IncreaseSinceLastFrameX { get; private set; }
    public float IncreaseSinceLastFrameY { get; private set; }
    public float IncreaseSinceLastFrameXY { get; private set; }

    // The speeds add up for as long as the gesture lasts.
    public float SpeedX { get; private set; }
    public float SpeedY { get; private set; }
    public float SpeedXY { get; private set; }
    public DimensionStrongType StrongType { get; private set; }
    public OtherType OtherType { get; protected set; }

    /// <summary>The axis along which a movement mostly runs; XZ for a diagonal.</summary>
    public static DimensionStrongType GetDominantAxis(float xAmount, float yAmount)
    {
        float x = MathF.Abs(xAmount);
        float y = MathF.Abs(yAmount);
        if (x < AxisThreshold && y < AxisThreshold)
            return DimensionStrongType.Undefined;
        // One axis has reached 5 by now, so a y below 5 leaves X as leader. Otherwise X must
        // exceed four times y: 30 against 6 passes, since 30 > 24.
        if (y < AxisThreshold || x > y * DominantRatio)
            return DimensionStrongType.X;
        if (x < AxisThreshold || y > x * DominantRatio)
            return DimensionStrongType.Y;
        // 10 against 8 is a diagonal, as 10 < 10.72. 20 against 10 is neither diagonal nor
        // dominated, so it stays Undefined.
        return x < y * DiagonalRatio && y < x * DiagonalRatio ? DimensionStrongType.XZ : DimensionStrongType.Undefined;
    }

    public void ComputeSpeedAndValues()
    {
        // The order matters: ComputeValues relies on what IsDoingFunc has just found, and a single
        // non-finite amount would spoil the summed speeds.
        if (
            AnimationPlayer.Instance.IsPlaying
            || !IsDoingFunc()
            || !ComputeValues(out var xDiff, out var yDiff, out var xyDiff)
            || !InputGuard.IsNumber(xDiff)
            || !InputGuard.IsNumber(yDiff)
            || !InputGuard.IsNumber(xyDiff)
        )
        {
            ResetValues();
            return;
        }

        (IncreaseSinceLastFrameX, IncreaseSinceLastFrameY, IncreaseSinceLastFrameXY) = (xDiff, yDiff, xyDiff);
        SpeedX += xDiff * GameTime.PhysicsStep;
        SpeedY += yDiff * GameTime.PhysicsStep;
        SpeedXY += xyDiff * GameTime.PhysicsStep;
        StrongType = GetDominantAxis(xDiff, yDiff);
        IsDoing = true;
    }

    /// <summary>
    /// StrongType and OtherType keep their last values here; only the amounts and IsDoing are
    /// cleared.
    /// </summary>
    public void ResetValues()
    {
        IsDoing = false;
        IncreaseSinceLastFrameX = IncreaseSinceLastFrameY = IncreaseSinceLastFrameXY = SpeedX = SpeedY = SpeedXY = 0;
    }

    protected abstract bool IsDoingFunc();

    protected abstract bool ComputeValues(out float xDiff, out float yDiff, out float xyDiff);
}
