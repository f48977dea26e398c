namespace Corvane.Tutorials.Playback;

/// <summary>
/// The caption keeps out of the hand's way. It stands near the top; when the hand points at something under it, sets
/// out for it, or its picture lies over the caption's words, the caption moves down above the lesson's bar for the rest of that
/// caption, and back up if the hand then comes down to it there. It leaves the number boxes beside a handle, and the
/// button that the lesson has lit, in sight in the same way.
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

    // How far from the top the caption stands while it is up, in canvas units: below each row at the top that it has
    // met in this lesson.
    private float captionFromTop = CaptionFromTop;

    private UiRect? CaptionRect => AnimHelpTextGO?.Get<UiRect>();

    // How far the lesson's bar stands from its own place, in canvas units.
    private Vector2 barShift;
    private bool wasBarUnderPanel;

    // The round button beside the selection, how far the caption has sent it from its place, and where it left it.
    private UiRect? toolsButton;
    private Vector2 toolsButtonShift;
    private Vector2 toolsButtonLeftAt;

    /// <summary>
    /// Places the lesson's bar and caption for this frame. It runs after the game screen has shown this frame's rows
    /// and panels, so that a row that comes as the lesson selects is never covered for a frame.
    /// </summary>
    public void KeepClearOfTheScreen()
    {
        // The window may change its shape while a lesson plays.
        if (Player.IsPlaying)
            LessonView.Fit();
        KeepTheBarInTheClear();
        // The hand is looked for where the caption stands once off the panels: that may be below the rows at the top,
        // where the hand may be while the caption's first place is clear of it.
        KeepTheCaptionOffPanels();
        KeepTheCaptionClearOfTheHand();
        KeepTheToolsButtonOffTheCaption();
    }

    // The lesson about linking shows the rows of actions at the bottom, where the bar would stand over them; the
    // panels that the lessons open reach down to where it stands, and would cover its stop and its speed.
    private void KeepTheBarInTheClear()
    {
        if (Controller.AnimationPlayingInfoBoxRectTransform is not { } bar)
            return;
        bar.AnchoredPosition -= barShift;
        barShift = Vector2.Zero;
        if (!bar.Owner.IsActiveInHierarchy)
        {
            wasBarUnderPanel = false;
            return;
        }
        var screen = ScenesManager.Instance.InGameManagerMB.Screen;
        barShift.Y = screen.RiseAboveDock(bar);
        bar.AnchoredPosition += barShift;
        barShift.X = screen.StepAsideFromPanels(bar);
        bar.AnchoredPosition += new Vector2(barShift.X, 0);
        // In an upright window the panels can leave it no room beside them: it then comes in front of them.
        var isUnder = screen.IsUnderPanel(bar);
        if (isUnder && !wasBarUnderPanel)
            bar.Owner.GetInParent<UiCanvas>()?.BringToFront();
        wasBarUnderPanel = isUnder;
    }

    // A lesson opens panels and speaks of them: its caption leaves their titles in sight. Nor does it stand on the
    // rows at the top, whose switches the lessons speak of: those that a selection brings come and go as the lesson
    // selects, so once the caption has gone below one it stays there to the end of the lesson, rather than jump back
    // up and down again. A new lesson starts it at its own place.
    private void KeepTheCaptionOffPanels()
    {
        if (AnimHelpTextGO is not { IsActiveInHierarchy: true } || CaptionRect is not { } caption)
            return;
        var clear = ScenesManager.Instance.InGameManagerMB.Screen.KeepNoticeOffPanels(
            caption,
            CaptionWidth,
            isCaptionLow ? null : captionFromTop
        );
        if (clear is { } below)
            captionFromTop = Math.Max(captionFromTop, below);
    }

    /// <summary>A lesson's caption starts at its own place near the top, whatever rows the last lesson had.</summary>
    private void PutTheCaptionBackAtTheTop() => captionFromTop = CaptionFromTop;

    // The number boxes beside a handle show what the lesson's drag changes: the caption moves off them too, where the
    // other place leaves the hand clear.
    private void KeepTheCaptionClearOfTheHand()
    {
        if (AnimHelpTextGO is not { IsActiveInHierarchy: true } || CaptionRect is not { } caption)
            return;
        var onTheHand = HandCovers(caption.ScreenRect) || CoversTheLitButton(caption.ScreenRect);
        if (!onTheHand && !CoversANumberBox(caption.ScreenRect))
            return;
        PlaceCaption(!isCaptionLow);
        KeepTheCaptionOffPanels();
        if (
            HandCovers(caption.ScreenRect)
            || CoversTheLitButton(caption.ScreenRect)
            || !onTheHand && CoversANumberBox(caption.ScreenRect)
        )
        {
            PlaceCaption(!isCaptionLow);
            KeepTheCaptionOffPanels();
        }
    }

    /// <summary>
    /// The round button that floats beside the selection follows it about, and would pass under the caption as the
    /// lesson selects or moves the view: rather than the caption jump out of its way, the button steps below the
    /// caption, or above it while the caption stands low. It goes back to its own place once the caption has gone, or
    /// as soon as the selection puts it somewhere else. This runs as the caption is placed, and again as the button
    /// places itself, which comes later in the frame when it shows as the lesson selects.
    /// </summary>
    public void KeepTheToolsButtonOffTheCaption()
    {
        toolsButton ??= SceneFields.Find(FieldNames.SelectedElementsActionsButton)?.Get<UiRect>();
        if (toolsButton is not { } button)
            return;
        if (button.ScreenPosition == toolsButtonLeftAt)
            button.ScreenPosition -= toolsButtonShift;
        toolsButtonShift = Vector2.Zero;
        if (
            !button.Owner.IsActiveInHierarchy
            || AnimHelpTextGO is not { IsActiveInHierarchy: true }
            || CaptionRect is not { } caption
        )
            return;
        // The button keeps itself below the rows at the top, which could bring it down onto the caption: that is
        // done first.
        ScenesManager.Instance.InGameManagerMB.Screen.KeepInReach(button);
        if (!button.ScreenRect.Overlaps(caption.ScreenRect))
            return;
        var (over, words, gap) = (button.ScreenRect, caption.ScreenRect, Theme.Gap * UiCanvas.ScaleFactor);
        toolsButtonShift.Y = isCaptionLow ? words.Max.Y + gap - over.Min.Y : words.Min.Y - gap - over.Max.Y;
        button.ScreenPosition += toolsButtonShift;
        toolsButtonLeftAt = button.ScreenPosition;
    }

    private static bool CoversANumberBox(Rect caption) => InputFieldsMB.Instance.ShownFieldOver(caption) is not null;

    // The button that the lesson presses stays lit a moment after the hand has left it, as the next caption comes.
    private static bool CoversTheLitButton(Rect caption)
    {
        var frame = MouseAnimator.Instance.HandMB.MagentaFrame;
        var lit = HelpButtonHighlighter.Instance.LastFramedField;
        if (!frame.Owner.IsActiveInHierarchy || lit == "")
            return false;
        var button = SceneFields.Find(lit)?.Get<UiRect>() ?? frame.Rect;
        return button.ScreenRect.Overlaps(caption);
    }

    private void PlaceCaption(bool low)
    {
        if (CaptionRect is not { } caption)
            return;
        isCaptionLow = low;
        if (!low)
        {
            caption.AnchorMin = caption.AnchorMax = caption.Pivot = new Vector2(0.5f, 1);
            caption.AnchoredPosition = new Vector2(0, -captionFromTop);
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
