namespace Corvane.Input.Navigation;

/// <summary>Swings the camera that follows a character or a vehicle.</summary>
public sealed class VirtualCameraNavigationAction : ActionExecutor
{
    private const float InVehicleShare = 0.34f;

    private Vector2 previous;

    public override void Execute(Vector2 amount)
    {
        bool isInVehicle = VehicleManager.Instance.IsInVehicle;
        // The keys that drive or walk what the view follows only move it. Swinging the view with them as well tipped it
        // a step lower at each press of W, until it looked up from under the feet of a character walked forward.
        bool isSteering =
            (isInVehicle || ToolModeTester.Instance.IsInACharacterMode()) && KeyboardShortCuter.IsAnyOfKeyboardQDZS();
        if (RaceManager.Instance.NbHumanPlayers >= 2 || isSteering || !HasChanged(amount, previous))
            return;
        UserActivityTracker.Instance.ReportAction();

        float horizontal =
            (isInVehicle ? InVehicleShare : 1) * (amount.X - previous.X) * Game.VirtualCameraXRotationSpeedCoeff;
        float vertical = (previous.Y - amount.Y) * Game.VirtualCameraRotationSpeedCoeff;
        var cameras = VirtualCameraManager.Instance;
        cameras.RotateHorizontally(horizontal);
        cameras.RotateVertically(vertical);
        if (!isInVehicle)
            cameras.RecenterToTargetHeading(activate: false);
        ToolsUnlockerChecker.Instance.CheckUnlockFromRotateView(MathF.Abs(horizontal) + MathF.Abs(vertical));
        previous = amount;
    }
}
