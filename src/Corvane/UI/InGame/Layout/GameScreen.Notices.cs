namespace Corvane.UI.InGame.Layout;

// Where a notice in the middle of the window stands: clear of the open panels, the tools, the rows at the top, the
// bars at the bottom and the headings of a page that covers the game.
public sealed partial class GameScreen
{
    /// <summary>A notice beside a panel is never narrower than this; where there is less room it goes below.</summary>
    private const float NarrowestNotice = 280;

    private readonly List<(UiRect Heading, UiRect[] Footers)> pageHeadings = [];

    /// <summary>
    /// Takes the heading of a list on a page that covers the game, such as the count of the models collected, which
    /// a notice pinned to the top would hide. While that heading shows under such a notice, the notice stands at the
    /// bottom of the window instead, above what of the page's foot is open under it: its footer, the buttons below
    /// its lists.
    /// </summary>
    public void AddPageHeading(UiRect heading, params UiRect[] footers) => pageHeadings.Add((heading, footers));

    private readonly List<UiRect> partsOverTheGame = [];

    /// <summary>
    /// Takes a part of a screen that stands over the game near the top, such as the race set-up's best times and its
    /// row of headers, which a notice pinned there would hide: while it shows, a notice keeps off it as it keeps off
    /// the side panels, beside it where there is room and below it where there is not.
    /// </summary>
    public void KeepNoticesOff(UiRect part) => partsOverTheGame.Add(part);

    /// <summary>
    /// Keeps a notice that stands in the middle of the window out from under the side panels that are open, so that it
    /// hides no panel's title: it narrows to the room left between them and stands in the middle of it. Where that room
    /// is too narrow, a notice near the top goes below the panels instead, at its full width.
    /// </summary>
    /// <param name="widest">The notice's own greatest width.</param>
    /// <param name="fromTop">Where a notice pinned to the top stands with no panel in its way; none for a notice
    /// that keeps its height, which only moves sideways.</param>
    /// <returns>How far from the top a notice pinned there stands once below the rows at the top that it would
    /// cover, before any panel sends it lower; none for a notice that keeps its height.</returns>
    public float? KeepNoticeOffPanels(UiRect notice, float widest, float? fromTop)
    {
        var canvas = UiCanvas.Size;
        var shown = Box(notice);
        var height = shown.Height;
        // Nor does it stand on the buttons of the rows at the top, as the way back to building on the second row
        // of an upright window: it goes below those that it would cover.
        if (fromTop is { } pinned)
        {
            var rows = Trays(TopCenter.Transform);
            var bottom = Clear(rows, shown.Min.X, shown.Max.X, canvas.Y - pinned - height, height, rising: false);
            fromTop = canvas.Y - bottom - height;
        }
        var clearOfRows = fromTop;
        var top = fromTop is { } y ? canvas.Y - y : shown.Max.Y;
        var (left, right, below) = (Edge, canvas.X - Edge, fromTop ?? 0);
        foreach (var (panel, onRight) in OpenPanels())
        {
            below = Math.Max(below, canvas.Y - panel.Min.Y + Theme.Gap);
            if (panel.Min.Y >= top || panel.Max.Y <= top - height)
                continue;
            if (onRight)
                right = Math.Min(right, panel.Min.X - Theme.Gap);
            else
                left = Math.Max(left, panel.Max.X + Theme.Gap);
        }
        // Nor does it stand on the tools, where a panel on its left sends it their way.
        if (LeftOfTools(top, height) is { } beforeTools)
            right = Math.Min(right, beforeTools);

        var width = Math.Min(widest, right - left);
        var (shift, fitsBeside) = (0f, width >= NarrowestNotice);
        if (fitsBeside)
        {
            // It stays in the middle of the window while that leaves it clear of the panels.
            var half = Math.Min(notice.Width, width) / 2;
            if (canvas.X / 2 - half < left || canvas.X / 2 + half > right)
                shift = (left + right - canvas.X) / 2;
        }
        else
        {
            width = widest;
            // At its full width below the panels, it keeps off the tools, which reach down beside it there in an
            // upright window.
            if (LeftOfTools(fromTop is null ? top : canvas.Y - below, height) is { } end)
            {
                width = Math.Min(widest, end - Edge);
                shift = Math.Min(0, end - Math.Min(notice.Width, width) / 2 - canvas.X / 2);
            }
        }
        if (Math.Abs(notice.MaxSize.X - width) > 0.5f)
            notice.MaxSize = new(width, notice.MaxSize.Y);
        var place = notice.AnchoredPosition;
        if (fromTop is { } standing)
        {
            place.Y = -(fitsBeside || below <= standing ? standing : below);
            var half = Math.Min(notice.Width, width) / 2;
            var (from, to) = (canvas.X / 2 + shift - half, canvas.X / 2 + shift + half);
            if (PageFooterUnder(from, to, canvas.Y + place.Y, height) is { } bottom)
                place.Y = -(canvas.Y - bottom - height);
            // Below panels that reach far down it can come onto what stands at the bottom, such as a lesson's bar
            // that stepped aside from them: it then stands beside that, or, where an upright window leaves no room
            // beside it, just above it, over the foot of the panels rather than over the bar's buttons.
            else if (!fitsBeside && below > standing && StandsOnABottomBar(from, to, canvas.Y + place.Y, height))
            {
                if (BesideBottomParts(shift, half, canvas.Y + place.Y, height) is { } beside)
                    shift = beside;
                else
                {
                    var above = Clear(BottomParts(), from, to, canvas.Y + place.Y - height, height, rising: true);
                    place.Y = -(canvas.Y - above - height);
                }
            }
        }
        notice.AnchoredPosition = new(shift, place.Y);
        return clearOfRows;
    }

