/*
 * Builds the terrain tools one by one as the caller enumerates them. Five come unconditionally;
 * the texture tool and the entry mode follow only when Constants.UseTerrainTools is on. What sets
 * one tool apart is its action and the extra buttons passed last.
 */
namespace Corvane.ToolModes.Ground;

/// <summary>The table of terrain tools.</summary>
public static class TerrainModes
{
    private const string RatioSlider = "TerrainToolsRatioSlider";
    private const string HeightRatio = "TerrainHeightRatio";
    private const string HeightField = "TerrainHeightInputFieldBG";

    /// <summary>
    /// An iterator: calling it builds nothing, and enumerating the result twice gives two separate
    /// sets of modes.
    /// </summary>
    public static IEnumerable<ToolMode> Create()
    {
        yield return new TerrainMode(
            ToolModeType.RaiseTerrain,
            "SetRaiseTerrainButton",
            ActionType.SetRaiseTerrain,
            TerrainActionEnum.Raise,
            RatioSlider,
            HeightRatio
        );
        yield return new TerrainMode(
            ToolModeType.LowerTerrain,
            "SetLowerTerrainButton",
            ActionType.SetLowerTerrain,
            TerrainActionEnum.Lower,
            RatioSlider,
            HeightRatio
        );
        yield return new TerrainMode(
            ToolModeType.SmoothTerrain,
            "SetSmoothTerrainButton",
            ActionType.SetSmoothTerrain,
            TerrainActionEnum.SmoothHeight,
            RatioSlider
        );
        // This mode type is the one TerrainMode checks to round the height field and make it
        // editable.
        yield return new TerrainMode(
            ToolModeType.SetTerrainHeight,
            "SetTerrainHeightButton",
            ActionType.SetTerrainHeight,
            TerrainActionEnum.SetHeight,
            HeightField,
            HeightRatio,
            "IncreaseOrReduceTerrainHeightButtonsPanel"
        );
        // SetCurrentTerrainMode switches to this type on activation, so this entry must stay
        // wherever that mode is offered.
        yield return new TerrainMode(
            ToolModeType.GetTerrainHeight,
            "GetTerrainHeightButton",
            ActionType.GetTerrainHeight,
            TerrainActionEnum.GetHeight,
            HeightField
        );
        // Ends the sequence here, so a tool that must not depend on the flag belongs above this
        // line.
        if (!Constants.UseTerrainTools)
            yield break;

        yield return new TerrainMode(
            ToolModeType.SetTerrainTexture,
            "SetTerrainTextureButton",
            ActionType.SetTerrainTexture,
            TerrainActionEnum.SetTexture
        );
        yield return new SetCurrentTerrainMode();
    }
}
