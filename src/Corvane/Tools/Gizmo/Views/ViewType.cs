namespace Corvane.Tools.Gizmo.Views;

/// <summary>What the handles around the selection do.</summary>
public enum ViewType
{
    Undefined,
    Position,
    Rotate,
    Resize,
    SetRotationCenter,
    Embark,
    Duplicate,
    Forward,
    Navigation,
}
