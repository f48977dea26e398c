namespace Corvane.Cameras.Following;

public sealed partial class VirtualCameraManager
{
    // Seconds for which the view stays where the player has turned it.
    private const float NoAutoHeadingDurationInRacing = 1.75f;
    private const float NoAutoHeadingDurationInReplay = 10;

    // The elevation of a view from a bit above.
    private const float DefaultY = 0.53f;
    private const float MaxOffset = 5;

    // Below this many km/h a vehicle counts as stopped.
    private const float MovingSpeed = 3;

    private float _timeToBeOkForAutoCamera;
    private Tween? orbitAnimation;

    public float shakeDuration { get; set; } = 0.3f;
    public float shakeAmplitude { get; set; } = 1.2f;
    public float shakeFrequency { get; set; } = 2;

    private FreeLookCamera CurrentCamera => _currentCameraIndex == 2 ? GetVCam2() : GetVCam1();

    public static float ComputeX(float direction) => Scalar.Clamp(direction * MaxOffset, -MaxOffset, MaxOffset);

    public void ClearRotations(int cameraIndex = AllCameras) =>
        ForCameras(cameraIndex, camera => camera.Input = Vector2.Zero);

    /// <remarks>Called at every frame that the player turns the view: a loop, where a callback would be made at each call.</remarks>
    public void SetXInputAxisValue(float x, int cameraIndex)
    {
        for (var i = 0; i < Cameras.Count; i++)
        {
            if (IsAmong(i, cameraIndex))
                Cameras[i].Input = Cameras[i].Input with { X = x };
        }
    }

    /// <inheritdoc cref="SetXInputAxisValue"/>
    public void SetYInputAxisValue(float y, int cameraIndex)
    {
        for (var i = 0; i < Cameras.Count; i++)
        {
            if (IsAmong(i, cameraIndex))
                Cameras[i].Input = Cameras[i].Input with { Y = y };
        }
    }

    public bool SkipCameraRotationFromManualRotation() =>
        IsTransitioning() && !ToolModeTester.Instance.IsInReactionMode();

    public void RotateHorizontally(float x)
    {
        if (SkipCameraRotationFromManualRotation())
            return;
        var modes = ToolModeTester.Instance;
        // Over a racer that fell off the track the replay's camera stays up on the road until the racer is back.
        if (modes.IsInRaceReplayMode() && !RaceReplayerCamerasManager.Instance.IsHeldOverAFall)
            ReactivateVCamFollow();
        if (modes.IsInRaceReplayMode() || modes.IsInLandVehicleNavigation())
            IncreaseTimeToBeOkForHeading();
        if (Math.Abs(x) >= Epsilon)
            SetXInputAxisValue(x, AllCameras);
    }

    public void RotateVertically(float y)
    {
        if (!SkipCameraRotationFromManualRotation() && Math.Abs(y) >= Epsilon)
            SetYInputAxisValue(y, AllCameras);
    }

    /// <summary>The heading of the view, in degrees.</summary>
    public float Heading => CurrentCamera.Heading;

    /// <summary>Sets the heading, in degrees.</summary>
    /// <remarks>Called at every frame of a race: a loop, where a callback would be made at each call.</remarks>
    public void SetXValue(float x, int cameraIndex = AllCameras)
    {
        for (var i = 0; i < Cameras.Count; i++)
        {
            if (IsAmong(i, cameraIndex))
                Cameras[i].Heading = x;
        }
    }

    /// <summary>Sets the elevation, from 0 to 1.</summary>
    public void SetYValue(float y, int cameraIndex = AllCameras) =>
        ForCameras(cameraIndex, camera => camera.Elevation = y);

    public void OrbitOnYAxis(float step) => SetXValue(CurrentCamera.Heading + step);

    public void SetCameraLookFromBehindAndABitAbove(GeneratedElement? vehicleTopElement, float extraAngle = 0)
    {
        if (vehicleTopElement?.GameObject1 is not { } vehicle)
        {
            Log.Error("Unexpected lookedAtVehicleTopElement is null");
            return;
        }
        SetHeadingNow();
        SetCameraLookFromBehindAndABitAbove(vehicle.Transform, extraAngle);
    }

