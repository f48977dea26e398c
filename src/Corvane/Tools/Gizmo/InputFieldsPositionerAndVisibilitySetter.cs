namespace Corvane.Tools.Gizmo;

/// <summary>Stands each number box beside the handle of the axis that it edits.</summary>
public sealed class InputFieldsPositionerAndVisibilitySetter
{
    private static readonly Vector2 InWindowMargin = new(0.16f);

    public static InputFieldsPositionerAndVisibilitySetter Instance => field ??= new();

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

    private static void Place(UiInputField box, Transform anchor)
    {
        if (!ScreenHelper.ConvertVectorFromWorldToViewport(anchor.Position, out var point))
        {
            Log.Error("Error during hViewportPosition computation");
            return;
        }
        box.Visible = true;
        box.Rect.AnchorMin = box.Rect.AnchorMax = ScreenHelper.KeepPositionInScreen(point.XY, InWindowMargin);
        box.Rect.AnchoredPosition = Vector2.Zero;
    }
}
