namespace Corvane.World.MiniShooter;

/// <summary>Keeps the mini shooter's best score on the device.</summary>
public sealed class BestScoresManager
{
    private const string BestScoreShooterKey = "BSS";

    public static BestScoresManager Instance => field ??= new();

    public int BestScore => Preferences.GetInt(BestScoreShooterKey);

    /// <summary>Answers the best score after a game.</summary>
    public int NewScore(int score)
    {
        if (score > BestScore)
            Preferences.SetInt(BestScoreShooterKey, score);
        return BestScore;
    }
}
