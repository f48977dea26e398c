namespace Corvane.Engine.UI;

/// <summary>
/// The rectangle of an interface object, in canvas units with Y up. Whatever is read from it is up to date, also while it is hidden.
/// The transform's position plays no part, but its local scale and rotation apply about the pivot; a turn out of the plane is seen flattened.
/// </summary>
public sealed partial class UiRect : UiComponent
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The bottom left of the anchor box, as a share of the parent.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => SetLayout(ref field, value);
    } = Middle;

    /// <summary>The top right of the anchor box, as a share of the parent.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => SetLayout(ref field, value);
    } = Middle;

    /// <summary>The point of the rectangle that is placed, turned and scaled about, as a share of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetLayout(ref field, value);
    } = Middle;

    /// <summary>The pivot's distance from its anchor; without effect inside a layout.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>How far the rectangle stands from the place that its parent's layout gives it.</summary>
    public Vector2 LayoutShift
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The size beyond the anchor box: simply the size where the anchors meet, and the size asked of a layout.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => SetLayout(ref field, value);
    } = new(100);

    public Vector2 MinSize
    {
        get;
        set => SetLayout(ref field, value);
    }
    public Vector2 MaxSize
    {
        get;
        set => SetLayout(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Takes the width that the object's text or layout needs.</summary>
    public bool FitWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Takes the height that the object's text or layout needs.</summary>
    public bool FitHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>In a row or column, this object's share of the room that is left over or lacking.</summary>
    public float Flex
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>In a row that is short of room, gives up some of the width it was given.</summary>
    public bool CanNarrow
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>In a column, takes the whole width; in a row, the whole height.</summary>
    public bool Stretch
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Is placed by its anchors even though the parent has a layout.</summary>
    public bool IgnoreLayout
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>When set, the rectangle shrinks to leave this margin on each side of its parent.</summary>
    public float? ParentMargin
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>From the bottom left of the anchor box to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the top right of the anchor box to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The actual size; setting it keeps the anchors and ends content fitting.</summary>
    public Vector2 Size
    {
        get => Resolved().size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Size.X;
        set => (FitWidth, SizeDelta) = (false, SizeDelta with { X = value - AnchorSpan.X });
    }

    public float Height
    {
        get => Size.Y;
        set => (FitHeight, SizeDelta) = (false, SizeDelta with { Y = value - AnchorSpan.Y });
    }

    /// <summary>The nearest rectangle above this one.</summary>
    public UiRect? Parent
    {
        get
        {
            for (var above = Transform.Parent; above is not null; above = above.Parent)
            {
                if (Of(above) is { } rect)
                    return rect;
            }
            return null;
        }
    }

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => Resolved().corner + size * Pivot - (Parent is { } parent ? parent.Size * parent.Pivot : default);
        set => AnchoredPosition += value - LocalPosition;
    }

    /// <summary>The pivot in screen pixels, from the bottom left.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Size * Pivot, ToScreen);
        set
        {
            var inParent = Parent?.ScreenToLocal(value) ?? value;
            AnchoredPosition += inParent - (Resolved().corner + size * Pivot);
        }
    }

    /// <summary>The centre in screen pixels.</summary>
    public Vector2 ScreenCenter => Vector2.Transform(Size / 2, ToScreen);

    /// <summary>The box round the rectangle in screen pixels, from the bottom left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var toScreen = ToScreen;
            var half = Size / 2;
            var reach =
                Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12)) * half.X
                + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22)) * half.Y;
            var min = Vector2.Transform(half, toScreen) - reach;
            return new Rect(min.X, min.Y, reach.X * 2, reach.Y * 2);
        }
    }

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * ParentSize;

    private Vector2 ParentSize => Parent?.Size ?? UiCanvas.Size;

    /// <summary>Makes an interface object; under a layout it takes its place in line, elsewhere it starts in the middle.</summary>
    public static UiRect Create(string name, UiComponent? parent) =>
        new SceneObject(name, parent?.ChildArea.Transform).Add<UiRect>();

    /// <summary>The corners in screen pixels: bottom left, top left, top right, bottom right.</summary>
    public Vector2[] GetScreenCorners() =>
        [
            NormalizedToScreen(new(0, 0)),
            NormalizedToScreen(new(0, 1)),
            NormalizedToScreen(new(1, 1)),
            NormalizedToScreen(new(1, 0)),
        ];

    /// <summary>A screen point in canvas units from this rectangle's bottom left corner.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : -Vector2.One;

    /// <summary>A screen point as a share of this rectangle; outside 0 to 1 when it lies outside.</summary>
    public Vector2 ScreenToNormalized(Vector2 screenPoint) =>
        ScreenToLocal(screenPoint) / Vector2.Max(Size, new Vector2(1e-3f));

    /// <summary>The screen point at a share of this rectangle, from its bottom left corner.</summary>
    public Vector2 NormalizedToScreen(Vector2 share) => Vector2.Transform(share * Size, ToScreen);

    /// <summary>Whether a screen point lies on this rectangle, edges included.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => Contains(ScreenToLocal(screenPoint));

    // A rect with no area, such as an emptied layout's, holds no point.
    internal bool Contains(Vector2 local) =>
        Size.X > 0 && Size.Y > 0 && local.X >= 0 && local.Y >= 0 && local.X <= Size.X && local.Y <= Size.Y;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
