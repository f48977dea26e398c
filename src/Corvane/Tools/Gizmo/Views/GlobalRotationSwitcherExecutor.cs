namespace Corvane.Tools.Gizmo.Views;

/// <summary>A click on a ring: switches between the world's axes and the element's.</summary>
public sealed class GlobalRotationSwitcherExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        RotateTypeManager.Instance.SwitchRotateType();
        AnimationStepsRecorder.Instance.RecordAction(ActionType.SwitchRotateType, click2D);
    }
}
