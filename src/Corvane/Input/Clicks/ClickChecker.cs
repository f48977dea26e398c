namespace Corvane.Input.Clicks;

/// <summary>The press, drag and short-click state of the single pointer in this frame.</summary>
public sealed partial class ClickChecker
{
    public const float ShortClickDuration = 0.6f;
    private const float MinimumTimeToActDelay = 0.3f;

    private Action? functionsToExecuteAtEndOfDragging;
    private ToolModeType toolModeTypeAtStart;
    private float minimumTimeToAct;
    private float startDraggingTime;

    public static ClickChecker Instance => field ??= new();

    public Vector2 PreviousLastPressPosition { get; private set; }

    /// <summary>Where the pointer last pressed, cancelled or not.</summary>
    public Vector2 LastPressedPosition { get; private set; }
    public Vector2 LastNotCancelledPressedPosition { get; private set; }
    public Vector2 StartDragScreenPosition { get; private set; }
    public Vector2 StartDragNormalizedPosition { get; private set; }

    /// <summary>
    /// Where the main camera stood when the drag began, which is the view that the player pressed on; null before the
    /// first drag.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation)? StartDragCameraPose { get; private set; }
    public bool IsAnyTouchOnUI { get; private set; }
    public bool IsPressing { get; private set; }
    public bool IsPressingButCancelled { get; private set; }
    public bool IsStartingToDrag { get; private set; }

    /// <summary>Every press counts as a drag, whether it moves or not.</summary>
    public bool IsDragging { get; private set; }
    public float LastClickTime { get; private set; }
    public bool IsEndOfDragging { get; private set; }
    public bool IsEndOfParentDragging { get; private set; }
    public bool WasDragStartOnAnyUI { get; private set; }

    /// <summary>False from a change of mode in the middle of a drag until the next drag.</summary>
    public bool WasNotDraggingDuringChangeMode { get; private set; } = true;
    public float DraggingDuration { get; private set; }

    /// <summary>The pixels that the pointer moved since the frame before.</summary>
    public float DraggingAmount { get; private set; }
    public bool IsShortClick { get; private set; }

    private static ToolModeTester Tester => ToolModeTester.Instance;

    /// <summary>Has a callback run at the end of every drag from now on.</summary>
    public static void RegisterToEndOfDragging(Action funcToRegister) =>
        Instance.functionsToExecuteAtEndOfDragging += funcToRegister;

    /// <summary>Whether the game is paused, or was resumed so recently that a press is a leftover from the menu.</summary>
    public static bool IsPausedOrJustResumed() =>
        MainMenu.GameIsPaused || !MainMenuGetter.Instance.GetMainMenu().EnoughTimeSinceResume;

    public void PrepareClicks()
    {
        IsShortClick =
            IsEndOfDragging =
            IsEndOfParentDragging =
            IsAnyTouchOnUI =
            IsPressing =
            IsPressingButCancelled =
            IsStartingToDrag =
                false;
        if (AnimationPlayer.Instance.IsPlaying)
            return;

        if (PlayModeManager.Instance.IsModeReplay())
            ClickDuringAnimationHandler.Instance.HandleClickDuringAnimation(LastPressedPosition);
        else if (NothingTouched())
            MaybeEndOfDragging();
        else if (SingleTouchScreenPosition(out var position))
            Press(position);
    }

    /// <summary>Ignores presses for a moment, so that the click that chose a mode does not also act in it.</summary>
    public void UpdateMinimumTimeToAct() => minimumTimeToAct = GameTime.UnscaledNow + MinimumTimeToActDelay;

    public void UpdateMode() => WasNotDraggingDuringChangeMode = Tester.IsInDragButtonMode() || !IsDragging;

    public void ResetWasNotDraggingDuringChangeMode() => WasNotDraggingDuringChangeMode = true;

    public bool WasNotDraggingOrTouchingDuringLastSeconds(float secondsNumber) =>
        !IsDragging && NothingTouched() && GameTime.Now - LastClickTime > secondsNumber;

    /// <summary>Ends the running drag, if there is one.</summary>
    public void MaybeEndOfDragging()
    {
        if (!IsDragging)
            return;

        IsDragging = false;
        IsEndOfDragging = true;
        IsEndOfParentDragging = Tester.IsInMouseMode() && toolModeTypeAtStart == ToolModeType.SetParentElement;
        LastClickTime = GameTime.Now;
        IsShortClick = GameTime.Now - startDraggingTime < ShortClickDuration && !IsOnUI(LastPressedPosition);
        functionsToExecuteAtEndOfDragging?.Invoke();
    }

    private void Press(Vector2 position)
    {
        PreviousLastPressPosition = LastPressedPosition;
        LastPressedPosition = position;
        IsPressingButCancelled = IsTooSoonAfterModeChange() || IsPausedOrJustResumed() || IsOnScreenBorder(position);
        if (IsPressingButCancelled)
            return;

        IsPressing = true;
        LastNotCancelledPressedPosition = position;
        IsAnyTouchOnUI = GetIsAnyTouchOnUI();
        if (IsDragging)
        {
            DraggingDuration = GameTime.Now - startDraggingTime;
            DraggingAmount = Vector2.Distance(PreviousLastPressPosition, position);
        }
        else
            StartDragging(position);
    }

    private bool IsTooSoonAfterModeChange() =>
        GameTime.UnscaledNow < minimumTimeToAct
        && !Tester.IsInCreateLineMode()
        && !Tester.IsInDragButtonMode()
        && !Tester.IsInMouseMode();

    private void StartDragging(Vector2 position)
    {
        StartDragScreenPosition = position;
        StartDragNormalizedPosition = position / Screen.Size;
        // The view is moved after the tools in each frame, so it is still the one drawn last.
        var view = ScreenHelper.CameraMain.Transform;
        StartDragCameraPose = (view.Position, view.Rotation);
        IsStartingToDrag = IsDragging = WasNotDraggingDuringChangeMode = true;
        toolModeTypeAtStart = Tester.CurrentToolModeType();
        WasDragStartOnAnyUI = IsAnyTouchOnUI;
        startDraggingTime = GameTime.Now;
        if (!WasDragStartOnAnyUI)
        {
            ScenesManager.Instance.BehaviorsMB.HideActionsPanel();
            PressedTarget.Instance.Remember(position);
        }
        else
            PressedTarget.Instance.Forget();
    }
}
