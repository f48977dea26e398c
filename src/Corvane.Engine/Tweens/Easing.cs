namespace Corvane.Engine.Tweens;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    // In the order of the enumeration, where each family has an in, an out and an in-out member.
    private static readonly Func<float, float>[] EaseIns =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => MathF.Pow(t, 4),
        t => MathF.Pow(t, 5),
        t => t == 0 ? 0 : MathF.Pow(2, 10 * t - 10),
        t => 1 - MathF.Sqrt(1 - t * t),
        t => t * t * (2.70158f * t - 1.70158f),
        t => t == 0 ? 0 : MathF.Pow(2, 10 * t - 10) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        t => 1 - Bounce(1 - t),
    ];

    /// <summary>The share of the change that is done at a share of the duration.</summary>
    public static float Evaluate(this Ease ease, float share)
    {
        var t = Scalar.Clamp01(share);
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case Ease.Shake:
                return MathF.Sin(t * MathF.Tau) * (1 - t) * 1.3f;
            case Ease.Punch:
                return MathF.Sin(t * MathF.Tau * 2.5f) * MathF.Pow(1 - t, 3) * 1.3f;
        }

        var (family, variant) = Math.DivRem(ease - Ease.InSine, 3);
        var easeIn = EaseIns[family];
        return variant switch
        {
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
        };
    }

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peak) * (x - peak) + height;
    }
}
