/*
 * Serves several terrain tools with one class, whose instances differ in action, button and extra
 * buttons. Activating an instance records it as the current one. The shared drag setter then asks
 * that instance for its executor when a drag starts on the floor.
 */
namespace Corvane.ToolModes.Ground;

/// <summary>Reshapes the terrain under a drag. No game offers it yet.</summary>
public sealed class TerrainMode(
    ToolModeType toolModeType,
    string buttonName,
    ActionType actionType,
    TerrainActionEnum dragAction,
    params string[] ownButtons
) : ToolMode(toolModeType, buttonName, actionType)
{
    /// <summary>
    /// Created on first use and shared by the instances, so one object holds the state of the drag
    /// whichever tool is active.
    /// </summary>
    public static TerrainToolOnDraggingSetter TerrainToolOnDraggingSetter => field ??= new();
    /// <summary>
    /// Null until a terrain mode is first activated; deactivation here does not clear it.
    /// </summary>
    public static TerrainMode? CurrentTerrainMode { get; set; }

    public IXYAmountsExecutor GetOnDragAction() => new RaiseTerrainOnDrag(dragAction);

    public override List<string> GetSpecificButtons() =>
        [
            .. ParametersButtons,
            .. ButtonsLists.ModesWithPanelAndNavigation,
            "ToolsRight",
            "TerrainVPanel",
            "SetRaiseTerrainButton",
            "SetLowerTerrainButton",
            "SetSmoothTerrainButton",
            "SetTerrainHeightButton",
            "GetTerrainHeightButton",
            .. ownButtons,
        ];

    protected override void DefineSpecificTouchs()
    {
        GamesChecker.CheckAccessToTerrainTools();
        Handlers.SetDragExecutor(TerrainToolOnDraggingSetter);
    }

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        CurrentTerrainMode = this;
        // Only the height-setting tool makes the field editable; the height-reading tool shows the
        // same field but cannot be typed into.
        bool setsHeight = ToolModeType == ToolModeType.SetTerrainHeight;
        if (setsHeight)
            Game.RoundHeightInputField();
        Game.UpdateTerrainInputFieldInteractable(setsHeight);
    }
}
