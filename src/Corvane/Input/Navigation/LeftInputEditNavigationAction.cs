namespace Corvane.Input.Navigation;

/// <summary>Slides the editing camera from where the drag began, the more so the farther it is from the view centre.</summary>
public sealed class LeftInputEditNavigationAction : ActionExecutor
{
    private const float SmallestSqrAmount = 0.0001f;

    private readonly Vector3 startDragCameraPosition = View.MainCameraContainerTransform.Position;

    public override void Execute(Vector2 amount)
    {
        if (amount.LengthSquared() < SmallestSqrAmount)
            return;
        UserActivityTracker.Instance.ReportAction();

        View.SetCameraContainerPosition(startDragCameraPosition);
        var shift = amount * MathF.Sqrt(DistanceHelper.Instance.GetDistanceToTarget()) * Game.StrafeCoeff;
        CameraTranslator.Instance.StrafeX(shift.X);
        CameraTranslator.Instance.StrafeY(shift.Y);
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(true);
    }
}
