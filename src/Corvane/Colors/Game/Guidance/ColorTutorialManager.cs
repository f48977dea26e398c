namespace Corvane.Colors.Game.Guidance;

/// <summary>
/// Helps a child who has not painted right for a while: a hand points at a piece of the chosen colour, or at the
/// button of a bigger piece's colour, or shows how to zoom, turn, move the view or scroll the colour column.
/// </summary>
public sealed partial class ColorTutorialManager
{
    /// <summary>What the help shows when no piece of the chosen colour is in sight.</summary>
    public enum ActionToDo
    {
        Undefined,
        Rotate,
        HighlightButton,
        ZoomOut,
        SwitchColor,
        GoDownPanUp,
        GoUpPanDown,
    }

    // The next help comes at least this long after the wait.
    private const float ExtraWait = 2;
    private const float GestureDuration = 2;
    private const float RotateDuration = 2.4f;
    private const float PanBlockDuration = 3.2f;
    private const int ColorsBeforeScrollLesson = 7;

    // The share of the column's height that the drag showing how to scroll it covers.
    private const float ColumnDragShare = 0.7f;

    // A piece of another colour this much bigger is worth switching to.
    private const float MuchBiggerRatio = 2.2f;
    private const float CloseToCentre = 0.2f;
    private const float SliderLow = 0.4f;
    private const float SliderHigh = 0.6f;
    private const int OtherColorsEffort = 2;

    private float _lastHelpTime;
    private bool _isSearchingElementDuringDragging;
    private readonly int _nbRaycasts = 4;
    private int _i;
    private GeneratedElement? _biggestVisibleElementToPaint;
    private bool _isDraggingUp;
    private bool _isDraggingDown;
    private bool _isPanningUp;
    private bool _isPanningDown;

    // Where the column and the colour's count stood when the hand's drag was worked out.
    private (Rect Column, Rect Count) _dragLayout;

    private ColorTutorialManager() => DragAnimator = SceneParts.Get<DragAnimator>();

    public static ColorTutorialManager Instance => field ??= new();

    public DragAnimator DragAnimator { get; }

    private static ColorGameManager Manager => ColorGameManager.Instance;
    private static ColorGameMB Screen => Manager.ColorGameMB;
    private static ColorTutorialProgression Progression => ColorTutorialProgression.Instance;
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    /// <summary>Called every frame while the colour game's paint mode runs.</summary>
    public void HelpPlayerIfTimeToHelp()
    {
        // A paused level waits for the child, and so does the help.
        if (Constants.IsTutorialDeactivated || Data.IsInCreativeMode || !PuzzleManager.Instance.IsPlaying)
            return;
        if (IsScrollLessonDue())
        {
            DisplayDragColorButtonsAnimation(true);
            return;
        }
        if (GameTime.Now - _lastHelpTime <= Progression.GetDurationBeforeHelp())
            return;
        _lastHelpTime = GameTime.Now + ExtraWait;
        DetectHelpAction();
    }

    // While the lesson is not learned and the column hides its last colours, scrolling it is the first thing to learn.
    private bool IsScrollLessonDue()
    {
        if (Progression.HasAlreadyTeachedDragColorButtons())
            return false;
        if (Manager.ComputeRemainingNbColors() < ColorsBeforeScrollLesson)
            return false;
        var last = Screen.ColorButtons?.LastOrDefault(button => button.Owner.IsActive);
        return last is not null
            && !RectTransformVisibilityHelpers.IsAtLeast90PercentVisible(
                last.Rect,
                Screen.ColorButtonsPanelRectTransform
            );
    }

    public void DetectHelpAction()
    {
        var selected = Manager.SelectedColor;
        // Model colours within a hundredth share one button: a piece left of either keeps the chosen colour in play.
        var isSelectedLeft = Manager
            .GetRemainingColors()
            .Any(color => ColorHelpers.EqualsValues(color, selected, checkTransparencyAlso: true));
        if (!isSelectedLeft || FindPiece(false, _nbRaycasts, out var touchPoint) is not { } piece)
        {
            Act(GetActionToDo());
            return;
        }
        if (
            FindPiece(true, OtherColorsEffort, out _) is { } other
            && other.ComputeAverageSize() > MuchBiggerRatio * piece.ComputeAverageSize()
        )
        {
            HighLightColorButtonOrTellToDragColorButtons(other);
            return;
        }
        if (IsSmallOnScreen(piece))
        {
            // A zoom heads for the middle of the view: from the middle of a figure, it took the pieces of the head up
            // under the level's card. Level with the piece, it heads for the piece.
            Screen.LookLevelWith(piece);
            ShowZoomHelp(zoomIn: true);
            return;
        }
        PointAt(touchPoint);
    }

