namespace Corvane.Race.Tracks;

/// <summary>One race track of a creation: the markers that the player placed on it.</summary>
public sealed partial class Track(int index, IEnumerable<int> visualsElementIds, List<E> es)
{
    public int Index { get; } = index;

    /// <summary>The ids of the marker elements, in the order in which they were added.</summary>
    public List<int> VisualsElementIds { get; } = [.. visualsElementIds.Distinct()];
    public CheckpointsOrderer CheckpointsManager => field ??= new(VisualsElementIds);

    public Track Clone() => new(Index, VisualsElementIds, es);
}
