namespace Corvane.Tools.Gizmo;

/// <summary>Stands each number box beside the handle of the axis that it edits.</summary>
public sealed class InputFieldsPositionerAndVisibilitySetter
{
    private const float GapToTip = 16;

    // How near the arrow's head a box may come before it counts as covering it.
    private const float TipRoom = 8;

    // Where each box may stand beside its handle, best first, before the screen moves it out from under a panel or a
    // control; the points of the handles' heads on the screen, which no box may cover; the points along the arrows'
    // shafts, which a box leaves in sight where it can; and the boxes placed before it, which it must leave in sight:
    // seen from low down between two axes, their tips meet. Each box keeps its own copy, refilled in place, since the
    // handles are placed again on every move of the camera.
    private readonly Dictionary<UiInputField, Beside> besideHandle = [];

    // The heads and shafts of the latest placement, and the boxes placed so far in it.
    private readonly List<Vector2> heads = [];
    private readonly List<Vector2> shafts = [];
    private readonly List<UiInputField> placed = [];

    public static InputFieldsPositionerAndVisibilitySetter Instance => field ??= new();

    /// <summary>
    /// Puts a box back beside its handle, so that the screen clears it from there each frame: a push from a panel that
    /// has since moved or closed must not stay with the box. Where a panel or the window's edge would push the box back
    /// over the head of its arrow, or over another handle's, it stands above or below the head instead, and behind it at
    /// the last.
    /// </summary>
    public void ReturnBesideHandle(UiInputField box)
    {
        if (!besideHandle.TryGetValue(box, out var beside))
            return;
        var screen = ScenesManager.Instance.InGameManagerMB.Screen;
        var room = TipRoom * UiCanvas.ScaleFactor;
        // A place that leaves the arrows in sight comes first: the tools at the top push a box that stood beyond an
        // upward arrow's tip back down onto the arrow. Then a place that a panel pushes far off comes after one that
        // stays near the head.
        foreach (var clearOfShafts in (ReadOnlySpan<bool>)[true, false])
        foreach (var nearOnly in (ReadOnlySpan<bool>)[true, false])
        foreach (var place in beside.Places)
        {
            box.Rect.AnchoredPosition = place;
            var unpushed = box.Rect.ScreenRect;
            screen.KeepClear(box.Rect);
            var shown = box.Rect.ScreenRect;
            var isNear = Vector2.Distance(unpushed.Center, shown.Center) < unpushed.Width / 2;
            var covered = shown.Inflated(room);
            if (
                (isNear || !nearOnly)
                && !AnyIn(beside.Heads, covered)
                && !(clearOfShafts && AnyIn(beside.Shafts, shown))
                && !Covers(shown, beside.Earlier)
            )
                return;
        }
        // No place clears every head: the numbers of the other boxes stay readable at least.
        foreach (var place in beside.Places)
        {
            box.Rect.AnchoredPosition = place;
            screen.KeepClear(box.Rect);
            if (!Covers(box.Rect.ScreenRect, beside.Earlier))
                return;
        }
        // Every place is pushed against the same edges as a box before it, as by the tools and a panel above them in
        // a tall window: it stands below that box, else above it.
        box.Rect.AnchoredPosition = beside.Places[0];
        screen.KeepClear(box.Rect);
        var gap = Theme.Gap * UiCanvas.ScaleFactor;
        foreach (var other in beside.Earlier)
            if (
                other.Visible
                && box.Rect.ScreenRect is var shown
                && other.Rect.ScreenRect is var before
                && before.Overlaps(shown)
                && GameScreen.BelowOrAbove(before, shown.Height, gap) is { } bottom
            )
                box.Rect.ScreenPosition += new Vector2(0, bottom - shown.Min.Y);
    }

    public void UpdateInputFieldsPositionsAndVisibility()
    {
        if (
            AnimationPlayer.Instance.IsPlayingOtherAnimThanInputBoxRelatedAnimation()
            || !ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Are3DButtonsVisible
        )
            return;
        var gizmo = ScenesManager.Instance.InGameManagerMB.Gizmo;
        var anchors = GetAnchors(gizmo);
        heads.Clear();
        shafts.Clear();
        placed.Clear();
        foreach (var anchor in anchors)
            AddHead(heads, anchor.Position, anchor.Parent!.Position);
        AddCorner(heads, gizmo);
        foreach (var anchor in anchors)
            if (IsHandleShown(anchor))
                AddShaft(shafts, anchor);
        for (var i = 0; i < anchors.Length; i++)
            if (IsHandleShown(anchors[i]))
            {
                var box = InputFieldsMB.Instance.GetInputField(i + 1);
                Place(box, anchors[i]);
                placed.Add(box);
            }
    }

    private static bool Covers(Rect shown, List<UiInputField> others)
    {
        foreach (var other in others)
            if (other.Visible && other.Rect.ScreenRect.Overlaps(shown))
                return true;
        return false;
    }

    private static bool AnyIn(List<Vector2> points, Rect area)
    {
        foreach (var point in points)
            if (area.Contains(point))
                return true;
        return false;
    }

