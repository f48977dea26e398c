/*
 * Keeps the floors of a surface in one flat array, tells which floor a step leads to, and lets
 * obstacles block floors and free them again. The constructor labels regions once through
 * Neighbour, which ignores blockers; Step adds that check, so obstacles can cut a region in two
 * while it keeps one label. Carve and Restore work as a pair through a list that the caller keeps,
 * and both raise Version, by which a caller can tell that an earlier path may be out of date.
 */
namespace Corvane.Engine.Navigation.Grid;

/// <summary>The walkable surface: cells that each hold any number of floors, joined where the step between them is small.</summary>
internal sealed partial class NavGrid
{
    public const int None = -1;

    private static readonly (int X, int Z)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly NavLattice _lattice;
    private readonly NavSettings _settings;

    /// <summary>Where each cell's floors begin; they run from the lowest up.</summary>
    private readonly int[] _starts;
    private readonly NavFloor[] _floors;

    public NavGrid(NavLattice lattice, NavSettings settings, int[] starts, NavFloor[] floors)
    {
        (_lattice, _settings, _starts, _floors) = (lattice, settings, starts, floors);
        LabelRegions();
    }

    public int FloorCount => _floors.Length;
    public float CellSize => _lattice.CellSize;

    /// <summary>Changes whenever obstacles change what is free.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Made on first use and then kept, as its visits are sized by FloorCount, which is fixed for a
    /// grid.
    /// </summary>
    public PathFinder Finder => field ??= new PathFinder(this);

    /// <summary>
    /// Blockers is a count because boxes can overlap: a floor under two of them drops from 2 to 1
    /// when one is restored, and stays blocked.
    /// </summary>
    public bool IsFree(int floor) => _floors[floor].Blockers == 0;

    public int RegionOf(int floor) => _floors[floor].Region;

    public Vector3 CenterOf(int floor) => _lattice.CenterOf(_floors[floor].X, _floors[floor].Z, _floors[floor].Height);

    /// <summary>The free floor that one step to a side leads to, or <see cref="None"/>.</summary>
    public int Step(int floor, int alongX, int alongZ) =>
        floor != None && Neighbour(floor, alongX, alongZ) is var next and not None && IsFree(next) ? next : None;

    /// <summary>Blocks the floors on which a box leaves no headroom, and lists them.</summary>
    public void Carve(in Piece box, List<int> carved)
    {
        var ((left, near), (right, far)) = (_lattice.CellAt(box.Bounds.Min), _lattice.CellAt(box.Bounds.Max));
        var room = new Vector3(CellSize, _settings.Headroom, CellSize) * 0.49f;
        // Cells of a row follow each other in _starts, so one run of floors covers the row from
        // left to right.
        for (var z = near; z <= far; z++)
        for (var floor = _starts[_lattice.IndexOf(left, z)]; floor < _starts[_lattice.IndexOf(right, z) + 1]; floor++)
        {
            var walker = Piece.Box(CenterOf(floor) + Vector3.Up * (_settings.Headroom / 2), room, Quaternion.Identity);
            if (!box.Bounds.Overlaps(walker.Bounds) || !box.Overlaps(walker))
                continue;
            _floors[floor].Blockers++;
            carved.Add(floor);
            Version++;
        }
    }

    /// <summary>Undoes a carving, and empties its list.</summary>
    public void Restore(List<int> carved)
    {
        foreach (var floor in carved)
            _floors[floor].Blockers--;
        Version += carved.Count;
        carved.Clear();
    }

    private int Neighbour(int floor, int alongX, int alongZ)
    {
        ref var from = ref _floors[floor];
        // Without this check a step off the right edge would wrap: with a width of 10, x = 10 in
        // row 0 has the index of x = 0 in row 1.
        if (!_lattice.Has(from.X + alongX, from.Z + alongZ))
            return None;
        var cell = _lattice.IndexOf(from.X + alongX, from.Z + alongZ);
        for (var next = _starts[cell]; next < _starts[cell + 1]; next++)
        {
            ref var to = ref _floors[next];
            // The height shared by both floors. From 0 with a ceiling at 1.6 to 0.5 with a ceiling
            // at 3, it is 1.6 - 0.5 = 1.1, too low for a headroom of 1.5 although each floor alone
            // has enough.
            var opening = Math.Min(from.Ceiling, to.Ceiling) - Math.Max(from.Height, to.Height);
            if (Math.Abs(to.Height - from.Height) <= _settings.StepHeight && opening >= _settings.Headroom)
                return next;
        }
        return None;
    }

    private void LabelRegions()
    {
        var pending = new Queue<int>();
        for (var seed = 0; seed < _floors.Length; seed++)
        {
            if (_floors[seed].Region != 0)
                continue;
            // Labelled on queueing, so that no floor is queued twice; the added 1 keeps 0 free to
            // mean unlabelled.
            _floors[seed].Region = seed + 1;
            pending.Enqueue(seed);
            while (pending.TryDequeue(out var floor))
            {
                foreach (var (x, z) in Sides)
                {
                    var next = Neighbour(floor, x, z);
                    if (next == None || _floors[next].Region != 0)
                        continue;
                    _floors[next].Region = seed + 1;
                    pending.Enqueue(next);
                }
            }
        }
    }
}
