/*
 * Builds the ordered list of categories offered when a part is touched. GetCategoriesList asks
 * Detect with the model's category, then with the closest parent's, and falls back on seats and
 * character parts. It then adds a guess based on the last choice, which SaveUsedCategory must have
 * recorded beforehand, and ends with the default list.
 */
using static Corvane.Catalogue.Categories.CategoryType;

namespace Corvane.Catalogue.Categories;

public sealed partial class CategoriesBrain
{
    /// <summary>
    /// Null until SaveUsedCategory runs, and also when the element has no such parent; either way
    /// no guess is made from the last choice.
    /// </summary>
    private GeneratedElement? previousClosestParentElement;
    private CategoryType previousCategoryType;

    public void SaveUsedCategory(CategoryType categoryType, GeneratedElement touchedElement) =>
        (previousCategoryType, previousClosestParentElement) = (
            categoryType,
            Registry.GetClosestParentElement(touchedElement)
        );

    /// <summary>
    /// Compares ids, so two objects for the same element count as equal. A missing parent on either
    /// side gives false.
    /// </summary>
    public bool IsSameClosestParent(GeneratedElement? closestParentElement) =>
        closestParentElement is not null && closestParentElement.Id == previousClosestParentElement?.Id;

    /// <summary>The categories to offer for a touched part, likeliest first.</summary>
    public List<CategoryType> GetCategoriesList(
        CategoryType modelCategory,
        GeneratedElement touchedElement,
        GeneratedElement? closestParentElement
    )
    {
        // The spread copies the detector's list, so the insertion below cannot change a list that
        // is shared elsewhere.
        List<CategoryType> categories =
        [
            .. Detect(modelCategory, touchedElement, closestParentElement)
                ?? Detect(closestParentElement?.CategoryType ?? Undefined, touchedElement, closestParentElement)
                ?? [Seats, .. BodyPartsDetector.GetCharacterCategoriesList(touchedElement, closestParentElement)],
        ];

        // After a left hand, the right one is a good guess.
        if (
            categories.Count > 0
            && IsSameClosestParent(closestParentElement)
            && RelatedCategoryGetter.GetRelatedCategoryType(previousCategoryType) is var related and not Undefined
        )
            categories.Insert(categories.Count > 1 ? 1 : 0, related);
        // The related guess went in second, behind the best detected one: [Heads, Neck] became
        // [Heads, related, Neck]. A lone entry is pushed behind it instead. Union drops repeats
        // and keeps the first place of each category.
        return [.. categories.Union(GetDefaultList())];
    }

    /// <summary>
    /// Hands out the shared list itself; a caller that changes it changes the defaults for
    /// everyone.
    /// </summary>
    public List<CategoryType> GetDefaultList() => CategoriesDefinition.GetElementsCategoriesTree()[Root];

    /// <summary>
    /// Null means that no detector fits and lets the caller try the next source; an empty list
    /// would end that search.
    /// </summary>
    private static List<CategoryType>? Detect(
        CategoryType modelCategory,
        GeneratedElement touched,
        GeneratedElement? closestParent
    ) =>
        CategoriesManager.Instance.GetMainCategory(modelCategory, closestParent) switch
        {
            CategoryType.Characters or CategoryType.BodyParts => BodyPartsDetector.GetCharacterCategoriesList(
                touched,
                closestParent
            ),
            Animals or AnimalBodyParts => AnimalsBodyPartsDetector.GetAnimalsCategoriesList(touched, closestParent),
            VegetalPlantsOtherNatureThings => PlantsPartsDetector.GetPlantsCategoriesList(),
            BuildingsRoomsAndFurnitures => HousePartsDetector.GetHouseCategoriesList(),
            CategoryType.Vehicles => VehiclePartsDetector.GetVehiclesCategoriesList(touched),
            RaceTracks => TrackPartsDetector.GetTrackPartsCategoriesList(touched),
            _ => null,
        };
}
