/*
 * Takes the heading that points away from a threat, turns it by a random angle of up to 50 degrees
 * to either side and looks for ground at the given distance. RunAway does this for the top parent
 * of an element, with the camera as the threat and a distance of 12 to 30, and hands the point to
 * NavMeshAgentsUpdater.
 */
namespace Corvane.Characters.Behaviors;

/// <summary>Finds somewhere to flee to, away from the camera or another threat.</summary>
public static class RunAwayPositionComputer
{
    public const int MinDistance = 12;
    public const int MaxDistance = 30;

    private const int MaxChangeDirectionAngleInDegrees = 50;
    private const int FallbackDistance = 3;

    public static void RunAway(GeneratedElement element)
    {
        if (!element.GetTopParentElement(true, out var top))
        {
            Log.Error($"Could not get top parent element for element {element.Id}");
            return;
        }
        // The attempt at 3 units below is made only when far ground was found but the updater
        // refused it.
        if (!ComputeRunAwayPosition(top, Rng.Range(MinDistance, MaxDistance), out var far) || RunAway(top.Id, far))
            return;
        if (ComputeRunAwayPosition(top, FallbackDistance, out var near))
            RunAway(top.Id, near);
    }

    public static bool RunAway(int topElementId, Vector3 runAwayPosition) =>
        NavMeshAgentsUpdater.Instance.SetDestination(topElementId, runAwayPosition);

    public static bool ComputeRunAwayPosition(
        GeneratedElement topElement,
        float distance,
        out Vector3 runAwayPosition
    ) =>
        ComputeRunAwayPosition(
            topElement.GO1Position(),
            CameraHelper.Instance.GetMainCameraWorldPosition(),
            distance,
            out runAwayPosition
        );

    public static bool ComputeRunAwayPosition(
        Vector3 position,
        Vector3 threat,
        float distance,
        out Vector3 runAwayPosition
    )
    {
        var away = position - threat;
        // Atan2(X, Z) measures from the Z axis toward X: a model at (5, 0, 0) and a threat at the
        // origin give 90, so the heading lies between 40 and 140. Height plays no part, and equal
        // positions give 0 before the random turn.
        var heading =
            MathF.Atan2(away.X, away.Z) * Scalar.RadiansToDegrees
            + Rng.Range(-MaxChangeDirectionAngleInDegrees, MaxChangeDirectionAngleInDegrees);
        return AINavigationHelpers.FindGround(
            AINavigationHelpers.StepFrom(position, heading, distance),
            out runAwayPosition
        );
    }
}
