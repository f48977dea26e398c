using System.Collections;

namespace Corvane.Tutorials.Hands;

/// <summary>
/// Plays the looping gesture hints outside help animations: a thumb dragging along a line or on the joystick, a touch
/// marker on a point, and the two-finger gestures. Each stops by itself after a while.
/// </summary>
public sealed class DragAnimator : BaseBehaviour
{
    public const float DurationBeforeAutoStopAnim = 60;
    public const float EndMovementDuration = 1.6f;
    public const float FingerReleasedVisibleDuration = 0.5f;

    // A thumb rests this long lifted above the start, and between two passes.
    private const float LiftedDuration = 0.5f;
    private const float PauseBetweenPasses = 1;

    // The touch hint looks again this often while its condition does not hold.
    private const float TouchRetryDelay = 0.2f;

    // How far a joystick hint pushes the stick.
    private const float JoystickDrag = 0.2f;

    private const float StartDraggingShiftCoeff = 5;

    // Canvas units kept between the hand and the window's edge.
    private const float ScreenEdgeGap = 8;

    private bool _draggingSideIsRight;
    private bool _isHorizontal;
    private bool _isLeftToRightOrDownToUp = true;
    private bool _shouldWaitAtEndOfMovement;
    private bool _isJoystick;
    private bool _skipInitStartAndTargetPosition;
    private bool _isPlayingTouch;
    private Vector2 _normalizedPosition;

    // Where a touch hint on something that moves or is laid out later points, asked again while the hint shows.
    private Func<Vector2>? _followedPosition;
    private Func<bool> _predicateThatNeedToBeTrueToSeeTheAnimation = () => true;
    private Routine? dragRoutine;
    private Routine? touchRoutine;

    public GestureAnimationMB PanUpAnimator { get; set; } = null!;
    public GestureAnimationMB PanDownAnimator { get; set; } = null!;
    public GestureAnimationMB ZoomInAnimator { get; set; } = null!;
    public GestureAnimationMB ZoomOutAnimator { get; set; } = null!;
    public SceneObject PanUpGo => PanUpAnimator.Owner;
    public SceneObject PanDownGo => PanDownAnimator.Owner;
    public SceneObject ZoomInGo => ZoomInAnimator.Owner;
    public SceneObject ZoomOutGo => ZoomOutAnimator.Owner;

    /// <summary>A drag lasts about one second divided by this.</summary>
    public float AnimationSpeed { get; set; } = 0.8f;

    /// <summary>The height of the drags, as a share of the screen.</summary>
    public float BottomCoeff { get; set; } = 0.19f;

    /// <summary>Half the length of a drag, in quarters of the screen's width.</summary>
    public float XShiftCoeff { get; set; } = 0.25f;

    /// <summary>The share of <see cref="XShiftCoeff"/> that a vertical drag uses as its half-length.</summary>
    public float VerticalCoeff { get; set; } = 0.33f;

    /// <summary>Where the lifted thumb rests, above the drag's ends.</summary>
    public Vector2 VerticalShift { get; set; } = new(0, 0.15f);

    public Vector2 StartPosition { get; set; }
    public Vector2 TargetPosition { get; set; }

    /// <summary>Whether the ends of the drag were given, rather than worked out from its side and direction.</summary>
    public bool HasExplicitEnds => _skipInitStartAndTargetPosition;

    public bool IsPlayingTouch => _isPlayingTouch;
    public bool IsDragging => dragRoutine is { IsRunning: true };

    private static MouseAnimator Mouse => MouseAnimator.Instance;
    private static HandMB Hand => Mouse.HandMB;

    /// <summary>Starts a drag hint whose ends follow from its side and direction.</summary>
    public void StartDragAnimation(
        bool isHorizontal,
        bool isRightSide,
        bool isLeftToRightOrDownToUp,
        bool shouldWaitAtEndOfMovement,
        bool isJoystick
    )
    {
        (_isHorizontal, _draggingSideIsRight, _isLeftToRightOrDownToUp) = (
            isHorizontal,
            isRightSide,
            isLeftToRightOrDownToUp
        );
        (_shouldWaitAtEndOfMovement, _isJoystick) = (shouldWaitAtEndOfMovement, isJoystick);
        // Ends that an earlier hint gave explicitly belong to that hint alone.
        _skipInitStartAndTargetPosition = false;
        StartDragAnimation();
    }

    public void StartRotateViewAnimationHelper() => StartDragAnimation(true, true, true, false, false);

    public void StartZoomInAnimationHelper() => StartDragAnimation(false, false, true, false, false);

    public void StartZoomOutAnimationHelper() => StartDragAnimation(false, false, false, false, false);

