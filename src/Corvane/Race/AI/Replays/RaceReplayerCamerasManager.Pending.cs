/*
 * The camera methods here have empty bodies and leave the view as it is; Instance creates the
 * manager on first use and keeps it.
 */
namespace Corvane.Race.AI.Replays;

/// <summary>Chooses and aims the cameras of a replay.</summary>
public sealed partial class RaceReplayerCamerasManager
{
    public static RaceReplayerCamerasManager Instance => field ??= new();

    public void CreateCameras() { }

    public void DestroyCameras() { }

    public void UpdateCameraSelection() { }

    public void SetCameraDirectionIfFixedSide() { }

    public void UpdateTargetedPlayer(Transform player) { }

    public void UpdateCameraAngleFromShortcut(Key key) { }
}
