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

    // A running drag puts the camera back at its start pose in every frame, which would undo the zoom.
    private static bool CanWheelZoom() =>
        ScenesManager.Instance.IsInGame()
        && !UiHitTest.IsPointerOver
        && !Mouse.IsHeld()
        && !ClickChecker2.Instance.ShouldClickBeCancelled()
        && PinchZoom.IsPossible();
}
