namespace Corvane.Tools.Gizmo.Views;

/// <summary>A click on a resize handle: switches between moving one face and both.</summary>
public sealed class ResizeTypeSwitcherExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        ResizeTypeManager.Instance.SwitchResizeType();
        AnimationStepsRecorder.Instance.RecordAction(ActionType.SwitchResizeType, click2D);
    }
}