    // The shift from the middle of the window that puts a notice, of the half width given and with its top where
    // given, in the nearest gap between the parts at the bottom that it would stand on; none where no gap is wide
    // enough.
    private float? BesideBottomParts(float shift, float half, float top, float height)
    {
        var middle = UiCanvas.Size.X / 2;
        var centre = middle + shift;
        var parts = BottomParts()
            .Where(part => part.Min.Y < top && part.Max.Y > top - height)
            .OrderBy(part => part.Min.X)
            .Select(part => (Start: part.Min.X - Theme.Gap, End: part.Max.X + Theme.Gap))
            .Append((Start: UiCanvas.Size.X - Edge, End: UiCanvas.Size.X));
        float? best = null;
        var from = Edge;
        foreach (var (start, end) in parts)
        {
            if (start - from >= 2 * half)
            {
                var inGap = Math.Clamp(centre, from + half, start - half);
                if (best is not { } found || Math.Abs(inGap - centre) < Math.Abs(found - centre))
                    best = inGap;
            }
            from = Math.Max(from, end);
        }
        return best is { } place ? place - middle : null;
    }

    // Whether a notice between from and to, with its top and height given, stands on a bar at the bottom whose
    // controls must stay in reach.
    private bool StandsOnABottomBar(float from, float to, float top, float height)
    {
        foreach (var bar in bottomBars)
            if (
                Shown(bar) is { } part
                && part.Min.Y < top
                && part.Max.Y > top - height
                && IsAcross(part, from, to - from)
            )
                return true;
        return false;
    }

    // How far right something may reach that stands beside the tools, its top and height given; none where it is
    // clear of them.
    private float? LeftOfTools(float top, float height) =>
        Shown(Right) is { } tools && tools.Min.Y < top && tools.Max.Y > top - height ? tools.Min.X - Theme.Gap : null;

    // The bottom left for a notice whose place, between from and to and height below its top, hides a page's
    // heading: at the window's edge, raised above each open part of that page's foot that it would stand on there.
    // None where no heading is hidden.
    private float? PageFooterUnder(float from, float to, float top, float height)
    {
        foreach (var (heading, footers) in pageHeadings)
        {
            if (Shown(heading) is not { } box || !IsAcross(box, from, to - from))
                continue;
            if (box.Min.Y >= top || box.Max.Y <= top - height)
                continue;
            var feet = footers.Select(Shown).OfType<Rect>();
            return Clear(feet, from, to, Edge, height, rising: true);
        }
        return null;
    }
}
