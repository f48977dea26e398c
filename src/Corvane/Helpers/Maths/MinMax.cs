namespace Corvane.Helpers.Maths;

/// <summary>A range of values.</summary>
public sealed class MinMax(float min = 0, float max = 0)
{
    public float Min { get; set; } = min;
    public float Max { get; set; } = max;
}
