namespace Corvane.Engine.Navigation.Grid;

/// <summary>Square cells laid over the world, seen from above.</summary>
internal readonly record struct NavLattice(float Left, float Near, float CellSize, int Width, int Depth)
{
    public int Count => Width * Depth;

    public bool Has(int x, int z) => (uint)x < Width && (uint)z < Depth;

    public int IndexOf(int x, int z) => z * Width + x;

    /// <summary>The cell of a point, or the nearest one.</summary>
    public (int X, int Z) CellAt(Vector3 point) =>
        (
            Math.Clamp((int)((point.X - Left) / CellSize), 0, Width - 1),
            Math.Clamp((int)((point.Z - Near) / CellSize), 0, Depth - 1)
        );

    public Vector3 CenterOf(int x, int z, float height) =>
        new(Left + (x + 0.5f) * CellSize, height, Near + (z + 0.5f) * CellSize);
}
