/*
 * Hides its hint while a pointer holds the joystick, and gives the hint's place as a share of the
 * screen for code that needs the joystick's position.
 */
namespace Corvane.Input.Devices;

/// <summary>The walking joystick, with a hint that shows where it is while nobody holds it.</summary>
public sealed class FloatingJoystickWithVisual : UiJoystick
{
    public static readonly Vector2 DefaultPosition = new(0.2f, 0.2f);

    public bool IsDragging { get; private set; }

    private static SceneObject? Hint => ScenesManager.Instance.InGameManagerMB.JoystickVisualGO;

    public void SetVisualJoystickVisibility(bool isVisible) => Hint?.SetActive(isVisible);

    /// <summary>
    /// The shifts are shares of the screen too: 0.1 to the right of the default gives 0.3.
    /// </summary>
    public Vector2 GetJoystickViewportPosition(float xShift, float yShift, bool useDefaultPosition) =>
        GetViewportPosition(useDefaultPosition) + new Vector2(xShift, yShift);

    /// <summary>
    /// Falls back to the default when the hint or its rectangle is missing.
    /// </summary>
    public Vector2 GetViewportPosition(bool useDefaultPosition) =>
        !useDefaultPosition && Hint?.Get<UiRect>() is { } rect ? rect.ScreenPosition / Screen.Size : DefaultPosition;

    protected override void OnPointerDown(UiPointer pointer)
    {
        IsDragging = true;
        SetVisualJoystickVisibility(false);
        base.OnPointerDown(pointer);
    }

    protected override void OnPointerUp(UiPointer pointer)
    {
        IsDragging = false;
        // With nothing selected, the hint stays hidden after the release.
        if (SelectedElements.Instance.AnySelectedElements(true))
            SetVisualJoystickVisibility(true);
        base.OnPointerUp(pointer);
    }
}
