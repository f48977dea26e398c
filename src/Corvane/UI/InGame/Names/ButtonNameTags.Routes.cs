namespace Corvane.UI.InGame.Names;

// Names joined to their buttons by a line that turns, where no place beside the button or straight on from it is free.
public sealed partial class ButtonNameTags
{
    // How many steps of the grid a turn of the line costs: a line that turns less is the easier to follow.
    private const int TurnCost = 6;

    // How many steps a step behind another button costs: a line that comes out from behind a button seems to be its.
    private const int BehindCost = 16;

    // How many of its own heights at most a name joined so stands from its button, where it can: farther, it is hard
    // to see as that button's.
    private const float MostRouteApart = 6;

    // How many at most where no place nearer is free: a name so far is still seen to be its button's by its line, and
    // not at all with none.
    private const float MostRouteApartAtAll = 12;

    // The steps the line takes: right, up, left, down.
    private static readonly (int X, int Y)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    // The ways on from a step, as turns of a quarter: straight on, to one side or to the other, never back.
    private static readonly int[] Turns = [0, 1, 3];

    private readonly PriorityQueue<int, int> queue = new();
    private readonly List<Rect> route = [];
    private bool[] blocked = [];
    private bool[] behind = [];
    private int[] costs = [];
    private int[] cameFrom = [];
    private int[] occupied = [];

    // How many of the places taken are buttons, which come first.
    private int buttonsTaken;

    /// <summary>
    /// The nearest free place for a name that a line reaches from the middle of a side of its button, running straight
    /// and turning where it must, around the other names and lines and, where it can, the other buttons: the name is
    /// put there with that line. False when no line reaches a free place.
    /// </summary>
    private bool PlaceByRoute(Tag tag, Rect button)
    {
        var scale = UiCanvas.ScaleFactor;
        var cell = 2 * LeaderWidth * scale;
        var (columns, rows) = ((int)MathF.Ceiling(Screen.Width / cell), (int)MathF.Ceiling(Screen.Height / cell));
        if (columns <= 0 || rows <= 0)
            return false;
        MarkWhereALineMayPass(button, cell, columns, rows);
        MarkWhereANameMayStand(columns, rows);
        var size = tag.Bar.Rect.ScreenRect.Size;
        var (farthest, farthestAtAll) = (MostRouteApart * size.Y, MostRouteApartAtAll * size.Y);
        var count = columns * rows * Steps.Length;
        if (costs.Length < count)
            (costs, cameFrom) = (new int[count], new int[count]);
        Array.Fill(costs, int.MaxValue, 0, count);
        queue.Clear();
        for (var side = 0; side < Steps.Length; side++)
        {
            var (x, y) = Steps[side];
            var start = button.Center + new Vector2(x, y) * (button.Size / 2 + new Vector2(cell / 2));
            var (column, row) = ((int)(start.X / cell), (int)(start.Y / cell));
            if (column < 0 || row < 0 || column >= columns || row >= rows || blocked[row * columns + column])
                continue;
            var state = (row * columns + column) * Steps.Length + side;
            costs[state] = behind[row * columns + column] ? BehindCost : 0;
            cameFrom[state] = -1;
            queue.Enqueue(state, costs[state]);
        }
        // A place against another button whose name is still to come is taken only where there is no other, and one
        // farther off only where there is no nearer.
        (Rect Name, Rect[] Line)? against = null;
        (Rect Name, Rect[] Line)? far = null;
        while (queue.TryDequeue(out var state, out var cost))
        {
            if (cost != costs[state])
                continue;
            // No line so long reaches a place near enough, or where one is had already, one near enough at all.
            if (cost * cell > 4 * (against is null && far is null ? farthestAtAll : farthest))
                break;
            var (at, side) = (state / Steps.Length, state % Steps.Length);
            if (
                !behind[at]
                && NameAtTheEnd(state, size, cell, columns, rows) is { } name
                && Apart(name, button) is var apart
                && apart <= (far is null ? farthestAtAll : farthest)
                && Route(state, button, name, cell, columns)
            )
            {
                if (apart > farthest)
                    far = (name, [.. route]);
                else if (WallsIn(name, tag) == 0)
                {
                    Put(tag, name, [.. route]);
                    return true;
                }
                else
                    against ??= (name, [.. route]);
            }
            foreach (var turn in Turns)
            {
                var next = (side + turn) % Steps.Length;
                var (column, row) = (at % columns + Steps[next].X, at / columns + Steps[next].Y);
                if (column < 0 || row < 0 || column >= columns || row >= rows || blocked[row * columns + column])
                    continue;
                var onward = (row * columns + column) * Steps.Length + next;
                var further = cost + 1 + (turn == 0 ? 0 : TurnCost) + (behind[row * columns + column] ? BehindCost : 0);
                if (further >= costs[onward])
                    continue;
                costs[onward] = further;
                cameFrom[onward] = state;
                queue.Enqueue(onward, further);
            }
        }
        if ((against ?? far) is not { } place)
            return false;
        Put(tag, place.Name, place.Line);
        return true;
    }

