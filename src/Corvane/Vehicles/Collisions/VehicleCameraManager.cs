/*
 * Moves the camera from a broken vehicle to its loose body and later back to the vehicle. With
 * several players, the break only detaches the camera of the player concerned.
 */
namespace Corvane.Vehicles.Collisions;

/// <summary>What a player's camera does when their vehicle breaks apart, and when it comes back.</summary>
public static class VehicleCameraManager
{
    public static void OnVehicleBroken(GeneratedElement? looseTopElement, VehicleManager vehicleManager)
    {
        var cameras = VirtualCameraManager.Instance;
        if (!RaceManager.Instance.IsSinglePlayer)
        {
            cameras.DetachCamera(vehicleManager.GetPlayerCameraIndex());
            return;
        }
        cameras.AssignFollow(looseTopElement);
        // The zoom runs on the vehicle's own object, so without one the camera follows the debris
        // at its usual distance.
        vehicleManager.GO?.Add<CameraZoomerMB>().StartCameraZoom(cameras.GetVCam2());
    }

    public static void OnRespawnVehicle()
    {
        // The vehicle may have been deleted or the race ended, and then the camera keeps its
        // target.
        if (
            RaceManager.Instance.VehicleTopElement is GeneratedElement top
            && RaceManager.Instance.IsRacing
            && GeneratedElementsManager.Instance.ExistElement(top.id)
        )
            VirtualCameraManager.Instance.AssignFollow(top);
    }
}
