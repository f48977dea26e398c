/*
 * Looks up cell size and spacing by orientation and number of categories, then scales both to
 * canvas units before setting them on the grid.
 */
namespace Corvane.UI.Menus.Categories;

/// <summary>Gives few categories large buttons and many categories small ones.</summary>
public static class CategoryGridLayoutUpdater
{
    // The tables are in pixels of a 1080-line screen; this leaves a margin on the canvas.
    private const float ToCanvasUnits = 0.62f;

    public static void UpdateCategoryButtonsSize(UiGrid grid, int nbSubCategories)
    {
        var isLandscape = !UiCanvas.IsPortrait;
        grid.CellSize = GetCellSize(isLandscape, nbSubCategories) * ToCanvasUnits;
        var spacing = GetSpacing(isLandscape, nbSubCategories) * ToCanvasUnits;
        grid.Spacing = spacing.X;
        grid.RowSpacing = spacing.Y;
    }

    /// <summary>
    /// The first matching arm wins, so limits must rise within each orientation. Five categories in
    /// landscape give 600 by 200, set as 372 by 124 canvas units.
    /// </summary>
    public static Vector2 GetCellSize(bool isLandscape, int nbSubCategories) =>
        (isLandscape, nbSubCategories) switch
        {
            (true, <= 4) => new(1200, 120),
            (true, <= 6) => new(600, 200),
            (true, <= 12) => new(600, 120),
            (true, _) => new(290, 120),
            (false, <= 6) => new(1050, 150),
            (false, <= 9) => new(1050, 120),
            (false, <= 18) => new(520, 100),
            (false, _) => new(320, 100),
        };

    /// <summary>
    /// Portrait changes at 16 here but at 18 for cells, so 17 categories keep 520 by 100 cells with
    /// the tighter 15 by 15 gap.
    /// </summary>
    public static Vector2 GetSpacing(bool isLandscape, int nbSubCategories) =>
        (isLandscape, nbSubCategories) switch
        {
            (true, <= 6) or (false, <= 16) => new(30, 30),
            (true, _) => new(15, 10),
            (false, _) => new(15, 15),
        };
}
