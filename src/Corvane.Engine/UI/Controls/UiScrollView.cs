namespace Corvane.Engine.UI.Controls;

/// <summary>A window on content that may be longer than it. Widgets added to it go into <see cref="Content"/>.</summary>
public sealed class UiScrollView : UiPointerEvents, IUiContent
{
    private const float WheelStep = 72;
    private const float GlideDecay = 5;
    private const float RestSpeed = 10;
    private const float ShortestThumb = 40;

    private float offset;
    private float speed;
    private float dragged;
    private bool isDragged;

    /// <summary>The column, or the row of a sideways view, that scrolls.</summary>
    public UiLayout Content { get; internal set; } = null!;

    public bool IsSideways { get; internal init; }

    /// <summary>Whether content that is shorter than the view stands in its middle rather than at its start.</summary>
    public bool CentersContent { get; set; }

    /// <summary>How far the view is from the top, or from the left, in canvas units.</summary>
    public float Offset
    {
        get => Math.Min(offset, MaxOffset);
        set
        {
            offset = Math.Clamp(value, 0, MaxOffset);
            Place();
        }
    }

    /// <summary>The offset as a share: 0 at the top or left, 1 at the other end.</summary>
    public float Progress
    {
        get => Scalar.InverseLerp(0, MaxOffset, Offset);
        set => (speed, Offset) = (0, value * MaxOffset);
    }

    public override UiRect ChildArea => Content.Rect;

    internal UiImage Thumb { get; set; } = null!;

    protected internal override bool TakesDrags => MaxOffset > 0;

    private float Overflow => Along(Content.Rect.Size) - Along(Rect.Size);
    private float MaxOffset => Overflow > 0.5f ? Overflow : 0;
    private float ThumbLength =>
        Math.Max(ShortestThumb, TrackLength * Along(Rect.Size) / Math.Max(1, Along(Content.Rect.Size)));
    private float TrackLength => Along(Rect.Size) - 2 * Theme.Gap;

    /// <summary>Scrolls just far enough to show a widget of the content.</summary>
    public void Reveal(UiComponent widget)
    {
        Place();
        var box = widget.Rect.ScreenRect;
        var (min, max) = (Rect.ScreenToLocal(box.Min), Rect.ScreenToLocal(box.Max));
        var (start, end) = IsSideways ? (min.X, max.X) : (Rect.Height - max.Y, Rect.Height - min.Y);
        float past = Math.Max(0, end + Theme.Gap - Along(Rect.Size));
        (speed, Offset) = (0, Offset + Math.Min(past, start - Theme.Gap));
    }

    float IUiContent.MeasureWidth() => Content.Rect.PreferredWidth;

    float IUiContent.MeasureHeight(float width) =>
        Content.Rect.PreferredHeight(IsSideways ? Content.Rect.PreferredWidth : width);

    internal void TurnWheel(Vector2 notches)
    {
        if (MaxOffset == 0)
            Transform.Parent?.Owner.GetInParent<UiScrollView>()?.TurnWheel(notches);
        (speed, Offset) = (0, Offset + (notches.X - notches.Y) * WheelStep);
    }

    internal void DragThumb(UiPointer pointer) => Progress -= Travel(pointer) / Math.Max(1, TrackLength - ThumbLength);

    // A scroll view that is switched off keeps its place, also under a drag that began before.
    protected internal override void OnDragStart(UiPointer pointer)
    {
        base.OnDragStart(pointer);
        if (!Enabled)
            return;
        (isDragged, speed) = (true, 0);
    }

    protected internal override void OnDrag(UiPointer pointer)
    {
        base.OnDrag(pointer);
        if (!isDragged || !Enabled)
            return;
        dragged += Travel(pointer);
        Offset += Travel(pointer);
    }

    protected internal override void OnDragEnd(UiPointer pointer)
    {
        base.OnDragEnd(pointer);
        isDragged = false;
    }

    // Switched off under a drag, as a list is whose entry the finger takes away, it keeps no speed from it, so that it
    // does not glide on once it is switched on again. The drag itself ends as the pointer lets it go: switched off and
    // on within a frame, the list still follows the finger.
    protected override void OnDisable() => (speed, dragged) = (0, 0);

    protected override void LateUpdate()
    {
        float seconds = GameTime.UnscaledDelta;
        if (isDragged && seconds > 0)
            speed = Scalar.Lerp(speed, dragged / seconds, 0.5f);
        else
            speed = Math.Abs(speed) < RestSpeed || Mouse.WasPressed() ? 0 : speed * MathF.Exp(-GlideDecay * seconds);
        dragged = 0;
        Offset += isDragged ? 0 : speed * seconds;
    }

    private float Along(Vector2 size) => IsSideways ? size.X : size.Y;

    private float Travel(UiPointer pointer) => (IsSideways ? -pointer.Delta.X : pointer.Delta.Y) / UiCanvas.ScaleFactor;

    private void Place()
    {
        float shift = CentersContent && Overflow < 0 ? Overflow / 2 : Offset;
        float thumbStart = Theme.Gap + Progress * (TrackLength - ThumbLength);
        var thumb = Thumb.Rect;
        Content.Rect.AnchoredPosition = IsSideways ? new(-shift, 0) : new(0, shift);
        Thumb.Visible = MaxOffset > 0;
        thumb.SizeDelta = IsSideways
            ? thumb.SizeDelta with
            {
                X = ThumbLength,
            }
            : thumb.SizeDelta with
            {
                Y = ThumbLength,
            };
        if (IsSideways)
            thumb.AnchoredPosition = new(thumbStart, 1);
        else
        {
            // At the side where the lines end: the left in a language that reads from the right.
            float side = UiLanguage.IsRightToLeft ? 0 : 1;
            thumb.AnchorMin = thumb.AnchorMax = thumb.Pivot = new(side, 1);
            thumb.AnchoredPosition = new(1 - 2 * side, -thumbStart);
        }
    }
}
