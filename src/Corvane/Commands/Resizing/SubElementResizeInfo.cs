namespace Corvane.Commands.Resizing;

/// <summary>The size and place that one element had before its model was resized.</summary>
public readonly record struct SubElementResizeInfo(int ElementId, Vector3 WorldScale, Vector3 RealCenterWorldPosition);
