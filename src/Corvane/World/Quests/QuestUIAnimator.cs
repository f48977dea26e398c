/*
 * Moves boxes between a resting height and a point above the screen, and scales the score. Tweens
 * belong to the component's owner, so cancelling by owner before a new animation keeps two of them
 * from driving the same value.
 */
namespace Corvane.World.Quests;

/// <summary>Slides the quest's boxes in from above the screen, and makes its score pulse.</summary>
public static class QuestUIAnimator
{
    private const float OutOfView = 800;
    private const float SlideDuration = 0.7f;

    public static void AnimateInstructionsIn(UiComponent box) => SlideIn(box, 30);

    public static void AnimateInstructionsOut(UiComponent box)
    {
        Tween.CancelAll(box.Owner);
        // Starts from the present height, so a box caught halfway in does not jump.
        SlideOut(box, box.Rect.AnchoredPosition.Y, SlideDuration);
    }

    public static void AnimateCongratulation(UiComponent box)
    {
        const float InView = 50;
        SlideIn(box, InView);
        // Both slides are set up at once. The box arrives after 0.7, rests until 1.5, and then
        // takes 1.4 to leave, so it is hidden at 2.9.
        SlideOut(box, InView, 2 * SlideDuration).WithDelay(1.5f);
    }

    public static void AnimateScore(UiComponent score)
    {
        StopPulse(score);
        Tween.Scale(score.Owner, new Vector3(1.5f), 2).WithEase(Ease.OutElastic).PingPong();
    }

    public static void StopPulse(UiComponent score)
    {
        Tween.CancelAll(score.Owner);
        // A cancelled pulse stops at whatever scale it had reached.
        score.Transform.LocalScale = Vector3.One;
    }

    private static void SlideIn(UiComponent box, float height)
    {
        Tween.CancelAll(box.Owner);
        box.Rect.AnchoredPosition = new(0, OutOfView);
        box.Visible = true;
        Slide(box, OutOfView, height, SlideDuration);
    }

    private static Tween SlideOut(UiComponent box, float from, float duration) =>
        Slide(box, from, OutOfView, duration).Then(() => box.Visible = false);

    private static Tween Slide(UiComponent box, float from, float to, float duration) =>
        Tween
            .Value(box.Owner, from, to, duration, height => box.Rect.AnchoredPosition = new(0, height))
            .WithEase(Ease.OutCirc);
}
