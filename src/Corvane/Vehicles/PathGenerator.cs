/*
 * Builds a closed path round a rectangle 60 long and 40 wide, with one corner at a given object,
 * and lays it on the ground. GeneratePath does this in two passes: the four corners are dropped
 * onto the terrain and joined, then points taken along that rough path are dropped in turn and
 * form the final one. Path holds the result of the last pass that succeeded.
 */
namespace Corvane.Vehicles;

/// <summary>Drapes a closed, roughly rectangular path over the terrain.</summary>
public sealed class PathGenerator
{
    private const float Length = 60;
    private const float Width = 40;
    /// <summary>
    /// A rough path of length 200 gives 134 points, from 0 to 199.5.
    /// </summary>
    private const float Spacing = 1.5f;
    private const float RayStartHeight = 205;

    public static PathGenerator Instance => field ??= new();

    public BezierPath? Path { get; private set; }

    /// <summary>Builds the path ahead and to the right of an object.</summary>
    public void GeneratePath(SceneObject origin)
    {
        // If no corner meets the terrain the second pass is skipped, since it would sample a path
        // left from an earlier call.
        if (Drape(GetSourcesPoints(origin)))
            Drape(GetPoints2FromPathComponent());
    }

    public static List<Vector3> GetSourcesPoints(SceneObject origin)
    {
        var start = origin.Transform.Position;
        var (ahead, aside) = (origin.Transform.Forward * Length, origin.Transform.Right * Width);
        // The corners go round the rectangle in order; swapping the last two would make the path
        // cross itself.
        return [start, start + ahead, start + ahead + aside, start + aside];
    }

    /// <summary>The ground under each point; points off the terrain are dropped.</summary>
    public static List<Vector3> GetPointsOnTerrain(IEnumerable<Vector3> points)
    {
        List<Vector3> draped = [];
        foreach (var point in points)
            if (GetPositionOnTerrain(point, out var onTerrain))
                draped.Add(onTerrain);
        return draped;
    }

    /// <summary>Evenly spaced points along the current path.</summary>
    public List<Vector3> GetPoints2FromPathComponent() =>
        Path is { } path
            ? [.. Enumerable.Range(0, Scalar.CeilToInt(path.Length / Spacing)).Select(i => path.PointAt(i * Spacing))]
            : [];

    public static bool GetPositionOnTerrain(Vector3 point, out Vector3 onTerrain)
    {
        var found = TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
            point,
            false,
            out var contact,
            RayStartHeight,
            float.PositiveInfinity
        );
        // Set even when nothing was found, so the point counts only if the method returns true.
        onTerrain = contact.TerrainPosition;
        if (!found)
            Log.Error($"Cannot get the position on position: {point}");
        return found;
    }

    private bool Drape(List<Vector3> points)
    {
        var draped = GetPointsOnTerrain(points);
        // A single remaining point is enough to go on. With none, Path keeps its former value.
        if (draped.Count == 0)
        {
            Log.Error("No points");
            return false;
        }
        Path = new BezierPath(draped, isClosed: true);
        return true;
    }
}
