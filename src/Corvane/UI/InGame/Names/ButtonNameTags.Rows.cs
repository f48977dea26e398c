namespace Corvane.UI.InGame.Names;

// The names of close rows of buttons, fanned out together beyond their row.
public sealed partial class ButtonNameTags
{
    // How many of its names' lines a row's names leave clear in front of a button of another row.
    private const float FrontLines = 3;

    private readonly List<List<int>> rows = [];
    private readonly List<Rect> fronts = [];
    private readonly List<Rect> keptFronts = [];
    private readonly List<Rect> rowButtons = [];
    private readonly List<Vector2> rowSizes = [];
    private readonly List<Rect> takenOrBoxes = [];

    /// <summary>
    /// Where buttons stand close in a row or a column, and their names are too long to stand each beside its own, the
    /// names are fanned out beyond the row together, each joined to its button by a line of its own. A row right behind
    /// another, as a second tray of tools, is fanned out with it, its lines passing behind the nearer row. A row whose
    /// names find no free place so stays with the names placed one by one.
    /// </summary>
    private void FanOutCrowdedRows(Vector2 along)
    {
        var across = Vector2.One - along;
        rows.Clear();
        foreach (var (tag, button) in shownTags)
        {
            if (tag.IsPlaced || !IsFirstOfRow(button, along))
                continue;
            // The row goes on while the next button stands in line with it, less than a button's breadth away.
            var row = new List<int>();
            for (var next = shownTags.FindIndex(each => each.Tag == tag); next >= 0; next = NextInRow(next, along))
                row.Add(next);
            rows.Add(row);
        }
        // The longer rows first, which need the more room; two rows stacked are tried together first, then each alone.
        rows.Sort((one, other) => other.Count.CompareTo(one.Count));
        for (var i = 0; i < rows.Count; i++)
        {
            var stacked = rows.FindIndex(i + 1, other => AreStacked(rows[i], other, across));
            if (stacked < 0 || !IsCrowded(rows[i], along) && !IsCrowded(rows[stacked], along))
                FanOut(rows[i], along);
            else
            {
                if (!FanOut([.. rows[i], .. rows[stacked]], along))
                    FanOutEachOrNeither(rows[i], rows[stacked], along);
                rows.RemoveAt(stacked);
            }
        }
    }

    // Two stacked rows fanned out one after the other, or else neither: the lines of the one fanned out alone would
    // wall the other's names in, which then found no place but over other names or buttons.
    private void FanOutEachOrNeither(List<int> one, List<int> other, Vector2 along)
    {
        var before = (taken.Count, names.Count, lines.Count);
        if ((FanOut(one, along) || !IsCrowded(one, along)) && (FanOut(other, along) || !IsCrowded(other, along)))
            return;
        TakeBack(before, [.. one, .. other]);
    }

    // Puts back the names of a row placed since the counts given, and all that they took.
    private void TakeBack((int Taken, int Names, int Lines) before, List<int> row)
    {
        taken.RemoveRange(before.Taken, taken.Count - before.Taken);
        names.RemoveRange(before.Names, names.Count - before.Names);
        lines.RemoveRange(before.Lines, lines.Count - before.Lines);
        foreach (var i in row)
            shownTags[i].Tag.IsPlaced = false;
    }

