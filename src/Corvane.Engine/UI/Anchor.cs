namespace Corvane.Engine.UI;

/// <summary>A corner, the middle of an edge, or the centre of a rectangle.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
