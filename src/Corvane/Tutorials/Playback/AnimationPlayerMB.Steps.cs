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
        StepCount = 0;
        TotalStepsCount = actions.Count;
        PreviousField = "";
        Hand.DisplayHandNotPressing(true);
        int repetitions = 0;
        var (previousType, beforePreviousType) = (ActionType.Undefined, ActionType.Undefined);
        Controller.SetAnimationSliderMaxValue(actions.Count);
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
        int frameSkip = 0;
        bool isRightThumb = true;

        while (!interruptionRequested && StepCount < actions.Count)
        {
            if (Player.IsPaused)
                yield return WhilePaused;
            if (interruptionRequested)
                break;
            var action = actions[StepCount];
            actionTmp = action;
            int duplicationFrames = 0;
            while (
                !interruptionRequested
                && ElementDuplicatedAnimationMB.IsAnimating
                && duplicationFrames < maxFramesForDuplication
            )
            {
                duplicationFrames++;
                Player.IfGameSceneIsOffThenTerminateAnimation(2, action.ActionType);
                yield return Wait.Frame;
            }
            if (duplicationFrames >= maxFramesForDuplication)
                Log.Warning("maxFramesForDuplication reached");
            ButtonClickRecordedAction.IsInSpecialCase1 = false;
            var type = action.ActionType;
            if (Constants.AllowRecordAnimation)
                Log.Info(
                    $"+++++++++++++++++++  / Play step {StepCount + 1}/{actions.Count} / ActionType: {type} / Duration: {action.Duration} / isTurboPlaying: False / {action} Anim index: {index + 1} / AnimField: {CurrentField}"
                );
            if (action.IsImportModel())
            {
                StepCount++;
                continue;
            }
            HelpAnimationTexts.Instance.UpdateTextAnimation(StepCount);
            if (!KeepsHiders.Contains(type))
                Hand.HideHiders();
            if (type == ActionType.SelectionButton)
            {
                isRightThumb = true;
                if (ToolModeTester.Instance.IsInMouseMode())
                {
                    StepCount++;
                    continue;
                }
            }
            Player.IfGameSceneIsOffThenTerminateAnimation(3, type);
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
            if (!action.GetNormalizedPosition(out var destination, out bool rightThumb))
            {
                if (type != ActionType.PrefabTypeChanged)
                    Player.TerminateHelpAnimation();
            }
            else
                isRightThumb = rightThumb;
            if (!ActionsLists.IsNavigation(type))
                isRightThumb = true;
            ThumbsVisibility.Instance.UpdateThumbVisibility(type, isRightThumb);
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
            if (type == ActionType.DoubleClickSetViewCenter)
            {
                Hand.DisplayHandNotPressing(true);
                yield return Wait.Seconds(DoubleClickHandDelay);
            }

            if (
                !interruptionRequested
                && action.UseMousePosition(previousType, beforePreviousType)
                && destination != Vector2.Zero
            )
            {
                if (type == ActionType.ElementDuplicated && previousType == ActionType.ElementDuplicated)
                {
                    Hand.DisplayHandNotPressing(true);
                    yield return Wait.Seconds(DuplicatedTwiceDelay);
                    previousType = ActionType.Undefined;
                }
                if (!interruptionRequested)
                {
                    Hand.SetOn();
                    Hand.SetDestination(destination, isRightThumb);
                }
                while (!interruptionRequested && Hand.DoesMouseStillNeedToMove())
                {
                    if (Player.IsPaused)
                        yield return WhilePaused;
                    frameSkip++;
                    Player.IfGameSceneIsOffThenTerminateAnimation(4, type);
                    // On a slow machine every second frame of the hand is played with the one before it.
                    if (frameSkip % 2 == 0 || UIHandler.Fps >= FpsLimitBeforeSpeedUp)
                        yield return Wait.Frame;
                    Hand.MoveMouse(isRightThumb);
                    if (!Player.IsPlaying)
                    {
                        StopAllRoutines();
                        yield break;
                    }
                }
                if (!interruptionRequested)
                    Hand.HandMB.Display2Fingers(type == ActionType.Pinch);
            }

            bool tinyBreak = NeedTinyBreakOnTheButton(action, previousType, repetitions);
            if (type == ActionType.DuplicateSideSelected)
                Hand.DisplayHandSingleTap(true);
            if (ButtonClickRecordedAction.IsInSpecialCase1)
            {
                // The hand went to the current mode's button first; it taps it, and the step starts again.
                yield return Wait.Seconds(ModeButtonFirstTapDelay);
                Hand.DisplayHandSingleTap(true);
                RunModeActionSpecificator.Instance.ShowModesButtons();
                yield return Wait.Seconds(ModeButtonsShownDelay);
                Hand.DisplayHandNotPressing(true);
                continue;
            }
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
            if (!interruptionRequested)
            {
                repetitions = type == previousType ? repetitions + 1 : 0;
                Player.IfGameSceneIsOffThenTerminateAnimation(5, type);
                (beforePreviousType, previousType) = (previousType, type);
                if (ShouldSkipTheEnd())
                    StepCount = 10000;
                StepCount++;
            }
        }

        // A paused lesson does not end by itself either.
        if (Player.IsPaused)
            yield return WhilePaused;
        // A lesson that ran to its end may hand on to the next; one that was stopped, or left, never does.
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
        Player.TerminateHelpAnimation();
        KinematicsManager.Instance.ResetKinematicType();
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

    /// <summary>The apply-to-group lesson ends after its step 239.</summary>
    private bool ShouldSkipTheEnd() => currentAnimationIndex == Constants.ApplyToChildrenAnimationId && StepCount > 238;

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