    private bool FanOut(List<int> row, Vector2 along)
    {
        row.Sort((one, other) => Along(one, along).CompareTo(Along(other, along)));
        if (row.Count < 2 || row.Exists(i => shownTags[i].Tag.IsPlaced) || !IsCrowded(row, along))
            return false;
        KeepClearInFront(row, along);
        keptFronts.Clear();
        keptFronts.AddRange(fronts);
        // Clear of the boxes to type in where the names find room so, and else over them rather than not fanned out.
        foreach (var boxesToo in boxes.Count > 0 ? [true, false] : (bool[])[false])
        {
            fronts.Clear();
            fronts.AddRange(keptFronts);
            if (FanOutWhole(row, along, boxesToo) || FanOutPastItsEnds(row, along, boxesToo))
                return true;
            // Where that leaves them no room, the names fan out over it rather than not at all: placed one by one
            // around a crowded row, they would wall in one another's ways out and stand off with no line.
            fronts.Clear();
            if (FanOutWhole(row, along, boxesToo) || FanOutPastItsEnds(row, along, boxesToo))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Where a row's names find no room to fan out all together, the name of the button at one end of the row, or at
    /// each end, may stand beyond that end in line with the row while the others fan out: a short name at the end of a
    /// row of long ones leaves them the room they need. The fanned names leave that place free, and the name is placed
    /// there, or wherever it covers less, with the names placed one by one.
    /// </summary>
    private bool FanOutPastItsEnds(List<int> row, Vector2 along, bool boxesToo)
    {
        var clear = fronts.Count;
        foreach (var (first, last) in ((bool, bool)[])[(true, false), (false, true), (true, true)])
        {
            var inner = row.GetRange(first ? 1 : 0, row.Count - (first ? 1 : 0) - (last ? 1 : 0));
            if (
                (!first || LeaveBeyond(row[0], -along))
                && (!last || LeaveBeyond(row[^1], along))
                && (!IsCrowded(inner, along) || FanOutWhole(inner, along, boxesToo))
            )
                return true;
            fronts.RemoveRange(clear, fronts.Count - clear);
        }
        return false;
    }

    // Keeps the place beside a button on the side given for its name, where that covers nothing.
    private bool LeaveBeyond(int index, Vector2 direction)
    {
        var (tag, button) = shownTags[index];
        var size = tag.Bar.Rect.ScreenRect.Size;
        var reach = Vector2.Abs(direction) * (button.Size / 2 + size / 2 + new Vector2(Gap * UiCanvas.ScaleFactor));
        var rect = new Rect(button.Center + direction * reach - size / 2, size);
        if (Fit(rect) != rect || Cover(rect) > 0 || rect.Overlaps(infoLine) || fronts.Exists(rect.Overlaps))
            return false;
        fronts.Add(rect);
        return true;
    }

    // The names and their lines keep out of the way in front of the other buttons whose names are still to come, as
    // another row, and as wide as each of those names, which stands there centred on its own button.
    private void KeepClearInFront(List<int> row, Vector2 along)
    {
        var across = Vector2.One - along;
        fronts.Clear();
        foreach (var (tag, button) in shownTags)
            if (!tag.IsPlaced && !row.Exists(i => shownTags[i].Tag == tag))
            {
                var size = tag.Bar.Rect.ScreenRect.Size;
                var reach = across * Outward(button, across) * FrontLines * size;
                var wider = along * MathF.Max(0, Vector2.Dot(size - button.Size, along)) / 2;
                var (one, other) = (
                    button.Min - wider + Vector2.Min(reach, Vector2.Zero),
                    button.Max + wider + Vector2.Max(reach, Vector2.Zero)
                );
                fronts.Add(Rect.FromMinMax(one, other));
                // And the place right beside the button toward the middle of the screen, where its name goes first,
                // while that place is free: a line of the row past it would wall that name in.
                var toward = new Vector2(Outward(button, Vector2.UnitX), 0);
                var beside = toward * (button.Size / 2 + size / 2 + new Vector2(Gap * UiCanvas.ScaleFactor));
                var rect = new Rect(button.Center + beside - size / 2, size);
                if (Fit(rect) == rect && Cover(rect) == 0 && !rect.Overlaps(infoLine))
                    fronts.Add(rect);
            }
    }

    private bool FanOutWhole(List<int> row, Vector2 along, bool boxesToo)
    {
        rowButtons.Clear();
        rowSizes.Clear();
        foreach (var i in row)
        {
            rowButtons.Add(shownTags[i].Button);
            rowSizes.Add(shownTags[i].Tag.Bar.Rect.ScreenRect.Size);
        }
        var scale = UiCanvas.ScaleFactor;
        var across = Vector2.One - along;
        var outward = Outward(shownTags[row[0]].Button, across);
        takenOrBoxes.Clear();
        takenOrBoxes.AddRange(taken);
        takenOrBoxes.AddRange(boxes);
        foreach (
            var layout in ButtonNameFan.Layouts(
                rowButtons,
                rowSizes,
                along,
                outward,
                Screen.Size,
                boxesToo ? takenOrBoxes : taken,
                Gap * scale,
                LeaderWidth * scale
            )
        )
            if (IsFree(layout, boxesToo))
            {
                for (var i = 0; i < row.Count; i++)
                    Put(shownTags[row[i]].Tag, layout[i].Name, layout[i].Line);
                return true;
            }
        return false;
    }

    private float Along(int index, Vector2 along) => Vector2.Dot(shownTags[index].Button.Center, along);

    // Toward the middle of the screen.
    private static int Outward(Rect button, Vector2 across) =>
        Vector2.Dot(button.Center, across) > Vector2.Dot(Screen.Size, across) / 2 ? -1 : 1;

    // Whether two rows stand one right behind the other, side by side along their length, their names going the same
    // way: a line from the one behind then has to pass the other.
    private bool AreStacked(List<int> one, List<int> other, Vector2 across)
    {
        var along = Vector2.One - across;
        var (first, second) = (shownTags[one[0]].Button, shownTags[other[0]].Button);
        if (one.Count < 2 || other.Count < 2 || Outward(first, across) != Outward(second, across))
            return false;
        var (low, high) = (Bounds(one), Bounds(other));
        var apart = MathF.Max(Vector2.Dot(high.Min - low.Max, across), Vector2.Dot(low.Min - high.Max, across));
        var overlap =
            MathF.Min(Vector2.Dot(low.Max, along), Vector2.Dot(high.Max, along))
            - MathF.Max(Vector2.Dot(low.Min, along), Vector2.Dot(high.Min, along));
        return apart < MathF.Min(Vector2.Dot(first.Size, across), Vector2.Dot(second.Size, across)) && overlap > 0;
    }

    private Rect Bounds(List<int> row)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var i in row)
            (min, max) = (Vector2.Min(min, shownTags[i].Button.Min), Vector2.Max(max, shownTags[i].Button.Max));
        return Rect.FromMinMax(min, max);
    }

