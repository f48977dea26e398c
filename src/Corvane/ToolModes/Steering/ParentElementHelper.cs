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
        // one empty. The box it has comes off whatever it hangs on, as a new one would stand at the top.
        if (OwnBox(currentTopElement) is not { } box)
            CreateFixInvisibleElementAboveTopParent(currentTopElement);
        else if (!box.IsATrunkElement())
            box.ParentGroup.ResetParentElement();
        NavMeshObstaclesManager.Instance.RemoveNavMeshObstacle(currentTopElement, true);
        if (
            GeneratedElementsManager.Instance.GetTopTrunkParentElement(currentTopElement.Id, out var newTop)
            && newTop != currentTopElement
        )
            ItemsManager.Instance.UpdateTopParent(currentTopElement.Id, newTop.Id);
    }

    /// <summary>The outermost of the invisible boxes around the element that hold nothing else, if it is in one.</summary>
    public static GeneratedElement? OwnBox(GeneratedElement element)
    {
        GeneratedElement? box = null;
        var current = element;
        for (var level = 0; level < MaxLevels && !current.IsATrunkElement(); level++)
        {
            if (current.GetParentElement() is not { } parent || !parent.IsInvisiblePrefabAndContains1Child())
                break;
            box = current = parent;
        }
        return box;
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
