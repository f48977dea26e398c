namespace Corvane.Race.Tracks.Analysis;

/// <summary>
/// Follows the ordered markers of the race's track once round, from the start line back to it: fills the gaps with
/// points on the ground about <see cref="TestDataMB.MinPointDistance"/> apart, brackets each checkpoint with a point
/// before and after it, and leaves a jump empty from take-off to landing so that the line flies straight over it.
/// Every position also goes into the segment of the checkpoint behind it, one segment per checkpoint.
/// </summary>
public sealed class PathDetector2
{
    private static readonly bool fullLogs = false;

    /// <summary>Half the height of the band around a point in which ground counts as near.</summary>
    private const float MaxDistance = 0.28f;

    /// <summary>How high above its bottom the line goes through a marker.</summary>
    private const float AboveGroundHeight = 0.1f;

    /// <summary>Closer than this to the last step, a step adds nothing.</summary>
    private const float MinStepDistance = 0.5f;

    /// <summary>A step that moves less than this has stopped getting anywhere.</summary>
    private const float StuckDistance = 0.05f;

    private const float SamePositionDistance = 0.2f;

    /// <summary>The gap between two markers is filled with at most this length of steps.</summary>
    private const float StepBudgetLength = 200;

    /// <summary>The closing stretch passes this in place of a marker's index, in logs.</summary>
    private const int FinalIndex = 10000;

    private TestDataMB _testData = TestDataMB.Instance;
    private List<Vector3> _fullPath = [];
    private List<GeneratedElement> _checkpointsAndWaypointsElements = [];
    private List<Vector3> _checkpointSegmentPositions = [];
    private bool _isInsideJump;

    /// <summary>The lap's positions; an empty list, with no segment, when the race has no markers.</summary>
    public List<Vector3> CreateFullPath(out List<List<Vector3>> segments)
    {
        segments = [];
        if (RaceManager.Instance.CheckpointsManager is not { } checkpointsManager)
        {
            Log.Error("Unexpected RaceManager.Instance.CheckpointsManager is null");
            return [];
        }
        return CreateFullPath(checkpointsManager.GetOrderedCheckpointsAndWaypointsElements(), out segments);
    }

    /// <summary>The same, through markers given in race order.</summary>
    public List<Vector3> CreateFullPath(List<GeneratedElement> orderedMarkers, out List<List<Vector3>> segments)
    {
        _testData = TestDataMB.Instance;
        _fullPath = [];
        segments = [];
        _isInsideJump = false;
        GOHelpers.Instance.ClearGOs();
        if (orderedMarkers.Count == 0)
        {
            Log.Error("Unexpected no checkpoints");
            return [];
        }
        _checkpointsAndWaypointsElements = StartingAtTheStartLine(orderedMarkers);
        _checkpointSegmentPositions = [];
        HandleAfterStartlineFirstPoints(out var starlineElement, out var previousPosition);
        HandleAllCheckpointsAndWayPoints(segments, ref previousPosition);
        AddFinalPoints(segments, starlineElement, previousPosition);
        return _fullPath;
    }

    /// <summary>
    /// The race, the crossing and the track points all start the lap at the first checkpoint, so the walk does too,
    /// even when the editor has let a waypoint come first: the markers before it are driven at the end of the lap.
    /// </summary>
    private static List<GeneratedElement> StartingAtTheStartLine(List<GeneratedElement> orderedMarkers)
    {
        int start = orderedMarkers.FindIndex(element => element.IsACheckpoint());
        return start <= 0 ? orderedMarkers : [.. orderedMarkers[start..], .. orderedMarkers[..start]];
    }

    private void HandleAfterStartlineFirstPoints(out GeneratedElement starlineElement, out Vector3 previousPosition)
    {
        starlineElement = _checkpointsAndWaypointsElements[0];
        AddCheckpointPositionToSegment(0, starlineElement);
        var leavingPosition = AICheckpointPositionComputer.GetPositionBeforeOrAfterCheckpoint(starlineElement, true);
        if (IsPositionVeryNearGround(leavingPosition))
        {
            AddIntermediatePositions(0, GEPositionHelpers.GetBottomPosition(starlineElement), leavingPosition);
            AddPositionToSegment(0, leavingPosition, false);
        }
        previousPosition = leavingPosition;
    }

