namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>A straight line from one point to another, dropped onto the elements under it.</summary>
public sealed class AIAlternativePathComputer
{
    private const float Spacing = 5;
    private const float RayUpShift = 10;
    private const float RayLength = 20;

    /// <summary>False, with no path, when the points lie too close for a line, or when nothing lies under it.</summary>
    public bool ComputeAlternativePathByRaycasting(
        Vector3 positionJustAfterCheckpoint,
        Vector3 positionJustBeforeNextCheckpoint,
        out Vector3[]? pathWaypoints2
    )
    {
        var n = (int)
            MathF.Ceiling(Vector3.Distance(positionJustAfterCheckpoint, positionJustBeforeNextCheckpoint) / Spacing);
        if (n < 2)
        {
            pathWaypoints2 = null;
            return false;
        }
        List<Vector3> path = [];
        for (var k = 0; k < n; k++)
        {
            var point = Vector3.Lerp(positionJustAfterCheckpoint, positionJustBeforeNextCheckpoint, k / (float)(n - 1));
            if (
                PhysicsWorld.Raycast(
                    point + RayUpShift * Vector3.Up,
                    Vector3.Down,
                    out var hit,
                    RayLength,
                    1 << Constants.GeneratedElementLayerId
                )
            )
                path.Add(hit.Point);
        }
        pathWaypoints2 = [.. path];
        return path.Count > 0;
    }

    public bool CheckPath() => true;
}
