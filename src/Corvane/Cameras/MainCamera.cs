using System.Collections;

namespace Corvane.Cameras;

/// <summary>The component on the main camera: it holds the follow cameras, and saves and loads the view.</summary>
public sealed class MainCamera : BaseBehaviour
{
    private const float FacingDegrees = 30;
    private const float SecondsBeforeRecentring = 2.8f;
    private const float SecondsOfRecentring = 4.2f;
    private const float ExportEyeLevel = 0.64f;

    public SoundListener AudioListener { get; set; } = null!;

    /// <summary>The four follow cameras: one for each player of a split screen, the first two otherwise.</summary>
    public IReadOnlyList<FreeLookCamera> VirtualCameras { get; set; } = [];

    public FreeLookCamera FirstPersonCamera { get; set; } = null!;

    /// <summary>The row of the follow cameras' zoom table at the closest zoom.</summary>
    public float minScale { get; set; } = 0.5f;

    /// <summary>The row of the follow cameras' zoom table at the farthest zoom.</summary>
    public float maxScale { get; set; } = 1;

    /// <summary>The follow cameras' zoom, from 0 (closest) to 1.</summary>
    public float zAxis
    {
        get;
        set => field = Scalar.Clamp01(value);
    }

    private static Transform Container => CameraHelper.Instance.MainCameraContainerTransform;

    private static MainCameraDefaultData Defaults => MainCameraDefaultData.Instance;

    public float GetDistanceFromTarget() => GetDistanceFromPosition(TargetManager.Instance.GetTargetPosition());

    public float GetDistanceFromObject(SceneObject other) => GetDistanceFromPosition(other.Transform.Position);

    public float GetDistanceFromPosition(Vector3 position) => Vector3.Distance(Transform.Position, position);

    public bool IsFacingTarget() =>
        Vector3.Angle(Transform.Forward with { Y = 0 }, TargetManager.Instance.GetTargetPosition() - Transform.Position)
        < FacingDegrees;

    public bool IsUnderground() => Transform.Position.Y < 0;

    /// <summary>Gives a character time to set off, then swings the follow cameras round behind it.</summary>
    public void RecenterToTargetHeading() => StartRoutine(Recenter());

    public Vector3 GetOrFixCameraPosition() =>
        Vector3Helpers.RoundValues(CameraHelper.Instance.GetMainCameraWorldPosition(), 3);

    /// <summary>A camera that strayed out of sight is kept at the default view, which a file can hold.</summary>
    public CameraData GetCameraData()
    {
        var home = InSight(
            Defaults.CurrentDefaultCameraPosition,
            Defaults.GetDefaultCameraPosition(CategoryType.Undefined)
        );
        return new()
        {
            Position = InSight(GetOrFixCameraPosition(), home),
            RotationContainer = Container.LocalRotation,
            RotationCamera = Transform.LocalRotation,
            DefaultPosition = home,
            DefaultRotationContainer = Defaults.CurrentDefaultCameraContainerOrientation,
            DefaultRotationCamera = Defaults.CurrentDefaultCameraOrientation,
        };
    }

    private static Vector3 InSight(Vector3 position, Vector3 otherwise) =>
        Vector3Helpers.IsInSight(position) ? position : otherwise;

    /// <summary>A view of the selection from the front, from as far away as the camera is now.</summary>
    public CameraData GetExportCameraData(Vector3 modelSize)
    {
        if (!SelectedElements.Instance.GetSelectedElementsCenterWorldPosition(out var center))
            center = Defaults.GetDefaultCameraPosition(CategoryType.Undefined);
        var position = InSight(
            new(0, ExportEyeLevel * modelSize.Y, Vector3.Distance(Container.Position, center)),
            Defaults.GetDefaultCameraPosition(CategoryType.Undefined)
        );
        return new()
        {
            Position = position,
            RotationContainer = Defaults.DefaultCameraContainerOrientation,
            RotationCamera = Defaults.DefaultCameraOrientation,
            DefaultPosition = position,
            DefaultRotationContainer = Defaults.DefaultCameraContainerOrientation,
            DefaultRotationCamera = Defaults.DefaultCameraOrientation,
        };
    }

    public void LoadCameraPositionAndAngle(CameraData cameraData, FileVersion fileVersion)
    {
        if (
            CameraChecks.LogIfNan(cameraData.Position, "cameraData.Position")
            || CameraChecks.LogIfNan(cameraData.RotationContainer, "cameraData.RotationContainer")
            || CameraChecks.LogIfNan(cameraData.RotationCamera, "cameraData.RotationCamera")
        )
        {
            ViewCenterManager.Instance.ResetCameraAndTarget();
            return;
        }

        Container.Position = DataUpdaterBasedOnFileVersion.ComputePosition(cameraData.Position, fileVersion);
        Container.LocalRotation = cameraData.RotationContainer;
        Transform.LocalRotation = cameraData.RotationCamera;
        Defaults.LoadCameraDefaultData(cameraData);
    }

    protected override void Update()
    {
        // By index, at every frame: the list is seen through its interface, whose enumerator would be garbage.
        for (var i = 0; i < VirtualCameras.Count; i++)
        {
            if (VirtualCameras[i].Enabled)
            {
                VirtualCameraManager.Instance.UpdateSight();
                return;
            }
        }
    }

    private static IEnumerator Recenter()
    {
        var cameras = VirtualCameraManager.Instance;
        cameras.RecenterToTargetHeading(false, VirtualCameraManager.AllCameras);
        yield return Wait.Seconds(SecondsBeforeRecentring);
        cameras.RecenterToTargetHeading(true, VirtualCameraManager.AllCameras);
        yield return Wait.Seconds(SecondsOfRecentring);
        cameras.RecenterToTargetHeading(false, VirtualCameraManager.AllCameras);
    }
}
