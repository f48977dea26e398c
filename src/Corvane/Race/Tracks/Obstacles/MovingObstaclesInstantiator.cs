namespace Corvane.Race.Tracks.Obstacles;

/// <summary>
/// Puts series of moving obstacles on the straight stretches of the racing line, evenly spaced and away from the
/// jumps. The options' switch shows and hides them; a race's end stops them and its clearing takes them away.
/// </summary>
public sealed class MovingObstaclesInstantiator
{
    public const float MinDistanceToJump = 8;
    public const float DistanceBetweenObstacles = 25;

    /// <summary>Every obstacle is this wide and this high.</summary>
    private const float ObstacleSize = 2;

    private SceneObject? _movingObstaclesContainerGO;
    private List<MovingObstaclesSerieAnimator> _movingObstaclesSeries = [];

    // Each obstacle with its series, the point of the racing line it crosses and its place in the series, so that it
    // can be set going again.
    private readonly List<(
        MovingObstaclesSerieAnimator Serie,
        TrackPoint Point,
        SceneObject Obstacle,
        int InSerieIndex
    )> _placements = [];

    /// <summary>The racing line that the obstacles stand on; another one means another track.</summary>
    private List<TrackPoint>? _placedOn;

    /// <summary>The switch's last word, which a racing line worked out later follows.</summary>
    private bool _useObstacles;

    public static MovingObstaclesInstantiator Instance => field ??= new();

    public bool AreObstaclesGenerated => _movingObstaclesContainerGO.Exists();

    public IReadOnlyList<MovingObstaclesSerieAnimator> Series => _movingObstaclesSeries;

    public SceneObject? Container => _movingObstaclesContainerGO;

    /// <summary>
    /// The options' switch. Without a racing line, before any track is ready or after one failed, it only notes
    /// the choice, which the configuration keeps.
    /// </summary>
    public void ToggleObstacles(bool useObstacles)
    {
        _useObstacles = useObstacles;
        var trackPoints = RaceManager.Instance.TrackPoints;
        if (AreObstaclesGenerated && !ReferenceEquals(trackPoints, _placedOn))
            Clear();
        if (useObstacles && !AreObstaclesGenerated && trackPoints is { Count: > 0 })
            InstantiateMovingObstaclesOnThePath();
        ActivateDeactivateObstacles(useObstacles);
    }

    /// <summary>A new racing line, of another track or of the edited one: the obstacles move onto it if they are wanted.</summary>
    public void OnTrackPointsChanged()
    {
        if (AreObstaclesGenerated && !ReferenceEquals(RaceManager.Instance.TrackPoints, _placedOn))
            Clear();
        if (_useObstacles)
            ToggleObstacles(true);
    }

    public void ActivateDeactivateObstacles(bool isActive)
    {
        if (_movingObstaclesContainerGO.Exists())
            _movingObstaclesContainerGO.SetActive(isActive);
    }

    public void InstantiateMovingObstaclesOnThePath()
    {
        Clear();
        _placedOn = RaceManager.Instance.TrackPoints;
        _movingObstaclesContainerGO = new SceneObject("MovingObjectsContainer");
        CreateMovingObstacles(GetUsedTrackPoints(_placedOn));
    }

    public static List<List<TrackPoint>> GetUsedTrackPoints(List<TrackPoint> trackPoints) =>
        [.. ComputeIndices(trackPoints).Select(serie => serie.Select(index => trackPoints[index]).ToList())];

