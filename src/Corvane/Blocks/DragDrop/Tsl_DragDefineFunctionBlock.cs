namespace Corvane.Blocks.DragDrop;

/// <summary>Drags a function definition: only into environments, and its menu cannot duplicate it.</summary>
public sealed class Tsl_DragDefineFunctionBlock : Tsl_DragBase
{
    public override void OnRightPointerDownOrHold() => OpenMenu("noDuplicate");

    public override void OnDrag() => LiftOut();

    public override void OnPointerUp()
    {
        ReleaseFallback();
        EndRelease();
    }
}
