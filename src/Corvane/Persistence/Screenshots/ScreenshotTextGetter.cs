namespace Corvane.Persistence.Screenshots;

/// <summary>Finds the captions of store screenshots, which one text holds, separated by underscores.</summary>
public static class ScreenshotTextGetter
{
    private const int NbFields = 6;

    /// <summary>Switches the game to the language, and gives its caption of that number, counted from 1.</summary>
    public static string GetScreenshotText(LanguageType language, int index)
    {
        LanguageManager.Instance.SetLanguage(language);
        var entry = LocalizationManager.Instance.GetLocalizedValue("ScreenshotTexts");
        var usedIndex = language is LanguageType.ar or LanguageType.fa ? NbFields - index + 1 : index - 1;
        if (entry.Split('_').ElementAtOrDefault(usedIndex) is { } text)
            return text.Trim();
        Log.Error($"Out of range. usedIndex: {usedIndex} index: {index} languageType: {language}'{entry}'");
        return "";
    }
}
