namespace Corvane.Race.Tracks.Analysis.Sections;

// Slopes, holes and landings, and when the points walked are committed to the path.
public sealed partial class PathImprover2
{
    /// <summary>A step that rises or falls by more than this, and less than the upper limit, may start a slope.</summary>
    private const float SlopeStartMinChange = 0.22f;

    private const float SlopeStartMaxChange = 2;

    /// <summary>A slope levels out when a step rises or falls by less than this.</summary>
    private const float LevelOutChange = 0.01f;

    /// <summary>A step that rises or falls by more than this leaves the slope.</summary>
    private const float SlopeBreakChange = 1;

    /// <summary>A landing higher than this above the step before it is a high one.</summary>
    private const float BigChangeUp = 1;

    public bool IsSlopeStart(out Vector3 slopeDirection)
    {
        slopeDirection = Vector3.Zero;
        if (_isForNavMesh || _s._isInSlope || _s._isOverAHoleMaybeItSAJump)
            return false;
        if (!IsSmallElevationChange(_s._previousPosition, _s._currentPosition, out bool isUpward))
            return false;
        if (
            !new SlopeDirectionDetector().DetectSlopeDirection(
                _testData,
                _s._currentPosition,
                _s._previousPosition,
                isUpward,
                out slopeDirection
            )
        )
            return false;
        _s._isSlopeUpward = isUpward;
        return true;
    }

    public bool IsSmallElevationChange(Vector3 position1, Vector3 position2, out bool isUpward)
    {
        bool isChange = Vector3Helpers.IsSomeElevationChange(
            position1,
            position2,
            SlopeStartMinChange,
            SlopeStartMaxChange,
            out isUpward,
            out float yDiff
        );
        if (isChange)
            _s._slopYDiff = yDiff;
        return isChange;
    }

    /// <summary>A slope ends where it levels out, which commits it at once, where it turns, or at a step.</summary>
    public bool IsSlopeEnd()
    {
        if (!_s._isInSlope)
            return false;
        float dy = _s._currentPosition.Y - _s._previousPosition.Y;
        if (Math.Abs(dy) < LevelOutChange)
        {
            ReallyAddPartialPath(_s._previousPosition, slopeEndColor);
            return true;
        }
        return !FloatHelpers.AreSameSign(dy, _s._slopYDiff) || Math.Abs(dy) > SlopeBreakChange;
    }

    public void SlopeStart(int count, Vector3 newPositionOnTheGround, Vector3 sideDirection, Vector3 slopeDirection)
    {
        (_s._useSpecificDirection, _s._isInSlope) = (true, true);
        _s._slopeStartPosition = _s._currentPosition;
        _s._slopeDirection = slopeDirection;
        _s._currentDirection = slopeDirection;
        if (
            new PathCenterPositionGetter().GetCenterPositionBasedOnSidesElevations(
                _navMeshAgent,
                _helperGO,
                count,
                _s._previousPosition,
                newPositionOnTheGround,
                sideDirection,
                out var middle,
                out _
            )
        )
        {
            _s._currentPosition = middle;
            UpdateCurrentDirectionFromPositionChangeDirection();
        }
        AddPointInPartialPathList(_s._currentPosition);
        ReplacePreviousPathIfBetterFromNavMeshAgent(count, false);
    }

    /// <summary>The top of a ramp may be a jump: the walk goes on as over a hole until it lands.</summary>
    public void SlopeEnd()
    {
        if (_s._isSlopeUpward)
            HoleOrJumpCase(false);
        (_s._isInSlope, _s._useSpecificDirection) = (false, false);
    }

    /// <param name="noHit">The hole began at a step without any ground under it.</param>
    public void HoleOrJumpCase(bool noHit)
    {
        if (_s._isOverAHoleMaybeItSAJump)
            return;
        _s._isOverAHoleMaybeItSAJump = true;
        _s._isInfiniteHole = noHit;
        _s._landingPotentialPoints = [];
        _s._jumpStartPosition = _s._previousPosition;
        _s._jumpStartDirection = _s._currentDirection;
        if (_s._isInSlope && _s._isSlopeUpward)
            _s._slopeLength = Vector3.Distance(_s._slopeStartPosition, _s._jumpStartPosition);
    }

    /// <summary>A step with ground after a hole: the landing, from which the path starts again.</summary>
    public void OverAHoleCase()
    {
        _s._landingPotentialPoints.Add(_s._currentPosition);
        if (_s._isInfiniteHole)
            _s._isInfiniteHole = false;
        else if (CouldLand(out bool isBigChangeUp) && !isBigChangeUp)
        {
            AddPointsInPartialPathList([.. _s._landingPotentialPoints]);
            _s._landingPotentialPoints.Clear();
        }
        Land();
    }

    /// <summary>Every landing is taken; whether it lies high above the step before it is told.</summary>
    public bool CouldLand(out bool isBigChangeUp)
    {
        isBigChangeUp = _s._currentPosition.Y > _s._previousPosition.Y + BigChangeUp;
        return true;
    }

    public void Land()
    {
        _s.CurrentPartialPath.Clear();
        _s.PointToRecalculateFrom = _s._currentPosition;
        _s._potentialLandingStartPosition = _s._currentPosition;
        _s._isMaybeInHighLandingAfterAGap = true;
        _s._isOverAHoleMaybeItSAJump = false;
        AddPointInPartialPathList(_s._currentPosition);
    }

    public void AddPointInPartialPathList(Vector3 position) => _s.CurrentPartialPath.Add(position);

    public void AddPointsInPartialPathList(Vector3[] positions) => _s.CurrentPartialPath.AddRange(positions);

    /// <summary>Commits the points walked, unless the walk is over a hole; the walk recomputes from the given point.</summary>
    public void ReallyAddPartialPath(Vector3 specialPosition, Color color)
    {
        if (!_s._isOverAHoleMaybeItSAJump)
            _s._newPath.AddRange(_s.CurrentPartialPath);
        _s.CurrentPartialPath.Clear();
        _s.PointToRecalculateFrom = specialPosition;
    }

    public void ReallyAddPoints(Vector3[] usedPath, Color color) => _s._newPath.AddRange(usedPath);

    /// <summary>Commits the points walked as they are.</summary>
    public void ReplacePreviousPathIfBetterFromNavMeshAgent(int count, bool forceRecalculate)
    {
        ReallyAddPoints([.. _s.CurrentPartialPath], replacePointColor);
        _s.CurrentPartialPath.Clear();
    }
}
