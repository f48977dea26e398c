namespace Corvane.Helpers.Maths;

/// <summary>The rise and fall of particle effects over their life, from time 0 to 1.</summary>
public static class CurveHelpers
{
    public static Curve CreateUpDownCurve() =>
        EvenlySpaced(0, 0.14f, 0.28f, 0.35f, 0.45f, 0.5f, 0.45f, 0.35f, 0.28f, 0.14f, 0);

    public static Curve CreateUpDownCurve2() =>
        EvenlySpaced(0.3f, 0.5f, 0.5f, 0.5f, 0.45f, 0.4f, 0.35f, 0.3f, 0.25f, 0.12f, 0);

    private static Curve EvenlySpaced(params float[] values) =>
        Curve.Smooth([.. values.Select((value, i) => (i / (values.Length - 1f), value))]);
}
