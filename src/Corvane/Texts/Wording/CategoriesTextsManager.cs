/*
 * Builds the display names of categories from localized texts looked up by the enum member's name.
 * The singular and plural getters go through GetForms, which first adjusts article and case on the
 * whole text and then has it split in two. The menu captions put a localized heading and a verb in
 * front of the singular.
 */
namespace Corvane.Texts.Wording;

/// <summary>Names categories. A category's text holds its singular, a pound sign, and its plural.</summary>
public sealed class CategoriesTextsManager
{
    public static CategoriesTextsManager Instance => field ??= new();

    public string GetText(string key) => LocalizationManager.Instance.GetLocalizedValue(key);

    /// <summary>Both forms; the article and the case are changed at the front only.</summary>
    public string GetText(CategoryType category, bool upperCaseFirstChar, bool removePronom)
    {
        // Root skips both flags: its text comes back exactly as it is localized.
        if (category == CategoryType.Root)
            return GetText("All");
        var text = GetText(category.ToString());
        // The article goes before the case is set, because RemovePronoun matches capitalised
        // articles only and the new first letter must get the wanted case: "A car" becomes "car",
        // then "Car".
        if (removePronom)
            text = PronounsRemover.RemovePronoun(text);
        return upperCaseFirstChar ? TextHelpers.SetUpperCaseOnFirstChar(text) : TextHelpers.LowCaseFirstChar(text);
    }

    public string GetSingularText(CategoryType category, bool upperCaseFirstChar, bool removePronom) =>
        GetForms(category, upperCaseFirstChar, removePronom).Singular;

    public string GetPluralText(CategoryType category, bool upperCaseFirstChar) =>
        GetForms(category, upperCaseFirstChar, removePronom: true).Plural;

    /// <summary>
    /// Root gets a prompt to choose, since GetSingularText would start from the text for "All".
    /// </summary>
    public string GetSelectedCategoryText(CategoryType category) =>
        category == CategoryType.Root ? GetText("SelectACategory") : GetSingularText(category, true, false);

    /// <summary>
    /// Keeps the article and starts in lower case, so that the name can follow a verb in the
    /// captions below.
    /// </summary>
    public string GetTodaysChallengeText(CategoryType category) => GetSingularText(category, false, false);

    public string GetMainMenuTodaysChallengeText(CategoryType category) =>
        GetText("TodaysChallengeMainMenu")
        + "\n"
        + TextHelpers.JoinWithBlanks(
            TextHelpers.ToLowerInTheLanguage(GetText("CreateButtonText")),
            GetTodaysChallengeText(category)
        );

    public string GetRandomCategoryText(CategoryType category) =>
        GetText("RandomCategory")
        + "\n"
        + TextHelpers.JoinWithBlanks(GetText("Draw"), GetTodaysChallengeText(category));

    private (string Singular, string Plural) GetForms(CategoryType category, bool upperCaseFirstChar, bool removePronom)
    {
        var text = GetText(category, upperCaseFirstChar, removePronom);
        InventoryCategoriesTextsManager.DefineCategory2Texts(category, text, out string singular, out string plural);
        return (singular, plural);
    }
}
