namespace Corvane.Tools.Gizmo.Dragging;

/// <summary>The direction on the screen in which a handle is mainly dragged.</summary>
public enum DragDirection
{
    Undefined,
    X,
    Y,
}
