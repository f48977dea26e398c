/*
 * Counts down for one item and calls Breeder when the count runs out. A static switch turns
 * procreation on for all items, and a growing item waits. ReproduceSelectedItem goes straight to
 * Breeder, past both the clock and the switch.
 */
namespace Corvane.World.Evolution;

/// <summary>The breeding clock of one item, ticked once a second.</summary>
public sealed class Breeding(Item item)
{
    private const int PeriodInSeconds = 5;

    private float durationTillNextBreeding;

    public static bool IsProcreationActivated { get; set; }

    /// <summary>
    /// An item without a Grower counts as grown, so only a Grower still at work holds it back.
    /// </summary>
    public bool IsProcreationActivate => IsProcreationActivated && item.Grower is not { IsGrowing: true };

    public static void ReproduceSelectedItem()
    {
        SelectedElements.Instance.LogSelectedElementsIds();
        if (
            SelectedElements.Instance.GetFirstSelectedElement() is { } first
            && first.GetTopParentElement(false, out var top)
        )
            Breeder.BreedItemOf(top);
        else
            Log.Error("Cannot select top element");
    }

    public bool ShouldBreed() => IsProcreationActivate && durationTillNextBreeding < 1;

    public bool UpdateDurationTillNextBreeding()
    {
        // The count stands still while procreation is off or the item grows, and goes on from the
        // same value afterwards.
        if (!IsProcreationActivate)
            return false;
        // Read before the count changes, since the new value would give another answer. The count
        // starts at 0, so the first active tick is due.
        bool isDue = ShouldBreed();
        durationTillNextBreeding += isDue ? PeriodInSeconds : -1;
        return isDue;
    }

    public void UpdateRemainingTimeAndBreedIfTimeToBreed()
    {
        if (UpdateDurationTillNextBreeding())
            Breeder.Breed(item);
    }

    public override string ToString() =>
        $"Breeding Id: {item.Id} isProcreationActivate: {IsProcreationActivate} durationTillNextBreeding: {durationTillNextBreeding}  periodInSeconds: {PeriodInSeconds}";
}
