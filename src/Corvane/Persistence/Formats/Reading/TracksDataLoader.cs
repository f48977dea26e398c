namespace Corvane.Persistence.Formats.Reading;

/// <summary>Reads the race tracks of a creation.</summary>
public static class TracksDataLoader
{
    public static List<Track> GetTracks(CreationF creation, List<E> ges)
    {
        List<Track> tracks = [];
        if (creation.TracksData is not { } data)
            return tracks;

        var markersLeft = FileLimits.MaxElements;
        foreach (
            var stored in CreationsConverter.ReadVector(
                data.TracksLength,
                FileLimits.MaxTracks,
                data.Tracks,
                track => track
            )
        )
        {
            // A check of race data only counts elements, and must not build the order of checkpoints.
            var ids = RaceDataChecker.IsGettingData ? [] : GetVisualElementIds(stored, markersLeft);
            markersLeft -= ids.Count;
            tracks.Add(new Track(tracks.Count, ids, ges));
        }
        return tracks;
    }

    private static List<int> GetVisualElementIds(TrackF track, int limit) =>
        CreationsConverter.ReadVector(
            track.ConvertibleElementsLength,
            limit,
            track.ConvertibleElements,
            marker => marker.ElementId
        );
}
