namespace Corvane.Puzzle.BestTimes;

/// <summary>Keeps a game's best times.</summary>
public sealed partial class BestTimesManager
{
    public void InitBestTimesData() { }

    public IEnumerable<BestTimeRecordData>? GetBestTimes(int gameId, int modeId, string levelId, int difficulty) =>
        null;

    /// <summary>False when the time was not stored.</summary>
    public bool AddRecordAndSaveInFile(BestTimeRecordData newTimeRecord, out bool isNewRecord, out float bestTime)
    {
        (isNewRecord, bestTime) = (false, newTimeRecord.BestTime);
        return false;
    }
}
