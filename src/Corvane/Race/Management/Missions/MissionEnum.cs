/*
 * Identifies the missions: the factory's dictionary is keyed by these values. The member name
 * matters as well, since RaceMissionLocalizer appends it to "Mission" to form the text key, so
 * renaming a member changes the key that is looked up.
 */
namespace Corvane.Race.Management.Missions;

/// <summary>The racing game's missions. The numbers are fixed; the last three have no mission yet.</summary>
public enum MissionEnum
{
    FinishFirstRace = 0,
    Finish2Races = 1,
    Finish4Races = 2,
    Win1Race = 3,
    Win3Races = 4,
    Win5Races = 5,
    Win10Races = 6,
    WinTrack1_5Times = 7,
    WinTrack2_5Times = 8,
    /// <summary>
    /// Numeric order is not panel order: the factory adds this one before WinTrack2_5Times,
    /// although its number is higher.
    /// </summary>
    WinTrack1_10Times = 9,
    WinTrack2_10Times = 10,
    BestTime_Track1_1star = 11,
    BestTime_Track1_2stars = 12,
    BestTime_Track1_3stars = 13,
    BestTime_Track2_1star = 14,
    BestTime_Track2_2stars = 15,
    BestTime_Track2_3stars = 16,
    BestLapTime_Track1_1star = 17,
    BestLapTime_Track1_2stars = 18,
    BestLapTime_Track1_3stars = 19,
    BestLapTime_Track2_1star = 20,
    BestLapTime_Track2_2stars = 21,
    BestLapTime_Track2_3stars = 22,
    FinishRaceWithoutRespawn = 23,
    WinWithTruck_Track1 = 24,
    WinWithTruck_Track2 = 25,
}
