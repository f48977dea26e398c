namespace Corvane.Tools.Taps;

/// <summary>What a drag in the select tool does, by the handle that it started on.</summary>
public enum DragInSelectUpdateModeActionType
{
    NoAction,
    MoveElement,
    RotateX,
    RotateY,
    RotateZ,
    DragPositionX,
    DragPositionY,
    DragPositionZ,
    ResizeXLeft,
    ResizeXRight,
    ResizeYUp,
    ResizeYDown,
    ResizeZNear,
    ResizeZFar,
    ResizeXZ,
    ResizeXYZ,
    MoveOnX,
    MoveOnY,
    MoveOnZ,
    MoveRotationCenterOnX,
    MoveRotationCenterOnY,
    MoveRotationCenterOnZ,
    ForwardDirection,
    SelectMovingThing,
}
