namespace Corvane.Engine.Physics.Bodies;

/// <summary>Pulls towards a position: an angle in degrees for a hinge, a share of the travel for a wheel.</summary>
public readonly record struct Spring(float Strength, float Damper, float TargetPosition);
