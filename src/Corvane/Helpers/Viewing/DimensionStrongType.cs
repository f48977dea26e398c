namespace Corvane.Helpers.Viewing;

/// <summary>The axis or axes of an object that lie most nearly along a direction.</summary>
public enum DimensionStrongType
{
    Undefined,
    X,
    Y,
    Z,
    XZ,
    XYZ,
}
