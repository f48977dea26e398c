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

    public void RecomputeCurrentMaxId() =>
        currentMaxId = Math.Max(Math.Max(otherMaxId, reservedMaxId), GeneratedElementsManager.Instance.Elements.MaxId);

    public void UpdateCurrentMaxId(IEnumerable<IIdable> elements) => currentMaxId = MaxIdGetter.GetMaxId(elements);

    public void InitCurrentMaxId() => currentMaxId = reservedMaxId = 0;

    /// <summary>Keeps the ids up to the given one for elements that are not registered yet.</summary>
    public void ReserveUpTo(int maxId) => reservedMaxId = Math.Max(reservedMaxId, maxId);

    public int GetMaxId() => currentMaxId;

    public void SetOtherMaxId(int maxId) => otherMaxId = maxId;

    public void ResetOtherMaxId() => otherMaxId = 0;
}
