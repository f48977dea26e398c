/*
 * Counts down the time left to each loose piece and hands it back to the pool when that runs out,
 * when it drops below the lowest height, or when everything is cleared at once. The update
 * subtracts one frame's time, so it has to run once per frame.
 */
namespace Corvane.Vehicles.Collisions;

/// <summary>Holds the debris of all vehicles until its time is up or it falls off the world.</summary>
public sealed class DestroyedElementsManager
{
    private const float Lifetime = 24;
    private const float LifetimeSpread = 2.5f;
    private const float LowestY = -200;

    public List<GarbageElement> GarbageElements { get; } = [];

    /// <summary>
    /// The spread gives lifetimes between 21.5 and 26.5 seconds, so pieces torn off together do not
    /// vanish together.
    /// </summary>
    public void AddGarbageElement(GeneratedElement element) =>
        GarbageElements.Add(new GarbageElement(element, Lifetime + Rng.Range(-LifetimeSpread, LifetimeSpread)));

    public void UpdateGarbage()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = GarbageElements.Count - 1; i >= 0; i--)
        {
            var garbage = GarbageElements[i];
            garbage.TimeRemaining -= GameTime.Delta;
            // The removed check comes before the position is read.
            if (
                garbage is { TimeRemaining: > 0, Element.isRemoved: false }
                && garbage.Element.GO1Position().Y >= LowestY
            )
                continue;
            Recycle(garbage);
            GarbageElements.RemoveAt(i);
        }
    }

    public void Clear()
    {
        GarbageElements.ForEach(Recycle);
        GarbageElements.Clear();
    }

    private static void Recycle(GarbageElement garbage)
    {
        // Its vehicle may have removed it already.
        if (!garbage.Element.isRemoved)
            GOPooler.Instance.Recycle(garbage.Element);
    }
}
