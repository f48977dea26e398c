namespace Corvane.Tutorials.Playback;

/// <summary>
/// The help panel's lesson controls: which lesson is chosen, its texts and starting situation, play, pause and stop,
/// the next and previous lessons, and the speed and step sliders.
/// </summary>
public sealed partial class AnimationControllerMB : BaseBehaviour
{
    public const string NoAnimationsText = "No animations";

    public static AnimationControllerMB Instance => SceneParts.Get<AnimationControllerMB>();

    // The panel's controls, which its layout fills.
    public UiRect? HelpPanelRectTransform { get; set; }
    public UiButton? PreviousAnimationButton { get; set; }
    public UiButton? NextAnimationButton { get; set; }
    public UiButton? MoveAnimationUpButton { get; set; }
    public UiButton? MoveAnimationDownButton { get; set; }
    public UiButton? PlayPauseAnimationButton { get; set; }
    public UiButton? StopAnimationButton { get; set; }

    /// <summary>Pauses and resumes from the bar of a playing lesson.</summary>
    public UiButton? LessonPauseButton { get; set; }
    public UiButton? DeleteAnimationButton { get; set; }
    public UiSlider? AnimationSlider { get; set; }
    public SceneObject? AnimationSliderGO { get; set; }
    public SceneObject? AnimationSpeedSliderGO { get; set; }
    public UiSlider? AnimationSpeedSlider { get; set; }
    public UiImage? AnimationButtonImage { get; set; }
    public UiImage? AnimationButtonImage2 { get; set; }
    public UiImage? ReferenceButtonMaskImage { get; set; }
    public UiImage? ReferenceButtonMaskImage2 { get; set; }
    public UiText? ReducedText { get; set; }
    public UiText? TitleText2 { get; set; }
    public UiText? LongText { get; set; }
    public UiText? AnimationIndexText { get; set; }
    public UiText? CurrentAnimationInputField { get; set; }
    public SceneObject? HelpBox { get; set; }
    public SceneObject? InfoFullTextPanel { get; set; }
    public SceneObject? AnimationPlayingInfoBox { get; set; }
    public UiRect? AnimationPlayingInfoBoxRectTransform { get; set; }
    public UiText? AnimationPlayingInfoText { get; set; }
    public SceneObject? AnimationPauseHiderPanel { get; set; }

    public float LastUpdateSliderTime { get; private set; }
    public float CloseHelpAnimationSpeed { get; set; } = 1;
    public bool IsAssigningButtonOnNextClick { get; set; }

    private Vector2 panelRealPosition;
    private readonly Vector2 bottomRightCornerPosition = new(1, 0);
    private bool isShortText = true;
    private readonly bool shouldLerp = true;
    private bool hasNext;

    /// <summary>The chosen lesson; -1 for none.</summary>
    public int CurrentAnimationIndex
    {
        get;
        set
        {
            field = value;
            ShowIndex();
        }
    }

    /// <summary>"1 / 17": the lesson's number first, as the lessons run from the side where reading starts.</summary>
    public void ShowIndex() =>
        AnimationIndexText?.Text = LanguageManager.Instance.FromReadingSide(
            $"{CurrentAnimationIndex + 1} / {NbAnimations(false) + 1}"
        );

    public bool IsNavigationAnimation => CurrentAnimationIndex == Constants.NavigationAnimationId;

    // The turning view shows the creation alone until a tap: the panel, which in a tall window stands over the middle
    // of the screen, would take that tap.
    private static bool IsPanelWanted =>
        (!Player.IsPlaying || Player.IsPaused) && !ToolModeTester.Instance.IsInView360Degrees();

    private static AnimationPlayer Player => AnimationPlayer.Instance;
    private static HelpAnimationsManager Lessons => HelpAnimationsManager.Instance;
    private static SoundsController Sounds => SoundsController.Instance;

    // As soon as the controller is made, before the configuration is read: the tutorial's level, read from it, then
    // loads its own lesson, which the start of the controller would otherwise take back to the first.
    protected override void Awake()
    {
        base.Awake();
        CurrentAnimationIndex = 0;
    }

