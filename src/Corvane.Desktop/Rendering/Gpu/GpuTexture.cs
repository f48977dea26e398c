using System.Buffers;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>A texture on the graphics card, with its smaller levels.</summary>
internal sealed class GpuTexture(GL gl) : GpuCopy
{
    /// <summary>
    /// Up to this size the smaller levels are made here. The software driver's first making of levels sets up its
    /// copying and generates the code for it, about 70 ms on the frame that first shows a texture, where all the levels
    /// of the largest such picture take under a millisecond here; larger ones are left to the driver.
    /// </summary>
    public const int MostPixelsHalvedHere = 512 * 512;

    private const TextureTarget Target = TextureTarget.Texture2D;
    private const int BytesPerPixel = 4;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>The texture must be bound.</summary>
    public void Upload(Texture texture)
    {
        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        var (width, height) = (texture.Width, texture.Height);
        UploadLevel(0, width, height, texture.Pixels);
        if (width * height <= MostPixelsHalvedHere)
            UploadSmallerLevels(texture.Pixels, width, height);
        else
            gl.GenerateMipmap(Target);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
    }

    public override void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>
    /// Halves a level into the next, each pixel the rounded mean of the two by two that it covers; a side of odd
    /// length leaves out its last row or column, and a side of 1 stays 1.
    /// </summary>
    /// <returns>The size of the smaller level.</returns>
    public static (int Width, int Height) Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> smaller)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        int stride = width * BytesPerPixel,
            right = width > 1 ? BytesPerPixel : 0,
            down = height > 1 ? stride : 0;
        for (var y = 0; y < halfHeight; y++)
        {
            var row = pixels[(2 * y * stride)..];
            var into = smaller.Slice(y * halfWidth * BytesPerPixel, halfWidth * BytesPerPixel);
            for (var i = 0; i < into.Length; i++)
            {
                var at = 2 * i - i % BytesPerPixel;
                into[i] = (byte)((row[at] + row[at + right] + row[at + down] + row[at + down + right] + 2) >> 2);
            }
        }
        return (halfWidth, halfHeight);
    }

    private void UploadSmallerLevels(byte[] pixels, int width, int height)
    {
        var size = Math.Max(1, width / 2) * Math.Max(1, height / 2) * BytesPerPixel;
        byte[] larger = ArrayPool<byte>.Shared.Rent(size),
            smaller = ArrayPool<byte>.Shared.Rent(size);
        try
        {
            ReadOnlySpan<byte> level = pixels;
            for (var index = 1; width > 1 || height > 1; index++)
            {
                (width, height) = Halve(level, width, height, smaller);
                UploadLevel(index, width, height, smaller);
                level = smaller;
                (larger, smaller) = (smaller, larger);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(larger);
            ArrayPool<byte>.Shared.Return(smaller);
        }
    }

    private void UploadLevel(int index, int width, int height, ReadOnlySpan<byte> pixels) =>
        gl.TexImage2D(
            Target,
            index,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels[..(width * height * BytesPerPixel)]
        );
}
