/*
 * Converts recorded runs and best sections into FlatBuffers tables and finishes the caller's
 * builder with them. Whole runs and section runs share the same keyframe encoding, and differ in
 * what surrounds it: a run also carries its player, models and completion flag, while section runs
 * are grouped under a checkpoint index. Each level collects the offsets of its finished children
 * before creating its own vector or table, as FlatBuffers forbids nested construction.
 */
using Google.FlatBuffers;
using static Corvane.Persistence.Formats.Vector3Converters;

namespace Corvane.Persistence.Ghosts;

/// <summary>Turns ghost records into the buffer of a ghost file.</summary>
public static class GhostDataFBBGenerator
{
    /// <summary>The game reads and copies ghost files, but makes no new ones.</summary>
    public static void SaveGhostData(GhostData ghostData, bool isIncludedModel, string raceTrackName) =>
        Log.Error("Unexpected try to save ghost");

    /// <summary>
    /// Needs a builder with no other object open, and leaves it finished, so nothing can be added
    /// afterwards.
    /// </summary>
    public static void CreateGhostData(FlatBufferBuilder builder, GhostData ghostData)
    {
        var runs = GhostDataF.CreateBestTracksVector(
            builder,
            [.. ghostData.RecordedTracks.Select(run => CreateBestTrackF(builder, run))]
        );
        var sections = BestSectionsF.CreateSectionsVector(
            builder,
            [.. ghostData.BestSections.Select(pair => CreateSectionF(builder, pair.Key, pair.Value))]
        );
        var root = GhostDataF.CreateGhostDataF(builder, runs, BestSectionsF.CreateBestSectionsF(builder, sections));
        // This way of finishing also stamps the file identifier, which FBBGhostLoader requires
        // when it reads a ghost back.
        GhostDataF.FinishGhostDataFBuffer(builder, root);
    }

    private static Offset<BestTrackF> CreateBestTrackF(FlatBufferBuilder builder, GhostTrackData run) =>
        BestTrackF.CreateBestTrackF(
            builder,
            run.IsTrackComplete,
            PlayerGhostDataF.CreatePlayerGhostDataF(
                builder,
                builder.CreateString(run.PlayerGhostData.PlayerName),
                CreateModelsDataF(builder, run.PlayerGhostData.ModelsData)
            ),
            BestTrackF.CreateKeyDatasVector(builder, GenerateKeyDataOffsets(builder, run.KeyframeDatas))
        );

    private static Offset<ModelsDataF> CreateModelsDataF(FlatBufferBuilder builder, ModelsData models) =>
        ModelsDataF.CreateModelsDataF(
            builder,
            builder.CreateString(models.VehicleModelName),
            models.IsIncludedVehicle,
            builder.CreateString(models.DriverModelName),
            models.IsIncludedDriver
        );

    /// <summary>
    /// One checkpoint can hold several runs, which are stored in the order they are enumerated.
    /// </summary>
    private static Offset<SectionF> CreateSectionF(
        FlatBufferBuilder builder,
        int checkpointIndex,
        IEnumerable<SubRun> subRuns
    ) =>
        SectionF.CreateSectionF(
            builder,
            checkpointIndex,
            SectionF.CreateSectionDatasVector(builder, [.. subRuns.Select(run => CreateSectionDataF(builder, run))])
        );

    private static Offset<SectionDataF> CreateSectionDataF(FlatBufferBuilder builder, SubRun subRun) =>
        SectionDataF.CreateSectionDataF(
            builder,
            SectionDataF.CreateKeyDatasVector(builder, GenerateKeyDataOffsets(builder, subRun.KeyframeDatas))
        );

    /// <summary>
    /// The spread runs the lazy query to its end here, so every keyframe table is complete before
    /// the caller's vector is started. Passing on an unevaluated sequence could create tables while
    /// the vector is open.
    /// </summary>
    private static Offset<KeyDataF>[] GenerateKeyDataOffsets(
        FlatBufferBuilder builder,
        IEnumerable<GhostKeyframeData> keys
    ) => [.. keys.Select(key => CreateKeyDataF(builder, key))];

    private static Offset<KeyDataF> CreateKeyDataF(FlatBufferBuilder builder, GhostKeyframeData key)
    {
        // Position and angle are inline structs, which can only be written while their table is
        // open; hence the separate start, add and end calls.
        KeyDataF.StartKeyDataF(builder);
        KeyDataF.AddTime(builder, key.Time);
        KeyDataF.AddPosition(builder, CreateVector3Offset(key.Position, builder));
        KeyDataF.AddAngle(builder, CreateQuaternionOffset(key.Angle, builder));
        return KeyDataF.EndKeyDataF(builder);
    }
}
