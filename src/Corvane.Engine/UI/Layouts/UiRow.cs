/*
 * Places children in one line, or in several when wrapping is on, sharing out each line's width.
 * Measuring and wrapped placing use the same walk, so both break lines at the same children. The
 * list of widths is scratch space, refilled for each line before it is read.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine.UI.Layouts;

/// <summary>Lines the children up from left to right.</summary>
public sealed class UiRow : UiLayout
{
    private readonly List<float> widths = [];

    /// <summary>Children that do not fit go on to a new line.</summary>
    public bool Wrap
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>In a language that reads from the right, the first child stands at the right and the rest follow leftwards.</summary>
    public bool FollowsReadingSide
    {
        get;
        set => SetLayout(ref field, value);
    }

    private protected override float ContentWidth()
    {
        float width = Gaps(Items.Count);
        foreach (var item in Items)
            width += item.PreferredWidth;
        return width;
    }

    private protected override float ContentHeight(float width) => WalkLines(width, placeFrom: null);

    private protected override void Arrange(Vector2 room)
    {
        // Wrapped lines share out the spare height as one block; a single line gets the full
        // height, so children can stretch into it.
        if (Wrap)
            WalkLines(room.X, Math.Max(0, room.Y - ContentHeight(room.X)) * Lead.Y);
        else
            PlaceLine(CollectionsMarshal.AsSpan(Items), room.X, 0, room.Y);
    }

    /// <summary>
    /// Only measures when placeFrom is null. Spacing goes between lines, not after the last:
    /// heights 20 and 30 with spacing 5 return 55.
    /// </summary>
    private float WalkLines(float width, float? placeFrom)
    {
        ReadOnlySpan<UiRect> rest = CollectionsMarshal.AsSpan(Items);
        float y = 0;
        while (!rest.IsEmpty)
        {
            var line = rest[..(Wrap ? CountFitting(rest, width) : rest.Length)];
            rest = rest[line.Length..];
            ShareWidth(line, width);
            float height = 0;
            for (int i = 0; i < line.Length; i++)
                height = Math.Max(height, line[i].PreferredHeight(widths[i]));
            if (placeFrom is { } top)
                PlaceLine(line, width, top + y, height);
            y += height + (rest.IsEmpty ? 0 : Spacing);
        }
        return y;
    }

    /// <summary>
    /// Starts at 1 so that a child wider than the row still gets a line and the walk moves on. With
    /// width 100, spacing 10 and children of 40, 40 and 30, used runs 40, 90, 130, giving 2.
    /// </summary>
    private int CountFitting(ReadOnlySpan<UiRect> items, float width)
    {
        int count = 1;
        float used = items[0].PreferredWidth;
        while (count < items.Length && (used += Spacing + items[count].PreferredWidth) <= width + 0.01f)
            count++;
        return count;
    }

    private float ShareWidth(ReadOnlySpan<UiRect> line, float width)
    {
        widths.Clear();
        foreach (var item in line)
            widths.Add(item.PreferredWidth);
        return Share(line, CollectionsMarshal.AsSpan(widths), width - Gaps(line.Length), horizontal: true);
    }

    private void PlaceLine(ReadOnlySpan<UiRect> line, float width, float top, float height)
    {
        bool fromRight = FollowsReadingSide && UiLanguage.IsRightToLeft;
        float x = ShareWidth(line, width) * (fromRight ? 1 - Lead.X : Lead.X);
        for (int i = 0; i < line.Length; i++)
        {
            var item = line[i];
            float own = item.ClampHeight(item.Stretch ? height : Math.Min(item.PreferredHeight(widths[i]), height));
            // From the right, x is measured from the right edge: in a width of 100, a child 30
            // wide at x 0 goes to 70.
            Put(item, fromRight ? width - x - widths[i] : x, top + (height - own) * Lead.Y, widths[i], own);
            x += widths[i] + Spacing;
        }
    }
}
