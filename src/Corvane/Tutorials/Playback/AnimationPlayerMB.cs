namespace Corvane.Tutorials.Playback;

/// <summary>Plays one help lesson step by step once the player has prepared the scene for it.</summary>
public sealed partial class AnimationPlayerMB : BaseBehaviour
{
    public const int FpsLimitBeforeSpeedUp = 35;
    public const int maxFramesForDuplication = 100;
    public const float NbSecondsToWaitAtTheEndOfAnimation1 = 0.3f;
    public const float NbSecondsToWaitAtTheEndOfAnimation2 = 1.0f;
    public const float WaitIntroDuration = 1.3f;

    // The info box over a playing lesson: centred near the bottom, clear of the info line.
    private static readonly Vector2 InfoBoxAnchor = new(0.5f, 0.07f);

    /// <summary>The lessons whose recorded element ids are one too high.</summary>
    public static readonly IReadOnlyList<int> animationsThatHaveTheProblem =
    [
        Constants.DemoAnimationId,
        Constants.CreateAnimationId,
    ];

    public static AnimationPlayerMB Instance => SceneParts.Get<AnimationPlayerMB>();

    public float BreakDurationWhenOnPlace { get; set; } = 0.4f;
    public float DoubleClickBreakDuration { get; set; } = 0.3f;

    /// <summary>The caption over the lesson and its text.</summary>
    public SceneObject? AnimHelpTextGO { get; set; }
    public UiText? AnimHelpText { get; set; }

    public int StepCount { get; private set; } = -1;
    public int TotalStepsCount { get; private set; }
    public string PreviousField { get; private set; } = "";
    public string? CurrentField { get; private set; }
    public RecordedAction? actionTmp { get; private set; }
    public bool interruptionRequested { get; private set; }
    public int currentAnimationIndex { get; private set; }

    /// <summary>The lesson's opening pause is over, and it may be stopped.</summary>
    public bool IsPastIntro { get; private set; }

    private bool draggingHighlightedElement;

    private static AnimationControllerMB Controller => SceneParts.Get<AnimationControllerMB>();
    private static AnimationPlayer Player => AnimationPlayer.Instance;

    protected override void Start()
    {
        (PreviousField, CurrentField) = ("", null);
        HideHelpAnimationText();
        Controller.DisplayShortText(false, false);
    }

    public void PlayAnimation(
        IReadOnlyList<RecordedAction> recordedActions,
        bool waitOnIntro,
        ButtonId animationButtonId,
        int animationIndex
    )
    {
        if (!GamesChecker.IsAllowedToEdit())
        {
            Log.Error("Unexpected");
            return;
        }
        currentAnimationIndex = animationIndex;
        PutTheCaptionBackAtTheTop();
        CurrentField = ButtonsManager.GetFieldName(animationButtonId);
        StopAllRoutines();
        interruptionRequested = false;
        IsPastIntro = false;
        var texts = HelpAnimationTexts.Instance;
        texts.InitTexts();
        texts.SetCurrentAnimationIndex(animationIndex);
        texts.SplitText(animationIndex);
        NavMeshAgentsUpdater.Instance.ResumeGameIfTimeIsStopped();
        // A copy: the lesson's own list belongs to the lessons, and outlives this component.
        StartRoutine(PlayRecordedActions([.. recordedActions], waitOnIntro, animationIndex));
    }

    public void PlayDemo()
    {
        TutoHelpMB.Instance.OpenHelp(true, false);
        Controller.LoadDemo();
        Controller.PlayPauseAnimation(true);
    }

    public void RequestInterruption() => interruptionRequested = true;

    public void DisplayHelpAnimationText(string text)
    {
        if (AnimHelpText is not null)
            AnimHelpText.Text = text;
        // Each caption starts at the top, and moves only if the hand comes to it.
        PlaceCaption(low: false);
        AnimHelpTextGO?.SetActive(text != "");
    }

    public void HideHelpAnimationText() => AnimHelpTextGO?.SetActive(false);

    public void DisplayLeftHelpText(bool isVisible, bool useLerp) => Controller.DisplayShortText(isVisible, useLerp);

    public void DisplayAnimationDescription(bool useLerp) => Controller.DisplayShortText(true, useLerp);

    public void HideAnimationDescription(bool useLerp) => Controller.DisplayShortText(false, useLerp);

    public string GetAnimationStepInfo() =>
        $"AnimationIndex: {currentAnimationIndex + 1} AnimField: {CurrentField} AnimationStep: {StepCount + 1}/{TotalStepsCount} ActionType: {actionTmp}";

    public void PositionAnimationTitleToScreenCenter() => SetTutoTitlePosition(false);

    public void PositionAnimationTitleToTop() => SetTutoTitlePosition(true);

    /// <summary>The info box stands at the same place either way.</summary>
    public void SetTutoTitlePosition(bool isTop)
    {
        if (Controller.AnimationPlayingInfoBoxRectTransform is not { } box)
            return;
        box.AnchorMin = box.AnchorMax = InfoBoxAnchor;
        box.Size = HelpLayout.InfoBoxSize;
    }

    public void RunToStep(int step) { }

    /// <summary>
    /// The element id that a step carries in a float: the nearest whole number, one less in the lessons that were
    /// recorded when ids started one higher.
    /// </summary>
    public int GetHardCodedUpdatedElementId(float elementId)
    {
        int id = (int)MathF.Round(elementId, MidpointRounding.ToEven);
        int lesson = Controller.CurrentAnimationIndex;
        return animationsThatHaveTheProblem.Contains(lesson) && id > 0 ? id - 1 : id;
    }
}
