namespace Corvane.UI.InGame.Names;

/// <summary>
/// Puts a short name beside the buttons that show only an icon: the one under the mouse after a moment, and every one
/// on the screen while the player has asked for the tools' names.
/// </summary>
public sealed class ButtonNameTags : Component
{
    // Long enough that moving across the buttons shows nothing, short enough that a child who waits is answered.
    private const float HoverSeconds = 0.6f;
    private const float Gap = 6;

    // How often at most a tag moves on, by its own size, when it would cover one already placed.
    private const int MostSteps = 8;

    // How many lines farther from its button a tag may go to leave the info line clear: two, and a gap to spare.
    private const float LinesAroundTheInfoLine = 2.5f;

    // Shares of its own length by which a tag may slide along the button's side, where a tag beside it is in the way:
    // in a row of buttons, it then stays next to its own rather than going off past the others.
    private static readonly float[] Slides = [0, 0.3f, -0.3f, 0.45f, -0.45f];

    // How many of its names' lines a row's names leave clear in front of a button of another row.
    private const float FrontLines = 3;

    // How much worse it is for a tag to cover another name or a line than a button: either would then be misread, so
    // that a tag covers as much of the buttons as it must before it covers the least of a name or a line.
    private const float NameOrLineCover = 1e6f;

    // How thick the line is that joins a tag to a button it cannot stand right beside.
    private const float LeaderWidth = 3;

    private readonly List<Tag> tags = [];
    private readonly List<Rect> taken = [];
    private readonly List<Rect> names = [];
    private readonly List<Rect> lines = [];
    private readonly List<(Tag Tag, Rect Button)> shownTags = [];
    private readonly List<List<int>> rows = [];
    private readonly List<Rect> fronts = [];
    private readonly List<Rect> rowButtons = [];
    private readonly List<Vector2> rowSizes = [];
    private readonly List<(Rect Rect, Rect Leader, float Apart, int Order)> places = [];
    private readonly List<(UiButton Button, string Key)> named = [];

    // What the names were laid out around last, and what they are to be laid out around now: the buttons and the sizes
    // of their names, what they leave clear, and the window. Laying them out costs more than the rest of a frame, and
    // while nothing of that moves the names stay where they are.
    private List<Rect> laidOutAround = [];
    private List<Rect> around = [];
    private UiCanvas canvas = null!;
    private UiCanvas leaders = null!;
    private UiButton? hovered;
    private float hoveredSince;
    private Rect infoLine;

    /// <summary>Above the game screen and its panels, and letting every press through.</summary>
    public static void Build()
    {
        var canvas = UiCanvas.Create("ButtonNames", UiOrder.Notice - 1).ClickThrough();
        var tags = canvas.Owner.Add<ButtonNameTags>();
        tags.canvas = canvas;
        // Under the game screen, so that a line passes behind the buttons between a tag and its own.
        tags.leaders = UiCanvas.Create("ButtonNameLeaders", UiOrder.Game - 1).ClickThrough();
    }

    protected override void LateUpdate()
    {
        var shown = 0;
        taken.Clear();
        names.Clear();
        lines.Clear();
        named.Clear();
        shownTags.Clear();
        infoLine = default;
        // A lesson shows the tools in its own help world, with its hand: the player's names would only cover it.
        if (ScenesManager.Instance.IsInGame() && !AnimationPlayer.Instance.IsPlayingOrPreparingAnimation)
        {
            var all = InGameUIHandler.Instance.IsVisibleModesPanel();
            var wanted = all ? null : Hovered();
            if (all || wanted is not null)
                foreach (var button in UiHitTest.Reachable(Scene.FindAll<UiButton>().FindAll(each => each.IsLive)))
                {
                    // No tag may hide another button, named or not.
                    taken.Add(button.Rect.ScreenRect);
                    if ((all || button == wanted) && Key(button) is { } key)
                        named.Add((button, key));
                }
            // Nor the shapes or models that a camera films into a panel, which are chosen by a press too.
            if (named.Count > 0)
                foreach (var view in UiHitTest.Reachable(Scene.FindAll<UiCameraView>().FindAll(each => each.IsLive)))
                    taken.Add(view.Rect.ScreenRect);
            // Nor the tools' own names, which stand beside them while these are shown.
            if (all && SceneFields.Find(FieldNames.ModesPanelR) is { IsActiveInHierarchy: true } toolNames)
                foreach (var bar in toolNames.Transform.Children)
                    if (bar.Owner.IsActiveInHierarchy && bar.Owner.Get<UiRect>() is { } place)
                        taken.Add(place.ScreenRect);
            if (named.Count > 0 && InfoManagerMB.Instance.Box is { IsLive: true } line)
                infoLine = line.Rect.ScreenRect;
            foreach (var (button, key) in named)
                Show(button, key, ref shown);
            if (!IsLaidOutAlready())
            {
                FanOutCrowdedRows(new Vector2(1, 0));
                FanOutCrowdedRows(new Vector2(0, 1));
                foreach (var (tag, button) in shownTags)
                    if (!tag.IsPlaced)
                        Place(tag, button);
            }
        }
        // Names put away lose their lines, and are laid out again when they next show.
        if (shown == 0)
            laidOutAround.Clear();
        for (var i = shown; i < tags.Count; i++)
        {
            tags[i].Bar.Owner.SetActive(false);
            tags[i].ShowLine([]);
        }
    }

