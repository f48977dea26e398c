/*
 * Drives the two thumbs and the target held by HandMB, through one shared instance. To move a
 * thumb, a caller uses SetDestination, which fixes the start, the end and the number of steps,
 * then calls MoveMouse once per frame while DoesMouseStillNeedToMove is true. Both thumbs share
 * one step counter, so only one movement can be under way at a time. Visibility is worked out
 * apart from movement, from flags for the thumb, the target and an overall switch. The class also
 * covers either side of the screen during navigation drags.
 */
namespace Corvane.Tutorials.Hands;

/// <summary>Places the two thumbs of the hand, changes their pictures, and moves one step by step to where it is sent.</summary>
public sealed class MouseAnimator
{
    private const float ThumbSize = 100;

    // Below this a frame time or a speed counts as none, and the movement waits a frame instead of dividing by it.
    private const float Negligible = 0.00001f;

    private const int StepsCoeff = 1;

    private static readonly Vector2 LeftStart = new(0.15f, 0.15f);
    private static readonly Vector2 RightStart = new(0.85f, 0.15f);

    /// <summary>
    /// Starts equal to the positions set in the constructor, because the first SetDestination takes
    /// the old destination as its starting point.
    /// </summary>
    private Vector2 normalizedDestinationLeft = LeftStart;
    private Vector2 normalizedDestinationRight = RightStart;
    private Vector2 normalizedMovementToDestinationLeft;
    private Vector2 normalizedMovementToDestinationRight;
    private int nbSteps;
    private int currentStep;
    /// <summary>
    /// The thumb last named to SetThumbVisible; _isThumbCurrentlyOn describes that thumb alone, not
    /// both.
    /// </summary>
    private bool _isRight;
    private bool _isThumbCurrentlyOn;
    private bool _isTargetCurrentlyOn;
    /// <summary>
    /// Overall switch, false at first: thumbs asked for before SetOn stay hidden.
    /// </summary>
    private bool _isOn;

    /// <summary>
    /// Needs a HandMB in the scene, since the first read of Instance already places and hides both
    /// thumbs.
    /// </summary>
    private MouseAnimator()
    {
        SetMouseToPosition(LeftStart, isRightThumb: false);
        SetMouseToPosition(RightStart, isRightThumb: true);
        HideThumbs();
    }

    public static MouseAnimator Instance => field ??= new();

    public HandMB HandMB => field ??= SceneParts.Get<HandMB>();
    public Vector2 PreviousNormalizedPositionLeft { get; private set; } = LeftStart;
    public Vector2 PreviousNormalizedPositionRight { get; private set; } = RightStart;

    /// <summary>
    /// Looked up at each use, whereas HandMB is kept once found.
    /// </summary>
    private static InGameManagerMB Game => SceneParts.Get<InGameManagerMB>();
    private static ButtonsIconsSetter Icons => ButtonsIconsManager.Instance.Setter;

    public void DisplayHandNotPressing(bool isRight = true) => Icons.SetHandIcon(SpriteType.HandNotPressing, isRight);

    public void DisplayHandSingleTap(bool isRight = true) => Icons.SetHandIcon(SpriteType.HandSingleTap, isRight);

    public void DisplayHandDoubleTap(bool isRight = true) => Icons.SetHandIcon(SpriteType.HandDoubleTap, isRight);

    public void DisplayHandTransparent(bool isRight = true) => Icons.SetHandIcon(SpriteType.Transparent, isRight);

    /// <summary>
    /// Applies the flags to the last named thumb. Its container also stays on for the target alone,
    /// so with the target on and the thumb off, the icon goes but the container remains.
    /// </summary>
    public void SetActivateOnOff()
    {
        var (icon, container) = _isRight
            ? (HandMB.RightThumbIcon.Owner, HandMB.RightThumbContainer.Owner)
            : (HandMB.LeftThumbIcon.Owner, HandMB.LeftThumbContainer.Owner);
        icon.SetActive(_isThumbCurrentlyOn && _isOn);
        container.SetActive((_isTargetCurrentlyOn || _isThumbCurrentlyOn) && _isOn);
        // The target sits in the right thumb's container, also when the last thumb shown was the left one.
        if (!_isRight)
            HandMB.RightThumbContainer.Owner.SetActive(
                (_isTargetCurrentlyOn || HandMB.RightThumbIcon.Owner.IsActive) && _isOn
            );
    }

