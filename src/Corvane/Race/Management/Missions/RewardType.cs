namespace Corvane.Race.Management.Missions;

/// <summary>The part of a race that a mission's prize is.</summary>
public enum RewardType
{
    NoReward = 0,
    Track = 1,
    Startline = 2,
    Checkpoint = 3,
    DirectionSign = 4,
    Vehicle = 5,
    Character = 6,
}
