namespace Corvane.Helpers.Maths;

/// <summary>Comparisons with a tolerance, guards, caps and step rounding. Ties round to the even number.</summary>
public static partial class FloatHelpers
{
    /// <summary>A divisor nearer to zero than this counts as zero.</summary>
    public const float SmallestDivisor = 0.00001f;

    private const float Tolerance = 0.001f;
    private const float OnStepTolerance = 0.0001f;

    /// <summary>Strictly within the precision; never true of a value that is not a number.</summary>
    public static bool Equals(float lhs, float rhs, float precision) => Math.Abs(lhs - rhs) < precision;

    public static bool IsDifferent(float lhs, float rhs, float precision) => !Equals(lhs, rhs, precision);

    public static bool IsNull(float lhs, float precision) => Equals(lhs, 0, precision);

    public static void ThrowIfNull(int value, string? extraInfo = null)
    {
        if (value != 0)
            return;

        string details = extraInfo is null ? "" : $"extraInfo: '{extraInfo}'";
        throw new ArgumentOutOfRangeException(nameof(value), $"value should not be 0. value: '{value}' {details}");
    }

    public static void ThrowIfNull(float value, string? extraInfo = null)
    {
        if (IsNull(value, SmallestDivisor))
            throw new ArgumentOutOfRangeException(
                nameof(value),
                $"value is should not be 0. value: '{value}' {extraInfo}"
            );
    }

    public static bool GetHasChanged(float x, float y, float previousX, float previousY) =>
        IsDifferent(x, previousX, Tolerance) || IsDifferent(y, previousY, Tolerance);

    /// <summary>Zero has no sign here.</summary>
    public static bool AreSameSign(float val1, float val2) => (val1 > 0 && val2 > 0) || (val1 < 0 && val2 < 0);

    /// <summary>1 for zero and above, otherwise -1.</summary>
    public static int ToSign(this float source) => source >= 0 ? 1 : -1;

    public static float Return1If0(float value) => IsNull(value, Tolerance) ? 1 : value;

    /// <summary>Limits the magnitude and keeps the sign.</summary>
    public static float CapValue(float source, float cap) => Math.Abs(source) > cap ? ToSign(source) * cap : source;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed bounds.</summary>
    public static float CapValue(float source, float min, float max) => source < min ? min : Math.Min(source, max);

    public static float ToRadians(this float val) => val * (MathF.PI / 180);

    /// <summary>Maps one range onto another, holding the end values outside it.</summary>
    public static float CappedProportionalValueFunc(float x, float xMin, float xMax, float yMin, float yMax)
    {
        if (x <= xMin)
            return yMin;
        return x > xMax ? yMax : yMin + (x - xMin) / (xMax - xMin) * (yMax - yMin);
    }

    public static float CappedProportionalValueFunc2(
        float dot,
        float x,
        float xMin,
        float xMax,
        float yMin,
        float yMax
    ) => dot < 0 ? yMax : CappedProportionalValueFunc(x, xMin, xMax, yMin, yMax);

    /// <summary>The nearest multiple of <paramref name="ratio"/>.</summary>
    public static float Round(float input, float ratio) => MathF.Round(input / ratio) * ratio;

    /// <summary>The next multiple of <paramref name="stepRatio"/> in the direction of <paramref name="sign"/>.</summary>
    public static float ComputeValueTowardStepRatio(float value, float sign, float stepRatio)
    {
        float nearest = Round(value, stepRatio);
        if (Equals(value, nearest, OnStepTolerance))
            return value + sign * stepRatio;
        if (sign < 1)
            return nearest < value ? nearest : nearest - stepRatio;
        return value < nearest ? nearest : nearest + stepRatio;
    }

    /// <summary>Closes the fraction <paramref name="smoothing"/> of the gap each second, whatever the frame rate.</summary>
    public static float DampValue(float current, float target, float smoothing, float deltaTime)
    {
        float fraction = 1 - MathF.Pow(1 - Math.Clamp(smoothing, 0, 1), deltaTime);
        return current + (target - current) * Math.Clamp(fraction, 0, 1);
    }
}
