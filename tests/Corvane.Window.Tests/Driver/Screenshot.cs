using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Corvane.Engine.Maths;

namespace Corvane.Window.Tests.Driver;

/// <summary>A window's pixels as 0xRRGGBB, counted from the top left.</summary>
public sealed class Screenshot(int width, int height, int[] pixels)
{
    public int this[int x, int y] => pixels[y * width + x];

    public int ColorCount => pixels.Distinct().Count();

    /// <summary>Reads the corner of an X window dump: a header, a colour map, then rows of four bytes a pixel.</summary>
    public static Screenshot FromXwd(byte[] file, int width, int height)
    {
        int Header(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
        var (headerLength, rowLength, colorMapLength) = (Header(0), Header(12), Header(19) * 12);
        var pixels = new int[width * height];
        for (var y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<byte, int>(file.AsSpan(headerLength + colorMapLength + y * rowLength));
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = row[x] & 0xFFFFFF;
        }
        return new(width, height, pixels);
    }

    /// <summary>Whether a pixel has a colour, give or take rounding.</summary>
    public bool Shows(int x, int y, int color) => AreAlike(this[x, y], color);

    /// <summary>Whether two colours are the same, give or take rounding.</summary>
    public static bool AreAlike(int first, int second) =>
        Channels(first).Zip(Channels(second)).All(pair => Math.Abs(pair.First - pair.Second) <= 3);

    public void Save(string path) =>
        File.WriteAllBytes(
            path,
            Texture.Generate(width, height, (x, y) => ToColor(this[x, height - 1 - y])).EncodePng()
        );

    private static byte[] Channels(int rgb) => BitConverter.GetBytes(rgb);

    private static Color ToColor(int rgb) => new((rgb >> 16) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);
}