    // A box goes with its arrow: in the tutorial, the position's arrows come some lessons after its view, and a box
    // alone, beside no arrow, would only puzzle the child. Hidden boxes stay hidden, as the manager hid them all.
    private static bool IsHandleShown(Transform anchor) =>
        HelpTutoFieldDisplayer.Instance.CanBeDisplayed(anchor.Parent!.Owner.Name);

    // The head is about the last third of an arrow.
    private static void AddHead(List<Vector2> into, Vector3 tip, Vector3 start)
    {
        var (end, from) = (ToScreen(tip), ToScreen(start));
        into.Add(end);
        into.Add(end + (from - end) / 6);
        into.Add(end + (from - end) / 3);
    }

    // The shaft, from the head down to near the middle of the handles, where the arrows meet.
    private static void AddShaft(List<Vector2> into, Transform anchor)
    {
        var (end, from) = (ToScreen(anchor.Position), ToScreen(anchor.Parent!.Position));
        foreach (var along in (ReadOnlySpan<float>)[0.4f, 0.5f, 0.6f, 0.7f])
            into.Add(end + (from - end) * along);
    }

    // The corner handle, head and ball, stands in the resize view only, where the bars' boxes must leave it in sight.
    private static void AddCorner(List<Vector2> into, GizmoModel gizmo)
    {
        if (!ViewManager.Instance.IsResizeView())
            return;
        var corner = gizmo.Corner;
        AddHead(into, corner.TransformPoint(Vector3.Up * GizmoModel.CornerReach), corner.Position);
        into.Add(ToScreen(corner.Position));
    }

    private static Vector2 ToScreen(Vector3 point) => ToViewport(point) * Screen.Size;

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
        var arrow = (point.XY - ToViewport(anchor.Parent!.Position)) * Screen.Size;
        var headRadius = HeadRadiusOnScreen(anchor) / UiCanvas.ScaleFactor;
        if (!besideHandle.TryGetValue(box, out var beside))
            besideHandle[box] = beside = new();
        Sides(GetDirection(arrow), beside.Places);
        foreach (ref var place in beside.Places.AsSpan())
        {
            rect.AnchoredPosition = GetClearance(rect.Size, place, arrow.Normalized, headRadius);
            KeepInWindow(rect);
            place = rect.AnchoredPosition;
        }
        beside.Heads.Clear();
        beside.Heads.AddRange(heads);
        beside.Shafts.Clear();
        beside.Shafts.AddRange(shafts);
        beside.Earlier.Clear();
        beside.Earlier.AddRange(placed);
        ReturnBesideHandle(box);
    }

    // Beside an arrow that points down, since the buttons are below it.
    private static Vector2 GetDirection(Vector2 arrow) =>
        arrow.Y > -Math.Abs(arrow.X) ? arrow.Normalized : new Vector2(arrow.X < -1 ? -1 : 1, 0.2f).Normalized;

    private static void Sides(Vector2 onwards, Vector2[] into)
    {
        var across = new Vector2(-onwards.Y, onwards.X);
        if (across.Y < 0)
            across = -across;
        (into[0], into[1], into[2], into[3]) = (onwards, across, -across, -onwards);
    }

    // The step onwards from a tip that takes the whole box clear of the arrow. A box beside the arrow rather than
    // beyond its tip must also clear the width of the head, which is wide on an arrow that points at the viewer.
    private static Vector2 GetClearance(Vector2 boxSize, Vector2 direction, Vector2 arrow, float headRadius)
    {
        var across = Math.Abs(direction.X * arrow.Y - direction.Y * arrow.X);
        var room = (boxSize / 2 + new Vector2(GapToTip + headRadius * across)) / Vector2.Abs(direction);
        return direction * Math.Min(room.X, room.Y);
    }

    // How wide the head, with its rim, stands out from its arrow on the screen.
    private static float HeadRadiusOnScreen(Transform anchor)
    {
        var reach = HandleBuilder.HeadOutlineRadius * anchor.Parent!.WorldScale.X;
        var aside = ScreenHelper.CameraMain.Transform.Right * reach;
        return Vector2.Distance(ToScreen(anchor.Position + aside), ToScreen(anchor.Position));
    }

    private static void KeepInWindow(UiRect rect)
    {
        var edge = Theme.Margin * UiCanvas.ScaleFactor;
        var area = rect.ScreenRect;
        var room = Vector2.Max(Screen.Size - area.Size - new Vector2(edge), new Vector2(edge));
        rect.ScreenPosition += Vector2.Clamp(area.Min, new Vector2(edge), room) - area.Min;
    }

    private static Vector2 ToViewport(Vector3 point) => ScreenHelper.CameraMain.WorldToViewportPoint(point).XY;

    private sealed class Beside
    {
        public readonly Vector2[] Places = new Vector2[4];
        public readonly List<Vector2> Heads = [];
        public readonly List<Vector2> Shafts = [];
        public readonly List<UiInputField> Earlier = [];
    }
}
