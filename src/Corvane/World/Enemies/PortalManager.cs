/*
 * Picks and looks up portals by their place in the game manager's list, which PortalsScene fills.
 */
namespace Corvane.World.Enemies;

/// <summary>Finds the scene's portals, out of which enemies can step.</summary>
public sealed class PortalManager
{
    public static PortalManager Instance => field ??= new();

    private static List<Transform> Portals => ScenesManager.Instance.InGameManagerMB.PortalTransforms;

    /// <summary>
    /// An empty list gives 0, which GetPortalTransform then logs and answers with null, so callers
    /// must check for that.
    /// </summary>
    public int GetRandomPortalIndex() => Portals.Count == 0 ? 0 : Rng.Range(0, Portals.Count);

    /// <summary>
    /// An unknown portal gives the world's origin after the error is logged.
    /// </summary>
    public Vector3 GetPortalPosition(int portalId) => GetPortalTransform(portalId)?.Position ?? Vector3.Zero;

    public Transform? GetPortalTransform(int portalIndex)
    {
        var portal = Portals.ElementAtOrDefault(portalIndex);
        if (portal is null)
            Log.Error($"Out of Range portalIndex: {portalIndex}");
        return portal;
    }
}
