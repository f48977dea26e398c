/*
 * Holds the colour for new elements and passes a change on to the aiming preview and, when the
 * caller asks for it, to the selected elements. The colour picker is open while this parameter is
 * active. Saving and restoring go through a ColorParams object and ParametersValuesManager instead
 * of the SavedValue of the base class.
 */
namespace Corvane.Catalogue.Parameters.Values;

/// <summary>The colour of the next element.</summary>
public sealed class ColorParameter : TParameter<Color>
{
    /// <summary>
    /// Null until SaveCurrentValue has run; RestorePreviousValue hands it on without a check.
    /// </summary>
    private ColorParams? savedColorParams;

    public ColorParameter()
        : base(ParameterType.Color, SoundType3D.Color, Color.Black)
    {
        ButtonFieldName1 = "ColorParameterButtonR";
        ActionType = ActionType.OpenColorPicker;
        UseNavigation = true;
    }

    /// <summary>The stored colour that was loaded last.</summary>
    public Color Color { get; private set; }

    /// <summary>
    /// Fills Color only; Value keeps the colour for new elements until SetValue is called.
    /// </summary>
    public static void LoadColor(ColorParams colorParams, ColorParameter colorParameter) =>
        colorParameter.Color = colorParams.Color;

    public void SetValue(Color color, bool updateSelectedElements)
    {
        // Assigned first because ColorParameterSetter below is not handed the colour.
        Value = color;
        if (ConfigParameters.UseAimingObject)
            AimingObject.SetColor(color);
        if (updateSelectedElements)
            OnUpdateFactory.ExecuteAndSave(
                new OnColorChange(),
                new ColorParameterSetter(false, Vector2.Zero),
                Vector2.Zero,
                ActionCommandType.Color
            );
    }

    /// <summary>The colour that the picker holds, which may be ahead of the value.</summary>
    public Color GetColor() => ColorPickersManager.Instance.ObjectsColorPickerHandler.GetColor();

    public ColorParams ToColorParams() => new() { Color = Value };

    public override void OnParameterActivation()
    {
        ColorPickerOpenerCloser.Instance.OpenObjectsColorPickeUI();
        InfoManager.Instance.SetOpenColorPickerInfo();
    }

    public override void OnParameterDeactivation()
    {
        base.OnParameterDeactivation();
        ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
    }

    /// <summary>
    /// Replaces the base reset: the pickers are reset, and Value is not assigned here.
    /// </summary>
    public override void Reinit() => ColorPickersManager.Instance.Reinit();

    public override void SaveCurrentValue() => savedColorParams = ToColorParams();

    public override void RestorePreviousValue() =>
        ParametersValuesManager.Instance.LoadObjectsColorsParameters(savedColorParams);

    public override string ToString() => Value.ToString();
}