    // A line keeps clear of the names, the lines, the info line and what else is taken but the buttons, behind which it
    // may pass; never behind its own button, which it leaves.
    private void MarkWhereALineMayPass(Rect own, float cell, int columns, int rows)
    {
        var count = columns * rows;
        if (blocked.Length < count)
            (blocked, behind) = (new bool[count], new bool[count]);
        Array.Clear(blocked, 0, count);
        Array.Clear(behind, 0, count);
        var clear = Gap * UiCanvas.ScaleFactor / 2 + LeaderWidth * UiCanvas.ScaleFactor / 2;
        for (var i = 0; i < taken.Count; i++)
            if (i >= buttonsTaken)
                Mark(blocked, taken[i].Inflated(clear), cell, columns, rows);
            else if (taken[i] != own)
                Mark(behind, taken[i], cell, columns, rows);
        foreach (var box in boxes)
            Mark(behind, box, cell, columns, rows);
        foreach (var line in lines)
            Mark(blocked, line.Inflated(clear), cell, columns, rows);
        Mark(blocked, own, cell, columns, rows);
        if (infoLine.Width > 0)
            Mark(blocked, infoLine.Inflated(clear), cell, columns, rows);
    }

    // Marks the cells whose middle lies in the rectangle.
    private static void Mark(bool[] cells, Rect rect, float cell, int columns, int rows)
    {
        var (x0, y0) = (
            Math.Max(0, (int)MathF.Ceiling(rect.Min.X / cell - 0.5f)),
            Math.Max(0, (int)MathF.Ceiling(rect.Min.Y / cell - 0.5f))
        );
        var (x1, y1) = (
            Math.Min(columns - 1, (int)MathF.Floor(rect.Max.X / cell - 0.5f)),
            Math.Min(rows - 1, (int)MathF.Floor(rect.Max.Y / cell - 0.5f))
        );
        for (var y = y0; y <= y1; y++)
        for (var x = x0; x <= x1; x++)
            cells[y * columns + x] = true;
    }

    // How many of the finer grid's cells, up to each, are covered by what a name may not cover: a summed table, so
    // that a place is known free at once.
    private void MarkWhereANameMayStand(int columns, int rows)
    {
        var (width, height) = (columns * 3 + 1, rows * 3 + 1);
        if (occupied.Length < width * height)
            occupied = new int[width * height];
        Array.Clear(occupied, 0, width * height);
        var fine = 2 * LeaderWidth * UiCanvas.ScaleFactor / 3;
        void Cover(Rect rect)
        {
            var (x0, y0) = (Math.Max(0, (int)(rect.Min.X / fine)), Math.Max(0, (int)(rect.Min.Y / fine)));
            var (x1, y1) = (
                Math.Min(width - 2, (int)MathF.Ceiling(rect.Max.X / fine) - 1),
                Math.Min(height - 2, (int)MathF.Ceiling(rect.Max.Y / fine) - 1)
            );
            for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
                occupied[(y + 1) * width + x + 1] = 1;
        }
        foreach (var rect in taken)
            Cover(rect);
        foreach (var box in boxes)
            Cover(box);
        var around = Gap * UiCanvas.ScaleFactor / 2;
        foreach (var line in lines)
            Cover(line.Inflated(around));
        if (infoLine.Width > 0)
            Cover(infoLine);
        for (var y = 1; y < height; y++)
        for (var x = 1; x < width; x++)
            occupied[y * width + x] +=
                occupied[(y - 1) * width + x] + occupied[y * width + x - 1] - occupied[(y - 1) * width + x - 1];
    }

