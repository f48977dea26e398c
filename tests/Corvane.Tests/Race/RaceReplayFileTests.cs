/*
 * Writes replay files into a temporary folder, reads them back through RaceLoaderFBB and checks
 * what survives and how a bad file is turned down. ARace makes the race in memory that
 * RaceSaverFBB saves for the round trip, while IncompleteRace builds the bytes by hand to leave
 * out a single table. The loader reports a bad file by returning false and logging, so
 * CaptureErrors collects the logged errors around a load. The test framework makes a new instance
 * for each test case, so each has a folder of its own, which Dispose deletes.
 */
using Google.FlatBuffers;

namespace Corvane.Tests.Race;

// The replay file: what it keeps of a race, and how a damaged, incomplete or failed one is refused.
public sealed class RaceReplayFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("replays").FullName;

    /// <summary>
    /// Recursive, because the tests leave their replay files in the folder and a plain delete fails
    /// on one that is not empty.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ARaceReadsBackAsItWasWrittenWithSteeringInHundredths()
    {
        var race = ARace(
            new PoseRecord(0.5f, new(1, 2, 3), Quaternion.Identity, 0.555f),
            new PoseRecord(1, new(4, 0, 6), new Quaternion(0, 0.6f, 0, 0.8f), -0.999f),
            new PoseRecord(1.5f, new(7, 8, 9), Quaternion.Identity, 1)
        );
        // Only the first racer gets a collision, so that the empty list expected of the second
        // shows that the racers' data are kept apart.
        race.Players[0].Vehicle.VehicleLiveData.Collisions.Add(new(1.2f, 40, new(1, 1, 1), new Color(1, 0.5f, 0, 1)));
        var path = Path.Combine(folder, "R_Track.rep");

        RaceSaverFBB.SaveInFile(race, path);

        Assert.True(RaceLoaderFBB.LoadRaceData(path, out var read));
        Assert.Equal(2, read.Players.Count);
        Assert.All(read.Players, player => Assert.Equal("PlayerName", player.PlayerName));
        Assert.Equal("RaceName", read.RaceName);
        Assert.Equal("R_Track", read.RaceTrack!.TrackModel!.ModelName);
        var data = read.Players[0].Vehicle.VehicleLiveData;
        // Steering is cut to hundredths towards zero, not rounded: 0.555 comes back as 0.55 and
        // -0.999 as -0.99, where rounding would give -1.
        Assert.Equal([0.55f, -0.99f, 1], data.PoseRecords.Select(pose => pose.HorizontalInput));
        Assert.Equal(new Vector3(4, 0, 6), data.PoseRecords[1].Position);
        Assert.Equal(new Quaternion(0, 0.6f, 0, 0.8f), data.PoseRecords[1].Angle);
        Assert.Equal(new CollisionRecord(1.2f, 40, new(1, 1, 1), new Color(1, 0.5f, 0, 1)), data.Collisions.Single());
        Assert.Empty(read.Players[1].Vehicle.VehicleLiveData.Collisions);
        Assert.Equal([new TimePeriod(0.2f, 0.9f)], data.BrakingData.BrakingPeriods);
        Assert.Equal(3, data.Wheels[0].TopElementId);
        Assert.Equal(2.5f, data.Wheels[0].WheelRecords[^1].Time);
        // The standing racer's wheels went on recording after its last pose: the replay lasts until then.
        Assert.Equal(2.5f, RaceLoader.GetDuration(read));
    }

    [Fact]
    public void APoseAndAWheelAngleLogAsTheirTimeAndPlace()
    {
        // The 1.04 shows the rounding: a position is logged to one decimal, as 1.0, while the
        // angle has two.
        var pose = new PoseRecord(2.25f, new(1.04f, 2, 3), Quaternion.Identity, 0.5f).ToString();
        var wheel = new WheelRecord(2.25f, Quaternion.Identity).ToString();

        Assert.StartsWith("Time: 2.25 Position: ( 1.0, 2.0, 3.0) Angle: (", pose);
        Assert.StartsWith("Time: 2.25 Angle: (", wheel);
        Assert.All([pose, wheel], text => Assert.EndsWith("0.00, 0.00, 0.00, 1.00)", text));
    }

    [Theory]
    [InlineData("vehicle")]
    [InlineData("live data")]
    [InlineData("braking")]
    public void AFileThatLacksATableIsRefused(string missing)
    {
        var path = Path.Combine(folder, "R_Track.rep");
        // Compressed like a real replay, so that the load gets as far as the tables and fails on
        // the missing one rather than on the packing.
        File.WriteAllBytes(path, ByteHelpers.Compress(IncompleteRace(missing)));

        var errors = CaptureErrors(() => Assert.False(RaceLoaderFBB.LoadRaceData(path, out var race)));

        // The log must name the table that is missing; the general failure comes last, after the
        // reason.
        Assert.Contains(errors, error => error.Contains($"lacks a {missing} table", StringComparison.Ordinal));
        Assert.Equal("Load failed", errors[^1]);
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 0, 1 })]
    public void AFileThatIsNotAReplayFailsItsLoadWithoutThrowing(byte[] bytes)
    {
        var path = Path.Combine(folder, "R_Track.rep");
        File.WriteAllBytes(path, bytes);

        var errors = CaptureErrors(() => Assert.False(RaceLoaderFBB.LoadRaceData(path, out _)));

        Assert.StartsWith("Error during read data", errors[0], StringComparison.Ordinal);
        Assert.Equal("Load failed", errors[^1]);
    }

    /// <summary>
    /// Keeps the errors alone and in their logged order, since the tests look at the first and the
    /// last of them.
    /// </summary>
    private static List<string> CaptureErrors(Action action) =>
        [
            .. EngineDriver
                .LogsOf(action)
                .Where(message => message.Type == LogType.Error)
                .Select(message => message.Text),
        ];

    /// <summary>
    /// Makes two racers: the first has all the poses given, the second only the first of them, as
    /// if it had stood still. At least one pose is needed, as the slice throws on an empty array.
    /// </summary>
    private static RaceRecords.Race ARace(params PoseRecord[] poses)
    {
        var race = new RaceRecords.Race
        {
            RaceName = "RaceName",
            RaceTrack = new() { TrackModel = new("R_Track", true) },
        };
        // Both racers share this wheel, whose last record at 2.5 seconds is later than any pose
        // the round trip passes in.
        WheelLiveData wheel = new(
            3,
            [new(0.1f, 0.4f)],
            [new(0.5f, Quaternion.Identity), new(2.5f, Quaternion.Identity)]
        );
        foreach (var recorded in new[] { poses, poses[..1] })
        {
            var data = new RaceRecords.VehicleLiveData
            {
                PoseRecords = [.. recorded],
                Wheels = [wheel],
                BrakingData = new([new(0.2f, 0.9f)], []),
            };
            race.Players.Add(
                new()
                {
                    PlayerName = "PlayerName",
                    Vehicle = new() { VehicleLiveData = data },
                }
            );
        }
        return race;
    }

    /// <summary>A one-racer replay that leaves out one table a replay needs.</summary>
    private static byte[] IncompleteRace(string missing)
    {
        // FlatBuffers needs a child finished before the table that refers to it, so the building
        // goes from the pose up to the race.
        var builder = new FlatBufferBuilder(1024);
        var position = Vector3F2.CreateVector3F2(builder, 1, 2, 3);
        var pose = PoseRecordF.CreatePoseRecordF(builder, 1, position);
        var posesVector = VehicleLiveDataF.CreatePoseRecordsVector(builder, [pose]);
        var hitsVector = VehicleLiveDataF.CreateCollisionsVector(builder, []);
        // The default offset is zero, and FlatBuffers leaves a field with a zero offset out of its
        // table. For "braking" the live data is thus written without it; for "vehicle" the live
        // data is still built, but nothing refers to it.
        var braking = missing == "braking" ? default : BrakingDataF.CreateBrakingDataF(builder);
        var live =
            missing == "live data"
                ? default
                : VehicleLiveDataF.CreateVehicleLiveDataF(builder, posesVector, default, hitsVector, braking);
        var vehicle = missing == "vehicle" ? default : VehicleF.CreateVehicleF(builder, default, 0, live);
        var player = PlayerF.CreatePlayerF(builder, default, vehicle);
        var players = RaceF.CreatePlayersVector(builder, [player]);
        // Finishing writes the reference to the root table, so it has to follow the race's table
        // and come before the bytes are copied out.
        RaceF.FinishRaceFBuffer(builder, RaceF.CreateRaceF(builder, default, default, players));
        return builder.SizedByteArray();
    }
}
