namespace Corvane.Tools.Selection;

/// <summary>Marks the point that each selected element turns about with a small cube.</summary>
public sealed class SelectedElementsVisualGenerator
{
    private const float LargestBaseSize = 0.2f;

    private readonly Dictionary<int, SceneObject> visuals = [];

    public static SelectedElementsVisualGenerator Instance => field ??= new();

    public bool Skip() => ViewManager.Instance.IsNavigationView() || ToolModeTester.Instance.IsInReactionMode();

    public void GenerateVisualIfNeeded(int elementId)
    {
        if (
            Skip()
            || visuals.ContainsKey(elementId)
            || GeneratedElementsManager.Instance.FindActive(elementId) is not { } element
        )
            return;
        // No collider: on the handles' layer it would take their clicks, and it would join the element's body.
        if (
            GOPooler.Instance.GetGameObject(PrefabType.Cube, Constants.UIButtonsLayerId, mayNeedCollider: false)
            is not { } marker
        )
            return;
        marker.Name = "SelectionVisual_" + elementId;
        UpdateTransform(marker.Transform, element);
        Markers.Dress(marker, ScenesManager.Instance.InGameManagerMB.BlackOverlay);
        visuals[elementId] = marker;
    }

    public void UpdateTransform(Transform transform, GeneratedElement element)
    {
        transform.SetParent(element.GameObject1.Transform);
        transform.SetPose(element.RotationCenterWorldPosition, element.WorldAngle);
        transform.LocalScale = GetVisualSize(element);
    }

    public Vector3 GetVisualSize(GeneratedElement element) =>
        new(
            MathF.Min(element.StandardWorldScale.Length(), LargestBaseSize)
                * ScenesManager.Instance.InGameManagerMB.SelectedElementsVisualSize
        );

    public void UpdateVisual(GeneratedElement element)
    {
        if (!Skip() && visuals.TryGetValue(element.Id, out var marker))
            marker.Transform.Position = element.RotationCenterWorldPosition;
    }

    public void DeleteVisual(int elementId)
    {
        if (!Skip())
            ReleaseVisual(elementId);
    }

    /// <summary>Takes an element's marker away in any view, so that it is not pooled along with the element.</summary>
    public void ReleaseVisual(int elementId)
    {
        if (visuals.Remove(elementId, out var marker))
            GOPooler.Instance.Recycle(marker, PrefabType.Cube);
    }

    public void DeleteAllVisuals() => Loop.Each(visuals.Keys.ToList(), ReleaseVisual);

    public void CreateAllVisuals()
    {
        DeleteAllVisuals();
        Loop.Each(SelectedElements.Instance.GetActiveSelectedElementIds(), GenerateVisualIfNeeded);
    }
}
