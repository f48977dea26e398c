/*
 * Finds the item of the top trunk above a touched element to put off its restart, and restarts the
 * items that are due unless ShouldWait holds them all back. The timing itself is left to each
 * ItemState.
 */
namespace Corvane.Characters.Control;

/// <summary>Keeps a wandering model still while it is being edited, and restarts it a few seconds later.</summary>
public static class AutomaticBehaviorReseter2
{
    public static bool ShouldWait() => NavMeshInitializerWaitConditionSetter.ShouldWait(-1);

    public static void IncreaseTimeSetAutoNavIfNeeded(int touchedElementId)
    {
        if (GetItem(touchedElementId)?.ItemState is { IsAutomatic: true } state)
            state.IncreaseTimeToSetAutoNav();
    }

    /// <summary>
    /// Null has three causes: an unknown element, a top trunk that is not found, which is the only
    /// one logged, and a top element without an item.
    /// </summary>
    public static Item? GetItem(int touchedElementId)
    {
        var registry = GeneratedElementsManager.Instance;
        if (!registry.ExistElement(touchedElementId))
            return null;
        if (!registry.GetTopTrunkParentElement(touchedElementId, out var top))
        {
            Log.Error($"top element not found for element {touchedElementId}");
            return null;
        }
        return ItemsManager.Instance.Items.GetValueOrDefault(top.Id);
    }

    public static void RestartItemsAutoNavIfNeeded()
    {
        if (ShouldWait())
            return;
        foreach (var item in ItemsManager.Instance.GetItemsThatNeedRestartAutoNav())
        {
            if (VehicleManager.Instance.IsElementInVehicle(item.Id) || item.Seater.IsSeatingElement(item.Id))
                continue;
            // Caught per item, so that one failure does not keep the rest from restarting. Only
            // InvalidOperationException is handled; another type would end the loop.
            try
            {
                item.ItemState.RestartAutoNav();
            }
            catch (InvalidOperationException failure)
            {
                Log.Error($"Error during RestartAutoNav: {failure}");
            }
        }
    }
}
