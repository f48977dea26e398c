namespace Corvane.Colors.Picker;

/// <summary>Holds the one colour picker and the targets that it can serve.</summary>
public sealed class ColorPickersManager
{
    private ColorPickersManager() => ColorPicker.AssignCurrentColorPickerHandler(ObjectsColorPickerHandler);

    public static ColorPickersManager Instance => field ??= new();

    public ColorPicker ColorPicker { get; } = SceneParts.Get<ColorPicker>();
    public ColorPanelMB2 ColorPanelMB2 { get; } = SceneParts.Get<ColorPanelMB2>();
    public HsvColorPicker HsvColorPicker => ColorPicker.HsvColorPicker;
    public ElementsColorPickerHandler ObjectsColorPickerHandler { get; } = new();
    public BackgroundColorPickerHandler BackgroundPickerColorHandler { get; } = new();
    public SkyTopColorPickerHandler SkyTopColorPickerHandler { get; } = new();
    public SkyBottomColorPickerHandler SkyBottomColorPickerHandler { get; } = new();

    public void Start()
    {
        ObjectsColorPickerHandler.OnColorUpdateSpecific();
        BackgroundPickerColorHandler.OnColorUpdateSpecific();
    }

    /// <summary>Gives the picker back to the elements, with their colour in place of the sky's or the background's.</summary>
    public void AssignerObjectsColorPickerHandler()
    {
        bool wasLent = ColorPicker.CurrentColorPickerHandler != ObjectsColorPickerHandler;
        ColorPicker.AssignCurrentColorPickerHandler(ObjectsColorPickerHandler);
        if (!wasLent)
            return;
        var color = ObjectsColorPickerHandler.CurrentColor;
        HsvColorPicker.SetColor(color, false, false, shouldUpdateOutside: false);
        ColorPicker.SetColor(color);
        ButtonHelpers.Instance.SetButtonsShapeColor(color);
        ToolModeSelector.Instance.SetButtonsColors();
    }

    public void Reinit()
    {
        ObjectsColorPickerHandler.CurrentlyUsedColorsNumber = 1;
        AssignerObjectsColorPickerHandler();
    }

    public void SetUIColor(Color color, bool shouldHide3DTools) =>
        HsvColorPicker.SetColor(color, shouldHide3DTools, false, true);

    /// <summary>Moves on to the next colour if colours vary, and tells whether they do.</summary>
    public bool UpdateRandomColorIfNeeded(bool shouldUpdateOutside)
    {
        bool varies = ParameterSetter.IsRandomColor();
        if (varies)
            HsvColorPicker.SetRandomColor(shouldUpdateOutside);
        return varies;
    }

    /// <summary>Where on the screen the hue bar would mark a colour. A grey has no hue, so the bar keeps its own.</summary>
    public Vector2 GetHueMarkerPosition(Color futureColor) =>
        HsvColorPicker.HueBar.NormalizedToScreen(new(HsvColorPicker.HueFor(futureColor) / BufferedColor.HueLoop, 0.5f));
}
