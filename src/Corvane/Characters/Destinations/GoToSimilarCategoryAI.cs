/*
 * Heads for an item of the given category, then of its parent and so on up to the root, with the
 * same follower limit at each level. It gives null when even the root offers nobody.
 */
namespace Corvane.Characters.Destinations;

/// <summary>Looks for company in a category, widening it until somebody is found.</summary>
public static class GoToSimilarCategoryAI
{
    private const int MaxTries = 1000;

    public static Vector3? GetDestinationBasedOnSameCategoryOrAboveCategories(
        Item item,
        CategoryType category,
        int maxFollow
    )
    {
        for (var tries = 0; tries < MaxTries; tries++)
        {
            var kin = ItemsManager.Instance.GetItemsOfCategoryType(category);
            var destination = AINavigationHelpers.GetDestinationUsingRandomItemFromEnumerable(kin, item, maxFollow);
            // Tested after the search, so the root category is tried too before giving up.
            // MaxTries ends the loop if the parents never lead to the root.
            if (destination is not null || category <= CategoryType.Root)
                return destination;
            category = CategoriesManager.Instance.GetParentCategoryType(category);
        }
        return null;
    }
}
