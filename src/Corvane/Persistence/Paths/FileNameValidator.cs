using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Corvane.Persistence.Paths;

/// <summary>Decides which names may become part of a path. The rules are the same on every system, so files can travel.</summary>
public static class FileNameValidator
{
    /// <summary>The longest name of a creation, in characters.</summary>
    public const int MaxCreationNameLength = 64;

    // File systems allow 255 bytes; the rest is room for the suffix of a temporary or set-aside copy.
    private const int MaxFileNameBytes = 210;
    private const string ForbiddenCharacters = "/\\:*?\"<>|";

    private static readonly string[] DeviceNames = ["CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$"];
    private static readonly string[] NumberedDeviceNames = ["COM", "LPT"];
    private static readonly string[] GameNames =
    [
        FileNames.AutoSavedFilenameWithoutExtension,
        FileNames.ConfigurationFilenameWithoutExtension,
        FileNames.PendingCaptureName,
        FileNames.TemporaryPictureName,
    ];

    /// <summary>Whether the name, joined to a folder, is an ordinary file directly inside that folder.</summary>
    public static bool IsSafe([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && Encoding.UTF8.GetByteCount(name) <= MaxFileNameBytes
        && name[^1] is not ('.' or ' ')
        && !name.Any(c => char.IsControl(c) || ForbiddenCharacters.Contains(c))
        && !IsDeviceName(name);

    /// <summary>Whether the player may save a creation under this name, given without extension.</summary>
    public static bool IsValidCreationName([NotNullWhen(true)] string? name) =>
        IsSafe(name)
        && name.Length <= MaxCreationNameLength
        && name == name.Trim()
        && !name.Contains(FileNames.CreationFileExtension, StringComparison.OrdinalIgnoreCase)
        && !GameNames.Contains(name, StringComparer.OrdinalIgnoreCase);

    /// <summary>The last part of a stored path, whichever system wrote it.</summary>
    public static string LeafName(string path) => path[(path.AsSpan().LastIndexOfAny('/', '\\') + 1)..];

    private static bool IsDeviceName(string name)
    {
        var stem = name.Split('.')[0].TrimEnd().ToUpperInvariant();
        return DeviceNames.Contains(stem)
            || (stem.Length == 4 && char.IsNumber(stem[3]) && NumberedDeviceNames.Contains(stem[..3]));
    }
}
