/*
 * Translates a mission's track or prize into a model slot of the race set-up and passes the choice
 * to RaceConfigurationMB.
 */
namespace Corvane.Race.Management.Missions;

/// <summary>Puts a mission's track or prize into the race set-up.</summary>
public static class RaceMissionModelSelector
{
    /// <summary>
    /// A kind without a slot gives Undefined, which RaceMission.IsRewardModelSelected takes as "not
    /// selected". A new RewardType needs a line here.
    /// </summary>
    public static RaceSelectedModelType GetTypeFromReward(RewardType rewardType) =>
        rewardType switch
        {
            RewardType.Track => RaceSelectedModelType.Track,
            RewardType.Startline => RaceSelectedModelType.StartCheckpoint,
            RewardType.Checkpoint => RaceSelectedModelType.CheckpointSides,
            RewardType.DirectionSign => RaceSelectedModelType.DirectionSigns,
            RewardType.Vehicle => RaceSelectedModelType.Vehicle,
            RewardType.Character => RaceSelectedModelType.Driver,
            _ => RaceSelectedModelType.Undefined,
        };

    /// <summary>
    /// Does not check availability itself; RaceMission.SetRelatedTrackIfAvailable does so before
    /// calling.
    /// </summary>
    public static void SelectTrack(string relatedTrackModelName) =>
        RaceConfigurationMB.Instance.SelectModel(RaceSelectedModelType.Track, relatedTrackModelName);

    public static void SelectRewardModel(RaceReward reward) =>
        RaceConfigurationMB.Instance.SelectModel(GetTypeFromReward(reward.RewardType), reward.ModelName);
}