    protected override void Start()
    {
        DisplayAnimationSpeedSlider(false);
        AnimationSpeedSliderChange(Constants.AnimationSpeedSliderCoeff);
        AnimationPlayingInfoBox?.SetActive(false);
        if (HelpPanelRectTransform is { } panel)
            panelRealPosition = panel.AnchoredPosition;
    }

    public int NbAnimations(bool includingDemo) => Math.Max(0, Lessons.Animations.Count - (includingDemo ? 0 : 1));

    public bool IsPlayingInputBoxRelatedAnimation() =>
        Constants.InputBoxesAnimationsIndexes.Contains(CurrentAnimationIndex);

    public void LoadAnimation(int index, bool setSelectField)
    {
        if (index == CurrentAnimationIndex)
            return;
        CurrentAnimationIndex = index;
        UpdateCurrentAnimation(setSelectField, true, false, false);
    }

    /// <summary>
    /// Help opened over a lesson that plays shows that lesson: the steps still to come read their elements by the chosen
    /// lesson, so choosing another under them would select the wrong shapes or none.
    /// </summary>
    public void ShowAnimationForThisField(ButtonId buttonId)
    {
        if (Player.IsPlayingOrPreparingAnimation)
            return;
        if (Lessons.FindAnimationIndex(HelpButtonHighlighter.GetMainButtonId(buttonId), out int index))
            LoadAnimation(index, false);
    }

    public void UpdateCurrentAnimation(bool setSelectField, bool loadAnimation, bool loadInitialState, bool setToolMode)
    {
        if (Lessons.Animations.Count > 0 && CurrentAnimationIndex == -1)
            CurrentAnimationIndex = 0;
        if (loadAnimation)
            LoadAnimation(setSelectField, loadInitialState, setToolMode);
        UpdateAnimationControllersButtonsVisibility();
        TutoHelpMB.Instance.ScrollToTopHelp();
        MoreButtonsManager.Instance.ShowAdvancedActions();
    }

    public void LoadFirstAnim()
    {
        CurrentAnimationIndex = Constants.DemoAnimationId;
        UpdateCurrentAnimation(false, true, true, false);
    }

    public void LoadDemo() => LoadFirstAnim();

    public void LoadNavigationAnim()
    {
        CurrentAnimationIndex = Constants.NavigationAnimationId;
        UpdateCurrentAnimation(false, true, false, false);
    }

    public void InitCurrentIndexIfUndefined(int count)
    {
        if (count > 0 && CurrentAnimationIndex == -1)
            CurrentAnimationIndex = 0;
    }

    public void ClearEnvironment() => AnimationInitializer.Instance.PrepareAnimation();

    public void PlayAnimationButton()
    {
        if (!GamesChecker.IsAllowedToEdit())
        {
            Log.Error("Unexpected");
            return;
        }
        NavMeshAgentsUpdater.Instance.ResumeGameIfTimeIsStopped();
        PlayPauseAnimation(true, false);
        CustomEventSender.Instance.SendAnimationStarted(CurrentAnimationIndex);
    }

    public void PlayPauseAnimation(bool waitOnIntro) => PlayPauseAnimation(waitOnIntro, false);

    public void PlayPauseAnimation(bool waitOnIntro, bool fromScreenTouch)
    {
        if (!GamesChecker.IsAllowedToEdit())
        {
            Log.Error("Unexpected");
            return;
        }
        Sounds.PlayClickSound();
        FileVersionSetter.CurrentFileVersion = FileVersionManager.LastVersion;
        NavMeshAgentsUpdater.Instance.ResumeGameIfTimeIsStopped();
        Player.PlayPauseAnimation(CurrentAnimationIndex, waitOnIntro, fromScreenTouch);
        UpdateAnimationControllersButtonsVisibility();
        NavigationInfoVisibility.Instance.UpdateNavigationSidesInfo();
    }

