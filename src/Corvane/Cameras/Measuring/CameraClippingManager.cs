/*
 * Picks the main camera's near and far planes from one table, keyed by the target's depth along
 * the view and overridden by a race; nothing is cached, so the update has to be called again after
 * the depth or the race state changes.
 */
namespace Corvane.Cameras.Measuring;

/// <summary>Sets the clipping planes so that close-ups keep small elements and wide views reach the horizon.</summary>
public static class CameraClippingManager
{
    public static void UpdateCameraClipingFromTargetDistance() =>
        UpdateCameraCliping(TargetManager.Instance.GetDistanceToCameraTargetLocalZ());

    public static void UpdateCameraCliping(float targetLocalZ)
    {
        var camera = MainCameraMover.Instance.MainCamera;
        (camera.NearClip, camera.FarClip) = PlanesFor(targetLocalZ);
    }

    public static float GetNearClipPlane(float targetLocalZ) => PlanesFor(targetLocalZ).Near;

    public static float GetFarClipPlane(float targetLocalZ) => PlanesFor(targetLocalZ).Far;

    /// <summary>
    /// The first match wins and the upper bounds are exclusive: outside a race, a depth of 20 gives
    /// (0.5, 1000), not (0.1, 1000).
    /// </summary>
    private static (float Near, float Far) PlanesFor(float depth) =>
        depth switch
        {
            _ when RaceManager.Instance.IsRacing || RaceManager.Instance.IsRelatedRaceAction => (0.1f, 3000),
            < 0.5f => (0.01f, 400),
            < 20 => (0.1f, 1000),
            < 500 => (0.5f, 1000),
            < 1000 => (0.5f, 2000),
            _ => (0.5f, 3000),
        };
}
