using System.Collections;

namespace Corvane.Tutorials.Intro;

/// <summary>The timers of a step of the introduction: the pulse of its buttons, the reminder of what to do, and the
/// step's end by itself when the player takes too long.</summary>
public sealed class IntroSmootherMB : BaseBehaviour
{
    public const float ToolUnlockedPopupDuration = 6;
    public const float ToolInfoDuration = 14;
    public const float InfoRepeatRate = 15;

    // The first steps are short and come soon after one another.
    private const float EarlyStepsInfoDelay = 4;
    private const int LastEarlyStep = 3;

    // Before walking with a character, the follow camera and the walking tool wait for the step's set-up.
    private const float DelayBeforeCharacter = 2.3f;
    private const float DelayBeforeWalkingTool = 0.6f;

    private readonly Wait Wait1Second = Wait.Seconds(1);
    private Routine? autoUnlocker;

    public float HighlightRepeatRate { get; set; } = 1;
    public float InitialDurationForDisplayInfo { get; set; } = 7;
    public float DelayBeforeDisplayNextTool { get; set; } = 1;

    /// <summary>The counter of the step being played, for the tests and the unlock button.</summary>
    public IntroSmoothAutoUnlocker? AutoUnlockerCounter { get; private set; }

    private static ToolsUnlocker Unlocker => ToolsUnlocker.Instance;

    public void StartCurrentToolCoroutines()
    {
        StartHighlightToolCoroutine();
        StartDisplayToolInfoCoroutine();
        StartAutoUnlockCoroutine();
    }

    public void StopCurrentToolCoroutines()
    {
        StopHighlightToolCoroutine();
        StopDisplayToolInfoCoroutine();
        StopAutoUnlockCoroutine();
    }

    public void StartHighlightToolCoroutine()
    {
        StopHighlightToolCoroutine();
        CallRepeatedly(0, HighlightRepeatRate, HighlightCurrentTool);
    }

    public void StopHighlightToolCoroutine() => CancelCall(HighlightCurrentTool);

    public void StartDisplayToolInfoCoroutine()
    {
        StopDisplayToolInfoCoroutine();
        float delay =
            Unlocker.UnlockedFieldIndex <= LastEarlyStep ? EarlyStepsInfoDelay : InitialDurationForDisplayInfo;
        CallRepeatedly(delay, InfoRepeatRate, DisplayInfoAboutCurrentTool);
    }

    public void StopDisplayToolInfoCoroutine() => CancelCall(DisplayInfoAboutCurrentTool);

    public void StartAutoUnlockCoroutine()
    {
        StopAutoUnlockCoroutine();
        autoUnlocker = StartRoutine(AutoUnlocker());
    }

    public void StopAutoUnlockCoroutine()
    {
        autoUnlocker?.Stop();
        autoUnlocker = null;
    }

    public void HighlightCurrentTool() => ToolHighlighter.HighlightCurrentToolFields();

    public void DisplayInfoAboutCurrentTool() => UnlockToolsTextsManager.Instance.DisplayNextToolInfoPopup();

    public IEnumerator AutoUnlocker()
    {
        var counter = AutoUnlockerCounter = new IntroSmoothAutoUnlocker(Unlocker.UnlockedFieldIndex);
        while (true)
        {
            yield return Wait1Second;
            if (counter.CountOneSecond())
            {
                IntroCustomEvents.Instance.SendToolAutoUnlocked(Unlocker.UnlockedFieldIndex);
                Unlocker.UnlockNextTool(0, true);
                yield break;
            }
            InfoManager.Instance.ShowUnlockToolButton(counter.ShouldShowUnlockButton);
        }
    }

    public void UnlockToolButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        IntroCustomEvents.Instance.SendToolUnlockedFromButton(Unlocker.UnlockedFieldIndex);
        Unlocker.UnlockNextTool(0, true);
    }

    /// <summary>Gives the player a character to walk with, once the step is set up.</summary>
    /// <remarks>
    /// Each part waits in the queue behind a lesson that plays meanwhile: the lesson's world is on the screen then,
    /// and one of its models, taken as the player's character, would go with it and leave the player walking nothing.
    /// </remarks>
    public void PrepareCharacterAfterDelay() =>
        CallAfter(
            DelayBeforeCharacter,
            () =>
                ExecutorMB.Instance.EnqueueAction(() =>
                {
                    if (!Unlocker.IsInSmoothLearning)
                        return;
                    QuestCharacterSelectorCreator.SelectOrCreateCharacter();
                    VirtualCameraManager.Instance.EmbarkIfNotYet();
                    CallAfter(DelayBeforeWalkingTool, () => ExecutorMB.Instance.EnqueueAction(SwitchToWalkingTool));
                })
        );

    protected override void Awake() =>
        SceneParts.Get<InfoManagerMB>().UnlockToolButton.Clicked += UnlockToolButtonAction;

    private static void SwitchToWalkingTool()
    {
        var tester = ToolModeTester.Instance;
        if (!Unlocker.IsInSmoothLearning || tester.IsACharacterMode(tester.CurrentToolModeType()))
            return;
        // The character given a moment ago may be gone, deleted by the player meanwhile: walking needs one again.
        if (!HasCharacterToWalk())
            QuestCharacterSelectorCreator.SelectOrCreateCharacter();
        if (HasCharacterToWalk())
            ToolModeSelector.Instance.SetNavByClickMode();
    }

    private static bool HasCharacterToWalk() =>
        CurrentCharacterManager.Instance.IsCurrentlyACharacterBasedOnMainElement()
        || SelectedElements.Instance.GetFirstSelectedElement() is not null;
}

/// <summary>Counts the seconds spent on one step, to offer the unlock button and then end the step by itself.</summary>
public sealed class IntroSmoothAutoUnlocker(int index)
{
    public const int DurationBeforeShowAutoUnlockButton = 35;

    private readonly int _autoUnlockMaxDuration = GetAutoUnlockDuration(index);
    private float _durationSpentOnThisTool;

    public int Index => index;
    public float DurationSpent => _durationSpentOnThisTool;
    public bool ShouldShowUnlockButton => _durationSpentOnThisTool >= DurationBeforeShowAutoUnlockButton;

    public static int GetAutoUnlockDuration(int step) =>
        step switch
        {
            <= (int)UnlockAction.Jump => 75,
            <= (int)UnlockAction.ColorSelection => 120,
            _ => 150,
        };

    /// <summary>True when the step has had all its time.</summary>
    public bool CountOneSecond()
    {
        _durationSpentOnThisTool++;
        return _durationSpentOnThisTool >= _autoUnlockMaxDuration;
    }
}
