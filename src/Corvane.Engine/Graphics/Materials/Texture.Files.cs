using SkiaSharp;

namespace Corvane.Engine.Graphics.Materials;

public sealed partial class Texture
{
    /// <summary>A few bytes can claim an enormous picture, so the size is checked before any memory is taken.</summary>
    private const long MaxDecodedPixels = 128_000_000;

    /// <summary>Reads a PNG or JPEG; null when the bytes are damaged, no picture, or an absurdly large one.</summary>
    /// <param name="upright">Turns the picture as its EXIF orientation says.</param>
    /// <param name="maxSide">A larger picture is scaled down to this.</param>
    public static Texture? Decode(ReadOnlySpan<byte> bytes, bool upright = true, int maxSide = MaxSide)
    {
        using var codec = OpenCodec(bytes);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxDecodedPixels)
            return null;
        using var bitmap = new SKBitmap(
            new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        return Oriented(image, upright ? (int)codec.EncodedOrigin : 1, Math.Min(maxSide, MaxSide));
    }

    /// <summary>The EXIF orientation of a picture file, 1 to 8; 1 (upright) when it has none.</summary>
    public static int ReadOrientation(ReadOnlySpan<byte> bytes)
    {
        using var codec = OpenCodec(bytes);
        return codec is null ? 1 : (int)codec.EncodedOrigin;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var passing = PassingCopy();
        using var data = (passing ?? Image).Encode(format, quality);
        return data.ToArray();
    }

    private static SKCodec? OpenCodec(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(bytes);
        return SKCodec.Create(data);
    }

    private static Texture Oriented(SKImage image, int orientation, int maxSide)
    {
        // Each case maps the stored picture's unit square onto the upright one.
        SKMatrix turn = orientation switch
        {
            2 => new(-1, 0, 1, 0, 1, 0, 0, 0, 1),
            3 => new(-1, 0, 1, 0, -1, 1, 0, 0, 1),
            4 => new(1, 0, 0, 0, -1, 1, 0, 0, 1),
            5 => new(0, 1, 0, 1, 0, 0, 0, 0, 1),
            6 => new(0, -1, 1, 1, 0, 0, 0, 0, 1),
            7 => new(0, -1, 1, -1, 0, 1, 0, 0, 1),
            8 => new(0, 1, 0, -1, 0, 1, 0, 0, 1),
            _ => SKMatrix.Identity,
        };
        var (width, height) = Fit(image.Width, image.Height, maxSide);
        var sampling = width == image.Width ? SKSamplingOptions.Default : Smooth;
        if (turn.ScaleX == 0)
            (width, height) = (height, width);
        return Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width, height);
                canvas.Concat(turn);
                canvas.DrawImage(image, SKRect.Create(1, 1), sampling);
            }
        );
    }
}
