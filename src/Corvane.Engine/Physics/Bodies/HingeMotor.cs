namespace Corvane.Engine.Physics.Bodies;

/// <summary>Turns a hinge at up to a speed in degrees a second, with at most a torque.</summary>
public readonly record struct HingeMotor(float TargetVelocity, float Force);
