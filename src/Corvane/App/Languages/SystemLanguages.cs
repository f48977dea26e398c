namespace Corvane.App.Languages;

/// <summary>Matches the computer's language with one of the game's.</summary>
public static class SystemLanguages
{
    /// <summary>The game's language for a tag such as "fr" or "zh-CN", or null when none is detected.</summary>
    public static LanguageType? Match(string tag) =>
        tag.Split('-', '_')[0].ToLowerInvariant() switch
        {
            "ar" => LanguageType.ar,
            "bn" => LanguageType.bn,
            "be" or "ru" or "uk" => LanguageType.ru,
            "ca" or "es" => LanguageType.es,
            "zh" => LanguageType.cn,
            "en" => LanguageType.en,
            "fa" => LanguageType.fa,
            "fr" => LanguageType.fr,
            "hi" => LanguageType.hi,
            "de" => LanguageType.de,
            "id" => LanguageType.id,
            "it" => LanguageType.it,
            "ja" => LanguageType.jp,
            "ko" => LanguageType.ko,
            "pt" => LanguageType.po,
            "sw" => LanguageType.sw,
            "th" => LanguageType.th,
            "tr" => LanguageType.tr,
            "vi" => LanguageType.vi,
            _ => null,
        };
}
