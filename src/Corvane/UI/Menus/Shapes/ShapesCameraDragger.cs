namespace Corvane.UI.Menus.Shapes;

/// <summary>Turns, scrolls and picks the shapes that a camera shows in a widget.</summary>
public sealed class ShapesCameraDragger(Camera shapesCamera, UiRect view, Transform container)
{
    // The rows all fit the panel, so they only give a little.
    private const float ScrollRange = 0.3f;

    public Camera ShapesCamera => shapesCamera;

    public static void UpdateCoeffsToRotateShapesHorizontally(float draggedDelta)
    {
        var game = ScenesManager.Instance.InGameManagerMB;
        game.ShapesAdditionalAngle += game.ShapesSpeedAngle * draggedDelta;
    }

    public void OnDrag(UiPointer pointer)
    {
        UpdateCoeffsToRotateShapesHorizontally(pointer.Delta.X);
        var unitsPerPixel = 2 * shapesCamera.OrthographicSize / (view.Height * UiCanvas.ScaleFactor);
        SetHeight(Math.Clamp(container.LocalPosition.Y + pointer.Delta.Y * unitsPerPixel, -ScrollRange, ScrollRange));
    }

    public void OnClick(UiPointer pointer)
    {
        if (!pointer.IsDragging && GetPrefabType(pointer.Position) is var prefabType and not PrefabType.Undefined)
            ShapesButtonsGeneratorMB.PrefabButtonAction(prefabType);
    }

    public void InitShapesPanelToTheTop() => SetHeight(0);

    /// <summary>Where the widget shows a point of the shapes' stage.</summary>
    public Vector2 ToScreen(Vector3 point) => view.NormalizedToScreen(shapesCamera.WorldToViewportPoint(point).XY);

    public PrefabType GetPrefabType(Vector2 screenPoint)
    {
        var ray = shapesCamera.ViewportPointToRay(view.ScreenToNormalized(screenPoint));
        // The shapes' generous colliders overlap, so the centre nearest to the ray wins.
        var shape = PhysicsWorld
            .RaycastAll(ray, Constants.RayMaxDistance, 1 << Constants.ShapesLayerId)
            .Select(hit => hit.Object)
            .MinBy(hit => Vector3.Cross(ray.Direction, hit.Transform.Position - ray.Origin).LengthSquared());
        return shape is null ? PrefabType.Undefined : PrefabsManager.Instance.GetPrefabType(shape.Name);
    }

    private void SetHeight(float height) => container.LocalPosition = container.LocalPosition with { Y = height };
}
