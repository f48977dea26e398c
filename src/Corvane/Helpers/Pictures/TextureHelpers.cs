namespace Corvane.Helpers.Pictures;

/// <summary>The proportions of pictures.</summary>
public static class TextureHelpers
{
    public static float Ratio(Texture? texture) => texture is null ? 1 : (float)texture.Width / texture.Height;

    /// <summary>A new picture of that size, from the largest middle part that has its proportions.</summary>
    public static Texture ResampleAndCrop(Texture source, int targetWidth, int targetHeight)
    {
        var ratio = (float)targetWidth / targetHeight;
        var width = Math.Clamp((int)(source.Height * ratio), 1, source.Width);
        var height = Math.Clamp((int)(source.Width / ratio), 1, source.Height);
        return source
            .Cropped((source.Width - width) / 2, (source.Height - height) / 2, width, height)
            .Resized(targetWidth, targetHeight);
    }
}
