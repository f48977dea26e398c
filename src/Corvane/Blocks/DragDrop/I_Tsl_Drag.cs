namespace Corvane.Blocks.DragDrop;

/// <summary>Something on the programming canvas that the pointer can press and drag.</summary>
public interface I_Tsl_Drag
{
    void OnPointerDown();
    void OnRightPointerDownOrHold();
    void OnDrag();
    void OnPointerUp();
    Transform Transform { get; }

    /// <summary>The point measured against spots, in screen pixels.</summary>
    Vector2 RayPoint { get; }

    /// <summary>The block it drags; none for palette entries.</summary>
    I_Tsl_Block? Block { get; }
}
