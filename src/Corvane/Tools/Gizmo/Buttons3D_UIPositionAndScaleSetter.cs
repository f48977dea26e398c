namespace Corvane.Tools.Gizmo;

/// <summary>Keeps the handles on the selection, and at one size on the screen.</summary>
public sealed class Buttons3D_UIPositionAndScaleSetter
{
    private const float MinScale = 0.0001f;
    private const float PortraitRatio = 0.5f;

    public static Buttons3D_UIPositionAndScaleSetter Instance => field ??= new();

    // Where the last placement put the arrows and the bars; none when it could not place them.
    private (Vector3 Arrows, Vector3 Bars)? groupPlaces;

    public Vector2 SelectedObjectCenterViewportPosition { get; private set; }

    public void Update3DButtonsTransform(bool shouldComputeBoxes)
    {
        var isVisible = SelectedElements.Instance.AnySelectedElements() && !InventoryManager.Instance.IsPreparingExport;
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.ShowHandles(isVisible);
        if (isVisible)
        {
            Set3DButtonsUI_CenterPositionAndSize();
            Buttons3DAngleSetter.Instance.Set3DUIAngle();
            PlaceGroups();
            Buttons3DSizeAndPositionComputer.Instance.Compute3DButtonsSizeAndPosition();
            ButtonsRelatedToSelectionsPositionsComputer.Instance.UpdateButtonsPosition();
        }
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(shouldComputeBoxes);
    }

    public void Set3DButtonsUI_CenterPositionAndSize()
    {
        groupPlaces = null;
        if (Buttons3DDefiner.GetAnchorElement() is not { } element)
            return;
        var realCenter = element.GO1Position();
        if (!TryGetScreenAnchor(element, out var screenAnchor))
            return;
        var rotationCenter = element.RotationCenterWorldPosition;
        if (!rotationCenter.IsValid)
        {
            Log.Error("rotationCenterPositionWorldPosition is nan");
            return;
        }

        var gizmo = ScenesManager.Instance.InGameManagerMB.Gizmo;
        var root = gizmo.Root.Transform;
        root.Position = ViewManager.Instance.IsResizeView() ? realCenter : rotationCenter;
        root.LocalScale = new(GetScale(root.Position));
        groupPlaces = (rotationCenter, realCenter);
        PlaceGroups();
        SelectedObjectCenterViewportPosition = ScreenHelper.ConvertVectorFromWorldToViewport(
            rotationCenter,
            out var point
        )
            ? point.XY
            : screenAnchor;
    }

    // The arrows move the element from its rotation centre; the bars lie on its faces, around its middle. Turning
    // the gizmo swings a group that stands off its centre, so that the group is put back after each turn.
    private void PlaceGroups()
    {
        if (groupPlaces is not { } places)
            return;
        var gizmo = ScenesManager.Instance.InGameManagerMB.Gizmo;
        gizmo.Position.Transform.Position = places.Arrows;
        gizmo.Resize.Transform.Position = places.Bars;
    }

    // Where the element stands on the screen, kept a margin inside it.
    private static bool TryGetScreenAnchor(GeneratedElement element, out Vector2 anchor)
    {
        anchor = default;
        var front = FrontFacetPositionComputer.ComputeFrontFacetWorldPosition(element);
        if (!ScreenHelper.ConvertVectorFromWorldToViewport(front, out var point))
            return false;
        var margin = ScenesManager.Instance.InGameManagerMB.Center3DButtonViewPortMin;
        anchor = ScreenHelper.KeepPositionInScreen(point.XY, new(margin));
        return true;
    }

    // The handles grow with the distance to the camera, so that they look the same size wherever the element is.
    private static float GetScale(Vector3 position)
    {
        var distance = Vector3.Distance(CameraHelper.Instance.GetMainCameraWorldPosition(), position);
        if (float.IsNaN(distance))
        {
            Log.Error("Distance from the camera to the handles is Nan");
            ViewCenterManager.Instance.CheckCameraResetIfNan();
            return 1;
        }
        // A lesson keeps its handles at the size they were recorded with, in a wide window, where its hand finds them.
        var ratio = Screen.IsPortrait && !LessonView.IsFitted ? PortraitRatio : 1;
        var scale = ScenesManager.Instance.InGameManagerMB.Buttons3DdepthCoeff * distance * ratio;
        if (scale >= MinScale)
            return scale;
        Log.Warning($"Handles too small: distance {distance}, ratio {ratio}, scale {scale}");
        return 1;
    }
}
