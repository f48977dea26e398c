using Google.FlatBuffers;

namespace Corvane.Persistence.Formats.Writing;

/// <summary>Writes the race tracks of a creation.</summary>
public static class TracksFBBGenerator
{
    public static Offset<TracksDataF> CreateTracksData(FlatBufferBuilder builder, IEnumerable<Track> tracks) =>
        TracksDataF.CreateTracksDataF(
            builder,
            TracksDataF.CreateTracksVector(builder, [.. tracks.Select(track => CreateTrack(builder, track))])
        );

    // A record's track, read from a file or taken from the scene, already lists its markers in stored order.
    private static Offset<TrackF> CreateTrack(FlatBufferBuilder builder, Track track)
    {
        var markers = track.VisualsElementIds.Select(id => ConvertibleElementF.CreateConvertibleElementF(builder, id));
        return TrackF.CreateTrackF(builder, TrackF.CreateConvertibleElementsVector(builder, [.. markers]));
    }
}
