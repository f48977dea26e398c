namespace Corvane.Race.Management.Missions;

/// <summary>
/// A goal of the racing game with a prize. Its state is never stored: it is worked out again from the results
/// history each time the game starts.
/// </summary>
public abstract class RaceMission(
    MissionEnum missionEnum,
    RaceReward raceReward,
    bool hasToBeAgainst7AIs,
    string relatedTrack,
    bool isStars
)
{
    private MissionState _missionState = MissionState.ReadyToStart;
    private readonly string _relatedTrackModelName = relatedTrack;

    public MissionEnum MissionEnum { get; } = missionEnum;
    public RaceReward Reward { get; set; } = raceReward;

    /// <summary>Starting the mission fills the grid first.</summary>
    public bool HasToBeAgainst7AIs { get; } = hasToBeAgainst7AIs;
    public bool IsStarsMission { get; } = isStars;
    public string RelatedTrackModelName => _relatedTrackModelName;
    public MissionState MissionState => _missionState;

    /// <summary>The buttons of the mission's item in the missions panel, while it has them.</summary>
    public UiButton? Button { get; set; }
    public UiButton? SelectModelButton { get; set; }

    protected static RaceMissionsStatusUpdater Status => RaceMissionsStatusUpdater.Instance;

    public override string ToString() => $"Mission: {MissionEnum} state: {_missionState} {Reward}";

    public virtual bool HasSlider() => false;

    public virtual float GetSliderValue() => 0;

    public virtual string GetSliderText() => "";

    /// <summary>Whether the missions panel lists it.</summary>
    public abstract bool IsVisible();

    public abstract bool IsDone();

    public virtual int GetNbStars() => 0;

    public string GetMissionText() => RaceMissionLocalizer.GetMissionText(this);

    public string GetRewardText() => RaceMissionLocalizer.GetRewardText(this);

    /// <summary>Whether player 1 already races with the prize, in its slot.</summary>
    public bool IsRewardModelSelected()
    {
        var type = RaceMissionModelSelector.GetTypeFromReward(Reward.RewardType);
        if (type == RaceSelectedModelType.Undefined)
            return false;
        RaceConfigurationMB.Instance.GetSelectedModelDataAllTypes(1, type, out var name, out _, out _, out _);
        return name == Reward.ModelName;
    }

    /// <summary>The goal was reached: the prize waits to be collected.</summary>
    public void MarkDone()
    {
        if (_missionState == MissionState.ReadyToStart)
            _missionState = MissionState.ReadyToCollectReward;
    }

    /// <summary>Claims a prize that was waiting, without the player's click: at a new start of the game.</summary>
    public void Claim()
    {
        if (_missionState == MissionState.ReadyToCollectReward)
            _missionState = MissionState.MissionDoneAndClaimed;
    }

    public void OnButtonClick()
    {
        SoundsController.Instance.PlayClickSound();
        switch (_missionState)
        {
            case MissionState.ReadyToStart:
                StartAction();
                break;
            case MissionState.ReadyToCollectReward:
                CollectReward();
                break;
            case MissionState.MissionDoneAndClaimed:
                break;
            default:
                Log.Error($"Not defined for {_missionState}");
                break;
        }
    }

    /// <summary>Sets the race up for the mission: its track and, for a win, a full grid.</summary>
    public void StartAction() =>
        OnceAnEndedRaceIsLeft(() =>
        {
            var configuration = RaceConfigurationMB.Instance;
            if (HasToBeAgainst7AIs)
                configuration.SetAIsNumberToMax();
            SetRelatedTrackIfAvailable();
            configuration.CloseMissionsButtonAction();
        });

    /// <summary>
    /// Does what the board asked for, once a race that has ended is left for the set-up. A track changed during that
    /// race is first offered for saving, and nothing is done until the question is answered: done at once, the race's
    /// end came back over the question, or the race stayed behind the board with the prize's car in it.
    /// </summary>
    private static void OnceAnEndedRaceIsLeft(Action then)
    {
        var race = RaceManager.Instance;
        if (race.IsEndOfRace)
            race.RaceUIMB.QuitRace(null, then);
        else
            then();
    }

    public void SetRelatedTrackIfAvailable()
    {
        if (IsRelatedTrackAvailable())
            RaceMissionModelSelector.SelectTrack(_relatedTrackModelName);
        else
            Log.Error($"Unexpected. Accessed track is not available: {_relatedTrackModelName}");
    }

    public bool IsRelatedTrackAvailable() =>
        CreationFileNamesAccessor.Instance.IsRacingModelAvailable(_relatedTrackModelName);

    public void CollectReward()
    {
        if (_missionState != MissionState.ReadyToCollectReward)
        {
            Log.Error("Unexpected collect");
            return;
        }
        _missionState = MissionState.MissionDoneAndClaimed;
        SoundsController.Instance.PlayDailyRewardSound();
        RaceMissionsManager.RefreshSetUpCounts();
        UpdateUI();
    }

    public void UpdateUI()
    {
        RaceMissionsManager.Instance.RefreshPanel();
        SelectSelectButton();
    }

    public void SelectSelectButton()
    {
        if (SelectModelButton is { } button && button.Owner.IsActiveInHierarchy)
            button.Focus();
        else
            RaceMissionsManager.Instance.SelectFirstCollectButtonIfAny();
    }

    public void SelectMainButton() => Button?.Focus();

    /// <summary>Puts the prize into the race, in the slot of its kind.</summary>
    public void OnSelectRewardModelButtonAction() =>
        OnceAnEndedRaceIsLeft(() =>
        {
            RaceMissionModelSelector.SelectRewardModel(Reward);
            RaceMissionsManager.Instance.RefreshPanel();
            RaceMissionsManager.Instance.SelectFirstCollectButtonIfAny();
        });
}