    public void SetThumbVisible(bool isVisible, bool isRight)
    {
        _isRight = isRight;
        _isThumbCurrentlyOn = isVisible;
        SetActivateOnOff();
    }

    public void HideLeftThumb() => SetThumbVisible(false, false);

    public void HideRightThumb() => SetThumbVisible(false, true);

    public void HideThumbs()
    {
        // The right thumb comes last, so a SetOn or SetOff that follows acts on the right one.
        HideLeftThumb();
        HideRightThumb();
    }

    public void HideHandAndFingers()
    {
        HideThumbs();
        HandMB.Display2Fingers(false);
    }

    public void SetOn() => SetIsOn(true);

    public void SetOff() => SetIsOn(false);

    public void SetIsOn(bool isOn)
    {
        _isOn = isOn;
        SetActivateOnOff();
    }

    /// <summary>The target sits in the right thumb's container: hiding it keeps a right thumb that is shown.</summary>
    public void ShowTargetIcon(bool isVisible)
    {
        _isTargetCurrentlyOn = isVisible;
        if (isVisible)
        {
            HandMB.DisplayTargetIcon(true);
            return;
        }
        // Hides the target by itself; HandMB.DisplayTargetIcon(false) would switch off the
        // container and the right thumb with it.
        HandMB.TargetIcon.Owner.SetActive(false);
        HandMB.RightThumbContainer.Owner.SetActive(HandMB.RightThumbIcon.Owner.IsActive && _isOn);
    }

    public void HideTargetIcon() => ShowTargetIcon(false);

    /// <summary>
    /// Places the thumb at once and leaves the destination and step count alone, so the next
    /// MoveMouse puts it back on its path.
    /// </summary>
    public void SetMouseToPosition(Vector2 normalizedPosition, bool isRightThumb)
    {
        var rect = isRightThumb ? HandMB.RightThumbContainer : HandMB.LeftThumbContainer;
        rect.AnchorMin = rect.AnchorMax = normalizedPosition;
        rect.AnchoredPosition = Vector2.Zero;
        rect.Size = new Vector2(ThumbSize);
    }

    /// <summary>Where a thumb is going, or stands once there, as a share of the screen from its bottom left.</summary>
    public Vector2 NormalizedDestination(bool isRight) =>
        isRight ? normalizedDestinationRight : normalizedDestinationLeft;

    /// <summary>
    /// The movement starts from the previous destination, not from where the thumb is drawn: sent
    /// elsewhere halfway, it sets out from the point it was heading for.
    /// </summary>
    public void SetDestination(Vector2 normalizedDestination, bool isRight)
    {
        if (isRight)
        {
            PreviousNormalizedPositionRight = normalizedDestinationRight;
            normalizedDestinationRight = normalizedDestination;
            normalizedMovementToDestinationRight = normalizedDestination - PreviousNormalizedPositionRight;
        }
        else
        {
            PreviousNormalizedPositionLeft = normalizedDestinationLeft;
            normalizedDestinationLeft = normalizedDestination;
            normalizedMovementToDestinationLeft = normalizedDestination - PreviousNormalizedPositionLeft;
        }
        // Must follow the lines above, as the step count is taken from the movement they have just
        // stored.
        SetMouseSpeedComputeNbSteps(isRight);
        currentStep = 0;
    }

