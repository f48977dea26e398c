namespace Corvane.ToolModes;

/// <summary>Lists of tool modes that the interface treats alike.</summary>
public static class ToolModeTypeHelpers
{
    /// <summary>The modes that are driven by a 3D handle.</summary>
    public static readonly IReadOnlyList<ToolModeType> ToolModes3D =
    [
        ToolModeType.RotateX,
        ToolModeType.RotateY,
        ToolModeType.RotateZ,
        ToolModeType.MoveOnX,
        ToolModeType.MoveOnY,
        ToolModeType.MoveOnZ,
        ToolModeType.ResizeTop,
        ToolModeType.ResizeBottom,
        ToolModeType.ResizeLeft,
        ToolModeType.ResizeRight,
        ToolModeType.ResizeZNear,
        ToolModeType.ResizeZFar,
        ToolModeType.ResizeXYZ,
        ToolModeType.ResizeXZ,
        ToolModeType.MoveRotationCenterOnX,
        ToolModeType.MoveRotationCenterOnY,
    ];

    /// <summary>Whether the mode's drag runs up and down.</summary>
    public static bool IsVertical(ToolModeType type) =>
        type
            is ToolModeType.RotateX
                or ToolModeType.Depth
                or ToolModeType.Size
                or ToolModeType.ResizeTop
                or ToolModeType.ResizeBottom
                or ToolModeType.ResizeZFar
                or ToolModeType.ResizeZNear;
}
