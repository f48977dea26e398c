namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>
/// Rebuilds a coarse path as a dense racing path: walks from waypoint to waypoint in steps of the tuning's spacing,
/// puts each step on the ground and in the middle of the surface, follows slopes along their fall line, and over a
/// hole keeps only what lies before it and what starts at the landing. Its walk goes on from one call to the next.
/// </summary>
public sealed partial class PathImprover2
{
    /// <summary>How long debugging rays stay drawn; the path does not depend on it.</summary>
    public const float RayDuration = 5;

    /// <summary>A step nearer than this to the last accepted one adds nothing.</summary>
    private const float MinStepDistance = 0.5f;

    /// <summary>The gap between two waypoints is walked with at most this length of steps.</summary>
    private const float StepBudgetLength = 200;

    /// <summary>On a slope the walk keeps to the fall line until it comes this near to the waypoint.</summary>
    private const float SpecificDirectionDistance = 8;

    private const float DirectionEpsilon = 0.00001f;

    private TestDataMB _testData = TestDataMB.Instance;
    private NavAgent _navMeshAgent = null!;
    private SceneObject _helperGO = null!;
    private bool _isFirstTime = true;

    /// <summary>The walk's state.</summary>
    public SlopeData _s = new();
    private SlopeData _storedData = new();
    private readonly bool _isForNavMesh;
    private readonly Color slopeEndColor = new(1, 0, 0, 1);
    private readonly Color replacePointColor = new(1, 0.92156863f, 0.015686275f, 1);

    /// <param name="isForNavMesh">Refines a way across the navigation surface, which never starts a slope.</param>
    public PathImprover2(bool isForNavMesh) => _isForNavMesh = isForNavMesh;

    private float Spacing => _testData.MinPointDistance;

    /// <summary>The dense path; fewer than two waypoints come back as they were.</summary>
    public Vector3[] ComputeBetterPath(
        TestDataMB testData,
        NavAgent navMeshAgent,
        SceneObject helperGO,
        Vector3[] waypoints
    )
    {
        (_testData, _navMeshAgent, _helperGO) = (testData, navMeshAgent, helperGO);
        if (waypoints.Length < 2)
            return waypoints;
        _s._newPath = [];
        for (var k = 1; k < waypoints.Length; k++)
        {
            if (GroundPositionRaycaster.RaycastPositionOnTheGround(waypoints[k - 1], out var onTheGround))
                AddPointInPartialPathList(onTheGround);
            int nbPositions = GetNbPositionsToAdd(waypoints[k - 1], waypoints[k]);
            if (nbPositions != 0)
                AddInterpolatedPoints(nbPositions, waypoints[k - 1], waypoints[k]);
        }
        HandlePosition(waypoints.Length, waypoints[^1]);
        ReplacePreviousPathIfBetterFromNavMeshAgent(waypoints.Length, false);
        return [.. _s._newPath];
    }

    public void Init() => _isFirstTime = true;

    public void StoreSlopeData() => _storedData = _s.Clone();

    public void RestoreSlopeData() => _s = _storedData.Clone();

    public void RestoreSlopeData(SlopeData slopeData) => _s = slopeData.Clone();

    public SlopeData GetSlopeCurrentData() => _s.Clone();

    /// <summary>The walk goes on from this position.</summary>
    public void ReplacePointToRecalculateFrom(Vector3 position)
    {
        _s._currentPosition = position;
        _s.PointToRecalculateFrom = position;
    }

    public void UpdateCurrentDirectionFromForwardDirectionOfElement(GeneratedElement element) =>
        _s._currentDirection = element.Forward();

    public void UpdateCurrentDirection(Vector3 newDirection) => _s._currentDirection = newDirection;

