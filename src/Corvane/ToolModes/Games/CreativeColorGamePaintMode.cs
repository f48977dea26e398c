/*
 * Reuses the colour game's painting handlers under a mode type of its own, so that activation
 * skips the deselecting, and replaces the button list.
 */
namespace Corvane.ToolModes.Games;

/// <summary>Painting freely in the colour game.</summary>
public sealed class CreativeColorGamePaintMode()
    : ColorGamePaintMode(ToolModeType.CreativeColorGamePaint, ActionType.CreativeColorGamePaint)
{
    /// <summary>
    /// The select mode builds its own list from this one, so a button added here shows in both.
    /// </summary>
    public static IEnumerable<string> CreativeButtons =>
        [
            "ToolsRight",
            "ParametersPanel",
            "ColorParameterButtonR",
            "CreativeModesPanel",
            "CreativeSelectModeButton",
            "CreativePaintModeButton",
            "SelectionMultipleFromColorSwitcher",
        ];

    public override List<string> GetSpecificButtons() => [.. CreativeButtons];
}
