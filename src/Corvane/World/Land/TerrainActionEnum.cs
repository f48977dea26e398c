namespace Corvane.World.Land;

/// <summary>What a terrain tool does to the ground under the finger.</summary>
public enum TerrainActionEnum
{
    Undefined,
    Raise,
    Lower,
    SetHeight,
    SmoothHeight,
    SetTexture,
    GetHeight,
}
