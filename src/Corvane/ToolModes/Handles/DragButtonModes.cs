namespace Corvane.ToolModes.Handles;

/// <summary>The table of handle modes: one for each axis or face.</summary>
public static class DragButtonModes
{
    // csharpier-ignore
    public static List<ToolMode> Create() =>
    [
        new MoveOnAxisModeFromButton(ToolModeType.MoveOnX, FieldNames.MoveOnXButton, ActionType.MoveElementOnX, DimensionType.X, DragDirection.X),
        new MoveOnAxisModeFromButton(ToolModeType.MoveOnY, FieldNames.MoveOnYButton, ActionType.MoveElementOnY, DimensionType.Y, DragDirection.Y),
        new MoveOnAxisModeFromButton(ToolModeType.MoveOnZ, FieldNames.MoveOnZButton, ActionType.MoveElementOnZ, DimensionType.Z, DragDirection.Y),
        new RotateModeFromButton(ToolModeType.RotateX, FieldNames.RotateXButton, ActionType.RotateXButton, DimensionType.X, DragDirection.Y),
        new RotateModeFromButton(ToolModeType.RotateY, FieldNames.RotateYButton, ActionType.RotateYButton, DimensionType.Y, DragDirection.X),
        new RotateModeFromButton(ToolModeType.RotateZ, FieldNames.RotateZButton, ActionType.RotateZButton, DimensionType.Z, DragDirection.Y),
        new MoveRotationCenterOnAxisModeFromButton(ToolModeType.MoveRotationCenterOnX, FieldNames.MoveRotationCenterOnX, ActionType.MoveRotationCenterOnX, DimensionType.X, DragDirection.X),
        new MoveRotationCenterOnAxisModeFromButton(ToolModeType.MoveRotationCenterOnY, FieldNames.MoveRotationCenterOnY, ActionType.MoveRotationCenterOnY, DimensionType.Y, DragDirection.Y),
        new MoveRotationCenterOnAxisModeFromButton(ToolModeType.MoveRotationCenterOnZ, FieldNames.MoveRotationCenterOnZ, ActionType.MoveRotationCenterOnZ, DimensionType.Z, DragDirection.Y),
        new ResizeModeFromButton(ToolModeType.ResizeTop, FieldNames.ResizeYUpButton, ActionType.ResizeYUp, DimensionType.Y, DragDirection.Y, 1, -1),
        new ResizeModeFromButton(ToolModeType.ResizeBottom, FieldNames.ResizeYDownButton, ActionType.ResizeYDown, DimensionType.Y, DragDirection.Y, -1, 1),
        new ResizeModeFromButton(ToolModeType.ResizeLeft, FieldNames.ResizeXLeftButton, ActionType.ResizeXLeft, DimensionType.X, DragDirection.X, -1, -1),
        new ResizeModeFromButton(ToolModeType.ResizeRight, FieldNames.ResizeXRightButton, ActionType.ResizeXRight, DimensionType.X, DragDirection.X, 1, 1),
        new ResizeModeFromButton(ToolModeType.ResizeZNear, FieldNames.ResizeZNearButton, ActionType.ResizeZNear, DimensionType.Z, DragDirection.Y, -1, -1),
        new ResizeModeFromButton(ToolModeType.ResizeZFar, FieldNames.ResizeZFarButton, ActionType.ResizeZFar, DimensionType.Z, DragDirection.Y, 1, 1),
        new ResizeModeFromButton(ToolModeType.ResizeXYZ, FieldNames.ResizeXYZButton, ActionType.ResizeXYZ, DimensionType.XYZ, DragDirection.X, 1, 1),
        new ResizeModeFromButton(ToolModeType.ResizeXZ, FieldNames.ResizeXZButton, ActionType.ResizeXZ, DimensionType.XZ, DragDirection.X, 1, 1),
    ];
}
