namespace Corvane.Engine.Graphics.Effects;

/// <summary>A value drawn afresh between two bounds each time it is needed; a plain number converts to one.</summary>
public readonly record struct RandomRange(float Min, float Max)
{
    public static implicit operator RandomRange(float value) => new(value, value);

    public float Draw() => Rng.Range(Min, Max);
}
