namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>Lays the track's closed path through random places of the terrain, and walks it by distance.</summary>
public sealed class TracksPathBuilder
{
    /// <summary>The closest that the path is sampled.</summary>
    public const float minSpacing = 0.1f;

    private const int NbSourceTries = 5;

    private readonly TrackMB trackMB = TracksGenerator.Instance.TrackMB;

    /// <summary>The last path laid, or none when too few places were found for one.</summary>
    public BezierPath? bezierPath;

    public static TracksPathBuilder Instance => field ??= new();

    /// <summary>A path needs two places at least: with fewer, the holder is left without one.</summary>
    public void CreateBezierPath(Transform transform)
    {
        var points = GetSourcesPoints(transform);
        bezierPath = points.Count >= 2 ? new BezierPath(points, isClosed: true) : null;
        if (bezierPath is null)
            Log.Info("No track path through " + points.Count + " places");
        if (trackMB.PathHolder is not { } holder)
            Log.Error($"Unexpected {nameof(TrackMB.PathHolder)} is null");
        else
            holder.Path = bezierPath;
    }

    /// <summary>Up to five random places on the terrain, clear of any element.</summary>
    public List<Vector3> GetSourcesPoints(Transform transform)
    {
        List<Vector3> points = [];
        var terrain = ScenesManager.Instance.InGameManagerMB.Terrain;
        for (var i = 0; i < NbSourceTries; i++)
        {
            if (TerrainPositionHelper.Instance.ComputeRandomPositionOnTerrain(terrain, true, out var position))
                points.Add(position);
            else
                Log.Error("Cannot instantiate without a position on the terrain");
        }
        return points;
    }

    /// <summary>A fixed square-ish loop in front of and to the right of the transform.</summary>
    public List<Vector3> GetSourcesPoints1(Transform transform)
    {
        var start = transform.Position;
        var ahead = start + 60 * transform.Forward;
        return [start, ahead, ahead + 40 * transform.Right, start + 40 * transform.Right];
    }

    /// <summary>The path's points and rotations from its start to its end, every spacing but never closer than the least.</summary>
    public List<Vector3> GetTrackPositions(float spacing, out List<Quaternion> orientations)
    {
        List<Vector3> positions = [];
        orientations = [];
        if (trackMB.PathHolder is not { } holder)
            return positions;
        float step = Math.Max(spacing, minSpacing);
        for (float distance = 0; distance < holder.Length; distance += step)
        {
            positions.Add(holder.GetPointAtDistance(distance));
            orientations.Add(holder.GetRotationAtDistance(distance));
        }
        return positions;
    }

    /// <summary>Facing from the path's start to its point a unit further on.</summary>
    public Quaternion GetInitialQuaternion()
    {
        if (trackMB.PathHolder is not { Path: not null } holder)
            return Quaternion.Identity;
        var helper = TransformHelper.Instance;
        helper.InitPosition(holder.GetPointAtDistance(0));
        helper.LookAt(holder.GetPointAtDistance(1), Vector3.Up);
        return helper.GetAngle();
    }
}