    public void StopAnimation()
    {
        Sounds.PlayClickSound();
        CustomEventSender.Instance.SendAnimationSkipped(CurrentAnimationIndex);
        Player.TerminateHelpAnimation();
    }

    public void InterruptionCheckDo() => Player.TerminateHelpAnimation();

    public void ShowHiderPanel(bool isVisible) => AnimationPauseHiderPanel?.SetActive(isVisible);

    public void ShowStopButton(bool isVisible) => StopAnimationButton?.Visible = isVisible;

    public void PlayAllAnimations() => AnimationsTester.Instance.PlayAllAnimations();

    public void NextAnimation()
    {
        if (WaitsForGift())
            return;
        Sounds.PlayClickSound();
        InterruptionCheckDo();
        var levels = HelpTutoFieldDisplayer.Instance;
        if (levels.IsInTutoAndHasNotStartedYet())
        {
            PlayPauseAnimation(true, false);
            return;
        }
        int index = CurrentAnimationIndex;
        if (index < NbAnimations(false))
        {
            CustomEventSender.Instance.SendNextAnimation(index);
            CurrentAnimationIndex = index + 1;
            UpdateCurrentAnimation(true, true, false, true);
            HighlightPlayButton();
            levels.IfTutoPlayNextAnimationIfInLastAnim(index);
        }
        else
        {
            Log.Info($"currentAnimationIndex: {index} >= NbAnimations({NbAnimations(false)}) cannot go up");
            UpdateCurrentAnimation(true, true, false, true);
        }
        if (CurrentAnimationIndex != Constants.ColorAnimationId)
            ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
    }

    public void PreviousAnimation()
    {
        if (WaitsForGift())
            return;
        Sounds.PlayClickSound();
        InterruptionCheckDo();
        int index = CurrentAnimationIndex;
        if (index < 1)
        {
            Log.Info($"currentAnimationIndex: {index} cannot go down");
            return;
        }
        CustomEventSender.Instance.SendPreviousAnimation(index);
        CurrentAnimationIndex = index - 1;
        UpdateCurrentAnimation(true, true, false, true);
        HighlightPlayButton();
    }

    /// <summary>With no lessons there is nothing to go to, and nothing happens.</summary>
    public void FirstAnimation()
    {
        InterruptionCheckDo();
        if (Lessons.Animations.Count == 0)
            return;
        CurrentAnimationIndex = 0;
        UpdateCurrentAnimation(true, true, true, false);
    }

    public void LastAnimation()
    {
        InterruptionCheckDo();
        if (Lessons.Animations.Count == 0)
            return;
        CurrentAnimationIndex = NbAnimations(false);
        UpdateCurrentAnimation(true, false, true, false);
    }

    /// <summary>
    /// Another lesson brings its own tool, and a tool works on the creation and its character, which wait out of the
    /// scene while a gift stands in for them: like a lesson's start, the move waits until the gift has been answered.
    /// </summary>
    private static bool WaitsForGift()
    {
        if (!FreeModelsManager.Instance.IsRewarding)
            return false;
        Log.Info("No other lesson while a gift is on show");
        return true;
    }

    public bool IsLastAnimation() => CurrentAnimationIndex >= NbAnimations(false);

    public bool HasNextAnimation() => hasNext;

    public static bool GetNextAnimButtonIsVisible(bool hasNext, bool stopped) => hasNext && stopped;

    /// <summary>At the end of a lesson that ran to its end: the next one, when auto-play is on.</summary>
    public void LaunchNextAnimationIfNeeded()
    {
        if (Scene.Find<TutoHelpMB>(includeInactive: true) is not { } help)
        {
            Log.Error("TutoHelpMB Ref error");
            return;
        }
        // A lesson that raised the tutorial's level has already brought up the one after it: the chain goes on from
        // the lesson that ended, as from any other.
        var ended = HelpTutoFieldDisplayer.Instance.StandsOnTheNextLesson()
            ? CurrentAnimationIndex - 1
            : CurrentAnimationIndex;
        if (help.ShouldAutomaticallyPlayNextAnimation() && ended < NbAnimations(false))
            PlayersWork.GoOnToTheNextLesson(() =>
            {
                CurrentAnimationIndex = ended;
                NextAnimation();
                // In the tutorial the next lesson may have started already: a second press would pause it.
                if (!Player.IsPlayingOrPreparingAnimation)
                    PlayPauseAnimation(true, false);
            });
    }

