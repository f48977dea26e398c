using System.Globalization;

namespace Corvane.UI.InGame.Panels;

/// <summary>The three boxes beside the selection in which exact numbers are typed.</summary>
public sealed class InputFieldsMB(UiInputField first, UiInputField second, UiInputField third) : BaseBehaviour
{
    private readonly UiInputField[] fields = [first, second, third];

    // The whole value of each box, where the box shows it with fewer decimals so that it fits.
    private readonly Dictionary<UiInputField, string> values = [];

    // The last text given to each box and its tidied form: the selection's numbers are given again on every move of
    // the camera, mostly unchanged, and tidying one makes several strings.
    private readonly Dictionary<UiInputField, (string Given, string Tidied)> tidied = [];

    // One fewer than the tidied numbers have: a shorter number is shown whole.
    private const int MaxShownDecimals = 3;

    public static InputFieldsMB Instance => field ??= SceneParts.Get<InputFieldsMB>();

    public UiInputField InputField_1 => fields[0];
    public UiInputField InputField_2 => fields[1];
    public UiInputField InputField_3 => fields[2];
    public SceneObject InputFieldGO_1 => InputField_1.Owner;
    public SceneObject InputFieldGO_2 => InputField_2.Owner;
    public SceneObject InputFieldGO_3 => InputField_3.Owner;

    public Color Red => Theme.Danger;
    public Color Green => Theme.Go;
    public Color Blue => Theme.Accent;
    public Color Purple => Theme.Purple;
    public Color ClearBlue => Theme.Teal;
    public Color DarkRed => Darken(Red);
    public Color DarkGreen => Darken(Green);
    public Color DarkBlue => Darken(Blue);
    public Color DarkPurple => Darken(Purple);
    public Color DarkClearBlue => Darken(ClearBlue);

    public static bool AreParsedValuesSame(string a, string b) =>
        float.TryParse(a, CultureInfo.InvariantCulture, out float one)
        && float.TryParse(b, CultureInfo.InvariantCulture, out float other)
        && one == other;

    /// <summary>Edges a box with the colour of its axis; the number stays dark on white.</summary>
    public void SetBackground(int index, Color color) => GetInputField(index).Owner.GetOrAdd<UiOutline>().Color = color;

    public void HideInputFields() => Array.ForEach(fields, box => box.Visible = false);

    /// <summary>The first shown box that lies over this part of the screen, if any.</summary>
    public UiInputField? ShownFieldOver(Rect area)
    {
        foreach (var box in fields)
            if (box.IsLive && box.Rect.ScreenRect.Overlaps(area))
                return box;
        return null;
    }

    /// <param name="index">From 1 to 3.</param>
    public UiInputField GetInputField(int index)
    {
        if (index is >= 1 and <= 3)
            return fields[index - 1];
        Log.Error($"Not defined for index {index}");
        return InputField_1;
    }

    public void SetInputField(int index, string value, bool setOnlyIfDifferent)
    {
        if (setOnlyIfDifferent)
            SetValueIfDifferent(index, value);
        else
            SetValue(GetInputField(index), value);
    }

    public void SetValueIfDifferent(int index, string text) => SetValueIfDifferent(GetInputField(index), text);

    public void SetValueIfDifferent(UiInputField box, string text)
    {
        if (!tidied.TryGetValue(box, out var last) || last.Given != text)
        {
            FloatRounder.RoundIfAlmostRound(text, out var tidiedText);
            tidied[box] = last = (text, tidiedText);
        }
        var rounded = last.Tidied;
        if (!AreParsedValuesSame(values.GetValueOrDefault(box, box.Text), rounded))
            SetValue(box, rounded);
    }

    /// <summary>Shows a value without applying it again, and never under the player's typing.</summary>
    public void SetValue(UiInputField box, string text)
    {
        if (box.IsFocused)
            return;
        values[box] = text;
        ShowFitting(box, text);
    }

    // A number too long for its box loses decimals from the end until it fits, rounded, as a ruler is read.
    private static void ShowFitting(UiInputField box, string text)
    {
        box.SetSilently(text);
        if (
            !float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            || !float.IsFinite(value)
            || box.Label.Rect.Parent is not { } window
        )
            return;
        for (var decimals = MaxShownDecimals; decimals >= 0 && box.Label.PreferredWidth > window.Size.X; decimals--)
            box.SetSilently(FloatHelpers.ToText(MathF.Round(value, decimals)));
    }

    protected override void Start()
    {
        foreach (var (index, box) in fields.Index())
        {
            box.Changed += text =>
            {
                if (IsNumber(text))
                    values[box] = text;
                OnInputFieldUpdated(text, index + 1);
            };
            box.EditEnded += _ => Tidy(box);
        }
        HideInputFields();
    }

    // Read as the boxes' values are applied, with a comma or a point.
    private static bool IsNumber(string text) => FloatHelpers.TryParse2(text, out var value) && float.IsFinite(value);

    private static Color Darken(Color color) => Color.Lerp(color, Color.Black, 0.35f);

    private static void OnInputFieldUpdated(string text, int index)
    {
        bool isNegative = text.TrimStart().StartsWith('-');
        if (!(isNegative && ViewManager.Instance.CurrentViewType == ViewType.Resize))
            InputFieldsOnSetValueParameterUpdater.Instance.OnInputFieldUpdate(text, index);
    }

    private void Tidy(UiInputField box)
    {
        // A box emptied, or left with no number in it, shows again the last number that was in use.
        if (!IsNumber(box.Text))
        {
            ShowFitting(box, values.GetValueOrDefault(box, ""));
            return;
        }
        FloatRounder.RoundIfAlmostRound(box.Text, out var rounded);
        values[box] = rounded;
        ShowFitting(box, rounded);
    }
}
