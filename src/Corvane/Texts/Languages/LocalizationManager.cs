namespace Corvane.Texts.Languages;

/// <summary>Gives the text of a key in the current language, or in English where that language has none.</summary>
public sealed class LocalizationManager
{
    private readonly Dictionary<string, string> englishTexts = TextFiles.Read(LanguageType.en);
    private Dictionary<string, string> localTexts = [];
    private LanguageType language = LanguageType.en;

    private LocalizationManager()
    {
        UiLanguage.Translate = key => GetLocalizedValue(key);
        UiLanguage.ChooseForm = (forms, number) => NumberForms.Choose(language, forms, number);
        LoadLocalizedText(LanguageType.en);
    }

    public static LocalizationManager Instance => field ??= new();

    /// <summary>Takes up a language, and rewrites every label that has a key.</summary>
    public void LoadLocalizedText(LanguageType language)
    {
        this.language = language;
        localTexts = language == LanguageType.en ? englishTexts : TextFiles.Read(language);
        UiLanguage.Code = GetLanguageTag(language);
        UiLanguage.Refresh();
    }

    /// <summary>The text as stored, in reading order. A key that no file has is logged and comes back as it is.</summary>
    public string GetLocalizedValue(string key, bool useEnglish = false, SceneObject? context = null)
    {
        if (key == nameof(CategoryType.Root))
            key = nameof(CategoryType.Undefined);
        if (!useEnglish && localTexts.TryGetValue(key, out var text) || englishTexts.TryGetValue(key, out text))
            return text;
        Log.Error($"Localized Text not found for key '{key}' gameObject: {context?.Name}");
        return key;
    }

    public bool ExistsKey(string key) => localTexts.ContainsKey(key) || englishTexts.ContainsKey(key);

    /// <summary>The keys of a race's places, which its display asks for at every frame, written once.</summary>
    private static readonly string[] PlaceOrdinalKeys = [.. Enumerable.Range(0, 9).Select(OrdinalKey)];

    public string GetLocalizedOrdinalSuffix(int n) =>
        GetLocalizedValue(n >= 0 && n < PlaceOrdinalKeys.Length ? PlaceOrdinalKeys[n] : OrdinalKey(n));

    private static string OrdinalKey(int n) => $"Ordinal_{n}{TextHelpers.GetOrdinalSuffix(n)}";

    /// <summary>Gives a new key to the label of that name, shown or not.</summary>
    public void SetKey(string fieldName, string key)
    {
        var label =
            Scene.FindAll<UiText>(includeInactive: true).FirstOrDefault(text => text.Owner.Name == fieldName)
            ?? throw new ArgumentException($"FieldName {fieldName} not found. key: {key}");
        label.Key = key;
    }

    private static string GetLanguageTag(LanguageType language) =>
        language switch
        {
            LanguageType.po => "pt",
            LanguageType.cn => "zh-CN",
            LanguageType.jp => "ja",
            _ => language.ToString(),
        };
}
