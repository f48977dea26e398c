/*
 * Looks for a ghost that a track without one can reuse. Candidates are chosen by file name alone,
 * then loaded one at a time until one starts close enough to the current track's start checkpoint.
 * It therefore depends on the track in the scene, and finds nothing when there is no checkpoint
 * manager or start position.
 */
namespace Corvane.Persistence.Ghosts;

/// <summary>Finds the ghost of another version of a track: a like name, and a run that starts at the same place.</summary>
public static class GhostSimilarFileFinder
{
    /// <summary>
    /// The limit itself is excluded: a start 19.9 away matches, one exactly 20 away does not.
    /// </summary>
    private const float MaxStartDistance = 20;

    public static bool FindSimilarFilePath(string filePath, out string similarExistingFilePath)
    {
        similarExistingFilePath = "";
        if (
            RaceManager.Instance.CheckpointsManager is { } checkpoints
            && checkpoints.GetStartCheckpointPosition(out var start)
        )
        {
            var candidates = CreateOrderedFilenamesList(Path.GetFileNameWithoutExtension(filePath));
            // The search stops at the first match, so the list's order decides which ghost wins,
            // and the remaining files are not loaded.
            similarExistingFilePath = candidates.Find(path => FoundFile(path, start)) ?? "";
        }
        return similarExistingFilePath.Length > 0;
    }

    /// <summary>The ghost files whose names begin like the track's, highest version number first.</summary>
    public static List<string> CreateOrderedFilenamesList(string raceTrackName)
    {
        // The comparison below is ordinal, so names differing in case do not match.
        var prefix = TextHelpers.RemoveNumbersAtEnd(raceTrackName);
        DirectoriesHelpers.ListFiles(
            CreationFileNamesAccessor.GetGhostDataFolderPath(isIncludedModel: false),
            out var paths
        );
        return
        [
            .. paths
                .Where(path => Path.GetFileNameWithoutExtension(path).StartsWith(prefix, StringComparison.Ordinal))
                .OrderByDescending(path => TextHelpers.GetNumericPortion(Path.GetFileNameWithoutExtension(path))),
        ];
    }

    private static bool FoundFile(string path, Vector3 startCheckpointPosition)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (GhostDataManager.LoadGhostDataFromFile(false, name, false) is not { } ghost)
        {
            Log.Error($"Unexpected ghostData is null for raceTrackName2: '{name}'");
            return false;
        }
        // A ghost that loads but has no start position is passed over, and the search goes on.
        if (ghost.GetGhostStartPosition(out var start))
            return Vector3.Distance(start, startCheckpointPosition) < MaxStartDistance;
        Log.Info("No data");
        return false;
    }
}
