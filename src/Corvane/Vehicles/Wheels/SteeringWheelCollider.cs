namespace Corvane.Vehicles.Wheels;

/// <summary>A wheel that steers, and the corner of the vehicle where it sits.</summary>
public sealed record SteeringWheelCollider(bool IsLeftSide, bool IsFrontSide, WheelCollider WheelCollider);
