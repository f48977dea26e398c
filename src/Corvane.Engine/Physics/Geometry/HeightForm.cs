/*
 * Turns a grid of terrain heights into triangles on demand, keeping no copy of them. Each cell
 * holds two triangles, and one number encodes row, column and half, so the indexer, Collect and
 * Raycast must agree on that layout. Collect scans the rectangle of cells under a box, while
 * Raycast walks from cell to cell along the ray and stops at the first hit.
 */
namespace Corvane.Engine.Physics.Geometry;

/// <summary>The surface of a terrain, read straight from its height map so that edits count at once.</summary>
internal sealed class HeightForm(TerrainData data) : SurfaceForm
{
    public TerrainData Data => data;

    public override Aabb Bounds => new(Vector3.Zero, data.Size);

    private int Cells => data.HeightResolution - 1;

    public override Triangle this[int index]
    {
        get
        {
            // With 4 cells to a row, index 13 is half 1 of cell 6, which is row 1, column 2.
            var (y, x) = Math.DivRem(index / 2, Cells);
            var (near, far) = (data.GetVertex(x, y), data.GetVertex(x + 1, y + 1));
            return index % 2 == 0 ? new(near, data.GetVertex(x, y + 1), far) : new(near, far, data.GetVertex(x + 1, y));
        }
    }

    /// <summary>Triangles above the box count too, so that a body buried by rising ground is lifted out.</summary>
    public override void Collect(in Aabb box, List<int> indices)
    {
        var ((left, near), (right, far)) = (CellAt(box.Min), CellAt(box.Max));
        for (var y = near; y <= far; y++)
        for (var index = 2 * (y * Cells + left); index < 2 * (y * Cells + right + 1); index++)
        {
            if (this[index].Bounds.Max.Y >= box.Min.Y)
                indices.Add(index);
        }
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float limit, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (!Bounds.Grown(0.01f).Clip(origin, direction, limit, out var enter, out var leave))
            return false;
        var (x, y) = CellAt(origin + direction * enter);
        // The cast makes a negative cell huge, so one comparison catches both ends of the grid.
        while ((uint)x < Cells && (uint)y < Cells)
        {
            for (var half = 0; half < 2; half++)
            {
                var triangle = this[2 * (y * Cells + x) + half];
                if (!triangle.Raycast(origin, direction, limit, out distance))
                    continue;
                normal = triangle.Normal;
                return true;
            }
            var toColumn = DistanceToBorder(x, data.CellSize.X, origin.X, direction.X);
            var toRow = DistanceToBorder(y, data.CellSize.Y, origin.Z, direction.Z);
            // A vertical ray has both borders at infinity, so it ends after its first cell.
            if (Math.Min(toColumn, toRow) > leave)
                break;
            if (toColumn < toRow)
                x += Math.Sign(direction.X);
            else
                y += Math.Sign(direction.Z);
        }
        return false;
    }

    /// <summary>
    /// Measured in lengths of the direction, like the ray's limit. In cell 2 of size 0.5, from 1.2,
    /// speed 1 gives 0.3 and speed -1 gives 0.2.
    /// </summary>
    private static float DistanceToBorder(int cell, float cellSize, float origin, float speed) =>
        speed == 0 ? float.PositiveInfinity : ((speed > 0 ? cell + 1 : cell) * cellSize - origin) / speed;

    /// <summary>
    /// Clamping puts points on or beyond the far edge in the last cell.
    /// </summary>
    private (int X, int Y) CellAt(Vector3 point) =>
        (
            Math.Clamp((int)(point.X / data.CellSize.X), 0, Cells - 1),
            Math.Clamp((int)(point.Z / data.CellSize.Y), 0, Cells - 1)
        );
}
