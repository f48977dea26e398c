namespace Corvane.Tutorials.Help;

// The ladder of lessons: starting and stopping it, the level that rises with each lesson watched, and the buttons
// that play their lesson instead of acting while the tutorial runs.
public sealed partial class HelpTutoFieldDisplayer
{
    /// <summary>The last level at which a lesson is still to be watched.</summary>
    public const int LastTutoLevel = TutoMaxLevel - 1;

    private const int NavigationAnimationIndex = 0;

    private bool wasNavigationAnimationPlayed;

    public bool NotStartedYetAnythingYet { get; set; } = true;

    /// <summary>Set when the last lesson finished the tutorial; the player shows its closing words and resets it.</summary>
    public bool JustReachedLastLevel { get; private set; }

    public bool IsInTutoAndHasNotStartedYet() => CurrentTutoLevel == 0 && !wasNavigationAnimationPlayed;

    public void ResetJustReachedLastLevel() => JustReachedLastLevel = false;

    /// <summary>The main menu's tutorial entry: a finished tutorial starts again, a running one asks first.</summary>
    public void HandleStartTutorialButton()
    {
        if (IsOnGoingTutorial)
            MessagesManager.Instance.AskRestartTutorialQuestion();
        else
            SaveCreationOrStartTutorialDirectly();
    }

    public void SaveCreationOrStartTutorialDirectly()
    {
        if (DataSaver.Instance.HasSomethingChanged)
            MessagesManager.Instance.AskSaveBeforeStartTutorial();
        else
            StartTutorial(true);
    }

    public void RestartTutorial() => StartTutorial(true);

    public void StartTutorialInCurrentWorld() => StartTutorial(false);

    public void ContinueTutorial() => ScenesManager.Instance.ShowInGameScene(false);

    public void StartTutorial(bool initWorld)
    {
        CustomEventSender.Instance.SendTutorialStarted();
        Log.Info("Tutorial started");
        CurrentTutoLevel = 0;
        UpdateLevelText();
        LoadAnimation();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        if (initWorld)
            OutOfGameActionsManager.Instance.NewStart(
                firstStart: false,
                showCategorySelectionScene: false,
                createFirstElement: true,
                resetCamera: true
            );
        DisplayOrHideTutorialButtons();
        // A moment after the game screen shows, a word on the lessons, whose answer opens help.
        ScenesManager.Instance.MainMenuScene.DisplayTutoAfterDelay();
    }

