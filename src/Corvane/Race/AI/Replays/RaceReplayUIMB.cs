namespace Corvane.Race.AI.Replays;

/// <summary>
/// The replay bar: it plays the recorded race, shows how far it has gone, lets the player drag to any moment,
/// pause, and watch another racer, and hides itself a moment after the last touch.
/// </summary>
public sealed partial class RaceReplayUIMB : BaseBehaviour
{
    /// <summary>Below this, a change of the bar is the replay's start, not the player's drag.</summary>
    private const float DragThreshold = 0.01f;

    /// <summary>How long a tap on the scene shows the bar.</summary>
    private const float TapVisibleDuration = 7;

    /// <summary>How long after its last change the replay counts as moving, for the cameras.</summary>
    private const float RecentChangeDuration = 1;

    private bool _isPlaying;
    private float _reachedTime;
    private float _raceDuration;
    private float _ProgressBarLastChangedTime = float.NegativeInfinity;
    private bool _updatedFromReplay;
    private float _timeToHide;

    public static RaceReplayUIMB Instance => field.Exists() ? field : field = SceneParts.Get<RaceReplayUIMB>();

    /// <summary>How long the bar stays after an action on it.</summary>
    public float AutoHideAfterDurationDuration { get; set; } = 2;

    public RaceReplayer RaceReplayer { get; private set; } = null!;
    public UiSlider RaceProgressBar { get; set; } = null!;
    public SceneObject RaceProgressBarGO { get; set; } = null!;
    public UiButton RaceReplayButtonImage { get; set; } = null!;
    public Icon PlaySprite { get; set; } = Icon.Play;
    public Icon PauseSprite { get; set; } = Icon.Pause;

    public float ReachedTime => _reachedTime;
    public float RaceDuration => _raceDuration;

    protected override void Awake()
    {
        base.Awake();
        RaceReplayer = new RaceReplayer();
        RaceReplayBarLayout.Build(this);
        RaceProgressBar.Changed += ShowRaceOnSpecificKeyframe;
        HideRaceReplayUI();
    }

    protected override void Start() => HideRaceReplayUI();

    protected override void Update()
    {
        if (!GamesManager.Instance.IsRacingGame || !_isPlaying)
            return;
        Advance();
        if (_isPlaying && IsUIVisible() && GameTime.UnscaledNow > _timeToHide && !IsPressedOn())
            HideRaceReplayUI();
    }

    /// <summary>
    /// Whether a press is held on the bar. It waits for the press to end: gone from under a slow hand, it took away
    /// the arrow or button that the hand had pressed, and the press did nothing.
    /// </summary>
    private bool IsPressedOn() =>
        Mouse.IsHeld()
        && UiHitTest.Top(Mouse.Position) is { } pressed
        && pressed.Transform.IsChildOf(RaceProgressBarGO.Transform);

    /// <summary>The bar at the start of a recording of the given length, with every racer on the grid.</summary>
    public void PrepareReplay(float raceDuration)
    {
        // The race leaves the follow switch off; without it the view would stay where the race ended.
        VirtualCameraManager.Instance.SetIsFollowing();
        var endRaceCamera = RaceManager.Instance.EndRaceCameraManagerMB;
        endRaceCamera.SetFollowedPlayerIndex(0);
        endRaceCamera.InitToCurrentCamera();
        _raceDuration = raceDuration;
        foreach (var vehicle in RaceVehiclesManager.Instance.GetPlayingVehicles())
        {
            vehicle.WheelsManager.ResetWasSkidding();
            vehicle.ClearTrails();
        }
        _reachedTime = 0;
        (RaceProgressBar.Min, RaceProgressBar.Max) = (0, _raceDuration);
        _updatedFromReplay = true;
        RaceProgressBar.Value = 0;
        _updatedFromReplay = false;
        ShowRaceReplayUI();
        ShowRaceOnSpecificKeyframe(0);
    }

