namespace Corvane.Colors.Picker;

/// <summary>What a field or bar of the colour picker sets.</summary>
public enum PickerType
{
    Main,
    R,
    G,
    B,
    H,
    S,
    V,
    A,
}
