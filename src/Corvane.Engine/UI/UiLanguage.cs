namespace Corvane.Engine.UI;

/// <summary>How labels get their words from localisation keys.</summary>
public static class UiLanguage
{
    private static string? code;
    private static bool isRightToLeft;

    /// <summary>Gives the words for a key. Until the game sets it, a key is shown as it stands.</summary>
    public static Func<string, string>? Translate { get; set; }

    /// <summary>The language tag, such as "ja" or "zh-CN"; it chooses between the regional forms of Chinese characters.</summary>
    public static string Code
    {
        get => code ?? "en";
        set => (code, isRightToLeft) = (value, RightToLeftLanguages.Contains(value.Split('-')[0]));
    }

    /// <summary>Whether the language reads from the right: forms and typed words then start at the right edge.</summary>
    public static bool IsRightToLeft => isRightToLeft;

    private static readonly string[] RightToLeftLanguages = ["ar", "fa", "he", "ur"];

    /// <summary>Translates every keyed label again, shown or not; call it when the language has changed.</summary>
    public static void Refresh()
    {
        foreach (var label in Scene.FindAll<UiText>(includeInactive: true))
            label.Retranslate();
        foreach (var field in Scene.FindAll<UiInputField>(includeInactive: true))
            field.FollowReadingSide();
        foreach (var slider in Scene.FindAll<UiSlider>(includeInactive: true))
            slider.FollowReadingSide();
        foreach (var bar in Scene.FindAll<UiProgressBar>(includeInactive: true))
            bar.FollowReadingSide();
        foreach (var toggle in Scene.FindAll<UiToggle>(includeInactive: true))
            toggle.FollowReadingSide();
        UiRect.InvalidateLayout();
    }

    /// <summary>Stands between the forms of words that agree with a number before them, as in "шаг¦шага¦шагов".</summary>
    public const char FormsSeparator = '¦';

    /// <summary>Chooses among a text's forms the one for a number, or for none; until the game sets it, the last.</summary>
    public static Func<string[], double?, string>? ChooseForm { get; set; }

    internal static string Lookup(string key, double? count = null)
    {
        string words = key.Length == 0 ? "" : Translate?.Invoke(key) ?? key;
        if (!words.Contains(FormsSeparator))
            return words;
        string[] forms = words.Split(FormsSeparator);
        return ChooseForm?.Invoke(forms, count) ?? forms[^1];
    }
}
