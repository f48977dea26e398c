using System.Collections;

namespace Corvane.Tutorials.Playback;

// The step routine: for each recorded step the hand goes to its place, pauses, taps, and the step is played through
// the real tools. After an interruption nothing more waits, moves or plays: the loop ends and the closing steps run.
public sealed partial class AnimationPlayerMB
{
    private const float DoubleClickHandDelay = 0.05f;
    private const float DuplicatedTwiceDelay = 0.2f;
    private const float ModeButtonFirstTapDelay = 0.25f;
    private const float ModeButtonsShownDelay = 0.35f;
    private const int TinyBreakFactor = 3;

    // Navigation drags go on without the screen-side hiders being taken away.
    private static readonly ActionType[] KeepsHiders =
    [
        ActionType.SetCurrentElementId,
        ActionType.PositionLeftDraggingNavigation,
        ActionType.PositionRightDraggingNavigation,
        ActionType.AmountLeftDraggingNavigation,
        ActionType.AmountRightDraggingNavigation,
    ];

    // The first step of a run of these pauses on its target; the rest of the run flows on.
    private static readonly ActionType[] DragRuns =
    [
        ActionType.CameraMoved,
        ActionType.CameraMovedAround,
        ActionType.DraggingForParenting,
        ActionType.CreateAsLine,
        ActionType.Pinch,
        ActionType.Pan,
        ActionType.DragXYElement,
    ];

    private static MouseAnimator Hand => MouseAnimator.Instance;

    /// <summary>A paused lesson holds here: before each step and each frame of the hand.</summary>
    private Wait WhilePaused => Wait.While(() => Player.IsPaused && !interruptionRequested);

    private IEnumerator PlayRecordedActions(List<RecordedAction> actions, bool waitOnIntro, int index)
    {
        yield return OpenLesson(actions.Count, waitOnIntro);
        var run = new StepRun();
        while (!interruptionRequested && StepCount < actions.Count)
        {
            if (Player.IsPaused)
                yield return WhilePaused;
            if (interruptionRequested)
                break;
            var action = actions[StepCount];
            actionTmp = action;
            yield return WaitForDuplication(action.ActionType);
            ButtonClickRecordedAction.IsInSpecialCase1 = false;
            var type = action.ActionType;
            if (Constants.AllowRecordAnimation)
                Log.Info(
                    $"+++++++++++++++++++  / Play step {StepCount + 1}/{actions.Count} / ActionType: {type} / Duration: {action.Duration} / isTurboPlaying: False / {action} Anim index: {index + 1} / AnimField: {CurrentField}"
                );
            if (!BeginStep(action, run))
            {
                StepCount++;
                continue;
            }
            Player.IfGameSceneIsOffThenTerminateAnimation(3, type);
            PrepareTools(type, run.PreviousType);
            var destination = ChooseThumb(action, run);
            ShowStep(action, run.PreviousType);
            yield return MoveHand(action, destination, run);

            bool tinyBreak = NeedTinyBreakOnTheButton(action, run.PreviousType, run.Repetitions);
            if (type == ActionType.DuplicateSideSelected)
                Hand.DisplayHandSingleTap(true);
            if (ButtonClickRecordedAction.IsInSpecialCase1)
            {
                yield return TapCurrentModeButton();
                continue;
            }
            yield return TapAndPlay(action, tinyBreak);
            if (!interruptionRequested)
                EndStep(type, run);
        }
        yield return CloseLesson(index, run.IsRightThumb);
    }

    // What a step needs to know of the steps played before it.
    private sealed class StepRun
    {
        public ActionType PreviousType { get; set; } = ActionType.Undefined;
        public ActionType BeforePreviousType { get; set; } = ActionType.Undefined;

        /// <summary>How many steps of the last run of one kind came after its first.</summary>
        public int Repetitions { get; set; }

        /// <summary>Counts the hand's frames, so that a slow machine can play every second one with the next.</summary>
        public int FrameSkip { get; set; }

        public bool IsRightThumb { get; set; } = true;
    }

