/*
 * Holds the current colour of one picker target and passes changes on to it. OnColorUpdate stores
 * the colour, tints the buttons and calls OnColorUpdateSpecific, which subclasses override to
 * reach their target. Init gives a handler its first colour, by default the one at the picker's
 * default position, and sends it through the same path.
 */
namespace Corvane.Tools.Colors;

/// <summary>Receives the colour picker's colour and gives it to one target.</summary>
public abstract class ColorPickerHandler(int currentlyUsedColorsNumber, int maxNbColors, Color initialColor)
{
    public const float MinColorRange = 0.02f;

    public Color CurrentColor { get; protected set; } = initialColor;
    public int MaxNbColors { get; } = maxNbColors;

    public int CurrentlyUsedColorsNumber { get; set; } = currentlyUsedColorsNumber;

    private static ColorPickersManager Pickers => ColorPickersManager.Instance;

    public Color GetColor() => CurrentColor;

    public virtual void OnColorUpdate(Color color)
    {
        // Stored before the hook runs, so that an override which reads CurrentColor sees the new
        // colour.
        CurrentColor = color;
        ButtonHelpers.Instance.SetButtonsShapeColor(color);
        OnColorUpdateSpecific(color);
        ToolModeSelector.Instance.SetButtonsColors();
    }

    public virtual void OnColorPickerQuit() => OnColorPickerQuitSpecific();

    public virtual void OnColorUpdateSpecific(Color color) { }

    /// <summary>Gives the target the present colour again.</summary>
    public virtual void OnColorUpdateSpecific() => OnColorUpdateSpecific(CurrentColor);

    public virtual void OnColorPickerQuitSpecific() { }

    public void Init()
    {
        Pickers.ColorPicker.GetColorFromSpaceColorAndRatioPosition(
            Constants.GetDefaultColorPosition(),
            out Color color
        );
        Init(color);
    }

    /// <summary>Opens the picker for a moment, so that all its controls take the colour.</summary>
    public void Init(Color color)
    {
        Pickers.HsvColorPicker.InitColor(color);
        // Comes before the opening, which loads the picker from the CurrentColor of
        // ObjectsColorPickerHandler, whichever handler this is.
        OnColorUpdate(color);
        ScenesManager.Instance.ShowInGameScene();
        ColorPickerOpenerCloser.Instance.OpenObjectsColorPickeUI();
        Pickers.ColorPanelMB2.UpdateLastHue(color);
        Pickers.ColorPanelMB2.UpdatePallet(color);
        ColorPalletLastColorsManager.Instance.ColorWasUsed();
        ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
    }

    /// <summary>
    /// Shows a colour on the buttons and the picker without assigning CurrentColor or calling
    /// OnColorUpdate here.
    /// </summary>
    public void SetFromSelectedObjectColor(Color color)
    {
        ButtonHelpers.Instance.SetButtonsShapeColor(color);
        Pickers.SetUIColor(color, false);
    }
}
