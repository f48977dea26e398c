namespace Corvane.Race.Management.Missions;

/// <summary>A mission only ever moves forward through these.</summary>
public enum MissionState
{
    ReadyToStart = 0,
    ReadyToCollectReward = 1,
    MissionDoneAndClaimed = 2,
}
