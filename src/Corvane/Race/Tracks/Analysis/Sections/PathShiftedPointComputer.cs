namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>
/// Where a corner of the racing line may go along an offset: out, else in, on the same level first, then on a gentle
/// slope, each only where the agent drives straight to it from the previous point.
/// </summary>
public sealed class PathShiftedPointComputer
{
    /// <summary>Ground that differs less than this in height counts as the same level.</summary>
    public const float SameElevationDiff = 0.06f;

    /// <summary>The steepest slope, in degrees, that counts as a small elevation.</summary>
    public const float SmallElevationMaxAngle = 20;

    public Vector3 GetNewPositionBasedOnElevationOfShiftedPoint(
        NavAgent navMeshAgent,
        SceneObject helperGO,
        int i,
        Vector3 previousPosition,
        Vector3 currentCorner,
        Vector3 offsetVector
    )
    {
        if (
            IsSameElevationOutPoint(
                navMeshAgent,
                helperGO,
                i,
                previousPosition,
                currentCorner,
                offsetVector,
                out var outPosition
            )
        )
            return outPosition;
        if (
            IsNoElevationInPoint(
                navMeshAgent,
                helperGO,
                i,
                previousPosition,
                currentCorner,
                offsetVector,
                out var inPosition
            )
        )
            return inPosition;
        if (IsSmallElevationOutPoint(navMeshAgent, helperGO, i, previousPosition, currentCorner, outPosition))
            return outPosition;
        if (IsSmallElevationInPoint(navMeshAgent, helperGO, i, previousPosition, currentCorner, inPosition))
            return inPosition;
        return currentCorner;
    }

    /// <summary>The point out of the corner, on the ground, or unprojected when there is none.</summary>
    public bool IsSameElevationOutPoint(
        NavAgent navMeshAgent,
        SceneObject helperGO,
        int i,
        Vector3 previousPosition,
        Vector3 currentCorner,
        Vector3 offsetVector,
        out Vector3 outPositionOnTheGround
    ) =>
        IsSameElevationPoint(
            navMeshAgent,
            helperGO,
            i,
            previousPosition,
            currentCorner,
            currentCorner + offsetVector,
            out outPositionOnTheGround
        );

    /// <summary>The point into the corner, on the ground, or unprojected when there is none.</summary>
    public bool IsNoElevationInPoint(
        NavAgent navMeshAgent,
        SceneObject helperGO,
        int i,
        Vector3 previousPosition,
        Vector3 currentCorner,
        Vector3 offsetVector,
        out Vector3 inPositionOnTheGround
    ) =>
        IsSameElevationPoint(
            navMeshAgent,
            helperGO,
            i,
            previousPosition,
            currentCorner,
            currentCorner - offsetVector,
            out inPositionOnTheGround
        );

    public bool IsSmallElevationOutPoint(
        NavAgent navMeshAgent,
        SceneObject helperGO,
        int i,
        Vector3 previousPosition,
        Vector3 currentCorner,
        Vector3 outPositionOnTheGround
    ) => IsSmallElevationPoint(navMeshAgent, helperGO, i, previousPosition, currentCorner, outPositionOnTheGround);

    public bool IsSmallElevationInPoint(
        NavAgent navMeshAgent,
        SceneObject helperGO,
        int i,
        Vector3 previousPosition,
        Vector3 currentCorner,
        Vector3 inPositionOnTheGround
    ) => IsSmallElevationPoint(navMeshAgent, helperGO, i, previousPosition, currentCorner, inPositionOnTheGround);

    private static bool IsSameElevationPoint(
        NavAgent navMeshAgent,
        SceneObject helperGO,
        int i,
        Vector3 previousPosition,
        Vector3 currentCorner,
        Vector3 shiftedPoint,
        out Vector3 onTheGround
    ) =>
        GroundPositionRaycaster.RaycastPositionOnTheGround(shiftedPoint, out onTheGround)
        && Math.Abs(onTheGround.Y - currentCorner.Y) < SameElevationDiff
        && NavMeshPathComputerHelpers.IsAStraightWayToPosition(
            navMeshAgent,
            helperGO,
            previousPosition,
            onTheGround,
            i
        );

    private static bool IsSmallElevationPoint(
        NavAgent navMeshAgent,
        SceneObject helperGO,
        int i,
        Vector3 previousPosition,
        Vector3 currentCorner,
        Vector3 shiftedPoint
    ) =>
        Vector3Helpers.SlopeAngle(currentCorner, shiftedPoint) < SmallElevationMaxAngle
        && NavMeshPathComputerHelpers.IsAStraightWayToPosition(
            navMeshAgent,
            helperGO,
            previousPosition,
            shiftedPoint,
            i
        );
}
