namespace Corvane.World.Land;

/// <summary>The grounds that can be painted on the terrain.</summary>
public enum TerrainTextureType
{
    Undefined,
    Grass,
    Stone,
    Snow,
    GreyMountain,
}
