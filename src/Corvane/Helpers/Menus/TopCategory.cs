namespace Corvane.Helpers.Menus;

/// <summary>The headers of the inventory. A value is its header's position, counted from 1.</summary>
public enum TopCategory
{
    Undefined,
    All,
    Worlds,
    Characters,
    BodyParts,
    Animals,
    Vegetation,
    Buildings,
    Vehicles,
    Others,
    RaceTracks,
}
