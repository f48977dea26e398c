namespace Corvane.Tools.Gizmo.Dragging;

/// <summary>How fast a drag moves an element, by its distance from the camera.</summary>
public static class MoveSpeeds
{
    // With this, an element seen through the default lens travels exactly as far on the screen as the pointer.
    private const float PointerFollowing = 21.34f;

    private static readonly (float Below, float Factor)[] factors =
    [
        (0.12f, 80),
        (0.25f, 45),
        (0.5f, 25),
        (1, 16),
        (2, 9),
        (3, 5.75f),
        (5, 2.85f),
        (10, 1.6f),
        (20, 0.88f),
        (40, 0.35f),
        (80, 0.2f),
        (Constants.RayMaxDistance, 0.14f),
    ];

    public static float GetUsedCoeff(float depth) =>
        factors.FirstOrDefault(band => depth < band.Below, factors[^1]).Factor;

    /// <summary>The curve that evens out the steps between the bands, so that a dragged element stays under the pointer.</summary>
    public static Curve BuildShiftDepthCurve(float factorPower)
    {
        List<(float, float)> keys = [];
        var from = 0.01f;
        foreach (var (below, factor) in factors)
        {
            for (var depth = from; depth < below * 0.99f; depth *= 1.15f)
                keys.Add(Key(depth, factor));
            keys.Add(Key(MathF.BitDecrement(below), factor));
            from = below;
        }
        return Curve.Linear([.. keys]);

        (float, float) Key(float depth, float factor) =>
            (
                depth,
                PointerFollowing
                    / MathF.Pow(depth, ShiftPositionParameterSetter.DepthPower)
                    / MathF.Pow(factor, factorPower)
            );
    }
}
