namespace Corvane.Helpers.Collections;

/// <summary>Narrows candidates through a chain of rules.</summary>
public static class GenericSearcher
{
    /// <summary>Stops as soon as one candidate is left. A rule that would leave none is passed over.</summary>
    public static void ReduceList<T>(IEnumerable<ISearcher<T>> searchers, List<T> currentList, out List<T> newList)
    {
        newList = currentList;
        foreach (var searcher in searchers)
        {
            searcher.ReduceTargetsList(newList, out var kept);
            if (kept.Count > 0)
                newList = kept;
            if (kept.Count == 1)
                return;
        }
    }
}
