namespace Corvane.Race.Management.Missions;

/// <summary>The words of a mission, its prize and its button.</summary>
public static class RaceMissionLocalizer
{
    private static LocalizationManager Texts => LocalizationManager.Instance;

    public static string GetMissionKey(RaceMission raceMission) => "Mission" + raceMission.MissionEnum;

    public static string GetMissionText(RaceMission raceMission) => Texts.GetLocalizedValue(GetMissionKey(raceMission));

    /// <summary>The kind of prize until it is collected, then the model itself by its title.</summary>
    public static string GetRewardText(RaceMission raceMission)
    {
        var prize =
            raceMission.MissionState == MissionState.MissionDoneAndClaimed
                ? RaceConfigurationMB.LocalizedModelNameIfExist(raceMission.Reward.ModelName)
            : GetKey(raceMission.Reward.RewardType) is { Length: > 0 } key ? Texts.GetLocalizedValue(key)
            : "";
        return Texts.GetLocalizedValue("RewardLabel") + prize;
    }

    public static string GetKey(RewardType rewardType)
    {
        switch (rewardType)
        {
            case RewardType.Track:
                return "RewardTrack";
            case RewardType.Startline:
                return "RewardStartline";
            case RewardType.Checkpoint:
                return "RewardCheckpoint";
            case RewardType.DirectionSign:
                return "RewardDirectionSign";
            case RewardType.Vehicle:
                return "RewardVehicle";
            case RewardType.Character:
                return "RewardCharacter";
            default:
                Log.Error($"Not defined for type: {rewardType}");
                return "";
        }
    }

    public static string GetCollectButtonText(MissionState missionState) =>
        GetCollectButtonKey(missionState) is { Length: > 0 } key ? Texts.GetLocalizedValue(key) : "";

    public static string GetCollectButtonKey(MissionState missionState)
    {
        switch (missionState)
        {
            case MissionState.ReadyToStart:
                return "RaceMissionButtonStart";
            case MissionState.ReadyToCollectReward:
                return "RaceMissionButtonCollect";
            case MissionState.MissionDoneAndClaimed:
                return "";
            default:
                Log.Error($"Not defined for {missionState}");
                return "";
        }
    }
}
