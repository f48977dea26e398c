namespace Corvane.Engine.Maths;

/// <summary>A point that a <see cref="Curve"/> passes through, with its slope on each side.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);
