namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>
/// Finds where a way between two checkpoints crosses a gap that no agent walks, a jump, by halving the way with
/// questions to the navigation surface: a stretch that has no way across it, or only a long way round, holds the gap.
/// The way is then rebuilt across the surface up to the gap, and from the far side of it.
/// </summary>
public static class PathImprover
{
    /// <summary>A way across the surface longer by this than the stretch it stands for goes round a gap.</summary>
    public const float Margin = 5;

    /// <summary>Halving stops below this depth.</summary>
    private const int MaxDepth = 16;

    private const float SamePointDistance = 1;

    /// <summary>
    /// True when the way holds a jump; then the rebuilt way, or an empty one and an error when it could not be
    /// rebuilt. Without a direction-sign point there is no way to search, and so no jump.
    /// </summary>
    /// <param name="i">Only for logs.</param>
    public static bool FindPositionsAroundJump(
        int i,
        GeneratedElement checkpointElement,
        NavAgent navMeshAgent,
        SceneObject helperGO,
        Vector3[] pathWaypointsFromDirectionSigns,
        Vector3 previousCheckpointPosition,
        Vector3 positionJustBeforeNextCheckpoint,
        Vector3 nextCheckpointPosition,
        out Vector3[] newPath,
        out bool errorDuringCheck
    )
    {
        (newPath, errorDuringCheck) = ([], false);
        if (pathWaypointsFromDirectionSigns.Length == 0)
            return false;
        var path = InterpolatedWaypointsComputer.ComputePathFromInterpolatedPositions(
            AddPointAtTheEndIfNeeded(
                previousCheckpointPosition,
                pathWaypointsFromDirectionSigns,
                positionJustBeforeNextCheckpoint,
                nextCheckpointPosition
            )
        );
        var (indexBeforeJump, indexAfterJump, jumpFound) = (0, path.Length - 1, false);
        ComputePath(
            checkpointElement,
            navMeshAgent,
            helperGO,
            path,
            0,
            path.Length - 1,
            0,
            true,
            ref indexBeforeJump,
            ref indexAfterJump,
            ref jumpFound
        );
        if (!jumpFound)
            return false;
        // The way on from the far side of the gap runs to the end of the path, wherever in it the gap lies.
        errorDuringCheck = !CheckThe2PathsWorks(
            checkpointElement,
            path,
            navMeshAgent,
            helperGO,
            indexBeforeJump,
            indexAfterJump,
            path.Length - 1,
            out newPath
        );
        return true;
    }

    /// <summary>From the previous checkpoint through the direction-sign points to the next checkpoint, without repeats.</summary>
    public static Vector3[] AddPointAtTheEndIfNeeded(
        Vector3 previousCheckpointPosition,
        Vector3[] pathWaypointsFromDirectionSigns,
        Vector3 positionJustBeforeNextCheckpoint,
        Vector3 nextCheckpointPosition
    )
    {
        List<Vector3> path = [previousCheckpointPosition];
        foreach (var point in pathWaypointsFromDirectionSigns)
        {
            if (Vector3.Distance(point, path[^1]) > SamePointDistance)
                path.Add(point);
        }
        if (
            pathWaypointsFromDirectionSigns.Length == 0
            || Vector3.Distance(positionJustBeforeNextCheckpoint, pathWaypointsFromDirectionSigns[^1])
                > SamePointDistance
        )
            path.Add(positionJustBeforeNextCheckpoint);
        path.Add(nextCheckpointPosition);
        return [.. path];
    }

