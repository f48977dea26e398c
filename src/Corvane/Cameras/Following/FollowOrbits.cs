namespace Corvane.Cameras.Following;

/// <summary>The shapes of the follow cameras' top, middle and bottom orbits.</summary>
public static class FollowOrbits
{
    // The speed, in km/h, at which the orbits around a vehicle are at their widest.
    private const float MaxSpeed = 40;

    private static readonly Orbit[] Vehicle = [new(20, 8), new(2.6f, 20), new(1.83f, 6)];
    private static readonly Orbit[] Standing = [new(15, 7), new(2.6f, 9), new(1.2f, 4.5f)];
    private static readonly Orbit[] Speeding = [new(27, 33), new(2.6f, 14), new(1.5f, 9.5f)];

    private static readonly (float Scale, Orbit[] Orbits)[] OnFoot =
    [
        (0.5f, [new(2, 0.08f), new(0.61f, 0.3f), new(-0.76f, 0.3f)]),
        (1, [new(3.5f, 2), new(2.12f, 6), new(-0.76f, 0.68f)]),
        (2, [new(10, 2.5f), new(2.12f, 10), new(-0.76f, 0.68f)]),
        (3, [new(20, 2.5f), new(2.12f, 15), new(-0.76f, 0.68f)]),
    ];

    public static Orbit AroundVehicle(int orbit) => Vehicle[orbit];

    public static Orbit AtSpeed(float speed, int orbit) =>
        Orbit.Lerp(Standing[orbit], Speeding[orbit], Scalar.Clamp01(speed / MaxSpeed));

    /// <param name="scale">From 0.5 (closest) to 3.</param>
    public static Orbit AroundCharacter(float scale, int orbit)
    {
        var row = 1;
        while (row < OnFoot.Length - 1 && scale > OnFoot[row].Scale)
            row++;
        var (near, far) = (OnFoot[row - 1], OnFoot[row]);
        return Orbit.Lerp(near.Orbits[orbit], far.Orbits[orbit], Scalar.InverseLerp(near.Scale, far.Scale, scale));
    }

    public static Orbit AroundDomino(float distance, int orbit) =>
        orbit switch
        {
            FreeLookCamera.Top => new(0.4f * distance, 0.04f),
            FreeLookCamera.Middle => new(0.2f * distance, 0.35f * distance),
            _ => new(0.03f, 0.3f * distance),
        };

    /// <summary>The zoom at which to start following a model of some height, when the present one would not suit it.</summary>
    public static float ZoomFor(float zoom, float height) =>
        (zoom, height) switch
        {
            (< 0.2f, < 1) => 0.2f,
            (< 0.3f, > 1 and < 3 and not 2) => 0.3f,
            (< 0.35f, > 3 and < 4) => 0.35f,
            (< 0.4f, > 4) => 0.4f,
            (> 0.3f, < 1) => 0.3f,
            (> 0.4f, > 1 and < 2) => 0.5f,
            _ => zoom,
        };
}
