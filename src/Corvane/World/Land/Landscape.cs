namespace Corvane.World.Land;

/// <summary>Shapes and paints the land of a world: a broad level meadow inside a ring of hills.</summary>
public static class Landscape
{
    public const float Side = Constants.TerrainLength;

    /// <summary>The height sample that lies at world height zero; the land can be dug below it.</summary>
    public const float MeadowSample = Constants.DefaultTerrainHeight / 100;

    private const int HeightResolution = 65;
    private const int PaintResolution = 128;
    private const float MeadowReach = 68;
    private const float RimHeight = 11;

    // Clear of the middle, of the jumping ramp and of its landing.
    private static readonly (Vector2 Center, float Radius, float Height)[] Knolls =
    [
        (new(52, -4), 17, 1.8f),
        (new(-55, -6), 16, 1.5f),
        (new(3, -56), 18, 2),
    ];

    /// <summary>Where the terrain's corner goes so that the meadow is centred on the origin.</summary>
    public static Vector3 Corner => new(-Side / 2, -MeadowSample * Side, -Side / 2);

    private static Task<TerrainData>? madeAhead;

    /// <summary>Starts making the land on other cores, while the window opens; the next <see cref="Create"/> takes it.</summary>
    public static void MakeAhead() => madeAhead ??= Task.Run(Make);

    /// <summary>New land, which its world may dig and paint.</summary>
    public static TerrainData Create() => Interlocked.Exchange(ref madeAhead, null)?.Result ?? Make();

    private static TerrainData Make()
    {
        var textures = Enumerable
            .Range(0, TerrainData.LayerCount)
            .Select(layer => Task.Run(() => GroundTextures.Create(layer)))
            .ToList();
        var data = new TerrainData(new Vector3(Side), HeightResolution, PaintResolution);
        var heights = new float[HeightResolution, HeightResolution];
        for (int row = 0; row < HeightResolution; row++)
        for (int column = 0; column < HeightResolution; column++)
            heights[row, column] = MeadowSample + HeightAt(PointOf(column, row, HeightResolution - 1)) / Side;
        data.SetHeights(0, 0, heights);

        for (int row = 0; row < PaintResolution; row++)
        for (int column = 0; column < PaintResolution; column++)
            data.SetWeights(column, row, PaintAt(PointOf(column + 0.5f, row + 0.5f, PaintResolution)));

        for (int layer = 0; layer < TerrainData.LayerCount; layer++)
        {
            data.Layers[layer].Texture = textures[layer].Result;
            data.Layers[layer].Color = Color.White;
            data.Layers[layer].TileSize = new Vector2(GroundTextures.TileSide(layer));
        }
        return data;
    }

    private static Vector2 PointOf(float column, float row, int cells) =>
        (new Vector2(column, row) / cells - new Vector2(0.5f)) * Side;

    public static float HeightAt(Vector2 point)
    {
        // The distance from the middle, measured so that the meadow is a square with round corners.
        float reach = MathF.Pow(MathF.Pow(point.X, 4) + MathF.Pow(point.Y, 4), 0.25f);
        float rise = Rise(MeadowReach + 10 * Noise(point, 5, 1), 112, reach);
        float height = rise * RimHeight * (0.5f + 1.1f * Noise(point, 7, 2));
        foreach (var knoll in Knolls)
            height += knoll.Height * Rise(knoll.Radius, 0, Vector2.Distance(point, knoll.Center));
        return height;
    }

    private static Vector4 PaintAt(Vector2 point)
    {
        float height = HeightAt(point) + 2 * Noise(point, 30, 3);
        float snow = Rise(14.5f, 16, height);
        float rock = Rise(11, 13, height) - snow;
        float paving = Rise(5.5f, 4, point.Length());
        return new(1 - snow - rock - paving, rock, paving, snow);
    }

    private static float Noise(Vector2 point, int cells, int seed) =>
        TilingNoise.Sample(point / Side + new Vector2(0.5f), cells, seed);

    private static float Rise(float from, float to, float value) =>
        Scalar.SmoothStep(0, 1, Scalar.InverseLerp(from, to, value));
}
