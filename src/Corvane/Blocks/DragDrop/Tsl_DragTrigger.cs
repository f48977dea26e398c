namespace Corvane.Blocks.DragDrop;

/// <summary>Drags a trigger block: it starts a stack, so it goes only into environments, where its stack is registered.</summary>
public sealed class Tsl_DragTrigger : Tsl_DragBase
{
    private static Tsl_ExecutionManager? _executionManager => Tsl_ExecutionManager.Instance;

    public override void OnDrag() => LiftOut();

    public override void OnPointerUp()
    {
        if (ReleaseFallback() is { } env && Owner.Get<I_Tsl_BlocksStack>() is { } stack)
            _executionManager?.AddToBlocksStackArray(stack, env.TargetObject);
        EndRelease();
    }
}
