namespace Corvane.Tools.Gizmo;

/// <summary>Keeps the handles on the selection, and at one size on the screen.</summary>
public sealed class Buttons3D_UIPositionAndScaleSetter
{
    private const float MinScale = 0.0001f;
    private const float PortraitRatio = 0.5f;

    public static Buttons3D_UIPositionAndScaleSetter Instance => field ??= new();

    public Vector2 SelectedObjectCenterViewportPosition { get; private set; }

    public void Update3DButtonsTransform(bool shouldComputeBoxes)
    {
        var isVisible = SelectedElements.Instance.AnySelectedElements() && !InventoryManager.Instance.IsPreparingExport;
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.ShowHandles(isVisible);
        if (isVisible)
        {
            Set3DButtonsUI_CenterPositionAndSize();
            Buttons3DAngleSetter.Instance.Set3DUIAngle();
            Buttons3DSizeAndPositionComputer.Instance.Compute3DButtonsSizeAndPosition();
            ButtonsRelatedToSelectionsPositionsComputer.Instance.UpdateButtonsPosition();
        }
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(shouldComputeBoxes);
    }

    public void Set3DButtonsUI_CenterPositionAndSize()
    {
        if (Buttons3DDefiner.GetAnchorElement() is not { } element)
            return;
        var rotationCenter = element.Position.RotationCenterWorldPosition;
        if (!rotationCenter.IsValid)
        {
            Log.Error("rotationCenterPositionWorldPosition is nan");
            return;
        }
        var game = ScenesManager.Instance.InGameManagerMB;
        var root = game.Gizmo.Root.Transform;
        root.Position = ViewManager.Instance.IsResizeView() ? element.GO1Position() : rotationCenter;
        if (ScreenHelper.ConvertVectorFromWorldToViewport(rotationCenter, out var point))
            SelectedObjectCenterViewportPosition = point.XY;

        var distance = Vector3.Distance(CameraHelper.Instance.GetMainCameraWorldPosition(), root.Position);
        var scale = game.Buttons3DdepthCoeff * distance * (Screen.IsPortrait ? PortraitRatio : 1);
        root.LocalScale = new(scale >= MinScale ? scale : 1);
    }
}
