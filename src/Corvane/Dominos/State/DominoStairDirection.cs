namespace Corvane.Dominos.State;

/// <summary>Whether stairs go up or down.</summary>
public enum DominoStairDirection
{
    Up,
    Down,
}
