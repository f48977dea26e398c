namespace Corvane.Tools.Gizmo.Views;

/// <summary>Whether a dragged face takes the opposite one with it.</summary>
public enum ResizeType
{
    Undefined,
    Symetrical,
    Asymetrical,
}
