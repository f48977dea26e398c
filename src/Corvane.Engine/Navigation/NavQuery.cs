namespace Corvane.Engine.Navigation;

/// <summary>Questions about the baked surface, as the obstacles leave it at this moment.</summary>
public static class NavQuery
{
    /// <summary>How far from the surface the ends of a path may lie.</summary>
    internal const float SnapDistance = 5;

    /// <summary>The nearest walkable point within a distance.</summary>
    public static bool SamplePosition(Vector3 point, out Vector3 nearest, float maxDistance)
    {
        var spot = NavWorld.Current.Carved()?.Nearest(point, maxDistance);
        nearest = spot?.Position ?? default;
        return spot is not null;
    }

    /// <summary>A short way between two points on or near the surface.</summary>
    public static NavPath FindPath(Vector3 from, Vector3 to) =>
        NavWorld.Current.Carved() is { } grid && grid.Nearest(from, SnapDistance) is { } start
            ? grid.Finder.Find(start, to)
            : NavPath.Invalid;

    /// <summary>A square in world space for each free cell of the surface; empty before the first bake.</summary>
    public static Mesh CreateMesh()
    {
        if (NavWorld.Current.Carved() is not { } grid)
            return new Mesh();
        float half = grid.CellSize / 2;
        Vector3[] corners = [new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half)];
        int[] square = [0, 1, 2, 0, 2, 3];
        var centers = Enumerable.Range(0, grid.FloorCount).Where(grid.IsFree).Select(grid.CenterOf).ToList();
        return new Mesh(
            [.. centers.SelectMany(center => corners.Select(corner => center + corner))],
            [.. centers.SelectMany((_, cell) => square.Select(index => cell * corners.Length + index))]
        );
    }
}