    public void StopTutorial()
    {
        Log.Info("Tutorial stopped");
        HelpTutoNextButtonHighlighter.Instance.SetButtonToOpaqueColor();
        CustomEventSender.Instance.SendTutorialStopped(CurrentTutoLevel);
        CurrentTutoLevel = TutoMaxLevel;
        HideTutorialButtons();
        TutoHelpMB.Instance.CloseHelp();
        ConfigurationManager.Instance.SaveConfiguration();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public void TerminateTutorialIfOnGoing()
    {
        if (IsOnGoingTutorial)
            StopTutorial();
    }

    /// <summary>
    /// The blinking button: the next lesson, whatever happened before in this run. A relaunch in the middle of the
    /// tutorial must go on with the lesson after the level, not replay the one selected when the game opened.
    /// </summary>
    public void PlayNextAvailableAnimation()
    {
        if (!IsOnGoingTutorial)
            return;
        LoadAnimation();
        AnimationControllerMB.Instance.PlayPauseAnimation(waitOnIntro: true, fromScreenTouch: false);
    }

    /// <summary>A press on the button that the current level teaches plays its lesson instead of its action.</summary>
    public bool PlayAnimationIfButtonIsForTutorial(ButtonId buttonId)
    {
        if (!ShouldPlayAnimation(buttonId))
            return false;
        PlayNextAvailableAnimation();
        return true;
    }

    // Only a running tutorial takes a press for its lesson: a stored level must not swallow a button's action.
    public bool ShouldPlayAnimation(ButtonId buttonId) =>
        IsOnGoingTutorial && TutorialButtons.Teaches(CurrentTutoLevel, buttonId);

    /// <summary>A lesson watched to its end: the first one past the level raises it.</summary>
    public void IncreaseTutoLevelIfNeededDisplayMessage(int animationIndex)
    {
        if (!IsOnGoingTutorial)
            return;
        if (animationIndex == NavigationAnimationIndex)
        {
            wasNavigationAnimationPlayed = true;
            MessagesManager.Instance.SayTutoLevelUpFirstMessageMessage();
            return;
        }
        if (animationIndex <= CurrentTutoLevel)
            return;
        IncrementTutoLevelIndex();
        // The message names the lesson just learnt, whose words the next one's take the place of.
        string learnt = MessagesManager.GetClearedTitleText();
        // Help opens again on the lesson to watch next, with its tool framed and its play button ready: left on the
        // lesson just learnt, it would offer that one again as the way on.
        if (IsOnGoingTutorial)
            LoadNextAnimation();
        MessagesManager.Instance.SayTutoLevelUpMessage(learnt);
    }

    public void IncrementTutoLevelIndex()
    {
        HelpTutoNextButtonHighlighter.Instance.SetButtonToOpaqueColor();
        CurrentTutoLevel++;
        // The build switch that skips most of the ladder, to try its last lessons.
        if (Constants.TestZapper90PercentOfTuto && CurrentTutoLevel < Constants.JumpToLevel)
            CurrentTutoLevel = Constants.JumpToLevel;
        ConfigurationManager.Instance.SaveConfiguration();
        if (CurrentTutoLevel == TutoMaxLevel)
            JustReachedLastLevel = true;
        UpdateLevelText();
    }

    /// <summary>
    /// A guided rebuild is built with the creation tool and its + button: a tutorial that has not reached them yet
    /// climbs to their level, as watching their lessons would, or the rebuild's steps could not be placed.
    /// </summary>
    public void ReachTheCreationToolsLevel()
    {
        var level = GetFieldMinimumLevelNumber(FieldNames.CreateElementButton);
        if (!IsOnGoingTutorial || CurrentTutoLevel >= level)
            return;
        while (CurrentTutoLevel < level)
            IncrementTutoLevelIndex();
        LoadAnimation();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    /// <summary>When the controller has moved on to the lesson after the level, the tutorial plays it.</summary>
    public void IfTutoPlayNextAnimationIfInLastAnim(int animationIndex)
    {
        if (
            CurrentTutoLevel <= LastTutoLevel
            && AnimationControllerMB.Instance.CurrentAnimationIndex == CurrentTutoLevel + 1
        )
            AnimationControllerMB.Instance.PlayPauseAnimation(waitOnIntro: true, fromScreenTouch: false);
    }

    /// <summary>"Lesson 3/17": one more than the number of levels, as the lessons are counted.</summary>
    public void UpdateLevelText()
    {
        if (TutoHelpMB.Instance.LevelField is { } field)
            field.Text = LessonText(CurrentTutoLevel + 1);
        // The game screen's button names the lesson that it plays, as the lesson's own bar numbers it.
        if (SceneFields.Find(FieldNames.TutoStepInfo)?.Get<UiText>() is { } step)
            step.Text = LessonText(CurrentTutoLevel + 2);
    }

    private static string LessonText(int number) =>
        LocalizationManager.Instance.GetLocalizedValue("TutorialStep").Replace("{0}", $"{number}/{TutoMaxLevel + 1}");

    /// <summary>Whether the lesson chosen in help is the one after the level, which the tutorial waits for.</summary>
    public bool StandsOnTheNextLesson() =>
        IsOnGoingTutorial && AnimationControllerMB.Instance.CurrentAnimationIndex == CurrentTutoLevel + 1;

    /// <summary>The lesson after the level, which the blinking button plays.</summary>
    public void LoadAnimation() => AnimationControllerMB.Instance.LoadAnimation(CurrentTutoLevel + 1, true);

    public void LoadNextAnimation() => LoadAnimation();

    public void LoadAnimationFromInit() => AnimationControllerMB.Instance.LoadAnimation(CurrentTutoLevel, true);

    public bool IsButtonAvailable(ButtonId buttonId) => CanBeDisplayed(buttonId.ToString());

    /// <summary>
    /// The tutorial's own buttons show while it runs, in the creation game whose tools it teaches, and never over a
    /// lesson, a recording, a new world or a practice game, whose round a lesson would stop.
    /// </summary>
    public bool ShouldTutorialActionBeVisible() =>
        GamesChecker.IsQVZ()
        && !AnimationPlayer.Instance.IsPlaying
        && !AnimationRecorder.Instance.IsRecording
        && !OutOfGameActionsManager.Instance.IsStarting
        && !GameController.IsStarting
        && !ShooterTutorialManager.Instance.IsPlayingGame
        && !ShootersManager.Instance.IsOn
        && IsOnGoingTutorial;

    public void DisplayHideTutorialButtons(bool visible)
    {
        // A level taken up from the configuration has not written its words yet.
        if (visible)
            UpdateLevelText();
        InGameUIHandler.Instance.DisplayField(FieldNames.PlayNextNotYetPlayedHelpAnim, visible);
        InGameUIHandler.Instance.DisplayField(FieldNames.TutoStepInfo, visible);
    }

    public void HideTutorialButtons() => DisplayHideTutorialButtons(false);

    public void DisplayOrHideTutorialButtons() => DisplayHideTutorialButtons(ShouldTutorialActionBeVisible());
}
