namespace Corvane.Engine.Physics.Wheels;

/// <summary>A tyre's grip: full up to the extremum slip, fading to the asymptote's, all times the stiffness.</summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip,
    float AsymptoteValue,
    float Stiffness = 1
)
{
    /// <summary>The most force that the tyre gives for each unit of load.</summary>
    internal float GripAt(float slip) =>
        Math.Max(
            0,
            PhysicsMaths.OrZero(
                Stiffness
                    * Scalar.Lerp(
                        ExtremumValue,
                        AsymptoteValue,
                        Scalar.InverseLerp(ExtremumSlip, AsymptoteSlip, Math.Abs(slip))
                    )
            )
        );
}
