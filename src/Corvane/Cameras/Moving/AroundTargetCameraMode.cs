namespace Corvane.Cameras.Moving;

/// <summary>Orbits the camera around the view target.</summary>
public sealed class AroundTargetCameraMode
{
    /// <summary>How far the view tilts for each unit of a vertical drag.</summary>
    public const float DegreesPerDragUnit = 0.2f;
    private const float ShiftGain = 3;
    private const float GroundMargin = 0.1f;

    /// <summary>The highest the view tilts over a puzzle, in degrees above the level of its middle.</summary>
    public const float HighestElevation = 80;

    private float hShiftAroundTarget;
    private float _previousVAngle;

    // Set while the vertical orbit is held at a limit: the drag angle at which it was met, and which limit it is.
    private (float Angle, bool IsTooLow)? hold;

    public static AroundTargetCameraMode Instance => field ??= new();

    public void MoveCameraAroundTargetH(float hAngle)
    {
        var games = GamesManager.Instance;
        if (games.IsPuzzleStyleGame)
            ViewCenterManager.Instance.CancelEasedTurn();
        Orbit(TargetManager.Instance.TargetTransform.Up, hAngle);
        if (games.IsColorGame && PuzzleManager.Instance.IsPlaying)
            ColorGameManager.Instance.ColorGameCameraReCenterer.OnDrag();
    }

    /// <param name="vAngle">The whole drag so far, in drag units: the caller puts the camera back before each call.</param>
    /// <param name="angleCameraTarget">The camera's elevation in degrees, seen from the middle of a puzzle.</param>
    public void MoveCameraAroundTargetV(float vAngle, bool isGoingDown, Vector3 cameraPosition, float angleCameraTarget)
    {
        if (GamesManager.Instance.IsPuzzleStyleGame && !ColorGameManager.Instance.IsAutoPlay())
        {
            var isAtLimit = isGoingDown
                ? SpecificPedestalBuilder.IsCameraUnderGround(cameraPosition, GroundMargin)
                : angleCameraTarget > HighestElevation;
            UpdateHold(vAngle, isGoingDown, isAtLimit);
            if (isAtLimit || hold is not null)
                vAngle = _previousVAngle;
        }

        Orbit(CameraHelper.Instance.GetMainCameraTransform().Right, vAngle * DegreesPerDragUnit);
        _previousVAngle = vAngle;
    }

    /// <summary>Ends a drag.</summary>
    public void ResetIsSkipping() => (_previousVAngle, hold) = (0, null);

    public bool HShiftAroundTarget(float amount)
    {
        hShiftAroundTarget += amount * ShiftGain;
        MoveCameraAroundTargetH(amount * ShiftGain);
        return true;
    }

    public float GetXShift() => hShiftAroundTarget;

    /// <summary>The angle, or the limit that it passes.</summary>
    public static float GetUsedAngle(
        bool isGoingDown,
        float vAngle,
        float maxAngleToTop,
        float maxAngleToGround,
        out bool skipRotationBeforeMax
    )
    {
        var limit = isGoingDown ? -maxAngleToGround : maxAngleToTop;
        skipRotationBeforeMax = isGoingDown ? vAngle < limit : vAngle > limit;
        return skipRotationBeforeMax ? limit : vAngle;
    }

    private static void Orbit(Vector3 axis, float degrees)
    {
        var rig = CameraHelper.Instance;
        var containerRotation = rig.GetMainCameraContainerAngle();
        rig.RotateAroundCameraContainer(TargetManager.Instance.GetTargetPosition(), axis, degrees);
        rig.ResetCameraContainerAngleAsBefore(containerRotation);
        ViewCenterManager.Instance.CheckCameraResetIfNan();
    }

    private void UpdateHold(float vAngle, bool isGoingDown, bool isAtLimit)
    {
        if (hold is var (startAngle, isTooLow))
        {
            if (isTooLow ? !isAtLimit && vAngle > startAngle : vAngle < startAngle)
                hold = null;
            return;
        }

        CameraMaxAnglesComputer.ComputeMaxAngles(
            CameraHelper.Instance.GetMainCameraWorldPosition(),
            DegreesPerDragUnit,
            out var toTop,
            out var toGround
        );
        var angle = GetUsedAngle(isGoingDown, vAngle, toTop, toGround, out var passesLimit);
        if (isAtLimit || passesLimit)
            hold = (angle, isGoingDown);
    }
}
