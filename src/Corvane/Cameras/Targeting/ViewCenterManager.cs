/*
 * Brings the main camera to the place and direction from which it frames the current target.
 * InitiateResetCamera stores a destination and a point to look at, then takes one of three ways: a
 * jump, a tween that only turns the view, or a glide. The glide advances only while
 * ViewCenterUpdate is called each frame, and EndOfViewCenter closes it by setting the stored end
 * values. Position is written to the container transform and rotation to the view transform.
 * CheckCameraResetIfNan gives up the current framing for the default camera when the container's
 * position is not a number.
 */
namespace Corvane.Cameras.Targeting;

/// <summary>Frames the view target, at once or in a glide, and resets a camera whose position is not a number.</summary>
public sealed partial class ViewCenterManager
{
    private const float MinDepth = 0.02f;
    private const float MaxDepth = 100;
    private const float MaxGlideSeconds = 1;
    private const float ArrivedDegrees = 0.1f;
    private const float ArrivedSquaredDistance = 1e-10f;
    private const float GlideBaseTurningSpeed = 10;
    private const float MaxGentleTurningSpeed = 12;

    private Vector3 _positionToMoveCameraTo;
    /// <summary>
    /// Copied from the target when a reset starts, so a glide or turn keeps aiming at that point
    /// even if the target moves on.
    /// </summary>
    private Vector3 _targetPositionToLookAt;
    private float _translateSpeed;
    /// <summary>
    /// Read when a glide ends. Only the InitiateResetCamera overload with two flags writes it; the
    /// other overload keeps the last choice.
    /// </summary>
    private bool _shouldSavePositionAndAngle;
    private float _startTime;
    private Tween? easedTurn;
    private bool wasResetErrorSent;

    public static ViewCenterManager Instance => field ??= new();

    /// <summary>The share of its whole way that a glide covers in a second.</summary>
    public float TranslateSpeedCoeff { get; set; } = 0.8f;

    /// <summary>The turning speed added for each degree that is left.</summary>
    public float AngleSpeedCoeff { get; set; } = 0.8f;

    /// <summary>Whether a glide is running.</summary>
    public bool _isExecutingViewCenter { get; set; }

    /// <summary>Whether the eased turn of the puzzle games is running.</summary>
    public bool IsLerping => easedTurn is { IsRunning: true };

    public SceneObject target => TargetManager.Instance.Target.Owner;

    private static Transform Container => CameraHelper.Instance.MainCameraContainerTransform;

    private static Transform View => CameraHelper.Instance.MainCameraTransform;

    private static bool IsViewOnVehicle =>
        ToolModeTester.Instance.IsInLandVehicleNavigation() || ToolModeTester.Instance.IsInRaceReplayMode();

    /// <summary>
    /// Worked out anew on each read from the view's present position, so it can shift while a glide
    /// moves the camera.
    /// </summary>
    private Quaternion WantedRotation => Quaternion.LookRotation(_targetPositionToLookAt - View.Position);

    public void CheckCameraResetIfNan()
    {
        if (!Vector3Helpers.IsNan(Container.Position))
            return;
        Log.Error($"Camera position is Nan: {Container.Position}. Camera will be reset");
        ResetCameraAndTarget();
    }

    public void ResetCameraAndTarget()
    {
        // A glide left running would pull the camera away from the default place again on the next
        // frames.
        EndOfViewCenter();
        MainCameraDefaultData.Instance.ResetCameraInitCameraOnGridCenter();
    }

    public void FullyReinitCamera()
    {
        // The target is set up first, because the reset then reads its position and distance.
        TargetManager.Instance.Target.Init();
        InitiateResetCamera(useLerp: false, shouldSavePositionAndAngle: false);
    }

    /// <summary>Turns to the target, and moves only if that is very near or very far.</summary>
    public void InitiateResetCamera(bool useLerp, bool shouldSavePositionAndAngle)
    {
        // Ended first, so that the earlier glide saves its view, or not, as it was asked to.
        EndOfViewCenter();
        _shouldSavePositionAndAngle = shouldSavePositionAndAngle;
        // Computed after the earlier glide has been finished, so the new destination starts from
        // its end and not from a point halfway.
        InitiateResetCamera(useLerp, GetTargetedCameraPosition());
    }

    public void InitiateResetCamera(bool useLerp, Vector3 positionToMoveCamera)
    {
        // Checked before any field changes, so a bad position throws and leaves a running glide as
        // it was.
        Vector3Helpers.ThrowIfNan(positionToMoveCamera, nameof(positionToMoveCamera));
        if (IsViewOnVehicle)
        {
            CameraChecks.LogOnce(ref wasResetErrorSent, "Try InitiateResetCamera but IsLandVehicle mode");
            return;
        }

        EndOfViewCenter();
        // Must be stored before GetTranslateSpeed runs below, since that measures the way to this
        // point.
        _positionToMoveCameraTo = positionToMoveCamera;
        _targetPositionToLookAt = Vector3Helpers.Checked(target.Transform.Position, "targetPositionToLookAt");
        if (!useLerp)
            SetFinaleTargetedPositionAndAngle();
        else if (GamesManager.Instance.IsPuzzleStyleGame)
            LerpWithTween();
        else
            (_isExecutingViewCenter, _translateSpeed, _startTime) = (true, GetTranslateSpeed(), GameTime.Now);
        ButtonsPositionsManager.Instance.ButtonsRelatedToSelectionSetter.UpdateRotationsAndDepthButtonsPositions();
    }