    public void StartJoystickAnimationHelper() => StartDragAnimation(false, false, true, true, true);

    public void StartPressScreenAnimationHelper() => StartDragAnimation(false, false, true, true, true);

    public void StartSteeringWheelAnimationHelper() => StartDragAnimation(true, false, true, true, true);

    /// <param name="halfLength">How far above and below the point the drag reaches, as a share of the screen's
    /// height; by default far enough for a whole screen.</param>
    public void StartDraggingUp(Vector2 normalizedPosition, float? halfLength = null) =>
        StartDraggingVertically(normalizedPosition, 1, halfLength);

    /// <inheritdoc cref="StartDraggingUp"/>
    public void StartDraggingDown(Vector2 normalizedPosition, float? halfLength = null) =>
        StartDraggingVertically(normalizedPosition, -1, halfLength);

    /// <summary>
    /// Gives the next drag explicit ends, through the point and this far above and below it, but no further than
    /// the whole hand can be seen: its picture hangs below the fingertip, and the lifted hand rests above each end.
    /// </summary>
    public void InitStartAndTargetPosition(Vector2 normalizedPosition, float sign, float? halfLength = null)
    {
        _skipInitStartAndTargetPosition = true;
        var reach = halfLength is { } length ? new Vector2(0, length) : StartDraggingShiftCoeff * VerticalShift;
        StartPosition = OnScreen(normalizedPosition - sign * reach);
        TargetPosition = OnScreen(normalizedPosition + sign * reach);
    }

    private Vector2 OnScreen(Vector2 fingertip)
    {
        float height = UiCanvas.Size.Y;
        float lowest = (HandLayout.HandHeight + ScreenEdgeGap) / height;
        float highest = 1 - VerticalShift.Y - ScreenEdgeGap / height;
        return lowest < highest ? fingertip with { Y = Math.Clamp(fingertip.Y, lowest, highest) } : fingertip;
    }

    /// <summary>Follows a drag that may change every frame: a new drag starts only when its kind changes.</summary>
    public void UpdateDragging(bool isHorizontal, bool isRightSide, bool isLeftToRightOrDownToUp, bool shouldWait)
    {
        _shouldWaitAtEndOfMovement = shouldWait;
        _isPlayingTouch = false;
        bool isSame =
            isHorizontal == _isHorizontal
            && isRightSide == _draggingSideIsRight
            && isLeftToRightOrDownToUp == _isLeftToRightOrDownToUp
            && IsDragging;
        if (isSame)
            return;
        (_isHorizontal, _draggingSideIsRight, _isLeftToRightOrDownToUp) = (
            isHorizontal,
            isRightSide,
            isLeftToRightOrDownToUp
        );
        _isJoystick = false;
        _skipInitStartAndTargetPosition = false;
        Stop();
        StartDragAnimation();
    }

    public void StopLerpThumbDragging()
    {
        if (dragRoutine is { IsRunning: true })
            dragRoutine.Stop();
        dragRoutine = null;
        Mouse.SetThumbVisible(false, _draggingSideIsRight);
    }

    public void AutoStopLerpThumbDraggingAfter1Minute()
    {
        CancelCall(StopLerpThumbDragging);
        CallAfter(DurationBeforeAutoStopAnim, StopLerpThumbDragging);
    }

    public void AutoStopAfterDuration(float seconds) => CallAfter(seconds, Stop);

    /// <summary>Keeps the drag and touch hints on show for this long from now, in place of their own minute.</summary>
    public void KeepHintsFor(float seconds)
    {
        if (IsDragging)
        {
            CancelCall(StopLerpThumbDragging);
            CallAfter(seconds, StopLerpThumbDragging);
        }
        if (_isPlayingTouch)
            AutoStopLerpTouchAfterDuration(seconds);
    }

    public void PlayTouch(Vector3 worldPosition) =>
        PlayTouch(
            worldPosition,
            () => ToolModeTester.Instance.IsInNavigateByClickMode() || GamesManager.Instance.IsColorGame
        );

    /// <summary>A touch hint on a place in the world, shown while <paramref name="condition"/> holds.</summary>
    public void PlayTouch(Vector3 worldPosition, Func<bool> condition)
    {
        var position = ScreenHelper.ConvertVectorFromWorldToViewport(worldPosition, out var viewport)
            ? viewport.XY
            : new Vector2(0.5f, 0.5f);
        PlayTouchAnimation(position, condition);
    }

    /// <summary>
    /// Shows a touch hint on a point of a panel that is placed only once it opens, such as a shape of the shapes' card:
    /// the point is asked for again on each frame that the hint shows.
    /// </summary>
    public void PlayTouchAnimation(Func<Vector2> normalizedPosition, Func<bool> condition)
    {
        PlayTouchAnimation(normalizedPosition(), condition);
        _followedPosition = normalizedPosition;
    }

