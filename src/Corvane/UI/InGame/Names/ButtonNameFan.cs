namespace Corvane.UI.InGame.Names;

/// <summary>
/// The names of a close row of buttons, too long to stand each beside its own, fanned out beyond the row in the row's
/// order, on as few lines as the window allows. Each is joined to its button by a line that leaves the button
/// straight, runs along the row in a lane of its own and turns out to the name, passing between the names of the
/// nearer lines: no line crosses another, nor any name but its own.
/// </summary>
internal static class ButtonNameFan
{
    /// <summary>How many lines of names a row may take at most.</summary>
    private const int MostLines = 6;

    /// <summary>How many times at most the names move one half line farther out, where something stands in the way.</summary>
    private const int MostPushes = 6;

    /// <summary>
    /// A long row, such as two trays of tools fanned out together, may move its names out this many times for each of
    /// them, where that is more: its names take the more room, and stopped short, they stood over the number boxes in
    /// front of the row or walled in the names placed after them, which then stood off with no line.
    /// </summary>
    private const float PushesPerName = 2f / 3;

    /// <summary>Where a name stands, and the pieces of the line from its button.</summary>
    public readonly record struct Placed(Rect Name, Rect[] Line);

    /// <summary>
    /// The ways to lay the names out, nearest to the row first: the caller takes the first that covers nothing. The
    /// names keep to the stretch along the row, free of what stands there, that is nearest to the buttons.
    /// </summary>
    /// <param name="buttons">The row's buttons, in order along it.</param>
    /// <param name="sizes">The sizes of their names.</param>
    /// <param name="along">The row's direction: right for a row, up for a column.</param>
    /// <param name="outward">1 when the names go right or up from the row, -1 when they go left or down.</param>
    /// <param name="gap">The room between two names, and around a line.</param>
    /// <param name="width">How thick a line is.</param>
    public static IEnumerable<Placed[]> Layouts(
        IReadOnlyList<Rect> buttons,
        IReadOnlyList<Vector2> sizes,
        Vector2 along,
        float outward,
        Vector2 screen,
        IReadOnlyList<Rect> taken,
        float gap,
        float width
    )
    {
        var row = new Row(buttons, sizes, along, outward, gap, width);
        var room = Vector2.Dot(screen, along);
        // Each way of packing the names, on one line and on more: with each name centred over its line and as near to
        // its button as it may be, then standing back over the lines before it, then packed close as well, each
        // taking less room along the row than the one before.
        var packings = new List<(int Lines, float[] Anchors, float[] Starts)>();
        for (var lines = 1; lines <= Math.Min(MostLines, buttons.Count); lines++)
            foreach (var (back, close) in ((bool, bool)[])[(false, false), (true, false), (true, true)])
                if (row.Pack(lines, room, back, close) is { } packing)
                    packings.Add((lines, packing.Anchors, packing.Starts));
        var push = (row.Depths.Max() + gap) / 2;
        var pushes = Math.Max(MostPushes, (int)(buttons.Count * PushesPerName));
        for (var step = 0; step < pushes; step++)
            foreach (var (lines, anchors, starts) in packings)
            {
                var placed = row.Lay(anchors, starts, lines, step * push);
                var shift = row.Shift(placed, taken, room);
                yield return shift == 0
                    ? placed
                    : row.Lay(
                        [.. anchors.Select(at => at + shift)],
                        [.. starts.Select(at => at + shift)],
                        lines,
                        step * push
                    );
            }
    }

    private sealed class Row
    {
        // The buttons by where their lines leave them along the row, and those places.
        private readonly int[] order;
        private readonly float[] centers;

        // How far a line may leave its button off the middle.
        private readonly float[] reaches;
        private readonly float[] extents;
        private readonly float[] backs;
        private readonly Vector2 along;
        private readonly Vector2 across;
        private readonly float edge;
        private readonly float outward;
        private readonly float gap;
        private readonly float width;

