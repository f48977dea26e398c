/*
 * Plugs PinchComputer into the per-frame steps of TouchInputValues, and keeps the extra type it
 * reports even in a frame that does not count.
 */
namespace Corvane.Input.Gestures;

/// <summary>The amounts of a pinch.</summary>
public sealed class PinchValues : TouchInputValues
{
    protected override bool IsDoingFunc() => PinchComputer.IsPinching();

    protected override bool ComputeValues(out float xDiff, out float yDiff, out float xyDiff)
    {
        bool counts = PinchComputer.ComputeValues(out var otherType, out xDiff, out yDiff, out xyDiff);
        OtherType = otherType;
        return counts;
    }
}
