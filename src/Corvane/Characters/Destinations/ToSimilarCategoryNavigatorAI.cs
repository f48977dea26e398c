namespace Corvane.Characters.Destinations;

/// <summary>Sometimes joins an item of a related category; the more distant the relation, the rarer.</summary>
public static class ToSimilarCategoryNavigatorAI
{
    // The item's own category, its parent, its grandparent.
    private static readonly (float Probability, int MaxFollow)[] Generations = [(0.15f, 3), (0.12f, 2), (0.1f, 3)];

    public static Vector3? MaybeGoToSimilarCategory(Item item)
    {
        var category = item.CategoryType;
        foreach (var (probability, maxFollow) in Generations)
        {
            if (AINavigationHelpers.Chance(probability))
                return GoToSimilarCategoryAI.GetDestinationBasedOnSameCategoryOrAboveCategories(
                    item,
                    category,
                    maxFollow
                );
            if (category <= CategoryType.Root)
                break;
            category = CategoriesManager.Instance.GetParentCategoryType(category);
        }
        return null;
    }
}
