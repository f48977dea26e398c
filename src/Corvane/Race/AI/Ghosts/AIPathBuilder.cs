namespace Corvane.Race.AI.Ghosts;

/// <summary>
/// A closed path through the track's checkpoints and waypoints in race order, each pair joined by a route found on
/// the navigation surface. It is drawn beside the ghost's runs; the racers' own line is worked out elsewhere.
/// </summary>
public static class AIPathBuilder
{
    /// <summary>A gate's path starts this far past it and ends this far before the next.</summary>
    private const float GateMargin = 3;

    /// <summary>The path runs this far below a gate's bottom.</summary>
    private const float BelowGate = 0.05f;

    private const float AgentAngularSpeed = 17;
    private const float AgentRadius = 2.5f;

    private static NavAgent? _navMeshAgent;

    public static List<Vector3> ComputeAIPath()
    {
        List<Vector3> path = [];
        var elements = RaceManager.Instance.CheckpointsManager?.GetOrderedCheckpointsAndWaypointsElements() ?? [];
        for (var k = 0; k < elements.Count; k++)
        {
            var (a, b) = (elements[k], elements[(k + 1) % elements.Count]);
            path.Add(a.GO1Position() - VerticalShift(a));
            var start = a.GO1Position() + a.GameObject1.Transform.Forward * GateMargin - VerticalShift(a);
            path.Add(start);
            var end = b.GO1Position() - b.GameObject1.Transform.Forward * GateMargin - VerticalShift(b);
            path.AddRange(FindPathAndCreateWaypoints(start, end, k));
            path.Add(end);
        }
        if (elements.Count > 0)
            path.Add(elements[0].GO1Position() - VerticalShift(elements[0]));
        return path;
    }

    /// <summary>Taken from a gate's middle, it gives a point just below its bottom.</summary>
    public static Vector3 VerticalShift(GeneratedElement checkpointElement) =>
        checkpointElement.GameObject1.Transform.Up * (BelowGate + 0.5f * checkpointElement.StandardWorldScale.Y);

    /// <summary>The route's corners between two points, without the last, which the caller adds itself.</summary>
    public static List<Vector3> FindPathAndCreateWaypoints(Vector3 positionA, Vector3 positionB, int checkpointIndex)
    {
        if (GhostVisualsManager.Instance.GhostGO is { } ghost && ghost.Exists())
        {
            if (!_navMeshAgent.Exists())
            {
                _navMeshAgent = ghost.GetOrAdd<NavAgent>();
                (_navMeshAgent.AngularSpeed, _navMeshAgent.Radius) = (AgentAngularSpeed, AgentRadius);
            }
            ghost.Transform.Position = positionA;
        }
        if (!_navMeshAgent.Exists())
            return [];
        List<Vector3> points = [.. NavQuery.FindPath(_navMeshAgent.Transform.Position, positionB).Corners];
        if (points.Count >= 2)
            points.RemoveAt(points.Count - 1);
        return points;
    }
}
