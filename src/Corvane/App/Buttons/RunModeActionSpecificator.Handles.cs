/*
 * Supplies two tables from a button to the action that it runs: one for the views and handles that
 * move, turn and resize the selection, one for rotation animations. Most rows are one call to a
 * manager; opening or closing the animation panel and selecting an animated element take several
 * steps and have methods of their own below. The managers are looked up when a row runs, not when
 * its table is built, so a row acts on the state at the moment of the press.
 */
namespace Corvane.App.Buttons;

// The buttons that move, turn, resize and animate the selection.
public sealed partial class RunModeActionSpecificator
{
    /// <summary>
    /// Builds a new dictionary at each call. The rows take no argument, so an amount that comes
    /// with a press does not reach them; each handle row instead fixes its axis or side through the
    /// tool mode it passes, as MoveOnXButton passes MoveOnX. The rows are set by index, so a button
    /// listed twice would raise no error: the later row would silently replace the earlier.
    /// </summary>
    private Dictionary<ButtonId, Action> HandleRows() =>
        new()
        {
            [ButtonId.PositionViewButton] = () => Views.SetViewAsPositionView(maySwitch: true),
            [ButtonId.RotateViewButton] = () => Views.SetViewAsRotateView(maySwitch: true),
            [ButtonId.ResizeViewButton] = () => Views.SetViewAsResizeView(maySwitch: true),
            [ButtonId.RotationCenterViewButton] = () => Views.SetViewAsSetRotationCenterView(),
            [ButtonId.NavigationViewButton] = () => Views.WalkSelection(),
            [ButtonId.EmbarkViewButton] = () => Views.SetViewAsEmbarkView(maySwitch: false),
            [ButtonId.DepthButton] = () => PressButtonsActor.Instance.UpdateDepth(),
            [ButtonId.SizeButton] = () => PressButtonsActor.Instance.UpdateSize(),
            [ButtonId.MoveOnXButton] = () => PressButtonsActor.Instance.MoveOnAxisButton(ToolModeType.MoveOnX),
            [ButtonId.MoveOnYButton] = () => PressButtonsActor.Instance.MoveOnAxisButton(ToolModeType.MoveOnY),
            [ButtonId.MoveOnZButton] = () => PressButtonsActor.Instance.MoveOnAxisButton(ToolModeType.MoveOnZ),
            [ButtonId.RotateXButton] = () => PressButtonsActor.Instance.RotateAxis(ToolModeType.RotateX),
            [ButtonId.RotateYButton] = () => PressButtonsActor.Instance.RotateAxis(ToolModeType.RotateY),
            [ButtonId.RotateZButton] = () => PressButtonsActor.Instance.RotateAxis(ToolModeType.RotateZ),
            [ButtonId.ResizeYUpButton] = () => PressButtonsActor.Instance.ResizeButton(ToolModeType.ResizeTop),
            [ButtonId.ResizeYDownButton] = () => PressButtonsActor.Instance.ResizeButton(ToolModeType.ResizeBottom),
            [ButtonId.ResizeXLeftButton] = () => PressButtonsActor.Instance.ResizeButton(ToolModeType.ResizeLeft),
            [ButtonId.ResizeXRightButton] = () => PressButtonsActor.Instance.ResizeButton(ToolModeType.ResizeRight),
            [ButtonId.ResizeZNearButton] = () => PressButtonsActor.Instance.ResizeButton(ToolModeType.ResizeZNear),
            [ButtonId.ResizeXYZButton] = () => PressButtonsActor.Instance.ResizeButton(ToolModeType.ResizeXYZ),
            [ButtonId.ResizeXZButton] = () => PressButtonsActor.Instance.ResizeButton(ToolModeType.ResizeXZ),
            [ButtonId.MoveRotationCenterOnXButton] = () =>
                PressButtonsActor.Instance.MoveRotationCenterOnAxisButton(ToolModeType.MoveRotationCenterOnX),
            [ButtonId.MoveRotationCenterOnYButton] = () =>
                PressButtonsActor.Instance.MoveRotationCenterOnAxisButton(ToolModeType.MoveRotationCenterOnY),
            [ButtonId.MoveRotationCenterOnZButton] = () =>
                PressButtonsActor.Instance.MoveRotationCenterOnAxisButton(ToolModeType.MoveRotationCenterOnZ),
            [ButtonId.ResetRotationCenterToZeroButton] = () => RotationCenterMover.ResetRotationCenterToZero(),
            [ButtonId.SetRotationCenterToSameAsLastTimeButton] = () =>
                RotationCenterMover.SetRotationCenterToSameAsLastTime(),
            [ButtonId.Rotate90X] = () => Rotations90MB.InitRotate90X(),
            [ButtonId.Rotate90Y] = () => Rotations90MB.InitRotate90Y(),
            [ButtonId.Rotate90Z] = () => Rotations90MB.InitRotate90Z(),
        };

    /// <summary>
    /// Asked for anew at each use, so that the rows keep no instance from the time when the table
    /// was built.
    /// </summary>
    private static RotationAnimationsCommandsFactory AnimationCommands => RotationAnimationsCommandsFactory.Instance;
    /// <summary>
    /// Reached through the manager each time, so a row works on the panel that the manager holds
    /// when the button is pressed.
    /// </summary>
    private static RotationAnimationsConfigPanel AnimationPanel =>
        AnimationsManager.Instance.RotationAnimationsConfigPanel;

