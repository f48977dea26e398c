/*
 * Goes through the active children of a created element, detaches those whose category counts as
 * movable or as a building, and schedules automatic navigation for those set to have it.
 */
namespace Corvane.ToolModes.Create;

/// <summary>Sets free the characters and animals that came inside a created model.</summary>
public static class InstantiationItemsHelpers
{
    private const float AutoNavDelay = 1;

    public static void ResetParentOfMovableItemsAndSetAutoNavIfNeeded(GeneratedElement element)
    {
        foreach (var child in element.GetActiveChildren())
        {
            // A child with no entry in the item table has no category to test, so it is left
            // attached.
            if (!ItemsManager.Instance.Items.TryGetValue(child.Id, out var item))
                continue;

            if (
                CategoriesBrain.Instance.IsAMovableCategoryOrBuilding(
                    item.CategoryType,
                    out _,
                    out _,
                    includeVehicles: false
                )
            )
                child.ParentGroup.ResetParentElement();
            // Tested whether or not the child was detached; the playing check is made now, not
            // when the delay ends.
            if (ItemsManager.Instance.IsAutoNav(child) && !AnimationPlayer.Instance.IsPlaying)
                ExecutorMB.Instance.ExecuteWithDelay(
                    () => NavMeshAgentsManager.Instance.EnqueueSetAutoNavAfterInstantiation(child),
                    AutoNavDelay
                );
        }
    }
}