    private bool IsLaidOutAlready()
    {
        around.Clear();
        foreach (var (tag, button) in shownTags)
        {
            around.Add(button);
            around.Add(new Rect(Vector2.Zero, tag.Bar.Rect.ScreenRect.Size));
        }
        around.AddRange(taken);
        around.Add(infoLine);
        around.Add(new Rect(new Vector2(UiCanvas.ScaleFactor, 0), Screen.Size));
        var isSame = around.Count == laidOutAround.Count;
        for (var i = 0; isSame && i < around.Count; i++)
            isSame = around[i] == laidOutAround[i];
        (laidOutAround, around) = (around, laidOutAround);
        return isSame;
    }

    private static string? Key(UiButton button) =>
        button.Label is null && button.Rect.ScreenRect.Size.X >= 1 ? ButtonNames.KeyOf(button.Owner.Name) : null;

    // The mouse's own hit of this frame serves: a second search over a screen of many objects, such as a canvas of
    // blocks, would cost as much again each frame. A finger has no hover of its own, so its last place is searched.
    private UiButton? Hovered()
    {
        var over =
            Mouse.IsHeld() ? null
            : (Mouse.IsTouch ? UiHitTest.Top(Mouse.Position) : UiHitTest.UnderMouse) is { } hit ? Find(hit)
            : null;
        if (over != hovered)
            (hovered, hoveredSince) = (over, GameTime.UnscaledNow);
        return over is not null && GameTime.UnscaledNow - hoveredSince >= HoverSeconds ? over : null;
    }

    private static UiButton? Find(SceneObject hit)
    {
        for (var node = hit.Transform; node is not null; node = node.Parent)
            if (node.Owner.Get<UiButton>() is { } button)
                return button;
        return null;
    }

    private void Show(UiButton button, string key, ref int shown)
    {
        if (shown == tags.Count)
            tags.Add(MakeTag());
        var tag = tags[shown++];
        tag.Name.Key = key;
        tag.Bar.Owner.SetActive(true);
        tag.IsPlaced = false;
        shownTags.Add((tag, button.Rect.ScreenRect));
    }