    private void HandleAllCheckpointsAndWayPoints(List<List<Vector3>> segments, ref Vector3 previousPosition)
    {
        for (var i = 1; i < _checkpointsAndWaypointsElements.Count; i++)
        {
            var element = _checkpointsAndWaypointsElements[i];
            var position = GetPosition(element);
            if (element.IsACheckpoint())
            {
                previousPosition = HandleCheckpointCase(segments, i, previousPosition, element);
                continue;
            }
            CreateInterpolatedPositionsFromPreviousPositionToCurrentPosition(i, previousPosition, position);
            DetectJumpLanding(element);
            AddPositionToSegment(i, position, false);
            DetectJumpTakeOff(element, i);
            previousPosition = position;
        }
    }

    private Vector3 HandleCheckpointCase(
        List<List<Vector3>> segments,
        int i,
        Vector3 previousPosition,
        GeneratedElement checkpointElement
    )
    {
        if (_checkpointSegmentPositions.Count == 0)
        {
            Log.Error("Unexpected No data in segment");
            return previousPosition;
        }
        var bottomPosition = GEPositionHelpers.GetBottomPosition(checkpointElement);
        var approachPosition = AICheckpointPositionComputer.GetPositionBeforeOrAfterCheckpoint(
            checkpointElement,
            false
        );
        if (IsPositionVeryNearGround(approachPosition))
        {
            CreateInterpolatedPositionsFromPreviousPositionToCurrentPosition(i, previousPosition, approachPosition);
            AddIntermediatePositions(i, approachPosition, bottomPosition);
        }
        else
            CreateInterpolatedPositionsFromPreviousPositionToCurrentPosition(i, previousPosition, bottomPosition);

        AddSegmentToList(segments);
        _checkpointSegmentPositions = [];
        AddCheckpointPositionToSegment(i, checkpointElement);

        var leavingPosition = AICheckpointPositionComputer.GetPositionBeforeOrAfterCheckpoint(checkpointElement, true);
        if (!IsPositionVeryNearGround(leavingPosition))
            return bottomPosition;
        AddIntermediatePositions(i, bottomPosition, leavingPosition);
        AddPositionToSegment(i, leavingPosition, false);
        return leavingPosition;
    }

    /// <summary>Back towards the start line; the lap ends about two short of it, where the next one begins.</summary>
    private void AddFinalPoints(
        List<List<Vector3>> segments,
        GeneratedElement starlineElement,
        Vector3 previousPosition
    )
    {
        var approachPosition = AICheckpointPositionComputer.GetPositionBeforeOrAfterCheckpoint(starlineElement, false);
        CreateInterpolatedPositionsFromPreviousPositionToCurrentPosition(
            FinalIndex,
            previousPosition,
            approachPosition
        );
        AddIntermediatePositions(FinalIndex, approachPosition, GEPositionHelpers.GetBottomPosition(starlineElement));
        AddSegmentToList(segments);
    }

    private void CreateInterpolatedPositionsFromPreviousPositionToCurrentPosition(
        int i,
        Vector3 interpolationBeginPosition,
        Vector3 interpolationEndPosition
    )
    {
        int nbSteps = (int)(StepBudgetLength / _testData.MinPointDistance);
        float previousDistance = float.MaxValue;
        var currentPosition = interpolationBeginPosition;
        for (var step = 0; step < nbSteps; step++)
        {
            float distance = Vector3.Distance(currentPosition, interpolationEndPosition);
            if (distance > previousDistance || distance < _testData.MinPointDistance)
                return;
            var nextPosition = ComputeNextPosition(currentPosition, interpolationEndPosition);
            var reachedPosition = HandlePosition(i, currentPosition, nextPosition);
            if (Vector3.Distance(reachedPosition, currentPosition) < StuckDistance)
                return;
            currentPosition = reachedPosition;
            previousDistance = distance;
        }
    }

    private Vector3 ComputeNextPosition(Vector3 currentPosition, Vector3 interpolationEndPosition) =>
        ComputeInterpolatedPointPosition(currentPosition, interpolationEndPosition);

    private Vector3 ComputeInterpolatedPointPosition(Vector3 currentPosition, Vector3 nextPosition) =>
        Vector3.Lerp(
            currentPosition,
            nextPosition,
            Math.Clamp(ComputeT(GetNbPositionsToAdd(currentPosition, nextPosition)), 0, 1)
        );

