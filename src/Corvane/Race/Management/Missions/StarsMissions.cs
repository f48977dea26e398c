/*
 * Fixes the goal, reward and track of each mission of stars, leaving all behaviour to the two base
 * classes. Each track has goals of 1, 2 and 3 stars for both the best lap and the best race. The
 * last two numbers are the goal and then the track index, and the index must match the named
 * track: 0 for the square track, 1 for the spaceship track.
 */
namespace Corvane.Race.Management.Missions;

// The missions of stars for best times, in the order of the catalogue.

public sealed class Track1_1Star_BestLapTimeMission()
    : BestLapTimeMission(
        MissionEnum.BestLapTime_Track1_1star,
        new RaceReward(RewardType.Character, "E_Goblin"),
        Constants.DefaultTrack_Square,
        1,
        0
    );

/// <summary>
/// Reads the stars of the whole race, so stars earned for a lap do not advance it.
/// </summary>
public sealed class Track1_1Star_BestRaceTimeMission()
    : BestRaceTimeMission(
        MissionEnum.BestTime_Track1_1star,
        new RaceReward(RewardType.Character, "E_SkeletonBob"),
        Constants.DefaultTrack_Square,
        1,
        0
    );

/// <summary>
/// Both last arguments are ints, so swapping them would still compile: a goal of 0 at index 2 would
/// log an error and count as done at once, since 0 &gt;= 0.
/// </summary>
public sealed class Track1_2Stars_BestLapTimeMission()
    : BestLapTimeMission(
        MissionEnum.BestLapTime_Track1_2stars,
        new RaceReward(RewardType.Vehicle, "V_Sled"),
        Constants.DefaultTrack_Square,
        2,
        0
    );

public sealed class Track1_2Stars_BestRaceTimeMission()
    : BestRaceTimeMission(
        MissionEnum.BestTime_Track1_2stars,
        new RaceReward(RewardType.Checkpoint, "RC_Screw"),
        Constants.DefaultTrack_Square,
        2,
        0
    );

/// <summary>
/// Three lap stars on this track also meet the goals of 1 and 2, as the three missions read the
/// same count.
/// </summary>
public sealed class Track1_3Stars_BestLapTimeMission()
    : BestLapTimeMission(
        MissionEnum.BestLapTime_Track1_3stars,
        new RaceReward(RewardType.Character, "A_Taurus"),
        Constants.DefaultTrack_Square,
        3,
        0
    );

public sealed class Track1_3Stars_BestRaceTimeMission()
    : BestRaceTimeMission(
        MissionEnum.BestTime_Track1_3stars,
        new RaceReward(RewardType.Character, "A_Elephant"),
        Constants.DefaultTrack_Square,
        3,
        0
    );

/// <summary>
/// Here the first 1 is the goal and the second is the index of track 2.
/// </summary>
public sealed class Track2_1Star_BestLapTimeMission()
    : BestLapTimeMission(
        MissionEnum.BestLapTime_Track2_1star,
        new RaceReward(RewardType.Vehicle, "V_BathMobile"),
        Constants.SpaceshipTrack,
        1,
        1
    );

public sealed class Track2_1Star_BestRaceTimeMission()
    : BestRaceTimeMission(
        MissionEnum.BestTime_Track2_1star,
        new RaceReward(RewardType.Checkpoint, "RC_Totem"),
        Constants.SpaceshipTrack,
        1,
        1
    );

public sealed class Track2_2Stars_BestLapTimeMission()
    : BestLapTimeMission(
        MissionEnum.BestLapTime_Track2_2stars,
        new RaceReward(RewardType.Character, "A_Giraffe"),
        Constants.SpaceshipTrack,
        2,
        1
    );

public sealed class Track2_2Stars_BestRaceTimeMission()
    : BestRaceTimeMission(
        MissionEnum.BestTime_Track2_2stars,
        new RaceReward(RewardType.Character, "E_Gluttonus"),
        Constants.SpaceshipTrack,
        2,
        1
    );

public sealed class Track2_3Stars_BestLapTimeMission()
    : BestLapTimeMission(
        MissionEnum.BestLapTime_Track2_3stars,
        new RaceReward(RewardType.Checkpoint, "RC_ChainSaw"),
        Constants.SpaceshipTrack,
        3,
        1
    );

public sealed class Track2_3Stars_BestRaceTimeMission()
    : BestRaceTimeMission(
        MissionEnum.BestTime_Track2_3stars,
        new RaceReward(RewardType.Vehicle, "V_Police4x4"),
        Constants.SpaceshipTrack,
        3,
        1
    );
