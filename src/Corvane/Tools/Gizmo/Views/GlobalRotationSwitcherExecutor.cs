namespace Corvane.Tools.Gizmo.Views;

/// <summary>A click on a ring: switches between the world's axes and the element's.</summary>
public sealed class GlobalRotationSwitcherExecutor : IVector2Executor
{
    // Recordings store this switch under a number that it shares with another action.
    private const ActionType SwitchRotateType = ActionType.DragToChild;

    public void Execute(Vector2 click2D)
    {
        RotateTypeManager.Instance.SwitchRotateType();
        AnimationStepsRecorder.Instance.RecordAction(SwitchRotateType, click2D);
    }
}
