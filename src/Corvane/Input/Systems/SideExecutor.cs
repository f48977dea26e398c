/*
 * Feeds the drag of one input to a navigation action, frame by frame. InputSystemManager creates
 * it when a drag starts on a free side, calls Execute after all inputs are computed, and drops it
 * when the drag ends.
 */
namespace Corvane.Input.Systems;

/// <summary>One drag driving the navigation action of one side.</summary>
public sealed class SideExecutor(MyInput input, bool isLeft)
{
    /// <summary>
    /// Both limits are compared with squared lengths: 0.0001 means an amount of 0.01, and 0.001 one
    /// of about 0.032.
    /// </summary>
    private const float SmallestSqrAmount = 0.0001f;
    private const float SmallestRecordedSqrAmount = 0.001f;

    /// <summary>
    /// In a puzzle-style game both sides pass false, so the left asks for the same action as the
    /// right.
    /// </summary>
    private readonly ActionExecutor executor = NavigationActionFactory.Instance.CreateNavigationAction(
        isLeft && !GamesManager.Instance.IsPuzzleStyleGame
    );

    public void Execute()
    {
        var amount = input.Amount;
        if (UiFocus.IsTyping || amount.LengthSquared() < SmallestSqrAmount)
            return;

        if (amount.LengthSquared() > SmallestRecordedSqrAmount)
        {
            var type = isLeft ? ActionType.AmountLeftDraggingNavigation : ActionType.AmountRightDraggingNavigation;
            AnimationStepsRecorder.Instance.RecordDragAction(type, amount.X, amount.Y);
            ParentingLineTracer.Instance.CheckRecomputation();
        }

        executor.Execute(amount);
    }

    /// <summary>Runs the action with a recorded amount.</summary>
    public void Execute(float x, float y) => executor.Execute(new Vector2(x, y));
}