    private bool IsFreeForAName(Rect rect, int columns, int rows)
    {
        var width = columns * 3 + 1;
        var fine = 2 * LeaderWidth * UiCanvas.ScaleFactor / 3;
        var (x0, y0) = ((int)(rect.Min.X / fine), (int)(rect.Min.Y / fine));
        var (x1, y1) = ((int)MathF.Ceiling(rect.Max.X / fine), (int)MathF.Ceiling(rect.Max.Y / fine));
        if (x0 < 0 || y0 < 0 || x1 > columns * 3 || y1 > rows * 3)
            return false;
        var sum =
            occupied[y1 * width + x1]
            - occupied[y0 * width + x1]
            - occupied[y1 * width + x0]
            + occupied[y0 * width + x0];
        return sum == 0;
    }

    // A free place for the name where the line ends, on the way the line goes: facing its end, or slid along, but
    // never so far that the line meets one of the name's rounded ends.
    private Rect? NameAtTheEnd(int state, Vector2 size, float cell, int columns, int rows)
    {
        var (at, side) = (state / Steps.Length, state % Steps.Length);
        var step = new Vector2(Steps[side].X, Steps[side].Y);
        var end = new Vector2(at % columns + 0.5f, at / columns + 0.5f) * cell + step * cell / 2;
        var (axis, along) = (Vector2.Abs(step), Vector2.One - Vector2.Abs(step));
        var room = MathF.Max(0, Vector2.Dot(size, along) / 2 - MathF.Min(size.X, size.Y) / 2);
        foreach (var slide in Slides)
        {
            var shift = along * Math.Clamp(slide * Vector2.Dot(size, along), -room, room);
            var min = axis * (end + Vector2.Min(step, Vector2.Zero) * size) + along * (end - size / 2) + shift;
            var rect = new Rect(min, size);
            if (Fit(rect) == rect && IsFreeForAName(rect, columns, rows))
                return rect;
        }
        return null;
    }

    // The line that the search took to a state, in straight pieces from the button's side to the name's, each as
    // thick as a line; false when it would pass under the name itself.
    private bool Route(int last, Rect button, Rect name, float cell, int columns)
    {
        route.Clear();
        var half = LeaderWidth * UiCanvas.ScaleFactor / 2;
        Vector2 Middle(int state) =>
            new Vector2(state / Steps.Length % columns + 0.5f, state / Steps.Length / columns + 0.5f) * cell;
        var side = last % Steps.Length;
        var to = Middle(last) + new Vector2(Steps[side].X, Steps[side].Y) * cell / 2;
        for (var state = last; ; )
        {
            // Back along the piece to where it turned, or to the button.
            var previous = cameFrom[state];
            while (previous >= 0 && previous % Steps.Length == side)
                (state, previous) = (previous, cameFrom[previous]);
            var step = new Vector2(Steps[side].X, Steps[side].Y);
            var (axis, across) = (Vector2.Abs(step), Vector2.One - Vector2.Abs(step));
            // A piece begins where the one before turned, or at the button's side.
            var from =
                previous >= 0
                    ? Middle(previous)
                    : axis * (button.Center + step * button.Size / 2) + across * Middle(state);
            var piece = Rect.FromMinMax(Vector2.Min(from, to) - across * half, Vector2.Max(from, to) + across * half);
            if (piece.Intersection(name) is { Width: > 0.5f, Height: > 0.5f })
                return false;
            route.Add(piece);
            if (previous < 0)
                return true;
            (to, state, side) = (from, previous, previous % Steps.Length);
        }
    }
}
