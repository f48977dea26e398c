using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Engine.Graphics.Materials;

/// <summary>A picture in memory. Pixel coordinates have their origin at the bottom left, as the screen's do.</summary>
public sealed partial class Texture
{
    /// <summary>The longest side that a texture may have; larger pictures are scaled down as they load.</summary>
    public const int MaxSide = 8192;

    private const int BytesPerPixel = 4;

    private SKImage? _image;

    /// <summary>A fully transparent picture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Math.Min(width, height), 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), MaxSide);
        Width = width;
        Height = height;
        Pixels = new byte[width * height * BytesPerPixel];
    }

    public Texture(int width, int height, Color fill)
        : this(width, height) => Fill(fill);

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }

    /// <summary>Red, green, blue and straight alpha, top row first. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Pixels { get; }

    /// <summary>Whether the picture tiles beyond its edges or stretches its border.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Grows with every change, so that whoever keeps a copy can tell when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The current pixels, for drawing in the interface. Owned by the texture: do not keep or dispose it.</summary>
    internal SKImage Image => _image ??= SKImage.FromPixelCopy(Format, Pixels);

    /// <summary>Whether the texture holds a copy of its pixels for drawing, beside its own.</summary>
    internal bool HasDrawnCopy => _image is not null;

    /// <summary>Gives back the copy for drawing, which the next drawing makes again.</summary>
    internal void LetGoOfDrawnCopy()
    {
        _image?.Dispose();
        _image = null;
    }

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private Span<uint> Packed => MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());

    /// <summary>Makes a picture by asking for the colour of each (x, y).</summary>
    public static Texture Generate(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(x, y));
        }
        return texture;
    }

    /// <summary>Coordinates outside the picture read its nearest edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var at = IndexOf(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1)) * BytesPerPixel;
        return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
    }

    /// <summary>Coordinates outside the picture are ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || x >= Width || y < 0 || y >= Height)
            return;
        Packed[IndexOf(x, y)] = Pack(color);
        MarkChanged();
    }

    /// <summary>Gives every pixel the colour.</summary>
    public void Fill(Color color)
    {
        Packed.Fill(Pack(color));
        MarkChanged();
    }

    /// <summary>To be called after the pixels were changed in place, so that the drawn copy is made again.</summary>
    public void MarkChanged()
    {
        LetGoOfDrawnCopy();
        Version++;
    }

    /// <summary>A copy of the rectangle whose bottom-left corner is (x, y).</summary>
    public Texture Cropped(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(x), "The rectangle leaves the picture.");
        var copy = new Texture(width, height) { Name = Name, Repeats = Repeats };
        for (var row = 0; row < height; row++)
            Packed.Slice(IndexOf(x, y + row), width).CopyTo(copy.Packed[copy.IndexOf(0, row)..]);
        return copy;
    }

    /// <summary>A smoothly scaled copy.</summary>
    public Texture Resized(int width, int height)
    {
        using var passing = PassingCopy();
        var image = passing ?? Image;
        return Paint(width, height, canvas => canvas.DrawImage(image, SKRect.Create(width, height), Smooth));
    }

    /// <summary>This picture if neither side exceeds the limit, else a smaller copy of the same proportions.</summary>
    public Texture FitWithin(int maxSide)
    {
        var (width, height) = Fit(Width, Height, maxSide);
        return width == Width && height == Height ? this : Resized(width, height);
    }

    /// <summary>Makes a picture by drawing on a transparent canvas.</summary>
    internal static Texture Paint(int width, int height, Action<SKCanvas> draw)
    {
        var texture = new Texture(width, height);
        using var surface = SKSurface.Create(texture.Format.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        var pinned = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            surface.ReadPixels(texture.Format, pinned.AddrOfPinnedObject(), width * BytesPerPixel, 0, 0);
        }
        finally
        {
            pinned.Free();
        }
        return texture;
    }

    // A picture that is only scaled or written to a file, such as a capture of the screen, is not drawn: it lends its
    // pixels for the one use and keeps no second copy of them outside the managed heap, which the collector neither
    // counts nor frees until long after the picture has gone. One that is drawn already has its copy, which is used.
    private SKImage? PassingCopy() => _image is null ? SKImage.FromPixelCopy(Format, Pixels) : null;

    private static SKSamplingOptions Smooth => new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private static (int Width, int Height) Fit(int width, int height, int maxSide)
    {
        var scale = Math.Min(1, (double)maxSide / Math.Max(width, height));
        return (Math.Max(1, (int)Math.Round(width * scale)), Math.Max(1, (int)Math.Round(height * scale)));
    }

    private int IndexOf(int x, int y) => (Height - 1 - y) * Width + x;

    private static uint Pack(Color color) =>
        ToByte(color.R) | ToByte(color.G) << 8 | ToByte(color.B) << 16 | ToByte(color.A) << 24;

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
