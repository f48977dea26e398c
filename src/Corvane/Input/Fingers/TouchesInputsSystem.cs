/*
 * Touch indexes can shift when a finger lands or lifts, so each frame ReassignTouches first
 * matches the two tracked inputs to the current touches by distance. The inputs then work out
 * their press and drag states, and from these the left and right sides are given up and taken. A
 * pinch takes precedence and releases both inputs.
 */
namespace Corvane.Input.Fingers;

/// <summary>The touch screen: tracks up to two fingers and gives each to the half on which its drag began.</summary>
public sealed class TouchesInputsSystem() : InputsSystem(null, null)
{
    private const float PauseBetweenShortClicks = 0.1f;

    private readonly MyTouchInput[] touchInputs = [new(), new()];
    private readonly Pincher2 pincher = new();
    private float previousShortClickTime;
    private float twoTouchesStartTime;

    public bool IsPinching => pincher.IsPinching;

    public override void ComputeValues()
    {
        if (AnimationPlayer.Instance.IsPlaying)
            return;

        ReassignTouches();
        foreach (var input in touchInputs)
            input.PrepareClicks();
        // Sides are vacated before they are taken, so a finger that starts in this frame can have
        // a side that another has just left.
        foreach (var input in touchInputs)
            VacateSideIfEnded(input);
        foreach (var input in touchInputs)
            TakeSideIfStarting(input);

        if (!touchInputs[0].IsPressing && !touchInputs[1].IsPressing)
            ClearOwnSides();
    }

    /// <summary>Lets a second finger click, when it has only just landed beside the one that is dragging.</summary>
    public void MaybeShortClickFrom(int index)
    {
        // The click needs 0.1 seconds since the previous one, less than 0.6 since the second
        // finger joined, and no fresh change of mode.
        if (
            GameTime.Now - previousShortClickTime < PauseBetweenShortClicks
            || GameTime.Now - twoTouchesStartTime >= ClickChecker.ShortClickDuration
            || ToolModeSelector.Instance.JustChangedMode()
        )
            return;
        previousShortClickTime = GameTime.Now;
        ToolModesManager.Instance.CurrentToolMode.Handlers.HandleShortClick(touchInputs[index].LastPressedPosition);
    }

    // Only the finger that holds a side gives it up: one that landed beside it, on a side already taken, ends without
    // taking the other finger's drag away with it.
    private void VacateSideIfEnded(MyTouchInput input)
    {
        bool isLeft = LeftInput == input;
        if (!input.IsEndOfDragging || (!isLeft && RightInput != input))
            return;

        // Reported while the side still holds the input; the slot is emptied afterwards.
        InputSystemManager.Instance.HandleEndOfDragging(input, isLeft);
        if (isLeft)
            LeftInput = null;
        else
            RightInput = null;
    }

    private void TakeSideIfStarting(MyTouchInput input)
    {
        if (!input.IsStartDragging)
            return;

        if (input.IsStartDraggingOnTheLeftSide)
            LeftInput ??= input;
        else
            RightInput ??= input;
    }

    // A side that the mouse or the keys hold is left to them.
    private void ClearOwnSides()
    {
        InputSystemManager.Instance.ForceEndOfDragging(LeftInput, isLeftSide: true);
        InputSystemManager.Instance.ForceEndOfDragging(RightInput, isLeftSide: false);
        LeftInput = RightInput = null;
        foreach (var input in touchInputs)
            input.Clear();
    }

    private void ReassignTouches()
    {
        var (first, second) = (touchInputs[0], touchInputs[1]);
        first.IsDragSwitching = second.IsDragSwitching = false;
        if (!ScenesManager.Instance.IsInGame())
        {
            ReleaseAll();
            return;
        }

        if (pincher.HandlePinch())
        {
            // While a pinch is only possible, the inputs keep their touches; once it begins they
            // let go, so the same fingers do not drag as well.
            if (IsPinching)
                ReleaseAll();
            return;
        }

        // Order matters: the case of one touch with both inputs pressed must precede the general
        // one, which would leave the second input pressed. Two touches already followed by both
        // inputs, or more than two, change nothing.
        switch (TouchAccessor.GetTouchCount(), first.IsPressed(), second.IsPressed())
        {
            case (0, _, _):
                ReleaseAll();
                break;
            case (1, false, false):
                first.Follow(0);
                break;
            case (1, true, true):
                KeepRemainingFinger(first, second);
                break;
            case (1, var isFirst, _):
                var only = isFirst ? first : second;
                // A jump beyond the reach counts as another finger: at 1920 by 1080 the average
                // side is 1500, so the reach is 300 pixels.
                only.IsDragSwitching = !only.Matches(0);
                only.Follow(0);
                break;
            case (2, false, false):
                first.Follow(0);
                second.Follow(1);
                break;
            case (2, true, false):
                AddFinger(first, second);
                break;
            case (2, false, true):
                AddFinger(second, first);
                break;
        }
    }

    private static void KeepRemainingFinger(MyTouchInput first, MyTouchInput second)
    {
        // The input last seen nearer to the remaining touch keeps it, and the first wins a tie.
        var (kept, lifted) = first.DistanceTo(0) <= second.DistanceTo(0) ? (first, second) : (second, first);
        kept.IsDragSwitching = !kept.Matches(0);
        kept.Follow(0);
        lifted.Release();
    }

    private void AddFinger(MyTouchInput known, MyTouchInput added)
    {
        twoTouchesStartTime = GameTime.Now;
        // The known finger moves to index 1 only when touch 0 is out of its reach and touch 1 is
        // within it; otherwise it takes 0. Last seen at x 200, with touch 0 at 1500 and touch 1 at
        // 210 on the same height, it follows 1 and the new finger gets 0.
        int knownIndex = !known.Matches(0) && known.Matches(1) ? 1 : 0;
        known.Follow(knownIndex);
        added.Follow(1 - knownIndex);
    }

    private void ReleaseAll()
    {
        foreach (var input in touchInputs)
            input.Release();
    }
}
