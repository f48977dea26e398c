using System.Runtime.InteropServices;

namespace Corvane.Engine.Navigation.Grid;

/// <summary>For each cell, the stretches of height that are solid, from the lowest up.</summary>
internal sealed class SolidColumns(NavLattice lattice)
{
    /// <summary>Tops this close are one surface, which is walkable if any part of it is.</summary>
    private const float SameTop = 0.1f;

    private readonly int[] _lowest = new int[lattice.Count];

    // Linked by index, where 0 ends a chain.
    private readonly List<Solid> _solids = new(lattice.Count * 2) { default };

    /// <summary>Adds a stretch, merging it with those that it touches.</summary>
    public void Add(int column, float bottom, float top, bool isWalkable)
    {
        _solids.Add(default);
        var solids = CollectionsMarshal.AsSpan(_solids);
        ref var link = ref _lowest[column];
        while (link != 0 && solids[link].Top < bottom)
            link = ref solids[link].Above;
        var above = link;
        for (; above != 0 && solids[above].Bottom <= top; above = solids[above].Above)
        {
            var other = solids[above];
            isWalkable =
                Math.Abs(other.Top - top) <= SameTop ? isWalkable || other.IsWalkable
                : other.Top > top ? other.IsWalkable
                : isWalkable;
            (bottom, top) = (Math.Min(bottom, other.Bottom), Math.Max(top, other.Top));
        }
        solids[^1] = new Solid
        {
            Bottom = bottom,
            Top = top,
            IsWalkable = isWalkable,
            Above = above,
        };
        link = solids.Length - 1;
    }

    /// <summary>The grid of all walkable tops that have headroom.</summary>
    public NavGrid ToGrid(NavSettings settings)
    {
        var floors = new List<NavFloor>(lattice.Count);
        var starts = new int[lattice.Count + 1];
        for (var column = 0; column < lattice.Count; column++)
        {
            for (var at = _lowest[column]; at != 0; at = _solids[at].Above)
            {
                var solid = _solids[at];
                var ceiling = solid.Above == 0 ? float.MaxValue : _solids[solid.Above].Bottom;
                if (solid.IsWalkable && ceiling - solid.Top >= settings.Headroom)
                    floors.Add(new NavFloor(column % lattice.Width, column / lattice.Width, solid.Top, ceiling));
            }
            starts[column + 1] = floors.Count;
        }
        return new NavGrid(lattice, settings, starts, [.. floors]);
    }

    private struct Solid
    {
        public float Bottom;
        public float Top;
        public bool IsWalkable;
        public int Above;
    }
}
