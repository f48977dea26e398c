/*
 * Computes the pixels of four ground textures from noise, one per terrain layer. Create runs a
 * layer's colour function over a square whose coordinates go from 0 up to just below 1, and
 * TileSide tells how large one repeat is laid on the land. Landscape calls Create for the layers
 * on parallel tasks, so the colour functions must keep no state between pixels.
 */
namespace Corvane.World.Land;

/// <summary>Draws the repeating textures of the terrain's layers: grass, mountain rock, paving stone and snow.</summary>
public static class GroundTextures
{
    private const int Side = 256;
    private const int StonesAcross = 4;

    /// <summary>
    /// The order is a contract: Landscape.PaintAt puts its weights, and TerrainTexturesPanelMB its
    /// grounds, in this same order.
    /// </summary>
    private static readonly (Func<Vector2, Color> ColorAt, float TileSide)[] Layers =
    [
        (Grass, 18),
        (point => Mottled(point, 0x8E98A3, 0xBCC3CA), 14),
        (Paving, 4),
        (point => Mottled(point, 0xDDEAF7, 0xFFFFFF), 12),
    ];

    public static float TileSide(int layer) => Layers[layer].TileSide;

    public static Texture Create(int layer)
    {
        var texture = Texture.Generate(Side, Side, (x, y) => Layers[layer].ColorAt(new Vector2(x, y) / Side));
        texture.Repeats = true;
        return texture;
    }

    private static Color Mottled(Vector2 point, int dark, int light)
    {
        float share =
            0.4f * TilingNoise.Sample(point, 3, 11)
            + 0.3f * TilingNoise.Sample(point, 11, 12)
            + 0.3f * TilingNoise.Sample(point, 96, 13);
        return Color.Lerp(Color.FromHex(dark), Color.FromHex(light), share);
    }

    private static Color Grass(Vector2 point) =>
        TilingNoise.Hash((int)(point.X * Side), (int)(point.Y * Side), 14) switch
        {
            < 0.0008f => Color.FromHex(0xFFFBEA),
            < 0.0016f => Color.FromHex(0xFFDD55),
            _ => Mottled(point, 0x52A447, 0x93D263),
        };

    private static Color Paving(Vector2 point)
    {
        var at = point * StonesAcross;
        int row = (int)at.Y;
        // Odd rows move by half a stone, so X can pass 4; the remainder below then gives both
        // halves of a stone cut by the edge one shade: 3.8 becomes 4.3, which is stone 0.
        at.X += row % 2 * 0.5f;
        var fromMiddle = Vector2.Abs(new Vector2(at.X % 1, at.Y % 1) - new Vector2(0.5f));
        float joint = Scalar.InverseLerp(0.44f, 0.49f, MathF.Max(fromMiddle.X, fromMiddle.Y));
        float shade = TilingNoise.Hash((int)at.X % StonesAcross, row, 15);
        var stone = Color.Lerp(Color.FromHex(0xD9C9A8), Color.FromHex(0xEDE1C6), shade);
        return Color.Lerp(stone, Color.FromHex(0xB3A585), joint);
    }
}
