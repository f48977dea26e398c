namespace Corvane.Puzzle.BestTimes;

/// <summary>
/// The best time of one level, at one difficulty, in one mode of one game. Two records are the same record when game,
/// mode, level and difficulty agree; the time and the name take no part.
/// </summary>
public sealed class BestTimeRecordData : IEquatable<BestTimeRecordData>
{
    public int GameId { get; set; }
    public int ModeId { get; set; }
    public string? LevelId { get; set; }
    public int Difficulty { get; set; }

    /// <summary>In seconds.</summary>
    public float BestTime { get; set; }
    public string? PlayerName { get; set; }

    public bool Equals(BestTimeRecordData? other) =>
        other is not null
        && GameId == other.GameId
        && ModeId == other.ModeId
        && string.Equals(LevelId, other.LevelId, StringComparison.Ordinal)
        && Difficulty == other.Difficulty;

    public override bool Equals(object? obj) => obj is BestTimeRecordData other && Equals(other);

    public override int GetHashCode()
    {
        unchecked
        {
            var hash = GameId;
            hash = (hash * 397) ^ ModeId;
            hash = (hash * 397) ^ (LevelId is null ? 0 : StringComparer.Ordinal.GetHashCode(LevelId));
            return (hash * 397) ^ Difficulty;
        }
    }
}