    public void PlayPauseRaceReplayAction()
    {
        SoundsController.Instance.PlayClickSound();
        SetIsPlaying(!_isPlaying);
        // Play at the end starts again from the beginning.
        if (IsEndReached())
            RaceProgressBar.Value = 0;
        UpdateEnginesAndAnimations(_isPlaying);
        KeepVisibleForSomeDuration(AutoHideAfterDurationDuration);
    }

    /// <summary>Shows the race at a moment; the bar's own notification, from the replay or from a drag.</summary>
    public void ShowRaceOnSpecificKeyframe(float raceTime)
    {
        _reachedTime = raceTime;
        _ProgressBarLastChangedTime = GameTime.Now;
        RaceReplayer.SetVehiclesReplayData(raceTime);
        if (raceTime > DragThreshold && !_updatedFromReplay)
            KeepVisibleForSomeDuration(AutoHideAfterDurationDuration);
    }

    public void FollowPreviousPlayer() => FollowOtherPlayer(-1);

    public void FollowNextPlayer() => FollowOtherPlayer(1);

    public void OnUIAction() => KeepVisibleForSomeDuration(AutoHideAfterDurationDuration);

    public void SwitchVisibleHide()
    {
        if (IsUIVisible())
            HideRaceReplayUI();
        else
        {
            ShowRaceReplayUI();
            KeepVisibleForSomeDuration(TapVisibleDuration);
        }
    }

    public void StopRaceReplay()
    {
        SetIsPlaying(false);
        UpdateSprite(true);
        RaceReplayerCamerasManager.Instance.LookAtTheRoadLeft();
    }

    public void Clear()
    {
        StopRaceReplay();
        HideRaceReplayUI();
    }

    public void HideRaceReplayUI() => ShowHideRaceReplayUI(false);

    public void ShowRaceReplayUI() => ShowHideRaceReplayUI(true);

    public void ShowHideRaceReplayUI(bool isVisible) => RaceProgressBarGO.SetActive(isVisible);

    public bool IsUIVisible() => RaceProgressBarGO.IsActiveInHierarchy;

    public bool IsReplaying() => _isPlaying;

    public void SetIsPlaying(bool isPlaying)
    {
        _isPlaying = isPlaying;
        UpdateSprite(!isPlaying);
    }

    public bool IsEndReached() => _raceDuration <= _reachedTime;

    public bool HasProgressBarRecentlyBeUpdated() => GetDurationSinceLastChange() < RecentChangeDuration;

    public float GetDurationSinceLastChange() => GameTime.Now - _ProgressBarLastChangedTime;

    public void KeepVisibleForSomeDuration(float duration) => _timeToHide = GameTime.UnscaledNow + duration;

    public void UpdateSprite(bool displayPlaySprite) =>
        RaceReplayButtonImage.Icon = displayPlaySprite ? PlaySprite : PauseSprite;

    public void UpdateEnginesAndAnimations(bool active)
    {
        var vehicles = RaceVehiclesManager.Instance;
        vehicles.ActivateDeactivateEngines(active);
        vehicles.StopAllDriftSounds();
        DirectionSignsAnimator.Instance.ActivateDeactivateDirectionSignsAnimations(active);
        RaceReplayerCamerasManager.Instance.UpdateCameraSelection();
    }

    private void Advance()
    {
        if (_reachedTime >= _raceDuration)
        {
            SetIsPlaying(false);
            UpdateEnginesAndAnimations(false);
            // The bar hid itself while the race played: at the end it stands again, with its play to watch once more
            // and its way back, unless the end boards cover the replay. Stopped, it no longer hides by itself.
            if (!RaceManager.Instance.RaceUIMB.IsRaceEndPanelVisible())
                ShowRaceReplayUI();
            return;
        }
        _updatedFromReplay = true;
        RaceProgressBar.Value = Math.Min(_reachedTime + GameTime.Delta, _raceDuration);
        _updatedFromReplay = false;
    }

    private void FollowOtherPlayer(int sign)
    {
        SoundsController.Instance.PlayClickSound();
        KeepVisibleForSomeDuration(AutoHideAfterDurationDuration);
        RaceManager.Instance.EndRaceCameraManagerMB.AssignFollowedPlayer(sign);
    }
}
