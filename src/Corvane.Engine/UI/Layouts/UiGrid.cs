namespace Corvane.Engine.UI.Layouts;

/// <summary>Gives each child a cell of the same size, row by row.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 CellSize
    {
        get;
        set => SetLayout(ref field, value);
    } = new(100);

    /// <summary>The most cells in a row; 0 puts in as many as fit.</summary>
    public int Columns
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The gap between two rows of cells; without it, rows stand as far apart as the cells of a row.</summary>
    public float? RowSpacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>In a language that reads from the right, each row of cells starts at the right.</summary>
    public bool FollowsReadingSide
    {
        get;
        set => SetLayout(ref field, value);
    }

    private protected override float ContentWidth() =>
        Span(Columns > 0 ? Math.Min(Columns, Items.Count) : Items.Count, CellSize.X);

    private protected override float ContentHeight(float width)
    {
        int columns = ColumnsIn(width);
        int rows = (Items.Count + columns - 1) / columns;
        return rows * CellSize.Y + Math.Max(0, rows - 1) * RowGap;
    }

    private protected override void Arrange(Vector2 room)
    {
        var items = Items;
        int columns = ColumnsIn(room.X);
        int used = Math.Min(columns, items.Count);
        bool fromRight = FollowsReadingSide && UiLanguage.IsRightToLeft;
        float left = (room.X - Span(used, CellSize.X)) * (fromRight ? 1 - Lead.X : Lead.X);
        float top = Math.Max(0, room.Y - ContentHeight(room.X)) * Lead.Y;
        var step = CellSize + new Vector2(Spacing, RowGap);
        for (int i = 0; i < items.Count; i++)
        {
            int column = fromRight ? used - 1 - i % columns : i % columns;
            Put(items[i], left + column * step.X, top + i / columns * step.Y, CellSize.X, CellSize.Y);
        }
    }

    private float RowGap => RowSpacing ?? Spacing;

    private float Span(int cells, float cell) => cells * cell + Gaps(cells);

    private int ColumnsIn(float width) =>
        Math.Clamp((int)((width + Spacing + 0.01f) / (CellSize.X + Spacing)), 1, Columns > 0 ? Columns : int.MaxValue);
}
