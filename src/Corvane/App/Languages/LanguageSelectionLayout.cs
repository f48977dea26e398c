/*
 * Build makes the page, puts a LanguageSelectionScene on its owner and fills a grid with one
 * button per entry of Languages. A press goes to the scene's SelectLanguage, and the footer's
 * button closes the screen, as the back button does. The scene is given its buttons, and the game
 * the finished page.
 */
namespace Corvane.App.Languages;

/// <summary>Lays out the language screen, with each language named in its own words.</summary>
public static class LanguageSelectionLayout
{
    /// <summary>
    /// The order here is the order of the buttons in the grid.
    /// </summary>
    private static readonly IReadOnlyList<(LanguageType Language, string Name)> Languages =
    [
        (LanguageType.en, "English"),
        (LanguageType.es, "Español"),
        (LanguageType.fr, "Français"),
        (LanguageType.de, "Deutsch"),
        (LanguageType.it, "Italiano"),
        (LanguageType.po, "Português"),
        (LanguageType.ru, "Русский"),
        (LanguageType.tr, "Türkçe"),
        (LanguageType.id, "Indonesia"),
        (LanguageType.sw, "Kiswahili"),
        (LanguageType.vi, "Tiếng Việt"),
        (LanguageType.ar, "العربية"),
        (LanguageType.fa, "فارسی"),
        (LanguageType.hi, "हिन्दी"),
        (LanguageType.bn, "বাংলা"),
        (LanguageType.th, "ไทย"),
        (LanguageType.cn, "简体中文"),
        (LanguageType.jp, "日本語"),
        (LanguageType.ko, "한국어"),
    ];

    public static void Build(InGameManagerMB game)
    {
        // Declared before the page because the back action needs the scene, which can only be
        // added once the page exists. The lambda reads the variable when pressed, and by then it
        // is set.
        LanguageSelectionScene? screen = null;
        var page = UiPage.Create("LanguageSelectionScene", "ChooseYourLanguage", () => screen!.CloseScene());
        screen = page.Owner.Add<LanguageSelectionScene>();
        screen.BackButton = page.BackButton;
        var grid = page.Grid(208, 72);
        grid.FollowsReadingSide = true;
        foreach (var (language, name) in Languages)
        {
            var button = grid.Button(Icon.MessageText, "", () => screen.SelectLanguage(language))
                .Named("Language_" + language);
            // The name is written straight to the label, as it comes from the table and is not a
            // text key like ConfirmLanguage.
            button.Label!.Text = name;
            button.SelectedColor = Theme.Go;
            // Filed by language, so the scene can find the button for a given one; a language
            // listed twice would keep only its last button here.
            screen.LanguageButtons[language] = button;
        }
        screen.ButtonToSelect = page
            .Footer.Button(Icon.CheckBold, "ConfirmLanguage", screen.CloseScene)
            .Tinted(Theme.Go)
            .Named("ConfirmLanguageButton");
        game.LanguageSelectionSceneGO = page.Owner;
    }
}
