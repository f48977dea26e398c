using System.Collections;

namespace Corvane.Tutorials.Intro;

/// <summary>Ends a step of the introduction, announces the new tool and sets up the next step.</summary>
public static class UnlockActionPlayer
{
    private static IntroSmootherMB Smoother => SceneParts.Get<IntroSmootherMB>();

    public static void EndOfCurrentToolThenUnlockNextTool(
        int unlockedFieldIndex,
        bool isLastTool,
        float delay,
        bool isAuto
    )
    {
        EndCurrentToolStep();
        SceneParts
            .Get<InGameManagerMB>()
            .StartRoutine(AfterDelay(ToolsUnlocker.Instance.Run, unlockedFieldIndex, delay, isAuto));
    }

    public static void EndCurrentToolStep()
    {
        Smoother.StopCurrentToolCoroutines();
        ToolsUnlockerChecker.Instance.DropCounter();
        IntroFieldsSizeReseter.Instance.ResetFieldsSizes();
        MouseAnimator.Instance.HideHiders();
        MouseAnimator.Instance.HideTargetIcon();
        SceneParts.Get<DragAnimator>().Stop();
        PopupManager.Instance.HideMessages();
    }

    public static void DisplayUnlockedMessageAndInitNextToolAfterDelay(int unlockedFieldIndex, bool isAuto)
    {
        if (ToolsUnlocker.Instance.AllUnlocked)
        {
            SoundsController.Instance.PlayDailyRewardSound();
            MessagesManager.Instance.AskQuestion(QuestionTag.EndOfSmoothIntroMessage);
            // The character's own buttons waited for the last step, as a stopped introduction gives them back.
            ScenesManager.Instance.BehaviorsMB.ShowHideCharacterActionsButton();
        }
        else
        {
            SoundsController.Instance.PlayToolUnlockedSound(unlockedFieldIndex);
            IntroCustomEvents.Instance.InitTime();
            UnlockToolsTextsManager.Instance.DisplayNextToolUnlockedPopup(isAuto);
        }
        InitCurentToolAfterDelay();
    }

    public static void InitCurentToolAfterDelay()
    {
        int run = ToolsUnlocker.Instance.Run;
        Smoother.CallAfter(
            Smoother.DelayBeforeDisplayNextTool,
            () =>
            {
                if (run != ToolsUnlocker.Instance.Run)
                    return;
                UpdateUI();
                IntroFieldsSizeReseter.Instance.ResetFieldsSizes();
                if (!ToolsUnlocker.Instance.AllUnlocked)
                    ToolsUnlocker.Instance.InitializeCurrentTool();
            }
        );
    }

    public static void ForceEndOfSmoothIntro()
    {
        HoldCurrentStep();
        IntroSmoothStepSaverLoader.SaveEndOfIntro();
    }

    /// <summary>Ends the step without a next one: its timers, its hints and what it left waiting all go.</summary>
    public static void HoldCurrentStep()
    {
        EndCurrentToolStep();
        Smoother.CancelAllCalls();
        UpdateUI();
    }

    public static void UpdateUI() => InGameUIHandler.Instance.RefreshAllFieldsVisibility();

    private static IEnumerator AfterDelay(int run, int unlockedFieldIndex, float delay, bool isAuto)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Stopped or left meanwhile, the lessons announce nothing: neither a new tool nor the end of them all.
        if (run == ToolsUnlocker.Instance.Run)
            DisplayUnlockedMessageAndInitNextToolAfterDelay(unlockedFieldIndex, isAuto);
    }
}
