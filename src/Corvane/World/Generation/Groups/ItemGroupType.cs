namespace Corvane.World.Generation.Groups;

/// <summary>The kinds of thing that fill a new world.</summary>
public enum ItemGroupType
{
    Undefined,
    Houses,
    Vehicles,
    Characters,
    Animals,
    Trees,
    Blocks,
}
