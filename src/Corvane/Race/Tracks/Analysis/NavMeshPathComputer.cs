using Corvane.Race.Tracks.Analysis.Sections;

namespace Corvane.Race.Tracks.Analysis;

/// <summary>
/// Works out, before each race, the racing line of the current track: one lap of positions through its markers, and
/// the same positions cut into one segment per checkpoint. Each computation starts afresh.
/// </summary>
public sealed class NavMeshPathComputer
{
    private const float LineWidth = 0.4f;

    private static float _storedMaxSlope;

    private const float FakeVehicleSide = 2;
    private const float FakeVehicleAgentRadius = 2.6f;
    private const float FakeVehicleAgentHeight = 1.8f;
    private const float FakeVehicleAgentAngularSpeed = 70;

    private readonly List<SceneObject> _lineRendererGOs = [];

    /// <summary>The section-by-section detector, when one computed the line; the line comes from the other one.</summary>
    private PathDetector? _pathDetector = null;

    private NavMeshPathComputer() { }

    public static NavMeshPathComputer Instance => field ??= new();

    /// <summary>The lap's positions in driving order, or null when the track has nothing to drive through.</summary>
    public List<Vector3>? ComputeExtraData(out List<List<Vector3>> fullPath2) =>
        ComputeExtraData(out fullPath2, Constants.DisplayRedPath);

    /// <param name="displayRedPath">Draws the line in red over the track, for a developer to look at.</param>
    public List<Vector3>? ComputeExtraData(out List<List<Vector3>> fullPath2, bool displayRedPath)
    {
        var path = new PathDetector2().CreateFullPath(out fullPath2);
        if (TestDataMB.Instance.UseNewDetection && path.Count > 0)
        {
            var improver = new TrackPointsImprover();
            var improved = improver.ImprovePath(path);
            // The improver drops positions, so the detector's counts no longer fit: cut again at each checkpoint.
            fullPath2 = CutAtSegmentStarts(improved, improver.KeptIndices, fullPath2);
            path = improved;
        }
        if (path.Count == 0)
            return null;
        if (displayRedPath)
            CreateLineRenderer([.. path], "Full", 2);
        return path;
    }

    /// <summary>
    /// Cuts a path made from another one into the segments of the other: each segment begins at the first kept
    /// position that came from the other segment's first position or a later one.
    /// </summary>
    public static List<List<Vector3>> CutAtSegmentStarts(
        List<Vector3> path,
        List<int> sourceIndices,
        List<List<Vector3>> sourceSegments
    )
    {
        List<List<Vector3>> segments = [];
        int kept = 0,
            sourceStart = 0;
        for (var s = 0; s < sourceSegments.Count; s++)
        {
            int sourceEnd = sourceStart + sourceSegments[s].Count;
            bool isLast = s == sourceSegments.Count - 1;
            List<Vector3> segment = [];
            while (kept < path.Count && (isLast || sourceIndices[kept] < sourceEnd))
                segment.Add(path[kept++]);
            segments.Add(segment);
            sourceStart = sourceEnd;
        }
        return segments;
    }

    /// <summary>A polyline for a developer: 1 cyan, 0 a random colour, anything else red.</summary>
    public void CreateLineRenderer(Vector3[] pathWaypoints, string indexName, int colorIndex)
    {
        var lineObject = new SceneObject("LineRenderer" + indexName);
        _lineRendererGOs.Add(lineObject);
        var line = lineObject.Add<LineView>();
        LineRendererHelpers.SetPositions2(line, pathWaypoints);
        var color = colorIndex switch
        {
            1 => new Color(0, 1, 1, 1),
            0 => RandomColorHelpers.ComputeRandomPartlySaturatedColor(),
            _ => new Color(1, 0, 0, 1),
        };
        LineRendererHelpers.SetLineRendererColorAndWidth(line, color, LineWidth);
    }

    /// <summary>Takes away what the last computation drew.</summary>
    public void Clear()
    {
        _pathDetector?.Clear();
        _pathDetector = null;
        _lineRendererGOs.ForEach(lineObject => lineObject.Destroy());
        _lineRendererGOs.Clear();
    }

    /// <summary>
    /// A stand-in for a vehicle, whose agent is asked for ways across the navigation surface. Its body does not fall:
    /// it is put down wherever a way starts.
    /// </summary>
    public static SceneObject CreateFakeVehicle(out NavAgent navMeshAgent)
    {
        var vehicle = new SceneObject("CubeFakeVehicle");
        vehicle.Transform.LocalScale = FakeVehicleSide * Vector3.One;
        vehicle.Add<BoxCollider>();
        vehicle.Add(new RigidBody { IsKinematic = true });
        navMeshAgent = vehicle.Add(
            new NavAgent
            {
                Radius = FakeVehicleAgentRadius,
                Height = FakeVehicleAgentHeight,
                AngularSpeed = FakeVehicleAgentAngularSpeed,
            }
        );
        return vehicle;
    }

    public static void UpdateMaxSlope()
    {
        List<NavSettings> settings = [new()];
        for (var i = 0; i < settings.Count; i++)
            Log.Info("i: " + i + " " + settings[i]);
        _storedMaxSlope = settings[0].SlopeLimit;
    }

    /// <summary>Gives back the stored slope limit on a copy of the settings; the settings in use stay as they are.</summary>
    public static NavSettings RestoreMaxSlope() => new NavSettings() with { SlopeLimit = _storedMaxSlope };
}
