using System.Text;
using Google.FlatBuffers;

namespace Corvane.Persistence.Formats;

/// <summary>Bounds on what a file may ask for, far above anything that the game writes.</summary>
/// <remarks>
/// Entries of a buffer can share their content, so a small file can still describe a huge amount of data: counts and
/// texts are bounded as well as sizes.
/// </remarks>
public static class FileLimits
{
    public const int MaxFileBytes = 128 << 20;
    public const int MaxPictureBytes = 64 << 20;
    public const int MaxCreations = 10_000;
    public const int MaxElements = 500_000;
    public const int MaxItems = 50_000;
    public const int MaxTracks = 1_000;
    public const int MaxTextBytes = 4_096;

    /// <summary>Leaves room to shift a creation's ids above those of another.</summary>
    public const int MaxElementId = 100_000_000;

    /// <summary>Parent trees are walked recursively, so their depth must fit the stack.</summary>
    public const int MaxTreeDepth = 2_000;

    /// <summary>The length of a stored vector, once it is known to be sane.</summary>
    public static int Count(int length, int limit) =>
        length >= 0 && length <= limit
            ? length
            : throw new InvalidDataException($"A list of {length} entries is not within 0 to {limit}.");

    /// <summary>
    /// The length of a stored vector of tables or numbers, which cannot hold more entries than its buffer has words:
    /// a damaged length is refused before anything is made for it.
    /// </summary>
    public static int Entries(int length, ByteBuffer buffer) => Count(length, buffer.Length / sizeof(int));

    /// <summary>A stored text; empty when there is none.</summary>
    public static string Text(ArraySegment<byte>? stored) =>
        stored is { } bytes ? Encoding.UTF8.GetString(bytes[..Count(bytes.Count, MaxTextBytes)]) : "";

    /// <summary>Cuts a text that is about to be stored, so that no save makes a file that cannot be read back.</summary>
    public static string Fit(string? text)
    {
        const int MaxChars = MaxTextBytes / 3;
        return text is null ? "" : text[..Math.Min(text.Length, MaxChars)];
    }

    public static byte[] ReadAllBytes(string path, int limit = MaxFileBytes) =>
        new FileInfo(path).Length <= limit
            ? File.ReadAllBytes(path)
            : throw new InvalidDataException($"The file is larger than {limit} bytes.");
}
