/*
 * Turns a player's results history into the counters and star counts that missions read through
 * RaceMission.Status. UpdateMissionsStatus recomputes everything from the whole history, stores it
 * in the shared instance and then has RaceMissionsManager re-examine the missions. ComputeValues
 * does the counting without touching the instance, so it can be used on its own.
 */
namespace Corvane.Race.Management.Missions;

/// <summary>Works out, from the player's results history, how far each mission has come.</summary>
public sealed class RaceMissionsStatusUpdater
{
    /// <summary>A win counts only against a full grid.</summary>
    private const int MinAIsForAWin = 7;

    public static RaceMissionsStatusUpdater Instance => field ??= new();

    public int NbFinishedRaces { get; private set; }
    public int NbWonRaces { get; private set; }
    public int NbWonTrack1 { get; private set; }
    public int NbWonTrack2 { get; private set; }
    public int NbStarsRaceTimeTrack1 { get; private set; }
    public int NbStarsLapTimeTrack1 { get; private set; }
    public int NbStarsRaceTimeTrack2 { get; private set; }
    public int NbStarsLapTimeTrack2 { get; private set; }

    /// <summary>
    /// Replaces the stored values rather than adding to them, so calling it twice with the same
    /// history gives the same counts.
    /// </summary>
    public void UpdateMissionsStatus(PlayerRaceData playerData)
    {
        ComputeValues(
            playerData,
            out var finished,
            out var won,
            out var wonTrack1,
            out var wonTrack2,
            out var raceStars1,
            out var lapStars1,
            out var raceStars2,
            out var lapStars2
        );
        (NbFinishedRaces, NbWonRaces, NbWonTrack1, NbWonTrack2) = (finished, won, wonTrack1, wonTrack2);
        (NbStarsRaceTimeTrack1, NbStarsLapTimeTrack1) = (raceStars1, lapStars1);
        (NbStarsRaceTimeTrack2, NbStarsLapTimeTrack2) = (raceStars2, lapStars2);
        // Comes after the assignments because missions judge themselves by these properties;
        // called earlier, it would work from the previous counts.
        RaceMissionsManager.Instance.UpdateMissions();
    }

    public static void ComputeValues(
        PlayerRaceData? playerData,
        out int nbFinishedRaces,
        out int nbWonRacesAgainst7AIs,
        out int nbWonTrack1Against7AIs,
        out int nbWonTrack2Against7AIs,
        out int nbStarsRaceTimeTrack1,
        out int nbStarsLapTimeTrack1,
        out int nbStarsRaceTimeTrack2,
        out int nbStarsLapTimeTrack2
    )
    {
        (nbFinishedRaces, nbWonRacesAgainst7AIs, nbWonTrack1Against7AIs, nbWonTrack2Against7AIs) = (0, 0, 0, 0);
        (nbStarsRaceTimeTrack1, nbStarsLapTimeTrack1, nbStarsRaceTimeTrack2, nbStarsLapTimeTrack2) = (0, 0, 0, 0);
        // Without a history or its track list, all eight results stay at the zeros set above.
        if (playerData?.TracksData is not { } tracks)
            return;
        var identifiers = RaceTracksIdentifiersManager.Instance;
        // Null when the index has no identifier, so a track that has an id cannot match it.
        var track1 = identifiers.GetIdentifier(0, out var guid1) ? guid1.ToString() : null;
        var track2 = identifiers.GetIdentifier(1, out var guid2) ? guid2.ToString() : null;
        foreach (var track in tracks)
        {
            // Counts finished races at any rank and grid size; only the win counts below are
            // filtered.
            nbFinishedRaces += track.FinishedRaces.Count;
            var won = track.FinishedRaces.Count(IsWonAgainstAFullGrid);
            nbWonRacesAgainst7AIs += won;
            if (track.RaceId == track1)
                nbWonTrack1Against7AIs = won;
            else if (track.RaceId == track2)
                nbWonTrack2Against7AIs = won;
        }
        RacerDataManager.GetBestTimes(playerData, 0, out var race1, out var lap1);
        RacerDataManager.GetBestTimes(playerData, 1, out var race2, out var lap2);
        nbStarsRaceTimeTrack1 = ConvertTimeToStars(race1, 0, true);
        nbStarsLapTimeTrack1 = ConvertTimeToStars(lap1, 0, false);
        nbStarsRaceTimeTrack2 = ConvertTimeToStars(race2, 1, true);
        nbStarsLapTimeTrack2 = ConvertTimeToStars(lap2, 1, false);
    }

    /// <summary>
    /// First place against 7 AIs counts, first place against 6 does not.
    /// </summary>
    public static bool IsWonAgainstAFullGrid(FinishedRace race) =>
        race.FinishedRaceResults.Ranking == 1 && race.RaceConfigurationData.AisNumber >= MinAIsForAWin;

    /// <summary>Three stars at or under the first target, two under the second, one under the third.</summary>
    public static int ConvertTimeToStars(float time, int trackIndex, bool isRaceTime)
    {
        // Tested before the targets so that a missing time is never compared with them and cannot
        // earn stars.
        if (time == RacerDataManager.NoTime)
            return 0;
        var targets = RacesBestTimesDefiner.GetTargetTimes(isRaceTime, trackIndex);
        // The first target met decides, so targets must run from fastest to slowest, three at
        // most. With targets 60, 70 and 80, a time of 65 fails at i = 0, passes at i = 1 and gives
        // 3 - 1 = 2 stars.
        for (var i = 0; i < targets.Length; i++)
            if (time <= targets[i])
                return 3 - i;
        return 0;
    }
}
