namespace Corvane.Dominos.State;

/// <summary>Where the next domino goes from the current one.</summary>
public enum DominoDirectionType
{
    Forward,
    Backward,
    Leftward,
    Rightward,
    Upward,
    Downward,
}
