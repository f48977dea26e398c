namespace Corvane.Input.Gestures;

/// <summary>The amounts of a drag with two fingers.</summary>
public sealed class TwoFingersDragValues : TouchInputValues
{
    protected override bool IsDoingFunc() => TwoFingersDragComputer.IsDoingFunc();

    protected override bool ComputeValues(out float xDiff, out float yDiff, out float xyDiff) =>
        TwoFingersDragComputer.ComputeValues(out xDiff, out yDiff, out xyDiff);
}
