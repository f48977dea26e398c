namespace Corvane.Race.Management.Missions;

/// <summary>A mission's prize: a shipped model, which its collection makes available for races.</summary>
public sealed class RaceReward(RewardType rewardType, string modelName)
{
    public RewardType RewardType { get; } = rewardType;
    public string ModelName { get; } = modelName;

    public override string ToString() => $"RewardType: {RewardType} ModelName: {ModelName}";
}
