/*
 * Ties the picker's opening and closing to the mode's activation and deactivation, for itself and
 * for modes derived from it.
 */
namespace Corvane.ToolModes.Showing;

/// <summary>The colour picker for elements has the screen.</summary>
public class ColorPickerMode : ToolMode
{
    public ColorPickerMode()
        : this(ToolModeType.ColorPicker, "ColorParameterButtonR") { }

    /// <summary>
    /// Both button names get the same value, so a derived mode passes just one.
    /// </summary>
    protected ColorPickerMode(ToolModeType toolModeType, string buttonName)
        : base(toolModeType, buttonName, ActionType.OpenColorPicker) => ButtonName2 = buttonName;

    public override List<string> GetSpecificButtons() => ["PaintColorParameterButton"];

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        ColorPickerOpenerCloser.Instance.OpenObjectsColorPickeUI();
    }

    protected override void OnModeDeactivatedSpecific() => ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
}
