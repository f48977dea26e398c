using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>A texture on the graphics card, with its smaller levels.</summary>
internal sealed class GpuTexture(GL gl) : GpuCopy
{
    public uint Handle { get; } = gl.GenTexture();

    /// <summary>The texture must be bound.</summary>
    public void Upload(Texture texture)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D<byte>(
            target,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels
        );
        gl.GenerateMipmap(target);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
    }

    public override void Dispose() => gl.DeleteTexture(Handle);
}
