/*
 * Computes small square textures pixel by pixel, without image files. Each pattern supplies a
 * function that says how much of the mark colour covers the ground colour at a pixel, from 0 for
 * none to 1 for all. The place of a texture in the returned array is the id by which the settings
 * panel picks it, so reordering changes what an id means.
 */
namespace Corvane.Colors.Textures;

/// <summary>Draws the repeating patterns that elements and land can wear.</summary>
public static class TexturePatterns
{
    /// <summary>
    /// Bricks, tiles, checks, stripes and dots repeat every 32 pixels, which divides 64, so
    /// neighbouring copies join without a break.
    /// </summary>
    private const int Side = 64;

    public static Texture[] ForElements() =>
        [
            Pattern("Plain", 0xFFFFFF, 0xFFFFFF, (_, _) => 0),
            Pattern("Bricks", 0xD9704F, 0xF4EADB, (x, y) => y % 16 < 2 || (x + y / 16 * 16) % 32 < 2 ? 1 : 0),
            Pattern("Planks", 0xDDAE72, 0x96652F, (x, y) => y % 16 < 1 ? 1 : 0.3f * Speckle(x / 32, y)),
            Pattern("Tiles", 0xE4F3FB, 0x7FA9C7, (x, y) => x % 32 < 2 || y % 32 < 2 ? 1 : 0),
            Pattern("Checks", 0xFFFFFF, 0x39435A, (x, y) => (x / 16 + y / 16) % 2),
            Pattern("Stripes", 0xFFFFFF, 0xF0524F, (x, y) => (x + y) / 16 % 2),
            Pattern(
                "Dots",
                0xFFE07A,
                0xE8559A,
                (x, y) => Scalar.Clamp01(9 - new Vector2(x % 32 - 16, y % 32 - 16).Length())
            ),
            Pattern("Stone", 0xC9CDD4, 0x8A909C, (x, y) => Speckle(x / 4, y / 4)),
        ];

    public static Texture[] ForTerrain() =>
        [
            Pattern("Grass", 0x7CC65A, 0x62B049, Speckle),
            Pattern("Sand", 0xF0DCA4, 0xE0C685, Speckle),
            Pattern("Rock", 0xA5A7AD, 0x83868F, Speckle),
            Pattern("Snow", 0xFFFFFF, 0xE2ECF7, Speckle),
        ];

    private static Texture Pattern(string name, int ground, int mark, Func<int, int, float> markAt)
    {
        var texture = Texture.Generate(
            Side,
            Side,
            (x, y) => Color.Lerp(Color.FromHex(ground), Color.FromHex(mark), markAt(x, y))
        );
        (texture.Name, texture.Repeats) = (name, true);
        return texture;
    }

    /// <summary>
    /// Gives the same pixel the same seemingly random value every time, wrapped to below 1. Stone
    /// divides its coordinates by 4 first, which turns single specks into blocks of 4 by 4 pixels.
    /// </summary>
    private static float Speckle(int x, int y) => Scalar.Repeat(MathF.Sin(x * 12.9898f + y * 78.233f) * 437.585f, 1);
}
