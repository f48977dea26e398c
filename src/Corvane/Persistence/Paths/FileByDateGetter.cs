namespace Corvane.Persistence.Paths;

/// <summary>Finds the creation that was written last.</summary>
public static class FileByDateGetter
{
    /// <summary>Its full path; empty when there is none.</summary>
    public static string GetMostRecentCreationFile() =>
        CreationFileNamesAccessor.GetUserCreationsPaths().MaxBy(FilesHelpers2.GetLastModificationDate) ?? "";
}
