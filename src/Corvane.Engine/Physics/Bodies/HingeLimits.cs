namespace Corvane.Engine.Physics.Bodies;

/// <summary>The angles, in degrees from its first pose, between which a hinge turns.</summary>
public readonly record struct HingeLimits(float Min, float Max);
