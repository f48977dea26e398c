/*
 * Holds the star thresholds and picks one set by track and by whether a whole race or a single lap
 * is judged. The track index is the place in RaceTracksIdentifiersManager.OrderedTracks, so a
 * change of order there must be made in the switch too. The shared arrays themselves are returned,
 * not copies: a caller that wrote to one would change the targets for the rest of the run.
 */
namespace Corvane.Race.Management.Results;

/// <summary>The times, in seconds, that earn three, two and one star on each shipped track.</summary>
public static class RacesBestTimesDefiner
{
    public static readonly float[] FourCorners_TargetRaceTimes = [60, 100, 140];
    public static readonly float[] FourCorners_TargetLapTimes = [16, 26, 36];
    public static readonly float[] Starship_TargetRaceTimes = [176, 210, 260];
    public static readonly float[] Starship_TargetLapTimes = [55, 70, 85];
    public static readonly float[] TwoRamps_TargetRaceTimes = [95, 130, 200];
    public static readonly float[] TwoRamps_TargetLapTimes = [28, 48, 70];
    public static readonly float[] TinyTrack_TargetRaceTimes = [50, 115, 140];
    public static readonly float[] TinyTrack_TargetLapTimes = [14, 18, 28];

    /// <summary>A track without targets of its own is measured against the first track's.</summary>
    public static float[] GetTargetTimes(bool isRaceTime, int trackIndex)
    {
        switch (trackIndex)
        {
            // For example, a lap on track 3 gives 14, 18, 28: a lap of 17 s misses three stars but
            // earns two.
            case 0:
                return isRaceTime ? FourCorners_TargetRaceTimes : FourCorners_TargetLapTimes;
            case 1:
                return isRaceTime ? Starship_TargetRaceTimes : Starship_TargetLapTimes;
            case 2:
                return isRaceTime ? TwoRamps_TargetRaceTimes : TwoRamps_TargetLapTimes;
            case 3:
                return isRaceTime ? TinyTrack_TargetRaceTimes : TinyTrack_TargetLapTimes;
            default:
                // GetTrackIndex's -1 for a track that is not shipped ends here.
                Log.Info($"Target Times Not defined for trackIndex {trackIndex}");
                return isRaceTime ? FourCorners_TargetRaceTimes : FourCorners_TargetLapTimes;
        }
    }
}
