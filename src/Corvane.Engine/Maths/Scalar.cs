namespace Corvane.Engine.Maths;

/// <summary>Maths on single numbers and on angles in degrees, beyond <see cref="MathF"/>.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Limits a value; unlike <c>Math.Clamp</c> it accepts limits that cross, the lower one first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>Limits a whole number; it accepts limits that cross, the lower one first.</summary>
    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>Limits a value to [0, 1].</summary>
    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>The value a share of the way between two others; the share is limited to [0, 1].</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>The share, in [0, 1], of the way at which a value lies between two others.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Lerp"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float share)
    {
        share = Clamp01(share);
        return Lerp(from, to, share * share * (3 - 2 * share));
    }

    /// <summary>Moves toward a target by at most a step.</summary>
    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>−1 for a negative value, else 1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>The nearest whole number; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>The largest whole number not above the value.</summary>
    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>The smallest whole number not below the value.</summary>
    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped <= 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (−180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>The angle a share of the shortest way between two others.</summary>
    public static float LerpAngle(float from, float to, float share) => from + DeltaAngle(from, to) * Clamp01(share);

    /// <summary>Follows a target like a critically damped spring that takes about the smoothing time.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <summary><see cref="SmoothDamp"/> for an angle, the shortest way round.</summary>
    public static float SmoothDampAngle(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float deltaTime
    ) => SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, deltaTime);
}
