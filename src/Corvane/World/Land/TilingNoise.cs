/*
 * Blends hashed values at the corners of a grid into smooth noise. Sample scales the point to the
 * grid and mixes the four corners around it, each drawn from Hash, so the same seed repeats the
 * same pattern.
 */
namespace Corvane.World.Land;

/// <summary>Smooth, repeatable noise between 0 and 1 that wraps round the unit square.</summary>
public static class TilingNoise
{
    public static float Sample(Vector2 point, int cells, int seed)
    {
        point *= cells;
        int x = Scalar.FloorToInt(point.X);
        int y = Scalar.FloorToInt(point.Y);
        // The remainder makes opposite edges meet: with 4 cells, corner 4 becomes 0.
        float Corner(int right, int up) => Hash((x + right) % cells, (y + up) % cells, seed);
        float Row(int up) => Scalar.SmoothStep(Corner(0, up), Corner(1, up), point.X - x);
        return Scalar.SmoothStep(Row(0), Row(1), point.Y - y);
    }

    public static float Hash(int x, int y, int seed)
    {
        uint hash = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1442695041));
        hash = unchecked((hash ^ (hash >> 13)) * 1274126177);
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65535f;
    }
}
