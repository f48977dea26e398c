namespace Corvane.Tools.Gizmo;

/// <summary>Lays the handles of the current view out on the element.</summary>
public sealed class Buttons3DSizeAndPositionComputer
{
    // Bars never come closer than this, in gizmo units, so that a tiny element's can still be told apart.
    private const float MinSide = 1;

    public static Buttons3DSizeAndPositionComputer Instance => field ??= new();

    public void Compute3DButtonsSizeAndPosition()
    {
        if (Buttons3DDefiner.GetAnchorElement() is not { } element || !element.GameObject2.Exists())
            return;
        var gizmo = ScenesManager.Instance.InGameManagerMB.Gizmo;
        if (ViewManager.Instance.IsPositionView())
            gizmo.PointArrowsAt(CameraHelper.Instance.GetMainCameraWorldPosition());
        else if (ViewManager.Instance.IsResizeView())
            gizmo.FitResizeHandles(
                Vector3.Max(GetSizeOnScreenAxes(element) / gizmo.Root.Transform.LocalScale.X, new(MinSide, MinSide, 0))
            );
    }

    private static Vector3 GetSizeOnScreenAxes(GeneratedElement element)
    {
        NewElementsOrientationComputer.Instance.GetOrComputeOrientationAndShowAxis(
            element,
            out var onX,
            out _,
            out var onY,
            out _,
            out var onZ,
            out _
        );
        var size = element.GameObject2.Transform.WorldScale * element.GetPrefabScale();
        return new(On(onX), On(onY), On(onZ));

        float On(DimensionType axis) => Vector3Helpers.GetValueOnDimension(size, axis);
    }
}
