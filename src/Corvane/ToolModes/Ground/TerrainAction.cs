namespace Corvane.ToolModes.Ground;

/// <summary>Who gets a drag in a terrain mode.</summary>
public enum TerrainAction
{
    Undefined,
    Camera,
    TerrainTool,
}
