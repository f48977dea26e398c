namespace Corvane.Dominos.State;

/// <summary>Which way the chain turns.</summary>
public enum DominoAngleDirectionType
{
    Left,
    Straight,
    Right,
}
