/*
 * Packs and unpacks whole byte arrays through memory streams; unpacking goes chunk by chunk so
 * that its limit can stop it early.
 */
using System.IO.Compression;

namespace Corvane.Persistence.Formats;

/// <summary>Gzip compression in memory.</summary>
public static class ByteHelpers
{
    public static byte[] Compress(byte[] bytes)
    {
        using var output = new MemoryStream();
        // The inner block closes the gzip stream before ToArray, since its last bytes are written
        // only on disposal.
        using (var gzip = new GZipStream(output, CompressionMode.Compress))
            gzip.Write(bytes);
        return output.ToArray();
    }

    /// <summary>Throws <see cref="InvalidDataException"/> for data that is not gzip or that unpacks beyond the limit.</summary>
    public static byte[] DecompressData(byte[] bytes, int limit = FileLimits.MaxFileBytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var chunk = new byte[64 << 10];
        for (int read; (read = gzip.Read(chunk)) > 0; )
        {
            // Tested before writing: with a limit of 100, 80 bytes held and 30 read, it throws at
            // 110.
            if (output.Length + read > limit)
                throw new InvalidDataException($"The data unpacks to more than {limit} bytes.");
            output.Write(chunk, 0, read);
        }
        return output.ToArray();
    }
}