    public ActionToDo GetActionToDo()
    {
        var camera = CameraHelper.Instance.GetMainCameraWorldPosition();
        if (Vector3.Distance(camera, TargetManager.Instance.GetTargetPosition()) < CloseToCentre)
            return ActionToDo.ZoomOut;
        if (FindPiece(true, OtherColorsEffort, out _) is { } other)
        {
            _biggestVisibleElementToPaint = other;
            return ActionToDo.SwitchColor;
        }
        var slider = Screen.GetVerticalCameraScrollbarValue();
        if (slider < SliderHigh && Data.IsSomeRemainingElementMuchHigher())
            return ActionToDo.GoUpPanDown;
        if (slider > SliderLow && Data.IsSomeRemainingElementMuchLower())
            return ActionToDo.GoDownPanUp;
        _i++;
        return PuzzleLevelSelectionMB.IsRemainingElementsHighlighterButtonVisible() && _i % 3 == 2
            ? ActionToDo.HighlightButton
            : ActionToDo.Rotate;
    }

    public void Act(ActionToDo action)
    {
        if (!GamesManager.Instance.IsColorGame)
        {
            Log.Error("Unexpected");
            return;
        }
        var texter = new ColorTutorialTexter();
        switch (action)
        {
            // Two fingers slide the view up or down, which a mouse cannot do: a child at a mouse is shown how to turn
            // the view instead, which a drag does.
            case ActionToDo.GoUpPanDown or ActionToDo.GoDownPanUp when !Mouse.IsTouch:
                Act(ActionToDo.Rotate);
                break;
            case ActionToDo.Rotate:
                _isSearchingElementDuringDragging = true;
                DragAnimator.StartRotateViewAnimationHelper();
                DragAnimator.AutoStopAfterDuration(RotateDuration);
                texter.DisplayRotateView();
                break;
            case ActionToDo.HighlightButton:
                Screen.ShowHighlighterButtonRedArrow2Seconds();
                texter.DisplayHighlighterButtonText();
                break;
            case ActionToDo.ZoomOut:
                ShowZoomHelp(zoomIn: false);
                break;
            case ActionToDo.SwitchColor:
                if (_biggestVisibleElementToPaint is { } piece)
                    HighLightColorButtonOrTellToDragColorButtons(piece);
                break;
            case ActionToDo.GoUpPanDown:
                if (_isPanningDown)
                    break;
                StopHelp();
                DragAnimator.PlayPanDownAnimation();
                DragAnimator.AutoStopPanDownAnimationAfterDuration(GestureDuration);
                _isPanningDown = true;
                Screen.CallAfter(PanBlockDuration, () => _isPanningDown = false);
                texter.DisplayGoUpPanDown();
                break;
            case ActionToDo.GoDownPanUp:
                if (_isPanningUp)
                    break;
                StopHelp();
                DragAnimator.PlayPanUpAnimation();
                DragAnimator.AutoStopPanUpAnimationAfterDuration(GestureDuration);
                _isPanningUp = true;
                Screen.CallAfter(PanBlockDuration, () => _isPanningUp = false);
                texter.DisplayGoDownPanUp();
                break;
        }
    }

    /// <summary>
    /// Tells how to zoom in or out. The two fingers that spread or pinch show the gesture on a touch screen only: at a
    /// mouse the words speak of its wheel, which the fingers would contradict.
    /// </summary>
    public void ShowZoomHelp(bool zoomIn)
    {
        var texter = new ColorTutorialTexter();
        if (zoomIn)
            texter.DisplayZoomInText();
        else
            texter.DisplayZoomOutText();
        if (!Mouse.IsTouch)
            return;
        if (zoomIn)
        {
            DragAnimator.PlayZoomInAnimation2();
            DragAnimator.AutoStopZoomInAnimationAfterDuration(GestureDuration);
        }
        else
        {
            DragAnimator.PlayZoomOutAnimation2();
            DragAnimator.AutoStopZoomOutAnimationAfterDuration(GestureDuration);
        }
    }

    /// <summary>Points at the colour of a piece: at its button, or at the column to scroll when the button is out of sight.</summary>
    public void HighLightColorButtonOrTellToDragColorButtons(GeneratedElement biggestVisibleElementToPaint)
    {
        if (biggestVisibleElementToPaint.RelatedGuideElement is not { } guide)
        {
            Log.Error(
                $"Unexpected null guideElement for biggestVisibleElementToPaint: {biggestVisibleElementToPaint.Id}"
            );
            return;
        }
        if (Screen.GetColorButton(guide.Color) is not { } button)
            return;
        if (
            RectTransformVisibilityHelpers.IsAtLeast90PercentVisible(button.Rect, Screen.ColorButtonsPanelRectTransform)
        )
        {
            new ColorTutorialTexter().DisplayPickAnotherColorText();
            DragAnimator.PlayTouchAnimation(button.Rect.ScreenCenter / Engine.Platform.Screen.Size);
            DragAnimator.AutoStopLerpTouchAfterDuration(GestureDuration);
            return;
        }
        DisplayDragColorButtonsAnimation(ShouldDragUp(button));
    }

    /// <summary>Whether a button lies in the lower half of the screen, so that the column must be dragged up.</summary>
    public bool ShouldDragUp(ColorButtonMB button) => button.Rect.ScreenCenter.Y < Engine.Platform.Screen.Height / 2f;

