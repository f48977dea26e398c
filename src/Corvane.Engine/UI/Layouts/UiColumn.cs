/*
 * Stacks children in one column, settling each child's width before its height, since the height
 * is asked for at that width; measuring and arranging share that width rule.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine.UI.Layouts;

/// <summary>Stacks the children from top to bottom.</summary>
public sealed class UiColumn : UiLayout
{
    private readonly List<float> heights = [];

    private protected override float ContentWidth()
    {
        float width = 0;
        foreach (var item in Items)
            width = Math.Max(width, item.PreferredWidth);
        return width;
    }

    private protected override float ContentHeight(float width)
    {
        float height = Gaps(Items.Count);
        foreach (var item in Items)
            height += item.PreferredHeight(WidthOf(item, width));
        return height;
    }

    private protected override void Arrange(Vector2 room)
    {
        var items = CollectionsMarshal.AsSpan(Items);
        heights.Clear();
        foreach (var item in items)
            heights.Add(item.PreferredHeight(WidthOf(item, room.X)));
        // Share rewrites the heights in place through the span, so the list must not grow or
        // shrink while it runs.
        float spare = Share(items, CollectionsMarshal.AsSpan(heights), room.Y - Gaps(items.Length), horizontal: false);
        // A negative rest, when children cannot shrink enough, counts as zero, so the overflow
        // runs out below. With 40 left and a Lead.Y of 0.5, y starts at 20.
        float y = Math.Max(0, spare) * Lead.Y;
        for (int i = 0; i < items.Length; i++)
        {
            float width = WidthOf(items[i], room.X);
            Put(items[i], (room.X - width) * Lead.X, y, width, heights[i]);
            y += heights[i] + Spacing;
        }
    }

    private static float WidthOf(UiRect item, float room) =>
        item.ClampWidth(item.Stretch ? room : Math.Min(item.PreferredWidth, room));
}
