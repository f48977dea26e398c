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

    /// <summary>For developers: logs the categories that a ranking holds more than once.</summary>
    public static void TestDoublesInCategories(
        List<CategoryType> categories,
        ProfileScene.AgeRangeEnum ageRange,
        ProfileScene.GenderEnum gender
    )
    {
        Log.Info($"TestDoublesInCategories ageRange: {ageRange} gender: {gender}");
        foreach (var (category, count) in categories.CountBy(category => category).Where(entry => entry.Value > 1))
            Log.Error($"At least 2 times: {category} ({count})");
    }
}
