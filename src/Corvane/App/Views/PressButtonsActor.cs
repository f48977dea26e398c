/*
 * Starts a handle's tool when it is pressed, unless a tool of the same family is already in use.
 * The public methods test ToolModeTester first, and most then go through SetTool, which clears the
 * open parameters, sets the tool and replays the button click. That click leads back into these
 * methods, so the guards are also what ends the loop. Depth takes a shorter path without the
 * replay.
 */
namespace Corvane.App.Views;

/// <summary>Turns a press on a handle into the one-axis tool that lasts while the player drags.</summary>
public sealed class PressButtonsActor
{
    public static PressButtonsActor Instance => field ??= new();

    private static ToolModeTester Mode => ToolModeTester.Instance;

    /// <summary>
    /// The guard asks about the family, not about the type passed in: while it holds, a press for a
    /// different axis changes nothing.
    /// </summary>
    public void MoveOnAxisButton(ToolModeType toolModeType) =>
        SetToolUnless(Mode.IsInMoveOnAxisModeFromButton(), toolModeType);

    public void MoveRotationCenterOnAxisButton(ToolModeType toolModeType) =>
        SetToolUnless(Mode.IsInMoveRotationCenterOnAxisModeFromButton(), toolModeType);

    public void RotateAxis(ToolModeType toolModeType) => SetToolUnless(Mode.IsInRotateModeFromButton(), toolModeType);

    public void ResizeButton(ToolModeType toolModeType) => SetToolUnless(Mode.IsInResizeModeFromButton(), toolModeType);

    public void UpdateSize()
    {
        // Without this test the replayed click on SizeButton would start SetTool again, without
        // end.
        if (!Mode.IsInUpdateSize())
            SetTool(ToolModeType.Size, ButtonId.SizeButton);
    }

    public void UpdateDepth()
    {
        // Only sets the tool and clears the tool menus: the parameters stay as they are and no
        // click is replayed.
        if (!Mode.IsInUpdateDepth())
            SetToolTypeAndClear(ToolModeType.Depth);
    }

    /// <summary>
    /// Has no guard of its own. The button is looked up before anything is cleared, so a type
    /// without a button throws and leaves the current tool untouched.
    /// </summary>
    public void SetTool(ToolModeType toolModeType) => SetTool(toolModeType, GetButtonId(toolModeType));

    public static ButtonId GetButtonId(ToolModeType toolModeType) =>
        toolModeType switch
        {
            ToolModeType.MoveOnX => ButtonId.MoveOnXButton,
            ToolModeType.MoveOnY => ButtonId.MoveOnYButton,
            ToolModeType.MoveOnZ => ButtonId.MoveOnZButton,
            ToolModeType.RotateX => ButtonId.RotateXButton,
            ToolModeType.RotateY => ButtonId.RotateYButton,
            ToolModeType.RotateZ => ButtonId.RotateZButton,
            ToolModeType.ResizeTop => ButtonId.ResizeYUpButton,
            ToolModeType.ResizeBottom => ButtonId.ResizeYDownButton,
            ToolModeType.ResizeLeft => ButtonId.ResizeXLeftButton,
            ToolModeType.ResizeRight => ButtonId.ResizeXRightButton,
            ToolModeType.ResizeZNear => ButtonId.ResizeZNearButton,
            ToolModeType.ResizeZFar => ButtonId.ResizeZFarButton,
            ToolModeType.ResizeXYZ => ButtonId.ResizeXYZButton,
            ToolModeType.ResizeXZ => ButtonId.ResizeXZButton,
            ToolModeType.MoveRotationCenterOnX => ButtonId.MoveRotationCenterOnXButton,
            ToolModeType.MoveRotationCenterOnY => ButtonId.MoveRotationCenterOnYButton,
            ToolModeType.MoveRotationCenterOnZ => ButtonId.MoveRotationCenterOnZButton,
            ToolModeType.Size => ButtonId.SizeButton,
            ToolModeType.Depth => ButtonId.DepthButton,
            _ => throw new NotImplementedException("Not implemented for " + toolModeType),
        };

    /// <summary>The view button that a recorded handle action belongs to.</summary>
    public static ButtonId GetButtonId(ActionType actionType) =>
        ActionsLists.Button3DMoveActionTypes.Contains(actionType) ? ButtonId.PositionViewButton
        : ActionsLists.Button3DRotateActionTypes.Contains(actionType) ? ButtonId.RotateViewButton
        : ActionsLists.Button3DResizeActionTypes.Contains(actionType) ? ButtonId.ResizeViewButton
        : ActionsLists.Button3DRotationCenterActionTypes.Contains(actionType) ? ButtonId.RotationCenterViewButton
        : ButtonId.CloseParameterButton;

    /// <summary>
    /// The tool must be set before the click is replayed. For MoveOnX: the guard is false, the tool
    /// is set, MoveOnXButton is clicked, MoveOnAxisButton runs again, its guard is now true and the
    /// chain stops.
    /// </summary>
    private static void SetTool(ToolModeType toolModeType, ButtonId button)
    {
        AdvancedParametersManager.Instance.ClearDetailedButtonsVisibility();
        ParametersManager.Instance.ClearParameters();
        SetToolTypeAndClear(toolModeType);

        // Clicked again so that it is recorded and counted like any click; it comes back here and finds the tool set.
        ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.ButtonClick(button);
    }

    private static void SetToolTypeAndClear(ToolModeType toolModeType)
    {
        ToolModeSelector.Instance.SetToolType(toolModeType, false, false, false, false);
        ScenesManager.Instance.InGameToolsMenu.ClearToolsMenus(false);
    }

    /// <summary>
    /// The caller evaluates the flag before this call, so it describes the mode as it was before
    /// any tool change.
    /// </summary>
    private void SetToolUnless(bool isFamilyInUse, ToolModeType toolModeType)
    {
        if (!isFamilyInUse)
            SetTool(toolModeType);
    }
}
