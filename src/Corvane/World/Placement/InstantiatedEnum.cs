namespace Corvane.World.Placement;

/// <summary>Where a thing may be placed. A value of zero or below names the portal of that number, negated.</summary>
public enum InstantiatedEnum
{
    Undefined,
    One,
    Two,
    Three,
    Four,
    House,
    FixPosition,
}
