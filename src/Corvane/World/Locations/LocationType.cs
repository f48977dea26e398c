namespace Corvane.World.Locations;

/// <summary>What a building is to a character.</summary>
public enum LocationType
{
    Undefined,
    Home,
    Work,
    Leisure,
}
