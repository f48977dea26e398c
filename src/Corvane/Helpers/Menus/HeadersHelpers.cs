/*
 * Translates between inventory headers and category types through one ordered table, searched by
 * either column, with a single fallback pair for whatever the table lacks. GetTopHeader builds on
 * that lookup, climbing the category tree through CategoriesManager until a category has a row.
 * Highlighting is separate from the table and works on the positions of the images alone.
 */
namespace Corvane.Helpers.Menus;

/// <summary>Relates the tree of categories to the headers at the top of the inventory.</summary>
public static class HeadersHelpers
{
    public const int MaxLevel = 100;

    // Where a header has two categories, it shows the first.
    private static readonly (TopCategory Header, CategoryType Category)[] Headers =
    [
        (TopCategory.All, CategoryType.Root),
        (TopCategory.Worlds, CategoryType.AllWorlds),
        (TopCategory.Worlds, CategoryType.RoundedLandscapesWorlds),
        (TopCategory.Characters, CategoryType.CharactersAndCreatures),
        (TopCategory.BodyParts, CategoryType.BodyPartsAndAccessories),
        (TopCategory.Animals, CategoryType.Animals),
        (TopCategory.Vegetation, CategoryType.VegetalPlantsOtherNatureThings),
        (TopCategory.Buildings, CategoryType.BuildingsRoomsAndFurnitures),
        (TopCategory.Vehicles, CategoryType.Vehicles),
        (TopCategory.RaceTracks, CategoryType.RaceTracks),
    ];

    private static readonly (TopCategory Header, CategoryType Category) Others = (
        TopCategory.Others,
        CategoryType.Others
    );

    /// <summary>
    /// A category without a row gives Others, which GetTopHeader takes as the sign to go on
    /// climbing.
    /// </summary>
    public static TopCategory GetTopCategory(CategoryType categoryType) =>
        Headers.FirstOrDefault(row => row.Category == categoryType, Others).Header;

    /// <summary>The header of the category or of its nearest ancestor that has one.</summary>
    public static TopCategory GetTopHeader(CategoryType sourceCategoryType)
    {
        var category = sourceCategoryType;
        // The bound ends the climb if the parents form a loop or never lead to a row.
        for (var level = 0; level < MaxLevel; level++)
        {
            // Root has a row of its own, so a climb that gets that far ends with All.
            if (GetTopCategory(category) is var header and not TopCategory.Others)
                return header;
            category = CategoriesManager.Instance.GetParentCategoryType(category);
        }
        Log.Error($"MaxLevel reached for {sourceCategoryType}");
        return TopCategory.All;
    }

    /// <summary>
    /// The first matching row wins: 2 (Worlds) gives AllWorlds, while 0, 9 or an unknown number
    /// gives CategoryType.Others.
    /// </summary>
    public static CategoryType GetTopCategoryCategoryType(int categoryHeaderId) =>
        Headers.FirstOrDefault(row => (int)row.Header == categoryHeaderId, Others).Category;

    /// <param name="categoryHeaderId">The position of the chosen header, counted from 1.</param>
    public static void HighlightTopHeaders(
        int categoryHeaderId,
        IEnumerable<UiImage> images,
        Color selectedHeaderColor,
        Color unselectedHeaderColor
    )
    {
        // An id of 0 matches no position, so all images get the unselected colour.
        foreach (var (index, image) in images.Index())
            image.Color = GetColor(index + 1 == categoryHeaderId, selectedHeaderColor, unselectedHeaderColor);
    }

    public static Color GetColor(bool isSelected, Color selectedHeaderColor, Color unselectedHeaderColor) =>
        isSelected ? selectedHeaderColor : unselectedHeaderColor;
}
