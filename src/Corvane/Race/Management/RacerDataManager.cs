namespace Corvane.Race.Management;

/// <summary>Player 1's results, the difficulty that the computer's racers drive at, and which models may race.</summary>
public sealed partial class RacerDataManager
{
    /// <summary>Made by the race manager on first need, then kept until the app quits.</summary>
    public static RacerDataManager? Instance { get; private set; }

    public AIDifficulty AIDifficulty { get; set; } = AIDifficulty.Intermediate;

    /// <summary>
    /// Reads the history at once: the missions done in an earlier run unlock their prizes before the set-up checks
    /// the choices it stored, a won track among them.
    /// </summary>
    public RacerDataManager() => InitPlayerData();

    public static RacerDataManager Create() => Instance ??= new();

    public void SetAIDifficulty(int difficultyIndex)
    {
        AIDifficulty = Enum.IsDefined((AIDifficulty)difficultyIndex)
            ? (AIDifficulty)difficultyIndex
            : AIDifficulty.Intermediate;
        RaceConfigurationPreference.StoreAiDifficultyIndex((int)AIDifficulty);
    }

    public bool IsDifficultyAtLeastHard() => AIDifficulty == AIDifficulty.Advanced;

    /// <summary>Whether a model may be chosen for a race: a racing model the player has, or one of their creations.</summary>
    public static bool HasAccess(string modelName, bool isIncludedModel) =>
        !string.IsNullOrWhiteSpace(modelName)
        && (
            (isIncludedModel && CreationFileNamesAccessor.Instance.IsRacingModelAvailable(modelName))
            || CreationFileNames.Instance.ExistUserCreationOrRewardModelAccessible(modelName, isIncludedModel)
        );
}
