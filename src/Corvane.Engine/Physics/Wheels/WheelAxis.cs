namespace Corvane.Engine.Physics.Wheels;

/// <summary>One direction in which a wheel pushes its body.</summary>
/// <param name="Lever">The angular impulse of a unit push.</param>
/// <param name="Spin">The angular velocity that a unit push adds.</param>
/// <param name="Mobility">The speed along the direction that a unit push adds.</param>
/// <param name="Impulse">The push given so far in this step.</param>
internal readonly record struct WheelAxis(
    Vector3 Direction,
    Vector3 Lever,
    Vector3 Spin,
    float Mobility,
    float Impulse = 0
);
