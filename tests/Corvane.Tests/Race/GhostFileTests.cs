/*
 * Writes ghost data as FlatBuffers and checks what comes back when it is read. Two tests go
 * through the disk: Run makes a ghost, Buffer turns it into bytes, WriteGhostFile compresses them
 * to the track's path, and GhostDataManager loads that file into its shared Instance, which the
 * asserts then read. They need a running game before they write or load. Two others build the
 * tables by hand and give them straight to the converter, with neither file nor game, and the last
 * only formats a keyframe.
 */
using Google.FlatBuffers;

namespace Corvane.Tests.Race;

/// <summary>A track's ghost file, read when a race is prepared: a bad one means no ghost, never a failed race.</summary>
public sealed class GhostFileTests
{
    private const string Track = "R_Track Square Hollow";

    /// <summary>
    /// The first keyframe is at time 0 and the last one carries the duration, so a best time of 58
    /// read back later can only come from the run made with 58.
    /// </summary>
    private static GhostData Run(float duration) =>
        new()
        {
            RecordedTracks =
            {
                new GhostTrackData
                {
                    IsTrackComplete = true,
                    KeyframeDatas =
                    [
                        new(0, Vector3.Zero, Quaternion.Identity),
                        new(duration, Vector3.One, Quaternion.Identity),
                    ],
                },
            },
        };

    private static byte[] Buffer(GhostData ghost)
    {
        // 256 is only the starting capacity, as the builder grows when it needs to. SizedByteArray
        // copies out the finished part alone, so slices of the result count from the true start of
        // the buffer.
        var builder = new FlatBufferBuilder(256);
        GhostDataFBBGenerator.CreateGhostData(builder, ghost);
        return builder.SizedByteArray();
    }

    private static void WriteGhostFile(byte[] content)
    {
        var path = CreationFileNamesAccessor.GetGhostDataPath(true, Track);
        // WriteAllBytes creates a file but no folder, so the folder must be there first. The
        // content is compressed after a test has damaged it: unpacking succeeds, and the damage
        // shows only in the buffer inside.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, ByteHelpers.Compress(content));
    }

    [Fact]
    public void AGhostFileGivesItsRunsAndTheQuickestIsTheBest()
    {
        using var game = GameDriver.InWorkshop();
        var ghost = Run(62);
        // The quicker run goes in second, so taking simply the first track of the file would give
        // 62 and fail.
        ghost.RecordedTracks.Add(Run(58).RecordedTracks[0]);
        WriteGhostFile(Buffer(ghost));

        GhostDataManager.LoadGhostData(true, Track);

        Assert.Equal(2, GhostDataManager.Instance.GhostData!.RecordedTracks.Count);
        Assert.Equal(58, GhostDataManager.Instance.GetCurrentBestTrackDuration());
    }

