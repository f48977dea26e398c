namespace Corvane.Dominos.State;

/// <summary>The ways of laying dominos.</summary>
public enum DominoTechnicType
{
    Forwards,
    Splits,
    Stairs,
    Platforms,
    CrossOvers,
    Towers,
    Free,
}
