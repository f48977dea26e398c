namespace Corvane.Input.Systems;

/// <summary>One thing that can be dragged to navigate: a finger, the mouse on one half of the screen, or a set of keys.</summary>
public abstract class MyInput
{
    private bool isStartingToDrag;

    /// <summary>Whether a navigation side is driven by this input.</summary>
    public bool IsAssociated { get; set; }

    /// <summary>Whether it points at things on the screen, so that they can take its drag.</summary>
    public virtual bool IsPointer => true;
    public virtual bool IsStartDragging => isStartingToDrag;
    public bool IsEndOfDragging { get; private set; }
    public bool IsPressing { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>Another finger took this one's place: the drag ends and a new one starts.</summary>
    public bool IsDragSwitching { get; set; }
    public bool IsStartDraggingOnTheLeftSide { get; private set; }
    public Vector2 LastPressedPosition { get; private set; }
    public Vector2 StartDragScreenPosition { get; private set; }

    /// <summary>The whole drag so far, relative to the size of the screen.</summary>
    public Vector2 Amount { get; private set; }

    public abstract bool IsPressed();

    public virtual void PostAssignmentAction() { }

    public void PrepareClicks()
    {
        IsPressing = isStartingToDrag = IsEndOfDragging = false;
        Amount = Vector2.Zero;
        if (IsDragSwitching)
        {
            EndDragging();
            ReadPress();
            StartDragging();
        }
        else if (IsPressed() && ScenesManager.Instance.IsInGame())
            Drag();
        else if (IsDragging)
            EndDragging();
    }

    public void Clear() => isStartingToDrag = IsEndOfDragging = IsDragging = IsAssociated = false;

    /// <summary>Has the side bound afresh in this frame, so that its action starts from the present pose.</summary>
    public void Rebind() => isStartingToDrag = IsEndOfDragging = true;

    protected abstract Vector2 GetPressedPosition();

    /// <summary>The whole drag so far, in pixels.</summary>
    protected virtual Vector2 GetGrossAmount() => LastPressedPosition - StartDragScreenPosition;

    private static bool IsTakenByScreenContent(Vector2 position) =>
        UiHitTest.IsOver(position)
        || On3DButtonDragDetector.IsOnA3DButton(position, out _)
        || IsParentingDrag(position);

    private static bool IsParentingDrag(Vector2 position)
    {
        if (
            !ToolModeTester.Instance.IsInSetParentElementMode()
            || QuestsManager.Instance.IsPlaying()
            || Constants.IsRacingGame()
        )
            return false;

        MouseModeDragActionDetector.IsOnAnElementFromClickPosition(
            position,
            false,
            CreateObjectExecutor.IncludeCreationHelper(),
            out bool isOnElement,
            out _
        );
        return isOnElement;
    }

    private void ReadPress()
    {
        var click2D = GetPressedPosition();
        if (InputGuard.IsNumber(click2D))
            LastPressedPosition = click2D;
        IsPressing =
            !ClickChecker2.Instance.ShouldClickBeCancelled() && !ClickChecker.IsOnScreenBorder(LastPressedPosition);
    }

    private void Drag()
    {
        var previousPosition = LastPressedPosition;
        ReadPress();
        if (!IsPressing)
            return;

        if (!IsDragging)
        {
            StartDragging();
            return;
        }

        Amount =
            GetGrossAmount()
            / ScreenOrientationC.ScreenSideAverageSize
            / ScenesManager.Instance.InGameManagerMB.DragCap;
        if (Vector2.DistanceSquared(LastPressedPosition, previousPosition) > 1)
            AnimationStepsRecorder.Instance.SavePosition(
                BySide(ActionType.PositionLeftDraggingNavigation, ActionType.PositionRightDraggingNavigation),
                LastPressedPosition
            );
    }

    private void StartDragging()
    {
        StartDragScreenPosition = LastPressedPosition;
        IsDragging = true;
        IsStartDraggingOnTheLeftSide = LastPressedPosition.X < Screen.Width / 2f;
        isStartingToDrag = !IsPointer || !IsTakenByScreenContent(LastPressedPosition);
        if (isStartingToDrag)
            AnimationStepsRecorder.Instance.SaveNavigationStartDraggingInfo(
                BySide(ActionType.StartDraggingLeft, ActionType.StartDraggingRight),
                LastPressedPosition
            );
    }

    private void EndDragging()
    {
        IsDragging = false;
        IsEndOfDragging = true;
        AnimationStepsRecorder.Instance.RecordEndOfDraggingAction(
            BySide(ActionType.EndOfDraggingNavigationLeft, ActionType.EndOfDraggingNavigationRight),
            LastPressedPosition / Screen.Size
        );
        ParentingOnDraggingSetter.Reset();
    }

    private ActionType BySide(ActionType left, ActionType right) => IsStartDraggingOnTheLeftSide ? left : right;
}
