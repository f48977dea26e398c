/*
 * Derives the duration from its two times: 2 to 5 gives 3, and 5 to 2 gives -3.
 */
namespace Corvane.Helpers.Maths;

/// <summary>A stretch of game time, in seconds.</summary>
public record struct TimePeriod(float StartTime, float EndTime)
{
    public readonly float Duration => EndTime - StartTime;

    public override readonly string ToString() =>
        FormattableString.Invariant($"StartTime: {StartTime:0.00} EndTime: {EndTime:0.00} Duration: {Duration:0.00}");
}
