namespace Corvane.Engine.UI.Pointers;

/// <summary>
/// The hit test for many points at once, as the interface stands now. One walk lists what can take a press in the
/// order that a single search meets it, and files each under the screen cells that its box covers. A point is then
/// tried only on what its cell holds, by the same steps as a single search, so each answer is that search's answer:
/// on a screen of thousands of rectangles, asking about each of hundreds of widgets stays cheap.
/// </summary>
internal sealed class UiHitIndex
{
    private const float CellSize = 64;

    // A box over more cells than this, such as a page or a huge scrolled list, is tried for every point instead.
    private const int MostCells = 256;

    private readonly UiCanvas[] canvases = UiTree.Instance.Canvases;
    private readonly List<Node> nodes = [];

    // Nodes that take a press, front first; the lists below hold positions in it, in increasing order.
    private readonly List<int> targets = [];
    private readonly Dictionary<(int X, int Y), List<int>> cells = [];
    private readonly List<int> anywhere = [];
    private readonly List<int> path = [];

    public UiHitIndex()
    {
        for (int i = canvases.Length - 1; i >= 0; i--)
        {
            if (!canvases[i].IsLive)
                continue;
            var toScreen = canvases[i].Rect.Parent?.ToScreen ?? UiCanvas.ToScreen;
            Walk(canvases[i].Transform, -1, i, toScreen, null);
        }
    }

    /// <summary>The frontmost object that takes a press at the point, as <see cref="UiHitTest.Top"/> finds it.</summary>
    public SceneObject? Top(Vector2 screenPoint)
    {
        if (!float.IsFinite(screenPoint.X) || !float.IsFinite(screenPoint.Y))
            return UiHitTest.Top(screenPoint);
        var near = cells.GetValueOrDefault(Cell(screenPoint)) ?? [];
        // A target is filed either under cells or as one for anywhere, so the two lists hold no position twice.
        int a = 0,
            b = 0;
        while (a < near.Count || b < anywhere.Count)
        {
            int next = b == anywhere.Count || (a < near.Count && near[a] < anywhere[b]) ? near[a++] : anywhere[b++];
            if (Takes(targets[next], screenPoint))
                return nodes[targets[next]].Transform.Owner;
        }
        return null;
    }

    // Lists a node before its children, and puts it among the targets after them, as the search tries them.
    private void Walk(Transform transform, int parent, int canvas, Matrix3x2 parentToScreen, Rect? clip)
    {
        var rect = UiRect.Of(transform);
        var toLocal = Matrix3x2.Identity;
        var toScreen = parentToScreen;
        if (rect is not null)
        {
            var toParent = rect.ToParent;
            if (!Matrix3x2.Invert(toParent, out toLocal))
                return;
            toScreen = toParent * parentToScreen;
        }
        if (UiTree.Find<UiGroup>(transform.Owner) is { BlocksPointer: false })
            return;
        bool isMask = UiTree.Find<UiMask>(transform.Owner) is not null;
        if (isMask && rect is null)
            return;
        var box = rect is null ? (Rect?)null : Box(rect.Size, toScreen);
        if (isMask)
            clip = Overlap(clip, box!.Value);
        int index = nodes.Count;
        nodes.Add(new(transform, parent, canvas, rect, toLocal, isMask));
        var children = transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (UiTree.IsShownWithParent(children[i]))
                Walk(children[i], index, canvas, toScreen, clip);
        }
        if (box is { } own && Blocks(transform.Owner))
            File(index, Overlap(clip, own));
    }

    private void File(int node, Rect box)
    {
        if (box.Width < 0 || box.Height < 0)
            return;
        int position = targets.Count;
        targets.Add(node);
        var (low, high) = (Cell(box.Min), Cell(box.Max));
        bool isHuge =
            !float.IsFinite(box.X + box.Y + box.Width + box.Height)
            || Math.Abs(box.X) + box.Width > 1e7f
            || Math.Abs(box.Y) + box.Height > 1e7f
            || ((long)high.X - low.X + 1) * ((long)high.Y - low.Y + 1) > MostCells;
        if (isHuge)
        {
            anywhere.Add(position);
            return;
        }
        for (int x = low.X; x <= high.X; x++)
        for (int y = low.Y; y <= high.Y; y++)
        {
            if (!cells.TryGetValue((x, y), out var list))
                cells[(x, y)] = list = [];
            list.Add(position);
        }
    }

    // The steps of the single search along the way from the canvas down to the node.
    private bool Takes(int node, Vector2 screenPoint)
    {
        path.Clear();
        for (int at = node; at >= 0; at = nodes[at].Parent)
            path.Add(at);
        var canvas = canvases[nodes[node].Canvas];
        var point = canvas.Rect.Parent?.ScreenToLocal(screenPoint) ?? screenPoint / UiCanvas.ScaleFactor;
        bool isInside = false;
        for (int i = path.Count - 1; i >= 0; i--)
        {
            var each = nodes[path[i]];
            if (each.Rect is null)
            {
                isInside = false;
                continue;
            }
            point = Vector2.Transform(point, each.ToLocal);
            isInside = each.Rect.Contains(point);
            if (each.IsMask && !isInside)
                return false;
        }
        var own = nodes[node];
        return isInside && UiHitTest.TakesPress(own.Transform.Owner, point, own.Rect!.Size);
    }

    private static bool Blocks(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            if (component is UiGraphic { Enabled: true, BlocksPointer: true })
                return true;
        }
        return false;
    }

    // The box round a rectangle on the screen, a little wider so that rounding never leaves out a point it holds.
    private static Rect Box(Vector2 size, Matrix3x2 toScreen)
    {
        Span<Vector2> corners =
        [
            Vector2.Transform(Vector2.Zero, toScreen),
            Vector2.Transform(new Vector2(size.X, 0), toScreen),
            Vector2.Transform(new Vector2(0, size.Y), toScreen),
            Vector2.Transform(size, toScreen),
        ];
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        var margin = new Vector2(1 + 1e-4f * Math.Max(Vector2.Abs(min).Length(), Vector2.Abs(max).Length()));
        (min, max) = (min - margin, max + margin);
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    // Where two boxes meet; a negative size when they do not.
    private static Rect Overlap(Rect? clip, Rect box)
    {
        if (clip is not { } other)
            return box;
        var min = Vector2.Max(box.Min, other.Min);
        var max = Vector2.Min(box.Max, other.Max);
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static (int X, int Y) Cell(Vector2 point) =>
        (
            (int)Math.Floor(Math.Clamp(point.X / CellSize, int.MinValue / 2f, int.MaxValue / 2f)),
            (int)Math.Floor(Math.Clamp(point.Y / CellSize, int.MinValue / 2f, int.MaxValue / 2f))
        );

    private sealed record Node(
        Transform Transform,
        int Parent,
        int Canvas,
        UiRect? Rect,
        Matrix3x2 ToLocal,
        bool IsMask
    );
}
