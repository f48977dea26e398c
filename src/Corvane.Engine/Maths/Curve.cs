namespace Corvane.Engine.Maths;

/// <summary>A value that changes along keys; before the first key and after the last it stays level.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly List<CurveKey> keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>A curve of straight lines through points given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1), Slope(points, i))));

    /// <summary>A smooth curve through points given in order of time, which never overshoots them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (point, i) =>
                {
                    var slope = BlendSlopes(Slope(points, i - 1), Slope(points, i));
                    return new CurveKey(point.Time, point.Value, slope, slope);
                }
            )
        );

    /// <summary>Adds a key, unless one has that time, and smooths the curve around it.</summary>
    public void AddKey(float time, float value)
    {
        var index = FirstKeyAfter(time);
        if (index > 0 && keys[index - 1].Time == time)
            return;
        keys.Insert(index, new(time, value));
        for (var i = Math.Max(0, index - 1); i <= Math.Min(keys.Count - 1, index + 1); i++)
        {
            var slope = keys.Count == 1 ? 0 : BlendSlopes(SlopeAfter(i - 1), SlopeAfter(i));
            keys[i] = keys[i] with { InSlope = slope, OutSlope = slope };
        }
    }

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0;
        var next = FirstKeyAfter(time);
        if (next == 0 || next == keys.Count)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * ((1 - t) * from.OutSlope - t * to.InSlope);
        return Scalar.SmoothStep(from.Value, to.Value, t) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int segment)
    {
        if (points.Length < 2)
            return 0;
        segment = Math.Clamp(segment, 0, points.Length - 2);
        return (points[segment + 1].Value - points[segment].Value) / (points[segment + 1].Time - points[segment].Time);
    }

    // The harmonic mean keeps the curve between its keys.
    private static float BlendSlopes(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;

    private float SlopeAfter(int index)
    {
        index = Math.Clamp(index, 0, keys.Count - 2);
        return (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
    }

    private int FirstKeyAfter(float time)
    {
        var (low, high) = (0, keys.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = keys[middle].Time > time ? (low, middle) : (middle + 1, high);
        }
        return low;
    }
}
