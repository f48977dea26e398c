namespace Corvane.Tools.Gizmo;

/// <summary>Stands each number box beside the handle of the axis that it edits.</summary>
public sealed class InputFieldsPositionerAndVisibilitySetter
{
    private const float GapToTip = 16;

    private static readonly Vector2 InWindowMargin = new(0.16f);

    // Where each box stands beside its handle, before the screen moves it out from under a panel or a control.
    private readonly Dictionary<UiInputField, Vector2> besideHandle = [];

    public static InputFieldsPositionerAndVisibilitySetter Instance => field ??= new();

    /// <summary>
    /// Puts a box back beside its handle, so that the screen clears it from there each frame: a push from a panel that
    /// has since moved or closed must not stay with the box.
    /// </summary>
    public void ReturnBesideHandle(UiInputField box)
    {
        if (besideHandle.TryGetValue(box, out var place))
            box.Rect.AnchoredPosition = place;
    }

    public void UpdateInputFieldsPositionsAndVisibility()
    {
        if (
            AnimationPlayer.Instance.IsPlayingOtherAnimThanInputBoxRelatedAnimation()
            || !ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Are3DButtonsVisible
        )
            return;
        var anchors = GetAnchors(ScenesManager.Instance.InGameManagerMB.Gizmo);
        for (var i = 0; i < anchors.Length; i++)
            Place(InputFieldsMB.Instance.GetInputField(i + 1), anchors[i]);
    }

    private static Transform[] GetAnchors(GizmoModel gizmo) =>
        ViewManager.Instance.CurrentViewType switch
        {
            ViewType.Position
                when MoveElementsReferentielManager.Instance.IsGlobalTranslate
                    && !WorkshopToWorldSwitchGridManager.Instance.IsIn3DWorld => gizmo.PositionAnchors,
            ViewType.SetRotationCenter => gizmo.RotationCenterAnchors,
            ViewType.Resize => gizmo.SizeAnchors,
            _ => [],
        };

    private void Place(UiInputField box, Transform anchor)
    {
        if (!ScreenHelper.ConvertVectorFromWorldToViewport(anchor.Position, out var point))
        {
            Log.Error("Error during hViewportPosition computation");
            return;
        }
        box.Visible = point.Z > 0;
        box.Rect.AnchorMin = box.Rect.AnchorMax = ScreenHelper.KeepPositionInScreen(point.XY, InWindowMargin);
        box.Rect.AnchoredPosition = besideHandle[box] = GetClearance(
            box.Rect.Size,
            (point.XY - ToViewport(anchor.Parent!)) * Screen.Size
        );
    }

    // The step onwards from a tip that takes the whole box clear of the arrow.
    private static Vector2 GetClearance(Vector2 boxSize, Vector2 arrow)
    {
        // Beside an arrow that points down, since the buttons are below it.
        var direction = arrow.Y > -Math.Abs(arrow.X) ? arrow.Normalized : new Vector2(arrow.X < -1 ? -1 : 1, 0.2f);
        var room = (boxSize / 2 + new Vector2(GapToTip)) / Vector2.Abs(direction);
        return direction * Math.Min(room.X, room.Y);
    }

    private static Vector2 ToViewport(Transform handle) =>
        ScreenHelper.CameraMain.WorldToViewportPoint(handle.Position).XY;
}