    public static TheoryData<string> DamagedFiles =>
        ["garbage", "identified but cut short", "identified, tables scrambled"];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedGhostFileMeansNoGhostAndOneLogLine(string damage)
    {
        using var game = GameDriver.InWorkshop();
        var good = Buffer(Run(60));
        // The fixed seed gives the same bytes at each run, so a failure can be repeated.
        var rng = new Random(3);
        // A FlatBuffer opens with a four-byte root offset and a four-byte identifier. Keeping 8
        // bytes therefore passes an identifier check and leaves only the tables wrong, while
        // keeping 12 leaves the header and four bytes more.
        var content = damage switch
        {
            "garbage" => [.. Enumerable.Range(0, 300).Select(_ => (byte)rng.Next(256))],
            "identified but cut short" => good[..12],
            _ => [.. good[..8], .. good[8..].Select(_ => (byte)rng.Next(256))],
        };
        WriteGhostFile(content);

        GhostDataManager.LoadGhostData(true, Track);

        Assert.False(GhostDataManager.Instance.HasABestTrack());
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void OfTwoSectionsOfOneCheckpointTheFirstIsKept()
    {
        List<SubRun> first = [new() { KeyframeDatas = [new(1, Vector3.One, Quaternion.Identity)] }];
        // The second list is longer and starts with another time, so the outcomes differ:
        // checkpoint 2 must give one sub-run at time 1, where replacing would give two, the first
        // at time 2, and merging three. Checkpoint 3 shows that the same list is read whole when
        // nothing came before it.
        List<SubRun> second = [new() { KeyframeDatas = [new(2, Vector3.One, Quaternion.Identity)] }, .. first];
        var builder = new FlatBufferBuilder(256);
        var root = CreateWithSections(builder, [(2, first), (2, second), (3, second)]);
        GhostDataF.FinishGhostDataFBuffer(builder, root);

        var read = new GhostDataConverter_Loader().ConvertGhostDataFToGhostData(
            GhostDataF.GetRootAsGhostDataF(new ByteBuffer(builder.SizedByteArray()))
        );

        Assert.Equal([2, 3], read.BestSections.Keys.Order());
        Assert.Equal(1, Assert.Single(read.BestSections[2]).KeyframeDatas[0].Time);
        Assert.Equal(2, read.BestSections[3].Count);
    }

    [Fact]
    public void AKeyframeWithoutAnAngleIsTheAllZeroRotation()
    {
        var builder = new FlatBufferBuilder(128);
        // Only the time is added, so the table has no angle at all. The expected default
        // quaternion is (0, 0, 0, 0), which is not Identity, whose W is 1.
        KeyDataF.StartKeyDataF(builder);
        KeyDataF.AddTime(builder, 4);
        var key = KeyDataF.EndKeyDataF(builder);
        // FlatBuffers cannot build one object inside another. The name and the key vector are
        // arguments, so they are complete before the run's own table is started.
        var run = BestTrackF.CreateBestTrackF(
            builder,
            false,
            PlayerGhostDataF.CreatePlayerGhostDataF(builder, builder.CreateString("Zoe")),
            BestTrackF.CreateKeyDatasVector(builder, [key])
        );
        GhostDataF.FinishGhostDataFBuffer(
            builder,
            GhostDataF.CreateGhostDataF(builder, GhostDataF.CreateBestTracksVector(builder, [run]))
        );

        var read = new GhostDataConverter_Loader().ConvertGhostDataFToGhostData(
            GhostDataF.GetRootAsGhostDataF(new ByteBuffer(builder.SizedByteArray()))
        );

        var best = read.GetBestTrack()!;
        Assert.Equal(default, best.KeyframeDatas[0].Angle);
        Assert.Equal("Zoe", best.PlayerGhostData.PlayerName);
        // Only the player's name was written, so this model name is filled in on reading.
        Assert.Equal("V_Kart", best.PlayerGhostData.ModelsData.VehicleModelName);
    }

    [Fact]
    public void AKeyframeLogsAsItsTimePositionAndAngle()
    {
        var text = new GhostKeyframeData(1.5f, new Vector3(1, 2, 3), Quaternion.Identity).ToString();

        // The text is checked from both ends, which leaves free only what stands between the
        // bracket and the angle's first figure. Identity prints its W last, hence 1.00 at the end.
        Assert.StartsWith("Time: 1.5 Position: ( 1.00, 2.00, 3.00) Angle: (", text);
        Assert.EndsWith("0.00, 0.00, 0.00, 1.00)", text);
    }

    private static Offset<GhostDataF> CreateWithSections(
        FlatBufferBuilder builder,
        (int Checkpoint, List<SubRun> SubRuns)[] sections
    )
    {
        // Built from the inside out: keys, sub-runs, sections, then the root. ToArray runs the
        // lazy query here, so the sections are all written before the vector that refers to them.
        var offsets = sections
            .Select(section =>
                SectionF.CreateSectionF(
                    builder,
                    section.Checkpoint,
                    SectionF.CreateSectionDatasVector(
                        builder,
                        [.. section.SubRuns.Select(subRun => CreateSubRun(builder, subRun))]
                    )
                )
            )
            .ToArray();
        // The default offset is zero, which leaves the best tracks out of the table.
        return GhostDataF.CreateGhostDataF(
            builder,
            default,
            BestSectionsF.CreateBestSectionsF(builder, BestSectionsF.CreateSectionsVector(builder, offsets))
        );
    }

    private static Offset<SectionDataF> CreateSubRun(FlatBufferBuilder builder, SubRun subRun)
    {
        // Only the times are written; the positions and angles of the given keyframes are dropped,
        // so a test can compare nothing but times.
        var keys = subRun
            .KeyframeDatas.Select(key =>
            {
                KeyDataF.StartKeyDataF(builder);
                KeyDataF.AddTime(builder, key.Time);
                return KeyDataF.EndKeyDataF(builder);
            })
            .ToArray();
        return SectionDataF.CreateSectionDataF(builder, SectionDataF.CreateKeyDatasVector(builder, keys));
    }
}
