namespace Corvane.ToolModes.Handles;

/// <summary>The table of handle modes: one for each axis or face.</summary>
public static class DragButtonModes
{
    // csharpier-ignore
    public static List<ToolMode> Create() =>
    [
        new MoveOnAxisModeFromButton(ToolModeType.MoveOnX, "MoveOnXButton", ActionType.MoveElementOnX, DimensionType.X, DragDirection.X),
        new MoveOnAxisModeFromButton(ToolModeType.MoveOnY, "MoveOnYButton", ActionType.MoveElementOnY, DimensionType.Y, DragDirection.Y),
        new MoveOnAxisModeFromButton(ToolModeType.MoveOnZ, "MoveOnZButton", ActionType.MoveElementOnZ, DimensionType.Z, DragDirection.Y),
        new RotateModeFromButton(ToolModeType.RotateX, "RotateXButton", ActionType.RotateXButton, DimensionType.X, DragDirection.Y),
        new RotateModeFromButton(ToolModeType.RotateY, "RotateYButton", ActionType.RotateYButton, DimensionType.Y, DragDirection.X),
        new RotateModeFromButton(ToolModeType.RotateZ, "RotateZButton", ActionType.RotateZButton, DimensionType.Z, DragDirection.Y),
        new MoveRotationCenterOnAxisModeFromButton(ToolModeType.MoveRotationCenterOnX, "MoveRotationCenterOnX", ActionType.MoveRotationCenterOnX, DimensionType.X, DragDirection.X),
        new MoveRotationCenterOnAxisModeFromButton(ToolModeType.MoveRotationCenterOnY, "MoveRotationCenterOnY", ActionType.MoveRotationCenterOnY, DimensionType.Y, DragDirection.Y),
        new MoveRotationCenterOnAxisModeFromButton(ToolModeType.MoveRotationCenterOnZ, "MoveRotationCenterOnZ", ActionType.MoveRotationCenterOnZ, DimensionType.Z, DragDirection.Y),
        new ResizeModeFromButton(ToolModeType.ResizeTop, "ResizeYUpButton", ActionType.ResizeYUp, DimensionType.Y, DragDirection.Y, 1, -1),
        new ResizeModeFromButton(ToolModeType.ResizeBottom, "ResizeYDownButton", ActionType.ResizeYDown, DimensionType.Y, DragDirection.Y, -1, 1),
        new ResizeModeFromButton(ToolModeType.ResizeLeft, "ResizeXLeftButton", ActionType.ResizeXLeft, DimensionType.X, DragDirection.X, -1, -1),
        new ResizeModeFromButton(ToolModeType.ResizeRight, "ResizeXRightButton", ActionType.ResizeXRight, DimensionType.X, DragDirection.X, 1, 1),
        new ResizeModeFromButton(ToolModeType.ResizeZNear, "ResizeZNearButton", ActionType.ResizeZNear, DimensionType.Z, DragDirection.Y, -1, -1),
        new ResizeModeFromButton(ToolModeType.ResizeZFar, "ResizeZFarButton", ActionType.ResizeZFar, DimensionType.Z, DragDirection.Y, 1, 1),
        new ResizeModeFromButton(ToolModeType.ResizeXYZ, "ResizeXYZButton", ActionType.ResizeXYZ, DimensionType.XYZ, DragDirection.X, 1, 1),
        new ResizeModeFromButton(ToolModeType.ResizeXZ, "ResizeXZButton", ActionType.ResizeXZ, DimensionType.XZ, DragDirection.X, 1, 1),
    ];
}
