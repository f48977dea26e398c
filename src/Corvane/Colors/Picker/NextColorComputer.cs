/*
 * Holds the hue, saturation and value from which the next colour is reached. The picker writes
 * them through UpdateColor when its colour changes; ComputeNextColor then moves one of the three
 * by a signed step and stores the result, so repeated calls walk on along the cycle.
 */
namespace Corvane.Colors.Picker;

/// <summary>Steps through the cycle of colours that the player chose.</summary>
public sealed class NextColorComputer
{
    private Vector3 hsv;

    public static NextColorComputer Instance => field ??= new();

    private static HsvColorPicker Widget => ColorPickersManager.Instance.HsvColorPicker;

    public Vector3 GetHSV() => hsv;

    public void UpdateColor(Vector3 newHsv) => hsv = newHsv;

    public float GetVariation() => Widget.GetColorVariationAmount() * Widget.DirectionSign;

    /// <param name="sign">1 for the next colour, -1 for the one before.</param>
    public Color ComputeNextColor(int sign)
    {
        // A stepped colour takes only its transparency from this one; the fixed and undefined
        // kinds return it unchanged.
        var current = ParametersValuesManager.Instance.GetColorValue();
        float step = GetVariation() * sign;
        return Widget.ColorPicker.ColorVariationType switch
        {
            ColorVariatorType.ValueVariation => MoveTo(ColorHelpers.GetHSVFromValueOffset(hsv, step)),
            ColorVariatorType.SaturationVariation => MoveTo(ColorHelpers.GetHSVFromSaturationOffset(hsv, step)),
            ColorVariatorType.HueVariation => MoveTo(ColorHelpers.GetHSVFromHueOffset2(hsv, step)),
            ColorVariatorType.FullyRandom => RandomColorHelpers.ComputeRandomColor(),
            ColorVariatorType.Undefined or ColorVariatorType.FixedColor => current,
            var unknown => Unknown(unknown),
        };

        // Stores the components before converting them, so the next step starts from these and not
        // from the colour, where a grey would have lost its hue.
        Color MoveTo(Vector3 next) => ColorHelpers.ToColor(hsv = next).WithAlpha(current.A);
    }

    private static Color Unknown(ColorVariatorType type)
    {
        Log.Error("Not defined for ColorVariationType: " + type);
        return RandomColorHelpers.ComputeRandomColor();
    }
}