        public Row(
            IReadOnlyList<Rect> buttons,
            IReadOnlyList<Vector2> sizes,
            Vector2 along,
            float outward,
            float gap,
            float width
        )
        {
            (this.along, across, this.outward, this.gap, this.width) = (
                along,
                Vector2.One - along,
                outward,
                gap,
                width
            );
            edge = outward > 0 ? buttons.Max(Side) : buttons.Min(Side);
            var lineAt = buttons.Select(button => Vector2.Dot(button.Center, along)).ToArray();
            // A line starts at its own button's side, which may stand behind another row: the line then passes behind
            // that row, but off the middle of its buttons, lest it seem to come from one of them.
            var back = buttons.Select(button => (Side(button) - edge) * outward).ToArray();
            for (var i = 0; i < buttons.Count; i++)
            for (var j = 0; j < buttons.Count; j++)
                if (
                    back[i] < -Vector2.Dot(buttons[i].Size, across) / 2
                    && back[j] >= -Vector2.Dot(buttons[j].Size, across) / 2
                    && MathF.Abs(lineAt[i] - lineAt[j]) < 3 * width
                )
                {
                    var reach = Vector2.Dot(buttons[i].Size, along) / 2 - width;
                    var away = lineAt[j] + (lineAt[i] >= lineAt[j] ? 3 : -3) * width;
                    var middle = Vector2.Dot(buttons[i].Center, along);
                    lineAt[i] = Math.Clamp(away, middle - reach, middle + reach);
                }
            order = [.. Enumerable.Range(0, buttons.Count).OrderBy(i => lineAt[i])];
            reaches =
            [
                .. order.Select(i =>
                    MathF.Max(
                        0,
                        Vector2.Dot(buttons[i].Size, along) / 2
                            - width
                            - MathF.Abs(lineAt[i] - Vector2.Dot(buttons[i].Center, along))
                    )
                ),
            ];
            centers = [.. order.Select(i => lineAt[i])];
            backs = [.. order.Select(i => back[i])];
            extents = [.. order.Select(i => Vector2.Dot(sizes[i], along))];
            Depths = [.. order.Select(i => Vector2.Dot(sizes[i], across))];
        }

        /// <summary>How far each name reaches out from the row.</summary>
        public float[] Depths { get; }

        private float Side(Rect button) => Vector2.Dot(outward > 0 ? button.Max : button.Min, across);

        /// <summary>
        /// Where along the row each line passes out to its name, and where each name begins, with the names taking
        /// turns on the lines in the row's order: none over another on its line, and none of a nearer line over the
        /// place where a farther one's line passes it. A name stands centred over its line's end, or else as far back
        /// as the names before it allow; and as near to its button as they allow, or else packed close to them. Null
        /// when the names do not fit in the window.
        /// </summary>
        public (float[] Anchors, float[] Starts)? Pack(int lines, float room, bool back, bool close)
        {
            var count = centers.Length;
            var (anchors, starts) = (new float[count], new float[count]);
            // Where the next name of each line may begin, and where the last line out to it passed.
            // Packed close, the names begin at 0 and move over afterwards.
            var free = Enumerable.Repeat(close ? 0 : float.NegativeInfinity, lines).ToArray();
            var passed = Enumerable.Repeat(float.NegativeInfinity, lines).ToArray();
            var clear = gap + width / 2;
            for (var i = 0; i < count; i++)
            {
                var line = i % lines;
                // The line meets its name away from the name's rounded ends.
                var inset = MathF.Min(extents[i], Depths[i]) / 2;
                var start = free[line];
                for (var farther = line + 1; farther < lines; farther++)
                    start = MathF.Max(start, passed[farther] + clear);
                var anchor = MathF.Max(close ? float.NegativeInfinity : centers[i], start + inset);
                for (var nearer = 0; nearer < line; nearer++)
                    anchor = MathF.Max(anchor, free[nearer] - gap + clear);
                anchors[i] = anchor;
                starts[i] = MathF.Max(start, anchor - (back ? extents[i] - inset : extents[i] / 2));
                free[line] = starts[i] + extents[i] + gap;
                passed[line] = anchor;
            }
            var low = Enumerable.Range(0, count).Min(i => starts[i]);
            var high = Enumerable.Range(0, count).Max(i => starts[i] + extents[i]);
            if (high - low > room - 2 * gap)
                return null;
            // Packed from the row's start, the names lean toward its end: they move back as far on average, within
            // the window. Names that just fill it have no room either way, which rounding may make a little less
            // than none: they begin at its start.
            var least = gap - low;
            var shift = Math.Clamp(
                Enumerable.Range(0, count).Average(i => centers[i] - anchors[i]),
                least,
                MathF.Max(least, room - gap - high)
            );
            for (var i = 0; i < count; i++)
                (anchors[i], starts[i]) = (anchors[i] + shift, starts[i] + shift);
            return (anchors, starts);
        }

