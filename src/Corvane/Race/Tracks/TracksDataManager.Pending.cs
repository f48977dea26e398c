/*
 * Keeps two track lists, of which the element manager's UseNormalElements flag picks the one that
 * is read; the current track is the first of that list, or null when it is absent or empty.
 */
namespace Corvane.Race.Tracks;

/// <summary>Holds the tracks of the open creation.</summary>
public sealed partial class TracksDataManager
{
    public static TracksDataManager Instance => field ??= new();

    public List<Track>? Tracks { get; private set; }
    public List<Track>? Tracks2ndSet { get; private set; }

    public List<Track>? GetTracks() => GeneratedElementsManager.Instance.UseNormalElements ? Tracks : Tracks2ndSet;

    public Track? GetCurrentTrack() => GetTracks()?.FirstOrDefault();

    public int GetCheckpointWaypointIndex(GeneratedElement? element) => -1;

    /// <summary>
    /// Replaces only the chosen set, with null too, and keeps the given list itself.
    /// </summary>
    public void LoadTracksData(List<Track>? tracks, bool storeDataInSecondSet)
    {
        if (storeDataInSecondSet)
            Tracks2ndSet = tracks;
        else
            Tracks = tracks;
    }

    public void ClearTracks()
    {
        if (Tracks is not null)
            Tracks = Tracks2ndSet = null;
    }
}
