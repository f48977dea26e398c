using Corvane.Tutorials.Hands;

namespace Corvane.Tutorials.Playback;

/// <summary>
/// The caption keeps out of the hand's way. It stands near the top; when the hand points at something under it, sets
/// out for it, or its picture lies over the caption's words, the caption moves down above the lesson's bar for the rest of that
/// caption, and back up if the hand then comes down to it there.
/// </summary>
public sealed partial class AnimationPlayerMB
{
    /// <summary>How far the caption stands from the top of the screen, in canvas units.</summary>
    public const float CaptionFromTop = 96;

    /// <summary>The caption's greatest width, in canvas units.</summary>
    public const float CaptionWidth = 560;

    // Between the caption and the lesson's bar when it stands low, in canvas units.
    private const float CaptionAboveBar = 16;

    // Half the side of the square round the fingertip that must stay clear, in screen pixels.
    private const float Fingertip = 8;

    // Less overlap than this between the hand's picture and the caption hides no word, in screen pixels.
    private const float SlightOverlap = 16;

    private bool isCaptionLow;

    private UiRect? CaptionRect => AnimHelpTextGO?.Get<UiRect>();

    // How far the lesson's bar stands above its own place, in canvas units.
    private float barRise;

    protected override void LateUpdate()
    {
        KeepTheBarAboveTheDock();
        KeepTheCaptionClearOfTheHand();
        KeepTheCaptionOffPanels();
    }

    // The lesson about linking shows the rows of actions at the bottom, where the bar would stand over them.
    private void KeepTheBarAboveTheDock()
    {
        if (Controller.AnimationPlayingInfoBoxRectTransform is not { } bar)
            return;
        bar.AnchoredPosition -= new Vector2(0, barRise);
        barRise = bar.Owner.IsActiveInHierarchy ? ScenesManager.Instance.InGameManagerMB.Screen.RiseAboveDock(bar) : 0;
        bar.AnchoredPosition += new Vector2(0, barRise);
    }

    // A lesson opens panels and speaks of them: its caption leaves their titles in sight.
    private void KeepTheCaptionOffPanels()
    {
        if (AnimHelpTextGO is { IsActiveInHierarchy: true } && CaptionRect is { } caption)
            ScenesManager.Instance.InGameManagerMB.Screen.KeepNoticeOffPanels(
                caption,
                CaptionWidth,
                isCaptionLow ? null : CaptionFromTop
            );
    }

    private void KeepTheCaptionClearOfTheHand()
    {
        if (AnimHelpTextGO is not { IsActiveInHierarchy: true } || CaptionRect is not { } caption)
            return;
        if (!HandCovers(caption.ScreenRect))
            return;
        PlaceCaption(!isCaptionLow);
        if (HandCovers(caption.ScreenRect))
            PlaceCaption(!isCaptionLow);
    }

    private void PlaceCaption(bool low)
    {
        if (CaptionRect is not { } caption)
            return;
        isCaptionLow = low;
        if (!low)
        {
            caption.AnchorMin = caption.AnchorMax = caption.Pivot = new Vector2(0.5f, 1);
            caption.AnchoredPosition = new Vector2(0, -CaptionFromTop);
            return;
        }
        var bar = Controller.AnimationPlayingInfoBoxRectTransform;
        float above = bar is { Owner.IsActiveInHierarchy: true }
            ? (bar.ScreenRect.Y + bar.ScreenRect.Height) / UiCanvas.ScaleFactor
            : CaptionFromTop;
        caption.AnchorMin = caption.AnchorMax = caption.Pivot = new Vector2(0.5f, 0);
        caption.AnchoredPosition = new Vector2(0, above + CaptionAboveBar);
    }

    private static bool HandCovers(Rect caption)
    {
        var hand = MouseAnimator.Instance.HandMB;
        return Covers(hand.LeftThumbContainer, hand.LeftThumbIcon, isRight: false, caption)
            || Covers(hand.RightThumbContainer, hand.RightThumbIcon, isRight: true, caption);
    }

    // The thumb's centre is its fingertip, on the point the step is about; its picture hangs below it. The point it is
    // on its way to counts too, so that the child sees what the hand goes for all the way there.
    private static bool Covers(UiRect thumb, UiImage picture, bool isRight, Rect caption)
    {
        if (!thumb.Owner.IsActiveInHierarchy)
            return false;
        var going = MouseAnimator.Instance.NormalizedDestination(isRight) * new Vector2(Screen.Width, Screen.Height);
        if (IsNear(thumb.ScreenCenter, caption) || IsNear(going, caption))
            return true;
        return picture.Owner.IsActiveInHierarchy
            && picture.Rect.ScreenRect.Intersection(caption) is { Width: > SlightOverlap, Height: > SlightOverlap };
    }

    private static bool IsNear(Vector2 tip, Rect caption) =>
        new Rect(tip.X - Fingertip, tip.Y - Fingertip, 2 * Fingertip, 2 * Fingertip).Overlaps(caption);
}
