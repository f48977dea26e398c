namespace Corvane.Input.Devices;

/// <summary>Makes its object follow the mouse; a click drops or picks it up, and the wheel sets its depth.</summary>
public sealed class MouseDragAndDrop : BaseBehaviour
{
    private const float SmallestScroll = 0.001f;

    private bool isDragging = true;
    private float depth = 5;

    protected override void Update()
    {
        if (Mouse.WasPressed())
            isDragging = !isDragging;
        if (isDragging)
            FollowMouse();
        if (MathF.Abs(Mouse.Scroll.Y) > SmallestScroll)
            depth += Mouse.Scroll.Y;
    }

    private void FollowMouse()
    {
        ViewCenterManager.Instance.CheckCameraResetIfNan();
        var worldPosition = ScreenHelper.CameraMain.ScreenToWorldPoint(Mouse.Position.WithZ(depth));
        if (worldPosition.IsValid)
            Transform.Position = worldPosition;
        else
            Log.Error($"worldPosition is Nan {worldPosition}");
    }
}
