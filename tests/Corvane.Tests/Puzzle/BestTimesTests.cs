/*
 * Checks how best times are ranked in memory and kept in a compressed FlatBuffers file. The tests
 * enter the puzzles first, then either add records through a store from LoadedStore or build the
 * file's bytes themselves, and compare the store's answers with what ReadFile decodes from the
 * disk. Two tests damage the bytes before a store loads them, and FirstRecordsLayout finds the
 * place in the format that a damaged or inspected field hangs on. A store reads the file when it
 * is initialised, so the file must be in place before LoadedStore is called.
 */
namespace Corvane.Tests.Puzzle;

public sealed class BestTimesTests
{
    private const string Level = "7c9e6679-7425-40de-944b-e07fc1f90ae7";

    private static BestTimeRecordData Record(float time, int modeId = 2, int difficulty = 1) =>
        new()
        {
            GameId = 4,
            ModeId = modeId,
            LevelId = Level,
            Difficulty = difficulty,
            BestTime = time,
            PlayerName = "",
        };

    private static BestTimesManager LoadedStore()
    {
        var store = new BestTimesManager();
        store.InitBestTimesData();
        return store;
    }

    /// <summary>
    /// Goes past the store and decodes the file itself, so a test can tell what was saved from what
    /// a store merely remembers. The identifier is checked first because a FlatBuffers root can be
    /// read from any bytes without complaint.
    /// </summary>
    private static BestTimesGameData ReadFile()
    {
        var buffer = CompressedBufferFile.Read(BestTimesFileAccessors.GetPath());
        Assert.True(BestTimesDataF.BestTimesDataFBufferHasIdentifier(buffer));
        return BestTimesFileAccessors.ConvertBestTimesDataF(BestTimesDataF.GetRootAsBestTimesDataF(buffer));
    }

    [Fact]
    public void AFirstTimeIsARecordAndIsWrittenToTheFile()
    {
        using var game = PuzzleDriver.InPuzzles();
        var store = LoadedStore();

        Assert.True(store.AddRecordAndSaveInFile(Record(42.5f), out var isNewRecord, out var best));

        Assert.Equal((true, 42.5f), (isNewRecord, best));
        var stored = Assert.Single(ReadFile().Records);
        Assert.Equal(
            (4, 2, Level, 1, 42.5f, ""),
            (stored.GameId, stored.ModeId, stored.LevelId, stored.Difficulty, stored.BestTime, stored.PlayerName)
        );
        Assert.Equal(42.5f, Assert.Single(store.GetBestTimes(4, 2, Level, 1)).BestTime);
        // The difficulty is part of the key: the same level at difficulty 0 has no time of its
        // own.
        Assert.Empty(store.GetBestTimes(4, 2, Level, 0));
    }

    /// <summary>
    /// The stored time is 40, so 42.5 and an equal 40 leave it alone and 39.9 replaces it. The call
    /// returns true in all three cases; only isNewRecord tells whether the time was beaten.
    /// </summary>
    [Theory]
    [InlineData(42.5f, false, 40f)]
    [InlineData(40f, false, 40f)]
    [InlineData(39.9f, true, 39.9f)]
    public void OnlyAShorterTimeBeatsTheStoredOneAndOnlyThenIsTheFileWritten(float time, bool isRecord, float best)
    {
        using var game = PuzzleDriver.InPuzzles();
        LoadedStore().AddRecordAndSaveInFile(Record(40), out _, out _);
        var written = File.GetLastWriteTimeUtc(BestTimesFileAccessors.GetPath());
        // Dated back a day, the file shows any later write as a jump to the present, however
        // coarse the clock of the file system is.
        File.SetLastWriteTimeUtc(BestTimesFileAccessors.GetPath(), written.AddDays(-1));
        var store = LoadedStore();

        Assert.True(store.AddRecordAndSaveInFile(Record(time), out var isNewRecord, out var bestTime));

        Assert.Equal((isRecord, best), (isNewRecord, bestTime));
        Assert.Equal(isRecord, File.GetLastWriteTimeUtc(BestTimesFileAccessors.GetPath()) > written.AddDays(-1));
        Assert.Equal(best, Assert.Single(ReadFile().Records).BestTime);
    }

    [Fact]
    public void ModeAndDifficultyAtZeroAreLeftOutOfTheFileAndReadBackAsZero()
    {
        using var game = PuzzleDriver.InPuzzles();
        var zero = new BestTimesGameData { Records = [Record(10, modeId: 0, difficulty: 0)] };
        // FlatBuffers leaves out a scalar equal to its default of zero. The value -1 differs from
        // it and must be written, which gives a longer buffer to compare with.
        var none = new BestTimesGameData { Records = [Record(10, modeId: -1, difficulty: -1)] };

        var zeroBytes = BestTimesFileAccessors.CreateBestTimes(zero).SizedByteArray();
        var noneBytes = BestTimesFileAccessors.CreateBestTimes(none).SizedByteArray();
        BestTimesFileAccessors.SaveBestTimes(zero);

        Assert.True(zeroBytes.Length < noneBytes.Length);
        var read = Assert.Single(ReadFile().Records);
        Assert.Equal((0, 0), (read.ModeId, read.Difficulty));
    }

