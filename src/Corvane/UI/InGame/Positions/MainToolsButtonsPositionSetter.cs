namespace Corvane.UI.InGame.Positions;

/// <summary>Places on the button grid for what stands next to the main tools.</summary>
public static class MainToolsButtonsPositionSetter
{
    private const float X1Coeff = 1.08f;
    private const float RowShift = 0.2f;

    private static ButtonsSizeComputer Pos => ButtonsSizeComputer.Instance;
    private static bool IsChoosingColor => ColorPicker.isOpen || ToolModeTester.Instance.IsInPaintMode();

    public static float GetXRight2(float column) => Pos.GetXFromRightPosition(column + X1Coeff);

    public static float GetYBottom2(float row) => Pos.GetYFromBottomPosition(row + RowShift);

    /// <summary>The colour button's column, which makes way for the picker.</summary>
    public static int GetColorPickerXPosition(int usualColumn) =>
        !IsChoosingColor ? usualColumn
        : Pos.IsPaysageIsSmallSideHeight ? 3
        : 0;

    public static float GetColorPickerYPosition() =>
        !IsChoosingColor ? 1
        : Pos.IsPaysageIsSmallSideHeight ? 7.6f
        : 4;
}
