namespace Corvane.Puzzle.Levels;

/// <summary>The open levels of one category, and which of them is chosen.</summary>
public sealed class LevelCategoryData(PuzzleCategory puzzleCategory, int availableLevelsNb, int nbLevels, bool isAGift)
{
    public PuzzleCategory PuzzleCategory { get; } = puzzleCategory;

    /// <summary>Counted from 1.</summary>
    public int LevelCurrentIndex { get; set; } = 1;

    /// <summary>Levels 1 to this number are open.</summary>
    public int AvailableLevelsNb { get; set; } = availableLevelsNb;

    /// <summary>The levels of the category's current pack.</summary>
    public int NbLevels { get; set; } = nbLevels;

    /// <summary>The last open level is a gift that has not been unwrapped.</summary>
    public bool IsAGift { get; set; } = isAGift;

    public override string ToString() =>
        $"LevelDifficultyData: PuzzleCategory: {PuzzleCategory} LevelCurrentIndex: {LevelCurrentIndex} AvailableLevelsNb: {AvailableLevelsNb}";
}
