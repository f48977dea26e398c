namespace Corvane.Race.AI.Ghosts;

/// <summary>The recorded runs of one track.</summary>
public sealed class GhostData
{
    public List<GhostTrackData> RecordedTracks { get; } = [];

    /// <summary>Partial runs, by checkpoint index.</summary>
    public Dictionary<int, List<SubRun>> BestSections { get; } = [];

    public bool HasData() => RecordedTracks.Count > 0 || BestSections.Count > 0;

    /// <summary>The quickest run; of equal ones, the first.</summary>
    public GhostTrackData? GetBestTrack() => RecordedTracks.MinBy(run => run.Duration());

    public bool GetGhostStartPosition(out Vector3 position)
    {
        var first = GetBestTrack()?.KeyframeDatas.FirstOrDefault();
        position = first?.Position ?? Vector3.Zero;
        return first is not null;
    }
}
