namespace Corvane.Puzzle.Play;

/// <summary>The family of models a puzzle pack comes from; preferences store the number.</summary>
public enum PuzzleCategory
{
    CharacterAndCreatures,
    Animals,
    Buildings,
    Furniture,
    Vehicles,
    Nature,
    Others,
}
