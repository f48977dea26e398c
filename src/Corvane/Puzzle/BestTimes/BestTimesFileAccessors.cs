using Google.FlatBuffers;

namespace Corvane.Puzzle.BestTimes;

/// <summary>Reads and writes "BestTimes.dat": a gzip of one buffer marked "Time", with every record in list order.</summary>
public static class BestTimesFileAccessors
{
    public static string GetPath() =>
        FileNameAndLocationManager.GetConfigFilePathFromFileNameAddExtensionCreateFolder(FileNames.BestTimesFilename);

    public static void SaveBestTimes(BestTimesGameData data) =>
        FlatBufferCreationsSaver.ExportToFlatFile(CreateBestTimes(data), GetPath(), shouldCompress: true);

    public static FlatBufferBuilder CreateBestTimes(BestTimesGameData data)
    {
        var builder = new FlatBufferBuilder(1024);
        var records = BestTimesDataF.CreateRecordsVector(builder, CreateRecordsOffset(data, builder));
        BestTimesDataF.FinishBestTimesDataFBuffer(builder, BestTimesDataF.CreateBestTimesDataF(builder, records));
        return builder;
    }

    /// <remarks>
    /// The fields go in first to last, in the order of the format. The generated maker of a record adds them the other
    /// way round, which writes the same record in other bytes.
    /// </remarks>
    public static Offset<BestTimeRecordF>[] CreateRecordsOffset(BestTimesGameData data, FlatBufferBuilder builder) =>
        [
            .. data.Records.Select(record =>
            {
                var level = String(builder, record.LevelId);
                var name = String(builder, record.PlayerName);
                BestTimeRecordF.StartBestTimeRecordF(builder);
                BestTimeRecordF.AddGameId(builder, record.GameId);
                BestTimeRecordF.AddModeId(builder, record.ModeId);
                BestTimeRecordF.AddLevelId(builder, level);
                BestTimeRecordF.AddDifficulty(builder, record.Difficulty);
                BestTimeRecordF.AddBestTime(builder, record.BestTime);
                BestTimeRecordF.AddPlayerName(builder, name);
                return BestTimeRecordF.EndBestTimeRecordF(builder);
            }),
        ];

    /// <summary>Never null: a missing or damaged file gives an empty list, and a damaged one is set aside.</summary>
    public static BestTimesGameData LoadBestTimes() =>
        CompressedBufferFile.ReadOrSetAside(
            GetPath(),
            BestTimesDataF.BestTimesDataFBufferHasIdentifier,
            buffer => ConvertBestTimesDataF(BestTimesDataF.GetRootAsBestTimesDataF(buffer))
        ) ?? GetInitialData();

    public static BestTimesGameData GetInitialData() => new();

    /// <summary>
    /// The records that can be read; those that cannot are left out with one error for the whole file, since records
    /// share their layout and one damaged byte can spoil them all.
    /// </summary>
    public static BestTimesGameData ConvertBestTimesDataF(BestTimesDataF table)
    {
        var data = GetInitialData();
        var count = FileLimits.Entries(table.RecordsLength, table.ByteBuffer);
        var (unread, reason) = (0, "");
        for (var index = 0; index < count; index++)
        {
            if (table.Records(index) is not { } record)
                (unread, reason) = (unread + 1, reason.Length > 0 ? reason : "a record is missing");
            else if (ConvertBestTimeRecordF(record, out var failure) is { } converted)
                data.Records.Add(converted);
            else
                (unread, reason) = (unread + 1, reason.Length > 0 ? reason : failure);
        }
        if (unread > 0)
            Log.Error($"{unread} of {count} best time records could not be read and are left out: {reason}");
        return data;
    }

    public static BestTimeRecordData? ConvertBestTimeRecordF(BestTimeRecordF table, out string failure)
    {
        failure = "";
        try
        {
            return new()
            {
                GameId = table.GameId,
                ModeId = table.ModeId,
                LevelId = table.LevelId,
                Difficulty = table.Difficulty,
                BestTime = table.BestTime,
                PlayerName = table.PlayerName,
            };
        }
        catch (Exception exception)
        {
            failure = exception.Message;
            return null;
        }
    }

    // A missing text is left out of the table and reads back as missing; an empty one is written.
    private static StringOffset String(FlatBufferBuilder builder, string? text) =>
        text is null ? default : builder.CreateString(text);
}
