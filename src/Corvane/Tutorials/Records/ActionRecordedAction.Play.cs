/*
 * Replays one recorded step by calling the tool handlers, executors and managers of the program
 * while showing the animated hand. Play offers the step to four groups in turn, scene touches,
 * tools, parenting and navigation, and stops at the first that knows its ActionType. Amount has no
 * fixed meaning: depending on the type it carries an element id, a side id, a hue, a parent id or
 * a drag movement. Steps build on earlier ones, since the tool mode, the prefab type, the current
 * button executor and the pressed state of the left and right replay inputs live in shared
 * managers.
 */
namespace Corvane.Tutorials.Records;

public sealed partial class ActionRecordedAction
{
    private static MouseAnimator Hand => MouseAnimator.Instance;
    /// <summary>
    /// Looked up at each use, so a step played after a mode change reaches the handlers of the new
    /// mode.
    /// </summary>
    private static ToolModeHandlers Handlers => ToolModesManager.Instance.CurrentToolMode.Handlers;

    /// <summary>The element the step names, as the player reads it from the amount.</summary>
    private int ElementOfAmount => AnimationPlayerMB.Instance.GetHardCodedUpdatedElementId(Amount.X);

    public override void Play()
    {
        base.Play();
        // Each kind of step belongs to one of these; a kind that none knows plays nothing.
        _ = PlaySceneTouch() || PlayToolStep() || PlayParentingStep() || PlayNavigationStep();
    }

