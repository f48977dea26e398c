/*
 * One draw of 20% covers both attempts: first an item of the same name, then, if none gives a
 * destination, one of the same or a wider category. The second attempt allows one follower fewer,
 * so a limit of 1 becomes 0 and the item goes there without following.
 */
namespace Corvane.Characters.Destinations;

/// <summary>Sometimes joins an item of the same name, which is how herds form.</summary>
public static class ToSameNameNavigatorAI
{
    private const float Probability = 0.2f;

    public static Vector3? MaybeGoToSameName(Item item)
    {
        if (!AINavigationHelpers.Chance(Probability))
            return null;
        var maxFollow = ItemsManager.Instance.ComputeMaxFollow();
        var namesakes = ItemsManager.Instance.GetItemsWithThatName(item.Name);
        return AINavigationHelpers.GetDestinationUsingRandomItemFromEnumerable(namesakes, item, maxFollow)
            ?? GoToSimilarCategoryAI.GetDestinationBasedOnSameCategoryOrAboveCategories(
                item,
                item.CategoryType,
                maxFollow - 1
            );
    }
}
