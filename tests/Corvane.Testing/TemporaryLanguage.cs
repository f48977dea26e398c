namespace Corvane.Testing;

/// <summary>Checks made with the game in another language than English.</summary>
public static class TemporaryLanguage
{
    /// <summary>Runs a check with the game in a language, and puts English back whatever the check does.</summary>
    public static void InLanguage(LanguageType language, Action check)
    {
        try
        {
            LanguageManager.Instance.SetLanguage(language);
            check();
        }
        finally
        {
            LanguageManager.Instance.SetLanguage(LanguageType.en);
        }
    }
}
