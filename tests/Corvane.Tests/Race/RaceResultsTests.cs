/*
 * Checks how the race history survives being written to and read from Races.bin, a compressed
 * FlatBuffers file, and how best laps and best races are worked out from it. A test either saves a
 * hand-built history through the saver or writes raw bytes to ResultsPath, and does so before it
 * constructs the manager or loader that reads the file. Results are then checked in the manager's
 * answers or by loading the file again. The private helpers near the end build the tracks, races
 * and buffers, and several expected values come from the constants in them.
 */
using Google.FlatBuffers;

namespace Corvane.Tests.Race;

public sealed class RaceResultsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test launches a game of its
    /// own in the constructor and closes it in Dispose.
    /// </summary>
    private readonly GameDriver game = new();

    public RaceResultsTests() => game.Launch();

    private string ResultsPath => game.DataPath("Races.bin");

    // The track of the current race, while no track is loaded.
    private static string CurrentTrackId => Guid.Empty.ToString();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHistoryReadsBackAsItWasWritten()
    {
        var written = new RacesSavedData();
        var player = new PlayerRaceData { PlayerId = 1, PlayerName = "Player1" };
        written.Players.Add(player);
        // The added ticks are 0.1234567 s, so a format that kept only whole seconds or
        // milliseconds would fail the comparison below. The instant is 12:03:07 UTC, and
        // LocalDateTime turns it into the zone of the machine that runs the test.
        var date = new DateTimeOffset(2024, 5, 1, 14, 3, 7, TimeSpan.FromHours(2)).AddTicks(1234567);
        player.TracksData.Add(
            Track("a", "Loop", 17.5f, Race(date.LocalDateTime, 3, [20, 18.25f, 19]), Race(null, 1, []))
        );
        player.TracksData.Add(Track("b", null, 0, Race(date.LocalDateTime.AddDays(1), 8, [31.5f])));
        // A player with neither name nor tracks: the missing name has to come back as null, not as
        // an empty text.
        written.Players.Add(new PlayerRaceData { PlayerId = 2 });

        new RacerDataFBBSaver().SaveData(written);
        var read = new RacerDataFBBLoader().LoadData();

        Assert.Equal(["Player1", null], read.Players.Select(p => p.PlayerName));
        var tracks = read.Players[0].TracksData;
        Assert.Equal(["a", "b"], tracks.Select(t => t.RaceId));
        Assert.Equal(["Loop", null], tracks.Select(t => t.RaceTrackName));
        Assert.Equal([17.5f, 0], tracks.Select(t => t.BestLapTime));
        var first = tracks[0].FinishedRaces[0];
        Assert.Equal([20, 18.25f, 19], first.FinishedRaceResults.LapTimes);
        Assert.Equal(3, first.FinishedRaceResults.Ranking);
        // The 5 and true here, like the 2 and 4 below, are the constants that the Race helper puts
        // in every race.
        Assert.Equal((5, true), (first.RaceConfigurationData.AisNumber, first.RaceConfigurationData.IsCollisionOn));
        Assert.Equal(
            (2, 4),
            (first.FinishedRaceResults.NumberOfRespawns, first.FinishedRaceResults.NumberOfBigCollision)
        );
        // Both sides are compared in UTC, so the result does not hang on the time zone of the
        // machine.
        Assert.Equal(date.UtcDateTime, first.FinishedRaceResults.RaceStartDateTime?.ToUniversalTime());
        // The Race helper gave this race an id, yet it reads back as null: the id does not survive
        // the trip through the file.
        Assert.Null(first.FinishedRaceResults.RaceId);
        Assert.Null(tracks[0].FinishedRaces[1].FinishedRaceResults.RaceStartDateTime);
        Assert.Equal([31.5f], tracks[1].FinishedRaces[0].FinishedRaceResults.LapTimes);
    }

    /// <summary>
    /// Each case gets one step further into loading: bytes that do not unpack, bytes that unpack to
    /// something that is no buffer, and a well-formed buffer that carries a different identifier.
    /// </summary>
    public static TheoryData<string> DamagedFiles => ["not gzip", "gzip of no buffer", "another identifier"];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsSetAsideAndRacingGoesOnWithAFreshHistory(string damage)
    {
        var bytes = damage switch
        {
            "not gzip" => "garbage"u8.ToArray(),
            "gzip of no buffer" => ByteHelpers.Compress([1, 2, 3, 4, 5, 6, 7, 8, 9]),
            _ => ByteHelpers.Compress(OtherIdentifierBuffer()),
        };
        File.WriteAllBytes(ResultsPath, bytes);

        var results = new RacerDataManager();

        // The fresh history is not empty: it already holds the one default player, to whom the lap
        // below is credited.
        Assert.Equal("Player1", Assert.Single(results.RacesSavedData.Players).PlayerName);
        // The damaged file is kept byte for byte beside the old path, which leaves that path free
        // for the new history.
        Assert.Equal(bytes, File.ReadAllBytes(ResultsPath + ".damaged"));
        Assert.NotEmpty(game.TakeErrors());
        results.SaveBestLap(21);
        Assert.Equal(21, ReadBack().Players[0].TracksData[0].BestLapTime);
    }

    [Fact]
    public void ARaceWhoseDateCannotBeReadKeepsItsLaps()
    {
        // FlatBuffers cannot nest one object inside another still being built, so everything is
        // made from the inside out: laps, results, race, track, player and the root last. Making a
        // string or vector after its parent table was started would throw.
        var builder = new FlatBufferBuilder(64);
        var laps = FinishedRaceResultsF.CreateLapTimesVector(builder, [12, 13]);
        var results = FinishedRaceResultsF.CreateFinishedRaceResultsF(builder, builder.CreateString("soon"), 2, laps);
        // A default offset leaves the field out of the table, so this race has no configuration at
        // all and must still load.
        var race = FinishedRaceF.CreateFinishedRaceF(builder, default, results);
        var track = TrackDataF.CreateTrackDataF(
            builder,
            builder.CreateString("t"),
            default,
            TrackDataF.CreateFinishedRacesVector(builder, [race]),
            12
        );
        var player = RacePlayerF.CreateRacePlayerF(
            builder,
            1,
            default,
            RacePlayerF.CreateTracksDataVector(builder, [track])
        );
        RacesSavedDataF.FinishRacesSavedDataFBuffer(
            builder,
            RacesSavedDataF.CreateRacesSavedDataF(builder, RacesSavedDataF.CreatePlayersVector(builder, [player]))
        );
        File.WriteAllBytes(ResultsPath, ByteHelpers.Compress(builder.SizedByteArray()));

        var read = ReadBack().Players[0].TracksData[0].FinishedRaces[0].FinishedRaceResults;

        Assert.Equal([12, 13], read.LapTimes);
        Assert.Null(read.RaceStartDateTime);
    }

    [Fact]
    public void OnlyAFirstLapOrAFasterOneIsWritten()
    {
        var results = new RacerDataManager();
        // Constructing the manager writes nothing by itself; the file appears with the first lap
        // saved.
        Assert.False(File.Exists(ResultsPath));

        results.SaveBestLap(30);
        var first = ReadBack();
        Assert.Equal((1, "Player1"), (first.Players[0].PlayerId, first.Players[0].PlayerName));
        Assert.Equal(30, Assert.Single(first.Players[0].TracksData).BestLapTime);

        // With the file gone, any write would bring it back. The slower 31 and the equal 30 must
        // not, while 29.5 does.
        File.Delete(ResultsPath);
        results.SaveBestLap(31);
        results.SaveBestLap(30);
        Assert.False(File.Exists(ResultsPath));

        results.SaveBestLap(29.5f);
        Assert.Equal(29.5f, ReadBack().Players[0].TracksData[0].BestLapTime);
    }

    [Fact]
    public void ALapOfZeroStandsForNoBestLap()
    {
        var history = new RacesSavedData();
        var player = new PlayerRaceData { PlayerId = 1, PlayerName = "Player1" };
        history.Players.Add(player);
        // The track carries the current track's id so that SaveBestLap further down updates this
        // same entry.
        player.TracksData.Add(Track(CurrentTrackId, "", 0, Race(null, 1, [20, 21, 22])));
        new RacerDataFBBSaver().SaveData(history);
        var results = new RacerDataManager();

        // The race time is the sum of its laps, 20 + 21 + 22 = 63, while the stored lap of 0 is
        // reported as NoTime and not replaced by the 20 driven in that race.
        RacerDataManager.GetBestTimes(ShippedTrackPlayer(0, 0), 0, out var race, out var lap);
        Assert.Equal((63f, RacerDataManager.NoTime), (race, lap));

        // Compared as a plain number, 25 would lose to the stored 0 and never be written.
        results.SaveBestLap(25);
        Assert.Equal(25, ReadBack().Players[0].TracksData[0].BestLapTime);
        ForgiveTracksStillToShip();
    }

    [Fact]
    public void BestTimesAreThoseOfTheShippedTrackOfThatIndexOnly()
    {
        var player = ShippedTrackPlayer(0, 17);
        // A race without laps adds up to 0 and would beat every other if it were counted.
        player.TracksData[0].FinishedRaces.Add(Race(null, 1, []));
        // These two tracks add up to 15 and 9, both better than 63. They would win if tracks were
        // matched by name, or by the empty id that stands for a track that could not be loaded.
        player.TracksData.Add(Track(Guid.NewGuid().ToString(), "R_Track Square Hollow", 5, Race(null, 1, [5, 5, 5])));
        player.TracksData.Add(Track(Guid.Empty.ToString(), "", 3, Race(null, 1, [3, 3, 3])));

        RacerDataManager.GetBestTimes(player, 0, out var race, out var lap);
        Assert.Equal((63f, 17f), (race, lap));
        // Neither index finds a shipped track, and the player's track with the empty id must not
        // be taken for one.
        foreach (var index in new[] { -1, 4 })
        {
            RacerDataManager.GetBestTimes(player, index, out race, out lap);
            Assert.Equal((RacerDataManager.NoTime, RacerDataManager.NoTime), (race, lap));
        }
        ForgiveTracksStillToShip();
    }

    [Fact]
    public void ATrackOfThePlayersOwnShowsTheRecordsItsRacesLeft()
    {
        // Its races and laps were stored, but read back as none: every race there was a new best race, with no time.
        var history = new RacesSavedData();
        var player = new PlayerRaceData { PlayerId = 1, PlayerName = "Player1" };
        history.Players.Add(player);
        player.TracksData.Add(Track(CurrentTrackId, "", 17, Race(null, 1, [20, 21, 22])));
        new RacerDataFBBSaver().SaveData(history);

        RaceTimeManager.GetBestTimes(out var race, out var lap);
        Assert.Equal((63f, 17f), (race, lap));

        // 15 + 16 + 17 = 48 beats 63, and the new best shows at once from the running manager.
        RacerDataManager.Instance!.SaveRace(CurrentTrackId, "", Race(null, 1, [15, 16, 17]));
        RaceTimeManager.GetBestTimes(out race, out _);
        Assert.Equal(48f, race);
        ForgiveTracksStillToShip();
    }

    [Fact]
    public void EachShippedTrackKeepsItsPlaceWhenAnEarlierOneCannotBeLoaded()
    {
        var (first, third) = (Guid.NewGuid(), Guid.NewGuid());
        var guids = new Dictionary<string, Guid> { ["one"] = first, ["three"] = third };

        // The lookup returns null for "two". Its place is filled with an empty id, so "three"
        // stays at index 2; dropping it would shift the records of later tracks.
        var tracks = RaceTracksIdentifiersManager.Identify(
            ["one", "two", "three"],
            name => guids.TryGetValue(name, out var guid) ? guid : null
        );

        Assert.Equal([first, Guid.Empty, third], tracks.Select(track => track.Guid));
    }

    [Theory]
    [InlineData("R_Track Square Hollow", 0)]
    [InlineData("R_Track Tiny 2", 3)]
    [InlineData("r_track square hollow", -1)]
    [InlineData("My own track", -1)]
    public void ATrackIsNumberedByItsExactName(string name, int index) =>
        Assert.Equal(index, RaceTracksIdentifiersManager.GetTrackIndex(name));

    /// <summary>The shipped tracks that are not made yet are each logged once, when best times are first asked.</summary>
    private void ForgiveTracksStillToShip() =>
        Assert.All(game.TakeErrors(), error => Assert.Contains("R_Track", error.Text, StringComparison.Ordinal));

    /// <summary>
    /// A new loader reads the file each time, so the tests see what was really written and not what
    /// a manager holds in memory.
    /// </summary>
    private RacesSavedData ReadBack() => new RacerDataFBBLoader().LoadData();

    /// <summary>
    /// The two races last 63 and 90, so 63 is the best race expected from this player. The best lap
    /// is passed separately and need not match the laps.
    /// </summary>
    private static PlayerRaceData ShippedTrackPlayer(int index, float bestLap)
    {
        RaceTracksIdentifiersManager.Instance.GetIdentifier(index, out var guid);
        var player = new PlayerRaceData { PlayerId = 1 };
        player.TracksData.Add(
            Track(guid.ToString(), "", bestLap, Race(null, 1, [20, 21, 22]), Race(null, 1, [30, 30, 30]))
        );
        return player;
    }

    private static TrackData Track(string id, string? name, float bestLap, params FinishedRace[] races)
    {
        var track = new TrackData
        {
            RaceId = id,
            RaceTrackName = name,
            BestLapTime = bestLap,
        };
        track.FinishedRaces.AddRange(races);
        return track;
    }

    /// <summary>
    /// The fixed configuration and counts are what the round-trip test expects; changing them here
    /// breaks it.
    /// </summary>
    private static FinishedRace Race(DateTime? date, int ranking, float[] laps)
    {
        var race = new FinishedRace();
        race.RaceConfigurationData.AisNumber = 5;
        race.RaceConfigurationData.IsCollisionOn = true;
        var results = race.FinishedRaceResults;
        results.RaceId = Guid.NewGuid().ToString();
        results.RaceStartDateTime = date;
        results.Ranking = ranking;
        results.LapTimes.AddRange(laps);
        (results.NumberOfRespawns, results.NumberOfBigCollision) = (2, 4);
        return race;
    }

    private static byte[] OtherIdentifierBuffer()
    {
        var builder = new FlatBufferBuilder(64);
        RacesSavedDataF.StartRacesSavedDataF(builder);
        // The table is empty but valid, so only the identifier sets it apart. FlatBuffers
        // identifiers have exactly four characters.
        builder.Finish(RacesSavedDataF.EndRacesSavedDataF(builder).Value, "Time");
        return builder.SizedByteArray();
    }
}
