/*
 * Copies the flat tables of a ghost file into plain GhostData records, runs first and then the
 * sections by checkpoint. Each stored length passes through FileLimits.Entries with its buffer
 * before a loop or a list uses it, and null entries are skipped. Runs and sub-runs share
 * ConvertKeys for their keyframes. The class keeps no state and catches nothing: an exception on
 * the way reaches GhostDataManager.LoadGhostDataFromFile, which logs it and returns no ghost.
 */
namespace Corvane.Race.AI.Ghosts;

/// <summary>Turns the tables of a ghost file into ghost records.</summary>
public sealed class GhostDataConverter_Loader
{
    public GhostData ConvertGhostDataFToGhostData(GhostDataF root)
    {
        var ghostData = new GhostData();
        var runs = FileLimits.Entries(root.BestTracksLength, root.ByteBuffer);
        for (var i = 0; i < runs; i++)
        {
            // The count test turns away what ConvertRun gives for a run without a player record,
            // so the replay and the best-run search meet no such run from a file.
            if (root.BestTracks(i) is { } stored && ConvertRun(stored) is { KeyframeDatas.Count: > 0 } run)
                ghostData.RecordedTracks.Add(run);
        }
        if (root.BestSections is { } sections)
        {
            var count = FileLimits.Entries(sections.SectionsLength, sections.ByteBuffer);
            for (var i = 0; i < count; i++)
            {
                if (sections.Sections(i) is not { } section)
                    continue;
                // Converted before the checkpoint is claimed: if checkpoint 3 comes first with no
                // usable sub-run and again with two, the second section is the one stored.
                var subRuns = ConvertSubRuns(section);

                // Two sections of one checkpoint: the first one read stays.
                if (subRuns.Count > 0)
                    ghostData.BestSections.TryAdd(section.CheckpointIndex, subRuns);
            }
        }
        return ghostData;
    }

    /// <summary>A run without keyframes is none; one without a player record keeps no keyframes.</summary>
    private static GhostTrackData? ConvertRun(BestTrackF stored)
    {
        var keys = ConvertKeys(FileLimits.Entries(stored.KeyDatasLength, stored.ByteBuffer), stored.KeyDatas);
        if (keys.Count == 0)
            return null;
        var run = new GhostTrackData { IsTrackComplete = stored.IsTrackComplete };
        // Returns before the keys are handed over, which is how the caller's count test comes to
        // drop this run.
        if (stored.PlayerGhostData is not { } player)
            return run;
        run.PlayerGhostData.PlayerName = player.PlayerName;
        if (player.ModelsData is { } models)
        {
            run.PlayerGhostData.ModelsData = new ModelsData
            {
                VehicleModelName = models.VehicleModelName,
                IsIncludedVehicle = models.IsIncludedVehicle,
                DriverModelName = models.DriverModelName,
                IsIncludedDriver = models.IsIncludedDriver,
            };
        }
        run.KeyframeDatas = keys;
        return run;
    }

    private static List<SubRun> ConvertSubRuns(SectionF section)
    {
        var subRuns = new List<SubRun>();
        var count = FileLimits.Entries(section.SectionDatasLength, section.ByteBuffer);
        for (var i = 0; i < count; i++)
        {
            if (section.SectionDatas(i) is not { } data)
                continue;
            // The accessor goes in as a delegate, so one loop serves the key tables of both runs
            // and sub-runs.
            var keys = ConvertKeys(FileLimits.Entries(data.KeyDatasLength, data.ByteBuffer), data.KeyDatas);
            if (keys.Count > 0)
                subRuns.Add(new SubRun { KeyframeDatas = keys });
        }
        return subRuns;
    }

    /// <param name="count">The stored length, already known to fit the buffer.</param>
    private static List<GhostKeyframeData> ConvertKeys(int count, Func<int, KeyDataF?> keyAt)
    {
        // The count is only a capacity. Skipped null entries make the list shorter, so an index in
        // it may differ from the stored one.
        var keys = new List<GhostKeyframeData>(count);
        for (var i = 0; i < count; i++)
        {
            if (keyAt(i) is { } key)
                keys.Add(ConvertKey(key));
        }
        return keys;
    }

    /// <summary>A keyframe without an angle reads as the all-zero rotation, as the files were written.</summary>
    private static GhostKeyframeData ConvertKey(KeyDataF key) =>
        new(
            key.Time,
            key.Position is { } p ? new Vector3(p.X, p.Y, p.Z) : Vector3.Zero,
            key.Angle is { } a ? new Quaternion(a.X, a.Y, a.Z, a.W) : default
        );
}
