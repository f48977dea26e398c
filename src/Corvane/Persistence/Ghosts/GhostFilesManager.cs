namespace Corvane.Persistence.Ghosts;

/// <summary>Makes a ghost file follow its creation.</summary>
public static class GhostFilesManager
{
    /// <summary>Tells whether there was a ghost file and it was copied.</summary>
    public static bool DuplicateGhostFile(bool isIncludedModel, string? sourceFilename, string newFilename)
    {
        var source = GetPath(isIncludedModel, sourceFilename);
        var target = GetPath(isIncludedModel, newFilename);
        return source != target && File.Exists(source) && FilesHelpers.Copy(source, target);
    }

    public static void RemoveGhostFile(string filename) =>
        DeleteFileManager.DeleteFile(GetPath(isIncludedModel: false, filename));

    private static string GetPath(bool isIncludedModel, string? filename) =>
        CreationFileNamesAccessor.GetGhostDataPath(isIncludedModel, FileNames.WithoutCreationExtension(filename));
}
