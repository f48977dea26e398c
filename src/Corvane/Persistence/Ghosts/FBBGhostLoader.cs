/*
 * Resolves a track to its ghost file, reads the compressed buffer and returns its FlatBuffers
 * root. A null result covers a missing file, a wrong identifier and a failed read; the last two
 * are also logged.
 */
namespace Corvane.Persistence.Ghosts;

/// <summary>Reads the ghost file of a track.</summary>
public static class FBBGhostLoader
{
    public static GhostDataF? LoadGhostData(bool isIncludedModel, string raceTrackName, bool mayFindAlternativePath) =>
        LoadGhostDataFromPath(
            isIncludedModel,
            CreationFileNamesAccessor.GetGhostDataPath(isIncludedModel, raceTrackName),
            mayFindAlternativePath
        );

    /// <summary>A player's track without a ghost of its own may borrow that of an earlier version of the track.</summary>
    public static GhostDataF? LoadGhostDataFromPath(bool isIncludedModel, string filePath, bool mayFindAlternativePath)
    {
        if (!File.Exists(filePath))
        {
            if (
                !mayFindAlternativePath
                || isIncludedModel
                || !GhostSimilarFileFinder.FindSimilarFilePath(filePath, out var found)
            )
                return null;
            // The borrowed ghost is copied under this track's own path, so later loads find it
            // there without searching again.
            FilesHelpers.Copy(found, filePath);
        }
        try
        {
            var buffer = CompressedBufferFile.Read(filePath);
            // Checked before the root is taken, since FlatBuffers would otherwise interpret the
            // bytes of another kind of file as a ghost.
            if (GhostDataF.GhostDataFBufferHasIdentifier(buffer))
                return GhostDataF.GetRootAsGhostDataF(buffer);
            Log.Error("Ghost Identifier error");
        }
        catch (Exception e)
        {
            Log.Error($"Error during read data. filePath: '{filePath}' Exception: {e}");
        }
        return null;
    }
}
