namespace Corvane.Race.Tracks.Analysis.Sections;

// A way across the navigation surface, refined by an improver of its own.
public sealed partial class PathImprover2
{
    /// <summary>
    /// The refined way from one point to another, the stand-in turned by the given direction read as angles. When
    /// there is no way that gets there, false with the raw corners.
    /// </summary>
    public bool ComputePathFromNavMeshAgent(
        int i,
        Vector3 _currentDirection,
        Vector3 startPosition,
        Vector3 endPosition,
        out Vector3[] pathFromNavMeshAgent
    )
    {
        bool isFound = NavMeshPathComputerHelpers.CalculatePathFromNavMesh(
            _navMeshAgent,
            _helperGO,
            startPosition,
            Quaternion.FromEuler(_currentDirection),
            endPosition,
            i,
            out var navMeshPath,
            out bool isFar
        );
        pathFromNavMeshAgent = [.. navMeshPath.Corners];
        if (!isFound || isFar)
            return false;
        pathFromNavMeshAgent = CreateNavMeshAgentBetterPath(pathFromNavMeshAgent, _currentDirection);
        if (pathFromNavMeshAgent.Length > 1)
            return true;
        Log.Error("Unexpected path length");
        return false;
    }

    public Vector3[] CreateNavMeshAgentBetterPath(Vector3[] pathFromNavMeshAgent, Vector3 _currentDirection)
    {
        var improver = new PathImprover2(true);
        improver.UpdateCurrentDirection(_currentDirection);
        var improved = improver.ComputeBetterPath(_testData, _navMeshAgent, _helperGO, pathFromNavMeshAgent);
        if (improved.Length < 2)
        {
            Log.Error("Unexpected path length");
            return improved;
        }
        var smoothed = NeighboorsAveragePathSmoother.SmoothPath(improved, _testData.NeighboorsAverageSmoothingFactor);
        if (smoothed.Length <= 1)
            Log.Error("Unexpected smoothPath length");
        return smoothed;
    }

    public bool ShouldReplacePartialPath(Vector3[] currentPathArray, Vector3[] pathFromNavMeshAgent) =>
        (
            pathFromNavMeshAgent.Length >= 2
            && PathHelpers.ComputePathLength(pathFromNavMeshAgent)
                < ComputeCurrentPathLength(currentPathArray, pathFromNavMeshAgent)
        )
        || pathFromNavMeshAgent.Length == 2;

    /// <summary>The length of the walked points, from where the other way starts.</summary>
    public float ComputeCurrentPathLength(Vector3[] currentPathArray, Vector3[] pathFromNavMeshAgent) =>
        PathHelpers.ComputePathLength([pathFromNavMeshAgent[0], .. currentPathArray]);

    public bool MayReplace(bool forceRecalculate) =>
        !_isForNavMesh
        && (forceRecalculate || !(_s._isInSlope || (_s._isInfiniteHole || _s._isOverAHoleMaybeItSAJump)));
}
