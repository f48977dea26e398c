namespace Corvane.Input.Systems;

/// <summary>The mouse: a drag on either half of the screen, and the wheel, which zooms in even steps.</summary>
public sealed class MouseInputsSystem()
    : InputsSystem(new MouseDragInput(isLeft: true), new MouseDragInput(isLeft: false))
{
    public override void ComputeValues()
    {
        if (AnimationPlayer.Instance.IsPlaying)
            return;

        base.ComputeValues();
        if (Mouse.Scroll.Y != 0 && CanWheelZoom())
            new PinchZoom().ApplyNotches(Mouse.Scroll.Y);
    }

    // A running drag puts the camera back at its start pose in every frame, which would undo the zoom. At the wheel the
    // camera follows the car at its own distance, as it does for the zoom keys; nor does a puzzle's choice of level move.
    private static bool CanWheelZoom() =>
        ScenesManager.Instance.IsInGame()
        && !ToolModeTester.Instance.IsInLandVehicleNavigation()
        && !ToolModeTester.Instance.IsInPuzzleSelectionMode()
        && !UiHitTest.IsPointerOver
        && !Mouse.IsHeld()
        && !ClickChecker2.Instance.ShouldClickBeCancelled()
        && PinchZoom.IsPossible();
}
