/*
 * Defines the missions won by finishing or winning a number of races, each a constructor call that
 * hands its base class an identifier, a prize, a track and a target count. What differs in code is
 * IsVisible, which reads the counters of RaceMissionsStatusUpdater through Status. Those counters
 * start at zero and change only when UpdateMissionsStatus runs, so the longer goals come into view
 * as the shorter ones are met.
 */
namespace Corvane.Race.Management.Missions;

// The missions that count races, in the order of the catalogue.

public sealed class FinishRaceMission()
    : FinishXRacesMission(
        MissionEnum.FinishFirstRace,
        new RaceReward(RewardType.Vehicle, "V_Kart"),
        Constants.DefaultTrack_Square,
        1
    )
{
    public override bool IsVisible() => true;
}

public sealed class Finish2RacesMission()
    : FinishXRacesMission(
        MissionEnum.Finish2Races,
        new RaceReward(RewardType.Track, Constants.SpaceshipTrack),
        Constants.DefaultTrack_Square,
        2
    )
{
    public override bool IsVisible() => true;
}

public sealed class Finish4RacesMission()
    : FinishXRacesMission(
        MissionEnum.Finish4Races,
        new RaceReward(RewardType.Track, Constants.TwoRampsTrack),
        Constants.DefaultTrack_Square,
        4
    )
{
    /// <summary>
    /// Needs two finished races, the target of Finish2RacesMission, so the two thresholds should be
    /// changed together.
    /// </summary>
    public override bool IsVisible() => Status.NbFinishedRaces > 1;
}

public sealed class Win1RaceMission()
    : WinXRacesMission(
        MissionEnum.Win1Race,
        new RaceReward(RewardType.Vehicle, "V_Truck"),
        Constants.DefaultTrack_Square,
        1
    )
{
    public override bool IsVisible() => true;
}

public sealed class Win3RacesMission()
    : WinXRacesMission(
        MissionEnum.Win3Races,
        new RaceReward(RewardType.Character, "A_Octopus"),
        Constants.DefaultTrack_Square,
        3
    )
{
    /// <summary>
    /// One counted win is enough. NbWonRaces leaves out wins against fewer than seven AIs, so such
    /// a win does not reveal this mission.
    /// </summary>
    public override bool IsVisible() => Status.NbWonRaces > 0;
}

public sealed class Win5RacesMission()
    : WinXRacesMission(
        MissionEnum.Win5Races,
        new RaceReward(RewardType.DirectionSign, "RDS_Futurist Direction Sign"),
        Constants.DefaultTrack_Square,
        5
    )
{
    public override bool IsVisible() => Status.NbWonRaces > 2;
}

public sealed class Win10RacesMission()
    : WinXRacesMission(
        MissionEnum.Win10Races,
        new RaceReward(RewardType.Checkpoint, "RC_Medieval Checkpoint"),
        Constants.DefaultTrack_Square,
        10
    )
{
    /// <summary>
    /// Appears from the fifth counted win, the target of Win5RacesMission: at 4 wins it is hidden,
    /// at 5 it is listed.
    /// </summary>
    public override bool IsVisible() => Status.NbWonRaces > 4;
}

public sealed class WinTrack1_5TimesMission()
    : WinXRacesOnSpecificTrackMission(
        MissionEnum.WinTrack1_5Times,
        new RaceReward(RewardType.Character, "E_TurboToast"),
        Constants.DefaultTrack_Square,
        5,
        0
    )
{
    /// <summary>
    /// The last constructor argument, 0, goes with NbWonTrack1, which is counted for the track
    /// identifier at index 0.
    /// </summary>
    public override bool IsVisible() => IsRelatedTrackAvailable() && Status.NbWonTrack1 > 0;
}

public sealed class WinTrack1_10TimesMission()
    : WinXRacesOnSpecificTrackMission(
        MissionEnum.WinTrack1_10Times,
        new RaceReward(RewardType.Startline, "RS_Startline Swords"),
        Constants.DefaultTrack_Square,
        10,
        0
    )
{
    public override bool IsVisible() => IsRelatedTrackAvailable() && Status.NbWonTrack1 > 4;
}

public sealed class WinTrack2_5TimesMission()
    : WinXRacesOnSpecificTrackMission(
        MissionEnum.WinTrack2_5Times,
        new RaceReward(RewardType.DirectionSign, "RDS_Snow DirectionSign"),
        Constants.SpaceshipTrack,
        5,
        1
    )
{
    /// <summary>
    /// The track is also the prize of Finish2RacesMission, so wins alone do not show this mission:
    /// the track must be available too.
    /// </summary>
    public override bool IsVisible() => IsRelatedTrackAvailable() && Status.NbWonTrack2 > 0;
}

public sealed class WinTrack2_10TimesMission()
    : WinXRacesOnSpecificTrackMission(
        MissionEnum.WinTrack2_10Times,
        new RaceReward(RewardType.Vehicle, "V_Kayakart"),
        Constants.SpaceshipTrack,
        10,
        1
    )
{
    public override bool IsVisible() => IsRelatedTrackAvailable() && Status.NbWonTrack2 > 4;
}
