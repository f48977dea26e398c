namespace Corvane.UI.InGame.Names;

/// <summary>
/// Puts a short name beside the buttons that show only an icon: the one under the mouse after a moment, and every one
/// on the screen while the player has asked for the tools' names.
/// </summary>
public sealed partial class ButtonNameTags : Component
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

    // How much worse it is for a tag to cover another name or a line than a button: either would then be misread, so
    // that a tag covers as much of the buttons as it must before it covers the least of a name or a line.
    private const float NameOrLineCover = 1e6f;

    // How much worse it is for a name to stand free but far from its button with no line to it: less than covering
    // any of a button.
    private const float Unjoined = 1;

    // How many of the names that find no free place are each tried again before the others.
    private const int MostTries = 4;

    // How thick the line is that joins a tag to a button it cannot stand right beside.
    private const float LeaderWidth = 3;

    private readonly List<Tag> tags = [];
    private readonly List<Rect> taken = [];
    private readonly List<Rect> boxes = [];
    private readonly List<Rect> names = [];
    private readonly List<Rect> lines = [];
    private readonly List<(Tag Tag, Rect Button)> shownTags = [];
    private readonly List<(Rect Rect, Rect Leader, float Apart, int Order)> places = [];
    private readonly List<(UiButton Button, string Key)> named = [];
    private readonly List<int> rest = [];
    private readonly List<int> crowded = [];
    private readonly List<int> walledIn = [];

    // Whether the names placed one by one may take a line that turns.
    private bool routing = true;

    // What the names were laid out around last, and what they are to be laid out around now: the buttons and the sizes
    // of their names, what they leave clear, and the window. Laying them out costs more than the rest of a frame, and
    // while nothing of that moves the names stay where they are.
    private List<Rect> laidOutAround = [];
    private List<Rect> around = [];
    private UiCanvas canvas = null!;
    private UiCanvas leaders = null!;
    private UiButton? hovered;
    private UiButton? pressed;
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
        boxes.Clear();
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
            buttonsTaken = taken.Count;
            // Nor the shapes or models that a camera films into a panel, which are chosen by a press too.
            if (named.Count > 0)
                foreach (var view in UiHitTest.Reachable(Scene.FindAll<UiCameraView>().FindAll(each => each.IsLive)))
                    taken.Add(view.Rect.ScreenRect);
            // Nor the picture in the corner that the child builds from.
            if (named.Count > 0 && Scene.Find<BackgroundManager>() is { CornerBackground: { IsLive: true } corner })
                taken.Add(corner.Rect.ScreenRect);
            // Nor, where there is room, the boxes to type in, a number or the creation's name, which would no longer
            // show.
            if (named.Count > 0)
                foreach (var box in UiHitTest.Reachable(Scene.FindAll<UiInputField>().FindAll(each => each.IsLive)))
                    boxes.Add(box.Rect.ScreenRect);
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
                PlaceTheRest();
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
        around.AddRange(boxes);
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
    // A button pressed has been found: its name goes, and comes again only once the pointer has left it.
    private UiButton? Hovered()
    {
        var under = (Mouse.IsTouch ? UiHitTest.Top(Mouse.Position) : UiHitTest.UnderMouse) is { } hit
            ? Find(hit)
            : null;
        if (Mouse.IsHeld())
            pressed = under;
        else if (under != pressed)
            pressed = null;
        var over = Mouse.IsHeld() || under == pressed ? null : under;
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
    /// The names that no row fanned out are placed one by one, those of the buttons with the fewest free sides first.
    /// A name that finds no free place is tried again first, and that order is kept where its names then cover less: a
    /// name placed before it may have taken the one free place that it had, while having others itself.
    /// </summary>
    private void PlaceTheRest()
    {
        rest.Clear();
        for (var i = 0; i < shownTags.Count; i++)
            if (!shownTags[i].Tag.IsPlaced)
                rest.Add(i);
        // The names of the buttons walled in the most go first, while the ways out are still free.
        walledIn.Clear();
        foreach (var i in rest)
            walledIn.Add(WalledSides(shownTags[i].Button));
        var order = Enumerable.Range(0, rest.Count).OrderByDescending(i => walledIn[i]).Select(i => rest[i]).ToList();
        rest.Clear();
        rest.AddRange(order);
        var before = (taken.Count, names.Count, lines.Count);
        // The lines that turn take room that the names placed after them may then lack: where those then cover
        // more than the names would without such lines, the names go without.
        routing = true;
        var cover = PlaceInTheBestOrder(before);
        if (cover < 1)
            return;
        TakeBack(before, rest);
        routing = false;
        if (PlaceInTheBestOrder(before) >= cover)
        {
            TakeBack(before, rest);
            routing = true;
            PlaceInTheBestOrder(before);
        }
        routing = true;
    }

    // Places the names left in their order, or the one that covers the most first where that covers less, and tells
    // how much they cover.
    private float PlaceInTheBestOrder((int Taken, int Names, int Lines) before)
    {
        var (best, bestCover) = (-1, PlaceInOrder(-1));
        if (bestCover == 0)
            return 0;
        crowded.Clear();
        foreach (var i in rest)
            if (shownTags[i].Tag.Cover > 0 && crowded.Count < MostTries)
                crowded.Add(i);
        var tried = -1;
        foreach (var first in crowded)
        {
            TakeBack(before, rest);
            var cover = PlaceInOrder(tried = first);
            if (cover < bestCover)
                (best, bestCover) = (first, cover);
        }
        if (tried == best)
            return bestCover;
        TakeBack(before, rest);
        return PlaceInOrder(best);
    }

    // How many sides of a button stand right against another button, the window's edge or the info line.
    private int WalledSides(Rect button)
    {
        var against = 2 * Gap * UiCanvas.ScaleFactor;
        var walled = 0;
        foreach (var (x, y) in Steps)
        {
            // The room right beyond the middle of that side.
            var step = new Vector2(x, y);
            var size = Vector2.Abs(step) * against + (Vector2.One - Vector2.Abs(step)) * button.Size / 2;
            var beyond = new Rect(button.Center + step * (button.Size + size) / 2 - size / 2, size);
            if (
                Fit(beyond) != beyond
                || beyond.Overlaps(infoLine)
                || taken.Take(buttonsTaken).Any(other => other != button && other.Overlaps(beyond))
            )
                walled++;
        }
        return walled;
    }

    // Places the names left in their order, the one given first, and tells how much they cover.
    private float PlaceInOrder(int first)
    {
        var cover = 0f;
        if (first >= 0)
            cover += Place(shownTags[first].Tag, shownTags[first].Button);
        foreach (var i in rest)
            if (i != first)
                cover += Place(shownTags[i].Tag, shownTags[i].Button);
        return cover;
    }

    /// <summary>
    /// Beside the button toward the middle of the screen, or else below or above it, or farther on, wherever it covers
    /// neither another button nor another tag: of those places, the nearest to the button. The info line, which tells
    /// what to do next, is left clear too when a place a line or two farther on does that. A tag farther on is joined
    /// to its button by a straight line, which passes under no other name and behind no other button, and which no
    /// later name covers: from behind a button, it would seem to be that button's. Where no such place is free, a line
    /// that turns leads to the nearest place that is.
    /// </summary>
    private float Place(Tag tag, Rect button)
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
                    places.Add(
                        (
                            rect,
                            Leader(rect, button, direction, step),
                            Apart(rect, button),
                            WallsIn(rect, tag) * 1000 + places.Count
                        )
                    );
            }
        // The nearest free place: a long name in a row of buttons goes to the next line rather than past the row.
        places.Sort(Nearer);
        (Rect Rect, Rect Leader, float Apart)? overTheLine = null;
        (Rect Rect, Rect Leader)? unjoined = null;
        foreach (var (rect, leader, apart, _) in places)
        {
            if (overTheLine is { } near && apart > near.Apart + LinesAroundTheInfoLine * (size.Y + Gap * scale))
                break;
            var cover = Cover(rect);
            if (cover == 0)
            {
                // A name farther on than beside its button needs its line.
                if (leader.Width > 0 && !IsClear(leader, button))
                    unjoined ??= (rect, leader);
                else if (!rect.Overlaps(infoLine))
                {
                    Put(tag, rect, leader, button);
                    return tag.Cover = 0;
                }
                else
                    overTheLine ??= (rect, leader, apart);
            }
            else if (cover < bestCover)
                (best, bestCover) = ((rect, default), cover);
        }
        // Else a line that turns, around what is in the way, to where there is room.
        if (routing && PlaceByRoute(tag, button))
            return tag.Cover = 0;
        var (chosen, line) =
            overTheLine is { } over ? (over.Rect, over.Leader)
            : unjoined is { } free ? free
            : best;
        // A name free but far from its button, with no line, is misread less than one that covers a button.
        tag.Cover =
            overTheLine is not null ? 0
            : unjoined is not null ? Unjoined
            : Cover(chosen);
        Put(tag, chosen, line, button);
        return tag.Cover;
    }

    // How many of the buttons whose names are still to come a place stands right against, where it may wall in
    // their names or their lines: of two places as near, the one that walls in fewer.
    private int WallsIn(Rect rect, Tag tag)
    {
        var walls = 0;
        var against = 2 * Gap * UiCanvas.ScaleFactor;
        foreach (var (other, button) in shownTags)
            if (other != tag && !other.IsPlaced && rect.Overlaps(button.Inflated(against)))
                walls++;
        return walls;
    }

    private void Put(Tag tag, Rect rect, Rect leader, Rect button)
    {
        // A line under another name would seem to join that one: a name without a clear line stays as it is.
        var joined = leader.Width > 0 && leader.Height > 0 && IsClear(leader, button);
        Put(tag, rect, joined ? [leader] : []);
    }

    // A straight line under another name, or behind another button, would seem to join that one to the name.
    private bool IsClear(Rect leader, Rect own) =>
        !Crosses(leader) && !lines.Exists(leader.Overlaps) && !PassesBehindAButton(leader, own, []);

    // Whether a piece of line passes behind the middle of a button but its own or those of its row: it would seem to
    // come from that one. Near a button's side, it is seen to pass by.
    private bool PassesBehindAButton(Rect piece, Rect own, IReadOnlyList<Rect> row)
    {
        for (var i = 0; i < buttonsTaken; i++)
        {
            var button = taken[i];
            var middle = new Rect(button.Min + button.Size / 3, button.Size / 3);
            if (
                middle.Intersection(piece) is { Width: > 0.5f, Height: > 0.5f }
                && button != own
                && !row.Contains(button)
            )
                return true;
        }
        return false;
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

    // How much of what is placed a tag would cover, the boxes to type in or not. A tag that finds no free place covers a
    // button rather than another name, which neither could then be read, or a line, which would then seem to lead to
    // it, nor does it stand against one.
    private float Cover(Rect rect, bool boxesToo = true)
    {
        var cover = 0f;
        foreach (var other in taken)
            cover += Area(other, rect);
        if (boxesToo)
            foreach (var box in boxes)
                cover += Area(box, rect);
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

        /// <summary>How much the name covers where it was placed on its own.</summary>
        public float Cover { get; set; }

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
