namespace Corvane.Race.Management.Missions;

/// <summary>The words of a mission, its prize and its button.</summary>
public static class RaceMissionLocalizer
{
    private const char NoBreakSpace = '\u00A0';

    private static LocalizationManager Texts => LocalizationManager.Instance;

    public static string GetMissionKey(RaceMission raceMission) => "Mission" + raceMission.MissionEnum;

    /// <summary>
    /// The mission's words, with the name of its track as the set-up shows it, in the player's language, and kept on one
    /// line: parted over two, as "Square" at the end of one line and "Hollow" at the start of the next, it read as two
    /// words of the sentence, the more so in a language that reads from the right, where the name's two halves stood
    /// at opposite ends of the lines.
    /// </summary>
    public static string GetMissionText(RaceMission raceMission)
    {
        var track = raceMission.RelatedTrackModelName;
        var name = RaceConfigurationMB.LocalizedModelNameIfExist(track);
        var words = Texts.GetLocalizedValue(GetMissionKey(raceMission));
        // The missions' texts name the track by its English title, which the set-up's card no longer shows.
        if (ModelLoader.Find(ModelLibrary.CurrentName(track))?.CreationName is { Length: > 0 } title && title != name)
            words = words.Replace(title, name, StringComparison.Ordinal);
        return KeptWhole(words, name);
    }

    /// <summary>The words with the blanks inside a name, wherever it stands in them, made ones that a line never ends at.</summary>
    public static string KeptWhole(string words, string name) =>
        name.Contains(' ') ? words.Replace(name, name.Replace(' ', NoBreakSpace), StringComparison.Ordinal) : words;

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
