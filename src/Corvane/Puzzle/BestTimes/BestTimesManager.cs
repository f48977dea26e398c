namespace Corvane.Puzzle.BestTimes;

/// <summary>
/// Keeps a game's best times. Until its records are loaded it answers every query with nothing, calls every time a
/// record, and keeps and writes nothing.
/// </summary>
public sealed class BestTimesManager
{
    private BestTimesGameData? _bestTimesGameData;

    /// <summary>Whether the records were read from the file; the frame loads them for each game that keeps times.</summary>
    public bool IsLoaded => _bestTimesGameData is not null;

    /// <summary>Reads the file; a missing or unreadable one gives an empty list.</summary>
    public void InitBestTimesData() => _bestTimesGameData = BestTimesFileAccessors.LoadBestTimes();

    public IEnumerable<BestTimeRecordData> GetBestTimes(int gameId, int modeId, string levelId, int difficulty)
    {
        var key = new BestTimeRecordData
        {
            GameId = gameId,
            ModeId = modeId,
            LevelId = levelId,
            Difficulty = difficulty,
        };
        return (_bestTimesGameData?.Records ?? []).Where(record => record.Equals(key));
    }

    /// <summary>Files a finishing time; false when it could not be handled.</summary>
    public bool AddRecordAndSaveInFile(BestTimeRecordData? newTimeRecord, out bool isNewRecord, out float bestTime)
    {
        if (newTimeRecord is null)
        {
            Log.Error("Unexpected null newTimeRecord");
            (isNewRecord, bestTime) = (false, float.MaxValue);
            return false;
        }
        var existing = GetExistingRecord(newTimeRecord).ToList();
        if (existing.Count > 0)
            return HandleExistingRecord(existing, newTimeRecord, out isNewRecord, out bestTime);
        (isNewRecord, bestTime) = (true, newTimeRecord.BestTime);
        AddRecord(newTimeRecord);
        SaveBestTimesInFile();
        return true;
    }

    /// <summary>Only a shorter time beats the stored one; an equal time is no record.</summary>
    public bool HandleExistingRecord(
        IEnumerable<BestTimeRecordData> existing,
        BestTimeRecordData newTimeRecord,
        out bool isNewRecord,
        out float bestTime
    )
    {
        if (existing.FirstOrDefault() is not { } current)
        {
            Log.Error("Unexpected null currentRecord");
            (isNewRecord, bestTime) = (false, float.MaxValue);
            return false;
        }
        isNewRecord = newTimeRecord.BestTime < current.BestTime;
        if (isNewRecord)
        {
            current.BestTime = bestTime = newTimeRecord.BestTime;
            SaveBestTimesInFile();
        }
        else
            bestTime = current.BestTime;
        return true;
    }

    public IEnumerable<BestTimeRecordData> GetExistingRecord(BestTimeRecordData record)
    {
        if (_bestTimesGameData is null)
        {
            Log.Info("null _bestTimesGameData");
            return [];
        }
        return _bestTimesGameData.Records.Where(stored => stored.Equals(record));
    }

    public void AddRecord(BestTimeRecordData record)
    {
        if (_bestTimesGameData is null)
        {
            Log.Error("Unexpected null _bestTimesGameData");
            return;
        }
        _bestTimesGameData.Records.Add(record);
    }

    /// <summary>The racing game keeps its times in a file of its own.</summary>
    public void SaveBestTimesInFile()
    {
        if (GamesManager.Instance.IsRacingGame || _bestTimesGameData is null)
            return;
        BestTimesFileAccessors.SaveBestTimes(_bestTimesGameData);
    }
}
