/*
 * Zooms by the growth of the drag's vertical part: Execute receives the whole amount so far and
 * passes on only amount.Y minus previousY, so previousY must move on after each zoom or the same
 * stretch would count again.
 */
namespace Corvane.Input.Navigation;

/// <summary>Zooms the camera that follows a character.</summary>
public sealed class VirtualCameraZoomer : ActionExecutor
{
    private const float ZoomCoeff = 12;

    private float previousY;

    public override void Execute(Vector2 amount)
    {
        bool isWalking =
            ToolModeTester.Instance.IsInAModeWithCharacterNavigation()
            && KeyboardInputsSystem.IsJoystickNavigationKeyPressed();
        if (isWalking || !FloatHelpers.GetHasChanged(0, amount.Y, 0, previousY))
            return;
        UserActivityTracker.Instance.ReportAction();

        VirtualCameraManager.Instance.InCharacterZoomInOut(
            (amount.Y - previousY) * Game.VirtualCameraZoomSpeedCoeff * ZoomCoeff
        );
        previousY = amount.Y;
    }
}
