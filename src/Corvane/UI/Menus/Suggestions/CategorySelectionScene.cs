/*
 * Turns a choice in the menus into the category of the current creation. UpdateSuggestionsTexts
 * prepares today's category, its texts and a random category that differs from it; the click
 * handlers later read these two fields. The choices end in SetCategory(CategoryType), which hands
 * the category to the creation scene, puts the camera right if the view has changed, and resumes
 * the game. The overload for the main menu first translates its enum value into a category.
 */
namespace Corvane.UI.Menus.Suggestions;

/// <summary>Knows today's challenge and the random one, and gives the creation the category that was chosen.</summary>
public sealed class CategorySelectionScene : MenuBehaviour
{
    private readonly RandomCategoryGetter randomCategoryGetter = new();
    private CategoryType todayCategory;
    private CategoryType randomCategory;

    /// <summary>The name of today's challenge.</summary>
    public static string DailyChallengeText { get; private set; } = "";

    /// <summary>The invitations to today's challenge, in both menus.</summary>
    public List<UiText> TodayChallengeTexts { get; } = [];

    /// <summary>For developers: draws the challenges of a hundred days from today, so that a faulty draw shows.</summary>
    public static void TestDailyCategories()
    {
        for (var day = 0; day < 100; day++)
            _ = new DailyChallengeGetter(Constants.Today.AddDays(day)).GetCategory();
    }

    public void InitDailyChallenge()
    {
        todayCategory = BestCategoriesRetriever.GetDailyChallengeCategory();
        DailyChallengeText = CategoriesTextsManager.Instance.GetTodaysChallengeText(todayCategory);
        foreach (var label in TodayChallengeTexts)
            label.Text = CategoriesTextsManager.Instance.GetMainMenuTodaysChallengeText(todayCategory);
    }

    /// <summary>
    /// Today's category must be set first, because the random draw excludes it.
    /// </summary>
    public void UpdateSuggestionsTexts()
    {
        InitDailyChallenge();
        SetRandomCategory();
    }

    /// <summary>
    /// The exclusion list is replaced rather than extended, so a challenge of an earlier day can be
    /// drawn again.
    /// </summary>
    public void SetRandomCategory()
    {
        randomCategoryGetter.SetExcludedCategories([todayCategory]);
        randomCategory = randomCategoryGetter.GetCategory();
    }

    public void SetCategory(CategoryType categoryType)
    {
        var grid = WorkshopToWorldSwitchGridManager.Instance;
        var wasInWorld = grid.IsIn3DWorld;
        Screens.CurrentCreationScene.SetCategory(categoryType);
        // A creation started from a world is set up as one until its topic is known: a model gets the workshop's view.
        if (grid.IsIn3DWorld != wasInWorld)
        {
            MainCameraMover.Instance.ResetCameraDefaultPosition();
            MainCameraDefaultData.Instance.ResetCameraInitCameraOnGridCenter(false);
        }
        OutOfGameActionsManager.Instance.Resume(false);
    }

    public void SetCategory(MainMenu.NewCreationCategoryType newCreationCategoryType)
    {
        // A list that is too short is only logged: the choice still goes through if it does not
        // need a missing suggestion.
        var suggestions = MainMenu.BestCategoriesTypes;
        if (suggestions.Count < MainMenu.SuggestionCount)
            Log.Error(
                $"Error in SetCategory: MainMenu.BestCategoriesTypes.Count: {suggestions.Count} newCreationCategoryType: {newCreationCategoryType}"
            );
        // Position counted from Category1, which gives 0; the value one above it gives 1 and picks
        // the second suggestion. Values below Category1 give a negative index and are refused by
        // the range test.
        var index = newCreationCategoryType - MainMenu.NewCreationCategoryType.Category1;
        // Null means that no category was found, whereas Undefined is a real choice that is passed
        // on. The named values are matched before the index is looked at, so they cannot be taken
        // for suggestions. A null leads to the category picker for PickACategory and has no effect
        // otherwise.
        CategoryType? category = newCreationCategoryType switch
        {
            MainMenu.NewCreationCategoryType.DailyChallenge => todayCategory,
            MainMenu.NewCreationCategoryType.NoSpecificTop => CategoryType.Undefined,
            MainMenu.NewCreationCategoryType.FromNotification => AppStartedFromNotificationManager
                .Instance
                .CategoryType,
            _ when index >= 0 && index < suggestions.Count => suggestions[index],
            _ => null,
        };
        if (category is not null)
            SetCategory(category.Value);
        else if (newCreationCategoryType == MainMenu.NewCreationCategoryType.PickACategory)
            Screens.ShowPickCategoryScene();
    }

    public void SetTodaysCategory() => SetCategory(todayCategory);

    /// <summary>
    /// Uses the category drawn earlier, then draws the next one, so that a second click brings a
    /// different challenge.
    /// </summary>
    public void RandomChallengeClicked()
    {
        SetCategory(randomCategory);
        SetRandomCategory();
    }

    public void UndefinedCategoryClicked()
    {
        SetCategory(CategoryType.Undefined);
        InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
        Click();
    }
}
