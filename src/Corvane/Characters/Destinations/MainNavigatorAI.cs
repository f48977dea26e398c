namespace Corvane.Characters.Destinations;

/// <summary>The chain of wishes that a wandering item goes through; the first that gives a place wins.</summary>
public static class MainNavigatorAI
{
    public static Vector3? GetDestination(GeneratedElement topElement)
    {
        // An item that arrived while other agents were being set up is still pending, and walks all the same.
        if (!ItemsManager.Instance.GetItem(logErrorIfNotFound: false, topElement, out var item))
            return null;
        if (item.ItemState.BehaviorType == BehaviorType.Fix)
        {
            Log.Error("Unexpected Fix BehaviorType");
            return null;
        }
        return ToItemBuildingNavigatorAI.GoToLocationBasedOnBehavior(item)
            ?? GoToPlayerDetector.ShouldGoToThePlayer(item)
            ?? KeepFollowing(item)
            ?? ToRandomPositionNavigatorAI.MaybeGoToRandomPosition(item)
            ?? ToSameNameNavigatorAI.MaybeGoToSameName(item)
            ?? ToSimilarCategoryNavigatorAI.MaybeGoToSimilarCategory(item)
            ?? MaybeMeetTheOtherKind(item);
    }

    private static Vector3? KeepFollowing(Item item) =>
        item.IsFollowingDecreaseFollowAndIsStillFollowing() && item.GetContinueToFollowDestination(out var destination)
            ? destination
            : null;

    // People go to see animals, and everything else goes to see people.
    private static Vector3? MaybeMeetTheOtherKind(Item item)
    {
        if (!AINavigationHelpers.Chance(0.2f))
            return null;
        var (category, maxFollow) = item.IsACharacter()
            ? (CategoryType.Animals, 2)
            : (CategoryType.CharactersAndCreatures, 4);
        return GoToSimilarCategoryAI.GetDestinationBasedOnSameCategoryOrAboveCategories(item, category, maxFollow);
    }
}
