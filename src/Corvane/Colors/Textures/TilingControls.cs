/*
 * Keeps a slider and two number fields in step, with the slider holding the actual value and
 * maximum. Typed text is parsed and passed to the slider, and a slider change rewrites both
 * figures before calling onChanged. Figures are written and parsed in the invariant culture, so a
 * decimal point means the same in both directions.
 */
using System.Globalization;

namespace Corvane.Colors.Textures;

/// <summary>How often a texture repeats along one axis: a slider, its value in figures, and its maximum.</summary>
public sealed class TilingControls
{
    private const float DefaultTiling = 1;
    private const float DefaultMax = 4;

    private readonly UiInputField valueField;
    private readonly UiInputField maxField;

    public TilingControls(UiComponent parent, Icon icon, Action onChanged)
    {
        // From the side where reading starts: the value, the slider growing away from it, and its maximum at its end.
        var row = parent.Row().Stretched();
        row.FollowsReadingSide = true;
        row.Symbol(icon).Tinted(Theme.Accent);
        valueField = row.Field(kind: UiFieldKind.Decimal).Wide(88).Named("TilingValue");
        Slider = row.Slider(0, DefaultMax, DefaultTiling).Wide(176);
        Slider.FollowsReadingSide = true;
        maxField = row.Field(kind: UiFieldKind.Decimal).Wide(72);
        ShowFigures();
        valueField.EditEnded += TypeValue;
        maxField.EditEnded += TypeMax;
        Slider.Changed += _ =>
        {
            ShowFigures();
            onChanged();
        };
    }

    public UiSlider Slider { get; }

    public void Reset()
    {
        (Slider.Max, Slider.Value) = (DefaultMax, DefaultTiling);
        ShowFigures();
    }

    /// <summary>
    /// The finite test is needed because float.TryParse also accepts texts such as "NaN" and
    /// "Infinity".
    /// </summary>
    private static bool TryParse(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private void TypeValue(string text)
    {
        // The maximum is assigned before the value: typing 6 while it is 4 first raises it to 6,
        // so the value lies within range when set.
        if (TryParse(text, out float value))
            (Slider.Max, Slider.Value) = (MathF.Max(Slider.Max, value), value);
        else
            Log.Warning($"Cannot parse '{text}'");
        ShowFigures();
    }

    private void TypeMax(string text)
    {
        // The slider starts at 0, so a maximum of 0 or less would leave it no range.
        if (TryParse(text, out float max) && max > 0)
            Slider.Max = max;
        else
            Log.Warning($"Cannot parse. '{text}'");
        ShowFigures();
    }

    /// <summary>
    /// Also runs after a failed parse, replacing the rejected text with the slider's figures. Only
    /// the display is rounded: 1.256 reads 1.26.
    /// </summary>
    private void ShowFigures()
    {
        valueField.SetSilently(Slider.Value.ToString("0.##", CultureInfo.InvariantCulture));
        maxField.SetSilently(Slider.Max.ToString("0.##", CultureInfo.InvariantCulture));
    }
}
