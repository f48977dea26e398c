namespace Corvane.Puzzle.Levels;

/// <summary>The levels of a category: the models of its current pack, level n being the n-th.</summary>
public static class PuzzleLevelsDefinition
{
    public static List<string> GetLevelsFullList(PuzzleCategory puzzleCategory) =>
        PuzzleModelsPacksManager.Instance.GetModelNames(puzzleCategory, PuzzleDataManager.Instance.PackIndex);

    public static int GetNbLevels(PuzzleCategory puzzleCategory) => GetLevelsFullList(puzzleCategory).Count;
}
