/*
 * Measures a mission by the stars held for a best time and compares them with the goal. The
 * subclasses choose between race and lap stars in GetValue, and ByTrack then picks the count of
 * the right track for IsDone to test.
 */
namespace Corvane.Race.Management.Missions;

/// <summary>A mission of stars for a best time on one of the first two shipped tracks.</summary>
public abstract class StarsMission(
    MissionEnum missionEnum,
    RaceReward raceReward,
    string relatedTrack,
    int nbStars,
    int trackIndex
) : RaceMission(missionEnum, raceReward, false, relatedTrack, true)
{
    protected readonly int _nbStars = nbStars;
    /// <summary>
    /// Counts from zero: 0 reads the stars of track 1, and 1 those of track 2.
    /// </summary>
    protected readonly int _trackIndex = trackIndex;

    public abstract float GetValue();

    /// <summary>
    /// With 2 stars held, the goals of 1 and 2 are done and the goal of 3 is not.
    /// </summary>
    public override bool IsDone() => GetValue() >= _nbStars;

    /// <summary>
    /// The mission stays out of the panel until its track is available.
    /// </summary>
    public override bool IsVisible() => IsRelatedTrackAvailable();

    public override int GetNbStars() => _nbStars;

    /// <summary>
    /// Any other index is logged and counts as 0 stars, which leaves a goal of 1 or more undone.
    /// </summary>
    protected float ByTrack(int onTrack1, int onTrack2)
    {
        switch (_trackIndex)
        {
            case 0:
                return onTrack1;
            case 1:
                return onTrack2;
            default:
                Log.Error($"Undefined for _trackIndex {_trackIndex} mission: {this}");
                return 0;
        }
    }
}

/// <summary>Stars for the best whole race.</summary>
public abstract class BestRaceTimeMission(
    MissionEnum missionEnum,
    RaceReward raceReward,
    string relatedTrack,
    int nbStars,
    int trackIndex
) : StarsMission(missionEnum, raceReward, relatedTrack, nbStars, trackIndex)
{
    public override float GetValue() => ByTrack(Status.NbStarsRaceTimeTrack1, Status.NbStarsRaceTimeTrack2);
}

/// <summary>Stars for the best lap.</summary>
public abstract class BestLapTimeMission(
    MissionEnum missionEnum,
    RaceReward raceReward,
    string relatedTrack,
    int nbStars,
    int trackIndex
) : StarsMission(missionEnum, raceReward, relatedTrack, nbStars, trackIndex)
{
    public override float GetValue() => ByTrack(Status.NbStarsLapTimeTrack1, Status.NbStarsLapTimeTrack2);
}
