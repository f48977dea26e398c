/*
 * Creates the mission objects and registers them under their MissionEnum in an insertion-ordered
 * dictionary, which RaceMissionsManager keeps for its lifetime. The order of the calls matters
 * beyond display, because the manager also walks it to find the first prize waiting to be
 * collected.
 */
namespace Corvane.Race.Management.Missions;

/// <summary>Builds the racing game's missions, in the order in which the panel lists them.</summary>
public static class RaceMissionFactory
{
    /// <summary>
    /// Each call returns new missions, all in the ReadyToStart state, so a second result shares no
    /// progress with the first.
    /// </summary>
    public static OrderedDictionary<MissionEnum, RaceMission> InitMissions()
    {
        var missions = new OrderedDictionary<MissionEnum, RaceMission>();
        // Must stay registered: the manager looks up FinishFirstRace by key when a race ends, and
        // a missing key would throw.
        AddMission(missions, new FinishRaceMission());
        AddMission(missions, new Finish2RacesMission());
        AddMission(missions, new Finish4RacesMission());
        AddMission(missions, new Win1RaceMission());
        AddMission(missions, new Win3RacesMission());
        AddMission(missions, new Win5RacesMission());
        AddMission(missions, new Win10RacesMission());
        // From here the missions are grouped by track, with the star goals ahead of that track's
        // win counts.
        AddMission(missions, new Track1_1Star_BestLapTimeMission());
        AddMission(missions, new Track1_1Star_BestRaceTimeMission());
        AddMission(missions, new Track1_2Stars_BestLapTimeMission());
        AddMission(missions, new Track1_2Stars_BestRaceTimeMission());
        AddMission(missions, new Track1_3Stars_BestLapTimeMission());
        AddMission(missions, new Track1_3Stars_BestRaceTimeMission());
        AddMission(missions, new WinTrack1_5TimesMission());
        AddMission(missions, new WinTrack1_10TimesMission());
        AddMission(missions, new Track2_1Star_BestLapTimeMission());
        AddMission(missions, new Track2_1Star_BestRaceTimeMission());
        AddMission(missions, new Track2_2Stars_BestLapTimeMission());
        AddMission(missions, new Track2_2Stars_BestRaceTimeMission());
        AddMission(missions, new Track2_3Stars_BestLapTimeMission());
        AddMission(missions, new Track2_3Stars_BestRaceTimeMission());
        AddMission(missions, new WinTrack2_5TimesMission());
        AddMission(missions, new WinTrack2_10TimesMission());
        return missions;
    }

    public static void AddMission(OrderedDictionary<MissionEnum, RaceMission> missionsDictionary, RaceMission mission)
    {
        // On a duplicate identifier the first mission keeps its place and the new one is dropped
        // with only a log line, so a new mission needs its own enum value.
        if (!missionsDictionary.TryAdd(mission.MissionEnum, mission))
            Log.Info($"already contains mission {mission.MissionEnum}");
    }
}
