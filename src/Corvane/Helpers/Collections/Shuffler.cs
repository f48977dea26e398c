namespace Corvane.Helpers.Collections;

/// <summary>Shuffles in which nothing keeps its place.</summary>
public static class Shuffler
{
    /// <summary>0 to nbElements - 1, with no index at its own position unless it is the only one.</summary>
    public static int[] GetShuffleIndices(int nbElements)
    {
        int[] indices = [.. Enumerable.Range(0, nbElements)];
        if (nbElements < 2)
            return indices;

        ListH.Shuffle(indices);

        // Exchanging an index that stayed with any other cannot put either at its own position, so one pass is enough.
        for (int i = 0; i < nbElements; i++)
        {
            if (indices[i] == i)
                Swap(indices, i, (i + Rng.Range(1, nbElements)) % nbElements);
        }
        return indices;
    }

    public static void Swap<T>(T[] array, int index1, int index2) =>
        (array[index1], array[index2]) = (array[index2], array[index1]);
}
