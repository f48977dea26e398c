namespace Corvane.Persistence.Versions;

/// <summary>Remembers the version of the creation that was read last.</summary>
public static class FileVersionSetter
{
    public static FileVersion CurrentFileVersion { get; set; }

    public static void SetFileVersion(string? filename, string? filePath, bool isModel) =>
        CurrentFileVersion = FileVersionManager.GetFileVersion(filename, filePath, isModel);
}
