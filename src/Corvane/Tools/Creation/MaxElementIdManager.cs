namespace Corvane.Tools.Creation;

/// <summary>Hands out element ids. They are consecutive, so an imported model fills one range.</summary>
public sealed class MaxElementIdManager
{
    // The id prepared last, which may belong to an element that is not registered.
    private int otherMaxId;
    private int currentMaxId;

    // The highest id of a world whose elements are still being built, one top element a frame.
    private int reservedMaxId;

    public static MaxElementIdManager Instance => field ??= new();

    public int GetIncreasedMaxCurrentId()
    {
        if (!RaceManager.Instance.IsRaceRelated)
            RecomputeCurrentMaxId();
        return ++currentMaxId;
    }

    /// <summary>
    /// The ids kept for a world still coming are the player's creation's: a lesson's or a guide's own little world
    /// numbers its elements from its own.
    /// </summary>
    public void RecomputeCurrentMaxId()
    {
        var registry = GeneratedElementsManager.Instance;
        var reserved = registry.Elements == registry.GeneratedElementsDirectAccess ? reservedMaxId : 0;
        currentMaxId = Math.Max(Math.Max(otherMaxId, reserved), registry.Elements.MaxId);
    }

    public void UpdateCurrentMaxId(IEnumerable<IIdable> elements) => currentMaxId = MaxIdGetter.GetMaxId(elements);

    public void InitCurrentMaxId() => currentMaxId = reservedMaxId = 0;

    /// <summary>A lesson's or a guide's world is emptied: the ids kept for the player's world still coming stay kept.</summary>
    public void InitCurrentMaxIdOfASideWorld() => currentMaxId = 0;

    /// <summary>Keeps the ids up to the given one for elements that are not registered yet.</summary>
    public void ReserveUpTo(int maxId) => reservedMaxId = Math.Max(reservedMaxId, maxId);

    public int GetMaxId() => currentMaxId;

    public void SetOtherMaxId(int maxId) => otherMaxId = maxId;

    public void ResetOtherMaxId() => otherMaxId = 0;
}
