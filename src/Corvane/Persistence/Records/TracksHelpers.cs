/*
 * Deep-copies a track list for SavedData.Clone, keeping its order.
 */
namespace Corvane.Persistence.Records;

/// <summary>Copies race tracks.</summary>
public static class TracksHelpers
{
    public static List<Track> Clone(IEnumerable<Track?> tracks)
    {
        List<Track> copies = [];
        foreach (var track in tracks)
        {
            // A null entry is logged and skipped, so three entries with one null give two copies.
            if (track is null)
                Log.Error("track is null");
            else
                copies.Add(track.Clone());
        }
        return copies;
    }
}
