/*
 * Hands out categories from one ranking shared by all instances, so that successive notifications
 * of a series suggest different ones. The ranking is fetched on first use and kept, even if empty,
 * until Reinit drops it and sets the count back to 0.
 */
namespace Corvane.Services.Notifications.Kinds;

/// <summary>Suggests the next of the categories that suit the player best.</summary>
public sealed class CategorySuggestionNotication() : WithCategoryNotication(NotificationType.CategorySuggestion)
{
    private const CategoryType WithoutRanking = CategoryType.Tiger;

    private static List<CategoryType>? bestCategories;
    private static int count;

    // These German sentences begin with the category.
    protected override bool UpperCaseFirstChar => IsGerman && TypeIndex is 0 or 1 or 3;

    /// <summary>Starts again from the top of the ranking.</summary>
    public static void Reinit() => (bestCategories, count) = (null, 0);

    public override string GetTitleKey() =>
        TitleAmong(
            "NotificationIdeaTitle",
            "NotificationSuggestionTitle",
            "NotificationInspirationTitle",
            "NotificationSuggestionTitle"
        );

    public override string GetKey() =>
        KeyAmong(
            "SuggestionNotification1",
            "SuggestionNotification2",
            "SuggestionNotification3",
            "SuggestionNotification4"
        );

    public override void HandleStartFromThisNotification() => Messages.AskToStartSuggestionCategory(CategoryType);

    protected override CategoryType GetCategoryType()
    {
        // GetText calls this, and so does ToString through it, and each call moves on one place.
        // With three categories the calls give places 0, 1, 2 and then 0 again.
        bestCategories ??= BestCategories.TopCategoriesRankedByEasinessAndInterest();
        return bestCategories.Count == 0 ? WithoutRanking : bestCategories[count++ % bestCategories.Count];
    }
}
