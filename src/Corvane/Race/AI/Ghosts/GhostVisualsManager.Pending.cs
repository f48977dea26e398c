/*
 * Hands out one shared object, created on first use, whose methods all have empty bodies, so
 * calling them changes nothing.
 */
namespace Corvane.Race.AI.Ghosts;

/// <summary>Shows the ghost's vehicle and driver.</summary>
public sealed partial class GhostVisualsManager
{
    public static GhostVisualsManager Instance => field ??= new();

    public void InstantiateGhostVehicles() { }

    public void ShowHideGhost(bool show) { }

    public void SetPose(Vector3 position, Quaternion rotation) { }

    public void UseCurrentRaceVehicleGhost() { }

    public void DestroyGhostVehicles() { }
}