    private Tag MakeTag()
    {
        var bar = canvas.Bar().ClickThrough().Named("ButtonName");
        return new(bar, bar.Label().Bolded(), leaders);
    }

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
        var (placed, named, joined) = (taken.Count, names.Count, lines.Count);
        if ((FanOut(one, along) || !IsCrowded(one, along)) && (FanOut(other, along) || !IsCrowded(other, along)))
            return;
        taken.RemoveRange(placed, taken.Count - placed);
        names.RemoveRange(named, names.Count - named);
        lines.RemoveRange(joined, lines.Count - joined);
        foreach (var i in (List<int>)[.. one, .. other])
            shownTags[i].Tag.IsPlaced = false;
    }

    private bool FanOut(List<int> row, Vector2 along)
    {
        row.Sort((one, other) => Along(one, along).CompareTo(Along(other, along)));
        if (row.Count < 2 || row.Exists(i => shownTags[i].Tag.IsPlaced) || !IsCrowded(row, along))
            return false;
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
        // The names keep out of the way in front of the other buttons whose names are still to come, as another row,
        // and as wide as each of those names, which stands there centred on its own button.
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
            }
        foreach (
            var layout in ButtonNameFan.Layouts(
                rowButtons,
                rowSizes,
                along,
                outward,
                Screen.Size,
                taken,
                Gap * scale,
                LeaderWidth * scale
            )
        )
            if (IsFree(layout))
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
    // before, and their lines cross no name but their own and no line placed before.
    private bool IsFree(ButtonNameFan.Placed[] layout)
    {
        foreach (var (name, _) in layout)
            if (Fit(name) != name || Cover(name) > 0 || name.Overlaps(infoLine) || fronts.Exists(name.Overlaps))
                return false;
        for (var i = 0; i < layout.Length; i++)
            foreach (var piece in layout[i].Line)
            {
                if (Crosses(piece))
                    return false;
                foreach (var line in lines)
                    if (line.Overlaps(piece))
                        return false;
                for (var j = 0; j < layout.Length; j++)
                    if (j != i && layout[j].Name.Overlaps(piece))
                        return false;
            }
        return true;
    }

    /// <summary>
    /// Beside the button toward the middle of the screen, or else below or above it, or farther on, wherever it covers
    /// neither another button nor another tag: of those places, the nearest to the button. The info line, which tells
    /// what to do next, is left clear too when a place a line or two farther on does that. A tag farther on is joined
    /// to its button by a straight line, which passes behind the buttons between them but under no other name, and
    /// which no later name covers: a name put past the next button is still seen to be its own button's.
    /// </summary>
    private void Place(Tag tag, Rect button)
    {
        var scale = UiCanvas.ScaleFactor;
        var size = tag.Bar.Rect.ScreenRect.Size;
        var center = button.Center;
        var across = new Vector2(center.X > Screen.Width / 2 ? -1 : 1, 0);
        var upright = new Vector2(0, center.Y > Screen.Height / 2 ? -1 : 1);
        var (best, bestCover) = ((Fit(new Rect(center - size / 2, size)), default(Rect)), float.PositiveInfinity);
        places.Clear();
        for (var step = 0; step < MostSteps; step++)
            foreach (var direction in (Vector2[])[across, upright, -upright, -across])
            foreach (var slide in Slides)
            {
                var reach = Vector2.Abs(direction) * (button.Size / 2 + size / 2 + new Vector2(Gap * scale));
                var onward = Vector2.Abs(direction) * (size + new Vector2(Gap * scale)) * step;
                // Slid along the button's side, but never so far that it no longer faces the button's middle.
                var along = Vector2.Round((Vector2.One - Vector2.Abs(direction)) * size * slide);
                var rect = new Rect(center + direction * (reach + onward) + along - size / 2, size);
                if (Fit(rect) == rect)
                    places.Add((rect, Leader(rect, button, direction, step), Apart(rect, button), places.Count));
            }
        // The nearest free place: a long name in a row of buttons goes to the next line rather than past the row.
        places.Sort(Nearer);
        (Rect Rect, Rect Leader, float Apart)? overTheLine = null;
        foreach (var (rect, leader, apart, _) in places)
        {
            if (overTheLine is { } near && apart > near.Apart + LinesAroundTheInfoLine * (size.Y + Gap * scale))
                break;
            var cover = Cover(rect);
            if (cover == 0)
            {
                if (!rect.Overlaps(infoLine))
                {
                    Put(tag, rect, leader);
                    return;
                }
                overTheLine ??= (rect, leader, apart);
            }
            else if (cover < bestCover)
                (best, bestCover) = ((rect, default), cover);
        }
        var (chosen, line) = overTheLine is { } over ? (over.Rect, over.Leader) : best;
        Put(tag, chosen, line);
    }

    private void Put(Tag tag, Rect rect, Rect leader)
    {
        // A line under another name would seem to join that one: a name without a clear line stays as it is.
        var joined = leader.Width > 0 && leader.Height > 0 && !Crosses(leader) && !lines.Exists(leader.Overlaps);
        Put(tag, rect, joined ? [leader] : []);
    }

    // The line from the button's side to a tag set farther on than beside it, through the middle of both; none for a
    // tag beside its button.
    private static Rect Leader(Rect rect, Rect button, Vector2 direction, int step)
    {
        if (step == 0)
            return default;
        var width = LeaderWidth * UiCanvas.ScaleFactor;
        var center = button.Center;
        var (from, to) =
            direction.X != 0
                ? (direction.X > 0 ? (button.Max.X, rect.Min.X) : (rect.Max.X, button.Min.X))
                : (direction.Y > 0 ? (button.Max.Y, rect.Min.Y) : (rect.Max.Y, button.Min.Y));
        return direction.X != 0
            ? new Rect(new Vector2(from, center.Y - width / 2), new Vector2(to - from, width))
            : new Rect(new Vector2(center.X - width / 2, from), new Vector2(width, to - from));
    }

    // Nearer first; of two as near, the one tried first before.
    private static readonly Comparison<(Rect Rect, Rect Leader, float Apart, int Order)> Nearer = (one, other) =>
        one.Apart != other.Apart ? one.Apart.CompareTo(other.Apart) : one.Order.CompareTo(other.Order);

    private static float Apart(Rect rect, Rect button) =>
        MathF.Max(
            MathF.Max(rect.Min.X - button.Max.X, button.Min.X - rect.Max.X),
            MathF.Max(rect.Min.Y - button.Max.Y, button.Min.Y - rect.Max.Y)
        );

    // Whether a line runs under a tag already placed: that other name would seem to be the one it joins.
    private bool Crosses(Rect leader)
    {
        foreach (var name in names)
            if (name.Overlaps(leader))
                return true;
        return false;
    }

    // How much of what is placed a tag would cover. A tag that finds no free place covers a button rather than another
    // name, which neither could then be read, or a line, which would then seem to lead to it, nor does it stand against
    // one.
    private float Cover(Rect rect)
    {
        var cover = 0f;
        foreach (var other in taken)
            cover += Area(other, rect);
        // The names are among the places taken already.
        foreach (var name in names)
            cover += (NameOrLineCover - 1) * Area(name, rect);
        var around = Gap * UiCanvas.ScaleFactor / 2;
        foreach (var line in lines)
            cover += NameOrLineCover * Area(line.Inflated(around), rect);
        return cover;
    }

    private static float Area(Rect one, Rect other) =>
        one.Overlaps(other) ? one.Intersection(other).Width * one.Intersection(other).Height : 0;

    private void Put(Tag tag, Rect rect, Rect[] line)
    {
        Pin(tag.Bar.Rect, rect.Min);
        tag.IsPlaced = true;
        taken.Add(rect);
        names.Add(rect);
        tag.ShowLine(line);
        // No later tag may cover the line either.
        lines.AddRange(line);
    }

    private static void Pin(UiRect place, Vector2 min)
    {
        place.IgnoreLayout = true;
        place.AnchorMin = place.AnchorMax = place.Pivot = Vector2.Zero;
        place.AnchoredPosition = min / UiCanvas.ScaleFactor;
    }

    private static Rect Fit(Rect rect)
    {
        var min = Vector2.Clamp(rect.Min, Vector2.Zero, Vector2.Max(Vector2.Zero, Screen.Size - rect.Size));
        return new(min, rect.Size);
    }

    /// <summary>A name, and the pieces of the line that joins it to its button, made as they are first needed.</summary>
    private sealed class Tag(UiRow bar, UiText name, UiCanvas leaders)
    {
        private readonly List<UiImage> pieces = [];

        public UiRow Bar => bar;

        public UiText Name => name;

        /// <summary>Whether the name has its place this frame.</summary>
        public bool IsPlaced { get; set; }

        public void ShowLine(Rect[] line)
        {
            while (pieces.Count < line.Length)
                pieces.Add(leaders.Box(Theme.Ink).ClickThrough().Named("ButtonNameLeader"));
            for (var i = 0; i < pieces.Count; i++)
            {
                pieces[i].Owner.SetActive(i < line.Length);
                if (i >= line.Length)
                    continue;
                Pin(pieces[i].Rect, line[i].Min);
                pieces[i].Rect.SizeDelta = line[i].Size / UiCanvas.ScaleFactor;
            }
        }
    }
}