    private int GetNbPositionsToAdd(Vector3 currentPosition, Vector3 nextPosition) =>
        (int)(Vector3.Distance(currentPosition, nextPosition) / _testData.MinPointDistance);

    /// <summary>One step of k + 1 equal ones, so each step is shorter than the spacing and at least half of it.</summary>
    public static float ComputeT(int remainingPositionsToAdd) => 1f / (remainingPositionsToAdd + 1);

    /// <summary>Adds the step on the ground below it, or in the air over a hole; where it continues from.</summary>
    private Vector3 HandlePosition(int i, Vector3 currentPosition, Vector3 newPosition)
    {
        if (!IsFarEnoughFromPreviousPoint(currentPosition, newPosition))
            return newPosition;
        if (!GroundPositionRaycaster.RaycastPositionOnTheGround(newPosition, out var foundPosition))
        {
            AddPositionToSegment(i, newPosition, true);
            return newPosition;
        }
        if (!IsFarEnoughFromPreviousPoint(currentPosition, foundPosition))
            return newPosition;
        AddPositionToSegment(i, foundPosition, true);
        return foundPosition;
    }

    private static bool IsFarEnoughFromPreviousPoint(Vector3 previousPosition, Vector3 position) =>
        Vector3.Distance(previousPosition, position) >= MinStepDistance;

    /// <summary>The points at a third and two thirds of the way, left where they are.</summary>
    private void AddIntermediatePositions(int i, Vector3 position1, Vector3 position2)
    {
        for (var ti = 1; ti <= 2; ti++)
            AddPositionToSegment(i, GetIntermediatePosition(position1, position2, ti), false);
    }

    private static Vector3 GetIntermediatePosition(Vector3 position1, Vector3 position2, float ti) =>
        Vector3.Lerp(position1, position2, Math.Clamp(ti / 3, 0, 1));

    private void AddCheckpointPositionToSegment(int i, GeneratedElement checkpointElement) =>
        AddPositionToSegment(i, GetPosition(checkpointElement), false);

    private void AddPositionToSegment(int i, Vector3 position, bool skipLogs)
    {
        if (_isInsideJump)
            return;
        if (
            PositionHelpers.ContainsPositionNearby(
                _checkpointSegmentPositions,
                position,
                SamePositionDistance,
                out var foundPosition,
                out int index
            )
        )
            Log.Info("Warning: there is this position: " + foundPosition + " index: " + index);
        if (fullLogs && !skipLogs)
            Log.Info($"i: {i} position: {position}");
        _checkpointSegmentPositions.Add(position);
        _fullPath.Add(position);
    }

    private void AddSegmentToList(List<List<Vector3>> segments) => segments.Add(_checkpointSegmentPositions);

    /// <summary>
    /// A take-off whose landing never comes before the next checkpoint would keep the rest of the lap out of the
    /// line, and the checkpoints there with it; such a take-off is driven through like a waypoint.
    /// </summary>
    private void DetectJumpTakeOff(GeneratedElement element, int i)
    {
        if (element.IsAJumpTakeOffPosition() && IsLandingStartBeforeNextCheckpoint(i))
            _isInsideJump = true;
    }

    private bool IsLandingStartBeforeNextCheckpoint(int i)
    {
        for (var j = i + 1; j < _checkpointsAndWaypointsElements.Count; j++)
        {
            var element = _checkpointsAndWaypointsElements[j];
            if (element.IsAJumpLandingStartPosition())
                return true;
            if (element.IsACheckpoint())
                return false;
        }
        return false;
    }

    private void DetectJumpLanding(GeneratedElement element)
    {
        if (element.IsAJumpLandingStartPosition())
            _isInsideJump = false;
    }

    private static bool IsPositionVeryNearGround(Vector3 testedPosition) =>
        GroundPositionRaycaster.RaycastPositionOnTheGround(testedPosition, MaxDistance, 2 * MaxDistance, out _, out _);

    private static Vector3 GetPosition(GeneratedElement element) =>
        element.GO1Position() - element.Upward() * (element.StandardWorldScale.Y * 0.5f - AboveGroundHeight);

    /// <summary>Every position of every segment, for a developer.</summary>
    public static void LogSegments(List<List<Vector3>> segments)
    {
        foreach (var segment in segments)
            for (var i = 0; i < segment.Count; i++)
                Log.Info("position " + i + ": " + segment[i]);
    }
}
