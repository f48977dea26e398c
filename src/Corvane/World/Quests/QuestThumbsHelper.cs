/*
 * Makes the thumb visible at once and starts its movement after a delay of 3. Stopping ends the
 * hand animations and hides the thumb; QuestsManager.Clear does this for whichever quest is
 * ending, even if no thumb was shown.
 */
namespace Corvane.World.Quests;

/// <summary>Shows a newcomer, with an animated thumb, how to walk to the shapes.</summary>
public static class QuestThumbsHelper
{
    public static void UpdateButtonsVisibility()
    {
        NavigationInfoVisibility.Instance.HideNavigationSidesInfo();
        HandsAnimatorMB.Instance.DestinationShift = new Vector2(0, 0.2f);
        ShowThumbAnimation();
    }

    public static void ShowThumbAnimation()
    {
        MouseAnimator.Instance.SetThumbVisible(true, false);
        ExecutorMB.Instance.ExecuteWithDelay(() => HandsAnimatorMB.Instance.StartThumbAnimation(), 3);
    }

    public static void StopThumbAnimation()
    {
        HandsAnimatorMB.Instance.StopAnimations();
        MouseAnimator.Instance.SetThumbVisible(false, false);
    }
}
