/*
 * Rebuilds the missions panel from the missions' current states and wires each line's buttons to
 * its mission. Start, in a racing game, and UpdateMissionsUI run the same two steps: the lines are
 * made afresh, then the reward markers are switched. Each visible mission passes through
 * CreateMissionItem, which fills the text, stars, reward, bar and buttons, and hands the buttons
 * back to the mission. A refresh patches no existing line, so a changed mission needs another
 * refresh to show its new state.
 */
using System.Globalization;

namespace Corvane.Race.Management.Missions;

/// <summary>The missions panel: a line for each listed mission, rebuilt from the missions' states at each change.</summary>
public sealed class RaceMissionsUIManager : BaseBehaviour
{
    /// <summary>Where the lines go.</summary>
    public UiComponent? MissionsContainerGO { get; set; }

    /// <summary>Makes one line, named as given, in the list: every line is made from it, so they all look alike.</summary>
    public Func<UiComponent, string, MissionItemLayout> MissionItemPrefab { get; set; } = MissionItemLayout.Build;

    /// <summary>
    /// UpdateButtonUI gives this colour to a button whose reward waits to be collected, and
    /// ButtonColor to the button in other states.
    /// </summary>
    public Color CollectRewardColor { get; set; } = Theme.Go;
    public Color ButtonColor { get; set; } = Theme.Card;

    /// <summary>Shown while a prize waits to be collected.</summary>
    public List<SceneObject> RewardAvailableVisualGOs { get; } = [];

    /// <summary>The lines built at the last refresh, in the order of the panel.</summary>
    public List<MissionItemLayout> Items { get; } = [];

    private static RaceMissionsManager Missions => RaceMissionsManager.Instance;

    protected override void Start()
    {
        // Outside a racing game nothing is built here; UpdateMissionsUI has no such check and
        // builds whenever it is called.
        if (!GamesManager.Instance.IsRacingGame)
            return;
        UpdateMissionsUiItems();
        UpdateRewardVisibilityOnMissionButton();
    }

    public void UpdateMissionsUI()
    {
        UpdateMissionsUiItems();
        UpdateRewardVisibilityOnMissionButton();
    }

    /// <summary>
    /// Without a container it returns before touching Items, so the list keeps what it held.
    /// </summary>
    public void UpdateMissionsUiItems()
    {
        if (MissionsContainerGO is not { } container)
            return;
        // The container and Items are emptied together, or Items would go on listing lines that
        // are no longer in the panel.
        container.Clear();
        Items.Clear();
        foreach (var (i, mission) in Missions.Missions.Index())
            CreateMissionItem(i, mission);
    }

    public void UpdateRewardVisibilityOnMissionButton()
    {
        // The missions are asked, not the built lines, so the markers are right even when there is
        // no container to fill.
        var any = Missions.IsAnyRewardToCollect();
        foreach (var marker in RewardAvailableVisualGOs)
            marker.SetActive(any);
    }

    /// <summary>The lines show at once; nothing is revealed one by one.</summary>
    public void DisplayItems1by1(UiComponent? missionsContainerTransform) { }

    /// <summary>
    /// Adds nothing for a hidden mission. The number i is the place among all missions, hidden ones
    /// counted, so it can differ from the line's index in Items: if the first of three is hidden,
    /// the second is "Mission_01" but Items[0].
    /// </summary>
    public void CreateMissionItem(int i, RaceMission mission)
    {
        if (!mission.IsVisible() || MissionsContainerGO is not { } container)
            return;
        var item = MissionItemPrefab(container, "Mission_" + i.ToString("00", CultureInfo.InvariantCulture));
        Items.Add(item);
        var isStars = mission.IsStarsMission;
        // The two texts take turns: one is shown and the other hidden, and only the shown one is
        // given the mission's words below.
        item.MissionText.Owner.SetActive(!isStars);
        item.StarsMissionText.Owner.SetActive(isStars);
        item.StarsGroup.Owner.SetActive(isStars);
        if (isStars)
            ColorStars(mission, item);
        (isStars ? item.StarsMissionText : item.MissionText).Text = mission.GetMissionText();
        item.RewardText.Text = mission.GetRewardText();
        UpdateProgressBar(mission, item);
        UpdateRewardImage(item.RewardImage, mission.Reward.RewardType);
        UpdateCollectButton(item, mission);
        HandleSelectModelButton(item.SelectRewardModelButton, mission);
    }

