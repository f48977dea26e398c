namespace Corvane.Cameras.Following;

// Cameras 1 and 2 take turns, so that every change of target is a blend.
public sealed partial class VirtualCameraManager
{
    private const float TransitionSeconds = 1;

    // Which of the two carries the follow; 0 for neither.
    private int _currentCameraIndex;
    private float _cameraTransitionEnd;
    private Transform? _lastFollowedTransform;

    /// <summary>Set by every transition, and cleared by whoever waited for one.</summary>
    public bool IsCameraTransitioning { get; set; }

    private static CameraBlender Blender =>
        CameraHelper.Instance.MainCameraContainerTransform.Owner.Require<CameraBlender>();

    public void SwitchCameraFollow(Transform target, bool updateBothCameras)
    {
        _lastFollowedTransform = target;
        CameraTransition(TransitionSeconds);
        if (updateBothCameras)
            InitVirtualCameras(target);
        else if (_currentCameraIndex == 0)
            InitVirtualCameraThenFollowItemOnNextFrame(target);
        else if (_currentCameraIndex == 1)
            TransitionTowardNewTargetUsingVirtualCamera2(target);
        else
            SwitchBackToVirtualCamera1(target);
    }

    /// <summary>Restarts the follow on camera 1 alone.</summary>
    public void InitVirtualCameras(Transform target)
    {
        Aim(GetVCam2(), target);
        GiveViewTo(1, target);
    }

    public void InitVirtualCameraThenFollowItemOnNextFrame(Transform target)
    {
        InitVirtualCameraToCurrentCameraPositionAndAngle(target);
        TransitionTowardFollowingMovingItemOnNextFrame(target);
    }

    public void InitVirtualCameraToCurrentCameraPositionAndAngle(Transform target)
    {
        _currentCameraIndex = 1;
        Aim(GetVCam2(), target);
        UpdateCamera2FromMainCameraPositionAndAngle();
    }

    public void TransitionTowardFollowingMovingItemOnNextFrame(Transform target) =>
        ExecutorMB.Instance.ExecuteOnNextFrame(() =>
        {
            // In the meantime the follow may have ended, or gone on to something else.
            var from = GetVCam2();
            if (_currentCameraIndex != 1 || from.LookAt != target)
                return;
            // Or the view may have been held in place, as at a replay's sign: camera 1 takes it over there, held too.
            var isHeld = from.Follow is null;
            GiveViewTo(1, target);
            if (isHeld)
                (GetVCam1().Follow, GetVCam1().Transform.Position) = (null, from.Transform.Position);
            InitZoom();
        });

    public void TransitionTowardNewTargetUsingVirtualCamera2(Transform target) => HandOver(GetVCam1(), 2, target);

    public void SwitchBackToVirtualCamera1(Transform target) => HandOver(GetVCam2(), 1, target);

    public void RaceStartCameraTransition()
    {
        UpdateCamera2FromMainCameraPositionAndAngle();
        _currentCameraIndex = 2;
    }

    public void UpdateCamera1FromMainCameraPositionAndAngle() => StartFromCurrentView(GetVCam1());

    public void UpdateCamera2FromMainCameraPositionAndAngle() => StartFromCurrentView(GetVCam2());

    public void CameraTransition(float duration) =>
        (IsCameraTransitioning, _cameraTransitionEnd) = (true, GameTime.Now + duration);

    public bool IsTransitioning() => GameTime.Now < _cameraTransitionEnd;

    /// <summary>Makes a change of camera in this frame a cut.</summary>
    public void SkipTransition()
    {
        SetTransition(false);
        ExecutorMB.Instance.ExecuteOnNextFrame(() => SetTransition(true));
    }

    public void SetTransition(bool isOn) => Blender.BlendTime = isOn ? TransitionSeconds : 0;

    public void UpdateFollow(int index, Transform? target) => GetVCam(index)?.Follow = target;

    public void UpdateLookAt(int index, Transform? target) => GetVCam(index)?.LookAt = target;

    public void UpdateVCamsFollow(Transform? target) => GetVCam1().Follow = GetVCam2().Follow = target;

    /// <summary>Leaves the cameras standing where they are, still looking at their target.</summary>
    public void DeactivateVCamFollow() => UpdateVCamsFollow(null);

    public void ReactivateVCamFollow()
    {
        if (GetVCam1().Follow is not null)
            return;
        if (_lastFollowedTransform is null)
            Log.Error("Unexpected null _lastFollowedTransform");
        UpdateVCamsFollow(_lastFollowedTransform);
    }

    /// <summary>Where the camera that carries the view stands.</summary>
    public Vector3 GetViewPosition() => CurrentCamera.Transform.Position;

    public void SetVCamPosition(Vector3 position) =>
        GetVCam1().Transform.Position = GetVCam2().Transform.Position = position;

    public void ActivateCam1() => ReactivateCamera(1);

    public void SetCam1Position(Vector3 position) => GetVCam1().Transform.Position = position;

    public void SetCam1Angle(Vector3 lookAtPosition) => GetVCam1().Transform.LookAt(lookAtPosition);

    private static void Aim(FreeLookCamera camera, Transform target) => camera.Follow = camera.LookAt = target;

    private static void StartFromCurrentView(FreeLookCamera camera)
    {
        MoveViewIntoContainer();
        var container = CameraHelper.Instance.GetMainCameraContainerTransform();
        camera.ForcePose(container.Position, container.Rotation);
        camera.Enabled = true;
    }

    // The editor turns the camera within its container, whereas the blender turns the container.
    private static void MoveViewIntoContainer()
    {
        var rig = CameraHelper.Instance;
        rig.SetCameraContainerRotation(rig.GetMainCameraAngle());
        TransformHelper.ResetPositionAndRotation(rig.MainCameraTransform);
    }

    private void HandOver(FreeLookCamera from, int toIndex, Transform target)
    {
        var to = Cameras[toIndex - 1];
        (to.Heading, to.Elevation) = (from.Heading, from.Elevation);
        GiveViewTo(toIndex, target);
        InitZoom();
    }

    private void GiveViewTo(int index, Transform target)
    {
        _currentCameraIndex = index;
        Aim(Cameras[index - 1], target);
        foreach (var (i, camera) in Cameras.Index())
            camera.Enabled = i == index - 1;
        MoveViewIntoContainer();
    }
}
