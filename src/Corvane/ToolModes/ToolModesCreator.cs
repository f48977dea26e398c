/*
 * Makes the full set of tool modes in one pass and indexes it by each mode's own ToolModeType.
 * ToolModesManager asks for the dictionary once, while it is being constructed, and keeps it, so
 * the same mode objects are entered and left again for as long as that manager lives.
 */
namespace Corvane.ToolModes;

/// <summary>Builds the one object of each tool mode.</summary>
public static class ToolModesCreator
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so two modes with the same ToolModeType stop
    /// ToolModesManager from being constructed. A type left out shows only later, when GetToolMode
    /// throws for it.
    /// </summary>
    public static Dictionary<ToolModeType, ToolMode> CreateToolModes() =>
        DefineAllModes().ToDictionary(mode => mode.ToolModeType);

    /// <summary>
    /// DragButtonModes and TerrainModes each supply several modes, which are spread into this one
    /// list.
    /// </summary>
    private static List<ToolMode> DefineAllModes() =>
        [
            new NavigateElementByClickMode(),
            new DefineForwardDirectionMode(),
            new NavigateLandVehicleMode(),
            new RaceReplayMode(),
            new LoadingMode(),
            new View360Mode(),
            new SharePictureMode(),
            new CreateElementsMode(),
            new CreateLineMode(),
            new CharacterCreateMode(),
            new DeleteMode(),
            new CharacterShootMode(),
            new PaintMode(),
            new CharacterPaintMode(),
            new ColorGamePaintMode(),
            new CreativeColorGameSelectMode(),
            new CreativeColorGamePaintMode(),
            new PuzzleSelectionMode(),
            new PuzzleToolMode(),
            new PreRaceMode(),
            new ToolMode(
                ToolModeType.PreRaceWait,
                ToolMode.NoButton,
                ActionType.PreRaceWait,
                useColorHighlighting: true
            ),
            new ToolMode(ToolModeType.EndRace, ToolMode.NoButton, ActionType.EndRace, useColorHighlighting: true),
            new ReactionMode(),
            new SetParentElementMode(),
            new AssignElementCategoryMode(),
            new NavigateMode(),
            new MouseMode(),
            new UpdateCurrentParameterMode(),
            new UpdateOnTouchMode(),
            .. DragButtonModes.Create(),
            new ColorPickerMode(),
            new BackgroundColorPickerMode(),
            new AnimMagicStickMode(),
            .. TerrainModes.Create(),
        ];
}