    /// <summary>Walks from one waypoint to the next; the count of positions is not needed, the spacing sets it.</summary>
    public void AddInterpolatedPoints(
        int nbInterpolatedPositionsToAdd,
        Vector3 interpolationBeginPosition,
        Vector3 interpolationEndPosition
    )
    {
        _s._currentPosition = interpolationBeginPosition;
        _s._previousPosition = interpolationBeginPosition;
        var nbSteps = (int)(StepBudgetLength / Spacing);
        for (var count = 0; count < nbSteps; count++)
        {
            float remainingDistance = Vector3.Distance(_s._currentPosition, interpolationEndPosition);
            if (remainingDistance < Spacing)
                return;
            HandlePosition(count, ComputeNextPosition(remainingDistance, interpolationEndPosition));
        }
    }

    public Vector3 ComputeNextPosition(float remainingDistance, Vector3 interpolationEndPosition) =>
        remainingDistance > SpecificDirectionDistance && _s._useSpecificDirection
            ? ComputeNextPositionFromSpecificDirection()
            : ComputeInterpolatedPointPosition(_s._currentPosition, interpolationEndPosition);

    public Vector3 ComputeNextPositionFromSpecificDirection() => _s._currentPosition + _s._currentDirection * Spacing;

    public Vector3 ComputeInterpolatedPointPosition(Vector3 currentPosition, Vector3 nextPosition) =>
        Vector3.Lerp(
            currentPosition,
            nextPosition,
            Math.Clamp(ComputeT(GetNbPositionsToAdd(currentPosition, nextPosition)), 0, 1)
        );

    public int GetNbPositionsToAdd(Vector3 currentPosition, Vector3 nextPosition) =>
        (int)(Vector3.Distance(currentPosition, nextPosition) / Spacing);

    public static float ComputeT(int remainingPositionsToAdd) => 1f / (remainingPositionsToAdd + 1);

    public bool IsFarEnoughFromPreviousPoint(Vector3 position) =>
        Vector3.Distance(_s._previousPosition, position) >= MinStepDistance;

    /// <summary>Takes one step of the walk: on the ground, centred, and into the slope, the hole or the path.</summary>
    public void HandlePosition(int count, Vector3 newPosition)
    {
        if (!IsFarEnoughFromPreviousPoint(newPosition))
            return;
        if (!GroundPositionRaycaster.RaycastPositionOnTheGround(newPosition, out var onTheGround))
        {
            HoleOrJumpCase(true);
            _s._isInSlope = false;
            _s._currentPosition = newPosition;
            return;
        }
        if (!IsFarEnoughFromPreviousPoint(onTheGround))
            return;
        _s._currentPosition = onTheGround;
        if (_isFirstTime)
        {
            _isFirstTime = false;
            UpdateCurrentDirectionFromPositionChangeDirection();
        }
        var sideDirection = TransformHelpers.ComputeRightDirection(onTheGround, _s._currentDirection);
        bool isCentred = new PathCenterPositionGetter().GetCenterPositionBasedOnSidesElevations(
            _navMeshAgent,
            _helperGO,
            count,
            _s._previousPosition,
            onTheGround,
            sideDirection,
            out var middle,
            out _
        );
        if (!IsFarEnoughFromPreviousPoint(middle))
            return;
        if (isCentred && !_s._isInSlope)
        {
            _s._currentPosition = middle;
            UpdateCurrentDirectionFromPositionChangeDirection();
        }

        bool isSlopeStart = IsSlopeStart(out var slopeDirection);
        bool isSlopeEnd = IsSlopeEnd();
        if (isSlopeStart)
            SlopeStart(count, onTheGround, sideDirection, slopeDirection);
        else if (isSlopeEnd)
            SlopeEnd();
        else if (_s._isOverAHoleMaybeItSAJump)
            OverAHoleCase();
        else
            AddPointInPartialPathList(_s._currentPosition);

        _s._previousPosition = _s._currentPosition;
        _s._currentPosition = middle;
    }

    public void UpdateCurrentDirectionFromPositionChangeDirection()
    {
        var change = _s._currentPosition - _s._previousPosition;
        _s._currentDirection = change.Length() <= DirectionEpsilon ? Vector3.Zero : Vector3.Normalize(change);
    }
}
