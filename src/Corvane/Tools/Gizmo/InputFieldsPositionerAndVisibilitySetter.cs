namespace Corvane.Tools.Gizmo;

/// <summary>Stands each number box beside the handle of the axis that it edits.</summary>
public sealed class InputFieldsPositionerAndVisibilitySetter
{
    private const float GapToTip = 16;

    // How near the arrow's head a box may come before it counts as covering it.
    private const float TipRoom = 8;

    // Where each box may stand beside its handle, best first, before the screen moves it out from under a panel or a
    // control; and where the arrow that it belongs to shows.
    private readonly Dictionary<UiInputField, (Vector2[] Places, Vector2 Tip, Vector2 Arrow)> besideHandle = [];

    public static InputFieldsPositionerAndVisibilitySetter Instance => field ??= new();

    /// <summary>
    /// Puts a box back beside its handle, so that the screen clears it from there each frame: a push from a panel that
    /// has since moved or closed must not stay with the box. Where a panel or the window's edge would push the box back
    /// over the head of its arrow, it stands above or below the head instead, and behind it at the last.
    /// </summary>
    public void ReturnBesideHandle(UiInputField box)
    {
        if (!besideHandle.TryGetValue(box, out var beside))
            return;
        var screen = ScenesManager.Instance.InGameManagerMB.Screen;
        var room = TipRoom * UiCanvas.ScaleFactor;
        // A place that a panel pushes far off comes after one that stays near the head.
        foreach (var nearOnly in (ReadOnlySpan<bool>)[true, false])
        foreach (var place in beside.Places)
        {
            box.Rect.AnchoredPosition = place;
            var unpushed = box.Rect.ScreenRect;
            screen.KeepClear(box.Rect);
            var shown = box.Rect.ScreenRect;
            var isNear = Vector2.Distance(unpushed.Center, shown.Center) < unpushed.Width / 2;
            if ((isNear || !nearOnly) && !Covers(shown.Inflated(room), beside.Tip, beside.Arrow))
                return;
        }
        box.Rect.AnchoredPosition = beside.Places[0];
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
        var rect = box.Rect;
        rect.AnchorMin = rect.AnchorMax = ScreenHelper.KeepPositionInScreen(point.XY, Vector2.Zero);
        var tip = point.XY * Screen.Size;
        var arrow = tip - ToViewport(anchor.Parent!) * Screen.Size;
        var places = Array.ConvertAll(
            Sides(GetDirection(arrow)),
            side =>
            {
                rect.AnchoredPosition = GetClearance(rect.Size, side);
                KeepInWindow(rect);
                return rect.AnchoredPosition;
            }
        );
        besideHandle[box] = (places, tip, arrow);
        ReturnBesideHandle(box);
    }

    // The head is about the last third of the arrow.
    private static bool Covers(Rect box, Vector2 tip, Vector2 arrow) =>
        box.Contains(tip) || box.Contains(tip - arrow / 6) || box.Contains(tip - arrow / 3);

    // Beside an arrow that points down, since the buttons are below it.
    private static Vector2 GetDirection(Vector2 arrow) =>
        arrow.Y > -Math.Abs(arrow.X) ? arrow.Normalized : new Vector2(arrow.X < -1 ? -1 : 1, 0.2f).Normalized;

    private static Vector2[] Sides(Vector2 onwards)
    {
        var across = new Vector2(-onwards.Y, onwards.X);
        return across.Y >= 0 ? [onwards, across, -across, -onwards] : [onwards, -across, across, -onwards];
    }

    // The step onwards from a tip that takes the whole box clear of the arrow.
    private static Vector2 GetClearance(Vector2 boxSize, Vector2 direction)
    {
        var room = (boxSize / 2 + new Vector2(GapToTip)) / Vector2.Abs(direction);
        return direction * Math.Min(room.X, room.Y);
    }

    private static void KeepInWindow(UiRect rect)
    {
        var edge = Theme.Margin * UiCanvas.ScaleFactor;
        var area = rect.ScreenRect;
        var room = Vector2.Max(Screen.Size - area.Size - new Vector2(edge), new Vector2(edge));
        rect.ScreenPosition += Vector2.Clamp(area.Min, new Vector2(edge), room) - area.Min;
    }

    private static Vector2 ToViewport(Transform handle) =>
        ScreenHelper.CameraMain.WorldToViewportPoint(handle.Position).XY;
}
