namespace Corvane.Tools.Placement;

/// <summary>Which side of another element something lies on.</summary>
public enum XSide
{
    Centered = 0,
    Left = 1,
    Right = 2,
}
