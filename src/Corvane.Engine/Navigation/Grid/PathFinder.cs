/*
 * Runs an A* search over the floors of a grid and turns the result into a few corners. Find
 * chooses a goal, Search spreads out from the start through Expand and Reach, Retrace follows the
 * From links back, and Straighten drops the points between those in sight of each other. The
 * visits, the queue, the goal and the search number are reused by each search, so a search must be
 * retraced before another begins.
 */
namespace Corvane.Engine.Navigation.Grid;

/// <summary>Searches a grid for a way, then straightens it to its corners.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    /// <summary>Overrating the distance left makes searches many times faster, for paths that straighten out much the same.</summary>
    private const float Eagerness = 1.3f;

    private readonly Visit[] _visits = new Visit[grid.FloorCount];
    private readonly PriorityQueue<int, float> _open = new();
    /// <summary>
    /// Marks the visits of the current search, so that older ones count as unvisited without
    /// clearing the array. The first search is 1, since untouched entries hold 0.
    /// </summary>
    private int _search;
    private Vector3 _goal;

    public NavPath Find(NavSpot start, Vector3 destination)
    {
        if (grid.Nearest(destination, NavQuery.SnapDistance) is not { } wanted)
            return NavPath.Invalid;
        // Aiming at what the start is connected to spares a search of the whole world.
        var goal = grid.Nearest(wanted.Position, float.MaxValue, grid.RegionOf(start.Floor)) ?? start;
        var end = Search(start.Floor, goal);
        // Compares with the floor asked for, not with the substitute goal: reaching the nearest
        // spot in the start's region is still Partial if the wanted floor lies in another.
        var status = end == wanted.Floor ? NavPathStatus.Complete : NavPathStatus.Partial;
        return new NavPath(status, Straighten(Retrace(start, grid.SpotOn(end, goal.Position))));
    }

    /// <summary>The goal's floor, or the reachable one nearest to it.</summary>
    private int Search(int start, NavSpot goal)
    {
        (_goal, _search) = (goal.Position, _search + 1);
        _open.Clear();
        Reach(start, NavGrid.None, 0);
        var (best, bestDistance) = (start, float.MaxValue);
        while (_open.TryDequeue(out var floor, out _))
        {
            if (floor == goal.Floor)
                return floor;
            // Reach queues a floor again when it finds a cheaper way there, so dearer entries for
            // a closed floor can still turn up.
            if (_visits[floor].IsClosed)
                continue;
            _visits[floor].IsClosed = true;
            var distance = Vector3.DistanceSquared(grid.CenterOf(floor), _goal);
            if (distance < bestDistance)
                (best, bestDistance) = (floor, distance);
            Expand(floor);
        }
        return best;
    }

    private void Expand(int floor)
    {
        var cost = _visits[floor].Cost;
        for (var x = -1; x <= 1; x += 2)
        {
            var beside = grid.Step(floor, x, 0);
            Reach(beside, floor, cost + grid.CellSize);
            Reach(grid.Step(floor, 0, x), floor, cost + grid.CellSize);
            for (var z = -1; z <= 1; z += 2)
            {
                // A diagonal must be open both ways round, so that it cuts no corner.
                var diagonal = grid.Step(beside, 0, z);
                // If both ways fail, both are None, which Reach ignores. Where floors are stacked,
                // the two ways can end on different ones, and the diagonal is then left out.
                if (diagonal == grid.Step(grid.Step(floor, 0, z), x, 0))
                    Reach(diagonal, floor, cost + grid.CellSize * MathF.Sqrt(2));
            }
        }
    }

    private void Reach(int floor, int from, float cost)
    {
        if (
            floor == NavGrid.None
            || (_visits[floor] is var known && known.Search == _search && (known.IsClosed || known.Cost <= cost))
        )
            return;
        _visits[floor] = new Visit(_search, from, cost);
        // On level ground 10 from the goal, the start gets 13; a floor 0.5 nearer gets 0.5 + 9.5 *
        // 1.3 = 12.85 and goes first.
        _open.Enqueue(floor, cost + Vector3.Distance(grid.CenterOf(floor), _goal) * Eagerness);
    }

    private List<NavSpot> Retrace(NavSpot start, NavSpot end)
    {
        List<NavSpot> way = [end];
        // The start was reached from None, which ends the walk back.
        for (var floor = end.Floor; floor != NavGrid.None; floor = _visits[floor].From)
            way.Add(new NavSpot(floor, grid.CenterOf(floor)));
        way.Add(start);
        way.Reverse();
        return way;
    }

    private List<Vector3> Straighten(List<NavSpot> way)
    {
        List<Vector3> corners = [way[0].Position];
        for (var at = 0; at < way.Count - 1; )
        {
            var next = way.Count - 1;
            // Tries the furthest point first. The very next one is taken without a sight test, so
            // the loop always advances.
            while (next > at + 1 && !grid.IsInSight(way[at], way[next]))
                next--;
            corners.Add(way[at = next].Position);
        }
        return corners;
    }

    private record struct Visit(int Search, int From, float Cost, bool IsClosed = false);
}