    /// <summary>
    /// Halves the stretch from <paramref name="startIndex"/> to <paramref name="endIndex"/>: the half that holds a
    /// gap becomes the jump's bounds and is halved again.
    /// </summary>
    /// <param name="i">The depth of the halving.</param>
    public static void ComputePath(
        GeneratedElement checkpointElement,
        NavAgent navMeshAgent,
        SceneObject helperGO,
        Vector3[] pathWaypoints,
        int startIndex,
        int endIndex,
        int i,
        bool isFirstHalf,
        ref int indexBeforeJump,
        ref int indexAfterJump,
        ref bool jumpFound
    )
    {
        if (i > MaxDepth || endIndex - startIndex + 1 <= 2)
            return;
        var mid = (int)((startIndex + endIndex) * 0.5f);
        var (start, end) = isFirstHalf ? (startIndex, mid) : (mid, endIndex);
        int n = pathWaypoints.Length;
        if (end < start)
        {
            Log.Error("Unexpected endIndex < startIndex");
            return;
        }
        if (start >= n || start + 1 >= n || end >= n)
        {
            Log.Error(
                start >= n ? $"startPosition Index {start} Out of Range ({n})"
                : start + 1 >= n ? $"pointAfterStartPosition Index {start + 1} Out of Range ({n})"
                : $"endPosition Index {end} Out of Range ({n})"
            );
            return;
        }
        bool isFound = Query(navMeshAgent, helperGO, pathWaypoints, start, pathWaypoints[end], i, out var corners);
        if (!isFound || IsPathLonger(pathWaypoints, start, end, corners))
        {
            (jumpFound, indexBeforeJump, indexAfterJump) = (true, start, end);
            ComputePath(
                checkpointElement,
                navMeshAgent,
                helperGO,
                pathWaypoints,
                start,
                end,
                i + 1,
                true,
                ref indexBeforeJump,
                ref indexAfterJump,
                ref jumpFound
            );
        }
        else if (isFirstHalf)
            ComputePath(
                checkpointElement,
                navMeshAgent,
                helperGO,
                pathWaypoints,
                startIndex,
                endIndex,
                i + 1,
                false,
                ref indexBeforeJump,
                ref indexAfterJump,
                ref jumpFound
            );
    }

    /// <summary>The way across the surface up to the point before the jump, then from the point after it.</summary>
    public static bool CheckThe2PathsWorks(
        GeneratedElement checkpointElement,
        Vector3[] pathFromInterpolatedPoints,
        NavAgent navMeshAgent,
        SceneObject helperGO,
        int indexBeforeJump,
        int indexAfterJump,
        int endIndex,
        out Vector3[] newPath
    )
    {
        newPath = [];
        var path = pathFromInterpolatedPoints;
        int n = path.Length;
        if (indexBeforeJump >= n || indexAfterJump >= n || indexBeforeJump >= indexAfterJump)
        {
            Log.Error(
                indexBeforeJump >= n ? $"indexBeforeJump Index {indexBeforeJump} Out of Range ({n})"
                : indexAfterJump >= n ? $"indexAfterJump Index {indexAfterJump} Out of Range ({n})"
                : $"Unexpected indices. indexBeforeJump: {indexBeforeJump} indexAfterJump: {indexAfterJump}"
            );
            return false;
        }
        List<Vector3> rebuilt = [];
        if (indexBeforeJump == 0)
            rebuilt.Add(path[0]);
        else if (Query(navMeshAgent, helperGO, path, 0, path[indexBeforeJump], 1, out var before))
            rebuilt.AddRange(before);
        else
        {
            Log.Error("Unexpected path1 not found");
            return false;
        }
        if (indexAfterJump < endIndex)
        {
            if (indexAfterJump + 1 >= n)
            {
                Log.Error("Out of Range. indexAfterJump: " + indexAfterJump);
                return false;
            }
            if (!Query(navMeshAgent, helperGO, path, indexAfterJump, path[^1], 1, out var after, acceptFar: true))
            {
                Log.Error("Unexpected path2 not found");
                return false;
            }
            rebuilt.AddRange(after);
        }
        else
            rebuilt.Add(path[^1]);
        newPath = [.. rebuilt];
        return true;
    }

    public static bool IsPathLonger(Vector3[] pathWaypoints, int startIndex, int endIndex, Vector3[] newWaypoints) =>
        PathHelpers.ComputePathLength(newWaypoints)
        > PathHelpers.ComputePathLength(CreatePath(pathWaypoints, startIndex, endIndex)) + Margin;

    /// <summary>The points from one index to another, both included.</summary>
    public static Vector3[] CreatePath(Vector3[] pathWaypoints, int startIndex, int endIndex) =>
        pathWaypoints[startIndex..(endIndex + 1)];

    /// <summary>
    /// The corners of a way from a point of the path, the stand-in facing the next point, to a destination. A way
    /// that stops far from the destination does not count, unless accepted.
    /// </summary>
    private static bool Query(
        NavAgent navMeshAgent,
        SceneObject helperGO,
        Vector3[] path,
        int startIndex,
        Vector3 endPosition,
        int i,
        out Vector3[] corners,
        bool acceptFar = false
    )
    {
        bool isFound = NavMeshPathComputerHelpers.CalculatePathFromNavMesh(
            navMeshAgent,
            helperGO,
            path[startIndex],
            Quaternion.FromEuler(path[startIndex + 1] - path[startIndex]),
            endPosition,
            i,
            out var navMeshPath,
            out bool isFar
        );
        corners = [.. navMeshPath.Corners];
        return isFound && (acceptFar || !isFar);
    }
}
