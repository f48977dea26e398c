namespace Corvane.Tools.Gizmo;

/// <summary>Lays the handles of the current view out on the element.</summary>
public sealed class Buttons3DSizeAndPositionComputer
{
    // Bars never come closer than this, in gizmo units, so that a tiny element's can still be told apart.
    private const float MinSide = 1;

    // A bar spans nearly the whole face.
    private const float LengthRatio = 0.98f;
    private const float MinScale = 0.0001f;

    public static Buttons3DSizeAndPositionComputer Instance => field ??= new();

    public void Compute3DButtonsSizeAndPosition()
    {
        if (Buttons3DDefiner.GetAnchorElement() is not { } element || !element.GameObject2.Exists())
            return;
        var gizmo = ScenesManager.Instance.InGameManagerMB.Gizmo;
        if (ViewManager.Instance.IsPositionView())
            gizmo.PointArrowsAt(CameraHelper.Instance.GetMainCameraWorldPosition());
        else if (ViewManager.Instance.IsResizeView())
        {
            var game = ScenesManager.Instance.InGameManagerMB;
            var scale = gizmo.Root.Transform.LocalScale.X;
            gizmo.FitResizeHandles(
                Vector3.Max(GetSizeOnScreenAxes(element) / scale, new(MinSide, MinSide, 0)),
                LengthRatio * game.Button3DResizeCoeff,
                game.Resize3DButtonMinSize,
                GetArrowHeadSize(game, scale)
            );
        }
    }

    // The head's size on the screen follows the camera's distance to what it looks at, and a little the window's
    // shape; it is given in gizmo units, so that the head keeps it whatever the gizmo's scale. None when it cannot be
    // worked out, and the heads stay as they were. Only its size in the world can be degenerate: an element far
    // beyond what the camera looks at has a large gizmo, on which a sound head is a tiny share of a unit.
    private static Vector2? GetArrowHeadSize(InGameManagerMB game, float gizmoScale)
    {
        // The view can stand on what it looks at: a shape laid against a face just in front of the camera stands out
        // of it by half its size, and the view centre goes to its middle, next to the camera. The heads then keep the
        // size that they have as near as the zoom comes, rather than shrink to nothing.
        var distance = MathF.Max(DistanceHelper.Instance.GetDistanceToTarget(), Constants.CameraMinDistance);
        var factor = game.ArrowSizeCoeff * distance / 15 * MathF.Pow(ScreenOrientationC.ScreenRatio, 0.3f) / 1.4f;
        var world = new Vector2(game.ArrowSize.X, game.ArrowSize.Y) * factor;
        var size = world / gizmoScale;
        if (
            float.IsFinite(world.X)
            && float.IsFinite(world.Y)
            && world.X >= MinScale
            && world.Y >= MinScale
            && float.IsNormal(size.X)
            && float.IsNormal(size.Y)
        )
            return size;
        Log.Error($"Unexpected arrow head size {size} for distance {distance} and scale {gizmoScale}");
        return null;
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
