/*
 * Turns the selection's centre into a box in viewport coordinates and places the actions button
 * outside its upper right corner. UpdateButtonsPosition takes the centre from the 3D handles'
 * setter, so that setter must be up to date beforehand. The world position is a separate path: the
 * average of the selected elements, or the aiming object when no average can be made.
 */
namespace Corvane.UI.InGame.Positions;

/// <summary>Keeps the box that counts as near the selection, and puts the actions button beside it.</summary>
public sealed class ButtonsRelatedToSelectionsPositionsComputer
{
    private const float ShiftShare = 0.13f;
    private static readonly Vector2 ActionsButtonShifts = new(1.6f, 1.7f);

    public static ButtonsRelatedToSelectionsPositionsComputer Instance => field ??= new();

    /// <summary>A corner of the box, in viewport coordinates.</summary>
    public Vector2 BottomLeftInterior { get; private set; }
    public Vector2 TopRightInterior { get; private set; }

    public static Vector2 GetObjectCenterViewportPosition()
    {
        var center = Buttons3D_UIPositionAndScaleSetter.Instance.SelectedObjectCenterViewportPosition;
        return new(center.X, center.Y);
    }

    public static Vector3 GetObjectCenterWorldPosition() =>
        Vector3Helpers.GetAverageWorldPosition(
            SelectedElements.Instance.GetActiveSelectedElements(),
            out var center,
            shouldLogWarning: false
        )
            ? center
            : GetPositionFromAimingObjectSetInScreen();

    /// <summary>Where the preview of the next element stands, once it has been brought back into view.</summary>
    public static Vector3 GetPositionFromAimingObjectSetInScreen()
    {
        ViewCenterManager.Instance.CheckCameraResetIfNan();
        var preview = AimingObjectManager.Instance.AimingObject;
        // Without a preview the world origin is returned, so callers cannot tell this case from a
        // preview that stands there.
        if (!preview.Exists())
            return Vector3.Zero;
        // A preview outside the view is moved, not just ignored: asking for the position can
        // change the scene.
        if (!Vector2Helpers.IsBetween01(ScreenHelper.CameraMain.WorldToViewportPoint(preview.Transform.Position)))
            preview.Position.ResetPositionToCenterInFrontOfCamera();
        return preview.Transform.Position;
    }

    public void UpdateButtonsPosition()
    {
        var center = GetObjectCenterViewportPosition();
        // Throws before the corners are replaced, so the box keeps its last valid values.
        Vector3Helpers.ThrowIfNan(center, "objectCenter");
        // Dividing by the screen size makes the box square in pixels: at 1920 by 1080 the mean
        // side is 1500, the shift 195 pixels, or about 0.102 by 0.181 of the window.
        var shift = new Vector2(ShiftShare * ((Screen.Width + Screen.Height) / 2)) / Screen.Size;
        (BottomLeftInterior, TopRightInterior) = (center - shift, center + shift);
        // With that shift of 195 pixels the button goes 312 pixels right of the centre and 331.5
        // above it.
        InGameUIHandler.Instance.SetButtonPosition(
            FieldNames.SelectedElementsActionsButton,
            (center + ActionsButtonShifts * shift) * Screen.Size
        );
    }
}
