/*
 * Handles the details card: a typed birth date or a chosen age range, the gender and the agreement
 * checkbox. CheckDate tidies the three date fields and turns a full date into an age range through
 * SetRange. That method, SetGender and OnCheckboxChange all lead to UpdateConfirmButton, which
 * enables the confirm button or points an arrow at the first open step. The last valid date stays
 * in birthDate, from which LoadBirthDate can fill the fields again.
 */
using System.Globalization;

namespace Corvane.UI.Menus.Pages;

// Birth date and gender. They are never stored, so the page keeps their card hidden rather than ask a child for them.
public sealed partial class ProfileScene
{
    private const int EarliestYear = 1850;

    /// <summary>
    /// Null until a valid date was typed or preset. An invalid date later on clears the age range
    /// but leaves this value as it was.
    /// </summary>
    private DateTime? birthDate;

    /// <summary>
    /// ProfileLayout reaches the ranges by adding an index to LessThan8, so the values must stay
    /// consecutive and in order of age.
    /// </summary>
    public enum AgeRangeEnum
    {
        Undefined,
        LessThan8,
        EightTo13,
        ThirteenTo18,
        EighteenTo25,
        Twenty5To40,
        FortyTo60,
        SixtyTo80,
        MoreThan80,
    }

    public enum GenderEnum
    {
        Undefined,
        Male,
        Female,
        NotSpecified,
    }

    public AgeRangeEnum AgeRange { get; private set; }
    public GenderEnum Gender { get; private set; }

    public UiInputField DayInput { get; set; } = null!;
    public UiInputField MonthInput { get; set; } = null!;
    public UiInputField YearInput { get; set; } = null!;
    public Dictionary<GenderEnum, UiButton> GenderButtons { get; } = [];
    public Dictionary<AgeRangeEnum, UiButton> RangeButtons { get; } = [];

    /// <summary>One for each step: age, gender, terms, confirm.</summary>
    public List<UiImage> ArrowIndicators { get; } = [];
    public UiToggle Checkbox { get; set; } = null!;
    public UiButton ConfirmButton { get; set; } = null!;

    /// <summary>
    /// The limits here decide, not the names of the ranges: 13 is EightTo13, 14 is ThirteenTo18, 40
    /// is Twenty5To40 and 41 is FortyTo60.
    /// </summary>
    public static AgeRangeEnum GetAgeRange(int age) =>
        age switch
        {
            < 8 => AgeRangeEnum.LessThan8,
            <= 13 => AgeRangeEnum.EightTo13,
            <= 17 => AgeRangeEnum.ThirteenTo18,
            <= 25 => AgeRangeEnum.EighteenTo25,
            <= 40 => AgeRangeEnum.Twenty5To40,
            <= 59 => AgeRangeEnum.FortyTo60,
            _ => AgeRangeEnum.SixtyTo80,
        };

    /// <summary>Takes back a last digit that cannot lead to a date, and works out the age range.</summary>
    public void CheckDate()
    {
        Check(DayInput, day => day is >= 0 and <= 31, day => day > 0);
        Check(MonthInput, month => month is >= 0 and <= 12, month => month > 0);
        Check(YearInput, CanBeginAYear, IsBirthYear);
        var text = $"{YearInput.Text}-{MonthInput.Text}-{DayInput.Text}";
        // Catches what the separate fields cannot: 30 is a fine day and 2 a fine month, but
        // "1980-2-30" is no date. An unfinished year such as "198" fails too, and the range goes
        // back to Undefined.
        var isValid = DateTime.TryParseExact(
            text,
            "yyyy-M-d",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        );
        if (isValid)
            birthDate = date;
        SetRange(isValid ? GetAgeRange(DateHelpers.GetAge(date)) : AgeRangeEnum.Undefined);
    }

    public void SetRange(AgeRangeEnum rangeType)
    {
        AgeRange = rangeType;
        foreach (var (value, button) in RangeButtons)
            button.IsSelected = value == rangeType;
        UpdateConfirmButton();
    }

    public void OnRangeClick(AgeRangeEnum rangeType) => Click(() => SetRange(rangeType));

    public void SetGender(GenderEnum gender)
    {
        Gender = gender;
        foreach (var (value, button) in GenderButtons)
            button.IsSelected = value == gender;
        Click(UpdateConfirmButton);
    }

    public void OnCheckboxChange(bool isChecked) => Click(UpdateConfirmButton);

    /// <summary>Whether a text is a whole year from 1850 to this one.</summary>
    public static bool CheckYear(string text) =>
        Parse(text) is { } year && year >= EarliestYear && year <= WallClock.Now.Year;

    private static bool IsBirthYear(int year) => year > EarliestYear && year <= WallClock.Now.Year;

    /// <summary>
    /// Lets a year be typed digit by digit: 1, 19, 198 and 1980 all pass. "17" cannot lead to an
    /// accepted year, so Check cuts it back to "1".
    /// </summary>
    private static bool CanBeginAYear(int digits) =>
        digits is 1 or 2 or (>= 18 and <= 20) or (>= 100 and <= 202) || IsBirthYear(digits);

    /// <summary>
    /// Two tests are needed because a text may be acceptable but unfinished. Day "0" is allowed,
    /// since "05" may follow, yet its outline stays in the danger colour. "32" is not allowed and
    /// becomes "3". An empty field is left alone and counts as incomplete.
    /// </summary>
    private static void Check(UiInputField input, Func<int, bool> isAllowed, Func<int, bool> isComplete)
    {
        if (input.Text.Length > 0 && !(Parse(input.Text) is { } typed && isAllowed(typed)))
            input.SetSilently(input.Text[..^1]);
        input.Owner.GetOrAdd<UiOutline>().Color =
            Parse(input.Text) is { } value && isComplete(value) ? Theme.Go : Theme.Danger;
    }

    private void UpdateConfirmButton()
    {
        bool[] answered =
        [
            AgeRange != AgeRangeEnum.Undefined,
            Gender != GenderEnum.Undefined,
            !IsFirstTime || Checkbox.IsOn,
        ];
        // Counts the answers up to the first missing one. With an age but no gender the step is 1,
        // so arrow 1 shows, even if the box is ticked. With all three it is 3, which enables the
        // button and shows the last arrow.
        var step = answered.TakeWhile(isAnswered => isAnswered).Count();
        ConfirmButton.Interactable = step == answered.Length;
        foreach (var (index, arrow) in ArrowIndicators.Index())
            arrow.Visible = index == step;
    }

    private void LoadBirthDate()
    {
        DayInput.SetSilently(birthDate?.Day.ToString(CultureInfo.InvariantCulture));
        MonthInput.SetSilently(birthDate?.Month.ToString(CultureInfo.InvariantCulture));
        YearInput.SetSilently(birthDate?.Year.ToString(CultureInfo.InvariantCulture));
        CheckDate();
    }

    private void PresetDetails()
    {
        birthDate = new(1980, 1, 1);
        LoadBirthDate();
        // Must follow LoadBirthDate, whose CheckDate works out a range from the date and would
        // otherwise replace this one.
        SetRange(AgeRangeEnum.Twenty5To40);
        SetGender(GenderEnum.Male);
        Checkbox.IsOn = true;
    }
}