    /// <summary>A step that touches the scene where it was recorded: creating, selecting, deleting, painting.</summary>
    private bool PlaySceneTouch()
    {
        // The result tells whether the type belongs to this group, not whether anything happened:
        // a Selection without a click position still returns true, and the other groups are not
        // tried.
        switch (ActionType)
        {
            case ActionType.Instantiation or ActionType.TouchAction:
                WithClickPosition(Handlers.TouchModeHandler.HandleClick);
                break;
            case ActionType.Selection:
                // A selection needs two calls: the current mode first handles the touch, then the
                // select or deselect command runs. The click position is asked for again in
                // between, so the second call uses the position valid after the first.
                WithClickPosition(Handlers.TouchModeHandler.HandleClick);
                WithClickPosition(SelectOrDeselect);
                break;
            case ActionType.ElementDeselected or ActionType.DeselectAll:
                WithClickPosition(SelectOrDeselect);
                break;
            case ActionType.CreateAsLine:
                CreateAsLine();
                break;
            case ActionType.EndOfDrag:
                PlayEndOfDrag();
                break;
            case ActionType.TouchedElementDeleted:
                WithClickPosition(click =>
                {
                    // Inside the callback, so the tap is shown only when there is a click position
                    // to delete at.
                    Hand.DisplayHandSingleTap();
                    UpdateOnTouchFactory.Instance.DeleteExecuteAndSave(click);
                });
                break;
            case ActionType.TouchedElementPainted:
                UpdateOnTouchFactory.Instance.ColorExecuteAndSave(Vector2.Zero);
                Hand.DisplayHandSingleTap();
                break;
            case ActionType.UpdateCreationTargetPosition:
                if (ClickChecker.Instance.SingleClickScreenOrAnimPlayPosition(out var target))
                    CreateObjectExecutor.UpdateCreationTargetPosition(target);
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>A step of a tool or a button: colours, the 3D buttons, the view, resizing, duplicating.</summary>
    private bool PlayToolStep()
    {
        switch (ActionType)
        {
            case ActionType.ColorUpdated:
                // The recorder stores the hue in Amount.X in sixths of the colour circle, so 2
                // stands for a third of the way round.
                ColorPickersManager.Instance.ColorPanelMB2.UpdatePallet(GetColorFromAmountX(), true, false);
                SoundsController.Instance.PlayColorSound();
                ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Hide3DButtons();
                Hand.DisplayHandSingleTap();
                break;
            case ActionType.MoveElement or ActionType.ButtonPressed or ActionType.RotateElement:
            // Membership is tested at run time against a list, so a type in that list stops here
            // and would not reach a case of its own further down this switch.
            case var type when ActionsLists.Button3DActionTypes.Contains(type):
                Hand.DisplayHandSingleTap();
                // A NaN amount throws here, before it can reach the executor.
                Vector3Helpers.ThrowIfNan(Amount.X, "amount");
                // Without a current executor the hand still taps and the step counts as played,
                // but DragInWindow is not even evaluated.
                DragableButtonExecutor.CurrentDragableButtonExecutor?.InnerAct(
                    LessonView.DragInWindow(ActionType, Amount.X)
                );
                break;
            case ActionType.EndOfButtonPressed:
                DragableButtonExecutor.CurrentDragableButtonExecutor?.EndOfAction(true);
                break;
            case ActionType.Break:
                HelpAnimationsManager.Instance.HandleBreak();
                break;
            case ActionType.DoubleClickSetViewCenter:
                SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommandMoveCamera(true, false);
                break;
            case ActionType.SwitchResizeType:
                ResizeTypeManager.Instance.SwitchResizeType();
                break;
            case ActionType.SetCurrentElementId:
                SetCurrentElement();
                break;
            case ActionType.DuplicateSideSelected:
                InfoManager.Instance.DisplayDuplicateMessage();
                // The recorder puts the side id in X as a whole number, so side 3 is stored as (3,
                // 0) and the cast gives 3 back.
                ElementsDuplicator.Instance.ReallyCreateDuplicateElement((int)Amount.X);
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>A step of linking shapes: groups, and the line dragged from a child to its parent.</summary>
    private bool PlayParentingStep()
    {
        switch (ActionType)
        {
            case ActionType.ParentGroupSet or ActionType.ParentGroupReset:
                Hand.DisplayHandSingleTap();
                ParentElementExecutor.HandleTouchedId(ElementOfAmount);
                break;
            case ActionType.StartDraggingOnElement:
                ParentingManager.Instance.ReplayStartDraggingOnElement(ElementOfAmount);
                break;
            case ActionType.DraggingForParenting:
                // When no parenting line exists the update is skipped, yet the hand is still
                // shown.
                ParentingManager.Instance.ShowParentingLineOnDragging?.UpdatePositionSizeAndAngle(WorldPosition);
                Hand.DisplayHandSingleTap();
                break;
            case ActionType.ParentAssigned:
                ParentingManager.Instance.ReplayParentAssigned(ElementOfAmount);
                break;
            case ActionType.ParentingReset:
                ParentingManager.Instance.ShowParentingLineOnDragging?.ResetParenting();
                break;
            case ActionType.ParentingEndOfDragWithoutChange:
                ShowParentingLineOnDragging.ParentingEndOfDragWithoutChange();
                break;
            case ActionType.ParentingConnectionSelected:
                ParentingManager.Instance.ReplayParentSelected(ElementOfAmount);
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>A step of the navigation drags on the left and right sides of the screen.</summary>
    private bool PlayNavigationStep()
    {
        // A recorded drag arrives as one start step, then a position step and an amount step for
        // each movement, then an end step. The type alone tells the side, so both sides share the
        // start, position and end code.
        switch (ActionType)
        {
            case ActionType.StartDraggingLeft or ActionType.StartDraggingRight:
                StartNavigationDrag();
                break;
            case ActionType.EndOfDraggingNavigationLeft or ActionType.EndOfDraggingNavigationRight:
                EndNavigationDrag();
                break;
            case ActionType.PositionLeftDraggingNavigation or ActionType.PositionRightDraggingNavigation:
                // The input reads its pressed position in pixels, as the start of the drag gives it.
                GetReplayAnimationInput(IsRightSide).SetPosition(PixelPosition());
                break;
            case ActionType.AmountLeftDraggingNavigation:
                // X is the horizontal and Y the vertical movement of one recorded drag call;
                // without an executor on this side the movement is dropped.
                InputSystemManager.Instance.LeftSideExecutor?.Execute(Amount.X, Amount.Y);
                break;
            case ActionType.AmountRightDraggingNavigation:
                InputSystemManager.Instance.RightSideExecutor?.Execute(Amount.X, Amount.Y);
                break;
            default:
                return false;
        }
        return true;
    }

    public static ReplayAnimationInput GetReplayAnimationInput(bool isRightSide) =>
        isRightSide
            ? ReplayAnimationInputsSystem.Instance.RightReplayAnimationInput
            : ReplayAnimationInputsSystem.Instance.LeftReplayAnimationInput;

    private bool IsRightSide => ActionsLists.IsRightNavigation(ActionType);

    /// <summary>
    /// Goes through the share of the screen, so a lesson plays at the same relative place on
    /// another screen size: (0.5, 0.5) on 1920 by 1080 gives (960, 540).
    /// </summary>
    private Vector2 PixelPosition()
    {
        GetNormalizedPosition(out var position, out _);
        return Vector2Helpers.ConvertRatioToScreenPosition(position);
    }

    /// <summary>
    /// Skips the action silently when no click position is available, so the callers need no check
    /// of their own.
    /// </summary>
    private static void WithClickPosition(Action<Vector2> play)
    {
        if (ClickChecker.Instance.SingleClickScreenOrAnimPlayPosition(out var click))
            play(click);
    }

    /// <summary>
    /// Serves selecting and deselecting steps alike: the command receives only the click, not which
    /// of the two was recorded.
    /// </summary>
    private static void SelectOrDeselect(Vector2 click)
    {
        Hand.DisplayHandSingleTap();
        UpdateSelectionCommandFactory.Instance.CreateSelectDeselectObjectCommand(click);
    }

    private void PlayEndOfDrag()
    {
        var click = PixelPosition();
        // A NaN position is logged and the step dropped, so playback goes on and the handler never
        // receives it, unlike a NaN button amount, which throws.
        if (Vector3Helpers.IsNan(click))
        {
            Log.Error($"EndOfDrag click2D is Nan {click}");
            return;
        }
        Handlers.EndOfDragHandler.Execute(click);
    }

    private void SetCurrentElement()
    {
        var id = ElementOfAmount;
        // The id may name an element that does not exist at this moment; the current element is
        // then reset rather than left on its former value.
        if (GeneratedElementsManager.Instance.ExistElement(id))
            SetAsSelectionExecutor.CurrentElementId = id;
        else
            SetAsSelectionExecutor.ResetCurrentElementId();
    }

    private void StartNavigationDrag()
    {
        var input = GetReplayAnimationInput(IsRightSide);
        // The position is set before the press, so the input is never pressed at the point left by
        // an earlier drag.
        input.SetPosition(PixelPosition());
        input.SetIsPressed(true);
        if (IsRightSide)
            Hand.DragRightSide();
        else
            Hand.DragLeftSide();
        Hand.DisplayHandSingleTap(IsRightSide);
    }

    private void EndNavigationDrag()
    {
        var input = GetReplayAnimationInput(IsRightSide);
        input.SetIsPressed(false);
        // The input is released first and then detached from its action; the flag is true for the
        // left side, hence the negation.
        InputSystemManager.Instance.DissociateInputAndAction(input, !IsRightSide);
        if (IsRightSide)
            Hand.EndOfDragRightSide();
        else
            Hand.EndOfDragLeftSide();
        Hand.DisplayHandNotPressing(false);
    }

    /// <summary>Replays one shape of a line: created where it was, then shot there like a real creation.</summary>
    private void CreateAsLine()
    {
        Hand.DisplayHandSingleTap();
        SelectedElements.Instance.DeselectSelectedElements(true);
        // The rest works with the id returned here; the element id the recorder stored in Amount.X
        // is not read for this step.
        var id = CreateElement();
        if (GeneratedElementsManager.Instance.FindActive(id) is not { } element)
        {
            Log.Info($"CreateAsLine Warning: Element {id} not found");
            return;
        }

        // The lesson at index 0 shoots at the origin, the others at the recorded point. Only the
        // aim changes: the element itself was created at WorldPosition in both cases.
        var aim = AnimationControllerMB.Instance.CurrentAnimationIndex == 0 ? Vector3.Zero : WorldPosition;
        // Applied after the choice above, so it also lifts an aim at the origin: a model 2 high is
        // aimed at height 1.
        if (element.IsInvisiblePrefab)
            aim.Y = CreateModelPrefab.Size.Y / 2;
        element.UpdateShadows(false, true);
        // The callback captures the id, not the element, because the element may be gone by the
        // time the shot ends.
        ShooterManager.Instance.ShootInstantiatedElement(aim, () => EndOfLineShot(id), element.GameObject1);
    }

    /// <summary>Creates the element of a line step and answers its id.</summary>
    public int CreateElement()
    {
        // The recorder stores the parent id in Y as a float. Rounding to the nearest whole number
        // keeps 6.9999 as 7, where a plain cast would give 6.
        var touchedId = (int)Math.Round(Amount.Y, MidpointRounding.ToEven);
        // Zero means that no parent was touched, so the shape keeps the identity rotation;
        // otherwise the angle comes from the touched element.
        var angle = touchedId != 0 ? CurvedLinesInstantiator.GetAngle(touchedId) : Quaternion.Identity;
        // The shape takes the prefab type current at playback, so a step that changes the prefab
        // must be played before this one.
        return ObjectGenerator.Instance.CreateGeneratedElement(
            ParametersValuesManager.Instance.GetCurrentPrefabType(),
            touchedId,
            WorldPosition,
            angle,
            Constants.DefaultSizeV3,
            KinematicType.Fix,
            false,
            out _
        );
    }

    private static void EndOfLineShot(int id)
    {
        // Looked up again by id; if the element has gone since the shot began, the sound,
        // selection and closing actions are all skipped.
        if (GeneratedElementsManager.Instance.FindActive(id) is null)
        {
            Log.Info($"ShootBulletForCreate - In shoot bullet: Element {id} not found");
            return;
        }
        SoundsController.Instance.PlayCreateSound();
        // Recomputed from the game objects once the shot is over, before the element is targeted,
        // perhaps selected, and its connecting lines are shown.
        GEPositionHelpers.RecomputeBranchPositionsAndAnglesFromGameObjects(id);
        TargetManager.Instance.SetTargetedElementId(id);
        // In the multiple creation types the selection is left alone, so it stays as CreateAsLine
        // cleared it unless something else has changed it.
        if (CreationTypesManager.Instance.CreationTypeIsSingle)
            SelectElement(id);
        ParentingLineTracer.Instance.DisplayConnectingLinesShortTime(id);
        EndOfCreateLineExecutor.EndOfCreationActions(false);
        InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
    }

    /// <summary>
    /// An id without an active element is logged as an error and leaves the selection unchanged;
    /// nothing is thrown.
    /// </summary>
    public static void SelectElement(int elementId)
    {
        if (GeneratedElementsManager.Instance.FindActive(elementId) is { } element)
            element.Select(true, true, true, false);
        else
            Log.Error($"Unexpected element does not exist. elementId: {elementId}");
    }
}
