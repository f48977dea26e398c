/*
 * Maps a colour mode to a count of one or two colours and back, throwing on other input.
 */
namespace Corvane.Catalogue.Parameters.Changes;

/// <summary>Converts between a colour mode and its number of colours.</summary>
public static class ColorModeEnumHelpers
{
    public static ColorModeEnum ConvertToColorModeEnum(int currentlyUsedColorsNumber) =>
        currentlyUsedColorsNumber switch
        {
            1 => ColorModeEnum.SingleColor,
            2 => ColorModeEnum.MultiColorObject,
            _ => throw new NotImplementedException(
                $"ConvertToColorModeEnum not defined for {currentlyUsedColorsNumber}"
            ),
        };

    /// <summary>
    /// The round trip is not exact: MultiColorGenerate gives 2, which ConvertToColorModeEnum turns
    /// into MultiColorObject.
    /// </summary>
    public static int ToParamNum(ColorModeEnum colorModeEnum) =>
        colorModeEnum switch
        {
            ColorModeEnum.SingleColor => 1,
            ColorModeEnum.MultiColorGenerate or ColorModeEnum.MultiColorObject => 2,
            _ => throw new NotImplementedException($"ToParamNum not defined for {colorModeEnum}"),
        };
}
