namespace Corvane.ToolModes.Steering;

/// <summary>Puts a model under an invisible box, whose frame can turn without turning the model.</summary>
public sealed class ParentElementHelper
{
    private const int MaxLevels = 1000;

    public static ParentElementHelper Instance => field ??= new();

    public void AddEmptyParentAboveTopElementIfNeeded(GeneratedElement currentTopElement)
    {
        if (currentTopElement.IsInvisiblePrefab)
            return;

        NavigateElementByClickHighlighter.Instance.ClearHighlightings();
        // A second box would take the model out of the one it has, which the history does not know of, and leave that
        // one empty.
        if (!StandsAloneInABox(currentTopElement))
            CreateFixInvisibleElementAboveTopParent(currentTopElement);
        NavMeshObstaclesManager.Instance.RemoveNavMeshObstacle(currentTopElement, true);
        if (
            GeneratedElementsManager.Instance.GetTopTrunkParentElement(currentTopElement.Id, out var newTop)
            && newTop != currentTopElement
        )
            ItemsManager.Instance.UpdateTopParent(currentTopElement.Id, newTop.Id);
    }

    /// <summary>Whether the element hangs, up to its trunk, in invisible boxes that hold nothing else.</summary>
    private static bool StandsAloneInABox(GeneratedElement element)
    {
        var current = element;
        for (var level = 0; level < MaxLevels && !current.IsATrunkElement(); level++)
        {
            if (current.GetParentElement() is not { } parent || !parent.IsInvisiblePrefabAndContains1Child())
                return false;
            current = parent;
        }
        return current != element && current.IsATrunkElement();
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
