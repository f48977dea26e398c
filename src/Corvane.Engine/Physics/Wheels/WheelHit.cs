namespace Corvane.Engine.Physics.Wheels;

/// <summary>A wheel's contact with the ground.</summary>
/// <param name="Force">The load on the wheel.</param>
/// <param name="ForwardSlip">Towards 1 when the wheel spins forward, -1 when it is locked while moving forward.</param>
/// <param name="SidewaysSlip">Positive when sliding to the right.</param>
public readonly record struct WheelHit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    float Force,
    float ForwardSlip,
    float SidewaysSlip
);
