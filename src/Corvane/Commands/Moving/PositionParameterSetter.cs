namespace Corvane.Commands.Moving;

/// <summary>Moves elements to a typed coordinate on axis 1, 2 or 3.</summary>
public sealed class PositionParameterSetter(float clampedPosition, int index) : PositionSetter
{
    public override bool GetNewValue(GeneratedElement element) =>
        Offer(new(PositionComputer.ComputeNewRealCenterPosition(element, clampedPosition, index), AppliesToChildren));
}
