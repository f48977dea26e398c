/*
 * Runs an endless routine that slides one hand image from InitialPosition by DestinationShift,
 * then brings it back hidden, switching its picture between pressing and not pressing.
 * StartThumbAnimation begins the loop; it has no exit of its own, so it runs until StopAnimations
 * ends it and hides the hand. Both positions are read again on each frame, so a new shift already
 * shows in the slide under way.
 */
using System.Collections;

namespace Corvane.Tutorials.Hands;

/// <summary>A hand of its own that presses, slides and lifts over and over, to show a press-and-slide.</summary>
public sealed class HandsAnimatorMB : Component
{
    private const float HandSize = 100;
    private const float WaitDuration = 0.18f;

    private static readonly Wait waitDuration = Wait.Seconds(WaitDuration);

    public static HandsAnimatorMB Instance => SceneParts.Get<HandsAnimatorMB>();

    public Vector2 InitialPosition { get; set; } = new(0.15f, 0.23f);

    /// <summary>How far the hand slides from where it starts, as a share of the screen.</summary>
    public Vector2 DestinationShift { get; set; } = new(0, 0.2f);

    public SceneObject HandContainerGO { get; set; } = null!;
    public UiImage HandImage { get; set; } = null!;
    public Icon PressHandSprite { get; set; } = Icon.GestureTap;
    public Icon NotPressingHandSprite { get; set; } = Icon.HandPointingUp;

    /// <summary>Progress of a slide each frame, in hundredths of it; must be positive, or a slide never ends.</summary>
    public int Speed { get; set; } = 2;

    public bool IsAnimating { get; private set; }

    /// <summary>
    /// Stops a loop already running first, or two routines would move the same hand against each
    /// other.
    /// </summary>
    public void StartThumbAnimation()
    {
        StopAllRoutines();
        IsAnimating = true;
        StartRoutine(AnimateThumb());
    }

    public void StopAnimations()
    {
        StopAllRoutines();
        IsAnimating = false;
        HideHand();
    }

    public void ShowHand() => ShowHide(true);

    public void HideHand() => ShowHide(false);

    public void ShowHide(bool visible) => HandContainerGO.SetActive(visible);

    /// <summary>
    /// Both anchors meet at one point, so a zero offset puts the hand exactly at that share of its
    /// parent, whatever the parent's size.
    /// </summary>
    public void MoveHand(Vector2 normalizedPosition)
    {
        var rect = HandContainerGO.Get<UiRect>()!;
        rect.AnchorMin = rect.AnchorMax = normalizedPosition;
        rect.AnchoredPosition = Vector2.Zero;
        rect.Size = new Vector2(HandSize);
    }

    public void StartPressing() => SetSprite(PressHandSprite);

    public void StopPressing() => SetSprite(NotPressingHandSprite);

    public Vector2 GetInitialPosition() => InitialPosition;

    public Vector2 GetDestinationPosition() => InitialPosition + DestinationShift;

    public void SetDestination(Vector2 shift) => DestinationShift = shift;

    protected override void Start() => HideHand();

    private void SetSprite(Icon icon) => HandImage.Icon = icon;

    private IEnumerator AnimateThumb()
    {
        // Read once, so a change of Speed waits for the next start. The floor of 1 keeps both
        // slides advancing when Speed is zero or negative.
        int speed = Math.Max(1, Speed);
        StopPressing();
        MoveHand(InitialPosition);
        ShowHand();
        yield return waitDuration;
        while (true)
        {
            StartPressing();
            yield return waitDuration;
            // At speed 2 progress runs 0, 2, up to 98, which takes 50 frames; the move after the
            // loop covers the last 2 percent.
            for (int progress = 0; progress <= 99; progress += speed)
            {
                MoveHand(InitialPosition + DestinationShift * Math.Min(progress / 100f, 1));
                yield return null;
            }
            MoveHand(GetDestinationPosition());
            for (int i = 0; i < 3; i++)
                yield return waitDuration;
            StopPressing();
            yield return waitDuration;

            HideHand();
            // The way back runs hidden and at double pace, 25 frames at speed 2, so the hand is
            // not seen dragging backwards.
            for (int progress = 0; progress <= 99; progress += 2 * speed)
            {
                MoveHand(InitialPosition + DestinationShift * (1 - Math.Min(progress / 100f, 1)));
                yield return null;
            }
            StopPressing();
            MoveHand(InitialPosition);
            ShowHand();
            yield return waitDuration;
        }
    }
}
