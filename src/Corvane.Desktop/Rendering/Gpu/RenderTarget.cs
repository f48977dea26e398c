/*
 * Keeps a framebuffer with two renderbuffers whose storage is remade only when Bind is given
 * another size or sample count. Bind must come first, since CopyTo takes its size from the last
 * Bind. A multisampled target is resolved with CopyTo into a plain one, and ReadInto then brings
 * the plain one's pixels back to a texture in memory.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>An off-screen colour, depth and stencil buffer that takes whatever size is asked of it.</summary>
internal sealed class RenderTarget(GL gl)
{
    private readonly uint _color = gl.GenRenderbuffer(),
        _depth = gl.GenRenderbuffer();
    private readonly int _maxSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
    /// <summary>
    /// Holds the sample count as asked for, not as capped, so a request above the maximum still
    /// matches next time and does not reallocate.
    /// </summary>
    private (int Width, int Height, int Samples) _format;

    public uint Handle { get; } = gl.GenFramebuffer();

    public void Bind(int width, int height, int samples = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (_format == (width, height, samples))
            return;
        // Set before the calls below, which read their size from it and attach to the framebuffer
        // bound above.
        _format = (width, height, samples);
        Allocate(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Allocate(_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Copies the picture, averaging its samples, and leaves the destination bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        // Source and destination rectangles are equal because OpenGL does not scale while
        // resolving samples.
        var (width, height, _) = _format;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>Fills a picture of this target's size, top row first and with straight alpha.</summary>
    public void ReadInto(Texture picture, bool opaque)
    {
        var pixels = picture.Pixels.AsSpan();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(
            0,
            0,
            (uint)picture.Width,
            (uint)picture.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        // OpenGL returns the bottom row first, while pictures start at the top.
        FlipRows(pixels, picture.Width * 4);
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var alpha = pixels[at + 3];
            if (opaque)
                pixels[at + 3] = byte.MaxValue;
            else if (alpha is > 0 and < byte.MaxValue)
            {
                // Blending over a transparent clear leaves colours multiplied by alpha, so this
                // divides it out: 64 at alpha 128 becomes 127. The cap holds channels brighter
                // than their alpha, and the test above keeps zero from being a divisor.
                foreach (ref var channel in pixels.Slice(at, 3))
                    channel = (byte)Math.Min(byte.MaxValue, channel * byte.MaxValue / alpha);
            }
        }
        picture.MarkChanged();
    }

    private static void FlipRows(Span<byte> pixels, int rowLength)
    {
        Span<byte> spare = stackalloc byte[rowLength];
        // Swaps rows from both ends inwards; with an odd number of rows the middle one stays put.
        for (int top = 0, bottom = pixels.Length - rowLength; top < bottom; top += rowLength, bottom -= rowLength)
        {
            pixels.Slice(top, rowLength).CopyTo(spare);
            pixels.Slice(bottom, rowLength).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        // Zero samples gives ordinary storage, and the cap avoids the error OpenGL raises above
        // its maximum.
        gl.RenderbufferStorageMultisample(
            target,
            (uint)Math.Min(_format.Samples, _maxSamples),
            format,
            (uint)_format.Width,
            (uint)_format.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
