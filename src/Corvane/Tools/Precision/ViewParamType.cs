namespace Corvane.Tools.Precision;

/// <summary>The kind of values that the precision panel deals with.</summary>
public enum ViewParamType
{
    Undefined,
    Position,
    Angle,
    Size,
    RotationCenter,
}
