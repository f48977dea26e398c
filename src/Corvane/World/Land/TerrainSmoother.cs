namespace Corvane.World.Land;

/// <summary>Computes the height that the smoothing tool gives a sample.</summary>
public static class TerrainSmoother
{
    /// <summary>The mean of a sample and of those of its eight neighbours that exist.</summary>
    public static float ComputeAverageHeight(TerrainData terrainData, int xBase, int yBase)
    {
        int last = terrainData.HeightResolution - 1;
        float sum = 0;
        int count = 0;
        for (int x = Math.Max(0, xBase - 1); x <= Math.Min(last, xBase + 1); x++)
        for (int y = Math.Max(0, yBase - 1); y <= Math.Min(last, yBase + 1); y++, count++)
            sum += terrainData.GetHeight(x, y);
        return TerrainModifier.RoundHeight(sum / count);
    }
}
