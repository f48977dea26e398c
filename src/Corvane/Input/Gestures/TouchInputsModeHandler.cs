/*
 * Routes the amounts of one gesture to the executors in its slots, where an empty slot is skipped.
 * OnUpdate_ComputeValues refreshes the amounts and OnUpdate_Execute hands them out, so the first
 * has to run before the second in a frame, or the executors get stale amounts. ExecuteX, ExecuteY,
 * ExecuteXY and DirectExecuteXY2AmountsExecutor go round the gesture and pass on an amount given
 * by the caller.
 */
namespace Corvane.Input.Gestures;

/// <summary>Feeds the amounts of one gesture to the executors that a mode installed for it.</summary>
public abstract class TouchInputsModeHandler(TouchInputValues values)
{
    private const int CancelShortClickStrength = 5;
    private const float SmallestAmount = 0.01f;

    private IXYAmountsExecutor? xy2AmountsExecutor;
    private I3AmountsExecutor? threeAmountsExecutor;
    private IAmountExecutor? xExecutor;
    private IAmountExecutor? yExecutor;
    private IAmountExecutor? xyExecutor;
    private IAmountExecutor? speedXExecutor;
    private IAmountExecutor? speedYExecutor;
    private IAmountExecutor? speedXYExecutor;

    public TouchInputValues TouchInputValues => values;

    /// <summary>Whether only the dominant axis is fed.</summary>
    public bool ExecuteOnlyStronger { get; set; }

    public void SetXExecutor(IAmountExecutor? executor) => xExecutor = executor;

    public void SetYExecutor(IAmountExecutor? executor) => yExecutor = executor;

    public void SetSpeedXExecutor(IAmountExecutor? executor) => speedXExecutor = executor;

    public void SetSpeedYExecutor(IAmountExecutor? executor) => speedYExecutor = executor;

    public void SetSpeedXYExecutor(IAmountExecutor? executor) => speedXYExecutor = executor;

    // The three executors that take the whole movement exclude one another.
    public void SetXYExecutor(IAmountExecutor? executor) =>
        (xyExecutor, xy2AmountsExecutor, threeAmountsExecutor) = (executor, null, null);

    public void SetXY2AmountsExecutor(IXYAmountsExecutor? executor) =>
        (xyExecutor, xy2AmountsExecutor, threeAmountsExecutor) = (null, executor, null);

    public void Set3AmountsExecutor(I3AmountsExecutor? executor) =>
        (xyExecutor, xy2AmountsExecutor, threeAmountsExecutor) = (null, null, executor);

    /// <summary>
    /// Empties every executor slot but leaves ExecuteOnlyStronger as it was.
    /// </summary>
    public void InitTouchCommands()
    {
        // This one call clears all three slots for the whole movement, since the setters exclude
        // one another.
        SetXYExecutor(null);
        xExecutor = yExecutor = speedXExecutor = speedYExecutor = speedXYExecutor = null;
    }

    public void ExecuteX(float xAmount) => Inject(xExecutor, xAmount, nameof(xAmount));

    public void ExecuteY(float yAmount) => Inject(yExecutor, yAmount, nameof(yAmount));

    public void ExecuteXY(float amount) => Inject(xyExecutor, amount, nameof(amount));

    public void DirectExecuteXY2AmountsExecutor(float xAmount, float yAmount) =>
        xy2AmountsExecutor?.Execute(xAmount, yAmount);

    /// <summary>The whole pixels moved along the dominant axis in this frame.</summary>
    public int GetStrength() =>
        Math.Abs(
            values.StrongType switch
            {
                DimensionStrongType.X => (int)values.IncreaseSinceLastFrameX,
                DimensionStrongType.Y => (int)values.IncreaseSinceLastFrameY,
                DimensionStrongType.XZ => (int)(values.IncreaseSinceLastFrameX + values.IncreaseSinceLastFrameY) / 2,
                _ => 0,
            }
        );

    public void OnUpdate_ComputeValues()
    {
        values.ComputeSpeedAndValues();
        // The strength is cut to whole pixels, so 5.9 along X counts as 5 and does not cancel the
        // click, while 6 does. On a diagonal the signed sum is cut and then halved: 8 and 7 give
        // 7, but 8 and -8 give 0. An Undefined axis gives 0 as well.
        if (GetStrength() > CancelShortClickStrength)
            TouchModeHandler.SkipShortClick = true;
    }

    public void OnUpdate_Execute()
    {
        if (!values.IsDoing)
            return;

        Record();
        var (x, y, xy) = (
            values.IncreaseSinceLastFrameX,
            values.IncreaseSinceLastFrameY,
            values.IncreaseSinceLastFrameXY
        );
        // This executor gets x and y in each frame of the gesture, even when both are zero and
        // whatever the dominant axis. The next one also ignores the axis, but needs at least one
        // amount that counts.
        xy2AmountsExecutor?.Execute(x, y);
        if (Counts(x) || Counts(y) || Counts(xy))
            threeAmountsExecutor?.Execute(x, y, xy, values.OtherType);

        // With ExecuteOnlyStronger, increases of 30 and 6 make X the strong type, so only the two
        // X executors are fed, although 6 is large enough to count.
        Feed(DimensionStrongType.X, xExecutor, x);
        Feed(DimensionStrongType.X, speedXExecutor, values.SpeedX);
        Feed(DimensionStrongType.Y, yExecutor, y);
        Feed(DimensionStrongType.Y, speedYExecutor, values.SpeedY);
        Feed(DimensionStrongType.XZ, xyExecutor, xy);
        Feed(DimensionStrongType.XZ, speedXYExecutor, values.SpeedXY);
        // Runs after the executors, and not for a handler that feeds only the stronger axis.
        if (!ExecuteOnlyStronger)
            ScenesManager.Instance.InGameMenu.ClearMenusIfOpen();
    }

    /// <summary>Notes the gesture for a help animation that is being recorded.</summary>
    protected virtual void Record() { }

    private static bool Counts(float amount) => MathF.Abs(amount) > SmallestAmount;

    /// <summary>
    /// Checks only that the amount is finite: the smallest amount, the dominant axis and IsDoing
    /// play no part. The name is handed on so that the log shows the caller's parameter and not
    /// this one's.
    /// </summary>
    private static void Inject(IAmountExecutor? executor, float amount, string name)
    {
        if (InputGuard.IsNumber(amount, name))
            executor?.Execute(amount);
    }

    private void Feed(DimensionStrongType axis, IAmountExecutor? executor, float amount)
    {
        if (Counts(amount) && (!ExecuteOnlyStronger || values.StrongType == axis))
            executor?.Execute(amount);
    }
}
