namespace Corvane.Helpers.Paths;

/// <summary>Smooths a path by moving each waypoint to the average of its neighbours.</summary>
public static class NeighboorsAveragePathSmoother
{
    /// <param name="smoothingFactor">The width of the window, which shrinks at the ends of the path.</param>
    public static Vector3[] SmoothPath(Vector3[] waypoints, int smoothingFactor)
    {
        if (smoothingFactor <= 0 || waypoints.Length < 2)
            return waypoints;

        int reach = smoothingFactor / 2;
        int last = waypoints.Length - 1;
        return
        [
            .. waypoints.Select((_, i) => AverageOfRange(waypoints, Math.Max(0, i - reach), Math.Min(last, i + reach))),
        ];
    }

    /// <summary>Both ends are included.</summary>
    public static Vector3 AverageOfRange(Vector3[] array, int startIndex, int endIndex)
    {
        var sum = Vector3.Zero;
        for (int i = startIndex; i <= endIndex; i++)
            sum += array[i];
        return sum / (endIndex - startIndex + 1);
    }
}
