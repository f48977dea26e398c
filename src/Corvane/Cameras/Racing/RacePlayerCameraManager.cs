namespace Corvane.Cameras.Racing;

/// <summary>Switches between the view from behind the vehicle and the view from the driver's eyes.</summary>
public sealed class RacePlayerCameraManager
{
    private const float SecondsBetweenSwitches = 0.4f;

    private float _lastSwitchTime;

    public static RacePlayerCameraManager Instance => field ??= new();

    public void InitFirstPersonCamera(GeneratedElement playerVehicleTopElement, GeneratedElement? driverTopElement)
    {
        var vehicle = playerVehicleTopElement.GameObject1!.Transform;
        var eyes = GetCameraPositionOnEyesAveragePosition(driverTopElement);
        var camera = CameraHelper.Instance.MainCameraObj.FirstPersonCamera;
        camera.Transform.SetPose(eyes, vehicle.Rotation);
        camera.Seat = vehicle.InverseTransformPoint(eyes);
    }

    /// <summary>A little ahead of the eyes, so that the driver's own face is not in the way.</summary>
    public Vector3 GetCameraPositionOnEyesAveragePosition(GeneratedElement? driverTopElement)
    {
        if (driverTopElement is null)
        {
            Log.Error("Unexpected null driverTopElement");
            return Vector3.Zero;
        }

        var eyes = GetFirstHead(driverTopElement) is { } head
            ? GetEyesAveragePosition(driverTopElement, head)
            : driverTopElement.GO1Position() + Vector3.Up;
        return eyes + Vector3.Forward;
    }

    /// <summary>The driver's head; its box may be named a head too, but the box carries the whole driver.</summary>
    public GeneratedElement? GetFirstHead(GeneratedElement driverTopElement) =>
        BodyParts
            .LimbsBelowTop(
                driverTopElement,
                CategoriesManager.Instance.GetHeads(driverTopElement, CategoriesManager.SearchType.FromTop)
            )
            .FirstOrDefault();

    /// <summary>Where the driver's eyes are, below its box, which may be named an eye too.</summary>
    public Vector3 GetEyesAveragePosition(GeneratedElement driverTopElement, GeneratedElement headElement)
    {
        var eyes = BodyParts.LimbsBelowTop(
            driverTopElement,
            CategoriesManager.Instance.GetElementsOfCategory(
                headElement,
                [CategoryType.LeftEye, CategoryType.RightEye],
                CategoriesManager.SearchType.FromTop
            )
        );
        if (eyes.Count > 0)
        {
            if (Vector3Helpers.GetAverageWorldGoPosition(eyes, out var position))
                return position;
            Log.Error("Could not compute eyes average position");
        }
        return headElement.GO1Position() + Vector3.Forward * 0.2f;
    }

    public void SwitchCamera()
    {
        if (GameTime.Now - _lastSwitchTime < SecondsBetweenSwitches)
            return;
        _lastSwitchTime = GameTime.Now;
        var cameras = VirtualCameraManager.Instance;
        if (cameras.IsFirstPersonView)
            cameras.SwitchBackTo3rdPersonView();
        else
            cameras.SwitchToFirstPersonView();
    }
}