    /// <summary>For each straight stretch long enough, the indices of its obstacles, which split it evenly.</summary>
    public static List<List<int>> ComputeIndices(List<TrackPoint> trackPoints)
    {
        List<List<int>> series = [];
        var jumps = GetJumpExtremities(trackPoints);
        var from = 0;
        while (from < trackPoints.Count)
        {
            if (
                !TrackAnalyzer.ComputeStraightLineDistanceFromIndex(
                    trackPoints,
                    from,
                    true,
                    out var start,
                    out var end,
                    out var distance
                )
            )
                break;
            // A straight of few points far apart, such as one running to a piece moved far off, would count more
            // obstacles than it has points, and they would stand inside each other by the thousand. At most one a
            // point, which leaves every shorter count as it was: its indices are at least a point apart.
            var count = Math.Min(ComputeNbObstaclesToAdd(distance), end - start);
            List<int> serie = [];
            for (var i = 1; i <= count; i++)
            {
                var share = Math.Clamp(i / (float)(count + 1), 0, 1);
                var index = (int)(start + share * (end - start));
                if (!IsNearJump(trackPoints[index].MiddlePosition, jumps))
                    serie.Add(index);
            }
            if (serie.Count > 0)
                series.Add(serie);
            from = end + 1;
        }
        return series;
    }

    public static int ComputeNbObstaclesToAdd(float distance) => (int)(distance / DistanceBetweenObstacles);

    public static bool ShouldSkipIndex(List<TrackPoint> trackPoints, int index) => IsNearJump(trackPoints, index);

    public static bool IsNearJump(List<TrackPoint> trackPoints, int index) =>
        IsNearJump(trackPoints[index].MiddlePosition, GetJumpExtremities(trackPoints));

    public static List<Vector3> GetJumpExtremities(List<TrackPoint> trackPoints) =>
        [
            .. trackPoints
                .Where(point => point.IsNearJumpTakeOff || point.IsNearJumpLandingStart)
                .Select(point => point.MiddlePosition),
        ];

    private static bool IsNearJump(Vector3 position, List<Vector3> jumps) =>
        jumps.Any(jump => Vector3.Distance(position, jump) < MinDistanceToJump);

    public void CreateMovingObstacles(List<List<TrackPoint>> series)
    {
        _movingObstaclesSeries = [];
        _placements.Clear();
        foreach (var (serieIndex, serie) in series.Index())
        {
            var animator = CreateAnimationSerie();
            _movingObstaclesSeries.Add(animator);
            foreach (var (inSerieIndex, trackPoint) in serie.Index())
            {
                var obstacle = animator.CreateGO(
                    _movingObstaclesContainerGO!,
                    serieIndex,
                    inSerieIndex,
                    serie.Count,
                    trackPoint,
                    ObstacleSize,
                    animator.PrefabType
                );
                if (obstacle is null)
                    continue;
                animator.AddAnimation(trackPoint, obstacle, ObstacleSize, inSerieIndex);
                _placements.Add((animator, trackPoint, obstacle, inSerieIndex));
            }
        }
    }

    /// <summary>Barriers or sliding blocks, with even odds; only sliding blocks may be upside down.</summary>
    public static MovingObstaclesSerieAnimator CreateAnimationSerie() =>
        BoolHelpers.GetRandomBool() ? new RotatingObstaclesSerieAnimator() : new MovingObstaclesSerieAnimator(true);

    /// <summary>At the end of a race everything stands still where it is.</summary>
    public void StopAllAnimations()
    {
        if (!_movingObstaclesContainerGO.Exists())
            return;
        foreach (var child in _movingObstaclesContainerGO.Transform.Children)
            Tween.CancelAll(child.Owner);
    }

    /// <summary>
    /// Every obstacle back at its start, moving again: a race started again after it ended, when they stood still.
    /// </summary>
    public void StartAllAnimations()
    {
        if (!_movingObstaclesContainerGO.Exists())
            return;
        foreach (var (serie, point, obstacle, inSerieIndex) in _placements)
        {
            Tween.CancelAll(obstacle);
            serie.AddAnimation(point, obstacle, ObstacleSize, inSerieIndex);
        }
    }

    public void Clear()
    {
        if (!_movingObstaclesContainerGO.Exists())
            return;
        RecycleSeries();
        _movingObstaclesContainerGO.Destroy();
        _movingObstaclesContainerGO = null;
        _placedOn = null;
    }

    private void RecycleSeries()
    {
        _placements.Clear();
        foreach (var serie in _movingObstaclesSeries)
            serie.RecycleSerie();
        _movingObstaclesSeries = [];
    }
}
