namespace Corvane.Puzzle.BestTimes;

/// <summary>Every best time of the file, in file order; a new record goes at the end.</summary>
public sealed class BestTimesGameData
{
    public List<BestTimeRecordData> Records { get; set; } = [];
}