    public void PlayTouchAnimation(Vector2 normalizedPosition, Func<bool>? condition = null)
    {
        _normalizedPosition = normalizedPosition;
        _followedPosition = null;
        if (_isPlayingTouch)
            return;
        Stop();
        CancelCall(StopLerpTouch);
        StopLerpTouch();
        _predicateThatNeedToBeTrueToSeeTheAnimation = condition ?? (() => true);
        touchRoutine = StartRoutine(LerpTouch());
        CallAfter(DurationBeforeAutoStopAnim, StopLerpTouch);
        _isPlayingTouch = true;
    }

    /// <summary>Where the touch hint points, as a share of the screen.</summary>
    public Vector2 TouchPosition => _normalizedPosition;

    public void StopLerpTouch()
    {
        if (touchRoutine is { IsRunning: true })
            touchRoutine.Stop();
        touchRoutine = null;
        _isPlayingTouch = false;
        Mouse.HideTargetIcon();
        Mouse.SetThumbVisible(false, _draggingSideIsRight);
    }

    public void AutoStopLerpTouchAfter1Minute() => AutoStopLerpTouchAfterDuration(DurationBeforeAutoStopAnim);

    public void AutoStopLerpTouchAfterDuration(float seconds)
    {
        CancelCall(StopLerpTouch);
        CallAfter(seconds, StopLerpTouch);
    }

    public void UpdatePositionBasedOnNearestVisibleItem(bool onlyMovingItems) =>
        StartRoutine(FollowNearestVisibleItem(onlyMovingItems));

    public void PlayZoomInAnimation2() => ZoomInAnimator.Play(GestureAnimationMB.ZoomInState);

    public void PlayZoomOutAnimation2() => ZoomOutAnimator.Play(GestureAnimationMB.ZoomOutState);

    public void PlayPanUpAnimation() => PanUpAnimator.Play(GestureAnimationMB.PanUpState);

    public void PlayPanDownAnimation() => PanDownAnimator.Play(GestureAnimationMB.PanDownState);

    public void StopZoomInAnimation() => ZoomInAnimator.Stop();

    public void StopZoomOutAnimation() => ZoomOutAnimator.Stop();

    public void StopPanUpAnimation() => PanUpAnimator.Stop();

    public void StopPanDownAnimation() => PanDownAnimator.Stop();

    public void AutoStopZoomInAnimationAfterDuration(float seconds) => CallAfter(seconds, StopZoomInAnimation);

    public void AutoStopZoomOutAnimationAfterDuration(float seconds) => CallAfter(seconds, StopZoomOutAnimation);

    public void AutoStopPanUpAnimationAfterDuration(float seconds) => CallAfter(seconds, StopPanUpAnimation);

    public void AutoStopPanDownAnimationAfterDuration(float seconds) => CallAfter(seconds, StopPanDownAnimation);

    public void Stop()
    {
        StopAllRoutines();
        (dragRoutine, touchRoutine) = (null, null);
        Mouse.HideTargetIcon();
        Mouse.HideThumbs();
        _isPlayingTouch = false;
    }

    /// <summary>The frames of one pass of the drag, at the current frame time; at least one.</summary>
    public int DragSteps() => Math.Max(1, (int)(1 / (GameTime.Delta * AnimationSpeed)));

    private void StartDraggingVertically(Vector2 normalizedPosition, float sign, float? halfLength)
    {
        (_isHorizontal, _draggingSideIsRight, _isLeftToRightOrDownToUp) = (false, true, sign > 0);
        (_shouldWaitAtEndOfMovement, _isJoystick) = (false, false);
        InitStartAndTargetPosition(normalizedPosition, sign, halfLength);
        StartDragAnimation();
    }

    private void StartDragAnimation()
    {
        CancelCall(StopLerpThumbDragging);
        StopLerpThumbDragging();
        if (!_skipInitStartAndTargetPosition)
            ComputeEnds();
        dragRoutine = StartRoutine(LerpThumbDragging());
        CallAfter(DurationBeforeAutoStopAnim, StopLerpThumbDragging);
    }

