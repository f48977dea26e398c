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
        SceneParts.Get<InGameManagerMB>().StartRoutine(AfterDelay(unlockedFieldIndex, delay, isAuto));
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

    public static void InitCurentToolAfterDelay() =>
        Smoother.CallAfter(
            Smoother.DelayBeforeDisplayNextTool,
            () =>
            {
                UpdateUI();
                IntroFieldsSizeReseter.Instance.ResetFieldsSizes();
                if (!ToolsUnlocker.Instance.AllUnlocked)
                    ToolsUnlocker.Instance.InitializeCurrentTool();
            }
        );

    public static void ForceEndOfSmoothIntro()
    {
        EndCurrentToolStep();
        UpdateUI();
        IntroSmoothStepSaverLoader.SaveEndOfIntro();
    }

    public static void UpdateUI() => InGameUIHandler.Instance.RefreshAllFieldsVisibility();

    private static IEnumerator AfterDelay(int unlockedFieldIndex, float delay, bool isAuto)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        DisplayUnlockedMessageAndInitNextToolAfterDelay(unlockedFieldIndex, isAuto);
    }
}
