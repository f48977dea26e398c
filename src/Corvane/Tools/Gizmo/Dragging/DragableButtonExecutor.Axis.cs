namespace Corvane.Tools.Gizmo.Dragging;

// Measuring the drag along the handle's axis as it appears on the screen.
public abstract partial class DragableButtonExecutor
{
    private const float AxisLengthInPixels = 54;
    private const float DistanceCoeff = 0.285f;
    private const float DepthWithoutElement = 1.5f;
    private const float ProbeShareOfDepth = 0.05f;
    private const float MinForeshortening = 0.4f;

    private Vector2? screenAxis;
    private float? depthAtStart;

    /// <summary>The handle's axis on the screen, in pixels.</summary>
    internal (Vector2 From, Vector2 To) AxisSegment =>
        (OriginButtonScreenPosition, OriginButtonScreenPosition + (screenAxis ?? Vector2.Zero));

    /// <summary>The drag so far, in pixels.</summary>
    internal (Vector2 From, Vector2 To) DragSegment => (DragStartPosition, PointerPosition);

    protected float DepthAtStart =>
        depthAtStart ??= SelectedElement is null
            ? DepthWithoutElement
            : MainCameraHelpers.GetLocalZ(SelectedElement.RotationCenterWorldPosition);

    /// <summary>How far the pointer has gone along the axis; 0 while the axis points straight at the camera.</summary>
    protected float GetDraggedDistanceOnDimensionAxis(float coeff)
    {
        screenAxis ??= ComputeScreenAxis();
        var travel = Vector2.Dot(screenAxis ?? Vector2.Zero, PointerPosition - DragStartPosition);
        return travel * (Screen.Width + Screen.Height) / 2 / Screen.Width / Screen.Height * coeff * DistanceCoeff;
    }

    /// <summary>The world direction in which dragging gives a positive distance.</summary>
    protected virtual Vector3 GetWorldAxis(GeneratedElement element) =>
        MoveElementsReferentielManager.Instance.IsGlobalTranslateOrRotate()
            ? DimensionsManager.Instance.GetV(DimensionType)
            : GetOwnAxis(element, element.DimensionType);

    protected virtual Vector2? ComputeScreenAxis()
    {
        if (SelectedElement is null)
            return Vector2.Up * AxisLengthInPixels;
        var anchor = Game.Gizmo.Root.Transform.Position;
        var step = Probe(GetWorldAxis(SelectedElement));
        if (!step.IsValid || step.Length() <= 0.01f)
            return null;
        // An axis that runs into the distance looks short, so a pixel along it counts for more.
        var foreshortening = step.Length() / Probe(ScreenHelper.CameraMain.Transform.Right).Length();
        return step.Normalized * AxisLengthInPixels / Math.Max(foreshortening, MinForeshortening);

        Vector2 Probe(Vector3 direction) =>
            ToScreen(anchor + direction * (DepthAtStart * ProbeShareOfDepth)) - ToScreen(anchor);
    }

    protected static Vector3 GetOwnAxis(GeneratedElement element, DimensionType axis) =>
        axis == DimensionType.Undefined
            ? Vector3.Zero
            : element.GameObject1.Transform.Rotation * DimensionsManager.Instance.GetV(axis);

    private static Vector2 ToScreen(Vector3 position) => ScreenHelper.CameraMain.WorldToScreenPoint(position).XY;
}
