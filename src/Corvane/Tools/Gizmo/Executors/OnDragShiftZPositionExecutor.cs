namespace Corvane.Tools.Gizmo.Executors;

/// <summary>Pushes the selection away from the camera, or pulls it nearer.</summary>
public sealed class OnDragShiftZPositionExecutor : AmountExecutor
{
    protected override void Apply(Vector2 amount) =>
        OnUpdateFactory.ExecuteAndSave(
            new OnDragSetPosition(),
            new ZShiftPositionParameterSetter(amount),
            amount,
            ActionCommandType.Position
        );
}
