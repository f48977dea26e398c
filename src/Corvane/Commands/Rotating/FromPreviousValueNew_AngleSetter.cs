/*
 * Turns the pose object on from its present rotation, not from the start of the drag, so each
 * call's amounts add to the last; an invalid result is refused.
 */
namespace Corvane.Commands.Rotating;

/// <summary>Turns elements freely, about the screen's two axes.</summary>
public sealed class FromPreviousValueNew_AngleSetter(float xAmount, float yAmount) : AngleSetter
{
    public override bool GetNewValue(GeneratedElement element)
    {
        var angle = NewAngleComputer.ComputeWorldAngleFromXYDrag2(element.GameObject1.Transform, xAmount, yAmount);
        return angle.IsValid
            ? Offer(InPlace(element, angle))
            : Refuse($"newWorldAngle is Nan: xAmount: {xAmount} yAmount: {yAmount}");
    }
}
