namespace Corvane.Cameras.Following;

public sealed partial class VirtualCameraManager
{
    private const float Epsilon = 0.0001f;
    private const float DefaultZoomValue = 0.1f;
    private const float InitialZoom = 0.16f;
    private const float InitialElevation = 0.33f;
    private const float OnFootAimDamping = 0.4f;
    private const float OnFootRecenterSeconds = 2;

    // Top, middle and bottom.
    private const int OrbitsPerCamera = 3;

    private float _currentZoomValue = DefaultZoomValue;
    private float? vehicleElevation;

    public void InitZoomAndOrientation()
    {
        _mainCamera.zAxis = InitialZoom;
        SetYValue(InitialElevation, AllCameras);
    }

    /// <summary>Suits the zoom and the aim to what has just come to be followed.</summary>
    public void InitZoom()
    {
        if (GamesManager.Instance.IsDominoGame)
        {
            UpdateDominoCameraZoom(0);
            return;
        }

        InitBasedOnCharacterOrVehicle();
        var zoom = _mainCamera.zAxis;
        if (
            !IsInVehicle
            && SelectedModel() is { } model
            && ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(model, out var size, out _)
        )
            zoom = FollowOrbits.ZoomFor(zoom, size.Y);

        // Applied even when unchanged: the orbits may still be those of a vehicle.
        UpdateZAxisValue(zoom);
    }

    /// <summary>Zooms in for a positive amount, in larger steps from farther away.</summary>
    public void InCharacterZoomInOut(float zoomChangeAmount)
    {
        if (Math.Abs(zoomChangeAmount) < Epsilon)
            return;
        var gain = _mainCamera.zAxis switch
        {
            > 0.5f => 5,
            > 0.25f => 3,
            _ => 1,
        };
        UpdateZAxisValue(_mainCamera.zAxis - zoomChangeAmount * gain);
    }

    /// <summary>
    /// Brings the follow cameras in by a share of their reach, or back out by as much for a negative share: the same
    /// visible step near and far.
    /// </summary>
    public void ZoomByShare(float share)
    {
        var (near, far) = (_mainCamera.minScale, _mainCamera.maxScale);
        var scale = Scalar.Lerp(near, far, _mainCamera.zAxis);
        var wanted = share >= 0 ? scale * (1 - share) : scale / (1 + share);
        UpdateZAxisValue(Scalar.InverseLerp(near, far, wanted));
    }

    public void UpdateZAxisValue(float value)
    {
        _mainCamera.zAxis = value;
        UpdateVirtualCamerasBasedOnScale();
    }

    public void UpdateVirtualCamerasBasedOnScale()
    {
        var scale = Scalar.Lerp(_mainCamera.minScale, _mainCamera.maxScale, _mainCamera.zAxis);
        Span<Orbit> shape = stackalloc Orbit[OrbitsPerCamera];
        for (var orbit = 0; orbit < shape.Length; orbit++)
            shape[orbit] = IsInVehicle ? FollowOrbits.AroundVehicle(orbit) : FollowOrbits.AroundCharacter(scale, orbit);
        SetOrbits(AllCameras, shape);
    }

    /// <summary>
    /// Draws back from a vehicle as it gathers speed, given in km/h: the orbits widen, and the middle one keeps its
    /// height.
    /// </summary>
    /// <remarks>Called at every frame of a race: a loop, where a callback would be made at each call.</remarks>
    public void UpdateCameraDistance(float speed, int cameraIndex)
    {
        for (var i = 0; i < Cameras.Count; i++)
        {
            if (!IsAmong(i, cameraIndex))
                continue;
            var camera = Cameras[i];
            for (var orbit = 0; orbit < camera.Orbits.Length; orbit++)
            {
                var wide = FollowOrbits.AtSpeed(speed, orbit);
                camera.Orbits[orbit] =
                    orbit == FreeLookCamera.Middle ? wide with { Height = camera.Orbits[orbit].Height } : wide;
            }
        }
    }

    public float GetCurrentZoomValue() => _currentZoomValue;

    public void ResetZoomValue() => _currentZoomValue = DefaultZoomValue;

    public void UpdateDominoCameraZoom(float coeff)
    {
        var tuning = TestDataMB.Instance;
        _currentZoomValue = Scalar.Clamp(
            _currentZoomValue + tuning.DominoZoomSpeedCoeff * coeff,
            tuning.DominoMinZoom,
            tuning.DominoMaxZoom
        );
        DominoManager.Instance.ReactionViewSwitcher.UpdateCamera();
        UseDominoCameraDistance(_currentZoomValue * 10 * tuning.DominoZoomDistanceCoeff);
        ObjectSizeRelatedToCameraManager.UpdateSizes();
        TargetManager.Instance.UpdateTargetCenter3DUISize();
    }

    /// <summary>Brings the dominos camera in by a share of its zoom, out for a negative share.</summary>
    public void ZoomDominoByShare(float share) =>
        UpdateDominoCameraZoom(-share * _currentZoomValue / TestDataMB.Instance.DominoZoomSpeedCoeff);

    public void UseDominoCameraDistance(float zoomOutDistanceCoeff)
    {
        StopRecenterToTargetHeading(AllCameras);
        Span<Orbit> shape = stackalloc Orbit[OrbitsPerCamera];
        for (var orbit = 0; orbit < shape.Length; orbit++)
            shape[orbit] = FollowOrbits.AroundDomino(zoomOutDistanceCoeff, orbit);
        SetOrbits(AllCameras, shape);
    }

    public void InitBasedOnCharacterOrVehicle()
    {
        InitRecenterTime();
        UpdateRigs();
    }

    /// <summary>Aims tightly just ahead of a vehicle, and loosely at anything else.</summary>
    public void UpdateRigs() =>
        ForCameras(
            AllCameras,
            camera =>
                (camera.AimOffset, camera.AimDamping) = IsInVehicle
                    ? (Vector3.Forward, 0)
                    : (Vector3.Zero, OnFootAimDamping)
        );

    public void InitRecenterTime() => ForCameras(AllCameras, SetRecenterTime);

    public float GetRecenteringTime() => IsInVehicle ? 0 : OnFootRecenterSeconds;

    /// <summary>Remembers from how high the player likes to see a vehicle, for the next ride.</summary>
    public void StoreVehicleData() => vehicleElevation = CurrentCamera.Elevation;

    public void LoadVehicleCameraData()
    {
        if (vehicleElevation is { } elevation)
            SetYValue(elevation, AllCameras);
    }

    private void SetRecenterTime(FreeLookCamera camera) =>
        camera.RecenterWait = camera.RecenterDuration = GetRecenteringTime();

    // Zooming sets the orbits at every frame that the wheel turns or the fingers pinch: a loop over orbits worked out
    // beforehand, where a callback for each would be made at each call.
    private void SetOrbits(int cameraIndex, ReadOnlySpan<Orbit> shape)
    {
        for (var i = 0; i < Cameras.Count; i++)
        {
            if (IsAmong(i, cameraIndex))
                shape.CopyTo(Cameras[i].Orbits);
        }
    }
}