    public Vector3 GetTargetedCameraPosition()
    {
        var depth = GetNewTargetDepth();
        var center = target.Transform.Position;
        // Stays on the line between centre and camera and changes only the distance. With the
        // centre at 0 and the camera at Z -250, a measured distance of 250 is clamped to 100 and
        // gives Z -100.
        return center - (center - Container.Position).Normalized * depth;
    }

    public float GetNewTargetDepth() => Scalar.Clamp(DistanceHelper.Instance.GetDistanceToTarget(), MinDepth, MaxDepth);

    /// <summary>
    /// With the default 0.8, a way of 10 units gives 8 units per second. The time limit of one
    /// second then comes first, and EndOfViewCenter sets the last 2 units or so at once.
    /// </summary>
    public float GetTranslateSpeed() =>
        Vector3.Distance(Container.Position, _positionToMoveCameraTo) * TranslateSpeedCoeff;

    /// <summary>One frame of the centring and of the glide.</summary>
    public void ViewCenterUpdate()
    {
        UpdateCentering();
        if (_isExecutingViewCenter)
            MoveRotateCameraForOneStep();
    }

    public void TerminateDirectlyViewCenterMovementIfNeeded() => EndOfViewCenter();

    /// <summary>Jumps to the end of a running glide.</summary>
    public void EndOfViewCenter()
    {
        if (!_isExecutingViewCenter)
            return;
        // Cleared before the calls below, so a call that comes back here returns at once.
        _isExecutingViewCenter = false;
        SetFinaleTargetedPositionAndAngle();
        if (!ToolModeTester.Instance.IsInView360Degrees())
            AutoHideButtonsManager.Instance.StopHidingAllButtons();
        TargetManager.Instance.UpdateTargetCenter3DUISize();
        ButtonsPositionsManager.Instance.ButtonsRelatedToSelectionSetter.UpdateRotationsAndDepthButtonsPositions();
        // Saved last, when the camera already stands at its final position and angle.
        if (_shouldSavePositionAndAngle)
            MainCameraDefaultData.Instance.SaveCurrentPositionAsDefaultCameraDefaultPositionAndOrientations();
    }

    public void SetFinaleTargetedPositionAndAngle()
    {
        Container.Position = _positionToMoveCameraTo;
        View.LookAt(_targetPositionToLookAt);
    }

    /// <summary>At a <paramref name="rotateSpeed"/> below 1 only small corrections are made.</summary>
    public void Rotate1StepTowardTarget(float rotateSpeed, float coeff2)
    {
        var wanted = WantedRotation;
        // The result is a share of the remaining turn per second, not degrees. In a glide with 10
        // degrees left and a rotateSpeed of 1 it is 10 + 10 * 0.8 = 18; a frame of 0.02 s then
        // turns 0.36 of the way, 3.6 degrees.
        var turningSpeed = (coeff2 + Quaternion.Angle(View.Rotation, wanted) * AngleSpeedCoeff) * rotateSpeed;
        // With a rotateSpeed of 0.5 and a coeff2 of 10, the limit of 12 is passed above 17.5
        // degrees, and the view is then left alone.
        if (rotateSpeed < 1 && turningSpeed > MaxGentleTurningSpeed)
            return;
        var angleToSet = Quaternion.SlerpClamped(View.Rotation, wanted, turningSpeed * GameTime.Delta);
        if (!CameraChecks.LogIfNan(angleToSet, nameof(angleToSet)))
            View.Rotation = angleToSet;
    }

    /// <summary>
    /// Cancels by owner and not through easedTurn, so it also reaches other tweens started on the
    /// colour game's owner.
    /// </summary>
    public void CancelEasedTurn() => Tween.CancelAll(ColorGameManager.Instance.ColorGameMB.Owner);

    private void MoveRotateCameraForOneStep()
    {
        Container.Position = Vector3.MoveTowards(
            Container.Position,
            _positionToMoveCameraTo,
            _translateSpeed * GameTime.Delta
        );
        Rotate1StepTowardTarget(GetExtraCoeff(), GlideBaseTurningSpeed);
        var isOverdue = GameTime.Now - _startTime > MaxGlideSeconds;
        if (isOverdue)
            Log.Info("Max time of recenter view reached");
        if (isOverdue || SearchedPositionFound())
            EndOfViewCenter();
    }

    private static float GetExtraCoeff() =>
        GamesManager.Instance.IsPuzzleStyleGame ? ColorGameManager.Instance.ColorGameMB.LerpCameraCoeff : 1;

    /// <summary>
    /// Both the angle and the place must fit. The distance is compared squared, so 1e-10 means
    /// 0.00001 units.
    /// </summary>
    private bool SearchedPositionFound() =>
        Quaternion.Angle(View.Rotation, WantedRotation) < ArrivedDegrees
        && Vector3.DistanceSquared(Container.Position, _positionToMoveCameraTo) < ArrivedSquaredDistance;

    private void LerpWithTween()
    {
        var wanted = WantedRotation;
        var colorGame = ColorGameManager.Instance.ColorGameMB;
        // Two turns at once would both write the view's rotation in the same frames.
        easedTurn?.Cancel();
        easedTurn = Tween
            .Value(colorGame.Owner, 0, 1, colorGame.LerpedRotationDuration, Turn)
            .WithEase(colorGame.RotationEase);

        // Starts from the present rotation, not the first one, so the shares add up: 0.1 and then
        // 0.2 leave 0.9 * 0.8 = 0.72 of the turn.
        void Turn(float share) => View.Rotation = Quaternion.Lerp(View.Rotation, wanted, share);
    }
}
