namespace Corvane.Puzzle.BestTimes;

/// <summary>The best time of one level, at one difficulty, in one mode of one game.</summary>
public sealed partial class BestTimeRecordData
{
    public int GameId { get; set; }
    public int ModeId { get; set; }
    public string? LevelId { get; set; }
    public int Difficulty { get; set; }

    /// <summary>In seconds.</summary>
    public float BestTime { get; set; }
    public string? PlayerName { get; set; }
}
