namespace Corvane.Model.Picking;

/// <summary>Moves whatever walks or drives onto its own layer, so that a tool's rays can pass through it.</summary>
public sealed class LayersManager
{
    private List<GeneratedElement> movingElements = [];

    public static LayersManager Instance => field ??= new();

    public void ComputeMovingElements()
    {
        movingElements = [];
        foreach (var id in NavMeshAgentsManager.Instance.GetElementsWithAgent())
            GeneratedElementsManager.Instance.ExecuteOnSelfAndAllSubElements(id, movingElements.Add);
    }

    // What is hidden stays hidden, and comes back on the layer given here.
    public void ManageMovingElementsLayer() =>
        movingElements.ForEach(element => ElementsHider.Instance.SetLayerOnceShown(element, moving: true));

    // The objects of an element that has left the registry may by now belong to something else.
    public void ResetElementsLayer() =>
        movingElements
            .FindAll(element => element.Set is not null)
            .ForEach(element => ElementsHider.Instance.SetLayerOnceShown(element, moving: false));

    /// <summary>Casts a ray from the main camera through a point of the screen.</summary>
    public bool ExecuteWithoutMovingElementLayer(Vector2 click2D, int layerIdMask, out RayHit hit) =>
        ScreenPoints.Cast(MainCameraMover.Instance.MainCamera.ScreenPointToRay(click2D), layerIdMask, out hit);
}
