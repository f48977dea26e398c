namespace Corvane.Colors.Picker;

/// <summary>How each colouring differs from the one before.</summary>
public enum ColorVariatorType
{
    Undefined,
    FixedColor,
    ValueVariation,
    SaturationVariation,
    HueVariation,
    FullyRandom,
}