    [Fact]
    public void AFileOfAnotherKindGivesAnEmptyStore()
    {
        using var game = PuzzleDriver.InPuzzles();
        var builder = BestTimesFileAccessors.CreateBestTimes(new() { Records = [Record(10)] });
        // A FlatBuffers file begins with a four-byte root offset and then its four-byte
        // identifier, so replacing bytes 4 to 7 changes the kind and leaves the data whole.
        var bytes = builder.SizedByteArray();
        "Tsil"u8.CopyTo(bytes.AsSpan(4));
        File.WriteAllBytes(BestTimesFileAccessors.GetPath(), ByteHelpers.Compress(bytes));

        var store = LoadedStore();

        Assert.Contains(game.TakeErrors(), error => error.Text == "Identifier error");
        Assert.True(store.IsLoaded);
        Assert.Empty(store.GetBestTimes(4, 2, Level, 1));
    }

    /// <summary>
    /// Records of one shape share one layout in the file, so a byte damaged there spoils them all: the file then says
    /// so once, where it said it twice for each record, some ten megabytes of log for a few hundred records.
    /// </summary>
    [Fact]
    public void RecordsSpoiltTogetherAreLeftOutWithOneError()
    {
        using var game = PuzzleDriver.InPuzzles();
        var bytes = BestTimesFileAccessors
            .CreateBestTimes(new() { Records = [.. Enumerable.Range(1, 50).Select(time => Record(time))] })
            .SizedByteArray();
        // Slot n of a layout lies at 4 + 2 * n, after two sizes of two bytes each: 8 is slot 2,
        // the level, and 12 is slot 4, the time. A time of 1 has the bits 0x3F800000, over a
        // billion when read as an offset.
        var layout = FirstRecordsLayout(bytes);
        // The level's name is sent to the best time, whose bits point far beyond the file.
        BitConverter.GetBytes(BitConverter.ToUInt16(bytes, layout + 12)).CopyTo(bytes, layout + 8);
        File.WriteAllBytes(BestTimesFileAccessors.GetPath(), ByteHelpers.Compress(bytes));

        var store = LoadedStore();

        Assert.StartsWith("50 of 50 best time records", Assert.Single(game.TakeErrors()).Text);
        Assert.True(store.IsLoaded);
        Assert.Empty(store.GetBestTimes(4, 2, Level, 1));
    }

    /// <summary>The fields of a record are written first to last, so the first lies farthest into the record.</summary>
    [Fact]
    public void ARecordsFieldsAreWrittenInTheOrderOfTheFormat()
    {
        // No field may hold its default here, since one left out would have a place of 0 and spoil
        // the order.
        var record = Record(10, modeId: 1, difficulty: 2);
        record.PlayerName = "Tina";
        var bytes = BestTimesFileAccessors.CreateBestTimes(new() { Records = [record] }).SizedByteArray();
        var layout = FirstRecordsLayout(bytes);

        int[] places =
        [
            .. Enumerable.Range(0, 6).Select(slot => (int)BitConverter.ToUInt16(bytes, layout + 4 + 2 * slot)),
        ];

        Assert.Equal(places.OrderDescending(), places);
        // Equal places would pass the order check above, so they are ruled out here.
        Assert.Equal(6, places.Distinct().Count());
    }

    // From the root to its list of records, to the first record and the layout of its fields.
    private static int FirstRecordsLayout(byte[] bytes)
    {
        // Offsets to data count forwards from where they are stored, but a table's offset to its
        // layout is subtracted. The 4 in the next line skips the layout's two sizes, and the later
        // 4 skips the list's count.
        var root = BitConverter.ToInt32(bytes, 0);
        var field = root + BitConverter.ToUInt16(bytes, root - BitConverter.ToInt32(bytes, root) + 4);
        var first = field + BitConverter.ToInt32(bytes, field) + 4;
        var record = first + BitConverter.ToInt32(bytes, first);
        return record - BitConverter.ToInt32(bytes, record);
    }

    [Fact]
    public void AStoreIsLoadedForEachGameThatKeepsTimes()
    {
        using var game = PuzzleDriver.InPuzzles();
        // Entering the construction puzzles loads no store; switching to the colour game does.
        Assert.False(GamesManager.Instance.Game.BestTimesManager.IsLoaded);

        game.SwitchTo(GameType.Color);

        Assert.True(GamesManager.Instance.Game.BestTimesManager.IsLoaded);
    }
}