    /// <summary>
    /// As many stars as the goal asks for, the slots beyond hidden. They are lit once they are earned: lit before,
    /// they told a newcomer who had never raced the track that the goal was already reached.
    /// </summary>
    public static void ColorStars(RaceMission mission, MissionItemLayout item)
    {
        // With a goal of 2, the group is two slots wide, stars 0 and 1 show, and the slot of star
        // 2 is hidden.
        var nbStars = mission.GetNbStars();
        var isEarned = mission.MissionState != MissionState.ReadyToStart;
        item.StarsGroup.Width = nbStars * MissionItemLayout.StarSlotWidth;
        item.StarsGroup.Height = MissionItemLayout.StarsHeight;
        var ui = RaceManager.Instance.RaceUIMB;
        foreach (var (i, star) in item.StarImages.Index())
        {
            star.Color = ui.GetStarColor(isEarned && i < nbStars);
            // The star's parent, its slot, is switched rather than the star itself, so each star
            // image must sit under a parent.
            star.Owner.Transform.Parent!.Owner.SetActive(i < nbStars);
        }
    }

    public static void UpdateProgressBar(RaceMission mission, MissionItemLayout item)
    {
        // A mission without a slider has its bar hidden, and its value and text are left unset.
        // For one that counts races, 3 of 5 gives a value of 0.6 and the text "3/5".
        var hasSlider = mission.HasSlider();
        item.ProgressBarGO.Owner.SetActive(hasSlider);
        if (!hasSlider)
            return;
        item.ProgressBar.Value = mission.GetSliderValue();
        item.ProgressionText.Text = mission.GetSliderText();
    }

    public static void UpdateRewardImage(UiImage rewardImageField, RewardType rewardType) =>
        rewardImageField.Icon = GetRewardSprite(rewardType);

    /// <summary>
    /// Picks the picture by the kind of reward, not by the model. NoReward has no case of its own,
    /// so it is logged as an error and shown with the character picture.
    /// </summary>
    public static Icon GetRewardSprite(RewardType rewardType)
    {
        var pictures = RaceConfigurationMB.Instance.Widgets;
        switch (rewardType)
        {
            case RewardType.Track:
                return pictures.TrackSprite;
            case RewardType.Startline:
                return pictures.StartlineSprite;
            case RewardType.Checkpoint:
                return pictures.CheckpointSprite;
            case RewardType.DirectionSign:
                return pictures.DirectionSignSprite;
            case RewardType.Vehicle:
                return pictures.VehicleSprite;
            case RewardType.Character:
                return pictures.CharacterSprite;
            default:
                Log.Error($"Not defined for {rewardType}");
                return pictures.CharacterSprite;
        }
    }

    public void UpdateCollectButton(MissionItemLayout item, RaceMission mission)
    {
        var state = mission.MissionState;
        // A mission ready to start has a button only if its track is available; on an unavailable
        // track it shows neither the button nor the done mark. A waiting reward has its button
        // whatever the track.
        var showButton =
            (state == MissionState.ReadyToStart && mission.IsRelatedTrackAvailable())
            || state == MissionState.ReadyToCollectReward;
        var showDone = state == MissionState.MissionDoneAndClaimed;
        if (showButton && showDone)
        {
            Log.Error("Unexpected both buttons");
            showDone = false;
        }
        item.MainButton.Owner.SetActive(showButton);
        item.TaskDone.Owner.SetActive(showDone);
        if (!showButton)
        {
            // The mission lets go of the button of an earlier line, which a refresh has removed.
            mission.Button = null;
            return;
        }
        UpdateButtonUI(item, mission);
        AddButtonAction(item.MainButton, mission);
        mission.Button = item.MainButton;
    }

    public void UpdateButtonUI(MissionItemLayout item, RaceMission mission)
    {
        item.MainButtonText.Key = RaceMissionLocalizer.GetCollectButtonKey(mission.MissionState);
        // Only a reward waiting to be collected gets the gift and its colour; otherwise the button
        // invites the player to play.
        var collect = mission.MissionState == MissionState.ReadyToCollectReward;
        item.MainButton.Color = collect ? CollectRewardColor : ButtonColor;
        item.MainButton.Icon = collect ? Icon.Gift : Icon.Play;
    }

    /// <summary>
    /// This adds a handler and replaces none: called twice for one button, a single click would run
    /// the mission's action twice. The refresh calls it once for each new line.
    /// </summary>
    public static void AddButtonAction(UiButton collectButtonGO, RaceMission mission) =>
        collectButtonGO.Clicked += mission.OnButtonClick;

    /// <summary>A collected prize that is not in the race yet can be put there in one press.</summary>
    public static void HandleSelectModelButton(UiButton selectRewardModelButtonGo, RaceMission mission)
    {
        var show = mission.MissionState == MissionState.MissionDoneAndClaimed && !mission.IsRewardModelSelected();
        selectRewardModelButtonGo.Owner.SetActive(show);
        // Unlike the collect button, this one is handed over and wired even while hidden, so it
        // works as soon as something shows it.
        mission.SelectModelButton = selectRewardModelButtonGo;
        AddSelectModelButtonAction(selectRewardModelButtonGo, mission);
    }

    public static void AddSelectModelButtonAction(UiButton selectRewardModelButtonGo, RaceMission mission) =>
        selectRewardModelButtonGo.Clicked += mission.OnSelectRewardModelButtonAction;
}
