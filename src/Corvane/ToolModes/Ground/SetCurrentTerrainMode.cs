namespace Corvane.ToolModes.Ground;

/// <summary>The way into the terrain tools; it passes straight on to reading heights.</summary>
public sealed class SetCurrentTerrainMode()
    : ToolMode(ToolModeType.SetCurrentTerrainMode, "SetTerrainEditingModeButtonR", ActionType.SetCurrentTerrainMode)
{
    public override List<string> GetSpecificButtons() =>
        [.. ParametersButtons, .. ButtonsLists.ModesWithPanelAndNavigation];

    protected override void OnModeActivatedSpecific()
    {
        GamesChecker.CheckAccessToTerrainTools();
        base.OnModeActivatedSpecific();
        InitiateMode(deselect: true);
        ToolModeSelector.Instance.SetToolType(ToolModeType.GetTerrainHeight);
    }
}
