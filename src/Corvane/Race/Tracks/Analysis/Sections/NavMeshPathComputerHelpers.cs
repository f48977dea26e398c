namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>
/// Ways across the navigation surface, asked of the agent of a stand-in vehicle placed where the way starts. The
/// agent is only asked for the way: it never walks it.
/// </summary>
public static class NavMeshPathComputerHelpers
{
    /// <summary>A way whose last corner stops farther than this from where it was asked to go does not get there.</summary>
    public const float FarFromDestinationDistance = 8;

    /// <summary>A way longer than this share of the straight line goes round something.</summary>
    private const float StraightWayFactor = 1.2f;

    /// <param name="i">The caller's step, for its own logs.</param>
    public static bool CalculatePathFromNavMesh(
        NavAgent navMeshAgent,
        SceneObject navMeshHelperGO,
        Vector3 startPosition,
        Quaternion startAngle,
        Vector3 endPosition,
        int i,
        out NavPath navMeshPath,
        out bool isLastPointFarFromDestination
    )
    {
        // Off and on again, so that the agent takes its footing from the new pose and not from where it last stood.
        navMeshAgent.Enabled = false;
        navMeshHelperGO.Transform.SetPose(startPosition, startAngle);
        navMeshAgent.Enabled = true;
        bool isFound = navMeshAgent.SetDestination(endPosition);
        navMeshPath = navMeshAgent.Path;
        navMeshAgent.ResetPath();
        isLastPointFarFromDestination =
            isFound && Vector3.Distance(navMeshPath.Corners[^1], endPosition) > FarFromDestinationDistance;
        return isFound;
    }

    /// <summary>The same, the stand-in turned by the way's own direction read as angles.</summary>
    public static bool CalculatePathFromNavMesh(
        NavAgent navMeshAgent,
        SceneObject navMeshHelperGO,
        Vector3 startPosition,
        Vector3 endPosition,
        int i,
        out NavPath navMeshPath,
        out bool isLastPointFarFromDestination
    ) =>
        CalculatePathFromNavMesh(
            navMeshAgent,
            navMeshHelperGO,
            startPosition,
            Quaternion.FromEuler(endPosition - startPosition),
            endPosition,
            i,
            out navMeshPath,
            out isLastPointFarFromDestination
        );

    /// <summary>Whether the agent gets there by a way hardly longer than the straight line.</summary>
    public static bool IsAStraightWayToPosition(
        NavAgent navMeshAgent,
        SceneObject navMeshHelperGO,
        Vector3 startPosition,
        Vector3 endPosition,
        int i
    ) =>
        CalculatePathFromNavMesh(
            navMeshAgent,
            navMeshHelperGO,
            startPosition,
            endPosition,
            i,
            out var path,
            out bool isFar
        )
        && !isFar
        && PathHelpers.ComputePathLength(path.Corners)
            < StraightWayFactor * Vector3.Distance(startPosition, endPosition);
}
