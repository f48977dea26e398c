/*
 * Measures the colliders' bounds, lays a lattice of square cells over them, and records for each
 * column the spans of height that are solid and whether their tops can be walked on. Bake drives
 * it: every collider's placement goes through Add, which treats height fields, convex solids and
 * loose triangles differently, and all three end in the shared columns that ToGrid turns into the
 * result. Triangles are clipped to each cell they touch, so a span holds only the heights inside
 * that cell.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine.Navigation.Grid;

/// <summary>Turns colliders into a grid. A solid fills every cell that it reaches into, so no wall is too thin to count.</summary>
internal sealed class NavBaker(NavLattice lattice, NavSettings settings)
{
    private const int MostCells = 1_000_000;
    private const float BeyondTerrain = 10;

    /// <summary>A face that lies on a border between cells belongs to neither.</summary>
    private const float Inset = 1e-3f;

    /// <summary>A triangle cut by four sides has at most seven corners.</summary>
    private const int MostCorners = 8;

    private readonly SolidColumns _columns = new(lattice);
    /// <summary>
    /// The Y of a unit normal is the cosine of its tilt, so slopes are compared without working out
    /// angles; a limit of 60° gives 0.5.
    /// </summary>
    private readonly float _leastUprightness = MathF.Cos(settings.SlopeLimit * Scalar.DegreesToRadians);

    /// <summary>What the convex solid being baked fills of each column; its inside counts as well as its faces.</summary>
    private readonly Dictionary<int, (float Bottom, float Top, bool IsWalkable)> _filled = [];

    public static NavGrid? Bake(List<Collider> colliders, NavSettings settings)
    {
        if (colliders.Count == 0)
            return null;
        var baker = new NavBaker(LatticeFor(colliders, settings.CellSize), settings);
        foreach (var collider in colliders)
            baker.Add(collider.Placement);
        return baker._columns.ToGrid(settings);
    }

    /// <summary>With a terrain, a stray object or an endless floor does not get to coarsen the cells.</summary>
    private static NavLattice LatticeFor(List<Collider> colliders, float cellSize)
    {
        var area = Around(colliders);
        if (colliders.FindAll(collider => collider is TerrainCollider) is [_, ..] terrains)
        {
            var limit = Around(terrains).Grown(BeyondTerrain);
            area = new Aabb(Vector3.Max(area.Min, limit.Min), Vector3.Min(area.Max, limit.Max));
        }
        // The small extra keeps an area without width or depth from yielding zero cells.
        var size = area.Max - area.Min + new Vector3(Inset);
        // Large areas get coarser cells: 4000 by 1000 gives √(4,000,000 / 1,000,000), so cells are
        // at least about 2 wide.
        cellSize = Math.Max(cellSize, MathF.Sqrt(size.X * size.Z / MostCells));
        return new NavLattice(
            area.Min.X,
            area.Min.Z,
            cellSize,
            Scalar.CeilToInt(size.X / cellSize),
            Scalar.CeilToInt(size.Z / cellSize)
        );
    }

    private static Aabb Around(List<Collider> colliders) =>
        colliders.Aggregate(Aabb.Empty, (all, collider) => all.With(collider.Placement.Bounds));

    private void Add(in Placement placement)
    {
        if (placement.Form is HeightForm ground)
        {
            AddTerrain(ground.Data, placement.Bounds);
        }
        else if (placement.Form is ConvexForm solid)
        {
            foreach (var triangle in solid.Outline)
                AddTriangle(triangle.Transformed(placement.Matrix), isOfSolid: true);
            // Written only once all faces are in, so that a box's bottom and top become one span
            // with the inside filled; the clearing below keeps the next solid from inheriting it.
            foreach (var (column, (bottom, top, isWalkable)) in _filled)
                _columns.Add(column, bottom, top, isWalkable);
            _filled.Clear();
        }
        else
        {
            foreach (ref readonly var piece in placement.PiecesNear(placement.Bounds.Grown(Inset)))
                AddTriangle(piece.Triangle, isOfSolid: false);
        }
    }

    private void AddTerrain(TerrainData data, Aabb bounds)
    {
        var ((left, near), (right, far)) = (
            lattice.CellAt(bounds.Min),
            lattice.CellAt(bounds.Max - new Vector3(Inset))
        );
        var reach = lattice.CellSize / 4;
        for (var z = near; z <= far; z++)
        for (var x = left; x <= right; x++)
        {
            var local = lattice.CenterOf(x, z, 0) - bounds.Min;
            var height = data.SampleHeight(local.X, local.Z);
            // Two forward differences give the upward normal, scaled by the reach. With a reach of
            // 0.25 and a rise of 0.25 along X it is (−0.25, 0.25, 0), whose normalized Y is 0.707,
            // a 45° slope.
            var normal = new Vector3(
                height - data.SampleHeight(local.X + reach, local.Z),
                reach,
                height - data.SampleHeight(local.X, local.Z + reach)
            );
            // The span has no lower end, so ground counts as solid all the way down.
            _columns.Add(
                lattice.IndexOf(x, z),
                float.MinValue,
                bounds.Min.Y + height,
                normal.Normalized.Y >= _leastUprightness
            );
        }
    }

    private void AddTriangle(Triangle triangle, bool isOfSolid)
    {
        var isWalkable = triangle.Normal.Y >= _leastUprightness;
        var ((left, near), (right, far)) = (lattice.CellAt(triangle.Bounds.Min), lattice.CellAt(triangle.Bounds.Max));
        var half = lattice.CellSize / 2 - Inset;
        Span<Vector3> rowBuffer = stackalloc Vector3[MostCorners];
        Span<Vector3> cellBuffer = stackalloc Vector3[MostCorners];
        for (var z = near; z <= far; z++)
        {
            // Cuts along Z once per row; the loop below cuts that strip along X for each cell.
            var row = rowBuffer[
                ..Cut([triangle.A, triangle.B, triangle.C], 2, lattice.CenterOf(0, z, 0).Z, half, rowBuffer)
            ];
            for (var x = left; x <= right && row.Length > 0; x++)
            {
                // These start crossed, so a cell where the cut leaves no corner keeps bottom above
                // top and is skipped, while a level face, with both equal, still counts.
                var (bottom, top) = (float.MaxValue, float.MinValue);
                foreach (var corner in cellBuffer[..Cut(row, 0, lattice.CenterOf(x, z, 0).X, half, cellBuffer)])
                    (bottom, top) = (Math.Min(bottom, corner.Y), Math.Max(top, corner.Y));
                if (bottom <= top && isOfSolid)
                    Fill(lattice.IndexOf(x, z), bottom, top, isWalkable);
                else if (bottom <= top)
                    _columns.Add(lattice.IndexOf(x, z), bottom, top, isWalkable);
            }
        }
    }

    private void Fill(int column, float bottom, float top, bool isWalkable)
    {
        // The reference points into the dictionary's own storage, so nothing may be added to it
        // before the assignment below.
        ref var filled = ref CollectionsMarshal.GetValueRefOrAddDefault(_filled, column, out var exists);
        filled = exists
            ? (Math.Min(filled.Bottom, bottom), Math.Max(filled.Top, top), filled.IsWalkable || isWalkable)
            : (bottom, top, isWalkable);
    }

    /// <summary>Keeps the part of a polygon that lies within a band along an axis, and gives its number of corners.</summary>
    private static int Cut(ReadOnlySpan<Vector3> polygon, int axis, float middle, float half, Span<Vector3> kept)
    {
        Span<Vector3> oneSide = stackalloc Vector3[MostCorners];
        // A side of −1 flips the distances, so the same test keeps what lies below the upper
        // border. The first pass needs its own buffer, because KeepSide writes while it still
        // reads its input.
        return KeepSide(oneSide[..KeepSide(polygon, axis, middle - half, 1, oneSide)], axis, middle + half, -1, kept);
    }

    private static int KeepSide(ReadOnlySpan<Vector3> polygon, int axis, float border, float side, Span<Vector3> kept)
    {
        var count = 0;
        // Starting from the last corner includes the closing edge. One step can write two corners,
        // hence the stop at one short of the buffer's size.
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length && count < MostCorners - 1; previous = i++)
        {
            var (from, to) = ((polygon[previous][axis] - border) * side, (polygon[i][axis] - border) * side);
            // The edge crosses the border: from 0 to 4 with the border at 1, the distances are −1
            // and 3, the share is 0.25 and the new corner lies at 1. Differing signs also keep the
            // divisor from being zero.
            if (from < 0 != to < 0)
                kept[count++] = Vector3.Lerp(polygon[previous], polygon[i], from / (from - to));
            if (to >= 0)
                kept[count++] = polygon[i];
        }
        return count;
    }
}
