namespace Corvane.Dominos.State;

/// <summary>Whether the chain goes along the ground, climbs, or stacks into a tower.</summary>
public enum DominoVDirectionType
{
    Forward,
    Up,
    Tower,
}
