namespace Corvane.Race.Management.Missions;

/// <summary>Holds the racing game's missions and moves them along: done, collected, and the models they unlock.</summary>
public sealed class RaceMissionsManager
{
    private readonly OrderedDictionary<MissionEnum, RaceMission> _missions = RaceMissionFactory.InitMissions();

    public static RaceMissionsManager Instance => field ??= new();

    /// <summary>The missions in the order of the catalogue.</summary>
    public IEnumerable<RaceMission> Missions => _missions.Values;

    private static RaceMissionsUIManager? RaceMissionsUIManager => RaceConfigurationMB.Instance?.RaceMissionsUIManager;

    public bool IsAnyRewardToCollect() =>
        Missions.Any(mission => mission.MissionState == MissionState.ReadyToCollectReward);

    /// <summary>Whether a collected prize is that model; the name must match exactly.</summary>
    public bool IsModelUnlocked(string fileName) =>
        Missions.Any(mission =>
            mission.MissionState == MissionState.MissionDoneAndClaimed
            && string.Equals(mission.Reward.ModelName, fileName, StringComparison.Ordinal)
        );

    public List<RaceMission> CollectedRewardsMissions() =>
        [.. Missions.Where(mission => mission.MissionState == MissionState.MissionDoneAndClaimed)];

    public List<string> GetCollectedRewardsModels() => [.. CollectedRewardsMissions().Select(m => m.Reward.ModelName)];

    public RaceMission GetMission(MissionEnum missionEnum) => _missions[missionEnum];

    public bool IsFirstMissionInInitialState() =>
        GetMission(MissionEnum.FinishFirstRace).MissionState == MissionState.ReadyToStart;

    public void UpdateMissions()
    {
        foreach (var mission in Missions)
            if (mission.MissionState == MissionState.ReadyToStart && mission.IsDone())
                mission.MarkDone();
        RefreshPanel();
    }

    /// <summary>Any finished race completes the first mission, also one whose result could not be kept.</summary>
    public void ValidateMissions()
    {
        var first = GetMission(MissionEnum.FinishFirstRace);
        if (first.MissionState != MissionState.ReadyToStart)
            return;
        first.MarkDone();
        first.UpdateUI();
    }

    public void OnEndOfRace(EndOfRaceData endOfRaceData) => ValidateMissions();

    /// <summary>At a new start of the game, what was done before is collected at once.</summary>
    public void UnlockModelsOfDoneMissions()
    {
        foreach (var mission in Missions)
            mission.Claim();
        RefreshPanel();
        RefreshSetUpCounts();
    }

    /// <summary>
    /// A collected prize is one more model of its kind, so the set-up counts it at once, and its shelf, filled with what
    /// the player had then, lists it.
    /// </summary>
    public static void RefreshSetUpCounts()
    {
        RaceConfigurationMB.Instance.UpdateModelCounts();
        ScenesManager.CreationsListLoader.LoadModelsList();
    }

    public void SelectFirstCollectButtonIfAny() =>
        Missions
            .FirstOrDefault(mission => mission.MissionState == MissionState.ReadyToCollectReward)
            ?.SelectMainButton();

    public void RefreshPanel()
    {
        if (RaceMissionsUIManager is not { } panel)
            return;
        panel.UpdateMissionsUiItems();
        panel.UpdateRewardVisibilityOnMissionButton();
    }
}
