namespace Corvane.Helpers.Collections;

/// <summary>Copying, comparing, picking from and shuffling lists.</summary>
public static class ListH
{
    public static bool ListHasChanged(IEnumerable<int> before, IEnumerable<int> now) => !before.SequenceEqual(now);

    public static List<T> Clone<T>(IEnumerable<T> input) => [.. input];

    public static HashSet<T> Clone<T>(HashSet<T> input) => new(input, input.Comparer);

    public static List<T> ToList<T>(HashSet<T> input) => [.. input];

    public static List<T> ConvertListListToList<T>(IEnumerable<IEnumerable<T>> listLists) =>
        [.. listLists.SelectMany(list => list)];

    /// <summary>-1 for an empty list.</summary>
    public static int GetARandomIndex<T>(IReadOnlyList<T> list) => list.Count == 0 ? -1 : Rng.Range(0, list.Count);

    /// <summary>The type's default value for an empty list.</summary>
    public static T? GetARandomElement<T>(IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[GetARandomIndex(list)];

    /// <summary>Steps from a value to its neighbour, wrapping round; a value that is not in the list steps to the first.</summary>
    public static bool GetNextItem<T>(IList<T> list, T currentValue, int indexChange, out T nextValue)
    {
        if (list.Count == 0)
        {
            nextValue = default!;
            return false;
        }

        int index = list.IndexOf(currentValue);
        nextValue = list[index < 0 ? 0 : WrapIndex(list, index + indexChange)];
        return true;
    }

    public static int WrapIndex<T>(ICollection<T> list, int index) => (index + list.Count) % list.Count;

    /// <summary>Whether the two have at least one item in common.</summary>
    public static bool HasSameElements<T>(IEnumerable<T> listA, IEnumerable<T> listB) => listA.Intersect(listB).Any();

    public static void Shuffle<T>(IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = Rng.Range(0, last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }
}
