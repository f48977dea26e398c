namespace Corvane.Model.Axes;

/// <summary>The axis or axes that a move, a resize or a rotation works on.</summary>
public enum DimensionType
{
    Undefined = 0,
    X = 1,
    Y = 2,
    Z = 3,
    XYZ = 4,
    XZ = 5,
    XY = 6,
    ZY = 7,
}