    private bool IsFirstOfRow(Rect button, Vector2 along)
    {
        foreach (var (tag, other) in shownTags)
            if (!tag.IsPlaced && IsNextInRow(other, button, along))
                return false;
        return true;
    }

    private int NextInRow(int index, Vector2 along)
    {
        var button = shownTags[index].Button;
        var (next, nearest) = (-1, float.PositiveInfinity);
        for (var i = 0; i < shownTags.Count; i++)
        {
            var (tag, other) = shownTags[i];
            var apart = Vector2.Dot(other.Center - button.Center, along);
            if (!tag.IsPlaced && IsNextInRow(button, other, along) && apart < nearest)
                (next, nearest) = (i, apart);
        }
        return next;
    }

    // Whether a button stands after another in the same line, its side less than a button's breadth from the other's.
    private static bool IsNextInRow(Rect button, Rect next, Vector2 along)
    {
        var across = Vector2.One - along;
        var breadth = Vector2.Dot(button.Size, across);
        var lined =
            MathF.Abs(Vector2.Dot(next.Center - button.Center, across)) < 1
            && MathF.Abs(Vector2.Dot(next.Size - button.Size, across)) < breadth / 4;
        var apart = Vector2.Dot(next.Min, along) - Vector2.Dot(button.Max, along);
        return lined && apart > -1 && apart < breadth && Vector2.Dot(next.Center - button.Center, along) > 0;
    }

    // Whether two names of the row, each in front of its own button, would cover each other.
    private bool IsCrowded(List<int> row, Vector2 along)
    {
        for (var i = 1; i < row.Count; i++)
        {
            var (one, other) = (shownTags[row[i - 1]], shownTags[row[i]]);
            var room = Vector2.Dot(other.Button.Center - one.Button.Center, along);
            var need = Vector2.Dot(one.Tag.Bar.Rect.ScreenRect.Size + other.Tag.Bar.Rect.ScreenRect.Size, along) / 2;
            if (need > room)
                return true;
        }
        return false;
    }

    // Whether a row's names all stand in the window clear of the buttons, the info line and the names and lines placed
    // before, and their lines cross no name but their own and no line placed before, nor pass behind the middle of a
    // button of another row.
    private bool IsFree(ButtonNameFan.Placed[] layout, bool boxesToo)
    {
        foreach (var (name, _) in layout)
            if (
                Fit(name) != name
                || Cover(name, boxesToo) > 0
                || name.Overlaps(infoLine)
                || fronts.Exists(name.Overlaps)
            )
                return false;
        // A line that runs right along another name would seem to reach that name too.
        var around = Gap * UiCanvas.ScaleFactor / 2;
        for (var i = 0; i < layout.Length; i++)
            foreach (var piece in layout[i].Line)
            {
                if (Crosses(piece.Inflated(around)))
                    return false;
                foreach (var line in lines)
                    if (line.Overlaps(piece))
                        return false;
                if (PassesBehindAButton(piece, default, rowButtons))
                    return false;
                if (fronts.Exists(piece.Overlaps))
                    return false;
                for (var j = 0; j < layout.Length; j++)
                    if (j != i && layout[j].Name.Overlaps(piece.Inflated(around)))
                        return false;
                // Nor may two lines of the row touch, which would read as one that forks.
                for (var j = i + 1; j < layout.Length; j++)
                    foreach (var other in layout[j].Line)
                        if (other.Overlaps(piece.Inflated(1)))
                            return false;
            }
        return true;
    }
}
