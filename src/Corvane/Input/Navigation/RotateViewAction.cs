/*
 * Turns the camera from its rotation at the start of the drag by the whole angle so far, so
 * repeated calls do not add up.
 */
namespace Corvane.Input.Navigation;

/// <summary>Turns the view on the spot, as a head turns.</summary>
public sealed class RotateViewAction : ActionExecutor
{
    private readonly Quaternion startDragCameraRotation = View.MainCameraTransform.Rotation;
    private Vector2 previousAngles;

    public override void Execute(Vector2 amount)
    {
        // During the shooter tutorial's game only sideways turning is left.
        bool isVerticalLocked = ShooterTutorialManager.Instance.IsPlayingGame;
        var angles = new Vector2(isVerticalLocked ? 0 : -amount.Y, amount.X) * Game.CameraRotationSpeedCoeff;
        if (!HasChanged(angles, previousAngles))
            return;
        UserActivityTracker.Instance.ReportAction();

        View.SetRotation(startDragCameraRotation);
        // Turning about the world's vertical first and the camera's own X axis second keeps the
        // view from rolling.
        View.Rotate(0, angles.Y, 0, Space.World);
        View.Rotate(angles.X, 0, 0, Space.Self);
        MainCameraMover.Instance.Compute3dOrientation();
        previousAngles = angles;
    }
}
