namespace Corvane.Persistence.Saving;

/// <summary>Numbers the elements of a saved creation 1, 2, 3…, and remembers which scene id became which.</summary>
public sealed class ElementsIdsCompressor
{
    public const int NoId = -1;

    private Dictionary<int, int> newIds = [];

    // The table of the numbering before the last, filled again by the next one instead of a new table of the same size.
    private Dictionary<int, int> spareIds = [];

    public static ElementsIdsCompressor Instance => field ??= new();

    /// <summary>Numbers the top elements first, then the descendants of each, depth first. The records must form a forest.</summary>
    public void CompressElementIds(List<E> ges)
    {
        var children = ges.ToLookup(e => e.G, e => e.I);
        var table = spareIds;
        table.Clear();
        table.EnsureCapacity(ges.Count);
        foreach (var top in children[0])
            table.Add(top, table.Count + 1);
        foreach (var top in children[0])
            NumberDescendants(top);
        if (table.Count != ges.Count)
            throw new InvalidOperationException(
                $"Unexpected not same nb of elements: Real nb of elements: {ges.Count} tabNbElements: {table.Count}"
            );

        (newIds, spareIds) = (table, newIds);
        foreach (var e in ges)
            (e.I, e.G, e.RP) = (table[e.I], table.GetValueOrDefault(e.G), table.GetValueOrDefault(e.RP));

        void NumberDescendants(int parent)
        {
            foreach (var child in children[parent])
            {
                table.Add(child, table.Count + 1);
                NumberDescendants(child);
            }
        }
    }

    /// <summary>The id in the last saved creation; <see cref="NoId"/> for an element that was not saved.</summary>
    public int Translate(int sceneId) => sceneId == 0 ? 0 : newIds.GetValueOrDefault(sceneId, NoId);

    /// <summary>The id in the file being written, and whether the element has one. An export keeps the scene's ids.</summary>
    public bool GetCorrespondingId(int originalElementId, out int correspondingId)
    {
        correspondingId = DataSaver.Instance.IsExporting ? originalElementId : Translate(originalElementId);
        return correspondingId != NoId || originalElementId == NoId;
    }
}
