/*
 * Groups some tool modes into shared lists; readonly fixes only the references, so code that adds
 * or removes an item changes the list for every reader.
 */
namespace Corvane.UI.InGame.Fields;

/// <summary>Tool modes grouped by what they change.</summary>
public static class ToolsLists
{
    public static readonly List<ToolModeType> CameraModes = [ToolModeType.CameraStrafe];
    public static readonly List<ToolModeType> UpdateSelectionModes = [ToolModeType.MouseSelection];
    public static readonly List<ToolModeType> UpdateParametersModes =
    [
        ToolModeType.Resize,
        ToolModeType.ShiftPosition,
        ToolModeType.ColorParameter,
    ];
}