    /// <summary>Sets the counters and the hand, and waits out the lesson's introduction.</summary>
    private IEnumerator OpenLesson(int stepCount, bool waitOnIntro)
    {
        StepCount = 0;
        TotalStepsCount = stepCount;
        PreviousField = "";
        Hand.DisplayHandNotPressing(true);
        Controller.SetAnimationSliderMaxValue(stepCount);
        Player.IfGameSceneIsOffThenTerminateAnimation(0, ActionType.Undefined);
        SetTutoTitlePosition(true);
        Hand.HideLeftThumb();
        Hand.HideRightThumb();
        if (waitOnIntro && !interruptionRequested)
            yield return Wait.Seconds(WaitIntroDuration);
        if (!interruptionRequested)
        {
            IsPastIntro = true;
            Controller.ShowStopButton(true);
            SetTutoTitlePosition(true);
            Player.IfGameSceneIsOffThenTerminateAnimation(1, ActionType.Undefined);
        }
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    /// <summary>Lets a duplicated element finish its animation first, for a bounded number of frames.</summary>
    private IEnumerator WaitForDuplication(ActionType type)
    {
        int duplicationFrames = 0;
        while (
            !interruptionRequested
            && ElementDuplicatedAnimationMB.IsAnimating
            && duplicationFrames < maxFramesForDuplication
        )
        {
            duplicationFrames++;
            Player.IfGameSceneIsOffThenTerminateAnimation(2, type);
            yield return Wait.Frame;
        }
        if (duplicationFrames >= maxFramesForDuplication)
            Log.Warning("maxFramesForDuplication reached");
    }

    /// <summary>
    /// Shows the step's words and takes the hiders away; false for a step that plays nothing: a model import, or the
    /// selection button while the mouse mode is already on.
    /// </summary>
    private bool BeginStep(RecordedAction action, StepRun run)
    {
        if (action.IsImportModel())
            return false;
        var type = action.ActionType;
        HelpAnimationTexts.Instance.UpdateTextAnimation(StepCount);
        if (!KeepsHiders.Contains(type))
            Hand.HideHiders();
        if (type != ActionType.SelectionButton)
            return true;
        run.IsRightThumb = true;
        return !ToolModeTester.Instance.IsInMouseMode();
    }

    /// <summary>A drag puts the 3D buttons and tool menus away; a new kind of step starts its drag where the hand is.</summary>
    private static void PrepareTools(ActionType type, ActionType previousType)
    {
        if (ActionsLists.DraggedActionTypes.Contains(type))
        {
            ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Update3DButtonsVisibility(false);
            SceneParts.Get<InGameToolsMenu>().ClearToolsMenus(false);
        }
        if (type != previousType)
        {
            DragComputer.DragStartScreenPosition = Player.ClickPosition;
            SelectedElements.Instance.SetRotationCenterPositionAtDragStart();
        }
    }

    /// <summary>
    /// Where the hand goes for the step, and with which thumb: only navigation uses the left one. A step with no
    /// place ends the lesson, but for a change of shape.
    /// </summary>
    private static Vector2 ChooseThumb(RecordedAction action, StepRun run)
    {
        var type = action.ActionType;
        if (!action.GetNormalizedPosition(out var destination, out bool rightThumb))
        {
            if (type != ActionType.PrefabTypeChanged)
                Player.TerminateHelpAnimation();
        }
        else
            run.IsRightThumb = rightThumb;
        if (!ActionsLists.IsNavigation(type))
            run.IsRightThumb = true;
        ThumbsVisibility.Instance.UpdateThumbVisibility(type, run.IsRightThumb);
        return destination;
    }

    /// <summary>Highlights the step and moves the slider; a drag of an element keeps it highlighted while it lasts.</summary>
    private void ShowStep(RecordedAction action, ActionType previousType)
    {
        var type = action.ActionType;
        action.Highlight();
        Controller.SetAnimationSliderValue(StepCount);
        TutoHelpMB.Instance.AnimationCurrentAction(type);
        if (type == ActionType.DragXYElement && previousType != ActionType.DragXYElement)
        {
            MouseModeDragActionDetector.HighlightDraggedElement();
            draggingHighlightedElement = true;
        }
        else if (draggingHighlightedElement)
        {
            MouseModeOnDragExecutor.UnHighlightDraggedElement();
            draggingHighlightedElement = false;
        }
    }

    /// <summary>
    /// Takes the hand to the step's place frame by frame, when the step is played at a place. A lesson that stops
    /// playing meanwhile stops every routine of the player, this one with them.
    /// </summary>
    private IEnumerator MoveHand(RecordedAction action, Vector2 destination, StepRun run)
    {
        var type = action.ActionType;
        if (type == ActionType.DoubleClickSetViewCenter)
        {
            Hand.DisplayHandNotPressing(true);
            yield return Wait.Seconds(DoubleClickHandDelay);
        }
        if (
            interruptionRequested
            || !action.UseMousePosition(run.PreviousType, run.BeforePreviousType)
            || destination == Vector2.Zero
        )
            yield break;

        if (type == ActionType.ElementDuplicated && run.PreviousType == ActionType.ElementDuplicated)
        {
            Hand.DisplayHandNotPressing(true);
            yield return Wait.Seconds(DuplicatedTwiceDelay);
            run.PreviousType = ActionType.Undefined;
        }
        if (!interruptionRequested)
        {
            Hand.SetOn();
            Hand.SetDestination(destination, run.IsRightThumb);
        }
        while (!interruptionRequested && Hand.DoesMouseStillNeedToMove())
        {
            if (Player.IsPaused)
                yield return WhilePaused;
            run.FrameSkip++;
            Player.IfGameSceneIsOffThenTerminateAnimation(4, type);
            // On a slow machine every second frame of the hand is played with the one before it.
            if (run.FrameSkip % 2 == 0 || UIHandler.Fps >= FpsLimitBeforeSpeedUp)
                yield return Wait.Frame;
            Hand.MoveMouse(run.IsRightThumb);
            if (!Player.IsPlaying)
            {
                StopAllRoutines();
                yield break;
            }
        }
        if (!interruptionRequested)
            Hand.HandMB.Display2Fingers(type == ActionType.Pinch);
    }

    /// <summary>The hand went to the current mode's button first: it taps it, and the step starts again.</summary>
    private static IEnumerator TapCurrentModeButton()
    {
        yield return Wait.Seconds(ModeButtonFirstTapDelay);
        Hand.DisplayHandSingleTap(true);
        RunModeActionSpecificator.Instance.ShowModesButtons();
        yield return Wait.Seconds(ModeButtonsShownDelay);
        Hand.DisplayHandNotPressing(true);
    }

    /// <summary>The hand pauses on its target if it should, taps, the step plays, and its own wait follows.</summary>
    private IEnumerator TapAndPlay(RecordedAction action, bool tinyBreak)
    {
        var type = action.ActionType;
        if (tinyBreak && !interruptionRequested)
            yield return Wait.Seconds(TinyBreakFactor * BreakDurationWhenOnPlace);
        if (type == ActionType.DuplicateSideSelected)
            Hand.DisplayHandNotPressing(true);
        if (!interruptionRequested)
        {
            action.PlayHandSingleTap();
            if (type == ActionType.DoubleClickSetViewCenter)
                yield return Wait.Seconds(DoubleClickBreakDuration);
        }
        if (!interruptionRequested)
            action.Play();
        if (!interruptionRequested)
        {
            float wait = StepWait(action);
            if (wait != 0)
                yield return Wait.Seconds(wait);
        }
    }

    /// <summary>Counts the step as played and moves on to the next.</summary>
    private void EndStep(ActionType type, StepRun run)
    {
        run.Repetitions = type == run.PreviousType ? run.Repetitions + 1 : 0;
        Player.IfGameSceneIsOffThenTerminateAnimation(5, type);
        (run.BeforePreviousType, run.PreviousType) = (run.PreviousType, type);
        StepCount++;
    }

    /// <summary>
    /// Closes the lesson: the hand rests and goes, the help ends, and a lesson that ran to its end hands on to the
    /// next; one that was stopped, or left, never does.
    /// </summary>
    private IEnumerator CloseLesson(int index, bool isRightThumb)
    {
        // A paused lesson does not end by itself either.
        if (Player.IsPaused)
            yield return WhilePaused;
        bool ranToEnd = !interruptionRequested;
        Controller.SetAnimationSliderValueToMaxValue();
        Hand.DisplayHandNotPressing(isRightThumb);
        if (!interruptionRequested)
            yield return Wait.Seconds(NbSecondsToWaitAtTheEndOfAnimation1);
        Hand.HideLeftThumb();
        Hand.HideRightThumb();
        if (!interruptionRequested)
            yield return Wait.Seconds(NbSecondsToWaitAtTheEndOfAnimation2);
        ranToEnd &= !interruptionRequested;
        // The shapes chosen in the lesson stand fixed again while they are still the ones chosen: once the lesson has
        // ended, the choice is the child's own once more, and their shapes keep how they move.
        if (Player.IsPlaying)
            KinematicsManager.Instance.ResetKinematicType();
        Player.TerminateHelpAnimation(onItsOwn: true);
        if (!IntroductionManager.Instance.IsFirstAnimation())
            CustomEventSender.Instance.SendAnimationFinished(index);
        if (ranToEnd)
            Controller.LaunchNextAnimationIfNeeded();
        yield return Wait.Frame;
    }

    private static float StepWait(RecordedAction action)
    {
        float wait = Player.IsFullSpeed() ? 0 : AnimationWaiter.Instance.GetWaitDuration(action);
        return wait / Player.AnimationSpeedCoeff * SceneParts.Get<InGameManagerMB>().SpeedCompensationCoeff;
    }

    /// <summary>Whether the hand pauses on its target before tapping it.</summary>
    public static bool NeedTinyBreakOnTheButton(RecordedAction action, ActionType previousType, int repetitions)
    {
        if (action.RequiresBreakBeforeToPlay(out _))
            return true;
        var type = action.ActionType;
        if (ActionsLists.IsNavigation(type))
            return false;
        if (type == ActionType.DoubleClickSetViewCenter)
            return true;
        if (type == ActionType.SetCurrentElementId)
            return false;
        if (ActionsLists.Button3DActionTypes.Contains(type))
            return repetitions == 2;
        if (DragRuns.Contains(type))
            return previousType != type;
        return true;
    }
}
