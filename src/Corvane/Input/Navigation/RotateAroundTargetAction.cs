/*
 * Orbits the view centre by setting the camera back to its pose at the start of the drag and
 * turning it by the whole angle so far, so steps do not pile up. The constructor stores that pose,
 * and InitStartDragCameraPositionAndAngle stores it anew when the orbit must start over. The first
 * step may go to finding a new centre instead of turning.
 */
namespace Corvane.Input.Navigation;

/// <summary>Orbits the view centre by an angle that follows the distance from where the drag began.</summary>
public sealed class RotateAroundTargetAction : ActionExecutor
{
    private Vector3 startDragCameraPosition;
    private Quaternion startDragCameraRotation;
    private Vector2 previousAngles;
    private float previousJoystickY;
    private bool hasAlreadyRecenterView;

    public RotateAroundTargetAction() => InitStartDragCameraPositionAndAngle();

    public void InitStartDragCameraPositionAndAngle()
    {
        startDragCameraPosition = View.MainCameraTransform.Position;
        startDragCameraRotation = View.MainCameraTransform.Rotation;
    }

    public override void Execute(Vector2 amount)
    {
        var angles = new Vector2(
            Game.CameraRotationAroundTargetHCoeff * amount.X,
            -Game.CameraRotationAroundTargetVCoeff * amount.Y
        );
        // A pan or pinch owns the fingers, and unchanged angles would only repeat the same pose.
        if (
            TwoFingersDragComputer.IsPanning
            || InputSystemManager.Instance.IsPinching
            || !HasChanged(angles, previousAngles)
        )
            return;
        UserActivityTracker.Instance.ReportAction();

        bool isPuzzle = GamesManager.Instance.IsPuzzleStyleGame;
        // Read before the camera is set back, because the vertical move below needs the place and
        // angle reached by the previous step.
        var position = View.MainCameraContainerTransform.Position;
        float angleToTarget = isPuzzle ? PuzzleDataManager.Instance.ComputeAngleCameraTarget(position) : 0;
        View.SetCameraContainerPosition(startDragCameraPosition);
        View.SetRotation(startDragCameraRotation);
        // Leaving here keeps the camera at the starting pose and does not store the angles, so the
        // same drag can still turn it on the next call.
        if (RecenterOnce() || ViewCenterManager.Instance.IsCenteringOnTarget)
            return;

        AroundTargetCameraMode.Instance.MoveCameraAroundTargetH(angles.X);
        // Going down is judged against the last completed step: from 0.2 to 0.3 it is true.
        AroundTargetCameraMode.Instance.MoveCameraAroundTargetV(
            angles.Y,
            isGoingDown: previousJoystickY < amount.Y,
            position,
            angleToTarget
        );
        MainCameraMover.Instance.Compute3dOrientation();
        previousJoystickY = amount.Y;
        previousAngles = angles;
        if (!isPuzzle)
            return;

        PuzzleGamePlayManager.Instance.KeepCameraAboveGroundAndNotOverRotated(
            View.GetMainCameraWorldPosition(),
            View.MainCameraTransform
        );
        ColorTutorialManager.Instance.OnRotateView();
    }

    /// <summary>Spends the first step on finding a centre that is on the screen.</summary>
    private bool RecenterOnce()
    {
        // While an animation plays the first step is not spent, so the recentring stays due for
        // later.
        if (hasAlreadyRecenterView || AnimationPlayer.Instance.IsPlaying)
            return false;

        if (!UserGuideManager.Instance.IsUserGuideUsed)
            ViewCenterManager.Instance.IfTargetCenterNotOnScreenCreateNewViewCenter();
        // Set even when the user guide prevents the search, so one step is given up either way.
        hasAlreadyRecenterView = true;
        return true;
    }
}
