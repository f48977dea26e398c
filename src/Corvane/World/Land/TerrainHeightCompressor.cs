namespace Corvane.World.Land;

/// <summary>Stores a height as ten times its whole hundredths, plus the eighths of a hundredth left over.</summary>
public static class TerrainHeightCompressor
{
    public static ushort ComputeSavedValue(float height)
    {
        int eighths = (int)(height * 800 + 0.5f);
        return (ushort)(eighths / 8 * 10 + eighths % 8);
    }

    public static float ComputeLoadedValue(ushort value) => (value / 10 + 0.125f * (value % 10)) / 100;

    public static void TestTerrainHeightConversions(float height)
    {
        float reconverted = ComputeLoadedValue(ComputeSavedValue(height));
        if (MathF.Abs(height - reconverted) >= 0.001f)
            Log.Error($"ConversionError centiHeight: {height}reconvertedCentiHeight: {reconverted}");
    }
}
