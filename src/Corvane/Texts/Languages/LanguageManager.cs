namespace Corvane.Texts.Languages;

/// <summary>Holds the current language, and applies a change to everything that shows words.</summary>
public sealed class LanguageManager
{
    private IInitializer? otherFieldsInitializer;

    public static LanguageManager Instance => field ??= new();

    public LanguageType CurrentLanguage { get; set; }
    public bool IsMeshTextFontOk => IsEnglish();
    public bool IsRightToLeft => IsArabic() || IsPersian();

    /// <summary>
    /// Figures and slashes alone have no direction of their own, and are drawn left to right. In a language read
    /// from the right the mark before them starts them on the right: "1 / 3" shows its first figure there, beside
    /// the words or the arrow before it, and "/ 45" its slash.
    /// </summary>
    public string FromReadingSide(string figures) => IsRightToLeft ? "\u200F" + figures : figures;

    /// <summary>
    /// Keeps a run of left-to-right text whole amid right-to-left words, in its own order and on one line: numbers with
    /// their signs and units, or a name with its quotes. A line that ended inside it put its end first, on the right of
    /// the next line.
    /// </summary>
    public string LeftToRight(string text) => IsRightToLeft ? $"\u200E{text.Replace(' ', '\u00A0')}\u200E" : text;

    public static void ForEachLanguage(IReadOnlyCollection<LanguageType> skippedLanguages, Action<LanguageType> action)
    {
        foreach (var language in Enum.GetValues<LanguageType>().Except(skippedLanguages))
            action(language);
    }

    public bool IsAlreadyThisLanguage(LanguageType language) => language == CurrentLanguage;

    public bool IsEnglish() => CurrentLanguage == LanguageType.en;

    public bool IsFrench() => CurrentLanguage == LanguageType.fr;

    public bool IsSpanish() => CurrentLanguage == LanguageType.es;

    public bool IsItalian() => CurrentLanguage == LanguageType.it;

    public bool IsPortuguese() => CurrentLanguage == LanguageType.po;

    public bool IsGerman() => CurrentLanguage == LanguageType.de;

    public bool IsRussian() => CurrentLanguage == LanguageType.ru;

    public bool IsArabic() => CurrentLanguage == LanguageType.ar;

    public bool IsSimplifiedChinese() => CurrentLanguage == LanguageType.cn;

    public bool IsJapanese() => CurrentLanguage == LanguageType.jp;

    public bool IsHindi() => CurrentLanguage == LanguageType.hi;

    public bool IsBengali() => CurrentLanguage == LanguageType.bn;

    public bool IsPersian() => CurrentLanguage == LanguageType.fa;

    public bool IsIndonesian() => CurrentLanguage == LanguageType.id;

    public bool IsKorean() => CurrentLanguage == LanguageType.ko;

    public bool IsTurkish() => CurrentLanguage == LanguageType.tr;

    public bool IsVietnamese() => CurrentLanguage == LanguageType.vi;

    public bool IsThai() => CurrentLanguage == LanguageType.th;

    public bool IsSwahili() => CurrentLanguage == LanguageType.sw;

    public void SetInitializer(IInitializer initializer) => otherFieldsInitializer = initializer;

    public void SetLanguage(LanguageType language)
    {
        ConfigurationManager.Instance.SetLanguage(language);
        var defaultNameBefore = CurrentCreationScene.DefaultName;
        var buildingsBefore = LocationsManager.Instance.ModelNamesNow();
        Apply(language);
        ScenesManager.Instance.CurrentCreationScene.RenameUntouchedInNewLanguage(defaultNameBefore);
        LocationsManager.Instance.RenameUntouchedInNewLanguage(buildingsBefore);
        ColorPickersManager.Instance.HsvColorPicker.UpdateColorModeDropdown();
        InfoManager.Instance.RetranslateModeTitle();
        // Words written with a number are put together again: the tutorial's lesson and the rebuild's step.
        HelpTutoFieldDisplayer.Instance.UpdateLevelText();
        SceneParts.Get<ModelAutoBuilder>().UpdateStepLabel();
    }

    /// <summary>Takes up the stored language at start.</summary>
    public void LoadLanguage() => Apply(ConfigurationManager.Instance.GetLanguage());

    public void UpdateLanguageRelatedThings()
    {
        LocalizationManager.Instance.LoadLocalizedText(CurrentLanguage);
        otherFieldsInitializer?.Init();
        ScenesManager.Instance.LanguageSelectionScene.ColorButtons();
        ScenesManager.Instance.BehaviorsMB.UpdateAutomaticBehaviorText();
        if (GamesManager.Instance.IsRacingGame)
            RaceManager.Instance.OnLanguageUpdated();
        // The level's number is written after its words, so those are put together again in the new language, and
        // the shown model's name with them.
        if (
            (GamesManager.Instance.IsConstructionPuzzleGame || GamesManager.Instance.IsColorGame)
            && PuzzleManager.Instance.LevelSelectionScene is { } puzzles
        )
        {
            puzzles.SetLevelNumberText();
            puzzles.UpdateCurrentLevelText();
            puzzles.RetranslateModelName();
        }
    }

    private void Apply(LanguageType language)
    {
        CurrentLanguage = language;
        UpdateLanguageRelatedThings();
        RaceConfigurationMB.Instance?.UpdateWrongWayBasedOnLanguage();
        // Help's count of lessons starts on the language's reading side; at launch it was counted before the stored
        // language was taken up.
        Scene.Find<AnimationControllerMB>(includeInactive: true)?.ShowIndex();
    }
}
