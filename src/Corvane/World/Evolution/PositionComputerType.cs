namespace Corvane.World.Evolution;

/// <summary>The ways of looking for room nearby.</summary>
public enum PositionComputerType
{
    Undefined,
    FixedPosition,
    RandomPosition,
}
