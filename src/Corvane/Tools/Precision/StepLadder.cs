namespace Corvane.Tools.Precision;

/// <summary>One step size as the player reads it, and the fixed steps that its buttons climb through.</summary>
public sealed class StepLadder(float start, params float[] rungs)
{
    private const float Tolerance = 0.0001f;

    /// <summary>Any value between the lowest rung and the highest.</summary>
    public float Step
    {
        get;
        set => field = Math.Clamp(value, rungs[0], rungs[^1]);
    } = start;

    public float Smallest => rungs[0];

    public static StepLadder ForLengths(float start) =>
        new(start, 0.001f, 0.01f, 0.024f, 0.05f, 0.0625f, 0.1f, 0.125f, 0.25f, 0.5f, 1, 2, 2.5f, 3, 4, 5, 10);

    public void Increase() => Step = rungs.FirstOrDefault(rung => rung > Step + Tolerance, rungs[^1]);

    public void Decrease() => Step = rungs.LastOrDefault(rung => rung < Step - Tolerance, rungs[0]);
}