    /// <summary>
    /// The rows for mode, axis and direction go through the commands factory, while creating,
    /// deleting and playing or stopping a single animation go through the panel. The reversed row
    /// reads the value to set from the panel as it runs, so it follows the check box at that
    /// moment. The three selecting rows use ?. on the animation, so that with no animation to go to
    /// they pass null on, and SelectAnimated then does nothing.
    /// </summary>
    private Dictionary<ButtonId, Action> AnimationRows() =>
        new()
        {
            [ButtonId.ShowRotationAnimationConfigPanel] = OpenAnimationPanel,
            [ButtonId.ShowRotationAnimationConfigPanelIndependant] = OpenAnimationPanel,
            [ButtonId.HideRotationAnimationConfigPanel] = CloseAnimationPanel,
            [ButtonId.SetContinuousRotation360DegreesRotationMode] = () =>
                AnimationCommands.SetAnimationRotationModeCommandAndSave(RotationAnimationMode.Continuous360Degrees),
            [ButtonId.SetWingsRotationMode] = () =>
                AnimationCommands.SetAnimationRotationModeCommandAndSave(RotationAnimationMode.Wings),
            [ButtonId.SetDoorRotationMode] = () =>
                AnimationCommands.SetAnimationRotationModeCommandAndSave(RotationAnimationMode.Door),
            [ButtonId.SetRotationAnimationAxisToX] = () =>
                AnimationCommands.SetAnimationRotationAxisCommandAndSave(DimensionType.X),
            [ButtonId.SetRotationAnimationAxisToY] = () =>
                AnimationCommands.SetAnimationRotationAxisCommandAndSave(DimensionType.Y),
            [ButtonId.SetRotationAnimationAxisToZ] = () =>
                AnimationCommands.SetAnimationRotationAxisCommandAndSave(DimensionType.Z),
            [ButtonId.SetRotationAnimationIsReversed] = () =>
                AnimationCommands.SetAnimationRotationIsReversedCommandAndSave(
                    AnimationPanel.ValueToSetToIsReversedCheckBox
                ),
            [ButtonId.SelectElementContainingTheFirstAnimation] = () =>
                SelectAnimated(
                    AnimationsManager.Instance.GetFirstAnimation()?.GetFirstElement(),
                    InfoManager.Instance.SetElementContainingTheFirstAnimationSelectedInfo
                ),
            [ButtonId.SelectPreviousElementContainingAnAnimation] = () =>
                SelectAnimated(
                    AnimationsManager.Instance.GetPreviousAnimation()?.GetFirstElement(),
                    InfoManager.Instance.SetPreviousElementContainingAnAnimationSelectedInfo
                ),
            [ButtonId.SelectNextElementContainingAnAnimation] = () =>
                SelectAnimated(
                    AnimationsManager.Instance.GetNextAnimation()?.GetFirstElement(),
                    InfoManager.Instance.SetNextElementContainingAnAnimationSelectedInfo
                ),
            [ButtonId.PlayStopAnimation] = Clicking(() => AnimationPanel.PlayStopActionInner()),
            [ButtonId.PlayAllAnimations] = () => AnimationCommands.StartAllAnimations(),
            [ButtonId.StopAllAnimations] = () => AnimationCommands.StopAllAnimations(),
            [ButtonId.DeleteAnimation] = () => AnimationPanel.DeleteAnimationAction(),
            [ButtonId.CreateAnimation] = () => AnimationPanel.CreateteAnimationAction(),
            [ButtonId.ShowAnimatorPanel] = () => AnimatorManager.Instance.AnimatorControllerMB.ShowAnimatorPanel(),
        };

    /// <summary>
    /// Both show buttons lead here, so a change affects the two alike.
    /// </summary>
    private static void OpenAnimationPanel()
    {
        // The same call as in the row of RotateViewButton, so opening the panel asks for the
        // rotate view just as that button does.
        Views.SetViewAsRotateView(maySwitch: true);
        SelectedElementsActionsPanelDisplayer.Instance.SetSelectedElementsActionsOff();
        AnimationPanel.DisplayRotationAnimationConfigurationPanel(true);
        InfoManager.Instance.SetRotationAnimationConfigPanelOpenedInfo();
    }

    /// <summary>
    /// Not the full reverse of opening: this method asks for no other view and does not switch the
    /// selection's actions on again.
    /// </summary>
    private static void CloseAnimationPanel()
    {
        AnimationPanel.DisplayRotationAnimationConfigurationPanel(false);
        // Hiding the panel and clearing the dimension graphics are separate calls; a new way of
        // closing the panel has to make both.
        DimensionsGenerator.Instance.ClearDimensionsGraphics();
    }

    /// <summary>
    /// Makes the element the whole selection and then gives the message. The message comes as a
    /// method that is not yet called, so that it appears when something was selected and not when
    /// the search came up empty.
    /// </summary>
    private static void SelectAnimated(GeneratedElement? element, Action announce)
    {
        // Null when there is no such animation or it gives no first element; the present selection
        // then stays as it is.
        if (element is null)
            return;
        element.DeselectAllThenSelect();
        // Last, so that the message is given with the new selection already in place.
        announce();
    }
}
