/*
 * Animates the driver's head after an impact, in a routine that throws it out quickly and then
 * eases it back. A flag is set for as long as the routine runs, and StopAnimations ends the
 * routine and clears the flag.
 */
using System.Collections;

namespace Corvane.Vehicles.Driving;

public sealed partial class CarControllerMB
{
    private const float HeadThrowDegreesPerSecond = 400;
    private const float HeadReturnDuration = 0.4f;

    /// <summary>While set, steering leaves the driver's head alone.</summary>
    public bool IsCurrentlyAnimationHeadBecauseOfCollision { get; private set; }

    /// <summary>Throws the driver's head by an angle, and eases it back.</summary>
    public void RotateHeadFromImpact(int sign, float minAngle, float maxAngle) =>
        StartRoutine(HeadRotationInner(sign, minAngle, maxAngle));

    public void StopAnimations()
    {
        StopAllRoutines();
        // Cleared by hand, so that it does not depend on a stopped routine reaching its finally
        // block.
        IsCurrentlyAnimationHeadBecauseOfCollision = false;
    }

    private IEnumerator HeadRotationInner(int sign, float minAngle, float maxAngle)
    {
        IsCurrentlyAnimationHeadBecauseOfCollision = true;
        try
        {
            for (var angle = minAngle; angle < maxAngle; angle += HeadThrowDegreesPerSecond * GameTime.Delta)
            {
                // From 0 to 40 degrees the throw lasts about 0.1 s; halfway, at 20, the easing
                // gives 0.75 and so a tilt of 30.
                var eased = Ease.OutQuad.Evaluate(Scalar.Clamp01(angle / (maxAngle - minAngle)));
                TiltHeads(Scalar.Lerp(minAngle, maxAngle, eased) * sign);
                yield return Wait.Frame;
            }
            var curve = ScenesManager.Instance.InGameManagerMB.AccelerationRotationCurve1;
            for (var elapsed = 0f; elapsed < HeadReturnDuration; elapsed += GameTime.Delta)
            {
                // The ends are swapped here, so the curve has to rise from 0 to 1 to bring the
                // head back.
                TiltHeads(
                    Scalar.Lerp(maxAngle, minAngle, Scalar.Clamp01(curve.Evaluate(elapsed / HeadReturnDuration))) * sign
                );
                yield return Wait.Frame;
            }
        }
        finally
        {
            IsCurrentlyAnimationHeadBecauseOfCollision = false;
        }
    }

    private void TiltHeads(float angle)
    {
        foreach (var head in _vehicle.HeadDrivingRotator.HeadAndNeckTopElements)
            if (!head.isRemoved)
                RotateElementManager.RotateXAxis(head, angle);
    }
}
