/*
 * Gives derived tests a workshop game and the steps a player takes in the colour picker. Steps
 * that start an animation run the game on, so the next one meets a settled panel.
 */
namespace Corvane.Tests.Colors;

/// <summary>A new model with its first cube selected, and the steps of choosing colours.</summary>
public abstract class ColorTest : IDisposable
{
    protected ColorTest() => Cube = Game.Elements.Single();

    protected static HsvColorPicker Picker => ColorPickersManager.Instance.HsvColorPicker;

    protected GameDriver Game { get; } = GameDriver.InWorkshop();
    protected GeneratedElement Cube { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected void OpenPicker()
    {
        Game.Click("ColorParameterButtonR");
        Game.Run(0.4f);
    }

    protected void ClosePicker()
    {
        Game.Click(FieldNames.CloseColorPickerPanelButton);
        Game.Run(0.6f);
    }

    /// <summary>
    /// The dropdown counts its rows from zero and the enum's choices from one, so value 1 picks row
    /// 0.
    /// </summary>
    protected void ChooseVariation(ColorVariatorType type) =>
        Game.Choose(Picker.ColorVariationModeDropdown, (int)type - 1);

    protected void TypeColor(string hex)
    {
        Game.Type(Picker.HexInput, hex);
        Game.Press(Key.Enter);
        Game.Run(0.4f);
    }
}
