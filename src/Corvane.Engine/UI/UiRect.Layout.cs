namespace Corvane.Engine.UI;

// Layout is pulled, not pushed: a change only advances a counter, and a rectangle works out its place when it is next asked.
public sealed partial class UiRect
{
    private Vector2 corner;
    private Vector2 size;
    private long resolvedAt = -1;
    private (long At, float Value) measuredWidth = (-1, 0);
    private (long At, float Width, float Value) measuredHeight = (-1, 0, 0);

    /// <summary>Differs from its last value whenever any rectangle may have moved.</summary>
    internal static long LayoutVersion => UiTree.Instance.Version;

    /// <summary>
    /// Changes whenever any rectangle may have moved, resized, come or gone, or had its text changed: two equal readings
    /// mean that nothing an interface's layout reads has changed in between.
    /// </summary>
    public static long LayoutStamp => LayoutVersion;

    /// <summary>From units measured from the bottom left corner to the same units of the parent.</summary>
    internal Matrix3x2 ToParent
    {
        get
        {
            Resolved();
            var scale = Transform.LocalScale;
            var rotation = Transform.LocalRotation;
            if (scale == Vector3.One && rotation.X == 0 && rotation.Y == 0 && rotation.Z == 0)
                return Matrix3x2.CreateTranslation(corner);
            return Matrix3x2.CreateTranslation(-size * Pivot)
                * Matrix3x2.CreateScale(scale.X, scale.Y)
                * Flattened(rotation)
                * Matrix3x2.CreateTranslation(corner + size * Pivot);
        }
    }

    // A turn out of the screen's plane is seen straight on, as a card that is flipped looks narrower.
    private static Matrix3x2 Flattened(Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return new(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
    }

    internal Matrix3x2 ToScreen => ToParent * (Parent?.ToScreen ?? UiCanvas.ToScreen);

    internal float PreferredWidth
    {
        get
        {
            if (FitWidth && measuredWidth.At != LayoutVersion)
                measuredWidth = (LayoutVersion, Owner.Get<IUiContent>()?.MeasureWidth() ?? SizeDelta.X);
            return ClampWidth(FitWidth ? measuredWidth.Value : SizeDelta.X);
        }
    }

    internal static UiRect? Of(Transform node) => node.Owner.Get<UiRect>();

    internal static void InvalidateLayout() => UiTree.Instance.Invalidate();

    protected internal override void OnAncestryChanged() => InvalidateLayout();

    protected internal override void OnChildrenChanged() => InvalidateLayout();

    protected internal override void OnSwitched() => UiTree.Instance.NoteSwitch(this);

    internal float PreferredHeight(float width)
    {
        if (FitHeight && (measuredHeight.At, measuredHeight.Width) != (LayoutVersion, width))
        {
            float height = Owner.Get<IUiContent>()?.MeasureHeight(width) ?? SizeDelta.Y;
            measuredHeight = (LayoutVersion, width, height);
        }
        return ClampHeight(FitHeight ? measuredHeight.Value : SizeDelta.Y);
    }

    internal float ClampWidth(float width) => Math.Max(MinSize.X, Math.Min(width, MaxSize.X));

    internal float ClampHeight(float height) => Math.Max(MinSize.Y, Math.Min(height, MaxSize.Y));

    /// <summary>Takes the place that the parent's layout has worked out.</summary>
    internal void Assign(Vector2 bottomLeft, Vector2 newSize) =>
        (corner, size, resolvedAt) = (bottomLeft, newSize, LayoutVersion);

    private UiRect Resolved()
    {
        if (resolvedAt == LayoutVersion)
            return this;
        var parent = Parent;
        if (!IgnoreLayout && parent is not null)
            parent.Owner.Get<UiLayout>()?.ArrangeIfStale();
        if (resolvedAt != LayoutVersion)
            PlaceByAnchors(parent?.Size ?? UiCanvas.Size);
        return this;
    }

    private void PlaceByAnchors(Vector2 parentSize)
    {
        var span = (AnchorMax - AnchorMin) * parentSize;
        var limit = ParentMargin is { } margin ? parentSize - new Vector2(2 * margin) : MaxSize;
        float width = AnchorMin.X == AnchorMax.X ? PreferredWidth : ClampWidth(span.X + SizeDelta.X);
        width = Math.Max(0, Math.Min(width, limit.X));
        float height = AnchorMin.Y == AnchorMax.Y ? PreferredHeight(width) : ClampHeight(span.Y + SizeDelta.Y);
        height = Math.Max(0, Math.Min(height, limit.Y));
        var newSize = new Vector2(width, height);
        Assign(AnchorMin * parentSize + (span - newSize) * Pivot + AnchoredPosition, newSize);
    }
}
