/*
 * Sends a picked colour to the aiming object, the saved parameters and the picker, with
 * RepaintsSelection deciding whether the selection is to follow.
 */
namespace Corvane.Tools.Colors;

/// <summary>Gives the picked colour to the next creation and to the selection.</summary>
public sealed class ElementsColorPickerHandler() : ColorPickerHandler(1, 2, Constants.DefaultInitColor)
{
    /// <summary>
    /// Loading a colour while the picker opens is not a choice by the player, so it must not
    /// repaint the selection.
    /// </summary>
    private static bool RepaintsSelection =>
        !ColorPickerOpenerCloser.Instance.IsOpening
        && !GeneratedElement.SkipUpdateSelectedElements
        && ToolModesManager.Instance.CurrentToolModeType()
            is not (ToolModeType.CharacterPaint or ToolModeType.CharacterCreate);

    public override void OnColorUpdateSpecific(Color color)
    {
        AimingObjectManager.Instance.AimingObject.SetColor(color);
        ParametersValuesManager.Instance.SaveColorInParams(color, RepaintsSelection);
        ColorPickersManager.Instance.ColorPicker.SetColor(color);
        ParameterSetter.ClearListOfIds();
    }
}