    /// <summary>
    /// Frames for the thumb to travel at the player's speed, and at least one. A frame that took no time, or a speed
    /// of nothing, gives that one frame, so the thumb waits instead of the movement failing.
    /// </summary>
    public void SetMouseSpeedComputeNbSteps(bool isRight)
    {
        float frameTime = GameTime.Delta;
        float speed = AnimationPlayer.Instance.AnimationSpeedCoeff;
        if (frameTime < Negligible || speed < Negligible)
        {
            nbSteps = 1;
            return;
        }
        var movement = isRight ? normalizedMovementToDestinationRight : normalizedMovementToDestinationLeft;
        // Steps are distance over speed, in frames as long as the current one. For a distance of
        // 0.45, a frame of 0.02 s and speed 1, 50 * 0.45 = 22.5 is cut to 22, plus 1 gives 23;
        // speed 2 gives 12. The added 1 keeps a zero distance at one step.
        nbSteps = (int)(1 / frameTime * movement.Length() / speed * StepsCoeff) + 1;
    }

    public void MoveMouse(bool isRight)
    {
        // Longer moves show both hands lifted; one of 5 steps or fewer keeps the current pictures.
        if (nbSteps > 5)
        {
            DisplayHandNotPressing(isRight: false);
            DisplayHandNotPressing(isRight: true);
        }
        // With 4 steps, successive calls give 0, 0.25, 0.5, 0.75 and then 1. The clamp holds the
        // thumb at its destination if calls go on.
        float t = Scalar.Clamp01(currentStep / (float)Math.Max(nbSteps, 1));
        var (start, destination) = isRight
            ? (PreviousNormalizedPositionRight, normalizedDestinationRight)
            : (PreviousNormalizedPositionLeft, normalizedDestinationLeft);
        SetMouseToPosition(start + (destination - start) * t, isRight);
        currentStep++;
    }

    /// <summary>
    /// Counts calls, not distance: after 4 calls for 4 steps it is false, with the thumb drawn at
    /// 0.75 of the way; one more MoveMouse lands it.
    /// </summary>
    public bool DoesMouseStillNeedToMove() => currentStep < nbSteps;

    /// <summary>
    /// Falls below zero when MoveMouse is called past the last step, so compare it with a limit
    /// rather than with zero exactly.
    /// </summary>
    public int RemainingSteps() => nbSteps - currentStep;

    /// <summary>
    /// Covers the right side, leaving the left one in view for the drag; EndOfDragLeftSide must
    /// follow to uncover it.
    /// </summary>
    public void DragLeftSide()
    {
        ShowHider(true, isRight: true);
        NavigationInfoVisibility.Instance.ShowNavigationSidesInfo(true);
    }

    public void EndOfDragLeftSide()
    {
        ShowHider(false, isRight: true);
        NavigationInfoVisibility.Instance.ShowNavigationSidesInfo(false);
    }

    public void DragRightSide()
    {
        ShowHider(true, isRight: false);
        NavigationInfoVisibility.Instance.ShowNavigationSidesInfo(true);
    }

    public void EndOfDragRightSide()
    {
        ShowHider(false, isRight: false);
        NavigationInfoVisibility.Instance.ShowNavigationSidesInfo(false);
    }

    /// <summary>
    /// True covers that side of the screen and false uncovers it. A side with no hider is passed
    /// over.
    /// </summary>
    public void ShowHider(bool isVisible, bool isRight) =>
        (isRight ? Game.ScreenRightSideHider : Game.ScreenLeftSideHider)?.SetActive(isVisible);

    public void HideHiders()
    {
        ShowHider(false, isRight: false);
        ShowHider(false, isRight: true);
    }

    public void HideScreenLeftSide() => ShowHider(true, isRight: false);

    public void HideScreenRightSide() => ShowHider(true, isRight: true);

    public void StopHideScreenLeftSide() => ShowHider(false, isRight: false);

    public void StopHideScreenRightSide() => ShowHider(false, isRight: true);

    public SceneObject GetThumbIconGo(bool isRight) => (isRight ? HandMB.RightThumbIcon : HandMB.LeftThumbIcon).Owner;

    /// <summary>
    /// The right container also holds the target, so switching it off hides both.
    /// </summary>
    public SceneObject GetThumbContainerGo(bool isRight) =>
        (isRight ? HandMB.RightThumbContainer : HandMB.LeftThumbContainer).Owner;
}