    public void SetCameraLookFromBehindAndABitAbove(Transform transform, float extraAngle = 0)
    {
        SetXValue(HeadingOf(transform.Forward) + extraAngle);
        SetYValue(DefaultY);
    }

    /// <summary>Swings a quarter of a turn round the target, and back.</summary>
    public void AnimateCamera_OrbitOnY()
    {
        var tuning = TestDataMB.Instance;
        orbitAnimation?.Cancel();
        orbitAnimation = Tween
            .Value(GetVCam1().Owner, 0, 90, tuning.CameraOrbitAnimationDuration, x => SetXValue(x))
            .WithEase(tuning.CameraOrbitAnimationEasingType)
            .PingPong(1);
    }

    public void RecenterToTargetHeading() => _mainCamera.RecenterToTargetHeading();

    /// <remarks>Called at every frame of a race: a loop, where a callback would be made at each call.</remarks>
    public void RecenterToTargetHeading(bool activate, int cameraIndex = AllCameras)
    {
        for (var i = 0; i < Cameras.Count; i++)
        {
            if (!IsAmong(i, cameraIndex))
                continue;
            Cameras[i].Recenters = activate;
            if (activate)
                SetRecenterTime(Cameras[i]);
        }
    }

    public void StopRecenterToTargetHeading(int cameraIndex = AllCameras) =>
        RecenterToTargetHeading(false, cameraIndex);

    public void SetDefinitionAsVelocity() => ForCameras(AllCameras, camera => camera.HeadingFromVelocity = true);

    /// <summary>Keeps the view behind a driven vehicle; called at every frame.</summary>
    public void RecenterCameraToPlayerTargetHeadingBasedOnSpeed(int cameraIndex, VehicleManager vehicle)
    {
        var mayTurn = IsTimeOkToAutoCamera() && vehicle.RespawnManager?.IsRespawning() == false;
        var isDriving = mayTurn && vehicle.Speed > MovingSpeed;
        RecenterToTargetHeading(isDriving, cameraIndex);
        if (isDriving)
            UpdateCameraElevation_YAxis(vehicle);
        else if (mayTurn && vehicle.Speed < MovingSpeed)
            SetXValue(HeadingOf(vehicle.GetVehicleForwardDirection()), cameraIndex);
    }

    /// <summary>In a race, looks from higher or lower by the slope ahead.</summary>
    public void UpdateCameraElevation_YAxis(VehicleManager vehicle)
    {
        if (!GamesManager.Instance.IsRacingGame || GetVCam(vehicle.GetPlayerCameraIndex()) is not { } camera)
            return;
        var tuning = TestDataMB.Instance;
        var wanted = tuning.SlopeToYCurve.Evaluate(vehicle.ComputeCurrentSlopeAngle());
        camera.Elevation = FloatHelpers.DampValue(camera.Elevation, wanted, tuning.YElevationSmoothing, GameTime.Delta);
    }

    public bool IsTimeOkToAutoCamera() => GameTime.Now > _timeToBeOkForAutoCamera;

    public void SetHeadingNow() => _timeToBeOkForAutoCamera = GameTime.Now;

    public void IncreaseTimeToBeOkForHeading() =>
        _timeToBeOkForAutoCamera =
            GameTime.Now
            + (
                ToolModeTester.Instance.IsInRaceReplayMode()
                    ? NoAutoHeadingDurationInReplay
                    : NoAutoHeadingDurationInRacing
            );

    /// <param name="cameraShakeCoeff">From 0 to 1.</param>
    public void ShakeCamera(float cameraShakeCoeff, int cameraIndex)
    {
        SetShake(cameraShakeCoeff, cameraIndex);
        game.PlayAfterDelay(StopShaking, shakeDuration);
    }

    public void StopShaking() => SetShake(0, AllCameras);

    private static float HeadingOf(Vector3 forward) =>
        AngleVector3Helpers.GetAngleComparedToWorld(forward with { Y = 0 });

    private void SetShake(float strength, int cameraIndex) =>
        ForCameras(
            cameraIndex,
            camera =>
                (camera.ShakeAmplitude, camera.ShakeFrequency) = (shakeAmplitude * strength, shakeFrequency * strength)
        );
}
