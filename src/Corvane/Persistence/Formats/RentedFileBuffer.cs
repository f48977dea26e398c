using System.Buffers;
using Google.FlatBuffers;

namespace Corvane.Persistence.Formats;

/// <summary>
/// A file read into an array of the runtime's shared pool and seen at the file's own length, for a reader that is done
/// with the file before it is given back.
/// </summary>
/// <remarks>
/// A creation's file is read whole and converted at once. A large creation's bytes are a large object: a new array for
/// each opening would be zeroed only to be written over, and would bring the full collections that large objects call
/// for sooner. The buffer's length is the file's, not the rented array's, so a damaged offset past the end of the file
/// still fails rather than reading what an earlier file left in the array.
/// </remarks>
public sealed class RentedFileBuffer : IDisposable
{
    private readonly Bytes bytes;

    private RentedFileBuffer(Bytes bytes)
    {
        this.bytes = bytes;
        Buffer = new ByteBuffer(bytes, 0);
    }

    /// <summary>The file's bytes; not to be kept once this is disposed.</summary>
    public ByteBuffer Buffer { get; }

    /// <summary>Reads a file whole. Throws when it cannot be read or is larger than the limit.</summary>
    public static RentedFileBuffer Read(string path, int limit = FileLimits.MaxFileBytes)
    {
        using var file = File.OpenHandle(path);
        var size = RandomAccess.GetLength(file);
        if (size > limit)
            throw new InvalidDataException($"The file is larger than {limit} bytes.");
        var length = (int)size;
        var array = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            var read = 0;
            while (read < length && RandomAccess.Read(file, array.AsSpan(read, length - read), read) is > 0 and var got)
                read += got;
            if (read < length)
                throw new EndOfStreamException($"'{path}' ended after {read} of its {length} bytes.");
            return new(new Bytes(array, length));
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(array);
            throw;
        }
    }

    public void Dispose() => bytes.GiveBack();

    // The buffer reads and checks its offsets through this, against the file's length.
    private sealed class Bytes : ByteBufferAllocator
    {
        public Bytes(byte[] array, int length)
        {
            base.Buffer = array;
            Length = length;
        }

        public void GiveBack()
        {
            if (base.Buffer is not { Length: > 0 } array)
                return;
            (base.Buffer, Length) = ([], 0);
            ArrayPool<byte>.Shared.Return(array);
        }

        public override void GrowFront(int newSize) =>
            throw new NotSupportedException("A file that was read is not written to.");
    }
}
