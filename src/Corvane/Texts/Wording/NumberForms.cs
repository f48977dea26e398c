namespace Corvane.Texts.Wording;

/// <summary>Chooses, among the forms of the words after a number, the one that agrees with it.</summary>
public static class NumberForms
{
    /// <summary>
    /// Russian writes three forms: for 1 (and 21, 31…, not 11), for 2 to 4 (and 22 to 24…, not 12 to 14) and for
    /// the rest; a fraction takes the second, as "1,5 шага". Any other language writes one for 1 and one for any
    /// other number. Without a number, such as when a value block stands in the box, the last form is shown.
    /// </summary>
    public static string Choose(LanguageType language, string[] forms, double? number)
    {
        if (number is not { } value || forms.Length == 1)
            return forms[^1];
        value = Math.Abs(value);
        int form =
            language == LanguageType.ru ? RussianForm(value)
            : value == 1 ? 0
            : 1;
        return forms[Math.Min(form, forms.Length - 1)];
    }

    private static int RussianForm(double value)
    {
        if (value != Math.Floor(value))
            return 1;
        double last = value % 10,
            lastTwo = value % 100;
        if (last == 1 && lastTwo != 11)
            return 0;
        return last is >= 2 and <= 4 && lastTwo is not (>= 12 and <= 14) ? 1 : 2;
    }
}
