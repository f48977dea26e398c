/*
 * Cuts a localized text that holds a singular and a plural into its two forms, and writes them
 * into the inventory's labels. The static DefineCategory2Texts does the cutting; the instance
 * method of that name also remembers the category and both forms. UpdateCategoryRelatedTexts reads
 * this remembered state, so the selected category has to be defined first, or the forms are still
 * empty. The getters of localized names cut afresh and leave the state alone.
 */
namespace Corvane.UI.Menus.Inventory;

/// <summary>Splits a category's text into singular and plural, and writes the labels that name the category.</summary>
public sealed class InventoryCategoriesTextsManager
{
    private const char Delimiter = '£';
    private static readonly LanguageType[] SkippedLanguages = [LanguageType.no, LanguageType.ar, LanguageType.fa];

    private CategoryType currentSubCategory;

    public static InventoryCategoriesTextsManager Instance => field ??= new();

    public string CategoryTextSingular { get; private set; } = "";
    public string CategoryTextPlural { get; private set; } = "";

    /// <summary>
    /// The text "car £ cars" gives "car" and "cars". With no delimiter, or more than one, both
    /// forms are the whole trimmed text. "car£" gives "car" twice and logs an error.
    /// </summary>
    public static void DefineCategory2Texts(
        CategoryType currentSubCategory,
        string categoryTextSingularAndPlural,
        out string categoryTextSingular,
        out string categoryTextPlural
    )
    {
        var text = categoryTextSingularAndPlural;
        // Sets both forms before the split is judged, so the early return below leaves usable
        // values. The root category's "AllModels" therefore holds only when its text does not
        // split into exactly two parts.
        categoryTextSingular = categoryTextPlural =
            currentSubCategory == CategoryType.Root ? Localize("AllModels") : text.Trim();
        var parts = text.Split(Delimiter, StringSplitOptions.TrimEntries);
        if (parts.Length != 2)
        {
            if (Constants.TestCategories)
                Log.Info(
                    $"Delimiter not found just once for category {currentSubCategory} in {text} strings.Length: {parts.Length} language: {LanguageManager.Instance.CurrentLanguage}"
                );
            return;
        }
        categoryTextSingular = parts[0];
        // An empty plural borrows the singular, but an empty singular stays empty; both cases are
        // logged.
        categoryTextPlural = parts[1].Length > 0 ? parts[1] : parts[0];
        if (parts[0].Length == 0)
            Log.Error($"Unexpected empty categoryTextSingular '' {Where()}");
        if (parts[1].Length == 0)
            Log.Error($"Unexpected empty categoryTextPlural '' {Where()} categoryTextSingularAndPlural: '{text}'");

        string Where() =>
            $"currentSubCategory: {currentSubCategory} LanguageManager.Instance.CurrentLanguage: {LanguageManager.Instance.CurrentLanguage}";
    }

    /// <summary>Splits the selected category's text and remembers both forms.</summary>
    public void DefineCategory2Texts(CategoryType category, string categoryTextSingularAndPlural)
    {
        DefineCategory2Texts(category, categoryTextSingularAndPlural, out var singular, out var plural);
        (currentSubCategory, CategoryTextSingular, CategoryTextPlural) = (category, singular, plural);
    }

    public string GetLocalizedCategoryName(CategoryType categoryType) =>
        Split(categoryType, removePronoun: false).Plural;

    /// <summary>
    /// Asks for the text with its pronoun removed, whereas the plural getter keeps it.
    /// </summary>
    public string GetLocalizedCategoryNameSingular(CategoryType categoryType) =>
        Split(categoryType, removePronoun: true).Singular;

    /// <summary>
    /// The counts come from the caller, while the category's words come from the last call of the
    /// instance DefineCategory2Texts.
    /// </summary>
    public void UpdateCategoryRelatedTexts(int nbCollectedInThatCategory, int nbRewardsInThatCategory)
    {
        var inventory = ScenesManager.Instance.InventoryMB;
        var widgets = inventory.Widgets;
        widgets.StartNewCreationButton.Label!.Text =
            $"{Localize("InventoryStartNewStartText")} ({CategoryTextSingular})";
        widgets.GetModelFromAdsButton.Label!.Text = $"{Localize("InventoryGet1")} ({CategoryTextSingular})";
        widgets.GetModelFromAdsButton.Icon = AdvertService.HasServer ? Icon.MoviePlay : Icon.Gift;
        widgets.YourCreationsHeaderLabelText.Text = $"{Localize("InventoryYourCreations")}    ({CategoryTextPlural})";
        // The count is one figure to read: a heading too long for its line breaks before it, never inside it.
        widgets.CollectedModelsHeaderLabelText.Text =
            $"{Localize("InventoryCollectedModels")}  ({CategoryTextPlural})  {nbCollectedInThatCategory}\u00A0/\u00A0{nbRewardsInThatCategory}";
        if (inventory.IsSaveOrExportMode && !InventoryFileNameManager.Instance.IsFilenameDefined)
            InventoryFileNameManager.Instance.SetNotExistingFileText(
                currentSubCategory == CategoryType.RoundedLandscapesWorlds ? Localize("World") : CategoryTextSingular
            );
    }

    public void SetNotExistingFileText()
    {
        // Runs before CategoryTextSingular is read, so that any change it makes to that form
        // reaches the file name text.
        InventoryTextsManager.Instance.UpdateSelectedCategoryText();
        InventoryFileNameManager.Instance.SetNotExistingFileText(CategoryTextSingular);
    }

    /// <summary>For developers: splits every category's text in every language, so that faulty ones are logged.</summary>
    public void TestCategoriesTexts()
    {
        foreach (var language in Enum.GetValues<LanguageType>().Except(SkippedLanguages))
        {
            // Set before the inner loop, because Split asks for its texts without naming a
            // language.
            LanguageManager.Instance.SetLanguage(language);
            foreach (var category in Enum.GetValues<CategoryType>())
                Split(category, removePronoun: true);
        }
    }

    private static string Localize(string key) => LocalizationManager.Instance.GetLocalizedValue(key);

    /// <summary>
    /// Static, so that looking up any category cannot alter the selected one's remembered forms.
    /// </summary>
    private static (string Singular, string Plural) Split(CategoryType category, bool removePronoun)
    {
        DefineCategory2Texts(
            category,
            CategoriesTextsManager.Instance.GetText(category, true, removePronoun),
            out var singular,
            out var plural
        );
        return (singular, plural);
    }
}
