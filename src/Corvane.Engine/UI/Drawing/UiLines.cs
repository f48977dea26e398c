namespace Corvane.Engine.UI.Drawing;

/// <summary>
/// Straight lines across its rectangle, each under a key of the caller's, in units from its top left. They are drawn
/// in their rectangle's turn, so that what stands in front of it covers them too.
/// </summary>
public sealed class UiLines : UiGraphic
{
    private readonly OrderedDictionary<int, (Vector2 From, Vector2 To)> lines = [];

    /// <summary>The width of every line, in units.</summary>
    public float Width { get; set; } = 1;

    /// <summary>How many lines there are.</summary>
    public int Count => lines.Count;

    /// <summary>Draws the line of a key from one point to another, in place of the one it had.</summary>
    public void Set(int key, Vector2 from, Vector2 to) => lines[key] = (from, to);

    /// <summary>Takes away the line of a key, if it has one.</summary>
    public void Remove(int key) => lines.Remove(key);

    /// <summary>Takes away every line.</summary>
    public void Clear() => lines.Clear();

    // Lines only lead the eye: a press goes through them to what is behind.
    internal override bool TakesPressAt(Vector2 local, Vector2 size) => false;

    internal override void Draw(UiPainter painter, Vector2 size)
    {
        var paint = painter.StrokePaint(Width);
        paint.Color = painter.Faded(ShownColor);
        foreach (var (from, to) in lines.Values)
            painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }
}
