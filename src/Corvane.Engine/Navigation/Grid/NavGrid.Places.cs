namespace Corvane.Engine.Navigation.Grid;

internal sealed partial class NavGrid
{
    /// <summary>The share of a cell's side by which a point may stray from its middle, so that it never lies on a border.</summary>
    private const float CellReach = 0.499f;

    /// <summary>The nearest free point within a distance, of one region if given.</summary>
    public NavSpot? Nearest(Vector3 point, float maxDistance, int? region = null)
    {
        if (!PhysicsMaths.IsSound(point))
            return null;
        var (middleX, middleZ) = _lattice.CellAt(point);
        var outside = (Within(_lattice.CenterOf(middleX, middleZ, point.Y), point) - point).LengthSquared();
        var (best, bestSquared) = (None, maxDistance * maxDistance);
        for (var ring = 0; ring < Math.Max(_lattice.Width, _lattice.Depth); ring++)
        {
            var gap = Math.Max(0, ring - 1) * CellSize;
            if (outside + gap * gap > bestSquared)
                break;
            for (var z = Math.Max(0, middleZ - ring); z <= Math.Min(_lattice.Depth - 1, middleZ + ring); z++)
            for (var x = middleX - ring; x <= middleX + ring; x += Math.Abs(z - middleZ) == ring ? 1 : 2 * ring)
            {
                if (_lattice.Has(x, z))
                    Consider(_lattice.IndexOf(x, z));
            }
        }
        return best == None ? null : SpotOn(best, point);

        void Consider(int cell)
        {
            for (var floor = _starts[cell]; floor < _starts[cell + 1]; floor++)
            {
                var squared = Vector3.DistanceSquared(Within(CenterOf(floor), point), point);
                if (squared <= bestSquared && IsFree(floor) && (region is null || RegionOf(floor) == region))
                    (best, bestSquared) = (floor, squared);
            }
        }
    }

    /// <summary>Where something at a point comes to stand: on the floor below it, however far, or else nearby.</summary>
    public NavSpot? Under(Vector3 point)
    {
        var (x, z) = _lattice.CellAt(point);
        var cell = _lattice.IndexOf(x, z);
        for (var floor = _starts[cell + 1] - 1; floor >= _starts[cell]; floor--)
        {
            if (_floors[floor].Height <= point.Y + _settings.StepHeight)
                return Nearest(point with { Y = _floors[floor].Height }, NavQuery.SnapDistance);
        }
        return Nearest(point, NavQuery.SnapDistance);
    }

    /// <summary>Moves a spot on the level, sliding along whatever is in the way.</summary>
    public NavSpot Slide(NavSpot spot, Vector3 motion, out bool isBlocked)
    {
        isBlocked = false;
        if (!PhysicsMaths.IsSound(motion))
            return spot;
        var (floor, position) = spot;
        var parts = Scalar.CeilToInt(motion.Length() / (CellSize / 2));
        for (var part = 0; part < parts; part++)
        for (var axis = 0; axis < 3; axis += 2)
        {
            position[axis] += motion[axis] / parts;
            var offset = position[axis] - CenterOf(floor)[axis];
            if (Math.Abs(offset) <= CellSize / 2)
                continue;
            var next = axis == 0 ? Step(floor, Math.Sign(offset), 0) : Step(floor, 0, Math.Sign(offset));
            if (next == None)
                (position, isBlocked) = (Within(CenterOf(floor), position), true);
            else
                floor = next;
        }
        return new NavSpot(floor, position with { Y = HeightAt(floor, position) });
    }

    /// <summary>Whether a straight walk leads from one spot to another, with some room on both sides.</summary>
    public bool IsInSight(NavSpot from, NavSpot to)
    {
        var line = PhysicsMaths.Flat(to.Position - from.Position);
        var side = Vector3.Cross(Vector3.Up, line).Normalized * (CellSize * 0.45f);
        return Trace(from, line) == to.Floor && IsOpenBeside(side) && IsOpenBeside(-side);

        bool IsOpenBeside(Vector3 offset) => Trace(Slide(from, offset, out _), line) != None;
    }

    public NavSpot SpotOn(int floor, Vector3 point)
    {
        point = Within(CenterOf(floor), point);
        return new NavSpot(floor, point with { Y = HeightAt(floor, point) });
    }

    /// <summary>The floor at the end of a straight walk, or <see cref="None"/> when something is in the way.</summary>
    private int Trace(NavSpot from, Vector3 line)
    {
        var floor = from.Floor;
        while (floor != None)
        {
            var toCenter = CenterOf(floor) - from.Position;
            var (toColumn, toRow) = (ShareToBorder(toCenter.X, line.X), ShareToBorder(toCenter.Z, line.Z));
            if (Math.Min(toColumn, toRow) >= 1)
                break;
            floor = toColumn < toRow ? Step(floor, Math.Sign(line.X), 0) : Step(floor, 0, Math.Sign(line.Z));
        }
        return floor;
    }

    private float ShareToBorder(float toCenter, float length) =>
        length == 0 ? float.PositiveInfinity : (toCenter + MathF.CopySign(CellSize / 2, length)) / length;

    private Vector3 Within(Vector3 center, Vector3 point)
    {
        var reach = new Vector3(CellSize, 0, CellSize) * CellReach;
        return Vector3.Clamp(point, center - reach, center + reach);
    }

    /// <summary>Blends towards the neighbours' heights, so that slopes are walked smoothly.</summary>
    private float HeightAt(int floor, Vector3 point)
    {
        var center = CenterOf(floor);
        var offset = (point - center) / CellSize;
        return center.Y
            + Rise(Math.Sign(offset.X), 0) * Math.Abs(offset.X)
            + Rise(0, Math.Sign(offset.Z)) * Math.Abs(offset.Z);

        float Rise(int alongX, int alongZ) =>
            Neighbour(floor, alongX, alongZ) is var next and not None ? _floors[next].Height - center.Y : 0;
    }
}
