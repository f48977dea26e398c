namespace Corvane.ToolModes.Steering;

/// <summary>Puts a model under an invisible box, whose frame can turn without turning the model.</summary>
public sealed class ParentElementHelper
{
    public static ParentElementHelper Instance => field ??= new();

    public void AddEmptyParentAboveTopElementIfNeeded(GeneratedElement currentTopElement)
    {
        if (currentTopElement.IsInvisiblePrefab)
            return;

        NavigateElementByClickHighlighter.Instance.ClearHighlightings();
        CreateFixInvisibleElementAboveTopParent(currentTopElement);
        NavMeshObstaclesManager.Instance.RemoveNavMeshObstacle(currentTopElement, true);
        if (
            GeneratedElementsManager.Instance.GetTopTrunkParentElement(currentTopElement.Id, out var newTop)
            && newTop != currentTopElement
        )
            ItemsManager.Instance.UpdateTopParent(currentTopElement.Id, newTop.Id);
    }

    public void CreateFixInvisibleElementAboveTopParent(GeneratedElement topElement)
    {
        if (!ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(topElement, out var modelSize, out var middle))
        {
            Log.Error("Failed to compute size");
            return;
        }

        int newId = MaxElementIdManager.Instance.GetIncreasedMaxCurrentId();
        if (
            !ObjectGenerator.Instance.CreateTransparentBoxParentElement(
                Constants.TrunkId,
                newId,
                modelSize,
                middle,
                true,
                out int parentId
            )
        )
            Log.Error($"Top parent element not created. topElement: {topElement.Id}");
        else if (!GeneratedElementsManager.Instance.ExistElement(parentId))
            Log.Error($"Unexpected element {parentId} does not exist");
        else
            topElement.ParentGroup.UpdateParentElement(parentId);
    }
}
