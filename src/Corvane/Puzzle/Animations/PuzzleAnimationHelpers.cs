namespace Corvane.Puzzle.Animations;

/// <summary>How much a guide stretch scales its target, by difficulty and picked by the level's mixing number.</summary>
public static class PuzzleAnimationHelpers
{
    private const float EasyCoeff = 1;
    private const float UndefinedCoeff = 0.3f;

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    /// <param name="isRealModel">The pieces being painted, rather than the guide model or picture.</param>
    public static float GetResizeCoeff(bool isRealModel) =>
        isRealModel ? GetResizeCoeffRealModel(Data.PuzzleDifficulty) : GetResizeCoeffGuideModel(Data.PuzzleDifficulty);

    /// <summary>The pieces may shrink or grow, and more so on the harder difficulties.</summary>
    public static float GetResizeCoeffRealModel(PuzzleDifficulty difficulty) =>
        Pick(difficulty, [0.3f, 0.4f, 0.5f, 1.8f, 2.2f, 2.5f], [0.2f, 0.3f, 0.4f, 2.3f, 2.6f, 3]);

    /// <summary>The guide only shrinks, so that it stays inside its corner of the screen.</summary>
    public static float GetResizeCoeffGuideModel(PuzzleDifficulty difficulty) =>
        Pick(difficulty, [0.3f, 0.35f, 0.4f], [0.2f, 0.25f, 0.3f]);

    private static float Pick(PuzzleDifficulty difficulty, float[] normal, float[] hard)
    {
        switch (difficulty)
        {
            case PuzzleDifficulty.Normal:
                return Data.GetValueFromParameters(normal);
            case PuzzleDifficulty.Hard:
            case PuzzleDifficulty.Hardest:
                return Data.GetValueFromParameters(hard);
            case PuzzleDifficulty.Easy:
                Log.Error("Unexpected difficulty: " + difficulty);
                return EasyCoeff;
            default:
                Log.Error("Undefined for " + difficulty);
                return UndefinedCoeff;
        }
    }
}
