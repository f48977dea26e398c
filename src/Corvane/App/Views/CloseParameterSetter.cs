/*
 * Works out which parameter the close button stands for from the current tool mode and the colour
 * picker. The checks run in order of priority and the first match wins, so reordering them changes
 * the answer when several hold.
 */
namespace Corvane.App.Views;

/// <summary>Says what the close button would close, and where it stands.</summary>
public sealed class CloseParameterSetter
{
    public static CloseParameterSetter Instance => field ??= new();

    public CloseParameterEnum GetCloseParameterType()
    {
        var mode = ToolModeTester.Instance;
        if (mode.IsInBackgroundColorPickerMode())
            return CloseParameterEnum.BackgroundColor;
        if (mode.IsInPaintOrCharacterPaintMode())
            return CloseParameterEnum.PaintMode;
        if (ColorPicker.isOpen)
            return CloseParameterEnum.Color;
        // Shape is the fallback when no other check holds.
        return mode.IsInSetParentElementMode() ? CloseParameterEnum.SetParent : CloseParameterEnum.Shape;
    }

    public float GetCloseParameterHorizontalPosition() => 0;

    public float GetCloseParameterVerticalPosition() => ButtonsSizeComputer.Instance.GetYFromBottomPosition(5.8f);
}
