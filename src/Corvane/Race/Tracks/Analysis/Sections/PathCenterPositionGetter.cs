namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>
/// Moves a point of the racing line to the middle of the level surface that it stands on: the ground is probed in
/// steps to each side, as far as it stays level and the agent can drive straight to it from the previous point.
/// </summary>
public sealed class PathCenterPositionGetter
{
    /// <summary>Ground that differs less than this in height counts as the same level.</summary>
    public const float SameElevationDiff = 0.15f;

    /// <summary>Kept beside its twin of the shifted points; the centring does not measure slopes.</summary>
    public const float SmallElevationMaxAngle = 20;

    private const int ProbesPerSide = 5;
    private const float ProbeSpacing = 0.5f;

    private NavAgent _navMeshAgent = null!;
    private SceneObject _helperGO = null!;
    private int _i;
    private Vector3 _comparedPosition;
    private Vector3 _previousPosition;

    /// <summary>
    /// True only when the free ground reaches further to the right than to the left. The point is moved whatever the
    /// answer: to the left of where it was when the left reaches further.
    /// </summary>
    public bool GetCenterPositionBasedOnSidesElevations(
        NavAgent navMeshAgent,
        SceneObject helperGO,
        int index,
        Vector3 previousPosition,
        Vector3 currentPosition,
        Vector3 sideDirection,
        out Vector3 midPositionOnTheGround,
        out Vector3 shift
    )
    {
        (_navMeshAgent, _helperGO, _i) = (navMeshAgent, helperGO, index);
        (_previousPosition, _comparedPosition) = (previousPosition, currentPosition);
        int right = ComputeMaxReachableShiftedPositionIndex(currentPosition, sideDirection, 1);
        int left = ComputeMaxReachableShiftedPositionIndex(currentPosition, sideDirection, -1);
        // Halfway between the farthest free probes on each side: the middle of the free width that was probed.
        shift = sideDirection * ((right - left) * ProbeSpacing / 2);
        GroundPositionRaycaster.RaycastPositionOnTheGround(currentPosition + shift, out midPositionOnTheGround);
        return right - left > 0;
    }

    /// <summary>How many probes in a row, half a unit apart, find level ground that the agent can reach.</summary>
    public int ComputeMaxReachableShiftedPositionIndex(Vector3 cornerPoint, Vector3 offsetVector, int sign)
    {
        for (var k = 1; k <= ProbesPerSide; k++)
        {
            if (!IsSameElevationAndAStraightWayToGo(cornerPoint + offsetVector * (sign * k * ProbeSpacing)))
                return k - 1;
        }
        return ProbesPerSide;
    }

    public bool IsSameElevationAndAStraightWayToGo(Vector3 testedPosition) =>
        GroundPositionRaycaster.RaycastPositionOnTheGround(testedPosition, out var onTheGround)
        && Math.Abs(onTheGround.Y - _comparedPosition.Y) < SameElevationDiff
        && NavMeshPathComputerHelpers.IsAStraightWayToPosition(
            _navMeshAgent,
            _helperGO,
            _previousPosition,
            onTheGround,
            _i
        );
}
