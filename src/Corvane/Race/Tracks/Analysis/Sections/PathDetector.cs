namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>
/// A racing path made section by section, from each checkpoint to the next: each section is traced by the ground
/// walker, or else across the navigation surface and by the direction signs, refined step by step, and the shortest
/// way is kept. The path comes with one series of points per section.
/// </summary>
public sealed partial class PathDetector
{
    /// <summary>A switch kept for the day short sections are left out; nothing reads it.</summary>
    public const bool SkipShortPaths = false;

    /// <summary>A point nearer than this to the last point of the path adds nothing.</summary>
    private const float MinPointSpacing = 1;

    private TestDataMB _testData = TestDataMB.Instance;
    private SceneObject _cubeFakeVehicleGO = null!;
    private NavAgent _navMeshAgent = null!;
    private int _nbCheckpoints;
    private List<GeneratedElement> _checkpointsElements = [];
    private List<Vector3> _checkpointsPositions = [];
    private List<Quaternion> _checkpointsAngles = [];
    private List<Vector3> _fullPath = [];
    private List<List<Vector3>> _fullPath2 = [];
    private List<Vector3> _positionsSerie = [];
    private readonly PathImprover2 _pathImprover2;
    private readonly List<SceneObject> _lineRendererGOs;
    private Dictionary<WayAnalyzerType, Path> _paths = [];

    public PathDetector()
    {
        _pathImprover2 = new PathImprover2(false);
        _lineRendererGOs = [];
    }

    /// <summary>Who traced a candidate way of a section.</summary>
    public enum WayAnalyzerType
    {
        NavMeshAgent = 0,
        DirectionSigns = 1,
        Ground = 2,
    }

    /// <summary>A candidate way of a section, and the improver's walk as it left it.</summary>
    public sealed class Path
    {
        public Vector3[] Waypoints = [];
        public float Distance;
        public PathImprover2.SlopeData SlopeData = null!;

        public void ComputeDistance() => Distance = PathHelpers.ComputePathLength(Waypoints);
    }

    /// <summary>
    /// The lap's points from the start line, and one series per section computed; without checkpoints an empty path
    /// and no series.
    /// </summary>
    public List<Vector3> CreateFullPath(
        TestDataMB testData,
        SceneObject cubeFakeVehicleGO,
        NavAgent navMeshAgent,
        out List<List<Vector3>>? fullPathAsLists
    )
    {
        (_testData, _cubeFakeVehicleGO, _navMeshAgent) = (testData, cubeFakeVehicleGO, navMeshAgent);
        InitCheckpointsData();
        (_fullPath, _fullPath2, _positionsSerie) = ([], [], []);
        if (_checkpointsPositions.Count == 0)
        {
            Log.Error("Unexpected no checkpoints");
            fullPathAsLists = null;
            return [];
        }
        AddPoint(_checkpointsPositions[0]);
        _pathImprover2.Init();
        for (var i = 0; i < _nbCheckpoints; i++)
            HandleCheckpointISection(i);
        fullPathAsLists = _fullPath2;
        return _fullPath;
    }

    /// <summary>Takes away the lines drawn for a developer.</summary>
    public void Clear()
    {
        _lineRendererGOs.ForEach(lineObject => lineObject.Destroy());
        _lineRendererGOs.Clear();
    }

    public void InitCheckpointsData()
    {
        if (RaceManager.Instance.CheckpointsManager is not { } checkpointsManager)
        {
            Log.Error("Unexpected RaceManager.Instance.CheckpointsManager is null");
            _checkpointsElements = [];
            (_checkpointsPositions, _checkpointsAngles, _nbCheckpoints) = ([], [], 0);
            return;
        }
        _checkpointsElements = checkpointsManager.GetOrderedCheckpointsElements();
        AICheckpointPositionComputer.ComputePositionsAndAngles(
            _checkpointsElements,
            out _checkpointsPositions,
            out _checkpointsAngles
        );
        _nbCheckpoints = _checkpointsPositions.Count;
    }

    public void HandleCheckpointISection(int i)
    {
        bool hasValidPositionJustAfterCheckpoint = GetPositionAfterCheckpoint(
            i,
            out var checkpointElement,
            out _,
            out var checkpointPosition,
            out var positionAfterCheckpointOnTheFloor,
            out var nextCheckpointPosition
        );
        _pathImprover2.UpdateCurrentDirectionFromForwardDirectionOfElement(checkpointElement);
        bool hasValidPositionJustBeforeNextCheckpoint = GetPositionBeforeNextCheckpoint(
            i,
            out var positionBeforeNextCheckpointOnTheFloor
        );
        if (i < _testData.FirstTestedMaxCheckpointIndex || i > _testData.LastTestedMaxCheckpointIndex)
            return;
        CreatePaths(
            i,
            checkpointElement,
            hasValidPositionJustAfterCheckpoint,
            hasValidPositionJustBeforeNextCheckpoint,
            checkpointPosition,
            positionAfterCheckpointOnTheFloor,
            positionBeforeNextCheckpointOnTheFloor,
            nextCheckpointPosition
        );
        ImprovePath(_fullPath, ref _positionsSerie, i, _nbCheckpoints, nextCheckpointPosition, _fullPath2);
    }

    public bool GetPositionAfterCheckpoint(
        int i,
        out GeneratedElement checkpointElement,
        out GeneratedElement nextCheckpointElement,
        out Vector3 checkpointPosition,
        out Vector3 positionAfterCheckpointOnTheFloor,
        out Vector3 nextCheckpointPosition
    )
    {
        bool isFound = AICheckpointPositionComputer.ComputePositionNearCheckpoint(
            i,
            _nbCheckpoints,
            _checkpointsPositions,
            _checkpointsElements,
            true,
            out positionAfterCheckpointOnTheFloor,
            out checkpointElement,
            out nextCheckpointElement,
            out checkpointPosition
        );
        nextCheckpointPosition = ComputeCheckpointPosition(i + 1);
        return isFound;
    }

    public bool GetPositionBeforeNextCheckpoint(int i, out Vector3 positionBeforeNextCheckpointOnTheFloor) =>
        AICheckpointPositionComputer.ComputePositionNearCheckpoint(
            (i + 1) % _nbCheckpoints,
            _nbCheckpoints,
            _checkpointsPositions,
            _checkpointsElements,
            false,
            out positionBeforeNextCheckpointOnTheFloor,
            out _,
            out _,
            out _
        );

    /// <summary>The ground under a checkpoint, the one after the last being the first.</summary>
    private Vector3 ComputeCheckpointPosition(int i)
    {
        AICheckpointPositionComputer.ComputeCheckpointIPositionAndAngle(
            i % _nbCheckpoints,
            _checkpointsPositions,
            _checkpointsAngles,
            _nbCheckpoints,
            out var position
        );
        return position;
    }
}