    private void ComputeEnds()
    {
        float sign = _isLeftToRightOrDownToUp ? 1 : -1;
        if (_isJoystick)
        {
            var joystick = SceneParts.Get<InGameManagerMB>().Joystick as FloatingJoystickWithVisual;
            StartPosition =
                joystick?.GetJoystickViewportPosition(0, 0, _isHorizontal)
                ?? FloatingJoystickWithVisual.DefaultPosition;
            TargetPosition =
                StartPosition + (_isHorizontal ? new Vector2(JoystickDrag, 0) : new Vector2(0, JoystickDrag));
        }
        else if (_isHorizontal)
        {
            StartPosition = Middle(-sign * XShiftCoeff, BottomCoeff);
            TargetPosition = Middle(sign * XShiftCoeff, BottomCoeff);
        }
        else
        {
            float xShift = _draggingSideIsRight ? 0 : 0.3f;
            StartPosition = Middle(xShift, BottomCoeff - sign * XShiftCoeff * VerticalCoeff);
            TargetPosition = Middle(xShift, BottomCoeff + sign * XShiftCoeff * VerticalCoeff);
        }
    }

    // Around the middle of the dragging side's half of the screen.
    private Vector2 Middle(float xShift, float y) => new((xShift + (_draggingSideIsRight ? 3 : 1)) / 4, y);

    private IEnumerator LerpThumbDragging()
    {
        bool isRight = _draggingSideIsRight;
        Mouse.SetOn();
        Mouse.DisplayHandNotPressing(isRight);
        Hand.ShowCircles();
        for (int pass = 0; ; pass++)
        {
            if (IsControlsTestShown)
            {
                Mouse.SetThumbVisible(false, isRight);
                yield return Wait.While(() => IsControlsTestShown);
            }
            Mouse.SetMouseToPosition(StartPosition + VerticalShift, isRight);
            Mouse.SetThumbVisible(true, isRight);
            SwitchOffOutsideGame();
            yield return Shown(LiftedDuration, isRight);

            Mouse.DisplayHandSingleTap(isRight);
            Mouse.SetMouseToPosition(StartPosition, isRight);
            int steps = DragSteps();
            for (int i = 0; i < steps && !IsControlsTestShown; i++)
            {
                float t = Scalar.Clamp01(i / (float)steps);
                t = t * t * (3 - 2 * t);
                Mouse.SetMouseToPosition(StartPosition + (TargetPosition - StartPosition) * t, isRight);
                yield return null;
            }
            if (IsControlsTestShown)
                continue;
            if (_shouldWaitAtEndOfMovement)
            {
                SwitchOffOutsideGame();
                if (!_isHorizontal)
                    yield return Shown(EndMovementDuration, isRight);
            }

            Mouse.DisplayHandNotPressing(isRight);
            Mouse.SetMouseToPosition(TargetPosition + VerticalShift, isRight);
            SwitchOffOutsideGame();
            yield return Shown(FingerReleasedVisibleDuration, isRight);

            Mouse.SetThumbVisible(false, isRight);
            if (pass == 1)
                Hand.HideCircles();
            SwitchOffOutsideGame();
            yield return Wait.Seconds(PauseBetweenPasses);
        }
    }

    // The panel before a first race has keys of its own to try: the hint waits for it to go, rather than slide
    // over it.
    private static bool IsControlsTestShown => RaceManager.Instance.IsTestKeyboardStep;

    /// <summary>Keeps the hand where it is for a while, unless the panel before a first race comes up meanwhile.</summary>
    private static IEnumerator Shown(float seconds, bool isRight)
    {
        var end = GameTime.Now + seconds;
        while (GameTime.Now < end)
        {
            if (IsControlsTestShown)
            {
                Mouse.SetThumbVisible(false, isRight);
                yield break;
            }
            yield return null;
        }
    }

    private static void SwitchOffOutsideGame()
    {
        if (!ScenesManager.Instance.IsInGame())
            Mouse.SetOff();
    }

    private IEnumerator LerpTouch()
    {
        _draggingSideIsRight = true;
        while (true)
        {
            // The hand is drawn over every screen: while a question is up, the target would point through it.
            if (_predicateThatNeedToBeTrueToSeeTheAnimation() && !ScenesManager.Instance.IsInMessageBox())
            {
                if (_followedPosition is { } followed)
                    _normalizedPosition = followed();
                Mouse.ShowTargetIcon(true);
                Mouse.SetMouseToPosition(_normalizedPosition, isRightThumb: true);
                yield return null;
            }
            else
            {
                Mouse.HideTargetIcon();
                yield return Wait.Seconds(TouchRetryDelay);
            }
        }
    }

    private IEnumerator FollowNearestVisibleItem(bool onlyMovingItems)
    {
        while (true)
        {
            int skipped = CurrentCharacterManager.Instance.GetCurrentMainCharacterId();
            bool found = VisibleNearestItemFinder.GetNearestVisibleItemPosition(
                skipped,
                onlyMovingItems,
                out var world
            );
            if (found && ScreenHelper.ConvertVectorFromWorldToScreen(world, out var screen))
                _normalizedPosition = screen.XY / Screen.Size;
            Mouse.SetIsOn(found);
            yield return null;
        }
    }
}