    public void DisplayDragColorButtonsAnimation(bool shouldDragUp)
    {
        // The lesson can begin while the level's screen is still being laid out, with the column at the top of a tall
        // window: a hand kept where the column first stood showed the drag over the colour's count instead.
        var column = Screen.ColorButtonsPanelRectTransform;
        var progress = Screen.CurrentColorProgressCard;
        var layout = (column.ScreenRect, progress.ScreenRect);
        if ((shouldDragUp ? _isDraggingUp : _isDraggingDown) && layout == _dragLayout)
            return;
        StopHelp();
        _dragLayout = layout;
        // The finger presses and lets go on the column itself: a drag as long as the screen began on the colour's
        // progress, under the lighting button, which a child copying the hand would open instead.
        var centre = column.ScreenCenter / Engine.Platform.Screen.Size;
        var height = Engine.Platform.Screen.Height;
        var halfLength = ColumnDragShare * column.ScreenRect.Height / 2 / height;
        // The lifted hand rests above the drag's upper end, with its picture hanging from the fingertip: it stays
        // under the chosen colour's count, which it would otherwise hide as it waits.
        if (progress.Owner.IsActiveInHierarchy && progress.ScreenRect.Min.Y > column.ScreenCenter.Y)
        {
            var below = (progress.ScreenRect.Min.Y - Theme.Gap * UiCanvas.ScaleFactor) / height;
            halfLength = MathF.Max(0, MathF.Min(halfLength, below - DragAnimator.VerticalShift.Y - centre.Y));
        }
        if (shouldDragUp)
            DragAnimator.StartDraggingUp(centre, halfLength);
        else
            DragAnimator.StartDraggingDown(centre, halfLength);
        (_isDraggingUp, _isDraggingDown) = (shouldDragUp, !shouldDragUp);
        new ColorTutorialTexter().DisplayDragTheColorButtonsVertically();
    }

    public void StopHelp()
    {
        DragAnimator.Stop();
        MouseAnimator.Instance.HandMB.Display2Fingers(false);
        Screen.HideHighlighterButtonRedArrow();
        (_isDraggingUp, _isDraggingDown, _isPanningUp, _isPanningDown) = (false, false, false, false);
        _lastHelpTime = GameTime.Now;
    }

    public void StopSearchingElement() => _isSearchingElementDuringDragging = false;

    public void OnSuccessfulyPainted()
    {
        StopHelp();
        StopSearchingElement();
        Progression.OnElementSuccess();
        new ColorTutorialTexter().HideHelpText();
    }

    public void OnWrongColor()
    {
        var texter = new ColorTutorialTexter();
        if (Data.NbConsecutiveFailures < 3)
            texter.DisplayWrongColor();
        else
            texter.DisplayRememberYouCanZoom();
    }

    public void OnSwitchColor()
    {
        StopHelp();
        StopSearchingElement();
        new ColorTutorialTexter().HideHelpText();
    }

    public void OnReclickSelectedColor() => new ColorTutorialTexter().DisplayNoNeedToReclickSelectedColor();

    public void OnVerticalPanView()
    {
        new ColorTutorialTexter().HideHelpText();
        StopHelp();
    }

    /// <summary>A piece of the chosen colour that the child's turn brings into view is pointed at.</summary>
    public void OnRotateView()
    {
        if (!GamesManager.Instance.IsColorGame)
            return;
        if (_isSearchingElementDuringDragging && FindPiece(false, _nbRaycasts, out var touchPoint) is not null)
            PointAt(touchPoint);
        new ColorTutorialTexter().HideHelpText();
    }

    public void HandleCurrentColorIsFinished() => Act(GetActionToDo());

    public void OtherActions() => Act(GetActionToDo());

    public bool ShouldShowPanAnimation(out bool shouldGoUp)
    {
        shouldGoUp = Data.IsSomeRemainingElementMuchHigher();
        return shouldGoUp || Data.IsSomeRemainingElementMuchLower();
    }

    // The hand touches where the search reached the piece: a piece partly behind another is found beside its middle,
    // and a touch at its middle would paint the piece in front.
    private void PointAt(Vector2 touchPoint)
    {
        var viewport = CameraHelper.Instance.MainCameraCamera.ScreenToViewportPoint(touchPoint.WithZ(0));
        DragAnimator.PlayTouchAnimation(viewport.XY);
        DragAnimator.AutoStopLerpTouchAfterDuration(GestureDuration);
    }

    private static GeneratedElement? FindPiece(bool inOtherColors, int effort, out Vector2 positionOnScreen) =>
        new ColorGameAutoPlayerElementChecker(effort).GetElementToPaint(inOtherColors, true, out positionOnScreen);

    private static bool IsSmallOnScreen(GeneratedElement piece)
    {
        if (!DistanceHelper.Instance.ComputeDistanceToPlayerOrCamera(piece, out var distance) || distance <= 0)
        {
            Log.Info($"Cannot compute distance to Player or Camera for element {piece.Id}");
            return false;
        }
        return piece.ComputeAverageSize() / distance < TestDataMB.Instance.IsBigRatioLimit;
    }
}