        /// <summary>
        /// How far to move the names along the row so that they stand clear of what stands beside them on their lines,
        /// the least way; none when nothing is in the way or no free stretch is long enough.
        /// </summary>
        public float Shift(Placed[] placed, IReadOnlyList<Rect> taken, float room)
        {
            var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
            var (near, far) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var (name, _) in placed)
            {
                (low, high) = (
                    MathF.Min(low, Vector2.Dot(name.Min, along)),
                    MathF.Max(high, Vector2.Dot(name.Max, along))
                );
                (near, far) = (
                    MathF.Min(near, Vector2.Dot(name.Min, across)),
                    MathF.Max(far, Vector2.Dot(name.Max, across))
                );
            }
            // The stretches in the way, in order along the row.
            var blocked = new List<(float From, float To)>();
            foreach (var other in taken)
                if (Vector2.Dot(other.Max, across) > near && Vector2.Dot(other.Min, across) < far)
                    blocked.Add((Vector2.Dot(other.Min, along) - gap, Vector2.Dot(other.Max, along) + gap));
            blocked.Sort();
            var (best, start) = (float.PositiveInfinity, gap);
            foreach (var (from, to) in blocked.Append((room - gap, float.PositiveInfinity)))
            {
                var end = MathF.Min(from, room - gap);
                if (end - start >= high - low)
                {
                    var shift = low < start ? start - low : MathF.Min(0, end - high);
                    if (MathF.Abs(shift) < MathF.Abs(best))
                        best = shift;
                }
                start = MathF.Max(start, to);
            }
            return float.IsFinite(best) ? best : 0;
        }

        /// <summary>The names on their lines from <paramref name="from"/> out, and the lines to them.</summary>
        public Placed[] Lay(float[] anchors, float[] starts, int lines, float from)
        {
            var count = this.centers.Length;
            // A line leaves its button off the place where another passes out to its name, lest the two run as one.
            var centers = (float[])this.centers.Clone();
            for (var j = 0; j < count; j++)
            for (var i = 0; i < count; i++)
                if (i != j && MathF.Abs(anchors[i] - centers[j]) < 2 * width)
                {
                    var away = anchors[i] + (centers[j] >= anchors[i] ? 2 : -2) * width;
                    centers[j] = Math.Clamp(away, this.centers[j] - reaches[j], this.centers[j] + reaches[j]);
                }
            var lanes = Lanes(anchors, centers);
            var lane = 2.5f * width;
            var near = from + gap + lanes.Max() * lane + width + gap;
            var lineStarts = new float[lines];
            for (var line = 0; line < lines; line++)
            {
                lineStarts[line] = near;
                for (var i = line; i < count; i += lines)
                    near = MathF.Max(near, lineStarts[line] + Depths[i] + gap);
            }
            var placed = new Placed[count];
            for (var i = 0; i < count; i++)
            {
                var (center, anchor, depth) = (centers[i], anchors[i], lineStarts[i % lines]);
                var name = Box(starts[i], starts[i] + extents[i], depth, depth + Depths[i]);
                var half = width / 2;
                // A name that faces its button takes a straight line.
                if (MathF.Abs(anchor - center) <= width)
                {
                    placed[order[i]] = new(name, [Box(center - half, center + half, backs[i], depth)]);
                    continue;
                }
                var turn = from + gap + lanes[i] * lane + half;
                placed[order[i]] = new(
                    name,
                    [
                        Box(center - half, center + half, backs[i], turn + half),
                        Box(
                            MathF.Min(center, anchor) - half,
                            MathF.Max(center, anchor) + half,
                            turn - half,
                            turn + half
                        ),
                        Box(anchor - half, anchor + half, turn - half, depth),
                    ]
                );
            }
            return placed;
        }

        // Which lane each line runs along the row in, the nearest being 0. A line that runs back past the button before
        // its own takes the lane beyond that button's line, which has turned off by then: so the two never cross. The
        // same holds for a line that runs on past the button after its own.
        private int[] Lanes(float[] anchors, float[] centers)
        {
            var count = centers.Length;
            var lanes = new int[count];
            for (var i = 1; i < count; i++)
                if (anchors[i] < centers[i] - width && anchors[i] < centers[i - 1])
                    lanes[i] = lanes[i - 1] + 1;
            for (var i = count - 2; i >= 0; i--)
                if (anchors[i] > centers[i] + width && anchors[i] > centers[i + 1])
                    lanes[i] = lanes[i + 1] + 1;
            return lanes;
        }

        // A box given along the row and out from its side.
        private Rect Box(float from, float to, float near, float far)
        {
            var one = along * from + across * (edge + outward * near);
            var other = along * to + across * (edge + outward * far);
            return Rect.FromMinMax(Vector2.Min(one, other), Vector2.Max(one, other));
        }
    }
}
