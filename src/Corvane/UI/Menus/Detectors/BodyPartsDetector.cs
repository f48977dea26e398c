/*
 * Suggests categories for a part touched on a character, led by the category of its parent. Only a
 * torso, pelvis or undefined parent has the place measured, in GetFirstCategories; a head is
 * passed to HeadsPartsDetector, and other parents answer with their children in the category tree.
 */
namespace Corvane.UI.Menus.Detectors;

using static CategoryType;

/// <summary>Guesses which part of a character was touched.</summary>
public static class BodyPartsDetector
{
    public static List<CategoryType> GetPelvisChestList() => [Pelvis, Torso, Seats];

    public static List<CategoryType> GetCharacterCategoriesList(
        GeneratedElement touchedElement,
        GeneratedElement? closestParentElement
    ) =>
        closestParentElement?.CategoryType switch
        {
            null => GetPelvisChestList(),
            Neck => [Neck, Heads, Seats],
            Torso or Pelvis or Undefined =>
            [
                .. GetFirstCategories(new(touchedElement, closestParentElement)) ?? GetPelvisChestList(),
                Seats,
            ],
            Heads => HeadsPartsDetector.GetBestHeadPartsSuggestions(touchedElement, closestParentElement),
            { } category => GetPartsOf(category),
        };

    /// <summary>The categories that usually hang from one.</summary>
    public static List<CategoryType> GetPartsOf(CategoryType category) =>
        [.. CategoriesDefinition.GetElementsCategoriesTree().GetValueOrDefault(category) ?? []];

    /// <summary>
    /// Null means no clear guess and makes the caller fall back to pelvis and chest. The order of
    /// the cases matters: above the parent's top wins before the sides are looked at. The legs need
    /// a centre below 0.75 of the top's height, so under 1.5 for a top at 2, and one exactly on the
    /// middle line gives null.
    /// </summary>
    private static List<CategoryType>? GetFirstCategories(SidesDetector sides) =>
        (sides.GetIsTopSide(1), sides.GetIsLeftSide(1), sides.GetIsRightSide(1), sides.GetReachesAboveCenter()) switch
        {
            (true, _, _, _) => [Heads, Neck],
            (null, _, _, _) or (_, null, _, _) or (_, _, null, _) or (_, _, _, null) => null,
            (_, true, _, true) => [LeftUpperArm, LeftElbow],
            (_, _, true, true) => [RightUpperArm, RightElbow],
            _ when sides.GetIsBottomSide(0.75f) != true => null,
            _ when sides.IsLeftOfCenter => [LeftUpperLeg],
            _ when sides.IsRightOfCenter => [RightUpperLeg],
            _ => null,
        };
}