    public void HighlightPlayButton()
    {
        var highlighter = HelpButtonHighlighter.Instance;
        highlighter.SetFieldToHighlight(FieldNames.PlayPauseAnimationButton);
    }

    public void AnimationSpeedSliderChange(float speed)
    {
        LastUpdateSliderTime = GameTime.Now;
        Player.UpdateAnimationSpeed(speed);
    }

    public void ChangeAnimationSpeedSlider(float speed)
    {
        if (AnimationSpeedSlider is { } slider)
            slider.SetSilently(speed);
        AnimationSpeedSliderChange(speed);
    }

    public void InitSlider() => ChangeAnimationSpeedSlider(Constants.AnimationSpeedSliderCoeff);

    public void DisplayAnimationSpeedSlider(bool isVisible) => AnimationSpeedSliderGO?.SetActive(isVisible);

    public void HideAnimationSpeedSlider() => DisplayAnimationSpeedSlider(false);

    public void SetAnimationSliderMaxValue(float max)
    {
        if (AnimationSlider is { } slider)
            slider.Max = Math.Max(1, max);
    }

    public void SetAnimationSliderValue(float value) => AnimationSlider?.SetSilently(value);

    public void SetAnimationSliderValueToMaxValue() => AnimationSlider?.SetSilently(AnimationSlider.Max);

    public void DisplayAnimationSlider(bool isVisible) { }

    public void AnimationSliderChange(float value)
    {
        if (MathF.Abs(value - MathF.Truncate(value)) > 0.0001f)
            Player.RunToStep((int)value);
    }

    /// <summary>Which controls show: none to move while a lesson plays; the speed slider only then.</summary>
    public void UpdateAnimationControllersButtonsVisibility()
    {
        int n = NbAnimations(false);
        int i = CurrentAnimationIndex;
        bool idle = !Player.IsPlaying && !Player.IsPaused;
        bool canGoBack = n >= 2 && i > 0 && (HelpTutoFieldDisplayer.Instance.CurrentTutoLevel > 15 || i != 1);
        PreviousAnimationButton?.Visible = canGoBack && idle;
        MoveAnimationDownButton?.Visible = canGoBack && Constants.AllowRecordAnimation;
        hasNext = n >= 2 && i < n;
        NextAnimationButton?.Visible = hasNext && idle;
        MoveAnimationUpButton?.Visible = hasNext && Constants.AllowRecordAnimation;
        PlayPauseAnimationButton?.Visible = n > 0;
        DeleteAnimationButton?.Visible = n > 0 && Constants.AllowRecordAnimation;
        // The step routine shows it once its intro is over; a pause keeps it.
        StopAnimationButton?.Visible = Player.IsPlaying && AnimationPlayerMB.Instance.IsPastIntro;
        PlayPauseAnimationButton?.Icon = Player.IsPlaying && !Player.IsPaused ? Icon.Pause : Icon.Play;
        LessonPauseButton?.Icon = Player.IsPaused ? Icon.Play : Icon.Pause;
        TutoHelpMB.Instance.UpdateSmoothIntroStartButton();
        // While the hand works the panel makes way for the lesson; a pause brings it back with its long text.
        HelpBox?.SetActive(TutoHelpMB.IsHelpOn && IsPanelWanted);
        DisplayAnimationSpeedSlider(Player.IsPlaying || Player.IsPaused);
        AnimationSliderGO?.SetActive(Player.IsPlaying);
        InGameUIHandler.Instance.DisplayButton(
            FieldNames.MenuButton,
            UIFieldsNames.ShouldInGameMenuButtonBeVisible() && (!Player.IsPlaying || Player.IsPaused)
        );
        AnimationPlayingInfoBox?.SetActive(Player.IsPlaying);
    }
}
