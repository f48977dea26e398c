/*
 * Moves a detail level by at most one step per check, and rebuilds the colliders of the concave
 * elements only when the level changes.
 */
namespace Corvane.Model.Bodies;

/// <summary>Fits the detail of concave colliders to the frame rate, one step for each check.</summary>
public sealed class CollidersManager
{
    private const float FastFps = 20;
    private const float SlowFps = 10;

    private static readonly int[] boxesPerEdge = [1, 3, 6, 9];

    private int detail;

    public static CollidersManager Instance => field ??= new();

    public void CheckUpdateCollidersNumberBasedOnSpeedExecution()
    {
        // From 10 to 20 frames per second the step is 0, which keeps the level from swinging back
        // and forth around one threshold.
        var step =
            UIHandler.Fps > FastFps ? 1
            : UIHandler.Fps < SlowFps ? -1
            : 0;
        // At level 3, a fast frame rate gives 4, clamped back to 3, so no rebuild follows.
        var newDetail = Math.Clamp(detail + step, 0, boxesPerEdge.Length - 1);
        if (newDetail == detail)
            return;
        detail = newDetail;
        RebuildColliders();
    }

    public void RebuildColliders()
    {
        foreach (var element in GeneratedElementsManager.Instance.GetConcaveElements())
            CollidersHelpers.RebuildCollider(element);
    }
}
