namespace Corvane.Input.Gestures;

/// <summary>The amounts of a drag with one finger or the mouse.</summary>
public sealed class DragValues : TouchInputValues
{
    protected override bool IsDoingFunc() => DragComputer.Instance.IsDoingFunc();

    protected override bool ComputeValues(out float xDiff, out float yDiff, out float xyDiff) =>
        DragComputer.Instance.ComputeValues(out xDiff, out yDiff, out xyDiff);
}
