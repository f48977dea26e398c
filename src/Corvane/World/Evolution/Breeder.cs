/*
 * Finds a free place near an item's active element, duplicates the element there and starts a
 * Grower on the copy. Breeding calls Breed when an item is due, or BreedItemOf for the player's
 * selection.
 */
namespace Corvane.World.Evolution;

/// <summary>Puts a copy of an item next to it, and lets the copy grow.</summary>
public static class Breeder
{
    private const int MaxTry = 8;

    public static void BreedItemOf(GeneratedElement topElement)
    {
        // An element without a registered item is passed over silently, while Breed logs an item
        // without an active element.
        if (ItemsManager.Instance.Items.TryGetValue(topElement.Id, out var item))
            Breed(item);
    }

    public static void Breed(Item item)
    {
        if (FixedElements.FindActive(item.Id) is not { } top)
        {
            Log.Error("Element does not exist");
            return;
        }
        var computer = PositionComputerFactory.CreatePositionComputer(PositionComputerType.RandomPosition)!;
        // The population is checked first, so a full world does not pay for the search for room.
        if (
            !ItemsManager.Instance.MaxPopulationReached()
            && NearbyPositionComputer.ComputeNearbyPosition(top, computer, MaxTry, out var position)
        )
            PlayGrowSizeAnimation(Instantiate(top, position));
    }

    public static GeneratedElement? Instantiate(GeneratedElement topElement, Vector3 breedingWorldPosition)
    {
        // Duplication takes a shift, not a position: from a centre at (10, 0, 5) to a place at
        // (13, 0, 5) it is (3, 0, 0).
        var shift = breedingWorldPosition - topElement.RealCenterWorldPosition;
        DuplicateSelectedObjectsMultiElementsCommand.ReallyDuplicate(topElement, shift, out var copy);
        copy?.Deselect();
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Hide3DButtons();
        return copy;
    }

    /// <summary>
    /// Accepts null because Instantiate may return no copy; then nothing grows and nothing is
    /// logged.
    /// </summary>
    public static void PlayGrowSizeAnimation(GeneratedElement? element)
    {
        if (element is not null)
            PlayGrowSizeAnimation(element.Id);
    }

    public static void PlayGrowSizeAnimation(int elementId)
    {
        if (FixedElements.FindActive(elementId) is { } element)
            new Grower(element).Grow();
        else
            Log.Error($"Element id {elementId} does not exist");
    }
}
