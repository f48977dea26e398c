namespace Corvane.Commands.Rotating;

/// <summary>Gives the rotation centre a fixed shift.</summary>
public sealed class FixValueRotationCenterParameterSetter(Vector3 rotationCenterShift)
    : RotationCenterParameterSetter(0, DimensionType.Undefined)
{
    public override bool GetNewValue(GeneratedElement element) => Offer(rotationCenterShift);
}
