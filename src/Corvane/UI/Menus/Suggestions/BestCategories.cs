namespace Corvane.UI.Menus.Suggestions;

/// <summary>Ranks the categories for an audience.</summary>
public static partial class BestCategories
{
    /// <summary>The ranking for the player, of whom neither age range nor gender is stored.</summary>
    public static List<CategoryType> TopCategoriesRankedByEasinessAndInterest() =>
        TopCategoriesRankedByEasinessAndInterest(
            ProfileScene.AgeRangeEnum.Undefined,
            ProfileScene.GenderEnum.Undefined
        );

    public static List<CategoryType> TopCategoriesRankedByEasinessAndInterest(
        ProfileScene.AgeRangeEnum ageRange,
        ProfileScene.GenderEnum gender
    )
    {
        var isFemale = gender == ProfileScene.GenderEnum.Female;
        if (ConfigurationManager.Instance.IsAgeUnder13(ageRange))
            return isFemale ? GetGirlsCategories() : GetBoysCategories();
        return isFemale ? GetWomenCategories() : GetMenCategories();
    }
}
