namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>
/// Finds a way to a target by following the direction signs: to a point just before the best sign ahead, then on in
/// the way it shows, and when no sign leads on, across the navigation surface for the rest of the way.
/// </summary>
public sealed class AIAlternativePathDirectionSignsComputer
{
    /// <summary>The way is taken from this far before a sign, so that the turn it shows starts in front of it.</summary>
    private const float ApproachDistance = 6.5f;

    /// <summary>A longer chain of signs is taken to lead round in circles.</summary>
    private const int MaxSignsInARow = 9;

    /// <summary>A way across the surface longer than this share of the straight line does not lead to the target.</summary>
    private const float NavMeshLengthFactor = 1.3f;

    private const float SamePointDistance = 1;

    /// <summary>Without a sign or a way across the surface, false and an empty path.</summary>
    public bool DetectPath(
        Vector3 currentDirection,
        Vector3 initialPosition,
        Vector3 targetPosition,
        NavAgent navMeshAgent,
        SceneObject cubeFakeVehicleGO,
        out Vector3[] pathFromDirectionSigns
    )
    {
        List<Vector3> path = [];
        var (position, direction, count) = (initialPosition, currentDirection, 1);
        while (count <= MaxSignsInARow)
        {
            var sign = DirectionSignFinder.FindDirectionSignOrTargetPosition(
                position,
                direction,
                targetPosition,
                out bool isTargetedPosition
            );
            if (isTargetedPosition)
            {
                if (count == 1)
                    path.Add(position);
                path.Add(targetPosition);
                pathFromDirectionSigns = [.. path];
                return true;
            }
            if (sign is null)
                break;
            if (count == 1)
                path.Add(position);
            position = GetPositionBeforeDirectionSign(sign, direction);
            path.Add(position);
            direction = GEExtremityComputer.GetDirectionSignDirection(sign);
            count++;
        }
        if (count > MaxSignsInARow && !Constants.SkipAIDetectionErrorMessages)
            Log.Error("Unexpected directionSignSequenceCount: " + count);
        return AddPathByUsingNavMeshAgent(
            navMeshAgent,
            cubeFakeVehicleGO,
            position,
            direction,
            targetPosition,
            path,
            out pathFromDirectionSigns
        );
    }

    /// <summary>
    /// The corners of a way across the surface from a walker to a target, added to a path. False when there is none,
    /// or when it goes far round.
    /// </summary>
    public bool IsANavMeshPathTowardTargetPoint(
        NavAgent navMeshAgent,
        SceneObject cubeFakeVehicleGO,
        Vector3 currentPosition,
        Vector3 currentDirection,
        Vector3 targetPosition,
        List<Vector3> path
    )
    {
        navMeshAgent.Enabled = false;
        cubeFakeVehicleGO.Transform.SetPose(currentPosition, Quaternion.LookRotation(currentDirection, Vector3.Up));
        navMeshAgent.Enabled = true;
        bool isFound = navMeshAgent.SetDestination(targetPosition);
        var navMeshPath = navMeshAgent.Path;
        navMeshAgent.ResetPath();
        if (
            !isFound
            || !IsPathLengthOk(navMeshPath, NavMeshLengthFactor * Vector3.Distance(currentPosition, targetPosition))
        )
            return false;
        for (var i = 0; i < navMeshPath.Corners.Count; i++)
        {
            if (!SkipPoint(i, navMeshPath.Corners[i], path))
                path.Add(navMeshPath.Corners[i]);
        }
        return true;
    }

    public bool IsPathLengthOk(NavPath navMeshPath, float maxLength) =>
        PathHelpers.ComputePathLength(navMeshPath.Corners) < maxLength;

    /// <summary>The first corner is where the walker already stands when it lies near the end of the path.</summary>
    public bool SkipPoint(int i, Vector3 point, List<Vector3> path) =>
        i == 0 && path.Count > 0 && Vector3.Distance(point, path[^1]) < SamePointDistance;

    private static bool AddPathByUsingNavMeshAgent(
        NavAgent navMeshAgent,
        SceneObject cubeFakeVehicleGO,
        Vector3 position,
        Vector3 direction,
        Vector3 targetPosition,
        List<Vector3> path,
        out Vector3[] pathFromDirectionSigns
    )
    {
        if (
            NavMeshPathComputerHelpers.CalculatePathFromNavMesh(
                navMeshAgent,
                cubeFakeVehicleGO,
                position,
                Quaternion.FromEuler(direction),
                targetPosition,
                0,
                out var navMeshPath,
                out bool isFar
            ) && !isFar
        )
        {
            path.AddRange(navMeshPath.Corners);
            pathFromDirectionSigns = [.. path];
            return true;
        }
        pathFromDirectionSigns = [];
        return false;
    }

    /// <summary>A point on the ground a little before a sign, on the walker's way to it.</summary>
    private static Vector3 GetPositionBeforeDirectionSign(GeneratedElement sign, Vector3 direction)
    {
        var level = (direction with { Y = 0 }).Normalized;
        var point = sign.GO1Position() - Vector3.Up * (sign.StandardWorldScale.Y / 2) - ApproachDistance * level;
        GroundPositionRaycaster.RaycastPositionOnTheGround(point, out var onTheGround);
        return onTheGround;
    }
}
