namespace Corvane.UI.Menus.Suggestions;

/// <summary>The challenge of a day, the same on every device.</summary>
public sealed class DailyChallengeGetter(DateTime today) : ICategoryGetter
{
    private readonly CategoryType currentCategory = ComputeCategory(today);

    public static CategoryType ComputeCategory(DateTime today)
    {
        // A seeded Random is Knuth's subtractive generator, which .NET keeps the same in every version.
        var day = DateOnly.FromDateTime(today).DayNumber;
        var dayBefore = CategoriesManager.Instance.GetCategory(new Random(day - 1));
        var random = new Random(day);
        CategoryType category;
        do category = CategoriesManager.Instance.GetCategory(random);
        while (category == dayBefore);
        return category;
    }

    public CategoryType GetCategory() => currentCategory;
}
