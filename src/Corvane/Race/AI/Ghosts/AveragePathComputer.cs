namespace Corvane.Race.AI.Ghosts;

/// <summary>Blends recorded runs into one path: each is sampled at the same shares of its length and averaged.</summary>
public static class AveragePathComputer
{
    public static List<Vector3> ComputeAveragePath(IEnumerable<GhostTrackData> runs) =>
        CalculateAveragePath(ConvertData(runs));

    public static List<List<Vector3>> ConvertData(IEnumerable<GhostTrackData> runs) =>
        [.. runs.Select(run => run.KeyframeDatas.Select(key => key.Position).ToList())];

    /// <summary>As many points as the longest path; every path gives its point at the same share of its own length.</summary>
    public static List<Vector3> CalculateAveragePath(List<List<Vector3>> paths)
    {
        var longest = paths.Count == 0 ? 0 : paths.Max(path => path.Count);
        return [.. Enumerable.Range(0, longest).Select(i => ComputeAveragePosition(paths, i, longest))];
    }

    public static Vector3 ComputeAveragePosition(List<List<Vector3>> paths, int i, int longestPathLength)
    {
        var share = Math.Clamp(i / (float)longestPathLength, 0, 1);
        var sum = Vector3.Zero;
        foreach (var path in paths.Where(path => path.Count > 0))
            sum += path[Math.Min((int)(share * path.Count), path.Count - 1)];
        return sum / paths.Count;
    }
}
